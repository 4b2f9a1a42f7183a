/*
 * Parses one row of a stage table. The mode decides how the boards are read: as tiles, cards or
 * differences, or, for Camera and Sameness, not from the row's words but from the goal. Parse does
 * not compare goal, boards and pictures; StageRules does that afterwards.
 */
using Tessel.Game;

namespace Tessel.Bake;

/// <param name="Pictures">None for a challenge, whose pictures the game draws from the story so far.</param>
sealed record Stage(CsvRow Source, int Number, E_GameMode Mode, int Goal, IReadOnlyList<Board> Boards, int[]? Pictures)
{
    public const int MaxBoards = 15;

    public int Seconds { get; } = Source.Number("time");
    public int PictureSeconds { get; } = Source.Number("picture_time", whenEmpty: 0);
    public int Penalty { get; } = Source.Number("penalty");
    public int Coins { get; } = Source.Number("coins");

    public bool HasPictureClock => Mode is E_GameMode.Speed or E_GameMode.Camera;

    public static Stage Parse(CsvRow row, bool listsPictures)
    {
        var mode = row.Choice<E_GameMode>("mode");
        int goal = row.Number("goal");
        var words = row.Words("boards");
        // Capping at MaxBoards + 1 keeps a huge goal from building a long list and still lets
        // StageRules refuse it: a goal of 40 gives 16 boards, one too many.
        IEnumerable<Board> boards = mode switch
        {
            E_GameMode.Camera or E_GameMode.Sameness => words is []
                ? Enumerable.Repeat(new OneAnswerBoard(), Math.Min(goal, MaxBoards + 1))
                : throw row.Refuse($"A {mode} stage lists no boards: it has one for each find."),
            E_GameMode.Rotation => words.Select(word => TileBoard.Parse(row, word)),
            E_GameMode.Pair => words.Select(word => CardBoard.Parse(row, word)),
            _ => words.Select(word => DifferenceBoard.Parse(row, word)),
        };
        return new Stage(row, row.Number("stage"), mode, goal, [.. boards], listsPictures ? row.Numbers("pictures") : null);
    }
}
