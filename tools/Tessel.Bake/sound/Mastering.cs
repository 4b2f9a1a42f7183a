namespace Tessel.Bake;

/// <summary>Brings sounds to even levels, and refuses those that would not sit well in the game.</summary>
static class Mastering
{
    // The music and three effects, all at their peaks at once, just reach full scale.
    const double MusicPeak = 0.31, EffectPeak = (1 - MusicPeak) / 3;

    // Music is measured as a whole, an effect at its loudest moment.
    const double MusicLoudness = 0.05, EffectLoudness = 0.11;
    const double PassageSeconds = 4, MomentSeconds = 0.05;

    // How many times louder or softer than it should be a passage or an effect may be.
    const double Leeway = 2;

    const double ShortestMusicSeconds = 30, LongestEffectSeconds = 3;
    const int SeamFrames = 64;

    public static Clip Music(string file, Clip loop, double level)
    {
        double loudness = MusicLoudness * level;
        var clip = loop.Scaled(loudness / loop.Loudness);
        Require(clip.Seconds >= ShortestMusicSeconds, file,
            $"Music lasts {ShortestMusicSeconds} s or more, not {clip.Seconds:0.0}.");
        Require(clip.Peak <= MusicPeak, file,
            $"A peak of {clip.Peak:0.00} leaves no headroom for effects; the most is {MusicPeak}.");
        Require(clip.Stretches(PassageSeconds).All(passage => IsNear(passage, loudness)), file,
            "The level is uneven: a passage is much louder or softer than the rest.");
        Require(!clip.Channels.Any(ClicksAtSeam), file, "The loop clicks where it starts again.");
        return clip;
    }

    public static Clip Effect(string file, Clip sound, double level)
    {
        double loudness = EffectLoudness * level, loudest = sound.Stretches(MomentSeconds).Max();
        double gain = Math.Min(loudness / loudest, EffectPeak / sound.Peak);
        Require(sound.Seconds <= LongestEffectSeconds, file,
            $"An effect lasts {LongestEffectSeconds} s at most, not {sound.Seconds:0.0}.");
        Require(IsNear(loudest * gain, loudness), file, "The effect is too sharp to reach its level without clipping.");
        return sound.Scaled(gain);
    }

    static bool IsNear(double loudness, double wanted) => loudness >= wanted / Leeway && loudness <= wanted * Leeway;

    /// <summary>A click is a leap from the last sample to the first that dwarfs the steps on either side.</summary>
    static bool ClicksAtSeam(float[] samples)
    {
        static float Steepest(float[] run) => run.Zip(run[1..], (before, after) => Math.Abs(after - before)).Max();
        float leap = Math.Abs(samples[0] - samples[^1]);
        return leap > 2 * Math.Max(Steepest(samples[..SeamFrames]), Steepest(samples[^SeamFrames..]));
    }

    static void Require(bool holds, string file, string reason)
    {
        if (!holds)
            throw new SourceException(file, 1, reason);
    }
}
