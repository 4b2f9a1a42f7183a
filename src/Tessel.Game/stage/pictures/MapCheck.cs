namespace Tessel.Game;

/// <summary>Lays every piece of a picture over three copies of it, to be checked by eye. No screen holds one.</summary>
public sealed class MapCheck : Component
{
    static readonly Color _visibleColor = Color.FromBytes(255, 177, 190);

    /// <summary>The map number; 0 shows nothing.</summary>
    public int LoadStageIndex;

    /// <summary>Tints the pieces.</summary>
    public bool isVisibleImage;

    /// <summary>Hides the pieces.</summary>
    public bool isOriginalImage;

    (int, bool, bool) _applied;

    protected override void OnUpdate()
    {
        if (LoadStageIndex == 0 || _applied == (LoadStageIndex, isVisibleImage, isOriginalImage))
            return;
        _applied = (LoadStageIndex, isVisibleImage, isOriginalImage);
        var picture = new MapDataFile($"{LoadStageIndex:000}");
        Lay(picture, E_Level.EASY, Node["easy"]);
        Lay(picture, E_Level.HARD, Node["hard"]);
        Lay(picture, E_Level.VERY_HARD, Node["veryHard"]);
    }

    void Lay(MapDataFile picture, E_Level level, Node view)
    {
        view.Get<Image>().Sprite = picture.GetOrignalSpriteImage();
        foreach (var (number, overlay) in view.Children.Index())
        {
            var (image, piece) = (overlay.Get<Image>(), picture.GetPiece(level, number));
            (image.Sprite, image.Color) = (piece, isVisibleImage ? _visibleColor : Color.White);
            (overlay.Name, overlay.LocalPosition) = (piece.Name, picture.GetSpriteRectData(piece).Min * new Vector2(1, -1));
            image.SetNativeSize();
            overlay.SetActive(!isOriginalImage);
        }
    }
}
