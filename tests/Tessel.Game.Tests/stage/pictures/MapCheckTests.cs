/*
 * Puts a MapCheck over a small tree of images, steps the game, and checks which sprites it loads,
 * where it lays the pieces and how its two switches change them.
 */
namespace Tessel.Game.Tests;

public sealed class MapCheckTests
{
    [Fact]
    public void It_lays_each_level_s_pieces_in_their_places_and_follows_its_switches()
    {
        using var game = Session.OnTitle();
        var view = new Node("check");
        // The inner call makes the level's image, the outer one an unnamed image beneath it; the
        // array holds the latter.
        Image[] overlays = [.. new[] { "easy", "hard", "veryHard" }.Select(level => AddImage(AddImage(view, level).Node, ""))];
        var check = view.Add(new MapCheck { LoadStageIndex = 7 });
        view.SetParent(Scene.Root);
        game.Host.Step();

        var piece = new MapDataFile("007").hardData.list[0];
        Assert.Equal("007_o", view.Get<Image>("hard").Sprite!.Name);
        Assert.Equal(["007_e_0", "007_h_0", "007_vh_0"], overlays.Select(overlay => overlay.Sprite!.Name));
        // The data counts y downwards and the scene upwards, so a piece at y 40 lies at -40.
        Assert.Equal(new Rect(piece.x, -piece.y, piece.w, piece.h), new(overlays[1].Node.LocalPosition, overlays[1].Node.Size));

        check.isVisibleImage = true;
        game.Host.Step();
        Assert.All(overlays, overlay => Assert.NotEqual(Color.White, overlay.Color));

        check.isOriginalImage = true;
        game.Host.Step();
        Assert.DoesNotContain(overlays, overlay => overlay.Node.IsActiveSelf);
    }

    static Image AddImage(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node.Add<Image>();
    }
}
