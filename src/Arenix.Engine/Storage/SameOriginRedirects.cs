using System.Net;

namespace Arenix.Engine.Storage;

/// <summary>
/// Follows a redirect only to the scheme, host and port that the request was sent to. A redirect anywhere else fails the
/// request before anything is sent there, since what the request carries was meant for its service alone.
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

            response.Dispose();
            var target = new Uri(request.RequestUri!, location);
            if (Uri.Compare(origin, target, UriComponents.SchemeAndServer, UriFormat.SafeUnescaped, StringComparison.OrdinalIgnoreCase) != 0)
            {
                throw new HttpRequestException("The service redirected the request to another address.");
            }

            if (redirects == MostRedirects)
            {
                throw new HttpRequestException("The service redirected the request too often.");
            }

            Redirect(request, response.StatusCode, target);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>As browsers do, a 301 or 302 after a POST, and any 303, ask again with a GET and without the body.</summary>
    private static void Redirect(HttpRequestMessage request, HttpStatusCode status, Uri target)
    {
        request.RequestUri = target;
        if (status == HttpStatusCode.SeeOther ? request.Method != HttpMethod.Head
            : status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found && request.Method == HttpMethod.Post)
        {
            (request.Method, request.Content) = (HttpMethod.Get, null);
        }
    }
}
