namespace Tessel.Game;

/// <summary>How a stage is played. The tables store these numbers.</summary>
public enum E_GameMode
{
    NONE = -1,
    Normal = 11,
    Focus = 12,
    Scratch = 13,
    Speed = 14,
    Camera = 15,
    Rotation = 21,
    Pair = 22,
    Sameness = 23,
}
