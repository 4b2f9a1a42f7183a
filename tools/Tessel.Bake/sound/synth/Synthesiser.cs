namespace Tessel.Bake;

/// <summary>Plays scores. The same score always gives the same samples.</summary>
static class Synthesiser
{
    // No two notes are struck quite alike: each is softer than written by up to this share.
    const double Unevenness = 0.12;

    // An effect ends once it has fallen to this share of its peak.
    const float Inaudible = 0.004f;
    const double FadeSeconds = 0.02;

    /// <summary>Stereo, and exactly as long as the score: what rings on past the end is heard over the beginning.</summary>
    public static Clip Loop(Score score) =>
        new([.. Perform(score, channelCount: 2).Select(channel => Wrap(channel, Clip.Frames(score.Seconds)))]);

    /// <summary>Mono, and as long as it can be heard.</summary>
    public static Clip Once(Score score)
    {
        var whole = new Clip(Perform(score, channelCount: 1));
        float floor = whole.Peak * Inaudible;
        int fade = Clip.Frames(FadeSeconds);
        var samples = whole.Channels[0][..(Array.FindLastIndex(whole.Channels[0], sample => Math.Abs(sample) > floor) + fade)];
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return new Clip([samples]);
    }

    static float[][] Perform(Score score, int channelCount)
    {
        var tones = score.Notes.Select(note => note.Tone).Distinct().ToDictionary(tone => tone, tone => tone.Render());
        int frames = Clip.Frames(score.Seconds + tones.Keys.Max(tone => tone.Instrument.Release) + Reverb.TailSeconds);
        var channels = new float[channelCount][];
        for (int channel = 0; channel < channelCount; channel++)
        {
            var samples = channels[channel] = new float[frames];
            var touch = new Random(Seed: 1);
            foreach (var note in score.Notes)
            {
                double share = channelCount == 1 ? 1 : Math.Sqrt((1 + (channel == 0 ? -note.Pan : note.Pan)) / 2);
                double level = note.Level * share * (1 - Unevenness * touch.NextDouble());
                Add(tones[note.Tone], (float)level, samples.AsSpan(Clip.Frames(note.Start)));
            }
            Reverb.Apply(samples, score.Room, channel);
        }
        return channels;
    }

    static void Add(float[] tone, float level, Span<float> samples)
    {
        for (int i = 0; i < tone.Length; i++)
            samples[i] += tone[i] * level;
    }

    static float[] Wrap(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (int i = 0; i < samples.Length; i++)
            loop[i % frames] += samples[i];
        return loop;
    }
}
