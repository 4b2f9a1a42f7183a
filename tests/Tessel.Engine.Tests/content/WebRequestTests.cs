/*
 * Fetches local files and answers from a small loopback server through WebRequest. Get starts a
 * request and steps the host until it is done, which keeps the test's thread busy, so Answer
 * serves from a thread of its own. Listen must come before Answer, as it starts the server and
 * gives the address to ask.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessel.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known once Listen has started the server.
    /// </summary>
    readonly TcpListener _server = new(IPAddress.Loopback, 0);

    [Fact]
    public void A_local_file_is_read_by_path_or_by_address()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(host.DataFolder, "a text.txt");
        // The file starts with a byte order mark, which must not turn up in Text. The space in its
        // name is escaped in the address form.
        File.WriteAllText(path, "こんにちは", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        foreach (string address in new[] { path, new Uri(path).AbsoluteUri })
        {
            var request = Get(host, address);
            Assert.Equal((null, "こんにちは", null), (request.Error, request.Text, request.ReadTexture()));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("no/such/file")]
    [InlineData("http://")]
    [InlineData("gopher://127.0.0.1/")]
    public void An_address_that_leads_nowhere_ends_with_an_error(string address)
    {
        using var host = new HeadlessHost();
        Assert.NotNull(Get(host, address).Error);
    }

    /// <summary>
    /// The body sent is the five bytes of "hello" each time. With a promised length of 50 the
    /// connection closes early, and the part that came is dropped in favour of an error.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5", "hello")]
    [InlineData("404 Not Found\r\nContent-Length: 5", "")]
    [InlineData("200 OK\r\nContent-Length: 50", "")]
    public void Only_a_whole_and_successful_answer_counts(string head, string text)
    {
        using var host = new HeadlessHost();
        string address = Listen();
        new Thread(() => Answer($"HTTP/1.1 {head}\r\n\r\nhello")) { IsBackground = true }.Start();
        var request = Get(host, address);
        Assert.Equal((text, text == ""), (request.Text, request.Error is not null));
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        using var host = new HeadlessHost();
        // The system accepts the connection for the listening socket, but nobody reads or replies,
        // so the timeout has to end the request.
        Assert.Contains("timed out", Get(host, Listen(), timeoutSeconds: 0.1f).Error);
    }

    public void Dispose() => _server.Dispose();

    static WebRequest Get(HeadlessHost host, string address, float timeoutSeconds = 30)
    {
        var request = new WebRequest(address, timeoutSeconds);
        host.RunUntil(() => request.IsDone);
        return request;
    }

    string Listen()
    {
        _server.Start();
        return $"http://{_server.LocalEndpoint}/";
    }

    void Answer(string answer)
    {
        using var client = _server.AcceptTcpClient();
        using var question = new StreamReader(client.GetStream());
        // Reads the request's head up to its blank line, or to the end of the stream, before
        // answering. Closing the client afterwards is what ends a body that is too short.
        while (question.ReadLine() is { Length: > 0 })
            continue;
        client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
    }
}
