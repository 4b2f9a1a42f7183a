namespace Tessel.Game;

/// <summary>
/// Everything that the game stores on the device. A value is read back at once, but only kept by <see cref="Save"/>.
/// </summary>
public static class PreferenceStore
{
    public static int GetInt(string key, int absent = 0) => Preferences.Store.Get(key, absent);

    public static float GetFloat(string key, float absent = 0) => Preferences.Store.Get(key, absent);

    public static string GetString(string key, string absent = "") => Preferences.Store.Get(key, absent);

    /// <summary>A flag is stored as an integer, and is on only when that is exactly 1.</summary>
    public static bool GetFlag(string key, bool absent = false) => GetInt(key, absent ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Preferences.Store.Set(key, value);

    public static void SetFloat(string key, float value) => Preferences.Store.Set(key, value);

    public static void SetString(string key, string value) => Preferences.Store.Set(key, value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Preferences.Store.Has(key);

    public static void DeleteKey(string key) => Preferences.Store.Delete(key);

    public static void DeleteAll() => Preferences.Store.DeleteAll();

    /// <summary>Whether the last save was kept. Until the first, what was read is.</summary>
    public static bool IsSaved => Preferences.Store.IsSaved;

    /// <summary>The first save that fails since the last that was kept tells the player where it was to go; play goes on.</summary>
    public static void Save()
    {
        bool wasSaved = IsSaved;
        Preferences.Store.Save();
        if (wasSaved && !IsSaved)
            AndroidPluginReceiver.Instance.SendToastMessage(Localized.Format(Strings.SaveFailed, Preferences.Store.FilePath));
    }
}
