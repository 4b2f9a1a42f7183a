using static Tessel.Game.LobbyUI;

namespace Tessel.Playtest;

/// <summary>The stretches of play that the benchmark times.</summary>
static class BenchScenes
{
    const float SteadySeconds = 5, SettleSeconds = 1.5f;
    /// <summary>A worn cover has been rubbed this often before it is timed, and each cover is timed in so many turns.</summary>
    const int WornRubs = 34, RubbingTurns = 3;

    /// <summary>The least that a frame could cost if all of it were drawn: one full-screen picture and two boards.</summary>
    public static Frames Floor()
    {
        using var host = new HeadlessHost();
        var board = new MapDataFile("001").GetOrignalSpriteImage();
        Show(Resources.LoadArt("title/scene"), Scene.Root.Size, y: 0);
        Show(board, board.Rect.Size, y: 200);
        Show(board, board.Rect.Size, y: -200);

        host.Stepped += Renderer.Invalidate;
        var meter = new FrameMeter(host);
        host.Run(SettleSeconds);
        return meter.Record(() => host.Run(SteadySeconds));

        static void Show(Sprite sprite, Vector2 size, float y)
        {
            var node = Scene.Create(sprite.Name);
            (node.Size, node.LocalPosition, node.Add<Image>().Sprite) = (size, new(0, y), sprite);
        }
    }

    /// <summary>Screens on which a player stays for a while.</summary>
    public static IEnumerable<(string Name, Frames Frames)> Steady()
    {
        using (var game = Session.InLobby(Profiles.Far))
        {
            var meter = new FrameMeter(game.Host);
            yield return ("lobby", Stay(game, meter));

            game.ShowLayer(E_LayerType.Album);
            game.Tap(game.Reveal<AlbumItem>(0)["open"]);
            game.Host.Run(SettleSeconds);
            yield return ("album, scrolling", meter.Record(() => Wave(game, new(0, -300), new(0, 300), times: 5)));
        }

        foreach (var (mode, stage) in Profiles.FirstStageOfEachMode())
        {
            using var game = Session.InStage(Profiles.At(stage));
            yield return ($"{mode} mode", Stay(game, new FrameMeter(game.Host), seconds: 3));
        }

        using (var game = Session.InStage(Profiles.At(9)))
        {
            game.Player.Finish();
            game.WaitFor<PopupGameClear>();
            var meter = new FrameMeter(game.Host);
            game.Host.Run(2 * SettleSeconds);
            yield return ("clear screen", Stay(game, meter));
        }
    }

    /// <summary>Moments at which a popup opens.</summary>
    public static IEnumerable<(string Name, Frames Frames)> Openings()
    {
        using var game = Session.InLobby(Profiles.Far.With("open_stage_no", 14));
        var meter = new FrameMeter(game.Host);
        (string, Frames) Watch(string name, Action deed, float seconds = 1) =>
            (name, meter.Record(deed + (() => game.Host.Run(seconds))));

        game.Host.Run(SettleSeconds);
        yield return Watch("the settings open", () => game.TapInLobby("TopUI/setting_icon"));
        game.Host.PressBackKey();
        yield return Watch("the map opens", () => game.TapInLobby("storyMode/LeftUI/minimap"));
        game.Host.PressBackKey();
        yield return Watch("the heart shop opens", () => game.TapInLobby("TopUI/Top_heart/icon"));
        game.Host.PressBackKey();
        game.ShowLayer(E_LayerType.Album);
        var card = game.Reveal<AlbumItem>(0)["open"];
        yield return Watch("the album opens", () => game.Tap(card));
        game.Host.PressBackKey();

        // The story layer slides in first, which is no part of the stage's opening.
        game.ShowLayer(E_LayerType.Story);
        game.Host.Run(SettleSeconds);
        yield return Watch("a stage opens", game.StartStoryStage + (Action)game.Player.WaitForPlay, seconds: 0);
        yield return Watch("the pause popup opens", game.Host.PressBackKey);
        game.Host.PressBackKey();

        while (IngameManager.Instance.RemainWrongCount > 1)
            game.Player.MakeMove();
        yield return Watch("the clear screen opens", game.Player.MakeMove, seconds: 2);
    }

    public static Frames PictureChange()
    {
        using var game = Session.InStage(Profiles.At(14));
        var meter = new FrameMeter(game.Host);
        while (IngameManager.Instance.RefreshCount > 1)
            game.Player.MakeMove();
        return meter.Record(game.Player.MakeMove + (Action)game.Player.WaitForPlay);
    }

    /// <summary>
    /// The same rubbing on a fresh cover and on one that has been rubbed for a long time, in turns, so that what else the machine
    /// does weighs on both alike.
    /// </summary>
    public static (Frames Early, Frames Late, int Stamps) Scratching()
    {
        int stage = Profiles.FirstStageOfEachMode()[E_GameMode.Scratch];
        using var fresh = Session.InStage(Profiles.At(stage));
        using var worn = Session.InStage(Profiles.At(stage));
        var (freshMeter, wornMeter) = (new FrameMeter(fresh.Host), new FrameMeter(worn.Host));
        static void Rub(Session game, int times) => Wave(game, new(-220, 300), new(220, 120), times);

        Rub(worn, times: WornRubs);
        int stamps = Scene.FindAll<EraseStamp>().Count();
        Rub(fresh, times: 1);
        var (early, late) = (new Frames(), new Frames());
        for (int turn = 0; turn < RubbingTurns; turn++)
        {
            freshMeter.Record(() => Rub(fresh, times: 1), into: early);
            wornMeter.Record(() => Rub(worn, times: 1), into: late);
        }
        return (early, late, stamps);
    }

    static Frames Stay(Session game, FrameMeter meter, float seconds = SteadySeconds)
    {
        game.Host.Run(SettleSeconds);
        return meter.Record(() => game.Host.Run(seconds));
    }

    static void Wave(Session game, Vector2 from, Vector2 to, int times)
    {
        for (int i = 0; i < times; i++)
            game.Host.Drag(from, to, frames: 35);
    }
}
