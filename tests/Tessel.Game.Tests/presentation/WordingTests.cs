using System.Text.RegularExpressions;
using static Tessel.Game.LobbyUI;

namespace Tessel.Game.Tests;

/// <summary>What the screens say must hold for the player who reads it.</summary>
public sealed partial class WordingTests
{
    /// <summary>The story stage whose first clear asks for a review.</summary>
    const int ReviewStage = 16;

    [Theory]
    [InlineData("ko")]
    [InlineData("ja")]
    public void No_layer_of_the_lobby_speaks_English_to_a_player_who_does_not(string language)
    {
        using var game = Session.InLobby(Profiles.Far with { Language = language });

        foreach (var layer in Enum.GetValues<E_LayerType>())
        {
            game.ShowLayer(layer);
            game.Host.Run(1);
            Assert.DoesNotContain(Shown(Session.LobbyBody), text => EnglishWord().IsMatch(text));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    public void The_leaderboard_names_nobody_whom_a_new_player_has_not_met(string language)
    {
        using var game = Session.InLobby(Profiles.At(1) with { Language = language });
        game.ShowLayer(E_LayerType.Ranking);

        game.TapInLobby("rankingMode/Title/BtnRanking");
        game.Host.RunUntil(() => Session.IsOverlayUp && !Session.IsBlocked);

        AssertNamesNoStranger(Scene.Root.Children[^1], stage: 1);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    [InlineData("ja")]
    public void The_review_names_nobody_whom_the_player_has_not_met_by_its_stage(string language)
    {
        using var game = Session.InStage(Profiles.At(ReviewStage) with { Language = language });
        game.Player.Finish();

        AssertNamesNoStranger(game.WaitFor<PopupReview>().Node, ReviewStage);
    }

    /// <summary>Latin letters, as many as make a word rather than a unit.</summary>
    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex EnglishWord();

    static IEnumerable<string> Shown(Node screen) =>
        screen.GetInSubtree<Label>().Where(label => label.Node.IsActiveInScene).Select(label => label.Text);

    /// <summary>Nothing on the screen names one who speaks only in a story that is still to be told at that stage.</summary>
    static void AssertNamesNoStranger(Node screen, int stage)
    {
        var chapters = QVDataManager.Instance.GetchapterDatabase().Rows;
        var heard = chapters.Where(chapter => chapter.start_level <= stage).SelectMany(chapter => chapter.start_name_id)
            .Concat(chapters.Where(chapter => chapter.end_level < stage).SelectMany(chapter => chapter.end_name_id));
        var strangers = chapters.SelectMany(chapter => chapter.start_name_id.Concat(chapter.end_name_id))
            .Except(heard).Select(Localized.Text).ToList();
        Assert.NotEmpty(strangers);

        var texts = Shown(screen).ToList();
        Assert.NotEmpty(texts);
        Assert.DoesNotContain(texts, text => strangers.Any(text.Contains));
    }
}
