/*
 * Adds one clip to the output buffer under the Mixer's lock, while AudioSource stops it by setting
 * IsStopped. A stopped voice plays on until it has faded out or its clip has run out, and the
 * Mixer then drops it.
 */
namespace Tessel.Engine;

/// <summary>One playing of a clip. Its level glides to what its source asks for, so that nothing clicks.</summary>
sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    /// <summary>
    /// A glide between 0 and 1 takes 0.12 * 32,000 = 3,840 frames.
    /// </summary>
    const float GlidePerFrame = 1 / (0.12f * Mixer.Rate);

    int _frame;
    /// <summary>
    /// Null until the first mix, so that a voice starts at its target level without a glide.
    /// </summary>
    float? _gain;

    /// <summary>In game time.</summary>
    public double EndsAt { get; } = loops ? double.PositiveInfinity : Clock.Time + clip.Seconds;

    public bool IsStopped { get; set; }
    public bool IsSilent => _gain is null or 0;
    public bool HasEnded => _frame >= clip.Frames || (IsStopped && IsSilent);

    public void AddTo(Span<float> output, bool paused)
    {
        float target = IsStopped || paused ? 0 : source.Gain, gain = _gain ?? target;
        // Once a pause has faded to 0 the frame stands still, so the clip later resumes from
        // there.
        for (int i = 0; i + 1 < output.Length && _frame < clip.Frames && !(paused && gain == 0); i += Mixer.Channels)
        {
            gain = Math.Clamp(target, gain - GlidePerFrame, gain + GlidePerFrame);
            var sides = clip.At(_frame) * gain;
            output[i] += sides.X;
            output[i + 1] += sides.Y;
            if (++_frame == clip.Frames && loops)
                _frame = 0;
        }
        _gain = gain;
    }
}
