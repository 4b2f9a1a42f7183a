namespace Tessel.Game;

/// <summary>One download with its callbacks, for the caller to run as a routine. The game does not use it.</summary>
public sealed class WWWLoader(
    int id, string url, WWWLoader.delegateLoadComplete? onComplete, WWWLoader.delegateError? onError,
    WWWLoader.delegateInProgress? onProgress)
{
    public enum ERROR
    {
        CANCELED,
        ERROR,
    }

    /// <summary>A request that has finished may still have failed; its error says so.</summary>
    public delegate void delegateLoadComplete(int id, WebRequest request);

    public delegate void delegateInProgress(int id, float progress);

    public delegate void delegateError(int id, ERROR error, string message);

    bool _bCancel;

    public void Cancel() => _bCancel = true;

    public IEnumerator Load()
    {
        onProgress?.Invoke(id, 0);
        var request = new WebRequest(url);
        while (!_bCancel)
        {
            onProgress?.Invoke(id, request.Progress);
            if (request.IsDone)
            {
                onComplete?.Invoke(id, request);
                yield break;
            }
            yield return null;
        }
        onError?.Invoke(id, ERROR.CANCELED, "Canceled");
    }
}
