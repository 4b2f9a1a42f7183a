using System.Globalization;
using System.Text;

namespace Tessel.Game;

public static partial class QVUtility
{
    public static partial class Json
    {
        /// <summary>Writes compact JSON in plain ASCII.</summary>
        public sealed class Serializer
        {
            readonly StringBuilder builder = new();

            Serializer() { }

            public static string Serialize(object? value) => new Serializer().Write(value).ToString();

            static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

            StringBuilder Write(object? value) => value switch
            {
                null => builder.Append("null"),
                bool flag => builder.Append(flag ? "true" : "false"),
                IList list => WriteAll('[', list, element => Write(element), ']'),
                IDictionary members => WriteAll('{', members.Keys, key => WriteMember(key!, members[key!]), '}'),
                sbyte or byte or short or ushort or int or uint or long or ulong or nint or nuint or Int128 or UInt128
                    or float or double => builder.Append(TextOf(value)),
                decimal number => builder.Append(number.ToString("G29", CultureInfo.InvariantCulture)),
                _ => WriteString(TextOf(value)),
            };

            StringBuilder WriteAll(char open, IEnumerable items, Action<object?> write, char close)
            {
                builder.Append(open);
                string separator = "";
                foreach (object? item in items)
                {
                    builder.Append(separator);
                    write(item);
                    separator = ",";
                }
                return builder.Append(close);
            }

            void WriteMember(object key, object? value)
            {
                WriteString(TextOf(key)).Append(':');
                Write(value);
            }

            StringBuilder WriteString(string text)
            {
                builder.Append('"');
                foreach (char c in text)
                {
                    _ = c switch
                    {
                        '"' or '\\' => builder.Append('\\').Append(c),
                        '\b' => builder.Append(@"\b"),
                        '\t' => builder.Append(@"\t"),
                        '\n' => builder.Append(@"\n"),
                        '\f' => builder.Append(@"\f"),
                        '\r' => builder.Append(@"\r"),
                        >= ' ' and <= '~' => builder.Append(c),
                        _ => builder.Append($@"\u{(int)c:x4}"),
                    };
                }
                return builder.Append('"');
            }
        }
    }
}
