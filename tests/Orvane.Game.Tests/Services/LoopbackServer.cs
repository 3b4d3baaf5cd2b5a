using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvane.Game.Tests;

/// <summary>An HTTP server that the test works by hand, so that it can also hang up or say nothing.</summary>
sealed class LoopbackServer : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    TcpClient? caller;

    public LoopbackServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>Waits for the next request, whose body must be ASCII.</summary>
    public (List<string> Head, string Body) Receive()
    {
        Assert.True(listener.Server.Poll(Patience, SelectMode.SelectRead), "No request came.");
        caller = listener.AcceptTcpClient();
        using var reader = new StreamReader(caller.GetStream(), leaveOpen: true);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line) head.Add(line);
        var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length:")).Split(':')[1])];
        reader.ReadBlock(body);
        return (head, new string(body));
    }

    /// <summary>Whether a request is waiting to be received.</summary>
    public bool IsCalled => listener.Pending();

    public void Answer(int status, string body, string headers = "")
    {
        var head = $"HTTP/1.1 {status} Whatever\r\n{headers}Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
        caller!.GetStream().Write(Encoding.UTF8.GetBytes(head + body));
        HangUp();
    }

    public void HangUp() => caller?.Dispose();

    public void Dispose()
    {
        HangUp();
        listener.Dispose();
    }
}
