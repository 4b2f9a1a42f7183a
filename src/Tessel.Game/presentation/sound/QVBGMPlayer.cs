namespace Tessel.Game;

/// <param name="name">The music's name, which is also the name of its asset.</param>
public sealed class BGMItem(string name)
{
    public string index => name;
    public AudioClip? audioClip { get; set; }
}

/// <summary>Plays one piece of music in a loop. A clip is fetched when it is first asked for, and then kept.</summary>
public class QVBGMPlayer : QVSoundPlayerBase
{
    Dictionary<string, BGMItem> dicBGMItem = [];

    public string nowBGMName { get; protected set; } = "";

    /// <summary>Muting stops the music at once; unmuting starts it again from its beginning.</summary>
    public override bool mute
    {
        get => audioSource.Muted;
        set
        {
            bool wasMuted = audioSource.Muted;
            audioSource.Muted = value;
            if (value)
                audioSource.Stop();
            else if (wasMuted)
                PlayCurrent();
        }
    }

    /// <summary>The music that is playing is not restarted.</summary>
    public override void Play(string name)
    {
        if (name == "" || name == nowBGMName)
            return;
        nowBGMName = name;
        PlayCurrent();
    }

    public override void Stop()
    {
        nowBGMName = "";
        audioSource.Stop();
    }

    protected override void OnWake() =>
        audioSource = Node.Add(new AudioSource { Loops = true, Volume = GameConfig.Instance.bgmVolume });

    protected override void SetNames(List<string> indexList) =>
        dicBGMItem = indexList.Distinct().ToDictionary(name => name, name => new BGMItem(name));

    protected virtual void PlaySound(BGMItem item)
    {
        audioSource.Stop();
        audioSource.Clip = item.audioClip;
        if (!mute)
            audioSource.Play();
    }

    void PlayCurrent()
    {
        if (!dicBGMItem.TryGetValue(nowBGMName, out var item))
            return;
        if (item.audioClip is not null)
        {
            PlaySound(item);
            return;
        }
        Fetch(item.index, clip =>
        {
            item.audioClip = clip;
            if (nowBGMName == item.index)
                PlaySound(item);
        });
    }
}
