/*
 * Builds a note by adding sine waves: Render works out the frequency at each sample, adds the
 * overtones and the noise along that curve, and shapes the sum with one envelope. The noise has a
 * fixed seed, so equal tones give equal samples and can share one array.
 */
namespace Tessel.Bake;

/// <summary>One note of one instrument, held for some seconds while it glides from one pitch to another, or stays.</summary>
readonly record struct Tone(Instrument Instrument, int From, int To, double Seconds)
{
    const double VibratoHertz = 5, VibratoSwellSeconds = 0.6;

    // Overtones thin out towards this frequency, so that high notes are never shrill.
    const double CeilingHertz = 10_000;

    public float[] Render()
    {
        var samples = new float[Clip.Frames(Seconds + Instrument.Release)];
        var hertz = new double[samples.Length];
        for (int i = 0; i < hertz.Length; i++)
            hertz[i] = Pitch.Hertz(PitchAt((double)i / Clip.Rate));

        foreach (var wave in Instrument.Waves)
        {
            // At half the ceiling a wave keeps half its level, and from 10,000 Hz up it is silent;
            // a glide is judged by its higher end.
            double phase = 0, height = Pitch.Hertz(Math.Max(From, To)) * wave.Ratio / CeilingHertz;
            var thinned = wave with { Level = wave.Level * Math.Max(0, 1 - height) };
            // The phase is summed step by step, because the frequency moves and a sine of
            // frequency times time would jump. Add must therefore call the source once per sample,
            // in order.
            Add(samples, thinned, i => Math.Sin(phase += Math.Tau * hertz[i] * wave.Ratio / Clip.Rate));
        }
        if (Instrument.Noise is { } band)
        {
            var noise = new BandNoise();
            Add(samples, band, i => noise.Next(Math.Min(hertz[i] * band.Ratio, CeilingHertz)));
        }

        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)Envelope((double)i / Clip.Rate);
        return samples;
    }

    static void Add(float[] samples, Overtone overtone, Func<int, double> source)
    {
        // After Decay seconds the level is down to 1/e, about 0.37; an infinite decay makes the
        // factor 1.
        double level = overtone.Level, fall = Math.Exp(-1 / (overtone.Decay * Clip.Rate));
        for (int i = 0; i < samples.Length; i++, level *= fall)
            samples[i] += (float)(level * source(i));
    }

    double PitchAt(double time) =>
        double.Lerp(From, To, Math.Min(1, time / Seconds))
        + Instrument.Vibrato * Ease(time / VibratoSwellSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);

    double Envelope(double time)
    {
        // Halfway through the release Ease gives 0.5, so the squared level is 0.25.
        double held = 1 - Ease((time - Seconds) / Instrument.Release);
        return Ease(time / Instrument.Attack) * held * held;
    }

    static double Ease(double progress) =>
        progress switch { <= 0 => 0, >= 1 => 1, _ => progress * progress * (3 - 2 * progress) };
}
