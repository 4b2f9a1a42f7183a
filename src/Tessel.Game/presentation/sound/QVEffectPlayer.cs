/*
 * Turns JSON entries into effects kept by name, and plays them as one-shots on a single audio
 * source. Play marks the item as playing, fetches its clip if there is none yet, and hands it to
 * Sound, which clears the mark a frame later. Requests that arrive while the mark is set are
 * dropped, not queued.
 */
namespace Tessel.Game;

public sealed class QVEffectConfig
{
    public string Name = "";

    /// <summary>The assets of the effect's variants.</summary>
    public List<string> Index = [];
}

/// <summary>Plays effects over one another, each at most once in a frame.</summary>
public sealed class QVEffectPlayer : QVSoundPlayerBase
{
    static readonly PerRun<bool> effectMute = new();

    readonly Dictionary<string, EffectItem> dicEffectItem = [];

    /// <summary>Shared by every effect player.</summary>
    public override bool mute
    {
        get => effectMute.Value;
        // Mutes this player's source directly; the other players are held back by the check of the
        // shared value in Play.
        set => effectMute.Value = audioSource.Muted = value;
    }

    public override void Play(string name)
    {
        // An unknown name gives null, which fails the pattern, so it is ignored without a log.
        if (mute || dicEffectItem.GetValueOrDefault(name) is not { isPlaying: false, isLoading: false } item)
            return;
        item.isPlaying = true;
        if (item.audioClip is not null)
        {
            StartRoutine(Sound(item));
            return;
        }
        item.isLoading = true;
        Fetch(item.GetIndex(), clip =>
        {
            (item.isLoading, item.audioClip) = (false, clip);
            StartRoutine(Sound(item));
        });
    }

    protected override void OnWake() => audioSource = Node.Add<AudioSource>();

    protected override void SetNames(List<string> indexList)
    {
        // GetIndex reads the first variant, so effects without any are left out. A repeated name
        // replaces the earlier effect.
        foreach (var config in indexList.Select(JsonMapper.FromJson<QVEffectConfig>).Where(config => config.Index.Count > 0))
            dicEffectItem[config.Name] = new EffectItem(config);
    }

    IEnumerator Sound(EffectItem item)
    {
        if (item.audioClip is { } clip)
        {
            audioSource.PlayOneShot(clip);
            yield return null;
        }
        // Without a clip this is reached at once, so a later Play fetches again.
        item.isPlaying = false;
    }
}
