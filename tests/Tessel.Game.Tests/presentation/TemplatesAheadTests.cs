/*
 * Watches the content packs of the loading screen and the clear screen as the player moves between
 * lobby and stage. PackOf reads a pack's state at that moment, so the tests first let time pass
 * where the game loads or unloads on its own. The expected pattern is loaded while the screen may
 * soon be needed, and unloaded once it has closed or its stage has been left.
 */
using static Tessel.Game.ContentPackData.E_ContentPackDataState;

namespace Tessel.Game.Tests;

/// <summary>Screens whose templates are read before they open, and are given back however they are left.</summary>
public sealed class TemplatesAheadTests
{
    public enum WayOut { HomeFromClear, NextFromClear, HomeFromPause }

    /// <summary>
    /// Time for the game to load or give back a pack before its state is read.
    /// </summary>
    const float IdleSeconds = 1;

    [Fact]
    public void The_lobby_holds_the_loading_screen_which_gives_it_back_as_it_closes()
    {
        using var game = Session.InLobby(Profiles.At(Stage.Normal));
        game.Host.Run(IdleSeconds);
        Assert.Equal(LOADED, PackOf<PopupLoading>());

        game.StartStoryStage();
        game.WaitFor<PopupGameMission>();
        // No idle time here: the pack must be back by the time the mission dialog is up.
        Assert.Equal(UNLOAD, PackOf<PopupLoading>());

        // The back key closes the mission dialog, without which play would not begin.
        game.Host.PressBackKey();
        game.Player.WaitForPlay();
        game.TapInStage(Stage.Pause);
        game.Tap<PopupPause>("AnimationRoot/btn_home");
        game.WaitForLobby();
        game.Host.Run(IdleSeconds);
        Assert.Equal(LOADED, PackOf<PopupLoading>());
    }

    [Theory]
    [InlineData(WayOut.HomeFromClear)]
    [InlineData(WayOut.NextFromClear)]
    [InlineData(WayOut.HomeFromPause)]
    public void A_stage_holds_its_clear_screen_from_the_first_find_until_it_is_left(WayOut way)
    {
        using var game = Stage.Start(Stage.TwoPictures);
        // Nothing has been found yet, so the pack must not be held this early.
        Assert.Equal(UNLOAD, PackOf<PopupGameClear>());

        game.Player.MakeMove();
        game.Host.Run(IdleSeconds);
        Assert.Equal(LOADED, PackOf<PopupGameClear>());

        // By this way the clear screen is loaded but never opened, so leaving the stage has to
        // give it back.
        if (way == WayOut.HomeFromPause)
        {
            game.TapInStage(Stage.Pause);
            game.Tap<PopupPause>("AnimationRoot/btn_home");
        }
        else
        {
            game.Player.Finish();
            game.Tap<PopupGameClear>(way == WayOut.NextFromClear ? "AnimationRoot/button/button_next" : "AnimationRoot/button/button_home");
        }
        // The next button leads into another stage and not to the lobby; there too the pack must
        // be unloaded until something is found.
        if (way == WayOut.NextFromClear)
            game.Player.WaitForPlay();
        else
            game.WaitForLobby();
        game.Host.Run(IdleSeconds);
        Assert.Equal(UNLOAD, PackOf<PopupGameClear>());
    }

    static ContentPackData.E_ContentPackDataState PackOf<T>() => ResourceManager.Instance.contentPackLoaderResource
        .GetContentPackData(typeof(T).Name.ToLowerInvariant())!.contentPackDataState;
}
