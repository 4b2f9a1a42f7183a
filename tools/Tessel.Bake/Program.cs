using System.CommandLine;
using Tessel.Bake;

var root = new RootCommand("Turns the sources in assets/ into the game's content, and checks them.")
{
    BakeCommand.Bake(),
    BakeCommand.Check(),
    BalanceCommand.Create(),
    PreviewCommand.Create(),
    SheetsCommand.Create(),
};
return root.Parse(args).Invoke();
