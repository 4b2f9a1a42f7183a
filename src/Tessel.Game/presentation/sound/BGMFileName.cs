namespace Tessel.Game;

/// <summary>The pieces of music. Each has a score of its name in <c>assets/sound/music</c>.</summary>
public static class BGMFileName
{
    public const string _bgm_Worldmap_01 = nameof(_bgm_Worldmap_01);
    public const string _bgm_daily = nameof(_bgm_daily);
    public const string _bgm_comic = nameof(_bgm_comic);
    public const string _bgm_romance = nameof(_bgm_romance);
    public const string _bgm_quite = nameof(_bgm_quite);
    public const string _bgm_sad = nameof(_bgm_sad);
}
