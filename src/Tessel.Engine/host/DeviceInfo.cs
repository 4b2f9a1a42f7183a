namespace Tessel.Engine;

public enum Platform
{
    Desktop,
    Android,
    IOS,
    WindowsEditor,
    MacEditor,
}

/// <summary>What does not change about a machine during a run.</summary>
public sealed record DeviceInfo
{
    public Platform Platform { get; init; }
    public string OperatingSystem { get; init; } = "";
    public string Id { get; init; } = "";
    public float DotsPerInch { get; init; } = 96;

    /// <summary>Two lower-case letters, such as "ko".</summary>
    public string Language { get; init; } = "en";

    /// <summary>Two upper-case letters, such as "KR"; empty when the locale names no country.</summary>
    public string Country { get; init; } = "US";
}
