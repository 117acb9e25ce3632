using System.Net;
using Arenix.Engine.Storage;

namespace Arenix.Game.Shell.Diagnostics;

/// <summary>Finds out whether the web can be reached.</summary>
public static class InternetTool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Asks a public site and, only if that fails, the chat service's.</summary>
    public static async Task<bool> IsInternetAvailable()
    {
        PlayerSettings settings = Runtime.Current.PlayerSettings;
        return await CheckWebConnection(settings.Get("ARENIX_PROBE_HOST", "probeHost") ?? "https://example.com")
            || await CheckWebConnection(settings.Get("ARENIX_CHAT_PROBE_HOST", "chatProbeHost") ?? "https://openai.com");
    }

    /// <summary>
    /// Whether a GET request gets an answer that is no error. Plain http is tried on loopback only. A redirect is an
    /// answer too, and is not followed: it could lead anywhere.
    /// </summary>
    public static async Task<bool> CheckWebConnection(string url)
    {
        if (!ServiceAddress.TryParse(url, out ServiceAddress? address))
        {
            return false;
        }

        using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback }) { Timeout = Patience };
        try
        {
            using HttpResponseMessage response = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
            return response.StatusCode < HttpStatusCode.BadRequest;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
