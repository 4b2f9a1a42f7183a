/*
 * Turns a tree of values into JSON text by recursion: Serialize picks a form by runtime type and
 * calls itself for list items and, through MembersOf, for dictionary values. Whatever is neither
 * null, boolean, container nor number ends in Quote as text. Nothing is kept between calls.
 */
using System.Globalization;

namespace Tessel.Game;

public static partial class QVUtility
{
    public static partial class Json
    {
        /// <summary>Writes compact JSON in plain ASCII.</summary>
        public static class Serializer
        {
            public static string Serialize(object? value) => value switch
            {
                null => "null",
                bool flag => flag ? "true" : "false",
                IList items => $"[{string.Join(',', items.Cast<object?>().Select(Serialize))}]",
                IDictionary map => $"{{{string.Join(',', MembersOf(map))}}}",
                sbyte or byte or short or ushort or int or uint or long or ulong or float or double => TextOf(value),
                decimal exact => exact.ToString("G29", CultureInfo.InvariantCulture),
                _ => Quote(value),
            };

            /// <summary>
            /// Keys go through Quote whatever their type, so the integer key 5 is written as "5".
            /// </summary>
            static IEnumerable<string> MembersOf(IDictionary map) =>
                map.Keys.Cast<object>().Select(key => $"{Quote(key)}:{Serialize(map[key])}");

            static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

            static string Quote(object value) => $"\"{string.Concat(TextOf(value).Select(Escape))}\"";

            static string Escape(char unit) =>
                "\"\\\b\t\n\f\r".IndexOf(unit) is >= 0 and var index ? $"\\{"\"\\btnfr"[index]}"
                : unit is >= ' ' and <= '~' ? $"{unit}"
                : $"\\u{(int)unit:x4}";
        }
    }
}
