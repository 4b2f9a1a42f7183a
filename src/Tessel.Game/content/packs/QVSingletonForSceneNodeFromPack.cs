namespace Tessel.Game;

/// <summary>A scene manager that is never made on demand: there is no instance until one has woken.</summary>
public abstract class QVSingletonForSceneNodeFromPack<T> : SceneSingleton<T> where T : QVSingletonForSceneNodeFromPack<T>, new()
{
    static readonly PerRun<string?> _strName = new();

    public static T? Instance => Live;

    /// <summary>Clones the instance from the asset that is named after the class. The game does not call it.</summary>
    public static void Create(Action? onComplete)
    {
        string name = _strName.Value = typeof(T).Name;
        if (Live is not null)
        {
            onComplete?.Invoke();
            return;
        }
        ResourceManager.Instance.contentPackLoaderResource.GetAssetFromContentPackAsync<Node>(name, true, template =>
        {
            if (template is null)
                Scene.Create(name).Add<T>();
            else if (template.Clone().TryGet<T>() is null)
                QVDebug.LogError($"{name} Component is null");
            onComplete?.Invoke();
        });
    }

    private protected override void End()
    {
        base.End();
        if (_strName.Value is { } name)
            ResourceManager.Instance.contentPackLoaderResource?.UnloadAsset(name);
    }
}
