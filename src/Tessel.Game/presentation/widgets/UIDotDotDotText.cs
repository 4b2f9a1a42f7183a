/*
 * Animates a waiting label by cycling its number of dots. OnWake pins the node to the edge of its
 * parent, then OnStart prepares the parent label and starts two routines: Align, which acts once
 * after a frame, and CountUp, which runs until it is stopped. DoReset goes through the same steps
 * by hand.
 */
namespace Tessel.Game;

/// <summary>Dots that count up behind the label of the parent node.</summary>
public sealed class UIDotDotDotText : Component
{
    const string _strDot = ".";

    public QVText? textParent;
    public SizeFitter? sizeFilterParent;
    public int nMinDotCount, nMaxDotCount = 3;
    public float fDelayDotUpSecond = 0.33f;

    int _nCurrentDotCount;

    /// <summary>It has found a label on its node.</summary>
    bool _bInitialized;

    Label _textDotDotDot => Node.Get<Label>();

    /// <summary>The dots stop when their node is switched off; this starts them again.</summary>
    public void DoReset()
    {
        // Without this a second CountUp would run beside the first, and both would advance the
        // same counter.
        StopAllRoutines();
        OnWake();
        OnStart();
    }

    protected override void OnWake()
    {
        _bInitialized = Node.TryGet<Label>() is not null;
        if (!_bInitialized)
            return;
        // Anchor 1 and pivot 0 put the dots' left edge on the parent's right edge, at mid-height.
        Node.AnchorMin = Node.AnchorMax = new(1, 0.5f);
        Node.Pivot = new(0, 0.5f);
    }

    protected override void OnStart()
    {
        // Nothing starts on an inactive node, so DoReset has to be called once it is shown.
        if (!_bInitialized || !Node.IsActiveInScene)
            return;
        // The dots hang on the parent's edge, so its width has to follow its text, on one line and
        // at full size.
        if (textParent is not null)
        {
            (textParent.Shrinks, textParent.Wraps) = (false, false);
            sizeFilterParent?.FitsWidth = true;
            sizeFilterParent?.FitsHeight = false;
        }
        StartRoutine(Align(_textDotDotDot));
        StartRoutine(CountUp(_textDotDotDot));
    }

    static IEnumerator Align(Label dots)
    {
        yield return null;
        (dots.Align, dots.Vertical, dots.Wraps) = (TextAlign.Left, VerticalAlign.Middle, false);
    }

    IEnumerator CountUp(Label dots)
    {
        _nCurrentDotCount = nMinDotCount;
        while (true)
        {
            dots.Text = string.Concat(Enumerable.Repeat(_strDot, _nCurrentDotCount));
            yield return WaitCache.WaitSeconds(fDelayDotUpSecond);
            // With 0 to 3 dots the label shows none, one, two, three and then none again, a cycle
            // of four waits or about 1.3 s.
            if (++_nCurrentDotCount > nMaxDotCount)
                _nCurrentDotCount = nMinDotCount;
        }
    }
}
