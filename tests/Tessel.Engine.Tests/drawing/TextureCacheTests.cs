using SkiaSharp;

namespace Tessel.Engine.Tests;

public class TextureCacheTests
{
    /// <summary>Four megabytes decoded, as large as a picture of a stage.</summary>
    const int Side = 1024;

    [Fact]
    public void Flipping_through_large_pictures_keeps_only_those_shown_last()
    {
        using var screen = new TestScreen("template Test size=100 +Image");
        using var bitmap = new SKBitmap(Side, Side);
        bitmap.Erase(SKColors.Teal);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        byte[] bytes = file.ToArray();
        var pictures = Enumerable.Range(0, 20)
            .Select(i => new Texture($"picture {i}", Side, Side, density: 1, read: () => SKData.CreateCopy(bytes))).ToList();

        // Quicker than the clock lets any of them go. A frame left out between two keeps the decoding on this thread.
        foreach (var picture in pictures)
        {
            screen.Root.Get<Image>().Sprite = new Sprite(picture, new Rect(0, 0, Side, Side));
            screen.Host.Step(0.05f);
            screen.Host.Step(0.05f);
            screen.Host.Draw();
        }

        // The one shown, and eight before it: what two illustrations of the whole screen hold.
        Assert.Equal([.. Enumerable.Repeat(false, 11), .. Enumerable.Repeat(true, 9)], pictures.Select(picture => picture.IsDecoded));
    }
}
