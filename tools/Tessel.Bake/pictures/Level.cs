namespace Tessel.Bake;

/// <summary>How hard a difference is to find, and what a picture owes at that level.</summary>
/// <param name="LeastPixels">How many pixels must change clearly in greyscale.</param>
/// <param name="LeastKinds">How many kinds of change the level's differences must use between them.</param>
sealed record Level(string Attribute, string Letter, int Count, int LeastPixels, int LeastKinds)
{
    public static readonly Level Easy = new("easy", "e", Count: 8, LeastPixels: 250, LeastKinds: 2);
    public static readonly Level Hard = new("hard", "h", Count: 8, LeastPixels: 100, LeastKinds: 3);
    public static readonly Level VeryHard = new("veryhard", "vh", Count: 2, LeastPixels: 40, LeastKinds: 1);
    public static readonly Level[] All = [Easy, Hard, VeryHard];
}
