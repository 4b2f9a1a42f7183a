/*
 * Sends real requests through the shared QVHttp to a LoopbackServer, which chooses its reply by
 * the number of the request. Send passes two callbacks that turn an answer or a failure into one
 * line of text and complete _outcome with it. The test awaits that line through Outcome, then
 * looks at the requests that the server recorded. Retry count and time-out are set on
 * QVHttp.Instance before Send, so that they apply to the request.
 */
using Tessel.Services.Local;
using static Tessel.Game.Tests.LoopbackServer;

namespace Tessel.Game.Tests;

public sealed class HttpTests : IDisposable
{
    readonly HeadlessHost _host = new();
    /// <summary>
    /// Completed from inside a callback of the loader. The option keeps the rest of the test from
    /// running within that callback. SetResult throws on a second call, so one instance takes one
    /// outcome.
    /// </summary>
    readonly TaskCompletionSource<string> _outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>With clients, since a logged error is also reported.</summary>
    public HttpTests() => Clients.Current = LocalClients.Create();

    /// <summary>
    /// A request that calls neither callback fails the test after a minute and does not hang it.
    /// </summary>
    Task<string> Outcome => _outcome.Task.WaitAsync(TimeSpan.FromMinutes(1));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(QVHttp.E_CallType.GET, "GET", "")]
    [InlineData(QVHttp.E_CallType.GET_ASYNC, "GET", "")]
    [InlineData(QVHttp.E_CallType.POST, "POST", "[\"질문\"]")]
    [InlineData(QVHttp.E_CallType.POST_ASYNC, "POST", "[\"질문\"]")]
    public async Task A_request_goes_out_as_json_and_its_answer_comes_back(QVHttp.E_CallType call, string method, string body)
    {
        using var server = new LoopbackServer(_ => Reply("200 OK", "答え"));

        Send(call, server.Address, body);

        Assert.Equal("7 answered 答え", await Outcome);
        // (?s) lets the dot cross line breaks, so the header may stand on any line after the
        // request line.
        Assert.Matches($"(?s)^{method} / .*Content-Type: application/json", Assert.Single(server.Requests));
        // The blank line ends the headers. For GET the body is empty, so nothing may follow that
        // line.
        Assert.EndsWith($"\r\n\r\n{body}", server.Requests.Single());
    }

    [Theory]
    [InlineData(QVHttp.E_CallType.POST_ASYNC, 2, 3, "7 answered at last")]
    [InlineData(QVHttp.E_CallType.GET_ASYNC, 3, 3, "7 failed ReceiveFailure :: ")]
    [InlineData(QVHttp.E_CallType.GET, 1, 1, "7 failed ")]
    public async Task Only_an_asynchronous_request_is_tried_again(QVHttp.E_CallType call, int failures, int tries, string outcome)
    {
        // Requests count from 1. A retry count of 2 allows three tries: with two failures the
        // third request is answered, with three failures none is left. The synchronous GET gives
        // up after its first, in spite of the same setting.
        using var server = new LoopbackServer(request => request <= failures ? CutShort : Reply("200 OK", "at last"));
        QVHttp.Instance.SetRetryCount(2);

        Send(call, server.Address);

        Assert.StartsWith(outcome, await Outcome);
        Assert.Equal(tries, server.Requests.Count);
    }

    [Fact]
    public async Task An_error_status_is_reported_at_once()
    {
        using var server = new LoopbackServer(_ => Reply("404 Not Found"));

        Send(QVHttp.E_CallType.GET_ASYNC, server.Address);

        Assert.StartsWith("7 failed ProtocolError :: ", await Outcome);
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        using var server = new LoopbackServer(_ => null);
        QVHttp.Instance.SetTimeout(100);

        Send(QVHttp.E_CallType.GET_ASYNC, server.Address);

        // Compared whole: a time-out hands over an empty message, where an error status gives
        // "ProtocolError :: " and more.
        Assert.Equal("7 failed ", await Outcome);
    }

    [Theory]
    [InlineData("ftp://localhost/")]
    [InlineData("no address")]
    public async Task An_address_that_cannot_be_asked_fails_and_does_not_hang(string address)
    {
        Send(QVHttp.E_CallType.GET_ASYNC, address);

        Assert.StartsWith("7 failed ConnectFailure :: ", await Outcome);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(int.MinValue)]
    public async Task A_time_out_below_minus_one_is_refused_and_the_request_still_ends(int milliseconds)
    {
        using var server = new LoopbackServer(_ => null);
        // The 100 ms have to survive the refused value that follows. They are what ends the
        // request, since the server gives no reply.
        QVHttp.Instance.SetTimeout(100);
        QVHttp.Instance.SetTimeout(milliseconds);
        // A loader can also be given a time-out directly, so it is tried apart from QVHttp. That
        // makes the two logged refusals counted at the end.
        var loader = new QVHttpLoader();
        loader.SetTimeout(milliseconds);

        Send(QVHttp.E_CallType.GET_ASYNC, server.Address);

        Assert.Equal("7 failed ", await Outcome);
        Assert.Equal(2, _host.Errors.Count(error => error.Contains($"A time-out of {milliseconds} ms is refused")));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    public async Task A_callback_that_throws_still_gives_its_loader_back_to_the_pool(int status)
    {
        const string Fault = "The caller's own fault.";
        using var server = new LoopbackServer(_ => Reply($"{status} Status", "answer"));
        // Serves as both callbacks, so status 200 throws from the answer's side and 404 from the
        // failure's side.
        void Throw(QVHttpLoader loader, string text) => throw new InvalidOperationException(Fault);

        var first = QVHttp.Instance.GetAsync(server.Address, 1, Throw, Throw);
        // The second request must wait until the fault is logged. Sent earlier, it could find the
        // first loader still busy and get another, and the check for the same object would fail.
        await Task.Run(() => SpinWait.SpinUntil(() => _host.Errors.Any(error => error.Contains(Fault)), TimeSpan.FromMinutes(1)));
        var second = Send(QVHttp.E_CallType.GET_ASYNC, server.Address);

        Assert.StartsWith($"7 {(status == 200 ? "answered" : "failed")}", await Outcome);
        Assert.Same(first, second);
    }

    /// <summary>
    /// Starts one request with index 7 and returns its loader. The callbacks read the index back
    /// from the loader, so the 7 that opens an outcome also shows that the loader kept it. The body
    /// is used by the POST kinds only, and the last arm stands for POST_ASYNC.
    /// </summary>
    QVHttpLoader Send(QVHttp.E_CallType call, string address, string body = "")
    {
        void Answered(QVHttpLoader loader, string text) => _outcome.SetResult($"{loader.index} answered {text}");
        void Failed(QVHttpLoader loader, string message) => _outcome.SetResult($"{loader.index} failed {message}");

        return call switch
        {
            QVHttp.E_CallType.GET => QVHttp.Instance.Get(address, 7, Answered, Failed),
            QVHttp.E_CallType.GET_ASYNC => QVHttp.Instance.GetAsync(address, 7, Answered, Failed),
            QVHttp.E_CallType.POST => QVHttp.Instance.Post(address, body, 7, Answered, Failed),
            _ => QVHttp.Instance.PostAsync(address, body, 7, Answered, Failed),
        };
    }
}
