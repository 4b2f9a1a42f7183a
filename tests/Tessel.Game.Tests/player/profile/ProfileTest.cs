namespace Tessel.Game.Tests;

/// <summary>A fresh install, on its title screen.</summary>
public abstract class ProfileTest : IDisposable
{
    readonly TemporaryFolder _data = new();

    protected ProfileTest() => Game = Session.OnTitle(Profiles.New.In(_data.Path));

    protected static MyInfo.AccountProperties Account => MyInfo.Account;

    protected Session Game { get; private set; }
    protected HeadlessHost Host => Game.Host;

    public void Dispose()
    {
        Game.Dispose();
        _data.Dispose();
    }

    /// <summary>Closes the game and opens it again at once, on a clock that goes on from where it was.</summary>
    protected void Restart()
    {
        var now = Host.Now;
        Game.Dispose();
        var options = Profiles.New.In(_data.Path);
        Game = Session.OnTitle(options with { Host = options.Host with { Start = now } });
    }
}
