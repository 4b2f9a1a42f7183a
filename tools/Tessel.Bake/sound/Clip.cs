namespace Tessel.Bake;

/// <summary>Sound as samples from -1 to 1, an array for each channel.</summary>
sealed record Clip(float[][] Channels)
{
    public const int Rate = Engine.Mixer.Rate;

    public int Length => Channels[0].Length;
    public double Seconds => (double)Length / Rate;
    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));
    public double Loudness => LoudnessOf(0, Length);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public Clip Scaled(double gain) =>
        new([.. Channels.Select(channel => Array.ConvertAll(channel, sample => sample * (float)gain))]);

    /// <summary>The loudness of every stretch of this length, each overlapping the one before by half.</summary>
    public IEnumerable<double> Stretches(double seconds)
    {
        int frames = Frames(seconds);
        for (int start = 0; start == 0 || start + frames <= Length; start += frames / 2)
            yield return LoudnessOf(start, frames);
    }

    /// <summary>The root mean square of some frames; past the end there is silence.</summary>
    double LoudnessOf(int start, int frames) =>
        Math.Sqrt(Channels.Average(channel => channel.Skip(start).Take(frames).Sum(sample => (double)sample * sample)) / frames);
}
