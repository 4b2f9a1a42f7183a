namespace Tessel.Engine;

public static class Disk
{
    /// <returns>Whether the disk allowed it; if not, that is logged.</returns>
    public static bool Try(string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            Log.Error($"{path} cannot be used: {failure.Message}");
            return false;
        }
    }

    /// <summary>Whether the exception is one of the ways in which a disk says no.</summary>
    public static bool IsDiskFailure(this Exception failure) => failure is IOException or UnauthorizedAccessException;
}
