using System.Runtime.InteropServices;

namespace Tessel.Engine;

/// <summary>
/// A WAV file as the baker writes them: 16 bits, mono or stereo, at the mixer's rate. It is read a stretch at a time while it
/// plays, so music costs next to no memory.
/// </summary>
public sealed class AudioClip : IAsset
{
    internal const string Extension = ".wav";

    const int HeaderBytes = 44, ChannelsAt = 22, RateAt = 24, StretchFrames = Mixer.Rate;

    readonly Func<Stream> _open;
    readonly long _samplesAt;
    readonly int _channels;
    readonly short[] _stretch;
    int _stretchStart;

    /// <param name="open">Gives a new stream that holds the WAV file, at that offset and of that length.</param>
    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    internal AudioClip(string name, Func<Stream> open, long offset, int length)
    {
        (Name, _open, _samplesAt) = (name, open, offset + HeaderBytes);
        byte[] header = new byte[HeaderBytes];
        Read(offset, header);
        if (length < HeaderBytes + 4 || !header.AsSpan().StartsWith("RIFF"u8) || header[ChannelsAt] is not (1 or 2)
            || BitConverter.ToInt32(header, RateAt) != Mixer.Rate)
            throw new InvalidDataException($"{name} is not a sound.");
        _channels = header[ChannelsAt];
        Frames = (length - HeaderBytes) / sizeof(short) / _channels;
        _stretch = new short[Math.Min(Frames, StretchFrames) * _channels];
        ReadStretch(0);
    }

    public string Name { get; }
    public float Seconds => (float)Frames / Mixer.Rate;

    internal int Frames { get; }

    /// <summary>The left and right sample of a frame, from -1 to 1. Only for the thread that mixes.</summary>
    internal Vector2 At(int frame)
    {
        if (frame < _stretchStart || frame >= _stretchStart + StretchFrames)
            ReadStretch(frame - frame % StretchFrames);
        int left = (frame - _stretchStart) * _channels;
        return new Vector2(_stretch[left], _stretch[left + _channels - 1]) / short.MaxValue;
    }

    void ReadStretch(int start)
    {
        _stretchStart = start;
        var samples = _stretch.AsSpan(0, Math.Min(Frames - start, StretchFrames) * _channels);
        Read(_samplesAt + start * _channels * sizeof(short), MemoryMarshal.AsBytes(samples));
    }

    void Read(long offset, Span<byte> bytes)
    {
        try
        {
            using var file = _open();
            file.Position = offset;
            file.ReadExactly(bytes);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            // The sound device's thread has no log and must not end the game: what cannot be read is silence.
            bytes.Clear();
        }
    }
}
