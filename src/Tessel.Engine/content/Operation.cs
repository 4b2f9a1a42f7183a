using System.Collections;

namespace Tessel.Engine;

/// <summary>Work that ends in a later frame. A routine can yield it to wait for that.</summary>
public abstract class Operation : IEnumerator
{
    public bool IsDone { get; private set; }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset() => throw new NotSupportedException();

    /// <summary>
    /// Does the work on another thread, then hands its result to the main thread to finish, such as a template to decode. What
    /// waits for it goes on in the frame after, so that no frame both decodes a screen and builds it.
    /// </summary>
    private protected void Start<T>(Func<T> work, Action<T> finish) => App.RunInBackground(() =>
    {
        var result = work();
        App.Post(() =>
        {
            finish(result);
            App.Post(() => IsDone = true);
        });
    });
}
