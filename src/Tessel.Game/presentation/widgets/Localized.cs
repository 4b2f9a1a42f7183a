namespace Tessel.Game;

/// <summary>The strings of the table, in the current language.</summary>
public static class Localized
{
    public static string Text(int id) => QVDataManager.Instance.GetstringtableRow(id)?.GetLocalString() ?? "";

    /// <summary>With its numbered placeholders filled in.</summary>
    public static string Format(int id, params object[] values) => QVUtility.UseStringBuilder(Text(id), values);

    /// <summary>A word and a number, such as "Level 12".</summary>
    public static string Numbered(int id, int number) => $"{Text(id)} {number}";
}
