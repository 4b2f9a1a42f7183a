/*
 * Hands the command line to one of five subcommands and returns the result as the exit code.
 */
using System.CommandLine;
using Tessel.Playtest;

var root = new RootCommand("Plays the real game with no window.")
{
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    DamageCommand.Create(),
};
return root.Parse(args).Invoke();
