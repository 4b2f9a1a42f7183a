/*
 * Runs the game on a copy of its content in which one start-up file is spoiled, and checks how it
 * ends or goes on. The two data properties pair files with kinds of damage for the theory about
 * fatal files, while the other tests cover damage that the game survives and a Latin font that can
 * no longer draw. xUnit makes a new instance for each case, so the data folder and the content
 * copy are fresh, and both are disposed after it. Content is spoiled before its session is made,
 * except where fonts are cut under a running game.
 */
using static Tessel.Game.MyInfo.LocalizationProperties;
using static Tessel.Game.Tests.ContentCopy;

namespace Tessel.Game.Tests;

/// <summary>
/// A file that the start-up reads before the title, damaged: the game ends with one line that names the file, logged, and the
/// save is left as it was. One that it can do without is named in the log, and the game plays on.
/// </summary>
public sealed class StartUpDamageTests : IDisposable
{
    const string Fonts = "resources/fonts";

    readonly TemporaryFolder _data = new();
    readonly ContentCopy _content = new();

    /// <summary>
    /// Saves and logs go to the temporary folder, so the test can read them by path. The options
    /// are built anew at each read.
    /// </summary>
    SessionOptions Install => (Profiles.At(12) with { Host = _content.Options.Host }).In(_data.Path).AllowingErrors();

    public static TheoryData<string, Damage> Packs => EachDamage(
        $"streaming/{Data}/Android", $"streaming/{Data}/jsontable", $"streaming/{Data}/jsoncommon",
        $"streaming/{Data}/jsontable.manifest", $"streaming/{Data}/jsoncommon.manifest", $"streaming/{Screens}/Android");

    public static TheoryData<string, Damage> Resources =>
        EachDamage($"{Fonts}/latin.ttf", "resources/art/title/scene.sheet", "resources/screens/Scene.screen");

    public void Dispose()
    {
        _data.Dispose();
        _content.Dispose();
    }

    [Theory]
    [MemberData(nameof(Packs))]
    [MemberData(nameof(Resources))]
    public void A_file_that_the_start_up_needs_ends_the_game_with_one_line_that_names_it(string file, Damage damage)
    {
        // The path that comes back is the one the failure has to name.
        string path = _content.Spoil(file, damage);
        using var game = new Session(Install);
        // Read after the constructor but before the test runs a frame, so the later comparison
        // covers what the game writes on its way to quitting.
        string saved = File.ReadAllText(_data[Preferences.FileName]);

        game.Host.RunUntil(() => game.Host.HasQuit);

        string failure = game.Host.Runtime.Failure!;
        Assert.StartsWith(TesselGame.CannotGoOn, failure);
        Assert.Contains(path, failure);
        Assert.DoesNotContain('\n', failure);
        // The failure is the text sought and the log is what is searched, so the whole line has to
        // be in the log.
        Assert.Contains(failure, File.ReadAllText(_data["logs/errors.log"]));
        Assert.Equal(saved, File.ReadAllText(_data[Preferences.FileName]));
    }

    /// <summary>
    /// The last column is both the expected number of fallback messages and the sign of a fallback:
    /// only the Korean font with Korean as the language gives 1, and Japanese stays Japanese.
    /// </summary>
    [Theory]
    [InlineData("korean", "en", 0)]
    [InlineData("japanese", "en", 0)]
    [InlineData("korean", "ko", 1)]
    [InlineData("japanese", "ja", 0)]
    public void A_damaged_font_of_another_script_is_named_and_the_game_plays_on(string font, string language, int inEnglish)
    {
        foreach (var damage in Enum.GetValues<Damage>())
        {
            // Each pass needs its own copy, or the damage of the pass before would still be in it.
            using var content = new ContentCopy();
            string path = content.Spoil($"{Fonts}/{font}.ttf", damage);

            var install = Profiles.At(12) with { Host = content.Options.Host, AllowsErrors = true, Language = language };
            using var game = Session.InLobby(install);
            game.Host.Capture();

            Assert.Contains(game.Host.Errors, error => error.StartsWith($"The font {path} is"));
            Assert.Equal(inEnglish, game.Host.Errors.Count(error => error.Contains("the game is in English")));
            Assert.Equal(inEnglish == 1 ? E_LanguageIndex.ENG : DeviceLanguage, currentLanguage);
        }
    }

    [Fact]
    public void A_Latin_font_cut_in_half_draws_nothing_so_it_ends_the_game()
    {
        // The failure is read straight after the constructor, with no frame run by the test, so
        // the font has to be tried by then.
        string path = _content.Spoil($"{Fonts}/latin.ttf", Damage.CutInHalf);
        using var game = new Session(_content.Options);

        Assert.Equal($"{TesselGame.CannotGoOn}The font {path} is damaged: it cannot draw Aa0.", game.Host.Runtime.Failure);
    }

    [Fact]
    public void A_picture_cut_short_is_named_and_its_screen_still_shows()
    {
        // The sheet beside this picture is among the files that end the game; the picture itself
        // is not.
        string path = _content.Spoil("resources/art/title/scene.jpg", Damage.CutInHalf);
        using var game = Session.OnTitle(Profiles.New with { Host = _content.Options.Host, AllowsErrors = true });

        game.Host.Capture();

        Assert.Contains($"The picture {path} is cut short or damaged, so only a part of it can be shown.", game.Host.Errors);
        Assert.Null(game.Host.Runtime.Failure);
    }

    [Fact]
    public void Fonts_cut_short_under_the_running_game_change_nothing_of_what_it_draws()
    {
        // The settings draw letters that the lobby has not, which are read from the fonts only then.
        string[] paths = [.. Font.BuiltInNames.Select(name => _content.Own($"{Fonts}/{name}.ttf"))];
        using var game = Session.InLobby(Profiles.At(12) with { Host = _content.Options.Host });
        game.Host.Capture();

        foreach (string path in paths)
        {
            // OpenWrite does not truncate, so the length read next is the full one and the first
            // half of the font stays. Each handle is closed before the next font is opened.
            using var file = File.OpenWrite(path);
            file.SetLength(file.Length / 2);
        }
        game.TapInLobby("TopUI/setting_icon");
        game.WaitFor<PopupSetting>();
        game.Host.Capture();

        Assert.Null(game.Host.Runtime.Failure);
    }

    static TheoryData<string, Damage> EachDamage(params string[] files)
    {
        var cases = new TheoryData<string, Damage>();
        // Each file is paired with each value of Damage, so three files and two kinds of damage
        // would give six rows.
        foreach (string file in files)
            Array.ForEach(Enum.GetValues<Damage>(), damage => cases.Add(file, damage));
        return cases;
    }
}
