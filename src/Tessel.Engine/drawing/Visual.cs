namespace Tessel.Engine;

/// <summary>Changes what the screen shows. It draws in a box as large as its node, from the top left, y down.</summary>
public abstract class Visual : Component
{
    /// <summary>Goes up with every change of look, which is how an unchanged screen is known.</summary>
    internal int Version { get; private set; }

    /// <summary>Where it stood in the list that was drawn last.</summary>
    internal int LastIndex { get; set; }

    /// <summary>Has it drawn again at the next frame, changed or not.</summary>
    public void SetDirty() => Version++;

    /// <summary>Everything that it may touch when it draws in a box of that size.</summary>
    internal virtual Rect Reach(Vector2 size) => new(Vector2.Zero, size);

    internal virtual Texture? Texture => null;

    private protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        SetDirty();
        return true;
    }
}
