namespace Tessel.Engine;

/// <summary>Plays one clip, perhaps in a loop, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    Voice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }
    public bool Muted { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether <see cref="Clip"/> plays; one-shots do not count.</summary>
    public bool IsPlaying => _voice is not null && Clock.Time < _voice.EndsAt;

    internal float Gain => Muted || !IsRunning ? 0 : Volume;

    /// <summary>From the clip's beginning.</summary>
    public void Play()
    {
        Stop();
        _voice = Clip is null ? null : Runtime.Current.Mixer.Start(this, Clip, Loops);
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    public void PlayOneShot(AudioClip clip) => Runtime.Current.Mixer.Start(this, clip, loops: false);

    protected internal override void OnDisable() => Stop();
}
