using SkiaSharp;

namespace Tessel.Engine;

public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,

    /// <summary>Clockwise from the top.</summary>
    Around,
}

/// <summary>A sprite or, without one, a plain shape. A sprite that has a border is stretched in nine slices.</summary>
public sealed partial class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Set(ref field, value) && IsRunning)
                value?.Texture.Preload();
        }
    }

    /// <summary>Shows the sprite whole and undistorted, in the middle of the node.</summary>
    public bool KeepsAspect { get; set => Set(ref field, value); }

    /// <summary>Repeats the sprite at its own size.</summary>
    public bool Tiled { get; set => Set(ref field, value); }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillOrigin FillFrom { get; set => Set(ref field, value); }

    /// <summary>Rounds the corners; half the shorter side or more makes a pill or a disc.</summary>
    public float Radius { get; set => Set(ref field, value); }

    /// <summary>Makes the node as large as the sprite.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Rect.Size ?? Node.Size;

    internal override Texture? Texture => Sprite?.Texture;

    internal override bool IsVisible => Fill > 0 && (Color.A > 0 || (Sprite is null && (Stroke > 0 || Gradient is not null)));

    internal override bool IsOpaque =>
        Color.A == 1 && Fill == 1 && Radius == 0 && !KeepsAspect && (Sprite?.Texture.IsOpaque ?? Gradient is null or { A: 1 });

    protected internal override void OnEnable() => Sprite?.Texture.Preload();

    internal override void Draw(Painter painter, SKRect box)
    {
        if (Sprite is null && FillFrom != FillOrigin.Around)
        {
            DrawShape(painter, FilledPart(box));
            return;
        }

        painter.Canvas.Save();
        if (Fill < 1 && FillFrom == FillOrigin.Around)
            ClipToSector(painter.Canvas, box);
        else if (Fill < 1)
            painter.Canvas.ClipRect(FilledPart(box));

        if (Sprite is null)
            DrawShape(painter, box);
        else
            DrawSprite(painter, KeepsAspect ? box.AspectFit(new(Sprite.Rect.Width, Sprite.Rect.Height)) : box, Sprite);
        painter.Canvas.Restore();
    }

    SKRect FilledPart(SKRect box) => FillFrom switch
    {
        FillOrigin.Left => box with { Right = box.Width * Fill },
        FillOrigin.Right => box with { Left = box.Width * (1 - Fill) },
        FillOrigin.Top => box with { Bottom = box.Height * Fill },
        _ => box with { Top = box.Height * (1 - Fill) },
    };

    void ClipToSector(SKCanvas canvas, SKRect box)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * Fill, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
