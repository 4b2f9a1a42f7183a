/*
 * Holds the game's texts in three languages; chapters and goods link to its rows, and
 * GetLocalString picks the text to show.
 */
namespace Tessel.Game;

public sealed class QVData_stringtableRow : TableRow
{
    /// <summary>
    /// Aliases of constants in Strings, so their values are set there alone.
    /// </summary>
    public const int GAME_SERVICES_CONNECT_FAIL = Strings.SignInFailed, GAME_SERVICES_LOAD_FAIL = Strings.SavedGameTimedOut;
    public const int SAVE_DATA_UPLOAD = Strings.ConfirmSave, LOAD_DATA_FROM_SERVER = Strings.ConfirmLoad;
    public const int SAVE_DATA_DOWNLOAD_NO_DATA = Strings.NoSavedGame;

    public string kor = "", en = "", jp = "";

    /// <summary>
    /// The language is read on each call. A value other than JP or KOR gives en, and an empty text
    /// is returned as it is.
    /// </summary>
    public string GetLocalString() => MyInfo.LocalizationProperties.currentLanguage switch
    {
        MyInfo.LocalizationProperties.E_LanguageIndex.JP => jp,
        MyInfo.LocalizationProperties.E_LanguageIndex.KOR => kor,
        _ => en,
    };
}

public sealed class QVData_stringtable : Table<QVData_stringtableRow>
{
    public List<QVData_stringtableRow> liststringtableRow = [];

    public override List<QVData_stringtableRow> Rows => liststringtableRow;
    public IReadOnlyDictionary<int, QVData_stringtableRow> dicstringtableRow => ById;
}
