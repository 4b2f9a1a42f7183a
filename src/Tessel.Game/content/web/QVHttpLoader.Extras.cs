/*
 * Gives outside code a hand on the state of a running request and declares further callback types.
 */
namespace Tessel.Game;

// Offered by the framework; the loader invokes none of these callbacks.
public sealed partial class QVHttpLoader
{
    public delegate void DelegateLoadProgress(QVHttpLoader loader, float progress);

    public delegate void DelegateAfterLoadComplete();

    public delegate void DelegateAfterLoadCompleteWithParameter(Hashtable parameters);

    public delegate void DelegateAfterLoadFail();

    public DelegateLoadProgress? delegateLoadProgress;
    public DelegateAfterLoadComplete? delegateAfterLoadComplete;
    public DelegateAfterLoadCompleteWithParameter? delegateAfterLoadCompleteWithParameter;
    public DelegateAfterLoadFail? delegateAfterLoadFail;

    /// <summary>
    /// WebCallAsync tests this flag: while it is true, a new request returns at once without a
    /// callback.
    /// </summary>
    public void SetNowLoading(bool loading) => _bLoading = loading;

    /// <summary>
    /// During a run this grants the full number of retries again.
    /// </summary>
    public void ResetRetryCount() => _nRetryCount = 0;
}
