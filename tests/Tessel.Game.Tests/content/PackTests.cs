/*
 * Builds small data packs in a ContentCopy, starts a session on the title with them, and follows
 * how the loader registers, opens, indexes and closes them. A pack made by AddPack holds one asset
 * with the pack's own name as its text, so a fetched text tells which pack it came from. Fetch
 * loads at once or through a callback, and Open gives the letters of the packs now loaded.
 */
using static Tessel.Game.ContentPackData.E_ContentPackDataState;

namespace Tessel.Game.Tests;

public sealed class PackTests : IDisposable
{
    readonly ContentCopy _content = new();

    static ContentPackLoaderJsonData Loader => ResourceManager.Instance.contentPackLoaderJsonData;

    /// <summary>Those of the packs a, b and c that are open.</summary>
    static string Open =>
        string.Concat("abc".Where(name => Loader.GetContentPackData($"{name}")?.contentPackDataState == LOADED));

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Here a needs b and b needs c. Unloading the asset b closes nothing, as a still needs that
    /// pack. One unload of a is enough although it was fetched twice, and it closes a and b, while
    /// c stays for its own fetched asset. Unloading that one closes the last pack.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pack_stays_open_while_an_asset_or_a_dependent_holds_it(bool later)
    {
        _content.AddPack("a", "b");
        _content.AddPack("b", "c");
        _content.AddPack("c");
        using var game = Session.OnTitle(_content.Options);

        Assert.All(["a", "a", "b"], name => Assert.Equal(name, Fetch(game, name, later)));
        Assert.Equal("abc", Open);

        Loader.UnloadAsset("b");
        Assert.Equal("abc", Open);

        Fetch(game, "c", later);
        Loader.UnloadAsset("a");
        Assert.Equal("c", Open);

        Loader.UnloadAsset("c");
        Assert.Equal("", Open);
        Assert.Equal("a", Fetch(game, "a", later));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Two_fetches_from_packs_that_need_each_other_both_arrive()
    {
        _content.AddPack("a", "b");
        _content.AddPack("b", "a");
        using var game = Session.OnTitle(_content.Options);
        var arrived = new List<string>();

        // Both fetches are under way before the host runs. If each pack waited for the other to
        // finish first, neither callback would come. The order of arrival is left open, hence the
        // sorting below.
        foreach (string name in new[] { "a", "b" })
            Loader.GetAssetFromContentPackAsync<TextAsset>(name, withDependencies: true, asset => arrived.Add(asset!.Text));
        game.Host.Run(1);

        Assert.Equal(["a", "b"], arrived.Order());
    }

    [Theory]
    [InlineData("Assets/a/a.json", true)]
    [InlineData("Assets/a/ a .old.json", true)]
    [InlineData("Assets/A/a.json", false)]
    [InlineData("Assets/a/a.txt", false)]
    public void The_index_takes_known_kinds_from_the_folder_of_the_packs_name(string path, bool isIndexed)
    {
        _content.AddPack("a");
        // Changes only the list in the manifest; the pack still holds a.json. The second row shows
        // that the name ends at its first dot and loses its blanks: " a .old.json" is found as
        // "a".
        _content.SetAssetList("a", path);
        using var game = Session.OnTitle(_content.Options);

        Assert.Equal(isIndexed ? "a" : null, Fetch(game, "a"));
    }

    [Fact]
    public void The_first_pack_to_claim_a_name_keeps_it()
    {
        _content.AddPack("a");
        _content.AddPack("b");
        // The pack b claims a.json but holds only b.json, so the text "a" must have come from the
        // first pack. The one error names b, the pack whose claim was turned down.
        _content.SetAssetList("b", "Assets/b/a.json");
        using var game = Session.OnTitle(_content.Options);

        Assert.Equal("a", Fetch(game, "a"));
        Assert.EndsWith("AssetName: a, ContentPackName: b", Assert.Single(game.Host.Errors));
    }

    [Theory]
    [InlineData("../Android/jsontable")]
    [InlineData("/etc/passwd")]
    [InlineData(@"..\other")]
    [InlineData("C:other")]
    public void A_pack_name_that_leads_out_of_the_folder_is_not_registered(string name)
    {
        // Adds the name to the master list only, with no pack behind it. The name must be refused
        // when the list is read.
        _content.Register(name);
        using var game = Session.OnTitle(_content.Options);

        Assert.Null(Loader.GetContentPackData(name));
        Assert.Contains(name, Assert.Single(game.Host.Errors));
    }

    static string? Fetch(Session game, string name, bool later = false)
    {
        if (!later)
            return Loader.GetAssetFromContentPack<TextAsset>(name, autoLoad: true, withDependencies: true)?.Text;
        TextAsset? arrived = null;
        Loader.GetAssetFromContentPackAsync<TextAsset>(name, withDependencies: true, asset => arrived = asset);
        // The callback comes while the host runs, so the host has to be driven here. A null asset
        // looks the same as none yet, so the asset must exist when fetched this way.
        game.Host.RunUntil(() => arrived is not null);
        return arrived!.Text;
    }
}
