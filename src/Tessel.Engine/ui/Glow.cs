namespace Tessel.Engine;

/// <summary>A soft light: its colour in the middle, fading evenly to nothing at the rim.</summary>
public sealed class Glow : ShadedDisc
{
    private protected override void ShadeRow(ref uint row, int width, float left, float y, float radius, float turn, in Shades shades)
    {
        float reach = MathF.Sqrt(radius * radius - y * y);
        int begin = Math.Max(0, (int)MathF.Ceiling(-reach - left)), end = Math.Min(width - 1, (int)MathF.Floor(reach - left));
        var (ySquared, fade) = (new Vector<float>(y * y), new Vector<float>(1 / radius));
        for (int i = begin; i <= end; i += Lanes)
        {
            var x = Across(i, left);
            var shade = Clamp(Vector<float>.One - Vector.SquareRoot(x * x + ySquared) * fade);
            Vector.StoreUnsafe(shades.Of(shade), ref row, (nuint)i);
        }
    }
}
