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

    static byte[] Noise(int length, int seed)
    {
        var noise = new byte[length];
        new Random(seed).NextBytes(noise);
        return noise;
    }

    // The same in every run, which string hashes are not.
    static int Stable(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
