namespace Tessel.Game;

public static class TesselGame
{
    /// <summary>Puts the game's one scene into the current runtime; <see cref="GlobalManager"/> takes it from there.</summary>
    public static void Start(Clients clients)
    {
        Clients.Current = clients;
        Resources.LoadTemplate("Scene").Clone();
    }
}
