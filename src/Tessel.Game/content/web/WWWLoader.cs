namespace Tessel.Game;

/// <summary>One download with its callbacks, for the caller to run as a routine. The game does not use it.</summary>
public sealed class WWWLoader(
    int _nIdCurrent, string _strURL, WWWLoader.delegateLoadComplete? _delegateLoadCompleteHandler,
    WWWLoader.delegateError? _delegateErrorHandler, WWWLoader.delegateInProgress? _delegateInprogressHandler)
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
        _delegateInprogressHandler?.Invoke(_nIdCurrent, 0);
        var request = new WebRequest(_strURL);
        while (!_bCancel)
        {
            _delegateInprogressHandler?.Invoke(_nIdCurrent, request.Progress);
            if (request.IsDone)
            {
                _delegateLoadCompleteHandler?.Invoke(_nIdCurrent, request);
                yield break;
            }
            yield return null;
        }
        _delegateErrorHandler?.Invoke(_nIdCurrent, ERROR.CANCELED, "Canceled");
    }
}
