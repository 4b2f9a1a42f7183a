/*
 * Sends a GET or POST with a JSON body and reports the outcome through one of two delegates. The
 * four public request methods lead to WebCallAsync, which claims the loader, runs Attempt, repeats
 * it where allowed and then calls back. Attempt turns the expected exceptions into a Status, which
 * decides both the retry and the kind of report. Set the url, time-out, retry count and delegates
 * before the request, because they are read while it runs.
 */
using System.Net.Http.Headers;
using System.Text;
using static Tessel.Game.QVHttp;

namespace Tessel.Game;

/// <summary>Runs one request at a time. An asynchronous one is tried again when sending or receiving fails.</summary>
public sealed partial class QVHttpLoader(string url)
{
    public delegate void DelegateLoadComplete(QVHttpLoader loader, string response);

    public delegate void DelegateLoadFail(QVHttpLoader loader, string message);

    internal const int DefaultTimeout = 60_000, DefaultRetries = 10;
    const int RetryPause = 200;

    /// <summary>
    /// The client's own time-out, 100 seconds by default, is switched off so that it cannot cut
    /// short a longer _nTimeout; the deadline in Attempt sets the limit.
    /// </summary>
    static readonly HttpClient Http =
        new(new HttpClientHandler { UseDefaultCredentials = true }) { Timeout = Timeout.InfiniteTimeSpan };

    public DelegateLoadComplete? delegateLoadComplete;
    public DelegateLoadFail? delegateLoadFail;
    public string url = url;

    volatile bool _bLoading;
    int _nIndex, _nTimeout = DefaultTimeout, _nWebRequestRetryMax = DefaultRetries, _nRetryCount;

    public QVHttpLoader()
        : this("")
    {
    }

    public bool isLoading => _bLoading;

    /// <summary>The caller's tag for the request.</summary>
    public int index => _nIndex;

    /// <summary>In milliseconds, or -1 to wait for ever. Anything below that is refused, and the time-out stays.</summary>
    public void SetTimeout(int milliseconds)
    {
        if (IsTimeout(milliseconds))
            _nTimeout = milliseconds;
    }

    public void SetRetryCount(int retries) => _nWebRequestRetryMax = retries;

    public void Get(int tag) => WebCall(tag, E_CallType.GET, "");

    public void Post(int tag, string body) => WebCall(tag, E_CallType.POST, body);

    /// <summary>
    /// The task is dropped, so the outcome shows only in the delegates. A url that fails before
    /// anything is sent, such as a relative one, calls back on the calling thread before this
    /// returns.
    /// </summary>
    public void GetAsync(int tag) => _ = WebCallAsync(tag, E_CallType.GET_ASYNC, "");

    public void PostAsync(int tag, string body) => _ = WebCallAsync(tag, E_CallType.POST_ASYNC, body);

    public void ExecuteDelegateLoadComplete(string response)
    {
        // Cleared before the callback, so that the callback can start the next request on this
        // loader.
        _bLoading = false;
        delegateLoadComplete?.Invoke(this, response);
    }

    public void LoadFail(string message)
    {
        _bLoading = false;
        delegateLoadFail?.Invoke(this, message);
    }

    internal static bool IsTimeout(int milliseconds)
    {
        // Timeout.Infinite is -1. Zero passes too, and cancels the attempt at once.
        if (milliseconds >= Timeout.Infinite)
            return true;
        QVDebug.LogError($"A time-out of {milliseconds} ms is refused: it must be -1, to wait for ever, or more.");
        return false;
    }

    /// <summary>The request has been aborted by its deadline, which is a failure without a message.</summary>
    void OnRequestTimeout() => LoadFail("");

    /// <summary>
    /// Blocks the calling thread. The awaits in WebCallAsync use ConfigureAwait(false), so they can
    /// finish without needing that thread.
    /// </summary>
    void WebCall(int tag, E_CallType eCallType, string strValue) => WebCallAsync(tag, eCallType, strValue).Wait();

    async Task WebCallAsync(int tag, E_CallType eCallType, string strValue)
    {
        // Tests and claims the loader in one step, so of two simultaneous calls only one goes on;
        // the other ends without a callback.
        if (Interlocked.Exchange(ref _bLoading, true))
            return;
        (_nIndex, _nRetryCount) = (tag, 0);
        bool isAsync = eCallType is E_CallType.GET_ASYNC or E_CallType.POST_ASYNC;
        string strMethod = eCallType is E_CallType.GET or E_CallType.GET_ASYNC ? "GET" : "POST";

        var (status, text) = await Attempt(strMethod, strValue).ConfigureAwait(false);
        // With 10 retries there are at most 11 attempts, 200 ms apart. Time-outs, refused
        // connections and HTTP error codes are not tried again.
        while (isAsync && status is Status.SendFailure or Status.ReceiveFailure && ++_nRetryCount <= _nWebRequestRetryMax)
        {
            await Task.Delay(RetryPause).ConfigureAwait(false);
            (status, text) = await Attempt(strMethod, strValue).ConfigureAwait(false);
        }

        try
        {
            if (status == Status.Success)
                ExecuteDelegateLoadComplete(text);
            else if (status == Status.RequestCanceled)
                OnRequestTimeout();
            else
                LoadFail(isAsync ? $"{status} :: {text}" : text);
        }
        catch (Exception failure)
        {
            // Nobody awaits this task, so a fault in a callback would never be seen.
            QVDebug.LogException(failure, this);
        }
    }

    async Task<(Status Status, string Text)> Attempt(string strMethod, string postData)
    {
        try
        {
            // The deadline and the message are made anew for each attempt: each gets the full
            // time-out, and a request message cannot be sent twice.
            using var deadline = new CancellationTokenSource(_nTimeout);
            using var httpWebRequest = new HttpRequestMessage(HttpMethod.Parse(strMethod), url);
            httpWebRequest.Content = new StringContent(postData, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            using var response = await Http.SendAsync(httpWebRequest, deadline.Token).ConfigureAwait(false);
            // SendAsync has already buffered the body by now, so the deadline covers the download
            // too. An error code makes EnsureSuccessStatusCode throw, and the catch below sorts
            // it.
            return (Status.Success, await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            return (StatusOf(failure), failure.Message);
        }
    }

    /// <summary>
    /// The status code is tested before the error kinds because an HTTP error such as 404 also
    /// carries HttpRequestError.Unknown, and would otherwise count as SendFailure and be retried.
    /// </summary>
    static Status StatusOf(Exception failure) => failure switch
    {
        OperationCanceledException => Status.RequestCanceled,
        HttpRequestException { StatusCode: not null } => Status.ProtocolError,
        HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } => Status.ReceiveFailure,
        HttpRequestException { HttpRequestError: HttpRequestError.Unknown } => Status.SendFailure,
        _ => Status.ConnectFailure,
    };

    enum Status
    {
        Success,
        ConnectFailure,
        SendFailure,
        ReceiveFailure,
        ProtocolError,
        RequestCanceled,
    }
}
