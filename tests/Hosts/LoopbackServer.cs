using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests.Hosts;

/// <summary>A real HTTP server on this machine that keeps what it is sent and answers as it is told.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();

    public LoopbackServer()
    {
        _listener.Prefixes.Add(Url + "/");
        _listener.Start();
        Task.Run(Serve);
    }

    public string Url { get; } = UnusedUrl();

    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>Null leaves the request unanswered.</summary>
    public Func<Request, (int Status, string Body)?> Answer { get; set; } = _ => (200, "");

    /// <summary>An address at which a connection is refused.</summary>
    public static string UnusedUrl()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}";
    }

    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            var line = $"{context.Request.HttpMethod} {context.Request.RawUrl}";
            var request = new Request(line, context.Request.ContentType, body);
            var answer = Answer(request);
            Requests.Enqueue(request);
            if (answer is var (status, text))
            {
                context.Response.StatusCode = status;
                context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
            }
        }
    }

    /// <param name="Line">The method and the path as it was sent.</param>
    public sealed record Request(string Line, string? ContentType, string Body);
}
