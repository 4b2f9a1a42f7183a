using System.Text.Json;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>The built-in content, by path without extension.</summary>
public static class Resources
{
    static readonly PerRun<Dictionary<string, Sprite[]>> Sheets = new(() => []);
    static readonly PerRun<HashSet<string>> Damaged = new(() => []);

    /// <summary>Every sprite of a sheet; none when there is no such sheet. Its picture is decoded when it is shown.</summary>
    public static IReadOnlyList<Sprite> LoadSprites(string path)
    {
        if (!Sheets.Value.TryGetValue(path, out var sprites))
            Sheets.Value[path] = sprites = ReadSheet(PathOf(path + SheetFile.Extension));
        return sprites;
    }

    /// <summary>Whether a sheet has sprites and its whole picture can be drawn; what cannot is logged.</summary>
    /// <remarks>
    /// Its picture is decoded to tell, as a head that is whole says nothing of the rest: on another thread while the frames are
    /// drawn. See <see cref="Texture.Check"/>.
    /// </remarks>
    public static async Task<bool> CanOpenSheet(string path)
    {
        if (LoadSprites(path) is not [var sprite, ..])
        {
            Log.Error($"The sheet {PathOf(path + SheetFile.Extension)} has no sprites.");
            return false;
        }
        return await sprite.Texture.Check().ConfigureAwait(false) == PictureState.Whole;
    }

    /// <summary>A drawing of <c>assets/art</c>, such as "ui/ring".</summary>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    public static Sprite LoadArt(string name)
    {
        if (LoadSprites($"art/{name}") is [var sprite, ..])
            return sprite;
        string sheet = PathOf($"art/{name}{SheetFile.Extension}");
        string problem = !File.Exists(sheet) ? "is missing" : Damaged.Value.Contains(sheet) ? "is damaged" : "holds no drawing";
        throw new FileNotFoundException($"{sheet} {problem}.", sheet);
    }

    /// <summary>A JSON text, or none. The loader keeps nothing of it, so there is nothing to release.</summary>
    public static string? LoadText(string path)
    {
        string file = PathOf($"{path}.json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>A screen that the markup declares with <c>resource</c>, ready to be cloned.</summary>
    /// <exception cref="DamagedContentException">It is missing, or it or a drawing that it shows cannot be read.</exception>
    public static Node LoadTemplate(string name)
    {
        string file = PathOf($"screens/{name}{Template.Extension}");
        try
        {
            return Template.Load(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsDiskFailure())
        {
            throw new DamagedContentException($"{file} {DamagedContentException.Describe(failure)}", failure);
        }
    }

    /// <summary>A clone of the screen, or none when it cannot be had; that is logged in a line that names the file.</summary>
    /// <remarks>For a screen that the game can do without, such as an advert or a toast.</remarks>
    public static Node? TryCloneTemplate(string name)
    {
        try
        {
            return LoadTemplate(name).Clone();
        }
        catch (DamagedContentException damage)
        {
            Log.Error(damage.Message);
            return null;
        }
    }

    internal static string PathOf(string file) => Path.Combine(App.ContentFolder, "resources", file);

    /// <summary>A copy of the file in memory, or none when it cannot be read, which its decoding will tell.</summary>
    static SKData? ReadPicture(string file)
    {
        try
        {
            return NativeFile.Read(file);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            return null;
        }
    }

    static Sprite[] ReadSheet(string file)
    {
        try
        {
            if (!File.Exists(file))
                return [];
            var sheet = SheetFile.Parse(File.ReadAllBytes(file));
            string picture = Path.Combine(Path.GetDirectoryName(file)!, sheet.Picture);
            var texture = new Texture(picture, sheet.Width, sheet.Height, sheet.Density, () => ReadPicture(picture));
            return
            [
                .. from slice in sheet.Slices
                   let rect = new Rect(slice.X, sheet.Height - slice.Y - slice.Height, slice.Width, slice.Height)
                   select new Sprite(texture, rect, slice.Name) { Border = slice.Border },
            ];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            Log.Error($"The sheet {file} cannot be read: {Log.Describe(failure)}");
            Damaged.Value.Add(file);
            return [];
        }
    }
}
