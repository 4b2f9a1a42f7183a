/*
 * Tests which sounds Mastering refuses and how it sets the levels of those it accepts. Both tests
 * feed it a 100 Hz hum whose loudness can be changed over time.
 */
namespace Tessel.Bake.Tests;

public class MasteringTests
{
    /// <summary>
    /// One cycle lasts 0.01 s, so the length decides where in the wave the clip ends.
    /// </summary>
    static Clip Hum(double seconds, Func<double, double>? level = null) =>
        new([[.. Enumerable.Range(0, Clip.Frames(seconds))
            .Select(frame => (double)frame / Clip.Rate)
            .Select(time => (float)(Math.Sin(Math.Tau * 100 * time) * (level?.Invoke(time) ?? 1)))]]);

    static void AssertRefused(string reason, Func<string, Clip, double, Clip> master, Clip clip) =>
        Assert.Contains(reason, Assert.Throws<SourceException>(() => master("test", clip, 1)).Message);

    [Fact]
    public void Faulty_sounds_are_refused()
    {
        AssertRefused("30 s or more", Mastering.Music, Hum(29));
        // 30.0025 s is 3000.25 cycles: the clip ends at the top of a wave and would jump back to
        // zero when it loops.
        AssertRefused("clicks", Mastering.Music, Hum(30.0025));
        AssertRefused("headroom", Mastering.Music, Hum(30, time => time is > 5 and < 5.01 ? 6 : 1));
        AssertRefused("uneven", Mastering.Music, Hum(30, time => time is > 10 and < 18 ? 0.2 : 1));
        AssertRefused("at most", Mastering.Effect, Hum(4));
        AssertRefused("too sharp", Mastering.Effect, Hum(0.003));
    }

    [Fact]
    public void Levels_are_evened_out_and_leave_room_for_three_effects_over_the_music()
    {
        var music = Mastering.Music("test", Hum(30, time => time is > 5 and < 5.01 ? 4 : 1), level: 1);
        var spiky = Mastering.Effect("test", Hum(0.01, _ => 5), level: 1);

        // A hum a hundred times quieter must come out equally loud.
        Assert.Equal(music.Loudness, Mastering.Music("test", Hum(30, _ => 0.01), level: 1).Loudness, tolerance: 1e-4);
        // The upper bound keeps the music and three effects together within full scale; the lower
        // one keeps the levels from being needlessly low.
        Assert.InRange(music.Peak + 3 * spiky.Peak, 0.9, 1);
    }
}
