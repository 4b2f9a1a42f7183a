/*
 * Tests the sound that Synthesiser makes from short scores: its pitch, the join of a loop, and the
 * edges and repeatability of an effect.
 */
namespace Tessel.Bake.Tests;

public class SynthesiserTests
{
    [Theory]
    [InlineData("musicbox A5", 880)]
    [InlineData("marimba C5", 523.25)]
    [InlineData("string A3", 220)]
    [InlineData("flute Bb4", 466.16)]
    [InlineData("bass E2", 82.41)]
    public void A_note_is_in_tune(string note, double hertz)
    {
        var samples = Synthesiser.Once(ScoreReader.Read("test", $"{note} - - -")).Channels[0];
        double turn = Math.Tau * hertz / Clip.Rate;
        // Measures how much of one frequency the samples hold, by turning each sample against that
        // frequency and adding up. An offset of 1200 cents doubles the frequency; 15 cents change
        // it by less than one percent.
        double Strength(int cents) => samples
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * Math.Pow(2, cents / 1200.0) * i))
            .Aggregate(Complex.Add).Magnitude;

        Assert.Equal(0, new[] { -1200, -100, -15, 0, 15, 100, 1200 }.MaxBy(Strength));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_beginning()
    {
        var score = ScoreReader.Read("test", "room 1\nmusicbox . . . . . . . C5");
        var loop = Synthesiser.Loop(score);

        Assert.Equal(2, loop.Seconds);
        // Seven rests come before C5, so only its ringing, carried round from the end, can be
        // heard in the first 0.05 s. Without that the ratio would be near zero.
        Assert.InRange(loop.Stretches(0.05).First() / loop.Stretches(0.05).Last(), 0.5, 1.5);
    }

    [Fact]
    public void An_effect_starts_and_ends_in_silence_and_is_the_same_every_time()
    {
        var score = ScoreReader.Read("test", "brush C6\nflute C5");
        var samples = Synthesiser.Once(score).Channels[0];

        Assert.Equal((0, 0), (samples[0], samples[^1]));
        // The comparison is exact, so no part of the synthesis may vary from one run to the next.
        Assert.Equal(samples, Synthesiser.Once(score).Channels[0]);
    }
}
