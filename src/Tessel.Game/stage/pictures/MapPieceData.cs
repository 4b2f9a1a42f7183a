namespace Tessel.Game;

public enum E_Level
{
    EASY,
    HARD,
    VERY_HARD,
}

/// <summary>In picture pixels; (x, y) is the top-left corner, with y downward.</summary>
public sealed class MapPiecePositionData
{
    public int w, h, x, y;
}

/// <summary>Where the pieces of one level lie on their picture.</summary>
public sealed class MapPieceData
{
    public string filename = "";
    public List<MapPiecePositionData> list = [];

    Dictionary<string, MapPiecePositionData>? piecePosData;

    /// <summary>Keys each piece by the name of its sprite.</summary>
    public void InitData() => piecePosData = list.Index().ToDictionary(piece => $"{filename}_{piece.Index}", piece => piece.Item);

    public Rect GetSpriteRectData(string spriteName)
    {
        if (piecePosData is null)
            InitData();
        var piece = piecePosData![spriteName];
        return new Rect(piece.x, piece.y, piece.w, piece.h);
    }

    public Rect GetSpriteRectData(Sprite sprite) => GetSpriteRectData(sprite.Name);
}
