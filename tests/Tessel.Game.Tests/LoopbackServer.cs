using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessel.Game.Tests;

/// <summary>A real server that answers each request with whatever text it is told to, and hangs up.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>An answer that breaks off in its body.</summary>
    public const string CutShort = "HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\nhalf";

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _closing = new();

    /// <param name="answer">Gets the request's number, from 1; none leaves the request waiting.</param>
    public LoopbackServer(Func<int, string?> answer)
    {
        _listener.Start();
        // A thread of its own, since tests that run side by side may be blocking every thread of the pool.
        _ = Task.Factory.StartNew(() => Serve(answer), TaskCreationOptions.LongRunning);
    }

    public string Address => $"http://{_listener.LocalEndpoint}/";

    /// <summary>Each with its head and its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Reply(string status, string body = "") =>
        $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    void Serve(Func<int, string?> answer)
    {
        while (!_closing.IsCancellationRequested)
        {
            using var client = _listener.AcceptTcpClient();
            Requests.Enqueue(ReadRequest(client.GetStream()));
            if (answer(Requests.Count) is { } text)
                client.GetStream().Write(Encoding.UTF8.GetBytes(text));
            else
                _closing.Token.WaitHandle.WaitOne();
        }
    }

    static string ReadRequest(Stream stream)
    {
        string head = "";
        while (!head.EndsWith("\r\n\r\n") && stream.ReadByte() is >= 0 and var next)
            head += (char)next;
        var body = new byte[head.Split("Content-Length: ") is [_, var rest] ? int.Parse(rest.Split('\r')[0]) : 0];
        stream.ReadExactly(body);
        return head + Encoding.UTF8.GetString(body);
    }
}
