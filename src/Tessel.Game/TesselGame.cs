namespace Tessel.Game;

public static class TesselGame
{
    /// <summary>How the one line begins that ends a game that cannot go on.</summary>
    public const string CannotGoOn = "Tessel cannot go on: ";

    /// <summary>
    /// Puts the game's one scene into the current runtime; <see cref="GlobalManager"/> takes it from there. When the content
    /// that it needs is missing or damaged, the run fails with a line that names the file.
    /// </summary>
    public static void Start(Clients clients)
    {
        Clients.Current = clients;
        try
        {
            Font.OpenBuiltIn();
            Resources.LoadTemplate("Scene").Clone();
        }
        catch (DamagedContentException damage)
        {
            Fail(damage.Message);
        }
    }

    /// <summary>Ends the run: what the game cannot do without is missing or damaged.</summary>
    public static void Fail(string problem) => App.Fail(CannotGoOn + problem);
}
