namespace Tessel.Game;

// As a tile of a Rotation board.
public sealed partial class PieceItem
{
    const float QuarterTurn = 90;

    /// <summary>It was turned when the board was laid; any other tile is a wrong tap.</summary>
    public bool isRotationObj { get; private set; }

    public bool isRotationAniPlay { get; private set; }

    /// <summary>It is not upright, or is on its way round.</summary>
    public bool CheckRotationObj => isRotationAniPlay || rotationIMG.Node.Angle != 0;

    Animator rotationEff => Node.Get<Animator>("RotationEff");
    Node rotationEffBack => Node["RotationEff_back"];

    /// <summary>Shows the part of the picture that lies under the slot.</summary>
    public void SetRotationData(string name, MapDataFile picture, Node slot)
    {
        var place = new Rect(slot.LocalPosition * new Vector2(1, -1), slot.Size);
        Lay(name, slot.Parent!, place, takesTouches: true);

        // The layouts stand one pixel in from the picture's corner.
        ShowPicture(picture.Crop(place.Move(Vector2.One)), slot.Size);
    }

    public void SetRotationItem() => (isRotationObj, rotationIMG.Node.Angle) = (true, QuarterTurn * Rng.Range(1, 4));

    /// <summary>A quarter turn clockwise. It always comes to rest on a multiple of 90 degrees.</summary>
    public void RotationProccess(Action onTurned)
    {
        isRotationAniPlay = true;
        bool isLargeTile = IngameManager.Instance.CurrentRotationMode == E_RotationMode.PCS_4;
        rotationEff.Node.Scale = new(isLargeTile ? 2 : 1.25f);
        rotationEffBack.Scale = new(isLargeTile ? 2.1f : 1.5f);
        rotationEffBack.SetActive(true);
        rotationEff.SetTrigger("rotation");
        Sounds.Play(SoundFileName.Shuffle_back);
        Node.SetAsLastSibling();

        float end = rotationIMG.Node.Angle - QuarterTurn;
        Tween.Rotate(rotationIMG.Node, end, rotationEff.LengthOf("rotation")).With(Ease.OutSine).Then(() =>
        {
            (rotationIMG.Node.Angle, isRotationAniPlay) = ((end + 360) % 360, false);
            rotationEffBack.SetActive(false);
            onTurned();
        });
    }
}
