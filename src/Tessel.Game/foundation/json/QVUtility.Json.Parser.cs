/*
 * Reads JSON text into untyped values, and passes writing on to Serializer. Parse takes one token
 * and ValueOf turns it into a value, recursing through ReadObject and ReadArray. They share _at,
 * the next unread character: NextToken steps over closing brackets, commas and words, but leaves
 * opening brackets, colons, quotes and numbers to the method that handles them. Failure has two
 * grades: a null in one place, or _isHopeless, which makes the whole result null.
 */
using System.Globalization;
using System.Text;

namespace Tessel.Game;

public static partial class QVUtility
{
    /// <summary>JSON as untyped trees: dictionaries, lists, texts, longs, doubles, booleans and null.</summary>
    public static partial class Json
    {
        public static object? Deserialize(string? text) => text is null ? null : Parser.Parse(text);

        public static string Serialize(object? value) => Serializer.Serialize(value);

        /// <summary>A forgiving reader that never reports an error: what it cannot read is null.</summary>
        public sealed class Parser(string json)
        {
            enum TOKEN
            {
                NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL,
            }

            const string WORD_BREAK = "{}[],:\"";
            /// <summary>
            /// Reading recurses, so this bounds the stack: 256 levels are read, and an opening
            /// bracket at the 257th gives up.
            /// </summary>
            const int DeepestNesting = 256;

            int _at;

            /// <summary>Set when the whole text must read as null.</summary>
            bool _isHopeless;

            bool HasMore => _at < json.Length;

            public static bool IsWordBreak(char letter) => char.IsWhiteSpace(letter) || WORD_BREAK.Contains(letter);

            /// <summary>Reads the first value, and ignores what follows it.</summary>
            public static object? Parse(string text)
            {
                var parser = new Parser(text);
                object? value = parser.ValueOf(parser.NextToken(), depth: 0);
                // A flag set at any depth discards everything already built.
                return parser._isHopeless ? null : value;
            }

            /// <summary>
            /// The words true, false and null are already consumed by now. An unreadable word gives
            /// null just as the word null does.
            /// </summary>
            object? ValueOf(TOKEN token, int depth) => token switch
            {
                TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN when depth >= DeepestNesting => GiveUp(),
                TOKEN.CURLY_OPEN => ReadObject(depth + 1),
                TOKEN.SQUARED_OPEN => ReadArray(depth + 1),
                TOKEN.STRING => ReadString(),
                TOKEN.NUMBER => ReadNumber(),
                TOKEN.TRUE or TOKEN.FALSE => token == TOKEN.TRUE,
                _ => null,
            };

            Dictionary<string, object?>? ReadObject(int depth)
            {
                var members = new Dictionary<string, object?>();
                _at++;
                for (var token = NextToken(); token != TOKEN.CURLY_CLOSE; token = NextToken())
                {
                    // Commas are skipped wherever they stand, so their number and place do not
                    // matter.
                    if (token == TOKEN.COMMA)
                        continue;
                    string? name = token == TOKEN.NONE ? null : ReadString();
                    if (name is null || NextToken() != TOKEN.COLON)
                        return null;
                    _at++;
                    // A repeated name keeps its last value: {"a":1,"a":2} gives 2.
                    members[name] = ValueOf(NextToken(), depth);
                }
                return members;
            }

            /// <summary>
            /// An unreadable word makes just this array null, whereas a colon or the end of the
            /// text makes the whole result null.
            /// </summary>
            List<object?>? ReadArray(int depth)
            {
                var items = new List<object?>();
                _at++;
                for (var token = NextToken(); token != TOKEN.SQUARED_CLOSE; token = NextToken())
                {
                    if (token == TOKEN.COLON)
                        GiveUp();
                    else if (token == TOKEN.NONE)
                        return null;
                    else if (token != TOKEN.COMMA)
                        items.Add(ValueOf(token, depth));
                }
                return items;
            }

            /// <summary>
            /// A string cut short by the end of the text keeps what was read. Inside an object or
            /// array, the next NextToken then sets _isHopeless.
            /// </summary>
            string ReadString()
            {
                var text = new StringBuilder();
                _at++;
                while (HasMore)
                {
                    char letter = json[_at++];
                    if (letter == '"')
                        break;
                    if (letter != '\\')
                        text.Append(letter);
                    else if (HasMore)
                        text.Append(ReadEscape());
                }
                return text.ToString();
            }

            char? ReadEscape()
            {
                char code = json[_at++];
                // The two texts run in parallel: n is at index 5 of the first, and the line feed
                // at index 5 of the second. An unknown code gives null, which appends nothing.
                if (code != 'u')
                    return "\"\\/bfnrt".IndexOf(code) is >= 0 and var index ? "\"\\/\b\f\n\r\t"[index] : null;
                var digits = json.AsSpan(_at, Math.Min(4, json.Length - _at));
                // This may pass the end of the text, but then there are fewer than four digits and
                // GiveUp puts _at back to the length.
                _at += 4;
                // AllowHexSpecifier alone admits no white space or sign, so 0041 gives A and
                // anything but four hex digits gives up.
                return digits.Length == 4 && ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out ushort unit)
                    ? (char)unit
                    : (char?)GiveUp();
            }

            object ReadNumber()
            {
                string word = ReadWord();
                if (word.Contains('.'))
                    return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double real) ? real : 0d;
                // Without a dot the number is a long, and one beyond its range gives 0.
                return long.TryParse(word, CultureInfo.InvariantCulture, out long whole) ? whole : 0L;
            }

            string ReadWord()
            {
                int start = _at;
                while (HasMore && !IsWordBreak(json[_at]))
                    _at++;
                return json[start.._at];
            }

            TOKEN NextToken()
            {
                while (HasMore && char.IsWhiteSpace(json[_at]))
                    _at++;
                // Callers ask only when a token must follow, so the end of the text is fatal here:
                // [1 reads as null, not as a list of one.
                _isHopeless |= !HasMore;
                var token = !HasMore ? TOKEN.NONE : json[_at] switch
                {
                    '{' => TOKEN.CURLY_OPEN,
                    '}' => TOKEN.CURLY_CLOSE,
                    '[' => TOKEN.SQUARED_OPEN,
                    ']' => TOKEN.SQUARED_CLOSE,
                    ',' => TOKEN.COMMA,
                    ':' => TOKEN.COLON,
                    '"' => TOKEN.STRING,
                    '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                    _ => TokenOf(ReadWord()),
                };
                // These have no reading method of their own to step over them.
                if (token is TOKEN.CURLY_CLOSE or TOKEN.SQUARED_CLOSE or TOKEN.COMMA)
                    _at++;
                return token;
            }

            static TOKEN TokenOf(string word) =>
                word switch { "true" => TOKEN.TRUE, "false" => TOKEN.FALSE, "null" => TOKEN.NULL, _ => TOKEN.NONE };

            /// <summary>
            /// Moving to the end makes the loops above stop, since NextToken then gives only NONE.
            /// </summary>
            object? GiveUp()
            {
                (_isHopeless, _at) = (true, json.Length);
                return null;
            }
        }
    }
}
