using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Arenix.Engine.Storage;

namespace Arenix.Game.Chat;

/// <summary>A client of the chat-completions service, made for one request.</summary>
public sealed class ChatGPT_API : IDisposable
{
    private const string Model = "gpt-4";
    private const string CompletionsPath = "/v1/chat/completions";
    private const int LongestFailure = 300;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HttpClient _httpClient;
    private readonly Uri _endpoint;

    public ChatGPT_API(string apiKey, ServiceAddress address)
    {
        _endpoint = address.Resolve(CompletionsPath);
        _httpClient = address.CreateClient();
        _httpClient.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", apiKey);
    }

    /// <summary>The reply's body, or none if the request failed, took too long or was answered with too much.</summary>
    /// <exception cref="OperationCanceledException">The client was disposed before the reply came.</exception>
    public async Task<string?> MakeRequestAsync(string userMessage, double temp)
    {
        var body = new { model = Model, messages = new[] { new { role = "user", content = userMessage } }, temperature = temp };
        using var content = new StringContent(JsonSerializer.Serialize(body), Encoding.UTF8, "application/json");
        using var timeLimit = new CancellationTokenSource(Patience, Runtime.Current.Time.WallClock);
        try
        {
            using HttpResponseMessage response = await _httpClient.PostAsync(_endpoint, content, timeLimit.Token);
            return Encoding.UTF8.GetString(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
        }
        catch (HttpRequestException exception)
        {
            LogFailure(exception.Message);
        }
        catch (OperationCanceledException) when (timeLimit.IsCancellationRequested)
        {
            LogFailure($"No reply came within {Patience.TotalSeconds} seconds.");
        }

        return null;
    }

    public void Dispose() => _httpClient.Dispose();

    private static void LogFailure(string message)
    {
        Log.Warning("\nException Caught!");
        // The message may quote the service's own words.
        Log.Warning($"Message :{Log.Excerpt(message, LongestFailure)} ");
    }
}
