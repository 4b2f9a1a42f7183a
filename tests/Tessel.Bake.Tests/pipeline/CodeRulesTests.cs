/*
 * Tests how CodeRules.Check finds the template and drawing names that C# code asks for, and how it
 * compares them with the baked files. The private Check method writes one snippet to src/Stage.cs
 * in a temporary checkout and runs the rule over it with a list of baked paths. The snippets cover
 * names that can be traced, names that cannot, and text that only looks like a request. The last
 * test runs the rule over the real checkout with nothing baked, so that the names it finds come
 * back as errors.
 */
namespace Tessel.Bake.Tests;

public sealed class CodeRulesTests : IDisposable
{
    const string Missing = "There is no template or drawing";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the Stage.cs of
    /// another.
    /// </summary>
    readonly TemporaryFolder _checkout = new();

    public void Dispose() => _checkout.Dispose();

    /// <summary>Each way of asking, in code below a line of comment; the name is written on the line given.</summary>
    [Theory]
    [InlineData("Popups.Show<PopupPause>();", "PopupPause", 2, "resource-packs/popuppause/PopupPause.screen")]
    [InlineData("InterruptWith<PopupIngameShop>();", "PopupIngameShop", 2, "resource-packs/shop/PopupIngameShop.screen")]
    [InlineData("""loader.GetAssetFromContentPackAsync<Node>("gauge_full", false, Keep);""", "gauge_full", 2,
        "resource-packs/ingame/gauge_full.screen")]
    [InlineData("""window.Show(Resources.LoadArt("title/icon"));""", "title/icon", 2, "resources/art/title/icon.sheet")]
    [InlineData("""var scene = Resources.LoadTemplate("Scene").Clone();""", "Scene", 2, "resources/screens/Scene.screen")]
    [InlineData("""Resources.TryCloneTemplate("CopiedToast");""", "CopiedToast", 2, "resources/screens/CopiedToast.screen")]
    [InlineData("if (Resources.TryCloneTemplate(nameof(Toast)) is { } toast)", "Toast", 2, "resources/screens/Toast.screen")]
    [InlineData("""
        ResourceManager.Instance.contentPackLoaderResource
            .GetAssetFromContentPackAsync<Node>(nameof(PopupLoading), withDependencies: true, _ => { });
        """, "PopupLoading", 3, "resource-packs/popuploading/PopupLoading.screen")]
    [InlineData("""
        static class Launcher
        {
            static Sprite? LoadIcon() => Resources.LoadArt(Icon);

            const string Icon = "title/icon";
        }
        """, "title/icon", 6, "resources/art/title/icon.sheet")]
    [InlineData("""
        static class Art { public const string Icon = "title/icon", Logo = "title/logo"; }
        sealed class Window { Sprite Icon => Resources.LoadArt(Art.Icon); }
        """, "title/icon", 2, "resources/art/title/icon.sheet")]
    [InlineData("""
        static class ServiceScreens
        {
            public static void ShowAchievements() => Open("Achievements")?.SetActive(true);

            static Node? Open(string name) => Resources.TryCloneTemplate(name);
        }
        """, "Achievements", 4, "resources/screens/Achievements.screen")]
    [InlineData("""
        sealed class Album
        {
            public void Show(Image image) => image.Sprite = Picture("kestra");
            Sprite Picture(string name) => Portrait(name);
            static Sprite Portrait(string person) =>
                Resources.LoadArt($"portraits/{person}");
        }
        """, "kestra", 4, "resources/art/portraits/kestra.sheet")]
    public void What_the_code_asks_for_must_be_baked(string code, string name, int line, string baked)
    {
        var error = Assert.Single(Check(code));

        Assert.Equal(("src/Stage.cs", line, $"{Missing} {name}."), (error.File, error.Line, error.Reason));
        // The same code passes once the expected path is baked, which shows that the error came
        // from the missing file and not from the form of the request.
        Assert.Empty(Check(code, baked));
    }

    /// <summary>
    /// The whole path has to match, not just the file name: a template taken from Resources is not
    /// satisfied by a file in a resource pack, nor a popup by one in resources/screens.
    /// </summary>
    [Theory]
    [InlineData("""window.Show(Resources.LoadArt("title/icon"));""", "resources/art/ui/icon.sheet")]
    [InlineData("""Resources.TryCloneTemplate("Toast");""", "resource-packs/toast/Toast.screen")]
    [InlineData("Popups.Show<PopupPause>();", "resources/screens/PopupPause.screen")]
    public void A_file_of_that_name_elsewhere_is_not_the_one_asked_for(string code, string baked) =>
        Assert.StartsWith(Missing, Assert.Single(Check(code, baked)).Reason);

