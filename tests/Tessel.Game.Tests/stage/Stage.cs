namespace Tessel.Game.Tests;

/// <summary>What a player sees and does in a stage. Paths start under its root.</summary>
static class Stage
{
    /// <summary>The story stage at which each play mode first comes.</summary>
    public const int Normal = 1, Rotation = 5, Speed = 7, Camera = 12, Scratch = 15, Pair = 18, Focus = 22, Sameness = 25;

    /// <summary>A Normal stage of two pictures with three differences each.</summary>
    public const int TwoPictures = 3;

    public const string Hint = "BottomUI/Hint_box/hint_base", Pause = "TopUI/Top_icon/stop_button";
    public const string CoinShop = "TopUI/Top_icon/Top_coin/coin_base", CoinAdvert = "TopUI/Top_icon/ad_coin";

    public static IngameManager Manager => IngameManager.Instance;
    public static IReadOnlyList<PieceItem> Upper => Manager.OrignalPieceItems;
    public static IReadOnlyList<PieceItem> Lower => Manager.ComparePieceItems;

    public static int Left => int.Parse(Manager.Node.Reads("BottomUI/Currect_box/Text_currect_number"));
    public static int Coins => int.Parse(Manager.Node.Reads("TopUI/Top_icon/Top_coin/text"));
    public static float Seconds => Manager.GaugeSeconds;

    /// <summary>The name of the picture on the lower board.</summary>
    public static string Picture =>
        At("compare/Mask/ScaleControl").Children.Single(board => board.IsActiveSelf).Get<Image>().Sprite!.Name;

    public static List<Vector2> Rings => Markers("AnimationRoot/ring");
    public static List<Vector2> Crosses => Markers("AnimationRoot/cross");
    public static List<Vector2> Hints => Markers("ingame_hint/gold");
    public static List<Vector2> Answers => Markers("ingame_hint/red");

    public static Node At(string path) => Manager.Node[path];

    public static Session Start(int stage) => Session.InStage(Profiles.At(stage));

    /// <summary>The open story stage, as it would be with other values in its table.</summary>
    public static Session Start(SessionOptions profile, Action<StageRow> edit)
    {
        var game = Session.InLobby(profile);
        edit(QVDataManager.Instance.GetstageNormalRow(MyInfo.Account.open_story_no)!);
        game.TapInLobby(Lobby.Play);
        game.Player.WaitForPlay();
        return game;
    }

    public static Session StartHard(SessionOptions profile)
    {
        var game = Session.InLobby(profile);
        game.SwitchDifficulty();
        game.TapInLobby("storyMode/btn/btn_stage");
        game.Player.WaitForPlay();
        return game;
    }

    public static Session StartChallenge(SessionOptions profile, E_GameMode mode, Action<StageRow>? edit = null)
    {
        var game = Session.InLobby(profile.With(E_REMOTE_CONFIG.is_challenge_start_ad, 0));
        var challenge = Challenge.Of(mode)!;
        edit?.Invoke(challenge.Stage(challenge.Progress));
        game.StartChallenge(Challenge.All.ToList().IndexOf(challenge));
        game.Player.WaitForPlay();
        return game;
    }

    public static void TapInStage(this Session game, string path) => game.Tap(At(path));

    public static void Tap(this Session game, PieceItem piece) => game.Host.Tap(piece.GetRotationImgPos);

    /// <summary>Finds or matches all that is left of the picture, as fast as a hand can.</summary>
    public static void RushPicture(this Session game)
    {
        foreach (var piece in Lower.ToList())
        {
            if (Manager.CurrentStageDataMode == E_GameMode.Pair)
                game.Tap(TwinOf(piece));
            game.Tap(piece);
        }
    }

    public static PieceItem TwinOf(PieceItem piece) =>
        Upper.Concat(Lower).Single(other => other != piece && other.Node.Name == piece.Node.Name);

    public static float AngleOf(PieceItem tile) => tile.Node["rotationIMG"].Angle;

    public static void Turn(this Session game, PieceItem tile)
    {
        game.Tap(tile);
        game.Host.RunUntil(() => !tile.isRotationAniPlay);
    }

    /// <summary>Turns the tiles until so many are left, each a single tap from upright.</summary>
    public static List<PieceItem> LeaveLastTurns(this Session game, int count)
    {
        List<PieceItem> turned = [.. Lower.Where(tile => tile.CheckRotationObj)];
        foreach (var (index, tile) in turned.Index())
        {
            for (float angle = AngleOf(tile); angle > (index < count ? 90 : 0); angle -= 90)
                game.Turn(tile);
        }
        return turned[..count];
    }

    public static void WaitForNextPicture(this Session game)
    {
        game.Host.RunUntil(() => !Manager.IsPlayable);
        game.Player.WaitForPlay();
    }

    public static PopupContinue RunOutOfTime(this Session game) => game.WaitFor<PopupContinue>(seconds: 300);

    /// <summary>Lets the time run out, and refuses to continue.</summary>
    public static void Lose(this Session game)
    {
        game.RunOutOfTime();
        game.Host.PressBackKey();
    }

    /// <summary>Watches the advert to its end, and waits for its coins to land.</summary>
    public static void EarnAdvertCoins(this Session game)
    {
        game.WatchAdvert();
        game.Tap<PopupReward>("AnimationRoot/button_claim");
        game.Host.Run(1.5f);
    }

    public static void LeaveAndComeBack(this Session game)
    {
        game.Tap<PopupPause>("AnimationRoot/btn_home");
        game.CloseAdvertsUntil(() => Session.Global.LobbyUI.IsActiveSelf);
        game.TapInLobby(Lobby.Play);
    }

    public static int TimesHeard(this Session game, string effect) => game.Host.Sounds.Count(clip => clip == effect);

    /// <summary>Every analytics event so far, each like "stage_clear stage_id=3".</summary>
    public static List<string> Events(this Session game) =>
        [.. File.ReadLines(Path.Combine(game.Host.DataFolder, "logs", "analytics.log")).Select(line => line.Split(' ', 2)[1])];

    /// <summary>To within the few frames that the taps take.</summary>
    public static void AssertSeconds(float expected) => Assert.Equal(expected, Seconds, tolerance: 0.3f);

    static List<Vector2> Markers(string look) =>
    [
        .. Session.Global.checkObjectPool.Children.Where(marker => marker[look].IsActiveInScene)
            .Select(marker => marker.WorldPosition).OrderByDescending(place => place.Y),
    ];
}
