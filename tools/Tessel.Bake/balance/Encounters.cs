namespace Tessel.Bake;

/// <summary>
/// Plays roads through the campaign many times with the game's own draw: a stage shows its pictures in a random order, one for
/// each board, and each picture draws the pieces that its board asks for at random from all that it has, remembering nothing
/// of earlier stages.
/// </summary>
sealed class Encounters(Campaign campaign, PieceCounts pieces)
{
    const int Runs = 2000, Seed = 1;
    const double StoryGoal = 0.05, StoryThenHardGoal = 0.20;

    public Road Story() => Measure("Story", StoryGoal, chapter => Within(campaign.Story, chapter));

    /// <summary>A player who clears each chapter's story and then its hard stages, before going on.</summary>
    public Road StoryThenHard() => Measure(
        "Story, then hard", StoryThenHardGoal, chapter => [.. Within(campaign.Story, chapter), .. Within(campaign.Hard, chapter)]);

    static List<Stage> Within(List<Stage> stages, Chapter chapter) => stages.FindAll(stage => chapter.Holds(stage.Number));

    Road Measure(string name, double goal, Func<Chapter, List<Stage>> stagesOf)
    {
        var chapters = campaign.Chapters.ConvertAll(chapter => (chapter.Id, Stages: stagesOf(chapter)));
        var road = chapters.SelectMany(chapter => chapter.Stages).ToList();
        var (met, again) = (new int[road.Count], new int[road.Count]);
        var random = new Random(Seed);
        for (int run = 0; run < Runs; run++)
        {
            var seen = new HashSet<(int Picture, Level Level, int Piece)>();
            foreach (var (index, stage) in road.Index())
            {
                foreach (var piece in Draw(stage, random))
                {
                    met[index]++;
                    again[index] += seen.Add(piece) ? 0 : 1;
                }
            }
        }

        var figures = new Queue<StageEncounters>(road.Select((stage, index) =>
            new StageEncounters(stage, (double)met[index] / Runs, (double)again[index] / Runs)));
        return new Road(name, [.. chapters.Select(chapter => (chapter.Id, chapter.Stages.ConvertAll(_ => figures.Dequeue())))], goal);
    }

    /// <summary>The pieces that one play of the stage lays, each on its picture.</summary>
    IEnumerable<(int Picture, Level Level, int Piece)> Draw(Stage stage, Random random)
    {
        if (stage.Pictures is not { } listed)
            yield break;
        int[] pictures = [.. listed];
        random.Shuffle(pictures);
        foreach (var (board, picture) in stage.Boards.OfType<DifferenceBoard>().Zip(pictures))
        {
            foreach (var (level, asked) in Level.All.Zip([board.Easy, board.Hard, board.VeryHard]))
            {
                int[] drawn = [.. Enumerable.Range(0, pieces.Of(picture, level))];
                random.Shuffle(drawn);
                foreach (int piece in drawn.Take(asked))
                    yield return (picture, level, piece);
            }
        }
    }
}
