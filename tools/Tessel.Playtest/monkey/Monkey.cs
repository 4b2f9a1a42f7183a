/*
 * Plays one seed from launch to a cleared stage. The constructor draws the options and launches;
 * Play then repeats deeds until enough game time has gone by, relaunches after a quit, and at last
 * lets Recovery clear a stage. Launch hooks the gremlin and the watchdog to the host's steps, so
 * that the account and the screens are checked while a deed is still running. One Random feeds the
 * options, the deeds, the frame lengths and the gremlin, so the order of the draws decides what a
 * seed plays.
 */
namespace Tessel.Playtest;

/// <summary>One seed's random play, on a machine and with services that behave as badly as the player.</summary>
public sealed partial class Monkey : IDisposable
{
    const float ShortestFrame = 0.005f, LongestFrame = 0.5f;

    readonly Random _random;
    readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("tessel-monkey-");
    readonly SessionOptions _options;
    readonly Watchdog _watchdog = new();
    readonly List<string> _diary = [];
    Gremlin _gremlin = null!;
    float _usualFrame;
    /// <summary>
    /// Game time, added up by DrawFrameSeconds from the frames that it hands out.
    /// </summary>
    double _secondsPlayed;

    public Monkey(int seed)
    {
        _random = new Random(seed);
        _options = DrawOptions(seed);
        _usualFrame = _random.Pick([0.025f, 0.025f, 0.025f, ShortestFrame * 2, 0.1f]);
        Launch(_options);
    }

    public Session Game { get; private set; } = null!;

    /// <summary>Everything that it has done.</summary>
    public IEnumerable<string> Diary => _diary;

    /// <inheritdoc cref="Watchdog.Sights"/>
    public IEnumerable<string> Sights => _watchdog.Sights;

    HeadlessHost Host => Game.Host;

    /// <summary>Throws at the first fault.</summary>
    public void Play(float minutes)
    {
        while (_secondsPlayed < minutes * 60)
        {
            Act();
            if (Host.HasQuit)
                Relaunch();
        }

        Note("recovers");
        // From here frames are even and new answers are neither late nor failed, so a recovery
        // that fails points to the state that the monkey left behind.
        Host.FrameSeconds = () => 1f / App.TargetFrameRate;
        _gremlin.Sleep();
        new Recovery(Game).ClearAStageFromTheLobby();
    }

    public void Dispose()
    {
        // The session works in the folder, so it has to end before the folder goes.
        Game.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    SessionOptions DrawOptions(int seed)
    {
        // Seed 6 leaves 2 and gets Profiles.Far; four seeds in a row take all four branches.
        var options = (seed % 4) switch
        {
            0 => Profiles.New,
            1 => Profiles.BeforeTutorials(_random.Next(2, 81)).With("coin", _random.Next(600)).With("heart", _random.Next(6)),
            2 => Profiles.Far,
            _ => _random.Next(2) == 0 ? Profiles.Finished : Profiles.At(_random.Next(1, 9) * 10).With("hint", 40),
        };
        foreach (var flag in Enum.GetValues<E_REMOTE_CONFIG>().Where(_ => _random.Next(3) == 0))
            options = options.With(flag, _random.Next(2));

        var device = options.Host.Device with { Platform = _random.Next(8) == 0 ? Platform.IOS : options.Host.Device.Platform };
        return options with
        {
            Host = new() { Seed = seed, DataFolder = _dataFolder.FullName, Device = device },
            Language = _random.Pick(["en", "ko", "ja"]),
            Country = _random.Pick(["US", "KR", "JP", "DE"]),
        };
    }

    void Launch(SessionOptions options)
    {
        // The gremlin comes first because the session is given its Infest, and Host can be used
        // only once Game is set. Its queue is new, so answers still held at a relaunch are
        // dropped.
        _gremlin = new Gremlin(_random, onRewardEarned: _watchdog.AllowReward);
        Game = new Session(options with { Clients = _gremlin.Infest });
        Host.FrameSeconds = DrawFrameSeconds;
        Host.Stepped += _gremlin.Step + (Action)_watchdog.Check;
    }

    void Relaunch()
    {
        Note("launches the game again");
        var now = Host.Now;
        Game.Dispose();
        _watchdog.ExpectRelaunch();
        // The data folder stays, so the save carries over; the clock goes on from where it
        // stopped, and the seed's own profile is not given a second time.
        Launch(_options with { Host = _options.Host with { Start = now }, Profile = Profiles.New.Profile });
    }

    float DrawFrameSeconds()
    {
        float seconds = _random.Next(60) == 0 ? float.Lerp(ShortestFrame, LongestFrame, _random.NextSingle()) : _usualFrame;
        _secondsPlayed += seconds;
        return seconds;
    }

    void Note(string deed) =>
        _diary.Add($"{Clock.Time,8:0.000} s, frame {Clock.Frame}, {Session.FrontPopup?.assetName ?? "no popup"}: {deed}");
}

static class RandomExtensions
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
