using System.Net;

namespace Arenix.Engine.Storage;

/// <summary>
/// Follows a redirect only to the scheme, host and port that the request was sent to, and only as the same request. A
/// redirect anywhere else fails the request before anything is sent there, since what the request carries was meant for
/// its service alone.
/// </summary>
/// <param name="inner">A handler that follows no redirect of its own.</param>
internal sealed class SameOriginRedirects(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private const int MostRedirects = 5;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Uri origin = request.RequestUri!;
        for (int redirects = 0; ; redirects++)
        {
            HttpResponseMessage response = await base.SendAsync(request, cancellationToken);
            if (!IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
            {
                return response;
            }

            var target = new Uri(request.RequestUri!, location);
            if (Uri.Compare(origin, target, UriComponents.SchemeAndServer, UriFormat.SafeUnescaped, StringComparison.OrdinalIgnoreCase) != 0)
            {
                response.Dispose();
                throw new HttpRequestException("The service redirected the request to another address.");
            }

            if (!KeepsMethod(response.StatusCode, request.Method))
            {
                // Browsers would ask again with a GET and without the body, whose answer would then pass for the
                // service having taken what it never received. The redirect itself is the answer, and a failure.
                return response;
            }

            response.Dispose();
            if (redirects == MostRedirects)
            {
                throw new HttpRequestException("The service redirected the request too often.");
            }

            request.RequestUri = target;
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>A 307 or 308 repeats any request with its body; the others may only repeat one that has none.</summary>
    private static bool KeepsMethod(HttpStatusCode status, HttpMethod method) =>
        status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        || method == HttpMethod.Get || method == HttpMethod.Head;
}
