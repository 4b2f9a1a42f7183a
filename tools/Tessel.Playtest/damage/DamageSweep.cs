using System.Collections.Concurrent;

namespace Tessel.Playtest;

/// <summary>Every file of the content in every damage, each in a fresh game; see <see cref="DamageRoad"/>.</summary>
public sealed partial class DamageSweep
{
    const string Pictures = "resources/map_files", Screens = "streaming/AssetBundles/Android";

    /// <summary>A stage of one picture, in the plainest mode, that is no chapter's end.</summary>
    const int PlainStage = 1;

    /// <summary>
    /// Every pack, screen and font, the title's, the interface's and the stage's art, and the first picture of each play mode:
    /// what every road reads, in about a fifth of the time of the whole.
    /// </summary>
    public static readonly string[] Sample =
    [
        "streaming", "resources/screens", "resources/fonts", "resources/art/title", "resources/art/ui", "resources/art/stage",
        .. new[] { 2, 5, 7, 12, 15, 18, 22, 25 }.Select(picture => $"{Pictures}/{picture:000}"),
    ];

    /// <summary>Screens that only a stage whose time has run out shows; their cases take that road as well.</summary>
    static readonly string[] ReadOnlyWhenTheTimeRunsOut =
        [.. new[] { "popuptimeover", "popupcontinue", "popupgamefailed" }.Select(pack => $"{Screens}/{pack}"),
            .. new[]
                {
                    "stage/alarm.png", "cast/wandrel-sad.png", "cast/wandrel-sad.sheet", "ui/retry.png", "prop/alarm-clock.png",
                    "prop/alarm-clock.sheet",
                }
                .Select(art => $"resources/art/{art}")];

    readonly string _content;
    readonly int _seed;
    readonly Action<Session>? _meddle;
    readonly ConcurrentDictionary<(string Road, bool RunsOut), Save?> _soundEnds = [];
    readonly Dictionary<(int Picture, string Level), int> _stageOfPicture = [];
    readonly Dictionary<E_GameMode, int> _firstStageOfMode = [];
    readonly List<(string Files, Road Road)> _roads;

    /// <param name="content">The sound content of a built game.</param>
    /// <param name="meddle">Plants a fault in each damaged game, but not in the sound ones that it is held against.</param>
    public DamageSweep(string content, int seed, Action<Session>? meddle = null)
    {
        (_content, _seed, _meddle) = (content, seed, meddle);
        ReadTables();
        _roads = [.. ModeRoads(), .. Roads];
    }

    /// <summary>Cases of every file whose path starts with one of these, in every damage given.</summary>
    public List<DamageCase> CasesOf(IReadOnlyCollection<string> files, IReadOnlyCollection<Damage> damages)
    {
        var all = Directory.EnumerateFiles(_content, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(_content, path).Replace('\\', '/')).Order(StringComparer.Ordinal);
        var chosen = all.Where(file => files.Count == 0 || files.Any(start => file == start || file.StartsWith($"{start}/")));
        var cases = chosen.SelectMany(file => damages.Select(damage =>
            new DamageCase(file, damage, RoadThatReads(file), Reads: !IsUnread(file, damage))));
        return [.. cases.SelectMany(@case => ReadOnlyWhenTheTimeRunsOut.Contains(@case.File)
            ? [@case with { Reads = false }, @case with { RunsOut = true }] : new[] { @case })];
    }

    /// <param name="progress">Told of each case as it ends, on any thread.</param>
    public List<DamageVerdict> Run(IReadOnlyList<DamageCase> cases, int parallel, Action<DamageVerdict> progress)
    {
        var atOnce = new ParallelOptions { MaxDegreeOfParallelism = parallel };
        Parallel.ForEach(cases.DistinctBy(SoundKey), atOnce, @case => _soundEnds[SoundKey(@case)] = PlaySound(@case));

        var verdicts = new ConcurrentBag<DamageVerdict>();
        Parallel.ForEach(Partitioner.Create(cases.ToList(), loadBalance: true), atOnce, @case =>
        {
            var verdict = Run(@case);
            verdicts.Add(verdict);
            progress(verdict);
        });
        return [.. verdicts.OrderBy(verdict => verdict.Case.File, StringComparer.Ordinal).ThenBy(verdict => verdict.Case.Damage)];
    }

