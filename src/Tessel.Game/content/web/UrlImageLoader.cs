namespace Tessel.Game;

/// <summary>Downloads a picture into an image, once for each address. The game does not use it.</summary>
public sealed class UrlImageLoader : QVSingleton<UrlImageLoader>
{
    readonly Dictionary<string, Sprite> _dicProfileImage = [];

    public void LoadImage(string? url, Image target, Component? owner = null, float delay = 0)
    {
        if (string.IsNullOrEmpty(url))
            return;
        if (_dicProfileImage.TryGetValue(url, out var cached))
            target.Sprite = cached;
        else
            QVUtility.SetStartRoutine(Download(url, target, delay), owner);
    }

    /// <summary>Players have no picture addresses, so nothing loads.</summary>
    public void LoadImageByUserId(Image target, string userId, Component? owner = null, float delay = 0) =>
        LoadImage("", target, owner, delay);

    IEnumerator Download(string url, Image target, float delay)
    {
        yield return WaitCache.WaitSeconds(delay);
        var request = new WebRequest(url);
        yield return request;
        if (request.Error is null && request.ReadTexture() is { } picture)
            target.Sprite = _dicProfileImage[url] = new Sprite(picture, new Rect(0, 0, picture.Width, picture.Height));
    }
}
