using System.Buffers.Binary;

namespace Tessel.Engine;

/// <summary>What the first bytes of a picture file say of the whole, read without decoding it.</summary>
static class PictureHead
{
    const int RiffHeadBytes = 12, RiffChunkHeadBytes = 8;

    /// <summary>
    /// Whether the file is shorter than its head says. Only a RIFF picture (WebP) gives its length there; any other passes, as
    /// its decoding will tell.
    /// </summary>
    public static bool IsCutShort(string path)
    {
        Span<byte> head = stackalloc byte[RiffHeadBytes];
        using var file = File.OpenRead(path);
        if (file.ReadAtLeast(head, RiffHeadBytes, throwOnEndOfStream: false) < RiffHeadBytes
            || !head[..4].SequenceEqual("RIFF"u8) || !head[8..].SequenceEqual("WEBP"u8))
            return false;
        return file.Length < BinaryPrimitives.ReadUInt32LittleEndian(head[4..8]) + (long)RiffChunkHeadBytes;
    }
}
