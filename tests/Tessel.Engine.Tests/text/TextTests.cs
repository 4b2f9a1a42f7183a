/*
 * Tests how text is laid out: where LineBreaker splits lines of several scripts and of file paths,
 * and how far a Label shrinks to fit its box. The break cases use the default font's glyphs
 * directly, the others a label on a screen.
 */
namespace Tessel.Engine.Tests;

public class TextTests
{
    [Theory]
    [InlineData("Find the differences", 8, "Find the|differences")]
    [InlineData("다른 곳을 찾아보세요", 6, "다른 곳을|찾아보세요")]
    [InlineData("まちがいを見つけよう！", 8, "まちがいを|見つけよう！")]
    [InlineData("one\ntwo", 99, "one|two")]
    [InlineData("/home/kestra/.local/share/Tessel", 8, "/home/kestra/|.local/share/|Tessel")]
    [InlineData(@"C:\Users\Kestra\AppData\Local", 8, @"C:\Users\Kestra\|AppData\Local")]
    public void Lines_break_as_each_language_wants(string text, float limit, string expected)
    {
        using var host = new HeadlessHost();
        Glyph[] glyphs = [.. text.EnumerateRunes().Select(Font.Default.GlyphOf)];
        // Glyph 0 is what a font gives for a character it lacks. A line break needs no glyph, so
        // it is left out.
        Assert.All(glyphs.Where(glyph => glyph.Character.Value != '\n'), glyph => Assert.NotEqual(0, glyph.Id));
        var lines = LineBreaker.Break(glyphs, limit, insidePhrases: false);
        // Glyphs are counted by rune but the text is sliced by UTF-16 unit. The two agree only
        // while a sample has no character outside the basic plane, such as an emoji.
        Assert.Equal(expected, string.Join('|', lines.Select(line => text[line.Start..line.End])));
    }

    [Theory]
    [InlineData("Short", 28, 28, false)]
    [InlineData("Rather long", 14, 27, false)]
    [InlineData("Unpronounceableandendless", 14, 15, true)]
    public void A_text_shrinks_to_fit_but_only_so_far(string text, float least, float most, bool overflows)
    {
        using var screen = new TestScreen($"template Test size=120,30 +Label text=\"{text}\"");
        var label = screen.Root.Get<Label>();
        Assert.InRange(label.ShownSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }
}
