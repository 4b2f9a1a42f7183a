namespace Tessel.Game.Tests;

/// <summary>A picture may hold more pieces of a level than the eight that every picture has.</summary>
public sealed class LargerPictureTests
{
    /// <summary>Picture 1 has twelve easy pieces, four more than every picture has.</summary>
    const string Map = "001";

    [Fact]
    public void A_stage_draws_from_every_piece_that_its_picture_lists()
    {
        List<MapPiecePositionData> listed = [];
        using var game = Stage.Start(Profiles.At(Stage.Normal), row =>
        {
            listed = MapDataFile.GetMapEasyData(Map).list;
            (row.goal_count, row.diff_goal_count[0], row.diff_easyList[0]) = (listed.Count, listed.Count, listed.Count);
        });
        Assert.True(listed.Count > GameConfig.Level_E_Piece_Count, $"Picture {Map} lists only {listed.Count} easy pieces.");

        var laid = Stage.Lower.ToDictionary(piece => piece.Node.Name);
        Assert.Equal(Enumerable.Range(0, listed.Count).Select(number => $"{Map}_e_{number}").Order(), laid.Keys.Order());
        var last = listed[^1];
        Assert.Equal(new Vector2(last.x, -last.y), laid[$"{Map}_e_{listed.Count - 1}"].Node.LocalPosition);

        game.RushPicture();
        game.WaitFor<PopupGameClear>();
    }
}
