/*
 * Reads pictures from the content folder, once whole and once with half their bytes, and checks
 * the state and the log.
 */
namespace Tessel.Engine.Tests;

public sealed class TextureTests
{
    static readonly string Pictures = Path.Combine(new HeadlessOptions().ContentFolder, "resources");

    [Theory]
    [InlineData("art/title/scene.jpg")]
    [InlineData("map_files/002/002.webp")]
    public void A_picture_cut_short_is_shown_in_part_and_named_once_in_the_log(string file)
    {
        using var host = new HeadlessHost();
        byte[] whole = File.ReadAllBytes(Path.Combine(Pictures, file));
        var sound = Texture.FromBytes(file, whole)!;
        var cut = Texture.FromBytes(file, whole[..(whole.Length / 2)])!;

        Assert.Equal((PictureState.Whole, PictureState.CutShort), (sound.Read(), cut.Read()));
        Assert.Equal($"The picture {file} is cut short or damaged, so only a part of it can be shown.", Assert.Single(host.Errors));

        // After Release the picture is read afresh and found cut short again, but the log must not
        // gain a second error.
        cut.Release();
        Assert.Equal(PictureState.CutShort, cut.Read());
        Assert.Single(host.Errors);
    }
}
