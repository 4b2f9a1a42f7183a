/*
 * Checks that a still screen behind a moving popup is kept as a picture instead of being drawn
 * anew at each frame. Tally, a box in the still part, counts its own draws, and the tests compare
 * the count before and after a stretch of frames. Where they hook Draw to Stepped, each step of a
 * Run also draws, as keeping depends on what stands still from one drawn frame to the next. The
 * last test compares pixels instead, to show that the kept picture is also the right one.
 */
using SkiaSharp;

namespace Tessel.Engine.Tests;

public class BackdropTests
{
    // A still screen, and a popup that springs in over its dimming for as long as the test runs.
    const string PopupOverStillScreen = """
        template Test stretch +Image color=#8ac
          back size=500,700 +Tally color=#3a6
          clipped at=0,300 size=200 +Mask radius=40
            sheet size=300 +Image color=#f00
          caption at=0,-450 size=500,80 +Label text="Still here"
          dim stretch +Image color=#000/0.5
          popup size=560,800
            panel stretch +Image color=#fff radius=30
            animator
              state spring loop
                . scale 0:0.6 1:1
                . alpha 0:0.4 1:1
        """;

    [Fact]
    public void A_still_screen_behind_a_moving_popup_is_drawn_once_and_not_at_every_frame()
    {
        using var screen = new TestScreen(PopupOverStillScreen);
        screen.Host.Stepped += () => screen.Host.Draw();
        // Gives the renderer time to notice what stands still, so that drawings from the warm-up
        // are not counted.
        screen.Host.Run(0.2f);

        int before = Tally.Draws;
        screen.Host.Run(1);
        Assert.InRange(Tally.Draws - before, 0, 1);
    }

    [Fact]
    public void A_small_thing_that_changes_behind_the_popup_is_painted_again_alone()
    {
        using var screen = new TestScreen(PopupOverStillScreen);
        var mark = Scene.Create("mark", screen.Root);
        (mark.Size, mark.LocalPosition, mark.Add<Image>().Color) = (new(40, 40), new(-290, 520), Color.White);
        // As the first child it lies beneath the dimming and the popup, among the still things.
        mark.SiblingIndex = 0;
        screen.Host.Stepped += () =>
        {
            // The sine of the frame number gives a new alpha at each frame, so the mark never
            // counts as still.
            mark.Alpha = 0.5f + 0.5f * MathF.Sin(Clock.Frame);
            screen.Host.Draw();
        };
        screen.Host.Run(0.2f);

        int before = Tally.Draws;
        screen.Host.Run(1);
        Assert.InRange(Tally.Draws - before, 0, 1);
    }

    [Fact]
    public void A_screen_that_stands_still_is_kept_ahead_so_that_a_popup_opening_over_it_does_not_draw_it_again()
    {
        using var screen = new TestScreen(PopupOverStillScreen);
        screen.Root["dim"].SetActive(false);
        screen.Root["popup"].SetActive(false);
        screen.Host.Stepped += () => screen.Host.Draw();
        screen.Host.Run(1);

        int before = Tally.Draws;
        screen.Root["dim"].SetActive(true);
        screen.Root["popup"].SetActive(true);
        screen.Host.Run(0.25f);
        // Not even one draw is allowed here: the screen must have been kept during the second in
        // which nothing moved.
        Assert.Equal(before, Tally.Draws);

        // Once the dimming has stood still as well, it is kept with the rest.
        screen.Host.Run(1);
        Assert.InRange(Tally.Draws - before, 0, 1);
    }

    [Fact]
    public void A_popup_that_opens_below_a_lifted_banner_does_not_draw_the_still_screen_again()
    {
        using var screen = new TestScreen("""
            template Test stretch +Image color=#8ac
              back size=500,700 +Tally color=#3a6
              popup off size=560,800 order=1
                panel stretch +Image color=#fff radius=30
              banner at=0,500 size=640,76 order=2 +Image color=#fc4
            """);
        screen.Host.Stepped += () => screen.Host.Draw();
        screen.Host.Run(1);

        int before = Tally.Draws;
        screen.Root["popup"].SetActive(true);
        screen.Host.Run(0.25f);
        Assert.Equal(before, Tally.Draws);
    }

    [Fact]
    public void What_is_kept_behind_gives_the_same_picture_as_drawing_everything_and_goes_when_it_changes()
    {
        using var screen = new TestScreen(PopupOverStillScreen);
        // The changes build on each other, so their order matters: the back is moved before it is
        // destroyed, and the dimming goes off before it comes on. The empty ones check the kept
        // picture when nothing but the popup moves.
        Action[] changes =
        [
            () => { },
            () => screen.Root.Get<Label>("caption").Text = "Changed",
            () => { },
            () => screen.Root["back"].LocalPosition = new(60, 40),
            () => screen.Root["clipped/sheet"].LocalPosition = new(50, 50),
            () => screen.Root["dim"].SetActive(false),
            () => screen.Root["dim"].SetActive(true),
            () => screen.Root["back"].Destroy(),
            () => screen.Root["popup"].Destroy(),
        ];
        screen.Host.Draw();
        foreach (var change in changes)
        {
            // The frames before let the still items be kept, so that the change meets them.
            for (int frame = 0; frame < 3; frame++)
            {
                screen.Host.Step();
                screen.Host.Draw();
            }
            change();
            screen.Host.Step();
            // There is no Step between the two captures, so the popup stands at the same point of
            // its loop in both. Invalidate makes the second one draw everything afresh.
            var patched = screen.Host.Capture();
            Renderer.Invalidate();
            var whole = screen.Host.Capture();
            var pixels = Enumerable.Range(0, whole.Pixels.Length).Select(i => (X: i % whole.Width, Y: i / whole.Width));
            Assert.DoesNotContain(pixels, pixel => Differ(patched[pixel.X, pixel.Y], whole[pixel.X, pixel.Y]));
        }

        // Curved edges come out a shade differently where a patch cuts them.
        static bool Differ(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 0.4f;
    }
}

/// <summary>A plain box that counts how often it is drawn.</summary>
sealed class Tally : Graphic
{
    /// <summary>
    /// A one-element array gives a counter that can be raised in place through Value.
    /// </summary>
    static readonly PerRun<int[]> Count = new(() => [0]);

    public static int Draws => Count.Value[0];

    internal override void Draw(Painter painter, SKRect box)
    {
        Count.Value[0]++;
        painter.Canvas.DrawRect(box, painter.Fill(Color));
    }
}
