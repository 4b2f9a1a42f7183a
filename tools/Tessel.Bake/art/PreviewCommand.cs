using System.CommandLine;

namespace Tessel.Bake;

static class PreviewCommand
{
    public static Command Create()
    {
        var files =
            new Argument<FileInfo[]>("FILE") { Description = "Sprites, parts or pictures.", Arity = ArgumentArity.OneOrMore };
        var folder = new Option<string>("--out") { Description = "The folder that gets NAME.png for each.", Required = true };
        var scale = new Option<float>("--scale") { Description = "Pixels to a unit.", DefaultValueFactory = _ => Studio.Density };
        var command = new Command("preview", "Draws SVG sources as PNG files, without baking.")
        {
            files.AcceptExistingOnly(), folder, scale,
        };
        command.SetAction(line =>
        {
            var studio = new Studio(Workspace.Find());
            return Mistakes.Report([.. line.GetRequiredValue(files).Select(file => file.FullName)], path =>
            {
                string name = $"{Path.GetFileNameWithoutExtension(path)}.png";
                string png = Path.GetFullPath(Path.Combine(line.GetRequiredValue(folder), name));
                ContentFolder.Write(png, studio.Render(studio.Load(path), line.GetValue(scale)).ToPng());
                Console.WriteLine(png);
            });
        });
        return command;
    }
}
