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

    /// <summary>
    /// The area and a pixel or two around it, up to even coordinates. Sprites that agree on those are also reduced alike, so a
    /// piece of a picture shows no seam when it is drawn small.
    /// </summary>
    public static Rect WithRim(Rect area) => Rect.Between(
        Even(area.Min - Vector2.One, MidpointRounding.ToNegativeInfinity),
        Even(area.Max + Vector2.One, MidpointRounding.ToPositiveInfinity));

    static Vector2 Even(Vector2 point, MidpointRounding direction) => Vector2.Round(point / 2, direction) * 2;

    /// <summary>The decoded pixels, and where in them the sprite lies.</summary>
    /// <param name="withRim">Takes in what surrounds it on the sheet; see <see cref="WithRim"/>.</param>
    internal SKImage? Cut(out SKRect source, bool withRim = false)
    {
        float density = texture.Density, top = texture.Height - rect.Max.Y;
        SKRectI InFile(Rect part) =>
            SKRectI.Round(SKRect.Create(part.X * density, part.Y * density, part.Width * density, part.Height * density));

        var own = rect with { Y = top };
        var area = InFile(own);
        var cut = SKRectI.Intersect(withRim ? InFile(WithRim(own)) : area, InFile(new(0, 0, texture.Width, texture.Height)));
        source = SKRect.Create(area.Left - cut.Left, area.Top - cut.Top, area.Width, area.Height);
        return texture.Cut(cut);
    }
}
