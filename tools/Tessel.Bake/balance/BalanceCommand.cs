/*
 * Builds the command that checks the campaign for fairness and for differences that come back too
 * often. It reads the table sources, then prints two reports: one on simulated play, one on
 * repeated encounters. Each report returns its verdict, and the exit code is 0 only when both are
 * good, so a script can rely on it. Mistakes in the sources are printed and also give 1.
 */
using System.CommandLine;

namespace Tessel.Bake;

static class BalanceCommand
{
    public static Command Create()
    {
        var everyStage = new Option<bool>("--stages") { Description = "Lists every stage too." };
        var command = new Command("balance", "Simulates a player in every stage, and tells whether the campaign is fair.")
        {
            everyStage,
        };
        command.SetAction(line =>
        {
            try
            {
                var workspace = Workspace.Find();
                var sources = TableSources.ReadChecked(workspace);
                bool fair = Report(new Balance(sources), line.GetValue(everyStage));
                // Runs before the verdicts are combined, so the second report is printed even when
                // the first finds the campaign unfair.
                bool fresh = Report(new Encounters(sources.Campaign, PieceCounts.Read(workspace)), line.GetValue(everyStage));
                return fair && fresh ? 0 : 1;
            }
            catch (SourceException mistakes)
            {
                Console.WriteLine(mistakes.Message);
                return 1;
            }
        });
        return command;
    }

    static bool Report(Balance balance, bool everyStage)
    {
        List<Stretch> stretches = [.. balance.Story(), .. balance.Hard(), .. balance.Challenges()];
        Console.WriteLine($"{"",-15}{"cleared",8}{"time left",11}{"target",8}{"hints a stage",15}   hardest stage");
        foreach (var stretch in stretches)
        {
            Console.WriteLine(
                $"{stretch.Name,-15}{stretch.Cleared,8:0%}{stretch.Spare,11:0%}{stretch.Target,8:0%}"
                + $"{stretch.HintsPerStage,15:0.00}   {stretch.Hardest.Stage.Number} ({stretch.Hardest.Cleared:0%})"
                + (stretch.IsFair ? "" : "   UNFAIR"));
            // The number, a space and the mode fill 15 columns, the width of a stretch's name, so
            // the stage figures line up under the same headings.
            foreach (var (stage, cleared, spare) in everyStage ? stretch.Stages : [])
                Console.WriteLine($"{stage.Number,5} {stage.Mode,-9}{cleared,8:0%}{spare,11:0%}");
        }

        int unfair = stretches.Count(stretch => !stretch.IsFair);
        Console.WriteLine(unfair == 0 ? "The campaign is fair." : $"Stretches that miss their targets: {unfair}.");
        return unfair == 0;
    }

    static bool Report(Encounters encounters, bool everyStage)
    {
        Road[] roads = [encounters.Story(), encounters.StoryThenHard()];
        Console.WriteLine();
        // The first road's chapters can head both rows, since each road is built from the same
        // campaign chapters in the same order.
        Console.WriteLine($"{"met before",-18}{string.Concat(roads[0].Chapters.Select(chapter => $"{chapter.Chapter,6}"))}"
            + $"{"all",7}{"goal",7}");
        foreach (var road in roads)
        {
            // The last share pools every stage of the road, so chapters that show more differences
            // weigh more; it is not the mean of the chapter figures. Only this pooled share is
            // held against the goal.
            Console.WriteLine($"{road.Name,-18}{string.Concat(road.Chapters.Select(chapter => $"{Road.Again(chapter.Stages),6:0%}"))}"
                + $"{road.Share,7:0.0%}{road.Goal,7:0%}" + (road.IsFresh ? "" : "   TOO OFTEN"));
            foreach (var (stage, met, again) in everyStage ? road.Chapters.SelectMany(chapter => chapter.Stages) : [])
                Console.WriteLine($"{stage.Number,5} {stage.Mode,-9}{met,8:0.0} met{again,8:0.0} before");
        }

        bool fresh = roads.All(road => road.IsFresh);
        Console.WriteLine(fresh ? "Few differences come back." : "Too many differences come back.");
        return fresh;
    }
}