    /// <summary>The same case, played on its own.</summary>
    public DamageVerdict Run(DamageCase @case)
    {
        var excuse = Excuses.FirstOrDefault(excuse => excuse.Covers(@case))?.Why;
        using var content = new DamagedContent(_content, @case.File, @case.Damage, _seed);
        var data = Directory.CreateTempSubdirectory("tessel-damage-data-");
        try
        {
            var profile = ProfileFor(@case.Road, content.Folder, data.FullName);
            var (what, walked) = DamageRoad.Drive(profile, @case.File, @case.Road, @case.RunsOut, @case.Reads, _meddle);
            // A reward that the errand meant to fetch may come all the same, or not at all.
            var walkedCase = @case with { Road = walked };
            Save[] sound = [.. new[] { @case, walkedCase }.Distinct()
                .Select(played => _soundEnds.GetOrAdd(SoundKey(played), _ => played == @case ? PlaySound(played) : TrySound(played)))
                .OfType<Save>()];
            var (before, after) = (Save.Of(profile.Profile), Save.In(data.FullName));
            if (after != before && !sound.Contains(after))
            {
                // Told against the nearest, which is the one that it meant to be.
                string[] changes = [after.Against(before), .. sound.Select(after.Against)];
                return new(@case, false, $"{what}, but the save changed: {changes.MinBy(change => change.Length)}", excuse);
            }
            return new(@case, true, excuse is null ? what : $"{what}; it holds now, so take it off the excuses", excuse);
        }
        catch (InvalidOperationException broken)
        {
            return new(@case, false, broken.Message, excuse);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The save that a sound game leaves after the road. A game that breaks without damage cannot be judged.</summary>
    Save PlaySound(DamageCase @case)
    {
        var (road, runsOut) = (@case.Road, @case.RunsOut);
        var data = Directory.CreateTempSubdirectory("tessel-damage-data-");
        try
        {
            var profile = ProfileFor(road, _content, data.FullName) with { AllowsErrors = false };
            var (what, _) = DamageRoad.Drive(profile, "", road, runsOut);
            Expect.That(what.StartsWith(runsOut ? "played on to the end" : "played on to the clear"),
                $"The road {road} with sound content: {what}");
            return Save.In(data.FullName);
        }
        catch (InvalidOperationException broken)
        {
            throw new InvalidOperationException($"The road {road} with sound content: {broken.Message}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>None when a sound game cannot walk the road, as one less an errand that it needs may not.</summary>
    Save? TrySound(DamageCase @case)
    {
        try
        {
            return PlaySound(@case);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static (string Road, bool RunsOut) SoundKey(DamageCase @case) => (@case.Road.Name, @case.RunsOut);

    static SessionOptions ProfileFor(Road road, string content, string data)
    {
        var profile = road.Options;
        return profile with { Host = profile.Host with { ContentFolder = content, DataFolder = data }, AllowsErrors = true };
    }

    /// <summary>A picture's files are played at the first story stage that shows it, using the level if it has one.</summary>
    int StageThatReads(string file)
    {
        if (!file.StartsWith($"{Pictures}/"))
            return PlainStage;
        string name = Path.GetFileNameWithoutExtension(file);
        int picture = int.Parse(file.Split('/')[2]);
        string level = name.Contains('_') && Path.GetExtension(file) == ".json" ? name.Split('_')[1] : "";
        return _stageOfPicture.GetValueOrDefault((picture, level), _stageOfPicture.GetValueOrDefault((picture, ""), PlainStage));
    }

    void ReadTables()
    {
        using var game = Session.OnTitle(new() { Host = new() { ContentFolder = _content } });
        var tables = QVDataManager.Instance;
        Save.Absent = new Dictionary<string, string>
        {
            ["open_stage_no"] = "1",
            ["open_hard_no"] = "1",
            ["open_speed_no"] = "1",
            ["open_camera_no"] = "1",
            ["open_rotation_no"] = "1",
            ["open_pair_no"] = "1",
            ["star_reward"] = "1",
            ["hardChapterInfoList"] = "",
            ["heart"] = $"{GameConfig.MAX_HEART}",
            ["coin"] = $"{GameConfig.default_coin}",
        };

        foreach (var row in tables.GetAllstageNormalRow())
            _firstStageOfMode.TryAdd(row.StageMode, row.index);
        var ends = tables.GetchapterDatabase().Rows.Select(chapter => chapter.end_level).ToHashSet();
        var stages = tables.GetAllstageNormalRow().Where(row => row.id < StageRow.SecondSetOffset)
            .OrderBy(row => ends.Contains(row.index)).ThenBy(row => row.index);
        foreach (var row in stages)
        {
            var set = row.imgset_id_ref!.image_list;
            for (int slot = 0; slot < set.Count; slot++)
            {
                int picture = tables.GetstageNormalRow(set[slot])!.imgset_id;
                _stageOfPicture.TryAdd((picture, ""), row.index);
                if (row.StageMode != E_GameMode.Normal)
                    continue;
                foreach (var (level, count) in new[]
                {
                    ("e", row.diff_easyList[slot]), ("h", row.diff_hardList[slot]), ("vh", row.diff_veryHardList[slot]),
                })
                {
                    if (count > 0)
                        _stageOfPicture.TryAdd((picture, level), row.index);
                }
            }
        }
    }
}
