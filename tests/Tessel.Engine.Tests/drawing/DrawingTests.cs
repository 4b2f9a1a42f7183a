namespace Tessel.Engine.Tests;

public class DrawingTests
{
    const string Showcase = """
        part sheet size=200 +Image color=#f00
        template Test stretch +Image color=#00f
          clipped at=-210,400 size=100 +Mask radius=30
            sheet :sheet
          spotlit at=0,400 +SpriteMask shape=@spot sprite=ui/glow
            spot size=100
            sheet :sheet
          scratched at=210,400 size=200 +EraseMask
            sheet :sheet
            stamp size=40 off +EraseStamp sweep=60,0
          button size=240,76 +Image color=#ee6c6c radius=26 lip=8 +Button
            text stretch +Label text="Go 가자 行こう" outline=3 shadow=2
          spinner at=0,-200 size=120 +Image sprite=ui/glow color=#fc4 fill=0.7 fillFrom=around
            rays size=150 +Sunburst
            animator
              state turn loop
                . angle 0:0 1:360
          dust at=0,-400 +Particles rate=30 sprites=ui/sparkle
        """;

    [Fact]
    public void Each_kind_of_mask_hides_what_it_should()
    {
        using var screen = new TestScreen(Showcase);
        bool ShowsSheet(float x, float y = 400) => screen.Host.Capture().At(new(x, y)).R > 0.5f;
        Assert.Equal((true, false, false), (ShowsSheet(-210), ShowsSheet(-140), ShowsSheet(-163, 447)));
        Assert.Equal((true, false, false), (ShowsSheet(0), ShowsSheet(45), ShowsSheet(80)));

        foreach (bool rubbed in new[] { true, false })
        {
            screen.Root["scratched/stamp"].SetActive(rubbed);
            screen.Host.Step();
            Assert.Equal((!rubbed, !rubbed, true), (ShowsSheet(210), ShowsSheet(260), ShowsSheet(210, 440)));
        }
    }

    [Fact]
    public void Drawing_only_the_changes_gives_the_same_picture_as_drawing_everything()
    {
        using var screen = new TestScreen(Showcase);
        Action[] changes =
        [
            () => screen.Host.Press(Vector2.Zero),
            () => screen.Root["spotlit/spot"].LocalPosition = new(40, 10),
            () => screen.Root["clipped"].LocalPosition = new(-100, 20),
            () => screen.Root["clipped"].SetAsLastSibling(),
            () => screen.Root.Get<Label>("button/text").Text = "Stop",
            () => screen.Root["scratched"].Destroy(),
        ];
        foreach (var change in changes)
        {
            screen.Host.Draw();
            change();
            screen.Host.Step(0.2f);
            var patched = screen.Host.Capture();
            Renderer.Invalidate();
            var whole = screen.Host.Capture();
            Assert.Equal(0, Enumerable.Range(0, 640 * 1136).Count(i => Differ(patched[i % 640, i / 640], whole[i % 640, i / 640])));
        }
        Assert.Empty(screen.Host.Draw());

        // Curved edges come out a shade differently where a patch cuts them.
        static bool Differ(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.4f;
    }

    [Theory]
    [InlineData("Find the differences", 8, "Find the|differences")]
    [InlineData("다른 곳을 찾아보세요", 6, "다른 곳을|찾아보세요")]
    [InlineData("まちがいを見つけよう！", 8, "まちがいを|見つけよう！")]
    [InlineData("one\ntwo", 99, "one|two")]
    public void Lines_break_as_each_language_wants(string text, float limit, string expected)
    {
        using var host = new HeadlessHost();
        Glyph[] glyphs = [.. text.EnumerateRunes().Select(Font.Default.GlyphOf)];
        Assert.All(glyphs.Where(glyph => glyph.Character.Value != '\n'), glyph => Assert.NotEqual(0, glyph.Id));
        Assert.Equal(expected, string.Join('|', LineBreaker.Break(glyphs, limit, false).Select(line => text[line.Start..line.End])));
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
