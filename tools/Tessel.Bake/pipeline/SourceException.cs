/*
 * Carries a list of mistakes out of the work that found them, so that Mistakes.Collect can gather
 * each one separately.
 */
namespace Tessel.Bake;

sealed class SourceException(IReadOnlyList<SourceError> errors) : Exception(string.Join('\n', errors))
{
    public SourceException(string file, int line, string reason)
        : this([new SourceError(file, line, reason)])
    {
    }

    public IReadOnlyList<SourceError> Errors { get; } = errors;

    /// <summary>
    /// Runs through the sequence once, and returns normally when it is empty.
    /// </summary>
    public static void ThrowIfAny(IEnumerable<SourceError> errors)
    {
        if (errors.ToList() is { Count: > 0 } found)
            throw new SourceException(found);
    }
}
