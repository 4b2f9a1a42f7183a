namespace Tessel.Game;

/// <summary>The player's profile.</summary>
public sealed partial class MyInfo : QVSingleton<MyInfo>
{
    /// <summary>The live account, which nearly every screen reads.</summary>
    public static AccountProperties Account => Instance.account;

    /// <summary>What the player is about to play.</summary>
    public static StageProperties Selection => Instance.stage;

    public static OptionProperties Options => Instance.option;

    public AccountProperties account { get; private set; } = new();

    /// <summary>The account as it was last read from the cloud. It is never stored on the device.</summary>
    public AccountProperties accountServer { get; } = new();

    public StageProperties stage { get; private set; } = new();
    public LocalizationProperties localization { get; private set; } = new();
    public OptionProperties option { get; private set; } = new();

    /// <summary>Leaves the stored values and the cloud copy alone. The game does not call it.</summary>
    public void ClearAll() => (account, stage, localization, option) = (new(), new(), new(), new());
}
