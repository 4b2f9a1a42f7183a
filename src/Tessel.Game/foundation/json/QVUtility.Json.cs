namespace Tessel.Game;

public static partial class QVUtility
{
    /// <summary>
    /// JSON as untyped trees: dictionaries, lists, texts, longs, doubles, booleans and null. Any thread may use it.
    /// </summary>
    public static partial class Json
    {
        public static object? Deserialize(string? text) => text is null ? null : Parser.Parse(text);

        public static string Serialize(object? value) => Serializer.Serialize(value);
    }
}
