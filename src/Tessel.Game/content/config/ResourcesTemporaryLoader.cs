namespace Tessel.Game;

/// <summary>A placeholder: it keeps what it is given, and never reads a file or calls back.</summary>
public sealed class ResourcesTemporaryLoader : Component
{
    public delegate void DelegateLoadComplete(string text);

    string? _strFileName;
    DelegateLoadComplete? _delegateLoadComplete;

    public void Load(string fileName, DelegateLoadComplete callback) =>
        (_strFileName, _delegateLoadComplete) = (fileName, callback);
}
