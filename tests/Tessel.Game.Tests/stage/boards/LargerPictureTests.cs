using System.Text.Json.Nodes;

namespace Tessel.Game.Tests;

/// <summary>A picture may hold more pieces of a level than the eight that every picture has.</summary>
public sealed class LargerPictureTests
{
    const string Folder = "map_files/001";

    /// <summary>Where picture 1 gets three more easy pieces, cut like its first three: clear of the others and their taps.</summary>
    static readonly (int X, int Y)[] Extra = [(40, 160), (150, 170), (390, 150)];

    static int Count => GameConfig.Level_E_Piece_Count + Extra.Length;

    [Fact]
    public void A_stage_draws_from_every_piece_that_its_picture_lists()
    {
        using var content = new ContentCopy();
        content.EditResource($"{Folder}/001_e.json", AddRectangles);
        content.EditResource($"{Folder}/001.sheet", AddSlices);
        using var game = Stage.Start(Profiles.At(Stage.Normal) with { Host = content.Options.Host }, row =>
            (row.goal_count, row.diff_goal_count[0], row.diff_easyList[0]) = (Count, Count, Count));

        var laid = Stage.Lower.ToDictionary(piece => piece.Node.Name);
        Assert.Equal(Enumerable.Range(0, Count).Select(number => $"001_e_{number}").Order(), laid.Keys.Order());
        Assert.Equal(new Vector2(Extra[^1].X, -Extra[^1].Y), laid[$"001_e_{Count - 1}"].Node.LocalPosition);

        game.RushPicture();
        game.WaitFor<PopupGameClear>();
    }

    static string AddRectangles(string level)
    {
        var list = JsonNode.Parse(level)!["list"]!.AsArray();
        foreach (var (index, (x, y)) in Extra.Index())
        {
            var twin = list[index]!.DeepClone();
            (twin["x"], twin["y"]) = (x, y);
            list.Add(twin);
        }
        return list.Root.ToJsonString();
    }

    static string AddSlices(string sheet)
    {
        var slices = JsonNode.Parse(sheet)!["Slices"]!.AsArray();
        foreach (int index in Enumerable.Range(0, Extra.Length))
        {
            var twin = slices.Single(slice => (string)slice!["Name"]! == $"001_e_{index}")!.DeepClone();
            twin["Name"] = $"001_e_{GameConfig.Level_E_Piece_Count + index}";
            slices.Add(twin);
        }
        return slices.Root.ToJsonString();
    }
}
