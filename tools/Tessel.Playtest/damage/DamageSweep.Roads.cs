using System.Text.RegularExpressions;

namespace Tessel.Playtest;

// The roads past the files that the plain road to a story stage does not read: one for each, by the pattern of its path.
public sealed partial class DamageSweep
{
    const string Art = "resources/art";
    const int Chapters = 8, StagesInAChapter = 10;

    /// <summary>Where each piece of music is first heard: a chapter's story, or its ending.</summary>
    static readonly (string Music, int Chapter, bool IsOpening)[] ChapterMusic =
    [
        ("_bgm_comic", 1, true), ("_bgm_daily", 2, true), ("_bgm_quite", 3, false), ("_bgm_romance", 4, true),
        ("_bgm_sad", 5, false),
    ];

    /// <summary>The chapter in whose story each portrait is first shown; the stranger's in the first chapter's ending.</summary>
    static readonly (string Name, int Chapter)[] Speakers =
    [
        ("brisso", 1), ("kestra", 1), ("pallix", 1), ("stranger", 1), ("dulvi", 3), ("wandrel", 5), ("zembra", 8),
    ];

    static readonly Road Plain = Road.Story(PlainStage);

    static readonly Road Lobby = Plain with
    {
        Name = "the lobby's layers, map, settings, album, club and shops",
        Profile = _ => Profiles.Far,
        Country = "FR",
        InLobby =
        [
            Errands.Layers, Errands.Minimap, Errands.Settings, Errands.Album, Errands.Club, Errands.HeartShop, Errands.Quit,
        ],
        InStage = [Errands.CoinShop],
    };

    /// <summary>Only Korean shows the comics' banner.</summary>
    static readonly Road Korean = Speaking("ko") with { Name = "the lobby's layers in ko", InLobby = [Errands.Layers] };

    static readonly Road NewPlayer = Plain with
    {
        Name = "a new player, asked for consent, with a card and the first tutorial",
        Profile = Profiles.BeforeTutorials,
        Country = "DE",
        Keys = [(Road.DayOfCard, 0)],
        AtTitle = Errands.TakeCard,
    };

    static readonly Road Hard = Road.Story(2) with { Name = "a hard stage", Start = Errands.StartHard };

    static readonly Road Challenge = Road.Story(12) with
    {
        Name = "a challenge and its advert",
        Start = Errands.StartChallenge,
        AtClear = [Errands.ClearAdvert],
    };

    static readonly Road Advert = Plain with { Name = "a story stage and the clear's advert", AtClear = [Errands.ClearAdvert] };

    /// <summary>The stage whose clear asks for a review, in a profile that has not given one.</summary>
    static readonly Road Review = Road.Story(16) with { Name = "the stage that asks for a review" };

    static readonly Road StarChest = Road.Story(81) with
    {
        Name = "the last hard stage's star chest",
        Profile = _ => Profiles.Finished.With("star_reward", 10).With("star_count", 12),
        Start = Errands.StartFirstHard,
        AtClear = [Errands.StarChest],
    };

    /// <summary>Screens that only one mode shows, played at its first stage before its tutorial.</summary>
    static readonly (string Files, E_GameMode Mode)[] ModeFiles =
    [
        ($"{Art}/stage/clock/*", E_GameMode.Speed), ($"{Art}/stage/viewfinder.*", E_GameMode.Camera),
        ($"{Art}/stage/spotlight.*", E_GameMode.Focus), ($"{Art}/stage/cover.*", E_GameMode.Scratch),
        ($"{Art}/stage/curtain.*", E_GameMode.Pair), ($"{Screens}/popupslateready", E_GameMode.Pair),
        ($"{Art}/cast/wandrel-hiccup.*", E_GameMode.Pair), ($"{Art}/stage/card-table.*", E_GameMode.Sameness),
        .. Enum.GetValues<E_GameMode>().Where(mode => mode is not (E_GameMode.Normal or E_GameMode.NONE))
            .Select(mode => ($"{Art}/modes/{mode.ToString().ToLowerInvariant()}.*", mode)),
    ];

    IEnumerable<(string, Road)> ModeRoads() => ModeFiles.Select(files => (files.Files, FirstStageOf(files.Mode)));

    /// <summary>A picture's own clock counts down only while the player lets it.</summary>
    Road FirstStageOf(E_GameMode mode) => Road.Story(_firstStageOfMode[mode]) with
    {
        Name = $"the first {mode} stage and its tutorial",
        Profile = Profiles.BeforeTutorials,
        InStage = mode == E_GameMode.Speed ? [Errands.WatchPictureClock] : [],
    };

