/*
 * Adds further constants to the settings, and a check for European languages beside the one that
 * goes by country code.
 */
namespace Tessel.Game;

// Nothing in the game reads these.
public sealed partial class GameConfig
{
    public const int BUNDLE_VERSION_CODE = 1, MAX_STAGE_NUMBER = 100;
    public const float MAP_SCROLL_HORIZONTAL = 1280, MAP_SCROLL_VERTICAL = 2272, ORIGINAL_FRAME = 60;
    public const string CAMERA_DEFAULT = "Default", CAMERA_HIGHLIGHT = "Highlight", CAMERA_UI = "UI";

    public string? latestDevVersion;

    /// <summary>
    /// Whole codes are compared and case counts: "de" is found, "DE" and "de-DE" are not.
    /// </summary>
    public bool IsEuropeanUnionByLanaguage() =>
        "eu ca cs da nl et fi fr de el hu it lv lt pl pt ro sk sl es sv".Split(' ').Contains(App.Device.Language);
}

public sealed class QVThemaConfig : Config<QVThemaConfig>
{
    public bool IsExistTheme(int theme) => false;
}
