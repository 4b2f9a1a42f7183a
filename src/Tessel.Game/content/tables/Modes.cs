namespace Tessel.Game;

/// <summary>The play modes, with the values that the tables store.</summary>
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

/// <summary>The tiles of a Rotation picture.</summary>
public enum E_RotationMode
{
    PCS_4 = 4,
    PCS_9 = 9,
    PCS_12 = 12,
}

/// <summary>The cards on each side of a Pair picture.</summary>
public enum E_SamePieceMode
{
    PCS_4 = 4,
    PCS_8 = 8,
    PCS_12 = 12,
}
