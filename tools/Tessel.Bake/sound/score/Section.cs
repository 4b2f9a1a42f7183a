/*
 * Turns the words of a part into timed notes. Play stretches the part over the section's bars,
 * cuts its steps into slots, and ends a note where the next slot that is not a hold begins; Strike
 * then finds the pitches in the chord at that step. Parts share _steps, which in free time grows
 * with the longest, so End is final only after the last part has been played.
 */
namespace Tessel.Bake;

/// <summary>A stretch of a score: a row of chords, and the parts that play over them together.</summary>
/// <param name="chords">For each bar, the chords that share it evenly. Without any, the section is in free time.</param>
sealed class Section(Meter meter, double start, int[][][] chords)
{
    const double SoftLevel = 0.5;

    int _steps = chords.Length * meter.StepsInBar;

    public double End => start + meter.Seconds(_steps);

    public List<Note> Play(Voice voice, Word[] part)
    {
        var steps = chords.Length > 0 ? FillBars(part) : part;
        // A filled part has exactly as many steps as the chords, so this changes something only in
        // free time, where _steps starts at 0.
        _steps = Math.Max(_steps, steps.Length);

        var slots = steps.SelectMany(Subdivide).ToList();
        if (slots[0].Word.Text == "-")
            throw slots[0].Word.Mistake("There is no note to hold.");

        // A rest stays in the list, since it must end the note before it: "1 - . 2" has onsets at
        // 0, 2 and 3, and ends at 2, 3 and 4.
        var onsets = slots.FindAll(slot => slot.Word.Text != "-");
        var ends = onsets.Skip(1).Select(slot => slot.Step).Append(steps.Length);
        return [.. onsets.Zip(ends, (slot, end) => Strike(voice, slot.Word, slot.Step, end)).SelectMany(notes => notes)];
    }

    Word[] FillBars(Word[] part)
    {
        var bars = Word.Bars(part).ToList();
        if (bars.Find(bar => bar.Length != meter.StepsInBar) is { } uneven)
            throw uneven[0].Mistake($"A bar has {uneven.Length} steps, not {meter.StepsInBar}.");
        if (chords.Length % bars.Count != 0)
            throw part[0].Mistake($"A part of {bars.Count} bars does not fit a section of {chords.Length}.");
        return [.. Enumerable.Range(0, chords.Length).SelectMany(bar => bars[bar % bars.Count])];
    }

    static IEnumerable<(Word Word, double Step)> Subdivide(Word word, int step)
    {
        var shares = word.Split(',');
        return shares.Select((share, index) => (share, step + (double)index / shares.Length));
    }

    IEnumerable<Note> Strike(Voice voice, Word word, double step, double endStep)
    {
        if (word.Text == ".")
            yield break;

        double level = voice.Level * meter.Stress(step);
        if (word.Text is ['(', .. var inside, ')'])
            (word, level) = (word with { Text = inside }, level * SoftLevel);

        // Rounded, so that equal notes are equal tones and are synthesised once.
        double seconds = Math.Round(meter.Seconds(endStep) - meter.Seconds(step), 4);
        // "1+3>5" gives two notes, a steady 1 and a glide from 3 to 5, both ends taken from the
        // chord of the starting step.
        foreach (var glide in word.Split('+').Select(note => note.Split('>')))
        {
            int from = PitchAt(glide[0], step) + voice.Shift, to = PitchAt(glide[^1], step) + voice.Shift;
            yield return new Note(new Tone(voice.Instrument, from, to, seconds), start + meter.Seconds(step), level, voice.Pan);
        }
    }

    int PitchAt(Word word, double step)
    {
        if (!int.TryParse(word.Text, out int place))
            return word.AsPitch();
        if (chords.Length == 0)
            throw word.Mistake($"There is no chord to take note {place} from.");

        var bar = chords[(int)step / meter.StepsInBar];
        // With 8 steps and 2 chords to a bar, step 3.5 gives 0.875, the first chord, and step 4
        // gives 1, the second.
        var chord = bar[(int)(step % meter.StepsInBar * bar.Length / meter.StepsInBar)];
        return place >= 1 && place <= chord.Length ? chord[place - 1] : throw word.Mistake($"The chord has no note {place}.");
    }
}
