namespace Tessel.Playtest;

/// <summary>What can happen to a file of an installed game: a copy broken off, a disk that lost it, bytes gone astray.</summary>
public enum Damage
{
    CutInHalf,
    Emptied,
    Removed,
    Noise,
}

public static class Damages
{
    /// <summary>The file's damaged bytes, or none when it is gone.</summary>
    /// <param name="seed">Decides the noise, together with the file's name.</param>
    public static byte[]? Apply(this Damage damage, byte[] bytes, string file, int seed) => damage switch
    {
        Damage.CutInHalf => bytes[..(bytes.Length / 2)],
        Damage.Emptied => [],
        Damage.Removed => null,
        _ => Noise(bytes.Length, unchecked(seed * 7919 + Stable(file))),
    };

    /// <summary>
    /// Four bytes a third of the way in turned over: the head is whole, and only decoding the rest tells. Not one of the
    /// sweep's damages, as most files of other kinds read such bytes as other values, which no reader can tell.
    /// </summary>
    public static byte[] Garble(byte[] bytes)
    {
        const int Turned = 4;
        byte[] garbled = [.. bytes];
        for (int i = garbled.Length / 3; i < Math.Min(garbled.Length / 3 + Turned, garbled.Length); i++)
            garbled[i] ^= 0xFF;
        return garbled;
    }

    static byte[] Noise(int length, int seed)
    {
        var noise = new byte[length];
        new Random(seed).NextBytes(noise);
        return noise;
    }

    // The same in every run, which string hashes are not.
    static int Stable(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
