using SkiaSharp;

namespace Tessel.Engine;

// What stands still at the back is kept as pixels, while much of the screen in front of it changes.
public sealed partial class Renderer
{
    /// <summary>The share of the screen that a frame must paint before the still items behind are worth keeping.</summary>
    const float BackdropShare = 0.25f;

    /// <summary>After half a second in which they stood still, the items are kept ahead of a change in front of them.</summary>
    const int StillFrames = 20;

    /// <summary>The first frames of a popup are its busiest, so what it opens over is kept no sooner than this.</summary>
    const int SettleFrames = 2;

    readonly Backdrop _backdrop = new();
    int _settledBefore, _stillFrames;

    /// <summary>Keeps the still items at the back when much of the screen is painted again, or when they have stood still for a
    /// while; lets go of them once one changes.</summary>
    void UpdateBackdrop(SKCanvas canvas, bool isNewScreen)
    {
        int settled = SettledCount();
        bool stoodStill = !isNewScreen && settled <= _settledBefore;
        _stillFrames = stoodStill && settled == _settledBefore ? _stillFrames + 1 : 0;
        _settledBefore = isNewScreen ? 0 : settled;
        if (isNewScreen || settled < _backdrop.Count || _backdrop.Background != Background)
            _backdrop.Drop();

        // A canvas on the graphics card draws pictures cheaply, and copies pixels less so.
        if (canvas.Context is not null || !stoodStill || settled <= _backdrop.Count)
            return;
        // Once some are kept, taking in more pays only when they stay, and not in the midst of a popup springing in.
        if (_stillFrames < StillFrames && (_backdrop.Count > 0 || _stillFrames < SettleFrames || PaintedShare() < BackdropShare))
            return;
        int next = FrontMostCover(_screen);
        if (next >= settled)
            return;
        _backdrop.Keep(settled, Background, _screen.Size, backdrop =>
        {
            if (next < 0)
                backdrop.Clear(Background);
            next = Math.Max(next, 0);
            _painter.Begin(backdrop);
            PaintInside(mask: -1, _screen, ref next, end: settled);
        });
    }

    /// <summary>How many items at the back are drawn as before, up to one that stands in no mask.</summary>
    int SettledCount()
    {
        ReadOnlySpan<Placed> before = _before.Items, now = _now.Items;
        int count = 0;
        while (count < now.Length && count < before.Length && now[count].LooksLike(before[count]))
            count++;
        while (count < now.Length && now[count].Mask >= 0)
            count = now[count].Mask;
        return count;
    }

    float PaintedShare()
    {
        float painted = 0;
        foreach (var area in _damage.Areas)
            painted += area.Width * area.Height;
        return painted / (_screen.Width * _screen.Height);
    }
}
