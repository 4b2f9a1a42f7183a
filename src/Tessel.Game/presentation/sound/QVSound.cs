namespace Tessel.Game;

/// <summary>One entry of the sound configuration: the music ("BGM"), or a group of effects.</summary>
public sealed class SoundConfig
{
    public string type = "", path = "";

    /// <summary>The names of the music, or for each effect the JSON text of a <see cref="QVEffectConfig"/>.</summary>
    public List<string>? indexList;
}

/// <summary>The sound manager: a player for the music and one for the effects.</summary>
public sealed class QVSound : Config<QVSound>
{
    const string MusicType = "BGM";

    public SoundConfig[] arrSoundInfo = [];

    readonly Dictionary<string, QVEffectPlayer> _dicEffect = [];
    QVSoundPlayerBase _dummy = null!;
    QVBGMPlayer? _bgm;
    QVEffectPlayer? _effect;

    public QVSoundPlayerBase bgm => _bgm ?? _dummy;

    /// <summary>The player of the first group; until there is one, a dummy that only logs.</summary>
    public QVSoundPlayerBase effect => _effect ?? _dummy;

    public void ParseSoundInfo()
    {
        foreach (var entry in arrSoundInfo)
        {
            var player = entry.type == MusicType ? bgm : Node.Add<QVEffectPlayer>();
            player.Configure(entry);
            if (player is not QVEffectPlayer effects)
                continue;
            _dicEffect.TryAdd(entry.type, effects);
            _effect ??= effects;
        }
    }

    protected override void QuarvAwake()
    {
        base.QuarvAwake();
        _dummy = Node.Add<QVSoundPlayerBase>();
        _bgm = Node.Add<QVBGMPlayerFadeInOut>();
    }
}
