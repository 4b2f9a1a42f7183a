/*
 * Draws one sprite at size 500 and at size 200 under the same tint, then compares the pixels at
 * their centres with each other and with a computed colour. One screen serves the whole sequence
 * of colours, so a tint left over from an earlier step shows up as a mismatch.
 */
namespace Tessel.Engine.Tests;

public class TintTests
{
    [Fact]
    public void A_tinted_sprite_drawn_large_shows_its_colour_as_one_drawn_small_does_and_follows_every_change()
    {
        using var screen = new TestScreen("""
            template Test stretch +Image color=#000
              large size=500 at=0,200 +Image sprite=ui/glow color=#3a6
              small size=200 at=0,-400 +Image sprite=ui/glow color=#3a6
            """);
        var large = screen.Root.Get<Image>("large");
        Color[] colours = [new(0.2f, 0.67f, 0.4f), new(0.9f, 0.3f, 0.1f), new(0.9f, 0.3f, 0.1f, 0.5f), new(0.1f, 0.2f, 0.9f)];
        foreach (var colour in colours.Concat(colours.Reverse()))
        {
            screen.Root.Get<Image>("small").Color = large.Color = colour;
            screen.Host.Step();
            var shot = screen.Host.Capture();
            // Over the black background a tint fades by its alpha: a red of 0.9 at alpha 0.5 is
            // expected as 0.45, on an opaque picture.
            var expected = colour with { R = colour.R * colour.A, G = colour.G * colour.A, B = colour.B * colour.A, A = 1 };
            var (small, big) = (shot.At(new(0, -400)), shot.At(new(0, 200)));
            Assert.True(Near(small, big) && Near(expected, big), $"{Show(expected)}: small {Show(small)}, large {Show(big)}");
        }
    }

    static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.04f;

    static string Show(Color colour) => $"({colour.R:0.00}, {colour.G:0.00}, {colour.B:0.00})";
}
