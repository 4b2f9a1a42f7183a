using SkiaSharp;

namespace Tessel.Engine;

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
