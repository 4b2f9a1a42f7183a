namespace Tessel.Game;

// A drag rubs the cover off the original; only a press without a drag is a tap.
public sealed partial class IngameManager
{
    const string ScratchTag = "scratch", BackgroundTag = "background", InterfaceTag = "UI";
    const float DragDistance = 10;

    readonly Queue<Node> _scratchItemPool = [];
    readonly List<Node> _useScratchItemPool = [];
    Vector2 _pressePos;
    bool _isPressed, isDrag;

    /// <summary>The press began where a tap can count.</summary>
    bool isScratch;

    /// <summary>The stroke ends where a drag rubs, so the step that carries it off onto a bar still clears the edge.</summary>
    bool _isRubbing;

    Node scratchModeTrans => field ??= Node["ScratchMode"];

    bool CountsAsTap => CurrentStageDataMode != E_GameMode.Scratch || (isScratch && !isDrag);

    protected override void OnUpdate()
    {
        if (CurrentStageDataMode != E_GameMode.Scratch || !(_isPressed || Input.PointerWentDown))
            return;

        // A press that begins under a popup, or while the picture is still sliding in, is neither a rub nor a tap.
        if (!IsPlayable || _interruptions > 0 || BoxCollider.Raycast(Input.PointerPosition)?.Node.Tag is not { } surface)
        {
            _isPressed = isScratch = false;
            return;
        }

        var point = Input.PointerInWorld;
        bool rubs = surface is ScratchTag or BackgroundTag;
        if (Input.PointerWentDown)
        {
            GlobalManager.Instance.scratchTextObj.SetActive(false);
            (_pressePos, _isPressed, isDrag, _isRubbing) = (point, true, false, rubs);
            isScratch = surface is ScratchTag or InterfaceTag;
            return;
        }
        if ((rubs || _isRubbing) && Vector2.Distance(_pressePos, point) > DragDistance)
            RubTo(point, rubs);
        if (Input.PointerIsDown)
            return;
        _isPressed = false;
        GlobalManager.Instance.scratchTextObj.SetActive(!isScratch && !isDrag);
    }

    void RubTo(Vector2 point, bool rubsThere)
    {
        var stamp = GetScratchItem();
        stamp.WorldPosition = _pressePos;
        stamp.Get<EraseStamp>().Sweep = point - _pressePos;
        stamp.SetActive(true);
        (_pressePos, isDrag, isScratch, _isRubbing) = (point, true, false, rubsThere);
    }

    Node GetScratchItem()
    {
        if (!_scratchItemPool.TryDequeue(out var stamp))
            stamp = GlobalManager.Instance.ScratchItem.Clone(scratchModeTrans);
        _useScratchItemPool.Add(stamp);
        return stamp;
    }

    void InitScratchPool()
    {
        foreach (var stamp in _useScratchItemPool)
        {
            stamp.SetActive(false);
            _scratchItemPool.Enqueue(stamp);
        }
        _useScratchItemPool.Clear();
        _isPressed = false;
    }
}
