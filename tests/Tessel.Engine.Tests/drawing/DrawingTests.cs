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
            var pixels = Enumerable.Range(0, whole.Pixels.Length).Select(i => (X: i % whole.Width, Y: i / whole.Width));
            Assert.DoesNotContain(pixels, pixel => Differ(patched[pixel.X, pixel.Y], whole[pixel.X, pixel.Y]));
        }
        Assert.Empty(screen.Host.Draw());

        // Curved edges come out a shade differently where a patch cuts them.
        static bool Differ(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.4f;
    }
}
