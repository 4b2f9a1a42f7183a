/*
 * Checks the local device client on a Machine: the timing and replacement of notifications, and
 * which addresses are opened. Toasts steps a host second by second and gathers the labels that
 * appear, while ToastsOfALaunchTomorrow does so on a second machine over the same data folder.
 */
namespace Tessel.Services.Tests;

public sealed class DeviceTests : IDisposable
{
    readonly Machine _machine = new();

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void A_notification_replaces_the_one_of_its_id_and_shows_once_even_after_a_restart()
    {
        var device = _machine.Clients.Device;
        device.SetContext("plugin");
        device.SendLocalNotification(delaySeconds: 10, id: 1, "", "Replaced", "text");
        device.SendLocalNotification(delaySeconds: 20, id: 1, "", "Soon", "text");
        device.SendLocalNotification(delaySeconds: 3600, id: 2, "", "Later", "text");

        // Id 1 was first due after 10 seconds, so 19 silent seconds prove that the later request,
        // due after 20, took its place.
        Assert.Empty(Toasts(_machine, seconds: 19));
        Assert.Equal(["Soon\ntext"], Toasts(_machine, seconds: 30));
        Assert.Equal(["Later\ntext"], ToastsOfALaunchTomorrow());
        // The second launch reads the same folder, so a notification already shown must have been
        // struck off there.
        Assert.Empty(ToastsOfALaunchTomorrow());
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_a_web_address_is_opened(string address, bool isOpened)
    {
        App.OpenAddress(address);

        // A refused address has to leave an error in the log, and an opened one must not.
        Assert.Equal((isOpened, !isOpened), (_machine.Host.OpenedAddresses.Any(), _machine.Host.Errors.Any()));
    }

    List<string> ToastsOfALaunchTomorrow()
    {
        using var machine = new Machine(_machine.Host.DataFolder);
        // A day ahead, the notification set for an hour's time is overdue.
        machine.Host.Now += TimeSpan.FromDays(1);
        machine.Clients.Device.SetContext("plugin");
        return Toasts(machine, seconds: 30);
    }

    static List<string> Toasts(Machine machine, int seconds)
    {
        var seen = new List<Label>();
        for (int second = 0; second < seconds; second++)
        {
            machine.Host.Step(1);
            seen.AddRange(Scene.FindAll<Label>());
        }
        // A toast that stays up for several seconds is gathered at each step, so Distinct counts
        // it once.
        return [.. seen.Distinct().Select(label => label.Text)];
    }
}
