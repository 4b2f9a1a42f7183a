using System.Text.Json;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>The built-in content, by path without extension.</summary>
public static class Resources
{
    static readonly PerRun<Dictionary<string, Sprite[]>> Sheets = new(() => []);

    /// <summary>Every sprite of a sheet; none when there is no such sheet. Its picture is decoded when it is shown.</summary>
    public static IReadOnlyList<Sprite> LoadSprites(string path)
    {
        if (!Sheets.Value.TryGetValue(path, out var sprites))
            Sheets.Value[path] = sprites = ReadSheet(PathOf(path + SheetFile.Extension));
        return sprites;
    }

    /// <summary>Whether a sheet has sprites and its picture opens as a picture; what does not is logged.</summary>
    /// <remarks>Only the picture's head is read, so that asking costs no decoding: one cut short passes here.</remarks>
    public static bool CanOpenSheet(string path)
    {
        if (LoadSprites(path) is not [var sprite, ..])
        {
            Log.Error($"The sheet {PathOf(path + SheetFile.Extension)} has no sprites.");
            return false;
        }
        string picture = Path.Combine(Path.GetDirectoryName(PathOf(path))!, sprite.Texture.Name);
        using var data = File.Exists(picture) ? SKData.Create(picture) : null;
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is { Info.Width: > 0, Info.Height: > 0 })
            return true;
        Log.Error($"The picture {picture} cannot be read.");
        return false;
    }

    /// <summary>A drawing of <c>assets/art</c>, such as "ui/ring".</summary>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    public static Sprite LoadArt(string name) =>
        LoadSprites($"art/{name}") is [var sprite, ..] ? sprite : throw new FileNotFoundException($"There is no drawing {name}.");

    /// <summary>A JSON text, or none. The loader keeps nothing of it, so there is nothing to release.</summary>
    public static string? LoadText(string path)
    {
        string file = PathOf($"{path}.json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>A screen that the markup declares with <c>resource</c>, ready to be cloned.</summary>
    public static Node LoadTemplate(string name) =>
        Template.Load(File.ReadAllBytes(PathOf($"screens/{name}{Template.Extension}")));

    internal static string PathOf(string file) => Path.Combine(App.ContentFolder, "resources", file);

    static Sprite[] ReadSheet(string file)
    {
        try
        {
            if (!File.Exists(file))
                return [];
            var sheet = SheetFile.Parse(File.ReadAllBytes(file));
            string picture = Path.Combine(Path.GetDirectoryName(file)!, sheet.Picture);
            var texture = new Texture(sheet.Picture, sheet.Width, sheet.Height, sheet.Density, () => SKData.Create(picture));
            return
            [
                .. from slice in sheet.Slices
                   let rect = new Rect(slice.X, sheet.Height - slice.Y - slice.Height, slice.Width, slice.Height)
                   select new Sprite(texture, rect, slice.Name) { Border = slice.Border },
            ];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Error($"The sheet {file} cannot be read: {failure.Message}");
            return [];
        }
    }
}
