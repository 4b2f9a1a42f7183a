namespace Tessel.Bake;

/// <summary>A mistake in a source file. It prints in the form that the build and editors understand.</summary>
sealed record SourceError(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}({Line}): error BAKE: {Reason}";
}
