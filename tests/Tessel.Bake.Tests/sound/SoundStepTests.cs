/*
 * Tests the sound list that SoundStep bakes and the scores that the sounds are made from. Bake
 * plans the step for a workspace and runs the one job with the given name. Two tests use the real
 * workspace; the refusal test builds a small one in a temporary folder.
 */
using System.Text.Json.Nodes;
using Tessel.Game;

namespace Tessel.Bake.Tests;

public class SoundStepTests
{
    /// <summary>
    /// Single throws when no job or several have the name, or when the job does not give exactly
    /// one file.
    /// </summary>
    static BakedFile Bake(Workspace workspace, string job) =>
        new SoundStep().Plan(workspace).Single(j => j.Name == job).Run().Single();

    [Fact]
    public void The_sound_list_has_the_form_that_the_game_reads()
    {
        var groups = JsonNode.Parse(Bake(Workspace.Find(), "sound list").Bytes)!["arrSoundInfo"]!.AsArray();
        var lists = groups.ToDictionary(
            group => (string)group!["type"]!, group => group!["indexList"]!.AsArray().GetValues<string>());

        Assert.All(groups, group => Assert.NotEmpty((string)group!["path"]!));
        Assert.Contains(BGMFileName._bgm_Worldmap_01, lists["BGM"]);
        // An entry of indexList is a string that itself holds JSON, so the comparison is by exact
        // text, without spaces.
        Assert.Contains("""{"Name":"timer","Index":["timer"]}""", lists["Effect"]);
    }

    [Fact]
    public void A_name_without_a_score_and_a_score_without_a_name_are_refused()
    {
        using var folder = new TemporaryFolder();
        var workspace = new Workspace(folder.Path);
        Directory.CreateDirectory(workspace.Asset("sound/effects"));
        File.WriteAllText(workspace.Asset("sound/effects/timer.score"), "block C6");
        File.WriteAllText(workspace.Asset("sound/effects/stray.score"), "block C6");

        var refusal = Assert.Throws<SourceException>(() => Bake(workspace, "sound list"));

        var files = refusal.Errors.Select(error => Path.GetFileName(error.File)).ToHashSet();
        // Of the two scores written, only timer has a name in the list. stray has no name, while
        // booster and _bgm_sad are names without a score; other missing scores may be reported
        // too.
        Assert.Superset(new HashSet<string> { "stray.score", "booster.score", "_bgm_sad.score" }, files);
        Assert.DoesNotContain("timer.score", files);
    }

    /// <summary>A mistyped note nearly always shows as a semitone or a minor ninth that lingers against another part.</summary>
    [Fact]
    public void No_piece_holds_a_sour_interval()
    {
        const double PassingSeconds = 0.45;
        static double End(Note note) => note.Start + note.Tone.Seconds;

        // Pairs notes that differ by 1 or 13 semitones and so on, and measures how long both
        // sound. Asking for high above low takes each pair once. Notes of instruments without
        // waves are left out.
        Assert.Empty(
            from path in Workspace.Find().Assets("sound/music", "*.score")
            let notes = ScoreReader.Read(path, File.ReadAllText(path)).Notes.Where(note => note.Tone.Instrument.Waves.Length > 0)
            from low in notes
            from high in notes
            where high.Tone.From > low.Tone.From && (high.Tone.From - low.Tone.From) % Pitch.Octave == 1
            let start = Math.Max(low.Start, high.Start)
            where Math.Min(End(low), End(high)) - start > PassingSeconds
            select $"{Path.GetFileName(path)} at {start:0.0} s: {low.Tone.From} against {high.Tone.From}");
    }
}
