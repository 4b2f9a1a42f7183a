namespace Tessel.Game;

/// <summary>A chapter's two illustrations, as an asset of the packs.</summary>
public sealed class ChapterImageInspector : Component
{
    const float PictureWidth = 713;

    public Sprite introImage = null!, endingImage = null!;

    /// <summary>The scale at which an illustration covers the screen.</summary>
    public static Vector2 CoverScale
    {
        get
        {
            const float Canvas = GameConfig.DESIRED_HEIGHT / GameConfig.DESIRED_WIDTH;
            float shape = App.ScreenSize.Y / App.ScreenSize.X;
            return new(shape >= Canvas
                ? MathF.Ceiling(shape / Canvas * 100) * 0.01f
                : MathF.Ceiling(GameConfig.DESIRED_HEIGHT / PictureWidth / shape * 10) * 0.1f);
        }
    }

    /// <summary>When the asset cannot be fetched, there is no callback.</summary>
    public static void Fetch(QVData_chapterRow chapter, Action<ChapterImageInspector> onLoaded) =>
        Fetch(chapter.start_img.Replace("Lobby_illustration_image_", ""), onLoaded);

    public static void FetchEnding(QVData_chapterRow chapter, Action<Sprite> onLoaded) =>
        Fetch(chapter.end_img.Replace("ending_image_", ""), pictures => onLoaded(pictures.endingImage));

    static void Fetch(string number, Action<ChapterImageInspector> onLoaded) =>
        ResourceManager.Instance.contentPackLoaderResource.GetAssetFromContentPackAsync<Node>(
            $"ChapterImageInspector_{number}", true, asset =>
            {
                if (asset is not null)
                    onLoaded(asset.Get<ChapterImageInspector>());
            });
}
