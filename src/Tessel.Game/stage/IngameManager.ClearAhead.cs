namespace Tessel.Game;

// Reading the clear screen's template costs more than the rest of its opening frame, so it is read once the player has found
// something, in a frame that has little else to do. Only that one template is held ahead, and a stage left in any other way
// gives it back.
public sealed partial class IngameManager
{
    /// <summary>The screen whose template is held ahead, or none.</summary>
    string? _clearScreenAhead;

    static ContentPackLoaderResource Templates => ResourceManager.Instance.contentPackLoaderResource;

    /// <summary>The screen that <see cref="CaseClearPopup"/> opens.</summary>
    static string ClearScreenName =>
        MyInfo.Selection.CurrentGameMode != E_GameMode.Normal ? nameof(PopupChallengeResult)
        : GlobalManager.Instance.isHardMode ? nameof(PopupGameClearHard)
        : nameof(PopupGameClear);

    void FetchClearScreenAhead()
    {
        if (_clearScreenAhead is not null)
            return;
        _clearScreenAhead = ClearScreenName;
        Templates.GetAssetFromContentPackAsync<Node>(_clearScreenAhead, withDependencies: true, _ => { });
    }

    /// <summary>A clear screen that has opened gives its template back itself, when it closes.</summary>
    void ReleaseClearScreenAhead()
    {
        if (_clearScreenAhead is not null && !Popups.popups.ContainsKey(_clearScreenAhead))
            Templates.UnloadAsset(_clearScreenAhead);
        _clearScreenAhead = null;
    }
}
