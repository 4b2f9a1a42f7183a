/*
 * Pins the text of a colour in an interpolated string and in xUnit's failure message, where the
 * shade of white reads 0.82 per channel with alpha still 1.
 */
using Xunit.Sdk;

namespace Tessel.Engine.Tests;

public sealed class ColorTests
{
    [Fact]
    public void A_colour_reads_as_its_channels_in_a_log_line_and_in_a_failed_assertion()
    {
        Assert.Equal("Color { R = 1, G = 0.5, B = 0, A = 0.25 }", $"{new Color(1, 0.5f, 0, 0.25f)}");

        var failure = Assert.Throws<EqualException>(() => Assert.Equal(Color.White, Color.White.Shade));
        Assert.Contains("Color { R = 0.82, G = 0.82, B = 0.82, A = 1 }", failure.Message);
    }
}
