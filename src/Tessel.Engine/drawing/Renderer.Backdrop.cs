using SkiaSharp;

namespace Tessel.Engine;

// What stands still at the back is kept as pixels, while much of the screen in front of it changes.
public sealed partial class Renderer
{
    /// <summary>The share of the screen that a frame must paint before the still items behind are worth keeping.</summary>
    const float BackdropShare = 0.25f;

    /// <summary>
    /// Items at the back that change in place, such as a mark that still pulses behind a popup, are painted again into the kept
    /// pixels, as long as they cover no more of the screen than this between them.
    /// </summary>
    const float RepaintedShare = 0.1f;

    /// <summary>After half a second in which they stood still, the items are kept ahead of a change in front of them.</summary>
    const int StillFrames = 20;

    /// <summary>The first frames of a popup are its busiest, so what it opens over is kept no sooner than this.</summary>
    const int SettleFrames = 2;

    readonly Backdrop _backdrop = new();
    readonly Damage _stale = new();
    Action<SKCanvas, Rect>? _repaintKept;
    int _settledBefore, _stillFrames;

    /// <summary>Keeps the still items at the back when much of the screen is painted again, or when they have stood still for a
    /// while; lets go of them once they change more than a little.</summary>
    void UpdateBackdrop(SKCanvas canvas, bool isNewScreen)
    {
        int settled = SettledCount();
        bool stoodStill = !isNewScreen && settled <= _settledBefore;
        _stillFrames = stoodStill && settled == _settledBefore ? _stillFrames + 1 : 0;
        _settledBefore = isNewScreen ? 0 : settled;
        if (isNewScreen || settled < _backdrop.Count || _backdrop.Background != Background)
            _backdrop.Drop();
        RepaintChangesBehind();

        // Kept ahead of a change, the items end where the lifted ones begin: a popup opens among those, in front of the rest.
        bool isAhead = _stillFrames >= StillFrames;
        int kept = isAhead ? Math.Min(settled, _now.LiftedFrom) : settled;

        // A canvas on the graphics card draws pictures cheaply, and copies pixels less so.
        if (canvas.Context is not null || !stoodStill || kept <= _backdrop.Count)
            return;
        // Once some are kept, taking in more pays only when they stay, and not in the midst of a popup springing in.
        if (!isAhead && (_backdrop.Count > 0 || _stillFrames < SettleFrames || PaintedShare() < BackdropShare))
            return;
        // Nothing of them shows behind a cover in front of them.
        if (FrontMostCover(_screen) >= kept)
            return;
        _backdrop.Keep(kept, Background, _screen.Size, backdrop => PaintKept(backdrop, _screen, kept));
    }

    /// <summary>
    /// How many items at the back are the same ones as before, in the same order, up to one that stands in no mask; those of them
    /// that changed cover a small share of the screen.
    /// </summary>
    int SettledCount()
    {
        ReadOnlySpan<Placed> before = _before.Items, now = _now.Items;
        float changed = 0, most = RepaintedShare * _screen.Width * _screen.Height;
        int count = 0;
        for (; count < now.Length && count < before.Length; count++)
        {
            if (now[count].Visual != before[count].Visual || now[count].Mask != before[count].Mask)
                break;
            if (!now[count].LooksLike(before[count]) && (changed += AreaOf(ChangeAt(count))) > most)
                break;
        }
        while (count < now.Length && now[count].Mask >= 0)
            count = now[count].Mask;
        return count;
    }

    /// <summary>Paints the kept items that changed again, where they were and where they are.</summary>
    void RepaintChangesBehind()
    {
        _stale.Clear();
        for (int i = 0; i < _backdrop.Count; i++)
        {
            if (!_now.Items[i].LooksLike(_before.Items[i]) && ChangeAt(i) is { IsEmpty: false } change)
                _stale.Add(change);
        }
        if (_stale.Areas.Count > 0)
            _backdrop.Repaint(_stale.Areas, _repaintKept ??= (backdrop, area) => PaintKept(backdrop, area, _backdrop.Count));
    }

    /// <summary>Paints the first items into the backdrop's canvas, within the area, from the front-most that covers it.</summary>
    void PaintKept(SKCanvas backdrop, Rect area, int count)
    {
        int next = FrontMostCover(area, end: count);
        if (next < 0)
            backdrop.Clear(Background);
        next = Math.Max(next, 0);
        _painter.Begin(backdrop);
        PaintInside(mask: -1, area, ref next, end: count);
    }

    Rect ChangeAt(int index) => _now.Items[index].Bounds.Union(_before.Items[index].Bounds).Intersect(_screen);

    float PaintedShare()
    {
        float painted = 0;
        foreach (var area in _damage.Areas)
            painted += AreaOf(area);
        return painted / AreaOf(_screen);
    }

    static float AreaOf(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;
}
