/*
 * Checks how one picture of a stage gives way to the next: what is laid, how many finds are left
 * and what time is lost. Each test starts a stage, ends a picture by RushPicture, by its last
 * turns or by letting its clock run out, and reads the new board through the static members of
 * Stage. A change of picture takes time, so the board is read again only after WaitForNextPicture
 * or WaitForPlay.
 */
namespace Tessel.Game.Tests;

public sealed class PictureTests
{
    /// <summary>The levels of the differences on the board, like "e e h".</summary>
    static string Levels => string.Join(' ', Stage.Lower.Select(piece => piece.Node.Name.Split('_')[1]).Order());

    [Fact]
    public void Each_picture_comes_once_with_the_differences_of_its_turn_however_quick_the_finds()
    {
        using var game = Stage.Start(36);
        HashSet<string> pictures = [];

        // Left falls by the number of pieces on the board before: 13 less five is 8, 8 less four
        // is 4, and the last four end the stage.
        foreach (var (left, levels) in new[] { (13, "e e e h h"), (8, "e e h vh"), (4, "e h h h") })
        {
            Assert.Equal((left, levels, 0), (Stage.Left, Levels, Stage.Rings.Count));
            Assert.True(pictures.Add(Stage.Picture));
            game.RushPicture();
            game.WaitForNextPicture();
        }

        game.WaitFor<PopupGameClear>();
        // Three pictures make two changes, so a find that set off a second change would be heard
        // here.
        Assert.Equal(2, game.TimesHeard(SoundFileName.wandreltreasure_move));
    }

    [Fact]
    public void A_piece_that_overlaps_a_harder_one_is_drawn_again()
    {
        using var game = Stage.Start(36);
        var pictures = Stage.Manager.SelectStageData.imgset_id_ref!.mapDataList;
        // All but the last two easy pieces cover the picture, whatever number of them it has.
        foreach (var piece in pictures.SelectMany(picture => picture.easyData.list[..^2]))
            (piece.x, piece.y, piece.w, piece.h) = (0, 0, 512, 346);

        game.RushPicture();
        game.WaitForNextPicture();

        // Only the last two easy pieces are clear of the harder ones, so both must be drawn.
        // Skip(2) passes over the harder pieces, and [4..] cuts the picture's number, as in
        // "001_e_5".
        int easy = pictures[1].easyData.list.Count;
        string[] left = [$"e_{easy - 2}", $"e_{easy - 1}"];
        Assert.Equal(left.Order(), Stage.Lower.Skip(2).Select(piece => piece.Node.Name[4..]).Order());
    }

    [Fact]
    public void A_picture_with_too_few_pieces_is_reported_and_can_still_be_finished()
    {
        var profile = Profiles.At(Stage.TwoPictures) with { AllowsErrors = true };
        using var game = Stage.Start(profile, row => (row.diff_easyList[0], row.diff_veryHardList[0]) = (0, 3));
        Assert.Contains("asks for 3 differences, but 2", Assert.Single(game.Host.Errors));
        Assert.Equal("vh vh", Levels);

        game.RushPicture();
        game.WaitForNextPicture();

        // One more is left than the board holds, 4 against 3, which matches the one piece that the
        // first picture fell short by.
        Assert.Equal((4, "e e e"), (Stage.Left, Levels));
    }

    [Fact]
    public void A_stage_that_was_left_in_a_change_of_picture_starts_afresh()
    {
        using var game = Stage.Start(Stage.Rotation);
        game.Tap(game.LeaveLastTurns(1)[0]);
        game.Host.PressBackKey();
        game.Host.Run(0.3f);

        game.LeaveAndComeBack();
        game.Player.WaitForPlay();
        // All 5 are left again although the picture had been finished before the player went out.
        Assert.Equal((5, 4, 3), (Stage.Left, Stage.Lower.Count, Goods.Saved.Hearts));
        game.Host.Run(1);
        Stage.AssertSeconds(59);

        game.LeaveLastTurns(0);
        game.WaitForNextPicture();
        Assert.Equal(3, Stage.Left);
    }

    [Theory]
    [InlineData(Stage.Speed, 2, 2)]
    [InlineData(Stage.Camera, 3, 0)]
    public void A_picture_whose_clock_runs_out_costs_time_and_gives_way_to_the_next(int stage, int penalty, int answers)
    {
        using var game = Stage.Start(stage);
        var digit = Stage.At("ingame_clock/AnimationRoot/time_before").Get<Image>();
        HashSet<string> pictures = [];

        // All four of the stage's pictures, after which a second round begins.
        for (int missed = 1; missed <= 4; missed++)
        {
            Assert.True(pictures.Add(Stage.Picture));
            game.Host.Run(3.5f);
            // After 3.5 of 10 seconds 6.5 remain, and the digit shows them rounded up to 7.
            Assert.Same(Session.Global.clockSpriteList[7], digit.Sprite);

            game.Host.RunUntil(() => !Stage.Manager.IsPlayable);
            // In Speed each miss takes 10 + 2 seconds, so the clock reads 53, 41, 29 and 17.
            Stage.AssertSeconds(65 - missed * (10 + penalty));
            Assert.Equal(answers, Stage.Answers.Count);
            game.Player.WaitForPlay();
        }
        Assert.Equal((4, 1), (Stage.Left, Stage.Lower.Count));
    }
}
