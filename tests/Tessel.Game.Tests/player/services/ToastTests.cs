/*
 * Sends a toast in the first moments of a session, before loading is complete, and follows its
 * label until it is gone.
 */
namespace Tessel.Game.Tests;

public class ToastTests
{
    [Fact]
    public void A_toast_can_come_before_the_strings_have_loaded_and_removes_itself()
    {
        using var game = new Session();

        Clients.Current.Device.SendToast("Hearts are full");
        game.Host.Step();
        Assert.False(Session.Global.isLoadComplete);
        var label = Assert.Single(Scene.FindAll<Label>(), label => label.Text == "Hearts are full");
        // The toast must not catch taps meant for what lies under it.
        Assert.Null(Touch.ButtonAt(label.Node.WorldCentre));

        game.Host.Run(4);
        Assert.False(label.Node.IsAlive);
    }
}
