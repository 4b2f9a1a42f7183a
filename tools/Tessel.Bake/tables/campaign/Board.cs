using System.Text.RegularExpressions;

namespace Tessel.Bake;

/// <summary>What one picture of a stage asks of the player.</summary>
/// <param name="Finds">How much it counts towards the stage's goal.</param>
/// <param name="Code">The game's form: a goal, an underscore, and a digit each for easy, hard and very hard.</param>
abstract record Board(int Finds, string Code)
{
    /// <summary>Tiles and cards come in three sizes, told apart by which of the three digits is not 0.</summary>
    protected static string SizeDigits(int count) => count switch { 4 => "100", 12 => "001", _ => "010" };

    /// <summary>The number in each group of the pattern, 0 for a group that is left out.</summary>
    protected static int[]? Numbers(CsvRow row, string word, string pattern) =>
        Regex.Match(word, $"^{pattern}$") is { Success: true } match
            ? [.. match.Groups.Values.Skip(1).Select(group => group.Success ? row.ToNumber(group.Value) : 0)]
            : null;
}

sealed record DifferenceBoard(int Easy, int Hard, int VeryHard)
    : Board(Easy + Hard + VeryHard, $"{Easy + Hard + VeryHard}_{Easy}{Hard}{VeryHard}")
{
    public static Board Parse(CsvRow row, string word) =>
        Numbers(row, word, "(?:([1-8])e)?(?:([1-8])h)?(?:([12])v)?") is [var easy, var hard, var veryHard]
            ? new DifferenceBoard(easy, hard, veryHard)
            : throw row.Refuse($"'{word}' is not a board such as 2e3h1v, with at most 8 easy, 8 hard and 2 very hard.");
}

sealed record TileBoard(int Turned, int Tiles) : Board(Turned, $"{Turned}_{SizeDigits(Tiles)}")
{
    public static Board Parse(CsvRow row, string word) =>
        Numbers(row, word, @"([1-9]\d?)/(4|9|12)") is [var turned, var tiles] && turned <= tiles
            ? new TileBoard(turned, tiles)
            : throw row.Refuse($"'{word}' is not a board such as 3/9: so many turned, out of 4, 9 or 12 tiles.");
}

/// <summary>The game counts the cards itself, and takes a goal of 1 as the sign to mirror them.</summary>
sealed record CardBoard(int Cards, bool Mirrored) : Board(Cards, $"{(Mirrored ? 1 : Cards)}_{SizeDigits(Cards)}")
{
    public static Board Parse(CsvRow row, string word) =>
        Numbers(row, word, "(4|8|12)m?") is [var cards]
            ? new CardBoard(cards, Mirrored: word.EndsWith('m'))
            : throw row.Refuse($"'{word}' is not a board of 4, 8 or 12 cards, with an m after it when they are mirrored.");
}

/// <summary>A close-up to place or a lookalike to pick.</summary>
sealed record OneAnswerBoard() : Board(1, "1_100");
