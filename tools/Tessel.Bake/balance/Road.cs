namespace Tessel.Bake;

/// <param name="Met">The differences that the stage shows, on average.</param>
/// <param name="Again">Those of them that the player has found before, on the same picture.</param>
sealed record StageEncounters(Stage Stage, double Met, double Again);

/// <summary>Stages played in order, and how often they show a difference that the player already knows.</summary>
/// <param name="Goal">The highest share of differences met before that keeps the player spotting rather than remembering.</param>
sealed record Road(string Name, IReadOnlyList<(int Chapter, List<StageEncounters> Stages)> Chapters, double Goal)
{
    public double Share => Again(Chapters.SelectMany(chapter => chapter.Stages));
    public bool IsFresh => Share <= Goal;

    public static double Again(IEnumerable<StageEncounters> stages) =>
        stages.Sum(stage => stage.Again) / Math.Max(stages.Sum(stage => stage.Met), 1);
}
