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
    /// <param name="rim">Takes in so many picture pixels of what surrounds it on the sheet.</param>
    internal SKImage? Cut(out SKRect source, int rim = 0)
    {
        float density = texture.Density, top = texture.Height - rect.Max.Y;
        var area = SKRectI.Round(SKRect.Create(rect.X * density, top * density, rect.Width * density, rect.Height * density));
        var sheet = SKRectI.Round(SKRect.Create(texture.Width * density, texture.Height * density));
        int margin = (int)(rim * density);
        var cut = SKRectI.Intersect(SKRectI.Inflate(area, margin, margin), sheet);
        source = SKRect.Create(area.Left - cut.Left, area.Top - cut.Top, area.Width, area.Height);
        return texture.Cut(cut);
    }
}
