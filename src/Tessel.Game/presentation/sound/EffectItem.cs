namespace Tessel.Game;

/// <summary>An effect and the clips of its variants. Only the first variant is ever played.</summary>
public sealed class EffectItem(QVEffectConfig config)
{
    readonly Dictionary<int, AudioClip?> dicAudioClip = [];
    int nRandomNum;

    public string name => config.Name;
    public IReadOnlyList<string> listIndex => config.Index;
    public int nListCount => listIndex.Count;

    /// <summary>It has been played in this frame.</summary>
    public bool isPlaying { get; set; }

    public bool isLoading { get; set; }

    /// <summary>The variant in use.</summary>
    public int randomNum => nRandomNum;

    public AudioClip? audioClip
    {
        get => IsLoadedAudioClip();
        set => dicAudioClip[randomNum] = value;
    }

    public void SetRandomNum() => nRandomNum = 0;

    /// <summary>The asset name of the variant in use.</summary>
    public string GetIndex() => listIndex[randomNum];

    /// <summary>The clip of the variant in use, or none while it is not loaded.</summary>
    public AudioClip? IsLoadedAudioClip() => dicAudioClip.GetValueOrDefault(randomNum);
}
