/*
 * Exercises the popups' life over the title: loading, showing, stacking, replacing and hiding.
 * Most tests go through PopupSingleton, which has to load a template first, so they wait for the
 * popup before they use it. The tween test instead builds a Sliding popup by hand and calls Show
 * and Hide on it, to compare its poses directly. Times are run on the session's host, so
 * transitions advance only as the test asks.
 */
using static Tessel.Game.AnimationRootPopup;

namespace Tessel.Game.Tests;

public sealed class PopupTests : IDisposable
{
    readonly Session _game = Session.OnTitle();

    static PopupSingleton Popups => PopupSingleton.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Input_is_blocked_through_both_transitions_and_each_ends_once()
    {
        string ended = "";
        // Both callbacks write to one string, which records their order as well as how often each
        // ran.
        Popups.Show<PopupReview>(popup =>
            (popup.delegateOnShowComplete, popup.delegateOnHideComplete) = (() => ended += "shown ", () => ended += "hidden"));
        // Waits only until the popup is in front, while its opening transition still blocks input.
        _game.Host.RunUntil(() => Session.FrontPopup is not null);
        var popup = Session.FrontPopup!;

        _game.Host.PressBackKey();
        Assert.Equal((true, false), (Session.IsBlocked, popup.IsHide()));
        _game.Host.Run(2);
        Assert.Equal((false, 0.8f), (Session.IsBlocked, popup.imageBlackBg!.Color.A));

        // The second call must change nothing; if it ended the popup twice, "hidden" would appear
        // twice.
        popup.Hide();
        popup.Hide();
        Assert.True(Session.IsBlocked);
        _game.Host.Run(2);
        Assert.Equal(("shown hidden", false, false), (ended, Session.IsBlocked, popup.IsAlive));
        Assert.Single(_game.Host.Sounds, SoundFileName.popup_open);
    }

    [Fact]
    public void The_back_key_takes_the_popup_in_front()
    {
        Popups.ShowNormal("loaded first, shown last");
        _game.WaitFor<PopupNormal>();
        Popups.Show<PopupReview>();
        var below = _game.WaitFor<PopupReview>();
        // The message box was loaded before the review dialog but is shown after it, so a back key
        // that went by the order of loading would take the wrong one.
        Popups.ShowNormal("in front");
        _game.WaitFor<PopupNormal>();

        _game.Host.PressBackKey();

        // No frame is run after the key, so a popup that has begun to hide must stop counting as
        // the front one at once.
        Assert.Same(below, Session.FrontPopup);
        Assert.False(below.IsHide());
    }

    [Fact]
    public void A_popup_that_was_replaced_comes_back_as_a_fresh_clone()
    {
        Popups.Show<PopupReview>();
        var first = _game.WaitFor<PopupReview>();

        // The name given here is the popup to return to when the quit dialog is left. The old one
        // must be gone before that, so that the new one can be told from it.
        Popups.Show<PopupQuit>(prePopupName: nameof(PopupReview));
        _game.Host.RunUntil(() => !first.IsAlive);
        _game.Tap<PopupQuit>("AnimationRoot/stay");

        Assert.NotSame(first, _game.WaitFor<PopupReview>());
        Assert.False(Popups.IsShow<PopupQuit>());
    }

    [Fact]
    public void Two_requests_for_a_popup_that_is_on_its_way_make_one()
    {
        var configured = new List<PopupReview>();

        Popups.Show<PopupReview>(configured.Add);
        Popups.Show<PopupReview>(configured.Add);

        var popup = _game.WaitFor<PopupReview>();
        // The one popup is configured by both requests, so neither caller's settings are lost.
        Assert.Equal([popup, popup], configured);
        Assert.Single(Scene.FindAll<PopupReview>());
    }

    [Fact]
    public void A_popup_without_a_template_is_logged_and_does_not_leave_the_screen_blocked()
    {
        _game.Host.AllowsErrors = true;
        Popups.Show<Sliding>(_ => Assert.Fail("There is nothing to configure."));
        _game.Host.Run(0.5f);

        Assert.False(Session.IsBlocked);
        Assert.Contains(_game.Host.Errors, error => error.Contains($"The popup {nameof(Sliding)} cannot be had"));
    }

    /// <summary>
    /// Each row is the pose right after Show: scaled to 0.7 in place, or at full size but 1200 or
    /// 700 units away from rest.
    /// </summary>
    [Theory]
    [InlineData(E_AnimationType.SCALE, 0, 0, 0.7f)]
    [InlineData(E_AnimationType.MOVE_TOP, 0, -1200, 1)]
    [InlineData(E_AnimationType.MOVE_LEFT, 700, 0, 1)]
    public void A_tweened_popup_comes_to_rest_and_goes_again(E_AnimationType type, float x, float y, float scale)
    {
        var body = Scene.Create("body", Scene.Create("popup"));
        // The popup sits on the parent while the tween moves the child, so the poses are read from
        // body.
        var popup = body.Parent!.Add(new Sliding(type) { animationRoot = body });

        popup.Show();
        Assert.Equal((new Vector2(x, y), scale), (body.LocalPosition, body.Scale.X));
        _game.Host.Run(0.6f);
        Assert.Equal((Vector2.Zero, 1, false), (body.LocalPosition, body.Scale.X, Session.IsBlocked));

        popup.Hide();
        _game.Host.Run(0.4f);
        Assert.False(popup.IsAlive);
    }

    sealed class Sliding : AnimationRootPopup
    {
        public Sliding(E_AnimationType type) => animationType = type;

        /// <summary>
        /// Sets nothing, so the type given to the constructor is the one that is played.
        /// </summary>
        protected override void SetPopupShowType() { }
    }
}
