using System.Text.Json;
using System.Xml.Linq;

namespace Tessel.Bake;

/// <summary>The small ready-made drawings that come from the props package.</summary>
sealed class PropLibrary(Workspace workspace)
{
    const string PackageFile = "node_modules/@iconify-json/fluent-emoji-flat/icons.json";
    const int Suggestions = 8;

    readonly Lazy<Dictionary<string, string>> _bodies = new(() =>
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(workspace.Asset(PackageFile)));
        return json.RootElement.GetProperty("icons").EnumerateObject()
            .ToDictionary(icon => icon.Name, icon => icon.Value.GetProperty("body").GetString()!);
    });

    public bool Has(string name) => _bodies.Value.ContainsKey(name);

    public SvgSource Get(string name) => new($"prop/{name}", XElement.Parse($"<svg>{_bodies.Value[name]}</svg>"));

    /// <summary>Says that there is no such prop, and names some that share a word with it.</summary>
    public string Unknown(string name)
    {
        string[] words = name.Split('-', StringSplitOptions.RemoveEmptyEntries);
        string[] near = [.. _bodies.Value.Keys
            .Where(known => words.Any(known.Contains))
            .OrderByDescending(known => known.Split('-').Intersect(words).Count())
            .ThenBy(known => known.Length)
            .Take(Suggestions)];
        return $"there is no prop \"{name}\"" + (near.Length > 0 ? $"; there are {string.Join(", ", near)}" : "");
    }
}
