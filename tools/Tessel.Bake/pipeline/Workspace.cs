namespace Tessel.Bake;

/// <summary>A checkout of the game: where the sources are and where baked files go.</summary>
sealed record Workspace(string Root)
{
    public string Content => Path.Combine(Root, "artifacts", "content");
    public string Cache => Path.Combine(Root, "artifacts", "bake-cache");

    /// <summary>The checkout that the running program was built in.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tessel.slnx")))
                return new Workspace(folder.FullName);
        }
        throw new DirectoryNotFoundException("The baker runs inside a checkout of the game.");
    }

    public string Asset(string path) => Path.GetFullPath(Path.Combine(Root, "assets", path));

    /// <summary>The matching files anywhere under a folder of <c>assets/</c>, in a fixed order.</summary>
    public string[] Assets(string folder, string pattern) => Files(Asset(folder), pattern);

    /// <summary>
    /// The code in some folders of the checkout: a job lists it among its inputs, so that a new recipe bakes anew.
    /// </summary>
    public string[] Code(params string[] folders) => [.. folders.SelectMany(folder => Files(Path.Combine(Root, folder), "*.cs"))];

    public string Relative(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    public static string[] Files(string folder, string pattern = "*") =>
        Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];
}
