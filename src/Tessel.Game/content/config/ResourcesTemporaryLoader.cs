namespace Tessel.Game;

/// <summary>A placeholder: it keeps what it is given, and never reads a file or calls back.</summary>
public sealed class ResourcesTemporaryLoader : Component
{
    public delegate void DelegateLoadComplete(string text);

    public (string FileName, DelegateLoadComplete Callback)? Request { get; private set; }

    public void Load(string fileName, DelegateLoadComplete callback) => Request = (fileName, callback);
}
