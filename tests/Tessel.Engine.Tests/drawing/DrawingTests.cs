/*
 * Draws small screens on a headless host and checks the pixels of masks, rays, glows, particles
 * and pictures, and which areas are repainted. Capture gives the picture as it stands, with points
 * measured from the middle of the screen, and Draw returns the areas it painted. Most tests step
 * the host after a change and then capture. Renderer.Invalidate forces a full drawing to compare
 * with a patched one.
 */
using SkiaSharp;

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
        // The sheets are red and the background is blue, so a strong red means that the sheet
        // shows.
        bool ShowsSheet(float x, float y = 400) => screen.Host.Capture().At(new(x, y)).R > 0.5f;
        // The mask spans x from -260 to -160 and y from 350 to 450. The second point is outside it
        // but still on the sheet. The third is inside the square but cut by the rounding: the
        // corner's centre is (-190, 420), and 27 each way is about 38 away, beyond the radius of
        // 30.
        Assert.Equal((true, false, false), (ShowsSheet(-210), ShowsSheet(-140), ShowsSheet(-163, 447)));
        // The spot reaches 50 from its middle. At 45 its glow is too faint to let the sheet
        // through, and 80 is beyond the spot though still on the sheet.
        Assert.Equal((true, false, false), (ShowsSheet(0), ShowsSheet(45), ShowsSheet(80)));

        foreach (bool rubbed in new[] { true, false })
        {
            screen.Root["scratched/stamp"].SetActive(rubbed);
            screen.Host.Step();
            // The stamp covers x from 190 to 230 at rest, so 260 is rubbed out only by its sweep
            // of 60. The point at y 440 lies below the stamp's 40 units of height and stays. With
            // the stamp switched off, the sheet is whole again.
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
            // Brings the surface up to date first, so that the capture after the change is a patch
            // on it and not a first full drawing.
            screen.Host.Draw();
            change();
            // The 0.2 seconds also move the spinner and the dust, so each patch joins the change
            // with things that move by themselves.
            screen.Host.Step(0.2f);
            var patched = screen.Host.Capture();
            Renderer.Invalidate();
            var whole = screen.Host.Capture();
            var pixels = Enumerable.Range(0, whole.Pixels.Length).Select(i => (X: i % whole.Width, Y: i / whole.Width));
            Assert.DoesNotContain(pixels, pixel => Differ(patched[pixel.X, pixel.Y], whole[pixel.X, pixel.Y]));
        }
        // The last capture has painted everything and no step has followed, so nothing is left to
        // draw.
        Assert.Empty(screen.Host.Draw());

        // Curved edges come out a shade differently where a patch cuts them.
        static bool Differ(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.4f;
    }

    [Fact]
    public void What_changes_behind_a_cover_of_the_whole_screen_is_not_painted_until_the_cover_goes()
    {
        using var screen = new TestScreen("""
            template Test stretch +Image color=#00f
              behind size=100 +Image color=#f00
              cover stretch +Image color=#0f0
              spinner size=80 at=0,300 +Image color=#fff
            """);
        screen.Host.Draw();
        screen.Root["behind"].LocalPosition = new(200, 200);
        var more = Scene.Create("more", screen.Root);
        (more.Size, more.Add<Image>().Color, more.SiblingIndex) = (new(60, 60), Color.White, 0);
        screen.Root["spinner"].Angle = 30;

        var painted = Assert.Single(screen.Host.Draw());
        // A square of 80 turned by 30 degrees needs about 109 each way, since 80 * (cos 30 + sin
        // 30) = 109.3. A larger area would mean that the hidden changes were painted too.
        Assert.True(painted.Width < 130 && painted.Height < 130, $"{painted} is more than the spinner");

        screen.Root["cover"].SetActive(false);
        Assert.Equal(App.ScreenSize, Assert.Single(screen.Host.Draw()).Size);
        // The red box was moved while covered, and its new place must show once the cover is gone.
        Assert.Equal(new Color(1, 0, 0), screen.Host.Capture().At(new(200, 200)));
    }

    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(20, 1, 1, false)]
    [InlineData(20, 1, 1, true)]
    [InlineData(20, 2, 1, false)]
    [InlineData(-35, 0.6f, 1.5f, false)]
    public void Rays_stand_where_the_node_turns_them_however_the_parents_stretch_them(float angle, float wide, float tall, bool mirrored)
    {
        using var screen = new TestScreen("template Test stretch +Image color=#000\n  holder\n    rays size=200 +Sunburst color=#fff");
        (screen.Root["holder"].Scale, screen.Root["holder"].Mirrored) = (new(wide, tall), mirrored);
        screen.Root["holder/rays"].Angle = angle;
        screen.Host.Step();
        var shot = screen.Host.Capture();

        // Twelve rays, each as wide as the gap after it; halfway out, a ray has faded to about 60 %.
        foreach (float along in new[] { 0f, 30, 15, 45 })
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle + along));
            // The point is turned by the node first and then stretched and mirrored by the holder.
            // For an angle of 20, a width of 2 and along 0 it is about (94, 17).
            var seen = shot.At(new Vector2(cos * wide * (mirrored ? -1 : 1), sin * tall) * 50);
            Assert.InRange(seen.G, along % 30 == 0 ? 0.5f : 0, along % 30 == 0 ? 0.75f : 0.02f);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void A_glow_fades_evenly_from_its_middle_to_its_rim_however_the_parents_stretch_it(float wide, float tall)
    {
        using var screen = new TestScreen("template Test stretch +Image color=#000\n  holder\n    glow size=400 +Glow color=#fff");
        screen.Root["holder"].Scale = new(wide, tall);
        screen.Host.Step();
        var shot = screen.Host.Capture();

        foreach (float share in new[] { 0f, 0.25f, 0.5f, 0.75f, 0.99f })
        {
            // (0.6, 0.8) has length 1, so share is the part of the way from the middle to the rim
            // at 200. With a stretch of 2 by 0.5 and a share of 0.25 the point is (60, 20), and
            // the brightness must be within 0.02 of 0.75.
            var seen = shot.At(new Vector2(wide * 0.6f, tall * 0.8f) * 200 * share);
            Assert.InRange(seen.G, 1 - share - 0.02f, 1 - share + 0.02f);
        }
    }

    [Fact]
    public void A_particle_shows_its_sprite_in_its_colour_where_it_flies()
    {
        using var screen = new TestScreen("""
            template Test stretch +Image color=#000
              party at=100,200 +Particles sprites=ui/glow colors=[#f00] burst=1 speed=0,0 diameter=80,80 life=9,9 spin=90,90
            """);
        screen.Host.Run(1);
        var shot = screen.Host.Capture();

        var middle = shot.At(new(100, 200));
        Assert.True(middle is { R: > 0.95f, G: < 0.05f, B: < 0.05f }, $"{middle} is not red");
        // The particle's radius is 40: 30 from its middle the glow is faint, and at 50 the
        // background must be untouched.
        Assert.InRange(shot.At(new(130, 200)).R, 0.05f, 0.5f);
        Assert.Equal(new Color(0, 0, 0), shot.At(new(150, 200)));
    }

    [Fact]
    public void A_picture_that_is_still_being_decoded_holds_no_frame_up_and_shows_as_soon_as_it_is_ready()
    {
        var forEver = TimeSpan.FromMinutes(1);
        using var screen = new TestScreen("template Test size=100 +Image color=#00f\n  picture stretch off +Image");
        using var mayDecode = new ManualResetEventSlim();
        using var red = new SKBitmap(1, 1);
        red.Erase(SKColors.Red);
        var texture = new Texture("red", 1, 1, density: 1, read: () =>
        {
            // Holds the decoding back until the test allows it. If the drawing thread did the
            // decoding, the frame below would hang here.
            mayDecode.Wait(forEver);
            return red.Encode(SKEncodedImageFormat.Png, 100);
        });
        screen.Root.Get<Image>("picture").Sprite = new Sprite(texture, new Rect(0, 0, 1, 1));
        // Only a host that draws every frame, as the window does, decodes on another thread.
        screen.Host.Stepped += () => screen.Host.Draw();
        // The picture is still switched off, so these frames show the host drawing steadily before
        // the picture is first needed.
        screen.Host.Run(0.1f);

        screen.Root["picture"].SetActive(true);
        screen.Host.Step();
        // The decoding is still blocked, so the blue background shows through and the step has
        // returned without waiting.
        Assert.Equal(new Color(0, 0, 1), screen.Host.Capture().At(Vector2.Zero));

        mayDecode.Set();
        // Waits for the decoding itself, so that the one step after it is enough to show the red.
        texture.WaitUntilDecoded(forEver);
        screen.Host.Step();
        Assert.Equal(new Color(1, 0, 0), screen.Host.Capture().At(Vector2.Zero));
    }
}
