namespace Tessel.Bake;

/// <summary>
/// A piece of work that is done again only when one of its input files changes. It may give no files at all: then it is a
/// check. It reports mistakes by throwing <see cref="SourceException"/>.
/// </summary>
sealed record BakeJob(string Name, IReadOnlyList<string> Inputs, Func<IEnumerable<BakedFile>> Run);
