namespace Tessel.Engine;

/// <summary>A soft light: its colour in the middle, fading evenly to nothing at the rim.</summary>
public sealed class Glow : ShadedDisc
{
    private protected override void ShadeRow(ref uint pixels, in Row row, float turn, in Shades shades)
    {
        var (first, last) = row.Between(-row.Reach, row.Reach);
        var fade = new Vector<float>(1 / row.Radius);
        for (int i = first; i <= last; i += Lanes)
            Vector.StoreUnsafe(shades.Of(Clamp(Vector<float>.One - row.Out(row.Across(i)) * fade)), ref pixels, (nuint)i);
    }
}
