/*
 * Simulates many tries at every stage and gathers the results into stretches, each with a target
 * clear rate and a hint income to judge it by. Story and hard stages are grouped by chapter,
 * challenge stages into runs of consecutive stages. All three go through Measure, which adds up
 * the hints and plays the stages in parallel.
 */
using Tessel.Game;

namespace Tessel.Bake;

/// <summary>How the <see cref="ModelPlayer"/> fares in the whole campaign.</summary>
sealed class Balance(TableSources sources)
{
    const int Tries = 2000, ChallengeStretch = 10;
    const double StoryHintsPerStage = 0.5;

    /// <summary>The targets slide from the first stretch of a kind to its last.</summary>
    static readonly (double First, double Last)
        StoryTargets = (0.98, 0.85),
        HardTargets = (0.85, 0.65),
        ChallengeTargets = (0.95, 0.75);

    readonly int _hintPrice = sources.Setting("hint_item_price").Number("value");

    public List<Stretch> Story() =>
        Chapters("Story", sources.Campaign.Story, chapter => chapter.StoryGift, StoryTargets, StoryHintsPerStage);

    public List<Stretch> Hard() =>
        Chapters("Hard", sources.Campaign.Hard, chapter => chapter.HardGift, HardTargets, hintTarget: 0);

    public List<Stretch> Challenges() =>
    [
        .. from challenge in sources.Campaign.Challenges
           let runs = challenge.Stages.Chunk(ChallengeStretch).ToList()
           from run in runs.Index()
           let name = $"{challenge.Mode} {run.Item[0].Number}-{run.Item[^1].Number}"
           select Measure(name, run.Item, gifts: [], Slide(ChallengeTargets, run.Index, runs.Count), hintTarget: 0),
    ];

    List<Stretch> Chapters(
        string kind, List<Stage> stages, Func<Chapter, int> giftBox, (double, double) targets, double hintTarget) =>
    [
        .. sources.Campaign.Chapters.Select((chapter, index) => Measure(
            $"{kind} {chapter.Id}",
            [.. stages.Where(stage => chapter.Holds(stage.Number))],
            Gift.AllIn(sources.GiftBoxes.Single(box => box.Number("id") == giftBox(chapter))),
            Slide(targets, index, sources.Campaign.Chapters.Count),
            hintTarget)),
    ];

    Stretch Measure(string name, Stage[] stages, List<Gift> gifts, double target, double hintTarget)
    {
        double Given(E_Goods_Type goods) => gifts.Where(gift => gift.Goods == goods).Sum(gift => gift.Count);
        // Coins from the stages and the gifts are converted at the hint price, then gifted hints
        // are added: 300 coins at a price of 100, plus 2 hints, make 5.
        double hints = (stages.Sum(stage => stage.Coins) + Given(E_Goods_Type.Coin)) / _hintPrice + Given(E_Goods_Type.Hint);
        // AsOrdered keeps the figures in stage order although the stages are played in parallel.
        return new Stretch(name, [.. stages.AsParallel().AsOrdered().Select(Play)], target, hints / stages.Length, hintTarget);
    }

    static StageFigures Play(Stage stage)
    {
        // One player per stage, seeded by its number, makes results repeatable whatever the thread
        // order; its random sequence runs on through the tries, so they differ.
        var player = new ModelPlayer(seed: stage.Number);
        double[] left = [.. Enumerable.Range(0, Tries).Select(_ => player.Play(stage))];
        return new StageFigures(stage, (double)left.Count(seconds => seconds > 0) / Tries, left.Average() / stage.Seconds);
    }

    /// <summary>
    /// Three challenge runs get 0.95, 0.85 and 0.75. The Max avoids dividing zero by zero for a
    /// single stretch, which gets the first target.
    /// </summary>
    static double Slide((double First, double Last) targets, int index, int count) =>
        double.Lerp(targets.First, targets.Last, (double)index / Math.Max(count - 1, 1));
}
