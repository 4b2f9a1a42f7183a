namespace Tessel.Services.Local;

/// <summary>The game services' own two screens, over everything else.</summary>
static class ServiceScreens
{
    /// <summary>Each row is named by the level that its achievement's id ends in.</summary>
    public static void ShowAchievements(string[] unlocked)
    {
        foreach (var row in Open("Achievements")?.Children ?? [])
        {
            bool isWon = unlocked.Contains(Settings.Current.AchievementIdPrefix + row.Name);
            row["won"].SetActive(isWon);
            row["locked"].SetActive(!isWon);
        }
    }

    /// <summary>The player's own score takes the last row when it would not be seen otherwise.</summary>
    public static void ShowLeaderboard(List<Score> scores, Player me)
    {
        if (Open("Leaderboard") is not { } rows)
            return;
        var shown = scores.Index()
            .OrderBy(entry => entry.Item.Player != me)
            .Take(rows.Children.Count)
            .OrderBy(entry => entry.Index);
        foreach (var (row, (place, score)) in rows.Children.Zip(shown))
        {
            row["entry"].SetActive(true);
            row["entry/me"].SetActive(score.Player == me);
            row.Get<Label>("entry/place").Text = $"{place + 1}";
            row.Get<Label>("entry/name").Text = score.Player.Name;
            row.Get<Label>("entry/score").Text = $"{score.Value}";
        }
    }

    /// <summary>None when the screen cannot be had: the log says why, and the game goes on without it.</summary>
    static Node? Open(string name)
    {
        if (Resources.TryCloneTemplate(name) is not { } screen)
            return null;
        screen.Get<Button>("panel/close").Clicked = screen.Destroy;
        return screen["panel/rows"];
    }
}
