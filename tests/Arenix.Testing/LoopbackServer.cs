using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Arenix.Testing;

/// <summary>A real HTTP server on a free loopback port. It records what it is asked and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly ConcurrentQueue<LoopbackExchange> _exchanges = [];
    private volatile Func<LoopbackRequest, LoopbackReply> _respond = _ => LoopbackReply.Ok();
    private HttpListener? _listener;

    public LoopbackServer() => Start();

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; } = $"http://127.0.0.1:{FindFreePort()}";

    /// <summary>Chooses the reply to each request, on a thread of the server's. It may be replaced at any time.</summary>
    public Func<LoopbackRequest, LoopbackReply> Respond
    {
        get => _respond;
        set => _respond = value;
    }

    /// <summary>Every request so far, in the order of arrival.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => [.. _exchanges.Select(exchange => exchange.Request)];

    /// <summary>The requests for which a successful reply was chosen.</summary>
    public IReadOnlyList<LoopbackRequest> Accepted =>
        [.. _exchanges.Where(exchange => exchange.Reply.Status is >= 200 and < 300).Select(exchange => exchange.Request)];

    /// <summary>Listens again, at the same address, after <see cref="Stop"/>.</summary>
    public void Start()
    {
        var listener = new HttpListener { Prefixes = { $"{Address}/" } };
        listener.Start();
        _listener = listener;
        _ = Task.Run(() => Listen(listener));
    }

    /// <summary>Goes down: open connections are cut and new ones refused.</summary>
    public void Stop()
    {
        _listener?.Abort();
        _listener = null;
    }

    public void Dispose() => Stop();

    private static int FindFreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static bool IsHangUp(Exception exception) =>
        exception is HttpListenerException or IOException or InvalidOperationException;

    private static async Task<LoopbackRequest> Read(HttpListenerRequest request)
    {
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        return new LoopbackRequest(request.HttpMethod, request.RawUrl!, request.Headers, await reader.ReadToEndAsync());
    }

    private async Task Listen(HttpListener listener)
    {
        try
        {
            while (true)
            {
                _ = Serve(await listener.GetContextAsync());
            }
        }
        catch (Exception exception) when (IsHangUp(exception))
        {
            // The server was stopped.
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        try
        {
            LoopbackRequest request = await Read(context.Request);
            LoopbackReply reply = Respond(request);
            _exchanges.Enqueue(new LoopbackExchange(request, reply));

            // A listener that is stopped answers its open requests with the status they have by then.
            context.Response.StatusCode = reply.Status;
            context.Response.RedirectLocation = reply.Location;
            if (reply.Reason is not null)
            {
                context.Response.StatusDescription = reply.Reason;
            }

            await reply.HeldUntil;
            context.Response.ContentType = "application/json";
            context.Response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
        }
        catch (Exception exception) when (IsHangUp(exception))
        {
            // The client gave up, which is what some tests are about.
        }
    }

    private sealed record LoopbackExchange(LoopbackRequest Request, LoopbackReply Reply);
}
