namespace Tessel.Game;

/// <summary>Explains a play mode once, pointing at the real board.</summary>
public sealed class PopupTutorial : AbstractPopup
{
    /// <summary>Pieces that are shown above the dimming, and the boards that they belong to.</summary>
    readonly List<(Node Piece, Node Board)> _lifted = [];

    Image backgroundBG = null!;

    public void SetTutorualMode(E_GameMode mode)
    {
        var stage = IngameManager.Instance;
        var first = stage.ComparePieceItems.FirstOrDefault();
        string form = mode switch
        {
            E_GameMode.Scratch or E_GameMode.Speed or E_GameMode.Camera or E_GameMode.Rotation => $"{mode}".ToLowerInvariant(),
            E_GameMode.Pair or E_GameMode.Sameness => "sameness",
            _ => "normal",
        };
        Node.Get<Animator>().SetTrigger(form);
        backgroundBG.TakesTouches = mode is E_GameMode.Scratch or E_GameMode.Speed or E_GameMode.Camera;

        if (form == "camera")
        {
            Node.Get<Image>("camera/image").Sprite = stage.OrignalPieceItems[0].GetRotationImage;
        }
        else if (form == "rotation")
        {
            Lift("rotation", stage.ComparePieceItems.FirstOrDefault(tile => tile.CheckRotationObj));
        }
        else if (form == "sameness")
        {
            Lift("samepiece/move_1", first);
            Lift("samepiece/move_2", stage.OrignalPieceItems.FirstOrDefault(twin => twin.Node.Name == first?.Node.Name));
        }
        else if (form == "normal")
        {
            SetBlockingBgAlphaImmediately(0);
            Node["normal"].WorldPosition = first?.GetRotationImgPos ?? Vector2.Zero;
        }
    }

    public override void Hide()
    {
        foreach (var (piece, board) in _lifted)
            piece.SetParent(board, stayInPlace: true);
        _lifted.Clear();
        base.Hide();
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        backgroundBG = Node.Get<Image>("black");
        Node.Get<Button>("black").Clicked = Hide;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    /// <summary>A form that points at a piece lets the press through, so that it can be the player's first move.</summary>
    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && !backgroundBG.TakesTouches)
            Hide();
    }

    void Lift(string pointer, PieceItem? piece)
    {
        if (piece is null)
            return;
        Node[pointer].WorldPosition = piece.GetRotationImgPos;
        _lifted.Add((piece.Node, piece.Node.Parent!));
        piece.Node.SetParent(backgroundBG.Node, stayInPlace: true);
    }
}
