/*
 * Plans a job for each score and one more for the list of sounds. A score's job reads it,
 * synthesises it, masters it to its level and encodes it as a WAV asset; music is made as a loop,
 * an effect to play once. The list's job holds the scores' names to the constants of BGMFileName
 * and SoundFileName before it writes SoundInfo.json, and a mismatch stops it with a
 * SourceException.
 */
using System.Text.Json;
using Tessel.Game;

namespace Tessel.Bake;

/// <summary>Synthesises every score in <c>assets/sound</c>, and lists them for the game's sound manager.</summary>
sealed class SoundStep : IBakeStep
{
    const string MusicFolder = "sound/music", EffectFolder = "sound/effects", Extension = ".score";
    const string EffectPack = "effects";

    public IEnumerable<BakeJob> Plan(Workspace workspace)
    {
        // An input of every job here, so a change to the synthesis bakes all sounds again, while a
        // change to one score bakes only that sound and the list.
        var code = workspace.Code("tools/Tessel.Bake/sound", "src/Tessel.Engine/audio");
        var music = workspace.Assets(MusicFolder, $"*{Extension}");
        var effects = workspace.Assets(EffectFolder, $"*{Extension}");

        foreach (string path in music)
            yield return new BakeJob($"music {NameOf(path)}", [path, .. code], () => [BakeMusic(path)]);
        foreach (string path in effects)
            yield return new BakeJob($"effect {NameOf(path)}", [path, .. code], () => [BakeEffect(path)]);

        string[] inputs = [.. music, .. effects, .. code, .. workspace.Code("src/Tessel.Game/presentation/sound")];
        yield return new BakeJob("sound list", inputs, () =>
        {
            SourceException.ThrowIfAny([
                .. Mismatches(typeof(BGMFileName), workspace.Asset(MusicFolder), music),
                .. Mismatches(typeof(SoundFileName), workspace.Asset(EffectFolder), effects),
            ]);
            var list = SoundInfo(music.Select(NameOf), effects.Select(NameOf));
            return [BakedFile.InDataPack("jsoncommon", "SoundInfo.json", list)];
        });
    }

    static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>
    /// Each piece of music gets a pack of its own, named in lower case, whereas the effects share
    /// one.
    /// </summary>
    static BakedFile BakeMusic(string path)
    {
        var score = ScoreReader.Read(path, File.ReadAllText(path));
        return Wav(NameOf(path).ToLowerInvariant(), path, Mastering.Music(path, Synthesiser.Loop(score), score.Level));
    }

    static BakedFile BakeEffect(string path)
    {
        var score = ScoreReader.Read(path, File.ReadAllText(path));
        return Wav(EffectPack, path, Mastering.Effect(path, Synthesiser.Once(score), score.Level));
    }

    static BakedFile Wav(string pack, string path, Clip clip) =>
        BakedFile.InResourcePack(pack, $"{NameOf(path)}.wav", WavFile.Encode(clip));

    /// <summary>
    /// Compares names in both directions, by exact case. A constant without a score is reported at
    /// the path where the score should be, a score without a constant at its own. The type's public
    /// fields must all be string constants, or reading them throws.
    /// </summary>
    static IEnumerable<SourceError> Mismatches(Type constants, string folder, string[] scores)
    {
        var names = constants.GetFields().Select(field => (string)field.GetRawConstantValue()!).ToList();
        foreach (string name in names.Except(scores.Select(NameOf)))
            yield return new SourceError(Path.Combine(folder, name + Extension), 1, $"{constants.Name}.{name} has no score.");
        foreach (string path in scores.ExceptBy(names, NameOf))
            yield return new SourceError(path, 1, $"{constants.Name} does not name this score.");
    }

    /// <summary>
    /// An effect's entry is JSON text held in a string, such as {"Name":"Hit","Index":["Hit"]},
    /// while music is listed by plain name.
    /// </summary>
    static byte[] SoundInfo(IEnumerable<string> music, IEnumerable<string> effects)
    {
        var effectConfigs = effects.Select(name => JsonSerializer.Serialize(new { Name = name, Index = new[] { name } }));
        return JsonSerializer.SerializeToUtf8Bytes(new
        {
            arrSoundInfo = new[]
            {
                new { type = "BGM", path = MusicFolder, indexList = music },
                new { type = "Effect", path = EffectFolder, indexList = effectConfigs },
            },
        });
    }
}
