namespace Tessel.Engine;

/// <summary>Content that the game cannot do without is missing or damaged. The message names the file and the harm.</summary>
public sealed class DamagedContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What is wrong with a file that could not be read, to follow its name.</summary>
    internal static string Describe(Exception failure) =>
        failure is FileNotFoundException or DirectoryNotFoundException ? "is missing." : $"cannot be read: {Log.Describe(failure)}";
}
