/*
 * Holds the language in use, starting from the stored index, and picks which language version of a
 * screen is shown. Setting currentLanguage changes the value in memory and stores it; SetLanguage
 * takes the device's language instead.
 */
namespace Tessel.Game;

public sealed partial class MyInfo
{
    public sealed class LocalizationProperties
    {
        /// <summary>Nothing selects the last two; they would show English.</summary>
        public enum E_LanguageIndex
        {
            /// <summary>
            /// The setter stores these numbers, counting from ENG as 0, so reordering the names
            /// would change what a saved index means.
            /// </summary>
            NONE = -1,
            ENG,
            KOR,
            JP,
            TW,
            VN,
        }

        public const E_LanguageIndex DEFAULT_LANGUAGE_INDEX = E_LanguageIndex.KOR;
        public const string COUNTRY_ENGLISH = "en", COUNTRY_KOREA = "kr", COUNTRY_JAPAN = "jp";
        public const string COUNTRY_CHINA_TW = "tw", COUNTRY_VETNAM = "vn";

        static readonly PerRun<E_LanguageIndex> Current = new(() => (E_LanguageIndex)PrefsKeys.GetLanguageIndex());

        public static E_LanguageIndex currentLanguage
        {
            get => Current.Value;
            set
            {
                Current.Value = value;
                PrefsKeys.SetLanguageIndex((int)value);
            }
        }

        /// <summary>
        /// Any device language other than "ja" or "ko" gives English, so TW and VN never come from
        /// here.
        /// </summary>
        public static E_LanguageIndex DeviceLanguage =>
            App.Device.Language switch { "ja" => E_LanguageIndex.JP, "ko" => E_LanguageIndex.KOR, _ => E_LanguageIndex.ENG };

        /// <summary>Shows whichever of three language versions is the current one.</summary>
        public static void ShowVersion(Node korean, Node japanese, Node english)
        {
            korean.SetActive(currentLanguage == E_LanguageIndex.KOR);
            japanese.SetActive(currentLanguage == E_LanguageIndex.JP);
            // English is the fallback and relies on the two calls above: with TW current, both
            // other nodes are off and this one shows.
            english.SetActive(!korean.IsActiveSelf && !japanese.IsActiveSelf);
        }

        // The game does not call these three.
        public string GetCountryCode() => PrefsKeys.GetCountryCode();

        public void SetCountryCode() { }

        public void SetLanguage()
        {
            // Assigns the value directly, so the setter's SetLanguageIndex is not called.
            Current.Value = DeviceLanguage;
            // These codes are not the enum's numbers: Japanese is 3 here but 2 there, and English
            // is 2 here but 0 there.
            int code = DeviceLanguage switch { E_LanguageIndex.KOR => 1, E_LanguageIndex.JP => 3, _ => 2 };
            PreferenceStore.SetInt("prevLanguage", code);
        }
    }
}
