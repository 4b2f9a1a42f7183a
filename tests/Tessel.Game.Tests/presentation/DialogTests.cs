/*
 * Opens the message, confirmation, quit and review dialogs over the title and leaves each by its
 * buttons and the back key. Callbacks made by Hear append to one string, so a wrong, missing or
 * repeated answer shows in the final comparison. Close drives a dialog out and waits until the
 * screen is free, after which PackOf can tell whether the dialog's content pack was given back.
 */
using static Tessel.Game.ContentPackData.E_ContentPackDataState;

namespace Tessel.Game.Tests;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// A label in the test data that Close turns into a key press; any other value is taken as the
    /// name of a node under AnimationRoot.
    /// </summary>
    const string BackKey = "the back key";

    readonly Session _game = Session.OnTitle();
    string _heard = "";

    static PopupSingleton Popups => PopupSingleton.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("ok", "ok")]
    [InlineData("close", "close")]
    [InlineData(BackKey, "close")]
    public void The_message_box_answers_once_for_its_latest_message_and_is_kept(string button, string answer)
    {
        Popups.ShowNormal("first", Hear("stale"));
        var box = _game.WaitFor<PopupNormal>();
        // The box is already up, so this replaces its text and its callbacks; the first callback
        // would leave "stale" in the answer.
        Popups.ShowNormal("second", Hear("ok"), Hear("close"));
        Assert.Equal("second", box.descText.text);

        Close<PopupNormal>(button);
        // The third message has no callbacks, so closing it must add nothing. With the second's
        // still attached, "ok" would become "okok".
        Popups.ShowNormal("third");
        Assert.Same(box, Session.FrontPopup);
        Close<PopupNormal>(button);

        Assert.Equal(answer, _heard);
    }

    [Theory]
    [InlineData("ok", "ok")]
    [InlineData("cancel", "cancel")]
    [InlineData("close", "close")]
    [InlineData(BackKey, "close")]
    public void The_confirmation_box_tells_its_three_answers_apart(string button, string answer)
    {
        // The callbacks go in the order close, ok, cancel, which is not the order of the rows
        // above.
        Popups.ShowPopup("sure?", Hear("close"), Hear("ok"), Hear("cancel"));

        Close<PopupOkCancel>(button);

        Assert.Equal(answer, _heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_callback_can_open_the_same_box_again(bool fromTheEndOfTheHide)
    {
        void Again() => Popups.ShowNormal("again", Hear("again"));
        Popups.ShowNormal("first", fromTheEndOfTheHide ? null : Again);
        if (fromTheEndOfTheHide)
            _game.WaitFor<PopupNormal>().delegateOnHideComplete = Again;

        // Close would wait for a moment with no popup in front, which the reopened box could
        // prevent, so the button is tapped directly.
        _game.Tap<PopupNormal>("AnimationRoot/ok");
        Assert.Equal("again", _game.WaitFor<PopupNormal>().descText.text);
        Close<PopupNormal>("ok");

        Assert.Equal("again", _heard);
    }

    [Theory]
    [InlineData("stay")]
    [InlineData(BackKey)]
    public void The_quit_dialog_can_be_left_and_gives_its_pack_back(string button)
    {
        _game.Host.PressBackKey();
        _game.Tap<PopupQuit>("AnimationRoot/more");
        // This button opens an address and leaves the dialog up, so its pack must still be loaded.
        Assert.Single(_game.Host.OpenedAddresses);
        Assert.Equal(LOADED, PackOf<PopupQuit>());

        Close<PopupQuit>(button);
        Assert.Equal((UNLOAD, false), (PackOf<PopupQuit>(), _game.Host.HasQuit));

        // Opening the dialog again also shows that it can be had after its pack was unloaded.
        _game.Host.PressBackKey();
        _game.Tap<PopupQuit>("AnimationRoot/quit");
        Assert.True(_game.Host.HasQuit);
    }

    [Theory]
    [InlineData("rate")]
    [InlineData("cancel")]
    [InlineData("close")]
    [InlineData(BackKey)]
    public void Every_way_out_of_the_review_dialog_counts_as_the_answer(string button)
    {
        Popups.Show<PopupReview>(dialog => dialog.SetData(Hear("hidden")));

        Close<PopupReview>(button);

        Assert.Equal((1, "hidden", UNLOAD), (PreferenceStore.GetInt("review"), _heard, PackOf<PopupReview>()));
        Assert.Equal(button == "rate" ? [new Uri(Settings.Current.StorePage)] : [], _game.Host.OpenedAddresses);
    }

    /// <summary>
    /// Packs go by the type's name in lower case, such as popupquit for PopupQuit. The entry has to
    /// exist even while the pack is unloaded, or the read throws.
    /// </summary>
    static ContentPackData.E_ContentPackDataState PackOf<T>() => ResourceManager.Instance.contentPackLoaderResource
        .GetContentPackData(typeof(T).Name.ToLowerInvariant())!.contentPackDataState;

    Action Hear(string answer) => () => _heard += answer;

    void Close<T>(string button) where T : AbstractPopup
    {
        var dialog = _game.WaitFor<T>();
        if (button == BackKey)
            _game.Host.PressBackKey();
        else
            _game.Tap(dialog.Node[$"AnimationRoot/{button}"]);
        // Both conditions are needed: a hiding popup may no longer count as the front one while
        // input is still blocked. Another popup underneath would keep this from ending.
        _game.Host.RunUntil(() => Session.FrontPopup is null && !Session.IsBlocked);
    }
}
