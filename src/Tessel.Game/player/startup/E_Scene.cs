namespace Tessel.Game;

/// <summary>The play area on show. The start-up and the title count as the lobby.</summary>
public enum E_Scene
{
    NONE = -1,
    Lobby,
    InGame,
}
