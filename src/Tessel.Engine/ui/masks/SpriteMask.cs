using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Shows the node's descendants only where a sprite, laid over another node, is opaque: a spotlight.</summary>
public sealed class SpriteMask : Mask
{
    /// <summary>Gives the sprite its place and size; by default the mask's own node.</summary>
    public Node? Shape { get; set; }

    public Sprite? Sprite { get; set => Set(ref field, value); }

    internal override Node Window => Shape ?? Node;
    internal override Texture? Texture => Sprite?.Texture;

    internal override void Begin(Painter painter, SKRect box)
    {
        base.Begin(painter, box);
        painter.Canvas.SaveLayer();
    }

    internal override void End(Painter painter, SKRect box)
    {
        var paint = painter.Tint(Color.White);
        paint.BlendMode = SKBlendMode.DstIn;
        // What the missing part of a picture cut short would cover is hidden; like one that cannot be read, it hides nothing.
        if (Sprite is { Texture.State: not PictureState.CutShort })
            painter.DrawSprite(Sprite, box, paint);
    }
}
