namespace Tessel.Bake;

/// <summary>A small warm room: damped echoes side by side, smeared by all-pass filters in a row.</summary>
static class Reverb
{
    /// <summary>After this long, nothing of a sound is left in the room.</summary>
    public const double TailSeconds = 3;

    const double DecaySeconds = 0.24;
    const float Brightness = 0.55f, Diffusion = 0.55f, EchoLevel = 0.12f;

    // The delays, in samples, are primes, so that no pitch rings. Each channel's are longer by the spread, for width.
    const int Spread = 29;
    static readonly int[] EchoDelays = [809, 887, 971, 1061, 1151, 1249, 1361, 1471];
    static readonly int[] SmearDelays = [401, 313, 241, 163];

    public static void Apply(float[] samples, double amount, int channel)
    {
        var wet = new float[samples.Length];
        foreach (int delay in EchoDelays)
            Echo(samples, wet, delay + channel * Spread);
        foreach (int delay in SmearDelays)
            Smear(wet, delay + channel * Spread);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * EchoLevel * (float)amount;
    }

    static void Echo(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float feedback = (float)Math.Exp(-delay / (DecaySeconds * Clip.Rate)), damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float echo = ref line[i % delay];
            wet[i] += echo;
            damped += (echo - damped) * Brightness;
            echo = dry[i] + damped * feedback;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float echo = ref line[i % delay];
            float fed = samples[i] + echo * Diffusion;
            samples[i] = echo - fed * Diffusion;
            echo = fed;
        }
    }
}
