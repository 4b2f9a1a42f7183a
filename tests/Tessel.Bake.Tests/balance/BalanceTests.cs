/*
 * Holds the game's stage tables to their balance goals and tests the measuring tools themselves.
 * The first test reads the real tables; the others change stage 3 in a TableCopy, to see that a
 * shortage of time is noticed and that the model player keeps its pace.
 */
namespace Tessel.Bake.Tests;

public class BalanceTests
{
    [Fact]
    public void The_campaign_is_fair_and_each_hard_chapter_is_clearly_harder()
    {
        var balance = new Balance(TableSources.ReadChecked(Workspace.Find()));
        var (story, hard) = (balance.Story(), balance.Hard());

        Assert.All([.. story, .. hard, .. balance.Challenges()], stretch => Assert.True(stretch.IsFair, stretch.Name));
        // Chapters are compared by position. Where a story chapter has Cleared at 0.80, the hard
        // one must stay under 0.75.
        Assert.All(story.Zip(hard), pair => Assert.True(pair.Second.Cleared < pair.First.Cleared - 0.05, pair.Second.Name));
    }

    [Theory]
    [InlineData("Normal,3,20,,2,50,1e1h1v,3")]
    [InlineData("Speed,2,90,3,2,50,2v,3")]
    public void One_stage_with_too_little_time_makes_its_chapter_unfair(string cells)
    {
        using var copy = new TableCopy();
        copy.Replace("tables/stages-story", "3", cells);

        var chapter = new Balance(TableSources.ReadChecked(copy.Workspace)).Story()[0];

        // Naming stage 3 as the hardest shows that the changed row caused the verdict, and not
        // another stage of the chapter.
        Assert.Equal((false, 3), (chapter.IsFair, chapter.Hardest.Stage.Number));
    }

    [Fact]
    public void The_model_player_takes_4_8_and_14_seconds_on_average()
    {
        using var copy = new TableCopy();
        copy.Replace("tables/stages-story", "3", "Normal,6,1000,,0,50,3e2h1v,3");
        var stage = TableSources.ReadChecked(copy.Workspace).Campaign.Story[2];
        var player = new ModelPlayer(seed: 1);

        // Play gives the seconds left, so the difference is the time used. The stage's 1000
        // seconds leave ample room for a slow run.
        double seconds = Enumerable.Range(0, 5000).Average(_ => stage.Seconds - player.Play(stage));

        // The board 3e2h1v has three easy, two hard and one very hard difference: 12 + 16 + 14 =
        // 42 seconds.
        Assert.Equal(3 * 4 + 2 * 8 + 14, seconds, tolerance: 0.5);
    }
}
