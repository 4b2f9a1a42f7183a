/*
 * Issues GET and POST requests through pooled QVHttpLoader objects. Each request goes through
 * Issue, which takes an idle loader, sets it up, lists it as in flight and starts it. When the
 * request ends, the caller's callback runs first and the loader then returns to the pool, where
 * another request may take it, so the returned loader is only the caller's until that callback
 * ends.
 */
using static Tessel.Game.QVHttpLoader;

namespace Tessel.Game;

/// <summary>A small JSON client; the game does not call it. Its callbacks run on worker threads.</summary>
public sealed class QVHttp : QVSingleton<QVHttp>
{
    public enum E_CallType
    {
        NONE,
        GET,
        GET_ASYNC,
        POST,
        POST_ASYNC,
    }

    readonly List<QVHttpLoader> _listHttpLoader = [];
    int _nTimeout = DefaultTimeout, _nWebRequestRetryMax = DefaultRetries;

    /// <inheritdoc cref="QVHttpLoader.SetTimeout"/>
    public void SetTimeout(int milliseconds)
    {
        if (IsTimeout(milliseconds))
            _nTimeout = milliseconds;
    }

    public void SetRetryCount(int retries) => _nWebRequestRetryMax = retries;

    /// <summary>
    /// The loader's Get blocks until the request ends, so it runs in a task of its own. It makes
    /// one attempt; GetAsync is the call that retries.
    /// </summary>
    public QVHttpLoader Get(string url, int index, DelegateLoadComplete? onComplete = null, DelegateLoadFail? onFail = null) =>
        Issue(url, onComplete, onFail, loader => Task.Run(() => loader.Get(index)));

    public QVHttpLoader GetAsync(
        string url, int index, DelegateLoadComplete? onComplete = null, DelegateLoadFail? onFail = null) =>
        Issue(url, onComplete, onFail, loader => loader.GetAsync(index));

    public QVHttpLoader Post(
        string url, string body, int index, DelegateLoadComplete? onComplete = null, DelegateLoadFail? onFail = null) =>
        Issue(url, onComplete, onFail, loader => Task.Run(() => loader.Post(index, body)));

    public QVHttpLoader PostAsync(
        string url, string body, int index, DelegateLoadComplete? onComplete = null, DelegateLoadFail? onFail = null) =>
        Issue(url, onComplete, onFail, loader => loader.PostAsync(index, body));

    QVHttpLoader Issue(string url, DelegateLoadComplete? onComplete, DelegateLoadFail? onFail, Action<QVHttpLoader> start)
    {
        // A pooled loader can be busy when a callback started a new request on it just before its
        // release. It would ignore this request without a callback, so it is passed over.
        QVHttpLoader loader;
        do
            loader = QVObjectPool<QVHttpLoader>.Instance.Get();
        while (loader.isLoading);

        // A pooled loader still has the settings of its last request, so they are all replaced
        // before the start.
        loader.SetTimeout(_nTimeout);
        loader.SetRetryCount(_nWebRequestRetryMax);
        loader.url = url;
        loader.delegateLoadComplete = (done, response) => RetireAfter(done, () => onComplete?.Invoke(done, response));
        loader.delegateLoadFail = (failed, message) => RetireAfter(failed, () => onFail?.Invoke(failed, message));
        // Listed before the start, or a fast request could be retired first and its loader would
        // then stay listed. The lock is needed because worker threads remove entries.
        lock (_listHttpLoader)
            _listHttpLoader.Add(loader);
        start(loader);
        return loader;
    }

    /// <summary>The loader goes back to the pool even when the caller's callback throws.</summary>
    void RetireAfter(QVHttpLoader loader, Action callback)
    {
        try
        {
            callback();
        }
        finally
        {
            Retire(loader);
        }
    }

    void Retire(QVHttpLoader loader)
    {
        lock (_listHttpLoader)
            _listHttpLoader.Remove(loader);
        QVObjectPool<QVHttpLoader>.Instance.Release(loader);
    }
}
