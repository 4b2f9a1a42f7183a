using static Tessel.Game.MyInfo.LocalizationProperties;

namespace Tessel.Game;

public static partial class PrefsKeys
{
    const string Language = "languageIndex";

    /// <summary>A stored number that names no language is named in the log, and read as the default.</summary>
    public static int GetLanguageIndex()
    {
        int stored = PreferenceStore.GetInt(Language, (int)DEFAULT_LANGUAGE_INDEX);
        if (stored >= (int)E_LanguageIndex.ENG && Enum.IsDefined((E_LanguageIndex)stored))
            return stored;
        QVDebug.LogError($"The saved \"{Language}\" holds {stored}, which names no language; it is read as {DEFAULT_LANGUAGE_INDEX}.");
        return (int)DEFAULT_LANGUAGE_INDEX;
    }

    public static void SetLanguageIndex(int index) => PreferenceStore.SetInt(Language, index);
}
