namespace Tessel.Game;

public static partial class PrefsKeys
{
    const string Language = "languageIndex";

    public static int GetLanguageIndex() =>
        PreferenceStore.GetInt(Language, (int)MyInfo.LocalizationProperties.DEFAULT_LANGUAGE_INDEX);

    public static void SetLanguageIndex(int index) => PreferenceStore.SetInt(Language, index);
}