    /// <summary>
    /// These names depend on a value known only at run time, such as a parameter or a property.
    /// They must be reported, since skipping them would let a missing file go unnoticed.
    /// </summary>
    [Theory]
    [InlineData("""Resources.TryCloneTemplate($"Advert{format}");""", """$"Advert{format}" """)]
    [InlineData("""Resources.LoadArt("ui/" + kind);""", """ "ui/" + kind """)]
    [InlineData("Resources.LoadArt(picture.Name);", "picture.Name")]
    [InlineData("Templates.GetAssetFromContentPackAsync<Node>(_clearScreenAhead, withDependencies: true, _ => { });",
        "_clearScreenAhead")]
    [InlineData("""static Sprite Icon(int size) => Resources.LoadArt($"icons/{size}");""", """$"icons/{size}" """)]
    public void A_name_that_the_rule_cannot_read_is_a_mistake(string code, string expression)
    {
        var error = Assert.Single(Check(code));

        Assert.Equal(("src/Stage.cs", 2), (error.File, error.Line));
        // Some expressions are padded with spaces because a raw string cannot have a quote right
        // next to its delimiter; Trim takes the padding off again.
        Assert.StartsWith($"The build cannot check the name {expression.Trim()}:", error.Reason);
    }

    /// <summary>
    /// Requests inside comments, documentation, and escaped, verbatim, interpolated or raw strings
    /// are not code. A plain text search for LoadArt would fail these cases.
    /// </summary>
    [Theory]
    [InlineData("""/// <summary>Reads <see cref="Resources.LoadArt(string)"/> once.</summary>""")]
    [InlineData("""/* Resources.LoadArt("gone") */ Log.Error("Resources.LoadArt(\"gone\")");""")]
    [InlineData("""Log.Error(@"Resources.LoadArt(""gone"")" + $"{Name("x")} Resources.LoadArt(\"gone\")");""")]
    [InlineData(""""Log.Error("""Resources.LoadArt("gone")""");"""")]
    public void A_comment_or_a_text_asks_for_nothing(string code) => Assert.Empty(Check(code));

    [Fact]
    public void A_name_that_the_rule_cannot_read_passes_only_where_the_rule_says_why_and_while_it_is_there()
    {
        // The same interpolated name is an error in the theory above; here it passes because it
        // stands in the class HouseAd, for which the rule holds an exception.
        Assert.Empty(Check("""
            sealed class HouseAd(AdFormat format)
            {
                public void Show() => Resources.TryCloneTemplate($"Advert{format}");
            }
            """));

        var error = Assert.Single(Check("sealed class HouseAd(AdFormat format);"));
        Assert.Equal(("src/Stage.cs", 1), (error.File, error.Line));
        Assert.Contains("HouseAd", error.Reason);
    }

    [Fact]
    public void The_rule_reads_every_name_that_the_game_asks_for()
    {
        // An empty list of baked files turns each name that was read into an error. ToList keeps
        // the result, as it is gone through twice below.
        var errors = CodeRules.Check(Workspace.Find(), []).ToList();

        // An error with another beginning would mean a name that the rule could not read, or an
        // exception that is out of use.
        Assert.All(errors, error => Assert.StartsWith(Missing, error.Reason));
        HashSet<string> asked =
            ["title/icon", "Scene", "CopiedToast", "Toast", "Achievements", "Leaderboard", "PopupLoading", "gauge_full"];
        // The slice cuts the fixed text with its space from the front and the full stop from the
        // end, so "There is no template or drawing Toast." gives "Toast". Superset lets the game
        // ask for more names than those listed.
        Assert.Superset(asked, errors.Select(error => error.Reason[(Missing.Length + 1)..^1]).ToHashSet());
    }

    IEnumerable<SourceError> Check(string code, params string[] baked)
    {
        Directory.CreateDirectory(_checkout["src"]);
        File.WriteAllText(_checkout["src/Stage.cs"], $"// The first line.\n{code}\n");
        return CodeRules.Check(new Workspace(_checkout.Path), [.. baked.Select(path => new BakedFile(path, []))]);
    }
}
