using SkiaSharp;

namespace Tessel.Engine;

/// <summary>A named rectangle of a texture. Anyone may cut a new one.</summary>
/// <param name="rect">In picture pixels, from the texture's bottom-left corner with y up.</param>
public sealed class Sprite(Texture texture, Rect rect, string name = "") : IAsset
{
    public string Name => name;
    public Texture Texture => texture;
    public Rect Rect => rect;

    /// <summary>The sprite's own origin, as a share of its size; an image places it by its node's pivot instead.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The rim that stays whole when the sprite is stretched.</summary>
    public int Border { get; init; }

    /// <summary>The decoded pixels, and where in them the sprite lies.</summary>
    internal SKImage? Cut(out SKRect source)
    {
        float density = texture.Density, top = texture.Height - rect.Max.Y;
        var area = SKRectI.Round(SKRect.Create(rect.X * density, top * density, rect.Width * density, rect.Height * density));
        source = SKRect.Create(area.Width, area.Height);
        return texture.Cut(area);
    }
}
