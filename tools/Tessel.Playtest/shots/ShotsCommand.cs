/*
 * Builds the "shots" command, which finds the tours by reflection and walks each chosen one once
 * per language. The walks run in parallel, each with its own Photographer, whose faults and
 * picture counts are gathered after all have ended. The exit code is 0 only when there are no
 * faults.
 */
using System.CommandLine;

namespace Tessel.Playtest;

static class ShotsCommand
{
    /// <summary>
    /// Serves both as the values --language accepts and as the set used without it.
    /// </summary>
    static readonly string[] Languages = ["en", "ko", "ja"];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write LANGUAGE/SCREEN.png." };
        var only = new Option<string>("--only") { Description = "Only the tours whose names contain this." };
        var language = new Option<string>("--language") { Description = "Only this language." }.AcceptOnlyFromAmong(Languages);
        var command = new Command("shots", "Photographs every screen, and checks that every text fits.")
        {
            folder, only, language,
        };
        command.SetAction(given =>
            Run(given.GetValue(folder)!, given.GetValue(only) ?? "", given.GetValue(language) is { } one ? [one] : Languages));
        return command;
    }

    /// <summary>
    /// Pairs tours with languages: "--only results" matches ResultsTour whatever the case, and
    /// without --language that makes three walks of it.
    /// </summary>
    static int Run(string folder, string only, string[] languages)
    {
        var walks =
            from tour in typeof(ITour).Assembly.GetTypes()
            where tour.IsClass && tour.IsAssignableTo(typeof(ITour))
            where tour.Name.Contains(only, StringComparison.OrdinalIgnoreCase)
            from language in languages
            select (tour, language);
        var done = walks.ToList().AsParallel()
            .Select(walk => Walk(walk.tour, new Photographer(folder, walk.language), walk.language)).ToList();

        // Walks end in no fixed order, so sorting keeps the report comparable between runs.
        var faults = done.SelectMany(camera => camera.Faults).Order(StringComparer.Ordinal).ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"Pictures: {done.Sum(camera => camera.Taken)}. Faults: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns a failure that Expect.IsFault recognises into an entry in the list, so the other walks
    /// go on and the pictures already taken still count. Other exceptions escape and end the
    /// command. A tour needs a parameterless constructor to be created here.
    /// </summary>
    static Photographer Walk(Type tour, Photographer camera, string language)
    {
        try
        {
            ((ITour)Activator.CreateInstance(tour)!).Walk(camera);
        }
        catch (Exception failure) when (Expect.IsFault(failure))
        {
            camera.Faults.Add($"{language}/{tour.Name} could not go on: {failure}");
        }
        Console.WriteLine($"{language}: {tour.Name}");
        return camera;
    }
}
