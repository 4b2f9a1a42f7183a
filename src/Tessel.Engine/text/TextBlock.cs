using SkiaSharp;

namespace Tessel.Engine;

/// <summary>A text, broken into lines and shrunk until it fits its box.</summary>
sealed class TextBlock : IDisposable
{
    const float SmallestShare = 0.5f, ShrinkStep = 0.96f, Slack = 0.5f;

    /// <summary>From baseline to baseline, as a share of the font size.</summary>
    const float LineHeight = 1.28f;

    /// <summary>From the middle of a line down to its baseline, as a share of the font size.</summary>
    const float BaselineDrop = 0.36f;

    readonly Glyph[] _glyphs;
    List<TextLine> _lines = [];
    SKTextBlob? _blob;

    public TextBlock(TextRequest request)
    {
        Request = request;
        var font = request.Font ?? Font.Default;
        _glyphs = [.. request.Text.EnumerateRunes().Select(font.GlyphOf)];

        Size = request.Size;
        while (!(Fits = TryBreak(insidePhrases: false) || TryBreak(insidePhrases: true))
            && request.Shrinks && Size * ShrinkStep >= request.Size * SmallestShare)
            Size *= ShrinkStep;
        if (request.Align == TextAlign.Centre)
            Balance();

        var extent = Extent;
        Bounds = new Rect((request.Box - extent) * new Vector2((int)request.Align, (int)request.Vertical) / 2, extent);
    }

    public TextRequest Request { get; }

    /// <summary>The font size that is shown.</summary>
    public float Size { get; }

    public bool Fits { get; }
    public Rect Bounds { get; }

    public SKTextBlob? Blob => _blob ??= BuildBlob();

    Vector2 Extent => new Vector2(_lines.Max(line => line.Width), 1 + (_lines.Count - 1) * LineHeight) * Size;

    bool TryBreak(bool insidePhrases)
    {
        var box = Request.Box;
        _lines = LineBreaker.Break(_glyphs, Request.Wraps && box.X > 0 ? (box.X + Slack) / Size : float.MaxValue, insidePhrases);
        return (box.X <= 0 || Extent.X <= box.X + Slack) && (box.Y <= 0 || Extent.Y <= box.Y + Slack);
    }

    /// <summary>Narrows the text as far as it keeps its number of lines, so that no word is left alone on the last.</summary>
    void Balance()
    {
        while (_lines.Count > 1)
        {
            float widest = _lines.Max(line => line.Width);
            var narrower = LineBreaker.Break(_glyphs, widest - 0.1f, insidePhrases: false);
            if (narrower.Count != _lines.Count || narrower.Max(line => line.Width) >= widest)
                return;
            _lines = narrower;
        }
    }

    SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in PlacedGlyphs().GroupBy(placed => placed.Glyph.Font))
        {
            using var font = run.Key.AtSize(Size);
            builder.AddPositionedRun([.. run.Select(placed => placed.Glyph.Id)], font, [.. run.Select(placed => placed.Origin)]);
        }
        return builder.Build();
    }

    IEnumerable<(Glyph Glyph, SKPoint Origin)> PlacedGlyphs()
    {
        foreach (var (row, line) in _lines.Index())
        {
            float x = Bounds.X + (Bounds.Width - line.Width * Size) * (int)Request.Align / 2;
            float y = Bounds.Y + (0.5f + BaselineDrop + row * LineHeight) * Size;
            foreach (var glyph in _glyphs[line.Start..line.End])
            {
                yield return (glyph, new SKPoint(x, y));
                x += glyph.Advance * Size;
            }
        }
    }

    public void Dispose() => _blob?.Dispose();
}
