using SkiaSharp;

namespace Tessel.Engine;

/// <summary>A component that changes what the screen shows. It draws in a box as large as its node, from the top left, y down.</summary>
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

/// <summary>Something that is drawn, and that can stand in the pointer's way.</summary>
public abstract class Graphic : Visual
{
    bool? _takesTouches;

    /// <summary>The colour of a shape or a text, or the tint of a sprite.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>Unless it is set, only the graphic of a button or a scroll view takes touches.</summary>
    public bool TakesTouches
    {
        get => _takesTouches ?? (Node.TryGet<Button>() is not null || Node.TryGet<ScrollView>() is not null);
        set => _takesTouches = value;
    }

    /// <summary>Takes touches this far beyond its edges.</summary>
    public float TouchMargin { get; set; }

    internal virtual bool IsVisible => Color.A > 0;

    /// <summary>Whether nothing behind its box shows through.</summary>
    internal virtual bool IsOpaque => false;

    internal abstract void Draw(Painter painter, SKRect box);
}
