namespace Tessel.Game;

/// <summary>
/// A tap target on a board: a difference patch, a tile, a card, or the camera's crop or hotspot. Its node's name says which
/// one it is, and its origin is its top-left corner.
/// </summary>
public sealed partial class PieceItem : Component
{
    /// <summary>The least width and height of the tap area.</summary>
    const int min_size = 60;

    const string ZoomName = "ZoomItem";

    Image pieceImage = null!, img_btn = null!, rotationIMG = null!;
    BoxCollider coll2D = null!;

    /// <summary>The piece's own, for good.</summary>
    public CheckItem Marker { get; private set; } = null!;

    /// <summary>The middle of the piece, where its markers appear.</summary>
    public Vector2 GetRotationImgPos => rotationIMG.Node.WorldPosition;

    public Sprite? GetRotationImage => rotationIMG.Sprite;

    Button btn_obj => Node.Get<Button>("btn");

    /// <param name="isShow">Otherwise it is an invisible target over the unchanged picture.</param>
    public void SetPieceData(Node parent, Sprite sprite, Rect rect, bool isShow)
    {
        // A candidate of a Sameness board must get the tap itself.
        Lay(sprite.Name, parent, rect, takesTouches: IngameManager.Instance.CurrentStageDataMode != E_GameMode.Sameness);
        (pieceImage.Sprite, pieceImage.Color) = (sprite, isShow ? Color.White : Color.Clear);
    }

    /// <summary>
    /// The magnified crop in the middle of a board. It shrinks, showing ever more plainly, over so many seconds of the clock,
    /// and takes no taps.
    /// </summary>
    public void SetZoomPieceData(Node board, Sprite crop, float seconds, TimeScope clock)
    {
        const float StartScale = 3.39f;
        Lay(ZoomName, board, new Rect(board.Size / 2, Vector2.Zero), takesTouches: false);
        ShowPicture(crop, crop.Rect.Size);
        (Node.Scale, Node.TimeScope) = (new(StartScale), clock);
        Tween.Scale(Node, new(GameConfig.ZOOM_MIN_SIZE), seconds);
    }

    /// <summary>The invisible place where the crop was taken.</summary>
    public void SetZoomPieceData(Node board, Rect rect) => Lay(ZoomName, board, rect, takesTouches: true);

    /// <summary>Takes the piece off its board and gives it back to the pool.</summary>
    /// <param name="isPositionReset">Otherwise it was found, and leaves a ring behind.</param>
    public void InitData(bool isPositionReset)
    {
        var stage = IngameManager.Instance;
        stage.EndHintOn(this);
        if (!isPositionReset)
        {
            InitCheckItem();
            Marker.CheckOAni(GetRotationImgPos);
        }

        StopAllRoutines();
        Tween.Cancel(Node);
        Tween.Cancel(rotationIMG.Node);
        (Node.Name, Node.Tag, Node.TimeScope) = ("Off", nameof(PieceItem), null);
        (pieceImage.Sprite, rotationIMG.Sprite) = (null, null);
        (rotationIMG.Node.Angle, rotationIMG.Node.Mirrored) = (0, false);
        IsPairAni = isRotationObj = isRotationAniPlay = false;
        pieceImage.Enabled = img_btn.Enabled = coll2D.Enabled = false;
        foreach (var look in new[] { rotationIMG.Node, clickObj, rotationEffBack })
            look.SetActive(false);
        stage.ReleasePieceItemPool(this, isPositionReset);
    }

    public void InitCheckItem() => Marker.InitState();

    protected override void OnWake()
    {
        (pieceImage, img_btn, rotationIMG) = (Node.Get<Image>(), Node.Get<Image>("btn"), Node.Get<Image>(nameof(rotationIMG)));
        coll2D = Node.Get<BoxCollider>();
        Marker = IngameManager.Instance.GetCheckItemPool();
        btn_obj.Clicked = OnClickPieceItem;
    }

    void OnClickPieceItem() => IngameManager.Instance.OnClickPiece(this);

    /// <param name="rect">From the parent's top-left corner, y downward.</param>
    void Lay(string name, Node parent, Rect rect, bool takesTouches)
    {
        InitCheckItem();
        Node.Name = Marker.Node.Name = name;
        Node.SetParent(parent);
        Node.SetActive(true);
        (Node.LocalPosition, Node.Size, Node.Scale) = (new(rect.X, -rect.Y), rect.Size, Vector2.One);
        (pieceImage.Enabled, pieceImage.Color) = (true, Color.Clear);
        img_btn.Node.Size = Vector2.Max(rect.Size, new(min_size));
        img_btn.Enabled = coll2D.Enabled = takesTouches;
    }

    void ShowPicture(Sprite sprite, Vector2 size)
    {
        (rotationIMG.Sprite, rotationIMG.Node.Size) = (sprite, size);
        rotationIMG.Node.SetActive(true);
    }
}
