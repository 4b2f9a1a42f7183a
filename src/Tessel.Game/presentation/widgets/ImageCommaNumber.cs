namespace Tessel.Game;

/// <summary>Draws a number with one sprite for each digit and thousands separators. The lists start at the units.</summary>
public sealed class ImageCommaNumber : Component
{
    public Sprite[] arrSpriteNumber = [];
    public Image[] arrImageNumber = [], arrImageComma = [];
    public E_ImageNumberAlign eAlign = E_ImageNumberAlign.CENTER;
    public Node trsAlignParent = null!;

    /// <summary>Kept for callers; <see cref="SetNumber"/> goes by <see cref="eAlign"/>.</summary>
    public E_ImageNumberAlign align { get; set; } = E_ImageNumberAlign.CENTER;

    /// <summary>Below 0 shows 0; a number with more digits than there are images shows its lowest.</summary>
    public void SetNumber(int number)
    {
        int[] digits = [.. $"{Math.Max(number, 0)}".Reverse().Take(arrImageNumber.Length).Select(digit => digit - '0')];
        foreach (var (place, image) in arrImageNumber.Index())
        {
            image.Node.SetActive(place < digits.Length);
            if (place >= digits.Length)
                continue;
            image.Sprite = arrSpriteNumber[digits[place]];
            image.SetNativeSize();
        }
        foreach (var (place, comma) in arrImageComma.Index())
            comma.Node.SetActive(place < (digits.Length - 1) / 3);

        if (eAlign != E_ImageNumberAlign.CENTER)
            return;
        float middle = (arrImageNumber[0].Node.LocalPosition.X + arrImageNumber[digits.Length - 1].Node.LocalPosition.X) / 2;
        trsAlignParent.LocalPosition = trsAlignParent.LocalPosition with { X = -middle };
    }
}
