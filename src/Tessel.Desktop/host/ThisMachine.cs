/*
 * Tells the game about the computer it runs on: the usual place for progress, and a description
 * built from the system, the display scale, the player's locale and an id for the data folder.
 */
using System.Runtime.InteropServices;

namespace Tessel.Desktop;

static class ThisMachine
{
    const float PlainDotsPerInch = 96;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; DataFolderLock.Take
    /// creates it.
    /// </summary>
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public static DeviceInfo Describe(string dataFolder, float displayScale)
    {
        var (language, country) = PreferredLocale();
        return new DeviceInfo
        {
            Platform = Platform.Desktop,
            OperatingSystem = RuntimeInformation.OSDescription,
            Id = IdOf(dataFolder),
            DotsPerInch = PlainDotsPerInch * displayScale,
            Language = language.ToLowerInvariant(),
            Country = country.ToUpperInvariant(),
        };
    }

    /// <summary>Each data folder is a player of its own. FNV-1a, since the library's hashes need OpenSSL.</summary>
    static string IdOf(string dataFolder)
    {
        const ulong Basis = 14695981039346656037, Prime = 1099511628211;
        // The line break keeps the name and the path apart, so "ab" with "c" differs from "a" with
        // "bc". Another path to the same folder gives another id.
        string place = $"{Environment.MachineName}\n{dataFolder}";
        return place.Aggregate(Basis, (hash, letter) => (hash ^ letter) * Prime).ToString("x16");
    }

    static (string Language, string Country) PreferredLocale()
    {
        // The strings belong to this list, so Read copies them before it is freed.
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? Read(locales[0]) : ("en", "");

        static unsafe (string, string) Read(SDL_Locale locale) =>
            (PtrToStringUTF8(locale.language) ?? "en", PtrToStringUTF8(locale.country) ?? "");
    }
}
