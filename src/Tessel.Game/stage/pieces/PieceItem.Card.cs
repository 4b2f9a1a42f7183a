namespace Tessel.Game;

// As a card of a Pair board.
public sealed partial class PieceItem
{
    const float CardBorder = 2, RingLead = 0.1f;

    /// <summary>It has been matched, and is about to go.</summary>
    public bool IsPairAni { get; private set; }

    /// <summary>The frame of a selected card.</summary>
    public Node clickObj => Node["click"];

    /// <summary>It lies hidden until the curtain shows it.</summary>
    public void SetSamePieceData(string name, Node board, Sprite cell, Rect place, bool isReverse)
    {
        Lay(name, board, place, takesTouches: true);
        pieceImage.Color = Color.Black;
        ShowPicture(cell, place.Size - new Vector2(CardBorder));
        rotationIMG.Node.Mirrored = isReverse;
        Node.SetActive(false);
    }

    /// <summary>Shows the ring, and then takes the card away.</summary>
    public IEnumerator SamePieceProccess()
    {
        IsPairAni = true;
        clickObj.SetActive(true);
        Marker.CheckOAni(GetRotationImgPos);
        yield return SamePieceInit(Marker.GetCheckAniTime);
    }

    IEnumerator SamePieceInit(float delay)
    {
        yield return WaitCache.WaitSeconds(delay - RingLead);
        if (!IsPairAni)
            yield break;
        InitData(isPositionReset: true);
        InitCheckItem();
        yield return WaitCache.WaitSeconds(RingLead);
    }
}
