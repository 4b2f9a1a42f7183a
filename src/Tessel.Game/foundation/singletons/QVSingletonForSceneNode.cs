namespace Tessel.Game;

/// <summary>A scene manager that makes its own node when the scene has none.</summary>
public abstract class QVSingletonForSceneNode<T> : SceneSingleton<T> where T : QVSingletonForSceneNode<T>, new()
{
    public static T Instance => Create();

    public static T Create() => Live ?? Scene.Create(typeof(T).Name).Add<T>();
}
