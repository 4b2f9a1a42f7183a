using System.Diagnostics;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>Draws the scene for either host, and only as much of it as has changed.</summary>
public sealed partial class Renderer : IDisposable
{
    static readonly TimeSpan DecodingPatience = TimeSpan.FromMilliseconds(3);
    static readonly PerRun<Renderer> OfRun = new(() => new());

    readonly Damage _damage = new();
    readonly Painter _painter = new();
    DisplayList _now = new(forTouch: false), _before = new(forTouch: false);
    Rect _screen;
    long _drawnFrame = -1, _framesInARow;

    Renderer() { }

    internal static bool IsDrawingEveryFrame => OfRun.Value._framesInARow > 1 && OfRun.Value._drawnFrame >= Clock.Frame - 1;

    /// <summary>Has the next <see cref="Draw"/> paint everything, for a canvas that has lost its pixels.</summary>
    public static void Invalidate() => OfRun.Value._screen = default;

    /// <param name="canvas">Its origin is the screen's top-left corner.</param>
    /// <param name="keepsPixels">Whether it still shows the last frame; otherwise any change paints all of it.</param>
    /// <returns>The rectangles of pixels that were painted; none when the screen is as it was.</returns>
    public static IReadOnlyList<Rect> Draw(SKCanvas canvas, bool keepsPixels) => OfRun.Value.DrawChanges(canvas, keepsPixels);

    IReadOnlyList<Rect> DrawChanges(SKCanvas canvas, bool keepsPixels)
    {
        (_framesInARow, _drawnFrame) = (_drawnFrame >= Clock.Frame - 1 ? _framesInARow + 1 : 0, Clock.Frame);
        Camera.FitRoot();
        (_before, _now) = (_now, _before);
        _now.Rebuild();
        foreach (ref readonly var item in _now.Items)
            item.Visual.Texture?.Want();
        if (IsDrawingEveryFrame && !DecodeInTime())
            _now.Rebuild(onlyDecoded: true);
        TextureCache.ReleaseUnwanted();

        _damage.Clear();
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        AddVisibleChanges(screen);
        bool isNewScreen = screen != _screen;
        if (isNewScreen || (!keepsPixels && _damage.Areas.Count > 0))
            _damage.Add(_screen = screen);

        UpdateBackdrop(canvas, isNewScreen);
        _painter.Begin(canvas);
        for (int i = 0; i < _damage.Areas.Count; i++)
            Paint(_damage.Areas[i]);
        return _damage.Areas;
    }

    /// <summary>
    /// What changes behind a cover of the whole screen that stays as it was is not seen, such as a stage that is built behind
    /// its loading screen.
    /// </summary>
    void AddVisibleChanges(Rect screen)
    {
        int now = FrontMostCover(_now.Items, screen), before = FrontMostCover(_before.Items, screen);
        bool coverStays = now >= 0 && before >= 0 && _now.Items[now].Visual == _before.Items[before].Visual
            && _now.Items[now].LooksLike(_before.Items[before]);
        if (coverStays)
            _damage.AddChanges(_before.Items, _now.Items, before, now);
        else
            _damage.AddChanges(_before.Items, _now.Items);
    }

    /// <summary>Small pictures are worth a short wait; a large one comes a frame or two late, and holds nothing up.</summary>
    bool DecodeInTime()
    {
        foreach (ref readonly var item in _now.Items)
            item.Visual.Texture?.Preload();

        // What lies behind a cover of the whole screen is not drawn, so it may decode at its leisure.
        long start = Stopwatch.GetTimestamp();
        bool isReady = true;
        foreach (ref readonly var item in _now.Items[Math.Max(FrontMostCover(new(Vector2.Zero, App.ScreenSize)), 0)..])
        {
            if (item.Visual.Texture is { IsDecoded: false } texture)
                isReady &= !texture.IsLarge && texture.WaitUntilDecoded(DecodingPatience - Stopwatch.GetElapsedTime(start));
        }
        return isReady;
    }

    void Paint(Rect area)
    {
        var canvas = _painter.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        int next = FrontMostCover(area);
        if (_backdrop.Count > 0 && next < _backdrop.Count)
        {
            _backdrop.Show(canvas, _painter.Origin);
            next = _backdrop.Count;
        }
        else if (next < 0)
            canvas.Clear(Background);
        next = Math.Max(next, 0);
        PaintInside(mask: -1, area, ref next, end: _now.Items.Length);
        canvas.Restore();
    }

    static SKColor Background => Painter.ToSkia(Camera.Main?.Background ?? Color.Black);

    /// <summary>Nothing behind a graphic that covers the whole area needs to be drawn.</summary>
    /// <param name="end">Only items before this one are looked at.</param>
    int FrontMostCover(Rect area, int? end = null) => FrontMostCover(_now.Items[..(end ?? _now.Items.Length)], area);

    static int FrontMostCover(ReadOnlySpan<Placed> items, Rect area)
    {
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { Visual: Graphic { IsOpaque: true }, Alpha: 1, Mask: < 0, IsUpright: true } item
                && new Rect(Vector2.Zero, item.Size).Transform(item.ToScreen).Inflate(0.25f).Contains(area))
                return i;
        }
        return -1;
    }

    void PaintInside(int mask, Rect area, ref int next, int end)
    {
        while (next < end && _now.Items[next].Mask >= mask)
        {
            int index = next++;
            ref readonly var item = ref _now.Items[index];
            if (!item.Bounds.Overlaps(area))
                continue;
            var box = _painter.Enter(item);
            if (item.Visual is Graphic graphic)
                graphic.Draw(_painter, box);
            else if (item.Visual is Mask inner)
            {
                int saved = _painter.Canvas.Save();
                inner.Begin(_painter, box);
                PaintInside(index, area, ref next, end);
                inner.End(_painter, _painter.Enter(item));
                _painter.Canvas.RestoreToCount(saved);
            }
        }
    }

    void IDisposable.Dispose()
    {
        _painter.Dispose();
        _backdrop.Dispose();
    }
}
