namespace Tessel.Game;

// The loading screen opens in the same frame as the stage that it covers, so its template is read while the lobby is idle. It is
// the one template held ahead; the loading screen gives it back when it closes, and the next lobby reads it again.
public sealed partial class LobbyUI
{
    static IEnumerator FetchLoadingScreenAhead()
    {
        // The screen that brought the lobby in would give back the template as it closes.
        while (GlobalManager.Instance.isChangeScene || PopupSingleton.Instance.popups.ContainsKey(nameof(PopupLoading)))
            yield return null;
        ResourceManager.Instance.contentPackLoaderResource
            .GetAssetFromContentPackAsync<Node>(nameof(PopupLoading), withDependencies: true, _ => { });
    }
}
