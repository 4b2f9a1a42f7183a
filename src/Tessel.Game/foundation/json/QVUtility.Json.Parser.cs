namespace Tessel.Game;

public static partial class QVUtility
{
    public static partial class Json
    {
        /// <summary>A forgiving reader that never throws: a malformed text gives null, or a tree with null in places.</summary>
        public sealed partial class Parser
        {
            const int MaxDepth = 256;

            readonly string json;
            int _position;
            int _depth;

            /// <summary>Nothing can be made of the text as a whole.</summary>
            bool _hasFailed;

            Parser(string text) => json = text;

            /// <summary>Reads the value at the start of the text and ignores what follows.</summary>
            public static object? Parse(string text)
            {
                var parser = new Parser(text);
                object? value = parser.ReadValue(parser.NextToken());
                return parser._hasFailed ? null : value;
            }

            object? ReadValue(TOKEN token) => token switch
            {
                TOKEN.CURLY_OPEN => ReadNested(ReadObject),
                TOKEN.SQUARED_OPEN => ReadNested(ReadArray),
                TOKEN.STRING => ReadString(),
                TOKEN.NUMBER => ReadNumber(),
                TOKEN.TRUE => true,
                TOKEN.FALSE => false,
                _ => null,
            };

            object? ReadNested(Func<object?> read)
            {
                _position++;
                _hasFailed |= ++_depth > MaxDepth;
                object? value = read();
                _depth--;
                return value;
            }

            Dictionary<string, object?>? ReadObject()
            {
                var members = new Dictionary<string, object?>();
                for (var token = NextToken(); token != TOKEN.CURLY_CLOSE; token = NextToken())
                {
                    if (token == TOKEN.COMMA)
                        continue;
                    if (token == TOKEN.NONE)
                        return null;
                    string name = ReadString();
                    if (NextToken() != TOKEN.COLON)
                        return null;
                    _position++;
                    members[name] = ReadValue(NextToken());
                }
                return members;
            }

            List<object?>? ReadArray()
            {
                var elements = new List<object?>();
                for (var token = NextToken(); token != TOKEN.SQUARED_CLOSE; token = NextToken())
                {
                    // Nothing consumes a colon here, so reading on would never end.
                    if (token is TOKEN.NONE or TOKEN.COLON)
                    {
                        _hasFailed |= token == TOKEN.COLON;
                        return null;
                    }
                    if (token != TOKEN.COMMA)
                        elements.Add(ReadValue(token));
                }
                return elements;
            }
        }
    }
}
