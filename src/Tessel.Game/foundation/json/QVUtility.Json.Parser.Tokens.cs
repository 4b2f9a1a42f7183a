/*
 * Splits JSON text into tokens and reads its strings, numbers and words. The methods share
 * _position, the next unread character, and _hasFailed, which is only ever set here, never
 * cleared. NextToken names what comes next; closing brackets, commas and words are then already
 * consumed, while a string or number still waits for ReadString or ReadNumber. Once the flag is
 * set, NextToken gives only NONE.
 */
using System.Globalization;
using System.Text;

namespace Tessel.Game;

public static partial class QVUtility
{
    public static partial class Json
    {
        public sealed partial class Parser
        {
            const string WORD_BREAK = "{}[],:\"";
            const int UnitDigits = 4;

            enum TOKEN
            {
                NONE,
                CURLY_OPEN,
                CURLY_CLOSE,
                SQUARED_OPEN,
                SQUARED_CLOSE,
                COLON,
                COMMA,
                STRING,
                NUMBER,
                TRUE,
                FALSE,
                NULL,
            }

            bool IsAtEnd => _position >= json.Length;

            public static bool IsWordBreak(char c) => char.IsWhiteSpace(c) || WORD_BREAK.Contains(c);

            /// <summary>Leaves a colon, and the first character of an object, array, string or number, unread.</summary>
            TOKEN NextToken()
            {
                while (!IsAtEnd && char.IsWhiteSpace(json[_position]))
                    _position++;
                // A token was expected, so running out of text is a failure, as with an empty
                // text. Setting the flag first also keeps the lookup below inside the text.
                _hasFailed |= IsAtEnd;
                return _hasFailed ? TOKEN.NONE : json[_position] switch
                {
                    '{' => TOKEN.CURLY_OPEN,
                    '[' => TOKEN.SQUARED_OPEN,
                    ':' => TOKEN.COLON,
                    '"' => TOKEN.STRING,
                    '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                    '}' => Consume(TOKEN.CURLY_CLOSE),
                    ']' => Consume(TOKEN.SQUARED_CLOSE),
                    ',' => Consume(TOKEN.COMMA),
                    _ => ReadWord() switch
                    {
                        "true" => TOKEN.TRUE,
                        "false" => TOKEN.FALSE,
                        "null" => TOKEN.NULL,
                        _ => TOKEN.NONE,
                    },
                };
            }

            TOKEN Consume(TOKEN token)
            {
                _position++;
                return token;
            }

            /// <summary>
            /// NextToken deals with each word-break character before it comes here, so an unknown
            /// word still moves the position on by at least one character.
            /// </summary>
            ReadOnlySpan<char> ReadWord()
            {
                int start = _position;
                while (!IsAtEnd && !IsWordBreak(json[_position]))
                    _position++;
                return json.AsSpan(start.._position);
            }

            /// <summary>
            /// The dot decides the type: 2.0 is a double and 2 a long. A whole number too large for
            /// a long gives 0.
            /// </summary>
            object ReadNumber()
            {
                var word = ReadWord();
                if (word.Contains('.'))
                    return double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double real) ? real : 0.0;
                return long.TryParse(word, CultureInfo.InvariantCulture, out long whole) ? whole : 0L;
            }

            /// <summary>
            /// Starts on the opening quote. If the text ends before the closing one, what was
            /// gathered is returned, and the next NextToken sets the flag.
            /// </summary>
            string ReadString()
            {
                var text = new StringBuilder();
                for (_position++; !IsAtEnd;)
                {
                    char c = json[_position++];
                    if (c == '"')
                        break;
                    if (c != '\\')
                        text.Append(c);
                    else if (!IsAtEnd && ReadEscape() is { } escaped)
                        text.Append(escaped);
                }
                return text.ToString();
            }

            /// <summary>
            /// Null adds nothing to the string, so an unknown escape vanishes: a\qb reads as ab.
            /// </summary>
            char? ReadEscape() => json[_position++] switch
            {
                ('"' or '\\' or '/') and var itself => itself,
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => ReadUnit(),
                _ => null,
            };

            char? ReadUnit()
            {
                var digits = json.AsSpan(_position, Math.Min(UnitDigits, json.Length - _position));
                _position += digits.Length;
                // The digits are checked here because HexNumber would also accept white space
                // around them. Four hex digits always fit a ushort, so the parse below cannot
                // throw.
                _hasFailed |= digits.Length < UnitDigits || digits.ContainsAnyExcept("0123456789abcdefABCDEF");
                return _hasFailed ? null : (char)ushort.Parse(digits, NumberStyles.HexNumber);
            }
        }
    }
}
