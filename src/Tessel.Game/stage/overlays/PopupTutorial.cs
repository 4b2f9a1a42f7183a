/*
 * Shows the tutorial of one play mode over a board that is already laid. SetTutorualMode picks the
 * form and triggers its animation; where the form points at a piece, it moves the hand there, and
 * Lift may raise the piece above the dimming. Hide gives lifted pieces back to their boards. With
 * backgroundBG.TakesTouches set, a click on the background closes the popup; otherwise the first
 * press anywhere does.
 */
namespace Tessel.Game;

/// <summary>Explains a play mode once, pointing at the real board.</summary>
public sealed class PopupTutorial : AbstractPopup
{
    // The pieces that are shown above the dimming, and the boards that they belong to.
    Node? compareTrans, compareParent, originTrans, originParent;

    Image backgroundBG => field ??= Node.Get<Image>("black");
    Button btnBackGround => Node.Get<Button>("black");
    Image cameraPieceImg => Node.Get<Image>("camera/image");

    // The hands that point.
    Node normalObj => Node["normal"];
    Node rotationObj => Node["rotation"];
    Node samepiece_move1 => Node["samepiece/move_1"];
    Node samepiece_move2 => Node["samepiece/move_2"];

    public void SetTutorualMode(E_GameMode mode)
    {
        var stage = IngameManager.Instance;
        var first = stage.ComparePieceItems.FirstOrDefault();
        // The form doubles as the animator's trigger, so Rotation must become "rotation". Pair
        // borrows the form of Sameness.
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
            // Needs at least one piece on the original side, since the index is not checked.
            cameraPieceImg.Sprite = stage.OrignalPieceItems[0].GetRotationImage;
        }
        else if (form == "rotation")
        {
            var turned = stage.ComparePieceItems.FirstOrDefault(tile => tile.CheckRotationObj);
            (compareTrans, compareParent) = Lift(rotationObj, turned);
        }
        else if (form == "sameness")
        {
            // The twin is the original piece whose node has the same name as the first compare
            // piece. When there is none, Lift returns nulls and leaves that hand where it is.
            var twin = stage.OrignalPieceItems.FirstOrDefault(piece => piece.Node.Name == first?.Node.Name);
            (compareTrans, compareParent) = Lift(samepiece_move1, first);
            (originTrans, originParent) = Lift(samepiece_move2, twin);
        }
        else if (form == "normal")
        {
            SetBlockingBgAlphaImmediately(0);
            normalObj.WorldPosition = first?.GetRotationImgPos ?? Vector2.Zero;
        }
    }

    public override void Hide()
    {
        // Lifted pieces hang under this popup's background until they are returned here. Clearing
        // both fields makes a second Hide leave them alone.
        compareTrans?.SetParent(compareParent!, stayInPlace: true);
        originTrans?.SetParent(originParent!, stayInPlace: true);
        compareTrans = originTrans = null;
        base.Hide();
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        btnBackGround.Clicked = Hide;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.SEMI_HIDE;

    /// <summary>A form that points at a piece lets the press through, so that it can be the player's first move.</summary>
    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && !backgroundBG.TakesTouches)
            Hide();
    }

    (Node? Piece, Node? Board) Lift(Node hand, PieceItem? piece)
    {
        if (piece is null)
            return default;
        // Read before SetParent changes it, because Hide needs the old parent.
        var board = piece.Node.Parent;
        hand.WorldPosition = piece.GetRotationImgPos;
        piece.Node.SetParent(backgroundBG.Node, stayInPlace: true);
        return (piece.Node, board);
    }
}
