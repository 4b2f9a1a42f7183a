namespace Tessel.Engine;

/// <summary>Sizes or places nodes by their contents, every frame.</summary>
public abstract class Layout : Component
{
    public abstract void Arrange();

    internal override void OnLayout() => Arrange();
}
