using System.Text.RegularExpressions;
using System.Xml.Linq;
using Tessel.Engine;

namespace Tessel.Bake;

/// <summary>
/// Bakes a sprite from each drawing in <c>assets/art</c> that is not a part, and from each prop that a screen names.
/// </summary>
sealed partial class ArtStep : IBakeStep
{
    const int PropSize = 128;

    /// <summary>
    /// From this many pixels on, an opaque drawing is an illustration: as a JPEG it is smaller and decodes faster.
    /// </summary>
    const int IllustrationPixels = 1_000_000;

    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        var studio = new Studio(workspace);
        foreach (string path in workspace.Assets("art", "*.svg").Except(workspace.Assets(Studio.PartsFolder, "*.svg")))
        {
            string name = Studio.NameOf(workspace.Asset("art"), path);
            yield return new BakeJob($"art {name}", studio.InputsOf(path), () => Sprite(studio, name, studio.Load(path)));
        }

        foreach (var uses in PropsOnScreens(workspace).GroupBy(use => use.Prop))
        {
            yield return new BakeJob($"prop {uses.Key}", studio.Tools, () => studio.Props.Has(uses.Key)
                ? Sprite(studio, $"prop/{uses.Key}", Icon(uses.Key))
                : throw new SourceException(
                    [.. uses.Select(use => new SourceError(use.File, use.Line, studio.Props.Unknown(use.Prop)))]));
        }
    }

    static IEnumerable<(string Prop, string File, int Line)> PropsOnScreens(Workspace workspace) =>
        from path in workspace.Assets("screens", "*.screen")
        from line in File.ReadLines(path).Index()
        from use in PropName().Matches(line.Item)
        select (use.Groups[1].Value, workspace.Relative(path), line.Index + 1);

    static SvgSource Icon(string prop) => new($"prop/{prop}", XElement.Parse($"""
        <svg viewBox="0 0 {PropSize} {PropSize}">
          <prop is="{prop}" at="{PropSize / 2} {PropSize / 2}" anchor="centre" size="{PropSize - 8}"/>
        </svg>
        """));

    static BakedFile[] Sprite(Studio studio, string name, SvgSource source)
    {
        float density = source.RootTag.Number("density") ?? Studio.Density;
        int border = (int)(source.RootTag.Number("border") ?? 0);
        var (width, height) = ((int)source.ViewBox.Width, (int)source.ViewBox.Height);
        if (density <= 0 || width != source.ViewBox.Width || height != source.ViewBox.Height)
            throw source.RootTag.Mistake("a sprite needs a whole-numbered size and a density above zero");

        var raster = studio.Render(source, density);
        bool isIllustration = raster.Pixels.Length >= IllustrationPixels && raster.IsOpaque;
        var (extension, bytes) = isIllustration ? (".jpg", raster.ToJpeg()) : (".png", raster.ToPng());
        var whole = new SheetFile.Slice(name, 0, 0, width, height, border);
        var sheet = new SheetFile(Path.GetFileName(name) + extension, width, height, density, [whole]);
        return
        [
            BakedFile.Resource($"art/{name}{SheetFile.Extension}", sheet.ToBytes()),
            BakedFile.Resource($"art/{name}{extension}", bytes),
        ];
    }

    [GeneratedRegex(@"(?<![\w/-])prop/([\w-]+)")]
    private static partial Regex PropName();
}
