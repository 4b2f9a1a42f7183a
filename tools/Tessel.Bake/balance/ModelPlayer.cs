using Tessel.Game;

namespace Tessel.Bake;

/// <summary>The player whom the stages are tuned for: steady, uneven from one find to the next, and using no hints.</summary>
sealed class ModelPlayer(int seed)
{
    const double EasySeconds = 4, HardSeconds = 8, VeryHardSeconds = 14;
    const double CloseUpSeconds = 5, LookalikeSeconds = 8;

    /// <summary>To notice a turned tile and tap it round, and what each tile of the board adds to the search.</summary>
    const double TileSeconds = 2.5, SecondsPerTile = 0.1;

    /// <summary>To tap two cards, and what each card that is still there adds to the search.</summary>
    const double PairSeconds = 1.5, SecondsPerCard = 0.2;

    const double FocusSlowdown = 1.5, ScratchSlowdown = 1.3, MirrorSlowdown = 1.3;
    const double WrongTapChance = 0.15;

    /// <summary>The deviation of a find's time, on a logarithmic scale: about one find in twenty takes twice the usual.</summary>
    const double Spread = 0.5;

    /// <summary>The clock runs while the next picture slides in, and behind the curtain of the modes that have one.</summary>
    const double SlideSeconds = 0.5, CurtainSeconds = 2;

    readonly Random _random = new(seed);

    /// <summary>Plays the stage once and gives the seconds left on its clock; none means that it was lost.</summary>
    public double Play(Stage stage)
    {
        double left = stage.Seconds;
        int toFind = stage.Goal;
        for (int shown = 0; left > 0; shown++)
        {
            double pictureLeft = stage.HasPictureClock ? stage.PictureSeconds : double.PositiveInfinity;
            foreach (double usual in UsualSeconds(stage.Mode, stage.Boards[shown % stage.Boards.Count]))
            {
                double seconds = usual * Luck();
                if (seconds > pictureLeft)
                {
                    left -= pictureLeft + stage.Penalty;
                    break;
                }

                pictureLeft -= seconds;
                left -= seconds + (_random.NextDouble() < WrongTapChance ? stage.Penalty : 0);
                if (--toFind == 0)
                    return Math.Max(left, 0);
            }
            left -= stage.Mode is E_GameMode.Rotation or E_GameMode.Pair or E_GameMode.Sameness ? CurtainSeconds : SlideSeconds;
        }
        return 0;
    }

    /// <summary>The mean time of each find on a board, in the order of finding.</summary>
    static IEnumerable<double> UsualSeconds(E_GameMode mode, Board board) => board switch
    {
        DifferenceBoard differences => Enumerable.Repeat(EasySeconds, differences.Easy)
            .Concat(Enumerable.Repeat(HardSeconds, differences.Hard))
            .Concat(Enumerable.Repeat(VeryHardSeconds, differences.VeryHard))
            .Select(seconds => seconds * Slowdown(mode)),
        TileBoard tiles => Enumerable.Repeat(TileSeconds + SecondsPerTile * tiles.Tiles, tiles.Turned),
        CardBoard cards => Enumerable.Range(0, cards.Cards)
            .Select(matched => PairSeconds + SecondsPerCard * (cards.Cards - matched) * (cards.Mirrored ? MirrorSlowdown : 1)),
        _ => [mode == E_GameMode.Camera ? CloseUpSeconds : LookalikeSeconds],
    };

    static double Slowdown(E_GameMode mode) =>
        mode switch { E_GameMode.Focus => FocusSlowdown, E_GameMode.Scratch => ScratchSlowdown, _ => 1 };

    /// <summary>A log-normal factor whose mean is 1.</summary>
    double Luck()
    {
        double normal = Math.Sqrt(-2 * Math.Log(1 - _random.NextDouble())) * Math.Cos(Math.Tau * _random.NextDouble());
        return Math.Exp(Spread * normal - Spread * Spread / 2);
    }
}
