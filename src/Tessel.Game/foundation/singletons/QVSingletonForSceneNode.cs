namespace Tessel.Game;

/// <summary>A manager on a scene node. One that is not placed in the scene is made, and fully set up, on first use.</summary>
public abstract class QVSingletonForSceneNode<T> : SceneSingleton<T> where T : QVSingletonForSceneNode<T>, new()
{
    public static T Instance => Create();

    public static T Create() => Live ?? Scene.Create(typeof(T).Name).Add<T>();
}
