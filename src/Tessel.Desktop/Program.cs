using System.CommandLine;
using Tessel.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for progress and settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => ThisMachine.UsualDataFolder,
};
var drawing = new Option<Drawing>("--drawing") { Description = "What draws the game. Try Cpu if the picture is wrong." };

var root = new RootCommand("Tessel, a spot-the-difference game.") { dataFolder, drawing };
root.SetAction(given => Launcher.Play(given.GetRequiredValue(dataFolder), given.GetValue(drawing)));
return root.Parse(args).Invoke();
