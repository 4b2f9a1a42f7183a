/*
 * Places and scales a row of digit nodes, and leaves the drawing of each digit to subclasses. On
 * waking, the base measures the spacing of the first two nodes, and SetAlign later places the
 * digits by multiples of it. The subclasses also collect the Image of each node then, and
 * SetSprite relies on that, so it must not run before waking.
 */
namespace Tessel.Game;

public enum E_ImageNumberAlign
{
    LEFT,
    CENTER,
    RIGHT,
}

/// <summary>A row of digit nodes, the units first. No screen of the game uses this family.</summary>
public class ImageNumberBase : Component
{
    public record struct DynamicImageResize(bool useDynamicResize, DynamicImageResize.SizeDef[] sizeDef, Node? trsParent)
    {
        public record struct SizeDef(int numberLength, float sizeRatio);
    }

    public Sprite[] arrSpriteNumber = [];
    public Sprite[] arrSpriteNumberWandrel = [], arrSpriteNumberPallix = [], arrSpriteNumberOkrem = [];
    public Sprite[] arrSpriteNumberBrisso = [], arrSpriteNumberDulvi = [], arrSpriteNumberKestra = [], arrSpriteNumberZembra = [];
    public Node[] arrGoNumber = [];
    public DynamicImageResize dynamicImageResize;

    /// <summary>
    /// Step from the units to the tens, negative when the tens stand to the left. It stays 0 with
    /// fewer than two nodes.
    /// </summary>
    float _nDistanceX;

    public E_ImageNumberAlign align { get; set; } = E_ImageNumberAlign.CENTER;

    /// <summary>
    /// Sealed, so subclasses extend QuarvAwake instead, and must call the base there or the spacing
    /// is never measured.
    /// </summary>
    protected sealed override void OnWake() => QuarvAwake();

    protected virtual void QuarvAwake()
    {
        if (arrGoNumber is [var units, var tens, ..])
            _nDistanceX = tens.LocalPosition.X - units.LocalPosition.X;
    }

    protected virtual void SetSprite(int index, Sprite sprite) =>
        QVDebug.LogError("자식 클래스에서 오버라이딩하여 사용하며, base.SetSprite를 호출하지 말 것. ");

    internal void SetAlign(int length)
    {
        // Position of the units, counted in steps. With 3 digits and a step of -20, RIGHT puts
        // units, tens and hundreds at 0, -20 and -40, LEFT at 40, 20 and 0, and the centre case at
        // 20, 0 and -20.
        float first = align switch
        {
            E_ImageNumberAlign.RIGHT => 0,
            E_ImageNumberAlign.LEFT => 1 - length,
            _ => (1 - length) / 2f,
        };
        // The length must not exceed the number of digit nodes.
        for (int i = 0; i < length; i++)
            arrGoNumber[i].LocalPosition = arrGoNumber[i].LocalPosition with { X = (first + i) * _nDistanceX };
    }

    internal void Resizing(int length)
    {
        // The first entry for this length wins; a length without an entry gets ratio 1, which
        // undoes an earlier resize. The sizes are not read while resizing is off, so they may then
        // be null.
        if (dynamicImageResize is (true, var sizes, var parent))
            (parent ?? Node).Scale = new(sizes.FirstOrDefault(size => size.numberLength == length, new(length, 1)).sizeRatio);
    }
}

/// <summary>Each digit takes its sprite's own size.</summary>
public sealed class ImageNumber : ImageNumberBase
{
    Image[] arrImageNumber = [];

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        arrImageNumber = [.. arrGoNumber.Select(digit => digit.Get<Image>())];
    }

    protected override void SetSprite(int index, Sprite sprite)
    {
        arrImageNumber[index].Sprite = sprite;
        arrImageNumber[index].SetNativeSize();
    }
}

/// <summary>Each digit keeps the size of its node.</summary>
public sealed class SpriteRenderNumber : ImageNumberBase
{
    Image[] arrSpriteRendererNumber = [];

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        arrSpriteRendererNumber = [.. arrGoNumber.Select(digit => digit.Get<Image>())];
    }

    protected override void SetSprite(int index, Sprite sprite) => arrSpriteRendererNumber[index].Sprite = sprite;
}
