using System.Diagnostics.CodeAnalysis;

namespace Arenix.Engine.Storage;

/// <summary>The base address of a web service that a key may be sent to: https, or plain http on loopback only.</summary>
public sealed class ServiceAddress
{
    public const int LargestReplyBytes = 1024 * 1024;

    private readonly string _base;

    private ServiceAddress(Uri uri) => (_base, IsLoopback) = (uri.GetLeftPart(UriPartial.Path).TrimEnd('/'), uri.IsLoopback);

    /// <summary>Whether the service is on this machine, where no proxy could reach it.</summary>
    public bool IsLoopback { get; }

    public static bool TryParse(string? text, [NotNullWhen(true)] out ServiceAddress? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && IsPrivate(uri) ? new ServiceAddress(uri) : null;
        return address is not null;
    }

    /// <summary>
    /// A client of the service: with no proxy on loopback, where none could reach the service, with redirects followed
    /// only within the service's scheme, host and port, and with a reply over <see cref="LargestReplyBytes"/> read no
    /// further but failed, since no answer of a service is that long.
    /// </summary>
    public HttpClient CreateClient() =>
        new(new SameOriginRedirects(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !IsLoopback }))
        {
            MaxResponseContentBufferSize = LargestReplyBytes,
        };

    /// <summary>The address of a path, with its query if it has one, under the base address's own path.</summary>
    public Uri Resolve(string path) => new($"{_base}/{path.TrimStart('/')}");

    private static bool IsPrivate(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
}