    /// <summary>The roads, each with the files that it is taken for; a file takes the first whose pattern it matches.</summary>
    static readonly (string Files, Road Road)[] Roads =
    [
        ($"{Screens}/font", Speaking("ja")), ($"{Art}/title/logo_jp.*", Speaking("ja")), ($"{Art}/title/logo_kr.*", Korean),
        ($"{Art}/lobby/comic.*", Korean),
        .. ChapterRoads(),
        ($"{Screens}/popupgdpr", NewPlayer), ($"{Screens}/popupcard", NewPlayer), ($"{Screens}/popuptutorial", NewPlayer),
        ($"{Art}/rewards/card-back.*", NewPlayer), ($"{Art}/cast/kestra-pointing.*", NewPlayer),
        ($"{Art}/prop/backhand-index-pointing-up.*", NewPlayer), ($"{Art}/rewards/coins.*", NewPlayer),
        ($"{Art}/cast/pallix-sitting.*", NewPlayer),
        ($"{Screens}/popupintro", ChapterRoads().First().Item2),
        .. ReadOnlyWhenTheTimeRunsOut.Select(file => (file, Plain)), ($"{Art}/modes/normal.*", Plain),
        ($"{Art}/cast/pallix-walking.*", Plain), ($"{Art}/cast/kestra-waving.*", Plain),
        ($"{Screens}/popupgameclearhard", Hard), ($"{Screens}/popupchallengeresult", Challenge),
        ($"{Screens}/popupreview", Review), ($"{Screens}/popupreward", Advert), ("resources/screens/AdvertRewardedVideo.*", Advert),
        ("resources/screens/Toast.*", Advert), ($"{Art}/cast/pallix-licking.*", Advert),
        ($"{Screens}/popupgiftbox", Chapter1Ending), ($"{Art}/rewards/gift*", Chapter1Ending),
        ($"{Screens}/popupstarbox", StarChest), ($"{Art}/rewards/chest*", StarChest),
        ($"{Art}/rewards/small-chest.*", Chapter1Ending), ($"{Art}/prop/confetti-ball.*", Chapter1Ending),
        .. new[]
        {
            "popupalbum", "popupgamedata", "popupingameheartshop", "popupingameshop", "popupminimap", "popupnormal",
            "popupquit", "popupsetting",
        }.Select(pack => ($"{Screens}/{pack}", Lobby)),
        .. new[] { "adverts", "cast", "lobby", "modes", "prop", "rewards", "stage", "ui", "chapters" }
            .Select(folder => ($"{Art}/{folder}/*", Lobby)),
        ("resources/screens/*", Lobby),
    ];

    static Road Chapter1Ending => ChapterRoads().First(road => road.Item2.Name.StartsWith("chapter 1's last")).Item2;

    static Road Speaking(string language) => Plain with { Name = $"a story stage in {language}", Language = language };

    /// <summary>Each chapter's first stage after its story, and its last stage with its ending, for its pictures and music.</summary>
    static IEnumerable<(string, Road)> ChapterRoads()
    {
        for (int chapter = 1; chapter <= Chapters; chapter++)
        {
            int first = (chapter - 1) * StagesInAChapter + 1, last = chapter * StagesInAChapter;
            var opening = Road.Story(first) with
            {
                Name = $"chapter {chapter}'s story and first stage",
                Keys = [("introStory", string.Join(',', Enumerable.Range(1, first - 1).Where(stage => stage % StagesInAChapter == 1)))],
                InLobby = [Errands.ChapterStory],
            };
            var ending = Road.Story(last) with { Name = $"chapter {chapter}'s last stage and ending" };
            yield return ($"{Screens}/chapterimageinspector_{chapter}", opening);
            yield return ($"{Art}/chapters/{chapter}_intro.*", opening);
            yield return ($"{Art}/chapters/{chapter}_ending.*", ending);
            foreach (var (music, isOpening) in ChapterMusic.Where(music => music.Chapter == chapter).Select(m => (m.Music, m.IsOpening)))
                yield return ($"{Screens}/{music}", isOpening ? opening : ending);
            foreach (string speaker in Speakers.Where(speaker => speaker.Chapter == chapter).Select(speaker => speaker.Name))
                yield return ($"{Art}/portraits/{speaker}.*", speaker == "stranger" ? ending : opening);
        }
    }

    /// <summary>The road that reads the file: a picture's at the first stage that shows it, others by the table.</summary>
    Road RoadThatReads(string file)
    {
        if (file.StartsWith($"{Pictures}/"))
            return Road.Story(StageThatReads(file));
        return _roads.FirstOrDefault(road => Matches(road.Files, file)).Road ?? Plain;
    }

    static bool Matches(string pattern, string file) =>
        Regex.IsMatch(file, $"^{Regex.Escape(pattern).Replace(@"\*", "[^/]*")}$");
}
