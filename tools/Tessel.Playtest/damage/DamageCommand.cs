/*
 * Sets up the damage command, which runs a sweep of damaged content files and reports how the game
 * coped. Create turns the options into a DamageSweep and a choice of files; Run asks the sweep for
 * its cases, plays them several at once, and sorts the verdicts into held, excused and breaking. A
 * callback counts progress during the sweep, while the final report and the exit code come from
 * the returned verdicts.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tessel.Playtest;

static class DamageCommand
{
    const int ProgressEvery = 100;

    public static Command Create()
    {
        var files = new Argument<string[]>("FILES")
        {
            Description = "Files or folders under the content, such as resources/fonts; by default every file.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var sample = new Option<bool>("--sample")
        {
            Description = "Only a fair sample: every pack, screen and font, the title's, the interface's and the stage's art, and the first picture of each play mode.",
        };
        // The default is read from the enum, so a new damage joins the sweep without a change
        // here.
        var damages = new Option<Damage[]>("--damage")
        {
            Description = "Only these damages.",
            DefaultValueFactory = _ => Enum.GetValues<Damage>(),
            AllowMultipleArgumentsPerToken = true,
        };
        // The noise also depends on the file's name, so one seed gives each file the same bytes
        // again in a later run.
        var seed = new Option<int>("--seed") { Description = "Decides the noise.", DefaultValueFactory = _ => 1 };
        var parallel = new Option<int>("--parallel")
        {
            Description = "Games at once.",
            HelpName = "N",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The content folder of a built game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new(new HeadlessOptions().ContentFolder),
        };
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Say what the game did in every case, not only where it broke the rule.",
        };

        var command = new Command("damage",
            "Damages each file of the content in turn (cut in half, emptied, removed, noise) and plays a fresh game from the "
            + "title "
            + "into a stage, a pause and a clear: it must go on with the error logged as one line, or end with one line that "
            + "names the file, and never change the save unfairly.") { files, sample, damages, seed, parallel, content, verbose };
        // The sample option wins over any files given; without either, an empty list goes to the
        // sweep.
        command.SetAction(given => Run(
            given.GetValue(sample) ? DamageSweep.Sample : given.GetValue(files) ?? [], given.GetValue(damages)!,
            new DamageSweep(given.GetValue(content)!.FullName, given.GetValue(seed)), given.GetValue(parallel),
            given.GetValue(verbose)));
        return command;
    }

    static int Run(string[] files, Damage[] damages, DamageSweep sweep, int parallel, bool verbose)
    {
        var watch = Stopwatch.StartNew();
        var cases = sweep.CasesOf(files, damages);
        Console.WriteLine($"{cases.Count} cases, {parallel} at once.");
        // The callback changes these while several games run, so they go up through Interlocked.
        // They serve the progress lines only.
        int done = 0, broken = 0;
        // Zero or a negative number of games becomes one.
        var verdicts = sweep.Run(cases, Math.Max(1, parallel), verdict =>
        {
            if (!verdict.Holds && verdict.Excuse is null)
                Interlocked.Increment(ref broken);
            // The increment's own result is tested, so each hundredth case triggers one line; the
            // count printed is read afterwards and may have moved on.
            if (Interlocked.Increment(ref done) % ProgressEvery == 0)
                Console.WriteLine($"{done} of {cases.Count} cases, {broken} broke the rule, {watch.Elapsed.TotalSeconds:0} s");
        });

        var excused = verdicts.Where(verdict => verdict.Excuse is not null).ToList();
        var breaking = verdicts.Where(verdict => !verdict.Holds && verdict.Excuse is null).ToList();
        // Held cases are listed only on request, whereas excused and breaking ones are always
        // printed, with the breaking ones last, next to the totals.
        foreach (var verdict in verbose ? verdicts.Except(excused).Except(breaking) : [])
            Console.WriteLine($"Holds: {verdict}");
        foreach (var verdict in excused)
            Console.WriteLine($"Excused: {verdict}");
        foreach (var verdict in breaking)
            Console.WriteLine($"Breaks the rule: {verdict}");
        // Held counts by the verdict alone, so a case that holds although it carries an excuse
        // counts under both headings.
        Console.WriteLine($"Cases: {cases.Count}. Held: {verdicts.Count(verdict => verdict.Holds)}. Excused: {excused.Count}. "
            + $"Broke the rule: {breaking.Count}. Time: {watch.Elapsed.TotalSeconds:0} s.");
        // A selection without cases also returns 1, so a run that tested nothing does not pass.
        // Excused cases do not affect the result.
        return cases.Count > 0 && breaking.Count == 0 ? 0 : 1;
    }
}
