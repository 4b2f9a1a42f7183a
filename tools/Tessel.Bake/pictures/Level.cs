using Tessel.Game;

namespace Tessel.Bake;

/// <summary>How hard a difference is to find, and what a picture owes at that level.</summary>
/// <param name="Least">How many differences of the level every picture has; the game draws from as many as a picture has.</param>
/// <param name="Most">How many a picture may have: more keep a picture fresh when it comes back, but crowd it.</param>
/// <param name="LeastPixels">How many pixels must change clearly in greyscale.</param>
/// <param name="LeastKinds">How many kinds of change the level's differences must use between them.</param>
sealed record Level(string Attribute, string Letter, int Least, int Most, int LeastPixels, int LeastKinds)
{
    const int MostPieces = 12;

    public static readonly Level Easy =
        new("easy", "e", GameConfig.Level_E_Piece_Count, MostPieces, LeastPixels: 250, LeastKinds: 2);

    public static readonly Level Hard =
        new("hard", "h", GameConfig.Level_H_Piece_Count, MostPieces, LeastPixels: 100, LeastKinds: 3);

    public static readonly Level VeryHard =
        new("veryhard", "vh", GameConfig.Level_VH_Piece_Count, GameConfig.Level_VH_Piece_Count, LeastPixels: 40, LeastKinds: 1);

    public static readonly Level[] All = [Easy, Hard, VeryHard];

    /// <summary>What a picture with the fewest differences of every level has in all.</summary>
    public static int LeastInAll => All.Sum(level => level.Least);

    public string Counts => Least == Most ? $"exactly {Least}" : $"{Least} to {Most}";
}
