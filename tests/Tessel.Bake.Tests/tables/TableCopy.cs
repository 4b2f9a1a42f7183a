using System.Text.Json.Nodes;

namespace Tessel.Bake.Tests;

/// <summary>A copy of the game's tables and texts that a test may edit.</summary>
sealed class TableCopy : IDisposable
{
    readonly TemporaryFolder _folder = new();

    public TableCopy()
    {
        var game = Workspace.Find();
        string[] files = [.. game.Assets("tables", "*.csv"), .. StringTable.Files(game), .. FontFiles.Shipped(game)];
        foreach (string path in files)
            ContentFolder.Write(Path.Combine(Workspace.Root, game.Relative(path)), File.ReadAllBytes(path));
    }

    public Workspace Workspace => new(_folder.Path);

    /// <summary>Rewrites the row whose first cell is the key, and gives its line number.</summary>
    public int Replace(string file, string key, string cells)
    {
        string path = Workspace.Asset($"{file}.csv");
        string[] lines = File.ReadAllLines(path);
        int index = Array.FindIndex(lines, line => line.StartsWith($"{key},"));
        lines[index] = $"{key},{cells}";
        File.WriteAllLines(path, lines);
        return index + 1;
    }

    /// <summary>The rows of each table by id.</summary>
    public Dictionary<string, Dictionary<int, JsonNode>> Bake() => (
        from job in new TableStep().Plan(Workspace)
        from file in job.Run()
        let table = Path.GetFileNameWithoutExtension(file.Path)
        let rows = JsonNode.Parse(file.Bytes)![$"list{table}Row"]!.AsArray()
        select (table, rows.ToDictionary(row => (int)row!["id"]!, row => row!))).ToDictionary();

    public void Dispose() => _folder.Dispose();
}
