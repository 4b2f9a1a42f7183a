using static Tessel.Game.MyInfo.AccountProperties;

namespace Tessel.Game;

/// <summary>One of the four kinds of challenge, with everything in which they differ.</summary>
public sealed class Challenge
{
    readonly int _titleId;
    readonly string _eventStem;
    readonly Field _progress;
    readonly Func<IReadOnlyList<StageRow>> _stages;

    Challenge(E_GameMode mode, int titleId, string eventStem, Field progress, Func<IReadOnlyList<StageRow>> stages) =>
        (Mode, _titleId, _eventStem, _progress, _stages) = (mode, titleId, eventStem, progress, stages);

    /// <summary>In the order in which the first four chapters unlock them.</summary>
    public static IReadOnlyList<Challenge> All { get; } =
    [
        new(E_GameMode.Speed, Strings.SpeedLevel, "speed", it => ref it.open_speed_no,
            () => Data.GetstageSpeedDatabase().Rows),
        new(E_GameMode.Camera, Strings.CameraLevel, "camera", it => ref it.open_camera_no,
            () => Data.GetstageCameraDatabase().Rows),
        new(E_GameMode.Rotation, Strings.RotationLevel, "rotate", it => ref it.open_rotation_no,
            () => Data.GetstageRotationDatabase().Rows),
        new(E_GameMode.Pair, Strings.PairLevel, "pair", it => ref it.open_pair_no,
            () => Data.GetstagePairDatabase().Rows),
    ];

    public E_GameMode Mode { get; }

    /// <summary>The account's next stage of this kind. It goes on counting after the table has ended.</summary>
    public ref int Progress => ref _progress(MyInfo.Account);

    /// <summary>Such as "Speed 3".</summary>
    public string Title => Localized.Format(_titleId, Progress);

    public int StageCount => _stages().Count;

    static QVDataManager Data => QVDataManager.Instance;

    public static Challenge? Of(E_GameMode mode) => All.FirstOrDefault(challenge => challenge.Mode == mode);

    /// <summary>Beyond the table, its last stage.</summary>
    public StageRow Stage(int number) => _stages().First(row => row.id == Math.Min(number, StageCount));

    public void LogResult(bool cleared, int stage) => Analytics.StageEnded($"{_eventStem}_stage", cleared, stage);
}
