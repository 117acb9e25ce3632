using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>
/// Empties an outbox in the background, in order and in batches. A message leaves the outbox only when the vendor has
/// accepted it; after a failure the wait for the next attempt doubles.
/// </summary>
internal sealed class Uploader(UploadRoute route, Outbox outbox, TimeProvider clock)
{
    private static readonly TimeSpan FirstBackOff = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan LongestBackOff = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);

    private readonly Signal m_added = new();
    private readonly Signal m_retry = new();
    private TimeSpan m_backOff = FirstBackOff;
    private int m_batchSize = route.batchSize;
    private volatile bool m_isFinishing;

    public void Add(JsonObject message)
    {
        outbox.Add(message);
        m_added.Raise();
    }

    /// <summary>Cuts the wait after a failure short.</summary>
    public void RetryNow() => m_retry.Raise();

    /// <summary>Lets <see cref="Run"/> end when the outbox is empty, or when one more attempt has failed.</summary>
    public void Finish()
    {
        m_isFinishing = true;
        m_added.Raise();
        m_retry.Raise();
    }

    public async Task Run(CancellationToken cancellation)
    {
        using HttpClient http = CreateHttpClient();
        while (true)
        {
            m_retry.Forget();
            bool isLastChance = m_isFinishing;
            List<JsonObject> batch = outbox.Peek(m_batchSize);
            if (batch.Count > 0 && await TryUpload(http, batch, cancellation))
            {
                m_backOff = FirstBackOff;
            }
            else if (isLastChance)
            {
                return;
            }
            else
            {
                await (batch.Count == 0 ? m_added.Wait(cancellation) : BackOff(cancellation));
            }
        }
    }

    private HttpClient CreateHttpClient()
    {
        HttpClient http = route.host.CreateClient();
        http.Timeout = RequestTimeout;
        return http;
    }

    private async Task BackOff(CancellationToken cancellation)
    {
        using ITimer timer = clock.CreateTimer(_ => m_retry.Raise(), null, m_backOff, Timeout.InfiniteTimeSpan);
        m_backOff = m_backOff * 2 < LongestBackOff ? m_backOff * 2 : LongestBackOff;
        await m_retry.Wait(cancellation);
    }

    private async Task<bool> TryUpload(HttpClient http, List<JsonObject> batch, CancellationToken cancellation)
    {
        UploadRequest request = route.buildRequest(batch);
        try
        {
            using HttpContent content = request.content;
            using HttpResponseMessage response = await http.PostAsync(route.host.Resolve(request.path), content, cancellation);
            response.EnsureSuccessStatusCode();
            OnAccepted(batch.Count, await response.Content.ReadAsByteArrayAsync(cancellation));
            return true;
        }
        catch (HttpRequestException exception)
        {
            if (exception.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge)
            {
                OnRefused(batch.Count);
            }

            // Neither the address nor anything that the server wrote is logged: both may hold a key.
            WarnOfFailure(exception.StatusCode?.ToString() ?? exception.HttpRequestError.ToString());
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            WarnOfFailure("no answer in time");
        }

        return false;
    }

    private void OnAccepted(int count, byte[] reply)
    {
        outbox.RemoveOldest(count);
        if (route.isLogged)
        {
            AnalyticsDebug.Log($"{route.vendor} accepted {count} message(s).");
        }

        route.onAccepted?.Invoke(Encoding.UTF8.GetString(reply));
    }

    /// <summary>The same request would be refused again, so the batch is halved until one message is to blame.</summary>
    private void OnRefused(int count)
    {
        if (count > 1)
        {
            m_batchSize = count / 2;
        }
        else
        {
            outbox.HoldBackOldest();
            m_batchSize = route.batchSize;
        }
    }

    private void WarnOfFailure(string reason) =>
        AnalyticsDebug.LogWarning($"An upload to {route.vendor} failed ({reason}) and will be tried again.");
}
