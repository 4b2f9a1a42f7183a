/*
 * Compares its three public values with those last applied on each update, and lays the map anew
 * when one differs. The whole picture goes on the easy, hard and very hard views, and Lay then
 * spreads each level's pieces over the children of its view.
 */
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

    // The three values as they were last applied.
    int setStageIndex;
    bool setVisibleImage, setOriginalImage;

    Image easy => Node.Get<Image>("easy");
    Image hard => Node.Get<Image>("hard");
    Image veryhard => Node.Get<Image>("veryHard");
    IEnumerable<Image> easyImageList => OverlaysOf(easy);
    IEnumerable<Image> hardImageList => OverlaysOf(hard);
    IEnumerable<Image> veryHardImageList => OverlaysOf(veryhard);

    protected override void OnUpdate()
    {
        var wanted = (LoadStageIndex, isVisibleImage, isOriginalImage);
        // At 0 nothing is laid or remembered, so whatever was laid before stays. setStageIndex
        // starts at 0, so the first other number counts as a change.
        if (LoadStageIndex == 0 || wanted == (setStageIndex, setVisibleImage, setOriginalImage))
            return;
        (setStageIndex, setVisibleImage, setOriginalImage) = wanted;
        var mapDataFile = new MapDataFile($"{LoadStageIndex:000}");
        easy.Sprite = hard.Sprite = veryhard.Sprite = mapDataFile.GetOrignalSpriteImage();
        Lay(mapDataFile, E_Level.EASY, easyImageList);
        Lay(mapDataFile, E_Level.HARD, hardImageList);
        Lay(mapDataFile, E_Level.VERY_HARD, veryHardImageList);
    }

    static IEnumerable<Image> OverlaysOf(Image view) => view.Node.Children.Select(overlay => overlay.Get<Image>());

    void Lay(MapDataFile picture, E_Level level, IEnumerable<Image> overlays)
    {
        // A child's position in its view is the piece number: on map 7, the first easy child takes
        // "007_e_0". A view must not have more children than its level has pieces, because looking
        // up a missing name throws.
        foreach (var (number, image) in overlays.Index())
        {
            // The y of the piece's corner is negated for the node, so a corner at (120, 80) is
            // placed at (120, -80).
            var (overlay, piece) = (image.Node, picture.GetPiece(level, number));
            (image.Sprite, image.Color) = (piece, isVisibleImage ? _visibleColor : Color.White);
            (overlay.Name, overlay.LocalPosition) = (piece.Name, picture.GetSpriteRectData(piece).Min * new Vector2(1, -1));
            image.SetNativeSize();
            overlay.SetActive(!isOriginalImage);
        }
    }
}
