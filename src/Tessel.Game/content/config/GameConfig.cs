namespace Tessel.Game;

/// <summary>The game settings.</summary>
public sealed partial class GameConfig : Config<GameConfig>
{
    public const float fixedDeltaTime = 0.2f;
    public const int MAX_HEART = 5, HEART_CHARGING_TIME = 1800;

    /// <summary>The pieces of each level that every picture has at the least; its level files say how many it has.</summary>
    public const int Level_E_Piece_Count = 8, Level_H_Piece_Count = 8, Level_VH_Piece_Count = 2;
    public const int PoolAddValue = 6, MaxSpecialModeUnlock = 4;

    /// <summary>The design canvas.</summary>
    public const float DESIRED_WIDTH = 640, DESIRED_HEIGHT = 1136;

    /// <summary>A picture.</summary>
    public const float DEFAULT_WIDTH = 512, DEFAULT_HEIGHT = 346;

    public const float ZOOM_MIN_SIZE = 1.6f, ZOOM_MAX_SIZE = 3.46f;
    public const int ZOOM_SQUARE_SIZE = 100;
    public const float EFF_MOVE_TIME = 0.5f, HINT_ANI_TIME = 3.5f, HINT_ANI_TIME_GAMEOVER = 3, HINT_ANI_TIME_SPEED = 1;

    public float blackCoverDefaultAlpha = 0.8f;
    public float bgmVolume = 1, bgmFadeOutTime = 0.5f, bgmFadeInTime = 0.5f, bgmFadeTickTime = 0.3f;

    /// <summary>Whether the device's country needs the consent popup.</summary>
    public bool isEU;

    public string[] arrayStrIsoCodeForEU =
    [
        "AT", "BE", "HR", "BG", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE",
        "IT", "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB",
    ];

    public static string DEV_VERSION => App.Version;

    public bool IsEuropeanUnion(string? countryCode) =>
        arrayStrIsoCodeForEU.Contains(countryCode, StringComparer.OrdinalIgnoreCase);
}
