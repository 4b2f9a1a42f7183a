namespace Tessel.Engine;

/// <summary>The machine that a <see cref="HeadlessHost"/> pretends to be.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(640, 1136);
    public DateTime Start { get; init; } = new(2030, 3, 14, 12, 0, 0);
    public DeviceInfo Device { get; init; } = new() { Id = "headless" };
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>When none is given, the host makes a temporary folder and removes it at the end.</summary>
    public string? DataFolder { get; init; }
}
