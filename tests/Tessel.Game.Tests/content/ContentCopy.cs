using System.Text;

namespace Tessel.Game.Tests;

/// <summary>The baked content with packs that a test may change. The rest are links, since the music is large.</summary>
sealed class ContentCopy : IDisposable
{
    public const string Data = "JsonData/Android", Screens = "AssetBundles/Android";

    static readonly string Baked = new HeadlessOptions().ContentFolder;

    readonly TemporaryFolder _folder = new();

    public ContentCopy()
    {
        Directory.CreateSymbolicLink(_folder["resources"], Path.Combine(Baked, "resources"));
        foreach (string packs in new[] { Data, Screens })
        {
            Directory.CreateDirectory(PathOf(packs));
            foreach (string file in Directory.GetFiles(Path.Combine(Baked, "streaming", packs)))
                File.CreateSymbolicLink(PathOf($"{packs}/{Path.GetFileName(file)}"), file);
        }
    }

    public string Folder => _folder.Path;

    public SessionOptions Options => new() { Host = new() { ContentFolder = _folder.Path }, AllowsErrors = true };

    public void Dispose() => _folder.Dispose();

    public void Edit(string file, Func<byte[], byte[]> edit) => Write(file, edit(File.ReadAllBytes(PathOf(file))));

    /// <summary>Rewrites one JSON asset of the data packs.</summary>
    public void EditData(string pack, string asset, Func<string, string> edit)
    {
        var open = ContentPack.Open(PathOf($"{Data}/{pack}"))!;
        var texts =
            from line in File.ReadLines(PathOf($"{Data}/{pack}.manifest"))
            where line.StartsWith("- ")
            let name = Path.GetFileNameWithoutExtension(line)
            let text = open.Load<TextAsset>(name)!.Text
            select ($"{name}.json", name == asset ? edit(text) : text);
        WritePack(pack, [.. texts]);
    }

    /// <summary>Rewrites one screen of the screens' packs.</summary>
    public void EditScreen(string pack, string screen, Func<string, string> edit) =>
        EditText($"{Screens}/{pack}", edit, $"{screen}{Template.Extension}");

    /// <summary>Rewrites a text file, or a text in a pack: the one of that file name, or the only one.</summary>
    public void EditText(string file, Func<string, string> edit, string? inPack = null)
    {
        if (!File.ReadAllBytes(PathOf(file)).AsSpan().StartsWith("\u000dTessel pack 1"u8))
        {
            Edit(file, bytes => Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(bytes))));
            return;
        }
        using var reader = new BinaryReader(File.OpenRead(PathOf(file)));
        reader.ReadString();
        var table = Enumerable.Range(0, reader.ReadInt32()).Select(_ => (Name: reader.ReadString(), Length: reader.ReadInt32()));
        var files = table.ToList().ConvertAll(entry => (entry.Name, Bytes: reader.ReadBytes(entry.Length)));
        reader.Dispose();
        Write(file, PackFile.Write(files.ConvertAll(entry => entry.Name == (inPack ?? files.Single().Name)
            ? (entry.Name, Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(entry.Bytes))))
            : entry)));
    }

    /// <summary>Rewrites a text of the built-in content, such as "map_files/001/001_e.json".</summary>
    public void EditResource(string file, Func<string, string> edit) =>
        Rewrite($"resources/{file}", bytes => Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(bytes))));

    /// <summary>Takes away a pack, such as "AssetBundles/Android/popuploading".</summary>
    public void Remove(string file) => File.Delete(PathOf(file));

    /// <summary>Damages a file of the content, such as "resources/fonts/latin.ttf", as it may come in a player's install.</summary>
    /// <returns>Its full path.</returns>
    public string Spoil(string file, Damage damage) => Rewrite(file, bytes => damage.Apply(bytes, file, seed: 1));

    /// <summary>A file of the copy's own, which can be changed in place without touching the baked one.</summary>
    /// <returns>Its full path.</returns>
    public string Own(string file) => Rewrite(file, bytes => bytes);

    /// <summary>Breaks the body of a file and leaves its head whole.</summary>
    public string Garble(string file) => Rewrite(file, Damages.Garble);

    /// <summary>Writes a file anew in folders of the copy's own, never through a link to the baked one; none takes it away.</summary>
    string Rewrite(string file, Func<byte[], byte[]?> change)
    {
        string folder = _folder.Path;
        foreach (string name in Path.GetDirectoryName(file)!.Split('/'))
            OwnFolder(folder = Path.Combine(folder, name));
        string path = _folder[file];
        byte[]? bytes = change(File.ReadAllBytes(path));
        File.Delete(path);
        if (bytes is not null)
            File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Registers a data pack with one asset, which is named like the pack and holds its name.</summary>
    public void AddPack(string name, params string[] dependencies)
    {
        WritePack(name, [($"{name}.json", name)]);
        SetAssetList(name, $"Assets/{name}/{name}.json");
        Register(name, dependencies);
    }

    public void SetAssetList(string pack, params string[] paths) => Write(
        $"{Data}/{pack}.manifest",
        Encoding.UTF8.GetBytes($"Assets:\n{string.Concat(paths.Select(path => $"- {path}\n"))}Dependencies: []\n"));

    public void Register(string name, params string[] dependencies)
    {
        var master = ContentPack.Open(PathOf($"{Data}/Android"))!.Load<PackManifest>(PackManifest.AssetName)!;
        master.packs.Add(new() { name = name, dependencies = dependencies });
        WritePack("Android", [(PackManifest.AssetName + PackManifest.Extension, JsonMapper.ToJson(master))]);
    }

    void WritePack(string pack, List<(string File, string Text)> assets) =>
        Write($"{Data}/{pack}", PackFile.Write(assets.ConvertAll(asset => (asset.File, Encoding.UTF8.GetBytes(asset.Text)))));

    void Write(string file, byte[] bytes)
    {
        // Writing through the link would change the real content.
        File.Delete(PathOf(file));
        File.WriteAllBytes(PathOf(file), bytes);
    }

    /// <summary>Puts a folder of links in place of a linked folder, so that one of its files can be written.</summary>
    static void OwnFolder(string folder)
    {
        if (new DirectoryInfo(folder).ResolveLinkTarget(returnFinalTarget: true) is not DirectoryInfo real)
            return;
        Directory.Delete(folder);
        Directory.CreateDirectory(folder);
        foreach (var entry in real.EnumerateFileSystemInfos())
        {
            string link = Path.Combine(folder, entry.Name);
            if (entry is DirectoryInfo)
                Directory.CreateSymbolicLink(link, entry.FullName);
            else
                File.CreateSymbolicLink(link, entry.FullName);
        }
    }

    string PathOf(string file) => _folder[$"streaming/{file}"];
}
