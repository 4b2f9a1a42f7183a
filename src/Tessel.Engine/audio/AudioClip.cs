using System.Runtime.InteropServices;

namespace Tessel.Engine;

/// <summary>A WAV file as the baker writes them: 16 bits, mono or stereo, at the mixer's rate.</summary>
public sealed class AudioClip : IAsset
{
    const int HeaderBytes = 44, ChannelsAt = 22, RateAt = 24;

    readonly byte[] _wav;

    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public AudioClip(string name, byte[] wav)
    {
        if (wav.Length < HeaderBytes + 4 || !wav.AsSpan().StartsWith("RIFF"u8) || wav[ChannelsAt] is not (1 or 2)
            || BitConverter.ToInt32(wav, RateAt) != Mixer.Rate)
            throw new InvalidDataException($"{name} is not a sound.");
        (Name, _wav, Channels) = (name, wav, wav[ChannelsAt]);
    }

    public string Name { get; }
    public float Seconds => (float)Frames / Mixer.Rate;

    internal int Channels { get; }
    internal int Frames => Samples.Length / Channels;
    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_wav.AsSpan(HeaderBytes));
}
