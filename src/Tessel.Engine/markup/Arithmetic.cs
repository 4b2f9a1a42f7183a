/*
 * Evaluates a sum by recursive descent. Sum calls Product and Product calls Factor, which gives *
 * and / precedence over + and -, and Factor returns to Sum for a parenthesis. They share one
 * position in the text, and each leaves it behind what it has read.
 */
namespace Tessel.Engine;

/// <summary>Works out what stands between braces: + - * / ( ), % for the remainder and \ for whole division.</summary>
sealed class Arithmetic(string text)
{
    int _at;

    /// <summary>
    /// The zero character marks the end and matches no sign, so the loops stop without a check of
    /// their own.
    /// </summary>
    char Next => _at < text.Length ? text[_at] : '\0';

    public static float Evaluate(string text)
    {
        var reader = new Arithmetic(text.Replace(" ", ""));
        float value = reader.Sum();
        return reader.Next == '\0' ? value : throw new FormatException($"'{reader.Next}' does not belong in a sum.");
    }

    float Sum()
    {
        float value = Product();
        while (Next is '+' or '-')
            value += text[_at++] == '+' ? Product() : -Product();
        return value;
    }

    float Product()
    {
        float value = Factor();
        while (Next is '*' or '/' or '%' or '\\')
        {
            // Works from left to right. Whole division rounds down, so -7\2 is -4, while -7%2
            // keeps the sign of the left side and is -1.
            value = text[_at++] switch
            {
                '*' => value * Factor(),
                '/' => value / Factor(),
                '%' => value % Factor(),
                _ => MathF.Floor(value / Factor()),
            };
        }
        return value;
    }

    float Factor()
    {
        if (Take('-'))
            return -Factor();
        if (Take('('))
            return Sum() is var inner && Take(')') ? inner : throw new FormatException("a parenthesis is not closed.");
        // When no digit follows, as in 2*, the slice is empty and Number throws.
        int start = _at;
        while (char.IsAsciiDigit(Next) || Next == '.')
            _at++;
        return Literal.Number(text[start.._at]);
    }

    bool Take(char sign)
    {
        bool isThere = Next == sign;
        _at += isThere ? 1 : 0;
        return isThere;
    }
}
