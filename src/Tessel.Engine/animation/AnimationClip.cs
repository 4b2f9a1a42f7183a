namespace Tessel.Engine;

/// <param name="Ease">The curve of the way to this key.</param>
readonly record struct Key(float Time, Vector4 Value, Ease Ease);

/// <param name="Target">An index into the controller's targets.</param>
sealed record Track(int Target, Key[] Keys)
{
    public Vector4 At(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
    }
}

/// <param name="Method">A method without parameters of a component on the animator's node.</param>
readonly record struct ClipEvent(float Time, string Method);

public sealed class AnimationClip
{
    public required string Name { get; init; }

    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    public bool Loops { get; init; }

    internal Track[] Tracks { get; init; } = [];
    internal ClipEvent[] Events { get; init; } = [];
}
