namespace Tessel.Game;

/// <summary>One picture: the whole of it, and its replacement pieces, whose sprites are named like "001_e_3".</summary>
/// <param name="_mapString">The map number, in at least three digits.</param>
/// <remarks>Each part is read when it is first asked for: a screen that shows only the whole picture reads no piece.</remarks>
public sealed class MapDataFile(string _mapString)
{
    readonly Lazy<Dictionary<string, Sprite>> _sprites = new(() => GetMapSpriteList(_mapString));
    readonly Lazy<MapPieceData> _easy = new(() => GetMapEasyData(_mapString)),
        _hard = new(() => GetMapHardData(_mapString)),
        _veryHard = new(() => GetMapVeryHardData(_mapString));

    public Dictionary<string, Sprite> spriteDicList => _sprites.Value;
    public MapPieceData easyData => _easy.Value;
    public MapPieceData hardData => _hard.Value;
    public MapPieceData VeryHardData => _veryHard.Value;

    public static Dictionary<string, Sprite> GetMapSpriteList(string map) =>
        Resources.LoadSprites($"map_files/{map}/{map}").ToDictionary(sprite => sprite.Name);

    public static MapPieceData GetMapEasyData(string map) => ReadLevel(map, E_Level.EASY);

    public static MapPieceData GetMapHardData(string map) => ReadLevel(map, E_Level.HARD);

    public static MapPieceData GetMapVeryHardData(string map) => ReadLevel(map, E_Level.VERY_HARD);

    /// <summary>Whether the whole picture can be drawn, told by decoding it; elsewhere while the frames are drawn.</summary>
    public Task<bool> CanDraw() => Resources.CanOpenSheet($"map_files/{_mapString}/{_mapString}");

    /// <summary>
    /// Whether its sheet and its three levels can be read, and every piece that a level lists is on the sheet. What cannot is
    /// logged.
    /// </summary>
    public bool CanBeRead()
    {
        string? missing = spriteDicList.ContainsKey($"{_mapString}_o") ? null : $"{_mapString}_o";
        string name = "";
        try
        {
            foreach (var level in (E_Level[])[E_Level.EASY, E_Level.HARD, E_Level.VERY_HARD])
            {
                name = $"{_mapString}_{LetterOf(level)}";
                var data = DataOf(level);
                if (data.filename != name || data.list is null)
                    throw new DataError("It is not the file of its picture.");
                for (int number = 0; number < data.list.Count && missing is null; number++)
                    missing = spriteDicList.ContainsKey($"{name}_{number}") ? null : $"{name}_{number}";
            }
        }
        catch (Exception failure) when (failure is DataError or System.Text.Json.JsonException)
        {
            QVDebug.LogError($"The file map_files/{_mapString}/{name}.json cannot be read: {Log.Describe(failure)}");
            return false;
        }
        if (missing is not null)
            QVDebug.LogError($"The sheet map_files/{_mapString}/{_mapString}.sheet has no piece {missing}.");
        return missing is null;
    }

    public static int PieceNumberOf(Sprite piece) => int.Parse(piece.Name.Split('_')[2]);

    public Sprite GetOrignalSpriteImage() => GetSpriteImageByImageName($"{_mapString}_o");

    /// <summary>For a screen that only shows the picture: none, logged, when its sheet cannot be read.</summary>
    public Sprite? OriginalOrNone()
    {
        var whole = spriteDicList.GetValueOrDefault($"{_mapString}_o");
        if (whole is null)
            QVDebug.LogError($"The sheet map_files/{_mapString}/{_mapString}.sheet has no whole picture to show.");
        return whole;
    }

    public Sprite GetSpriteImageByImageName(string name) => spriteDicList[name];

    public Sprite GetPiece(E_Level level, int number) => GetSpriteImageByImageName($"{_mapString}_{LetterOf(level)}_{number}");

    /// <summary>At most so many distinct pieces, drawn at random.</summary>
    /// <param name="passList">Numbers of pieces to leave out.</param>
    public List<Sprite> GetSpriteImageByLevel(E_Level level, int count, IEnumerable<int>? passList = null)
    {
        // Plain loops: a query over numbers would first be compiled in the middle of a stage's opening frame.
        var passed = passList as ICollection<int> ?? [.. passList ?? []];
        List<int> candidates = [];
        for (int number = 0; number < PieceCountOf(level); number++)
        {
            if (!passed.Contains(number))
                candidates.Add(number);
        }
        return QVUtility.GetRandomIntList(candidates.Count, Math.Min(count, candidates.Count))
            .ConvertAll(i => GetPiece(level, candidates[i]));
    }

    public Rect GetSpriteRectData(string spriteName) =>
        (spriteName.Split('_')[1] switch { "e" => easyData, "h" => hardData, _ => VeryHardData }).GetSpriteRectData(spriteName);

    public Rect GetSpriteRectData(Sprite sprite) => GetSpriteRectData(sprite.Name);

    /// <param name="area">In picture pixels, y downward.</param>
    public Sprite Crop(Rect area)
    {
        var sheet = GetOrignalSpriteImage().Texture;
        return new Sprite(sheet, area with { Y = sheet.Height - area.Y - area.Height }) { Pivot = new(0, 1) };
    }

    static string LetterOf(E_Level level) => level switch { E_Level.EASY => "e", E_Level.HARD => "h", _ => "vh" };

    /// <summary>As many as the level's file lists, which may be more than every picture has.</summary>
    int PieceCountOf(E_Level level) => DataOf(level).list.Count;

    MapPieceData DataOf(E_Level level) => level switch { E_Level.EASY => easyData, E_Level.HARD => hardData, _ => VeryHardData };

    static MapPieceData ReadLevel(string map, E_Level level)
    {
        string path = $"map_files/{map}/{map}_{LetterOf(level)}";
        var data = JsonMapper.FromJson<MapPieceData>(Resources.LoadText(path) ?? throw new DataError($"There is no {path}."));
        data.InitData();
        return data;
    }
}
