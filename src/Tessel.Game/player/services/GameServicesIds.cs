/*
 * Builds the ids for achievements and leaderboards, with one class for each platform. An
 * achievement id is a prefix from the settings followed by the level, so a prefix "x_" and level 5
 * give "x_5", while the leaderboard id is taken whole. The settings are read at each access, so
 * nothing is cached here.
 */
namespace Tessel.Game;

/// <summary>What the game service calls the achievements and the leaderboard.</summary>
public static class GameServicesIds
{
    public static IReadOnlyList<int> AchievementLevels { get; } = [5, 10, 15, 20, 25, 30];

    public static string achievement_level_5_clear => AchievementOf(5);
    public static string achievement_level_10_clear => AchievementOf(10);
    public static string achievement_level_15_clear => AchievementOf(15);
    public static string achievement_level_20_clear => AchievementOf(20);
    public static string achievement_level_25_clear => AchievementOf(25);
    public static string achievement_level_30_clear => AchievementOf(30);
    public static string leaderboard_ranking => Settings.Current.LeaderboardId;

    /// <summary>
    /// The level is not checked against AchievementLevels: 7 gets an id too, whether or not the
    /// service knows it.
    /// </summary>
    public static string AchievementOf(int level) => Settings.Current.AchievementIdPrefix + level;
}

/// <summary>The same for the other platform's service; this game does not use them.</summary>
public static class GameServicesIdsIos
{
    public static string achievement_level_5_clear => AchievementOf(5);
    public static string achievement_level_10_clear => AchievementOf(10);
    public static string achievement_level_15_clear => AchievementOf(15);
    public static string achievement_level_20_clear => AchievementOf(20);
    public static string achievement_level_25_clear => AchievementOf(25);
    public static string achievement_level_30_clear => AchievementOf(30);
    public static string leaderboard_ranking => Settings.Current.IosLeaderboardId;

    /// <summary>
    /// Differs from its namesake above only in the prefix it reads.
    /// </summary>
    public static string AchievementOf(int level) => Settings.Current.IosAchievementIdPrefix + level;
}
