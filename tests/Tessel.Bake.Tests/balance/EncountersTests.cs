/*
 * Tests the estimate of how many differences a player meets for a second time. The real campaign
 * has to stay under its goal; the other tests write small cases into a TableCopy and compare Met,
 * the differences shown, and Again, those expected to be repeats, with results worked out by hand.
 */
namespace Tessel.Bake.Tests;

public class EncountersTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_campaign_seldom_shows_a_difference_twice(bool withHard)
    {
        var game = Workspace.Find();
        var encounters = new Encounters(TableSources.ReadChecked(game).Campaign, PieceCounts.Read(game));

        var road = withHard ? encounters.StoryThenHard() : encounters.Story();

        Assert.True(road.IsFresh, $"{road.Name}: {road.Share:0.0%} met before, {road.Goal:0%} at most");
    }

    /// <summary>Stage 1 shows picture 1 alone; stage 3 shows pictures 3, which is new, and 1 again, with so many easy pieces.</summary>
    [Theory]
    [InlineData("3e", "3e 3e", 3 * 3 / 8.0)]
    [InlineData("3e", "3h 3h", 0)]
    [InlineData("3e", "8e 8e", 3)]
    [InlineData("3e", "8e 1h", 3 / 2.0)]
    [InlineData("2v", "1v 1v", 1)]
    [InlineData("3e", "3e 3e", 3 * 3 / 12.0, 12)]
    [InlineData("3e", "8e 8e", 8 * 3 / 12.0, 12)]
    public void A_picture_that_comes_back_draws_its_pieces_afresh(string first, string third, double again, int easy = 8)
    {
        using var copy = new TableCopy();
        // Finds fills the cell for the number of differences, so that it agrees with the boards in
        // the same row.
        copy.Replace("tables/stages-story", "1", $"Normal,{Finds(first)},200,,2,50,{first},1");
        copy.Replace("tables/stages-story", "3", $"Normal,{Finds(third)},200,,2,50,{third},3 1");
        var pieces = new PieceCounts(new Dictionary<(int, Level), int> { [(1, Level.Easy)] = easy });

        var stage = new Encounters(TableSources.ReadChecked(copy.Workspace).Campaign, pieces).Story().Chapters[0].Stages[2];

        Assert.Equal(Finds(third), stage.Met);
        // Stage 1 shows 3 of 8 easy pieces, so each of 3 drawn later has a chance of 3/8 to be a
        // repeat: 1.125 in all. Drawing all 8 brings back all 3, and 8 out of 12 bring back 2.
        // Hard pieces are no repeats of easy ones. For "8e 1h" the result is half of 3, as picture
        // 1 may get either board.
        Assert.Equal(again, stage.Again, tolerance: 0.1);
    }

    [Fact]
    public void The_hard_stages_remember_what_the_story_showed()
    {
        using var copy = new TableCopy();
        copy.Replace("tables/stages-story", "1", "Normal,8,200,,2,50,8e,1");
        copy.Replace("tables/stages-hard", "1", "Normal,8,200,,4,70,8e,1");
        var encounters = new Encounters(TableSources.ReadChecked(copy.Workspace).Campaign, PieceCounts.Read(copy.Workspace));

        var (story, hard) = (encounters.Story().Chapters[0].Stages, encounters.StoryThenHard().Chapters[0].Stages);

        Assert.Equal(10, story.Count);
        // The story's ten stages come first in the chapter, so index 10 is hard stage 1. By then
        // the story has shown all 8 easy pieces of picture 1, and each one drawn is a repeat.
        Assert.Equal((1, 8.0, 8.0), (hard[10].Stage.Number, hard[10].Met, hard[10].Again));
    }

    /// <summary>
    /// Adds up single digits, so "8e 1h" gives 9. The counts on a board must stay below ten: "12e"
    /// would give 3.
    /// </summary>
    static int Finds(string boards) =>
        boards.Split(' ').Sum(board => board.Where(char.IsDigit).Sum(digit => digit - '0'));
}
