/*
 * Tests how ScoreReader turns the text of a score into timed notes, and where it reports mistakes.
 * Each score is the common header followed by a few lines, and Notes reduces the result to pitch,
 * start and length.
 */
namespace Tessel.Bake.Tests;

public class ScoreReaderTests
{
    const string Header = "tempo 60\nmeter 2 1\nchord C C3 E3\nchord G G2 B2\n";

    static IEnumerable<(int Pitch, double Start, double Seconds)> Notes(string text) =>
        ScoreReader.Read("test", text).Notes.Select(note => (note.Tone.From, note.Start, note.Tone.Seconds));

    /// <summary>
    /// Bb2 shares the step at 3 with F#4, so it starts at 3.5 and lasts 0.5 + 1 s with the hold. A
    /// # standing alone starts a comment, so D4 is not played.
    /// </summary>
    [Fact]
    public void Steps_are_held_rested_shared_and_stacked() =>
        Assert.Equal(
            [(60, 0, 2), (66, 3, 0.5), (46, 3.5, 1.5), (69, 5, 1), (72, 5, 1)],
            Notes(Header + "flute C4 - . F#4,(Bb2) - A4+C5 # D4"));

    /// <summary>
    /// The second bar changes from C to G halfway, so figure 2 gives E3 (52) in the first bar but
    /// B2 (47) in the second.
    /// </summary>
    [Fact]
    public void A_figure_repeats_through_its_section_and_follows_the_chords() =>
        Assert.Equal(
            [(48, 0, 1), (52, 1, 1), (48, 2, 1), (47, 3, 1), (55, 4, 1), (59, 5, 1)],
            Notes(Header + "phrase walk 1\nphrase walk 2 |\nsection C | C G |\nbass walk\nsection G |\nbass up walk"));

    [Fact]
    public void Swing_delays_every_second_step() =>
        Assert.Equal([(60, 0, 1.25), (62, 1.25, 0.75), (64, 2, 1.25)], Notes(Header + "swing 0.25\nflute C4 D4 E4"));

    [Theory]
    [InlineData("tuba C4", 5, "'tuba'")]
    [InlineData("tempo fast", 5, "'fast'")]
    [InlineData("flute - C4", 5, "no note to hold")]
    [InlineData("flute 1", 5, "no chord")]
    [InlineData("section F |", 5, "no chord 'F'")]
    [InlineData("section C | G", 5, "no bar line")]
    [InlineData("section C |\nflute 1 3 |", 6, "no note 3")]
    [InlineData("section C |\nflute 1 2 1 |", 6, "3 steps, not 2")]
    [InlineData("section C | G | C |\nflute 1 2 | 2 1 |", 6, "does not fit")]
    [InlineData("phrase tune C4 H4 |\nsection C |\nflute tune\npiano tune", 5, "'H4'")]
    [InlineData("flute . .", 1, "no notes")]
    public void A_mistake_is_reported_once_where_it_was_written(string text, int line, string reason)
    {
        // The faulty phrase "tune" is played by two instruments, yet must give a single error, at
        // its own line.
        var error = Assert.Single(Assert.Throws<SourceException>(() => Notes(Header + text)).Errors);
        Assert.Equal(("test", line), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }
}
