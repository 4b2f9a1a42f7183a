namespace Tessel.Desktop;

/// <summary>Something about this machine keeps the game from running; the message is one line for the player.</summary>
sealed class LaunchException(string message) : Exception(message);
