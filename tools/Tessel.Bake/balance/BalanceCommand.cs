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
                return Report(new Balance(TableSources.ReadChecked(Workspace.Find())), line.GetValue(everyStage));
            }
            catch (SourceException mistakes)
            {
                Console.WriteLine(mistakes.Message);
                return 1;
            }
        });
        return command;
    }

    static int Report(Balance balance, bool everyStage)
    {
        List<Stretch> stretches = [.. balance.Story(), .. balance.Hard(), .. balance.Challenges()];
        Console.WriteLine($"{"",-15}{"cleared",8}{"time left",11}{"target",8}{"hints a stage",15}   hardest stage");
        foreach (var stretch in stretches)
        {
            Console.WriteLine(
                $"{stretch.Name,-15}{stretch.Cleared,8:0%}{stretch.Spare,11:0%}{stretch.Target,8:0%}"
                + $"{stretch.HintsPerStage,15:0.00}   {stretch.Hardest.Stage.Number} ({stretch.Hardest.Cleared:0%})"
                + (stretch.IsFair ? "" : "   UNFAIR"));
            foreach (var (stage, cleared, spare) in everyStage ? stretch.Stages : [])
                Console.WriteLine($"{stage.Number,5} {stage.Mode,-9}{cleared,8:0%}{spare,11:0%}");
        }

        int unfair = stretches.Count(stretch => !stretch.IsFair);
        Console.WriteLine(unfair == 0 ? "The campaign is fair." : $"Stretches that miss their targets: {unfair}.");
        return unfair == 0 ? 0 : 1;
    }
}
