/*
 * Reads the data folder and the way of drawing from the command line, checks both while parsing,
 * and passes them to Launcher.Play, whose result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tessel.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for progress and settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => ThisMachine.UsualDataFolder,
    Validators = { RefuseNoFolder },
};
var drawing = new Option<Drawing>("--drawing")
{
    Description = "What draws the game. Try Cpu if the picture is wrong.",
    HelpName = string.Join('|', Enum.GetNames<Drawing>()),
    CustomParser = Choose,
};

var root = new RootCommand("Tessel, a spot-the-difference game.") { dataFolder, drawing };
// Without --drawing the value is the enum's default, Auto.
root.SetAction(given => Launcher.Play(given.GetRequiredValue(dataFolder), given.GetValue(drawing)));
var parsed = root.Parse(args);
// A line for each mistake, without the help that would bury it.
if (parsed.Errors.Count > 0)
{
    foreach (var mistake in parsed.Errors)
        Console.Error.WriteLine(mistake.Message);
    return 1;
}
return parsed.Invoke();

// No path can be made of an empty one.
static void RefuseNoFolder(OptionResult given)
{
    if (given.GetValueOrDefault<string>() == "")
        given.AddError("--data-dir takes a folder, not \"\".");
}

static Drawing Choose(ArgumentResult given)
{
    string word = given.Tokens is [var token] ? token.Value : "";
    // The digit check refuses "2", which would otherwise parse as Cpu, and IsDefined refuses
    // "Gpu,Cpu", which combines to 3. An empty word already fails to parse, so word[0] is not
    // reached for it.
    if (Enum.TryParse(word, ignoreCase: true, out Drawing chosen) && Enum.IsDefined(chosen) && !char.IsAsciiDigit(word[0]))
        return chosen;
    given.AddError($"--drawing takes one of {string.Join(", ", Enum.GetNames<Drawing>())}, not \"{word}\".");
    return default;
}
