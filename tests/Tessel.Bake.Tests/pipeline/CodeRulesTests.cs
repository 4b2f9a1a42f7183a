namespace Tessel.Bake.Tests;

public sealed class CodeRulesTests
{
    [Theory]
    [InlineData("Popups.Show<PopupPause>();", "PopupPause")]
    [InlineData("""loader.GetAssetFromContentPackAsync<Node>("gauge_full", false, Keep);""", "gauge_full")]
    [InlineData("""window.Show(Resources.LoadArt("title/icon"));""", "icon")]
    public void What_the_code_asks_for_must_be_baked(string code, string name)
    {
        using var checkout = new TemporaryFolder();
        Directory.CreateDirectory(checkout["src"]);
        File.WriteAllLines(checkout["src/Stage.cs"], ["// The first line.", code]);
        var workspace = new Workspace(checkout.Path);

        var error = Assert.Single(CodeRules.Check(workspace, []));

        Assert.Equal(("src/Stage.cs", 2, $"There is no template or drawing {name}."), (error.File, error.Line, error.Reason));
        Assert.Empty(CodeRules.Check(workspace, [BakedFile.Resource($"{name}.screen", [])]));
    }
}
