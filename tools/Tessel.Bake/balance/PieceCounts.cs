using System.Xml.Linq;

namespace Tessel.Bake;

/// <summary>How many differences each picture has of each level, read from its source without drawing it.</summary>
sealed class PieceCounts(IReadOnlyDictionary<(int Picture, Level Level), int> counts)
{
    public static PieceCounts Read(Workspace workspace) => new((
        from path in PictureStep.Sources(workspace)
        where PictureStep.NumberOf(path) != ""
        let differences = XDocument.Load(path).Root!.Descendants().ToList()
        from level in Level.All
        select (Key: (int.Parse(PictureStep.NumberOf(path)), level),
            Count: differences.Count(element => element.Attribute(level.Attribute) is not null))
    ).ToDictionary(entry => entry.Key, entry => entry.Count));

    /// <summary>A picture that is not drawn yet counts as one with the fewest.</summary>
    public int Of(int picture, Level level) => counts.GetValueOrDefault((picture, level), level.Least);
}
