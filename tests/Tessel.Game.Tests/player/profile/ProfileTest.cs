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

    protected void Restart()
    {
        Game.Dispose();
        Game = Session.OnTitle(Profiles.New.In(_data.Path));
    }
}
