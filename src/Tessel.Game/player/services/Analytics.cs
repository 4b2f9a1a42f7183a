namespace Tessel.Game;

/// <summary>The analytics events that several screens send.</summary>
public static class Analytics
{
    /// <summary>A step of a new player's first day; on any other day, nothing.</summary>
    public static void NewUser(string step)
    {
        if (GlobalManager.Instance.isFirstDay)
            RemoteServicesManager.EventLog("new_user", step);
    }

    public static void Menu(string item) => RemoteServicesManager.EventLog("menu", item);

    public static void GameResult(string choice) => RemoteServicesManager.EventLog("game_result", choice);

    public static void StageEnded(string kind, bool cleared, int stage) =>
        RemoteServicesManager.EventLog($"{kind}_{(cleared ? "clear" : "fail")}", "stage_id", stage);
}

/// <summary>Where a rewarded advert was offered, as analytics knows it.</summary>
public static class AdPlace
{
    public const string StageCoins = "인게임코인", Hint = "힌트", DailyCard = "데일리보너스", Heart = "하트";
    public const string ShopCoins = "상점코인", Continue = "이어하기", Result = "결과창";
}
