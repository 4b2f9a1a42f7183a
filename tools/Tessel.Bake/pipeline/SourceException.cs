namespace Tessel.Bake;

/// <summary>A mistake in a source file. It prints in the form that the build and editors understand.</summary>
sealed record SourceError(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}({Line}): error BAKE: {Reason}";
}

sealed class SourceException(IReadOnlyList<SourceError> errors) : Exception(string.Join('\n', errors))
{
    public SourceException(string file, int line, string reason)
        : this([new SourceError(file, line, reason)])
    {
    }

    public IReadOnlyList<SourceError> Errors { get; } = errors;

    public static void ThrowIfAny(IEnumerable<SourceError> errors)
    {
        if (errors.ToList() is { Count: > 0 } found)
            throw new SourceException(found);
    }
}
