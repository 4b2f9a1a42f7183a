/*
 * Encodes a clip as a 16-bit PCM WAV file: a 44-byte header, then the channels' samples
 * interleaved frame by frame.
 */
namespace Tessel.Bake;

static class WavFile
{
    const int HeaderBytes = 44, ChunkHeaderBytes = 8, FormatBytes = 16;
    const short Pcm = 1, BitsPerSample = 16;

    public static byte[] Encode(Clip clip)
    {
        // Two channels of 100 frames take 4 bytes a frame, so 400 of data and 444 in all; the RIFF
        // size is then 436, as it leaves out the first 8 bytes.
        int frameBytes = clip.Channels.Length * sizeof(short), dataBytes = clip.Length * frameBytes;
        var bytes = new byte[HeaderBytes + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - ChunkHeaderBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels.Length);
        writer.Write(Clip.Rate);
        writer.Write(Clip.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (int i = 0; i < clip.Length; i++)
        {
            // Samples must lie from -1 to 1, which become -32767 and 32767, and each channel needs
            // as many as the first.
            foreach (var channel in clip.Channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
        return bytes;
    }
}
