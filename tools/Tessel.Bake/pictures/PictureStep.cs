/*
 * Plans one bake job for each picture source. Names are checked for all sources before any job is
 * returned, so a misnamed or doubly numbered file stops the plan. A job draws the picture, holds
 * it to the rules and only then packs its files.
 */
using System.Text.RegularExpressions;

namespace Tessel.Bake;

/// <summary>Checks and bakes each <c>assets/pictures/NNN-title.svg</c>.</summary>
sealed partial class PictureStep : IBakeStep
{
    public static string[] Sources(Workspace workspace) => workspace.Assets("pictures", "*.svg");

    /// <summary>The map number that a source's name begins with; empty if it is misnamed.</summary>
    public static string NumberOf(string path) => FileName().Match(Path.GetFileName(path)).Groups[1].Value;

    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        var studio = new Studio(workspace);
        // The code of this folder counts among the inputs of each job, next to what the picture
        // itself uses.
        string[] code = workspace.Code("tools/Tessel.Bake/pictures");
        string[] Inputs(string path) => [.. studio.InputsOf(path), .. code];
        var numbered = Sources(workspace).ToLookup(NumberOf);
        SourceException.ThrowIfAny(
            from path in Sources(workspace)
            let number = NumberOf(path)
            where number == "" || numbered[number].Count() > 1
            select new SourceError(workspace.Relative(path), 1, "name it as in 007-some-title.svg, with a number of its own"));

        return Sources(workspace).Select(path => new BakeJob($"picture {NumberOf(path)}", Inputs(path), () =>
        {
            var picture = Picture.Draw(new Scene(studio, studio.Load(path)));
            SourceException.ThrowIfAny(PictureRules.Breaches(picture));
            return PictureSheet.Files(NumberOf(path), picture);
        }));
    }

    /// <summary>
    /// Needs three digits or more and a lower-case title: 7-boat.svg does not match, and its number
    /// is then empty.
    /// </summary>
    [GeneratedRegex(@"^(\d{3,})-[a-z0-9-]+\.svg$")]
    private static partial Regex FileName();
}
