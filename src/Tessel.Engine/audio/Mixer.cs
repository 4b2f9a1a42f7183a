namespace Tessel.Engine;

/// <summary>Adds up what the audio sources play. The sound device's thread takes the result.</summary>
public sealed class Mixer
{
    public const int Rate = 32_000, Channels = 2;

    /// <summary>The clips are mastered with room to overlap; the limiter takes care of the rare pile-up.</summary>
    const float MasterGain = 1.8f, Knee = 0.7f, Ceiling = 0.99f;

    readonly List<Voice> _voices = [];

    /// <summary>Raised on the main thread for each clip that starts.</summary>
    public event Action<AudioClip>? Started;

    internal bool IsPaused { get; set; }

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices)
                voice.AddTo(output, IsPaused);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref float sample in output)
            sample = float.CopySign(Limited(Math.Abs(sample * MasterGain)), sample);
    }

    internal Voice Start(AudioSource source, AudioClip clip, bool loops)
    {
        var voice = new Voice(source, clip, loops);
        lock (_voices)
        {
            // With no sound device nobody mixes, and so nobody else would clear these away.
            _voices.RemoveAll(static old => old.EndsAt < Clock.Time - 1 || old is { IsStopped: true, IsSilent: true });
            _voices.Add(voice);
        }
        Started?.Invoke(clip);
        return voice;
    }

    static float Limited(float level) =>
        level <= Knee ? level : Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (1 - Knee));
}
