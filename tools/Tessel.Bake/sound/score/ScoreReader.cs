/*
 * Turns a score's text into notes timed in seconds. Read hands the lines in order to ReadLine,
 * where a statement changes the reader's state or, through Play, adds notes to the current
 * section. Order matters, since a part sees only the phrases, mix and section set above it.
 * Mistakes are gathered line by line and thrown together at the end, so a Score comes only from a
 * text without them.
 */
namespace Tessel.Bake;

/// <summary>Reads the score format that <c>assets/sound/README.md</c> describes.</summary>
sealed class ScoreReader
{
    readonly Dictionary<string, Word[]> _phrases = [];
    readonly Dictionary<string, int[]> _chords = [];
    readonly Dictionary<Instrument, Voice> _mix = [];
    readonly List<Note> _notes = [];
    Meter _meter = new();
    Section? _section;
    /// <summary>
    /// These belong to the whole score, so the last value given holds for all of its notes.
    /// </summary>
    double _room = 0.2, _level = 1;

    public static Score Read(string file, string text)
    {
        var reader = new ScoreReader();
        var errors = new List<SourceError>();
        foreach (var line in Word.Lines(file, text))
        {
            try
            {
                reader.ReadLine(line[0], line[1..]);
            }
            catch (SourceException mistake)
            {
                errors.AddRange(mistake.Errors);
            }
        }
        // Several lines that play the same faulty phrase can report the same word, so repeats are
        // dropped.
        SourceException.ThrowIfAny(errors.Distinct());

        return reader is { _section: { } last, _notes.Count: > 0 }
            ? new Score(reader._notes, last.End, reader._room, reader._level)
            : throw new SourceException(file, 1, "The score has no notes.");
    }

    void ReadLine(Word head, Word[] rest)
    {
        switch (head.Text, rest)
        {
            case ("tempo", [var tempo]):
                _meter = _meter with { Tempo = tempo.AsNumber(30, 1200) };
                break;
            case ("meter", [var beats, var steps]):
                _meter = _meter with { BeatsInBar = (int)beats.AsNumber(1, 12), StepsInBeat = (int)steps.AsNumber(1, 8) };
                break;
            case ("swing", [var swing]):
                _meter = _meter with { Swing = swing.AsNumber(0, 0.5) };
                break;
            case ("room", [var room]):
                _room = room.AsNumber(0, 1);
                break;
            case ("level", [var level]):
                _level = level.AsNumber(0.4, 1);
                break;
            case ("mix", [var name, var level, var pan]):
                _mix[name.AsInstrument()] = new Voice(name.AsInstrument(), level.AsNumber(0.01, 4), pan.AsNumber(-1, 1));
                break;
            case ("chord", [var name, _, ..]):
                _chords[name.Text] = [.. rest[1..].Select(note => note.AsPitch())];
                break;
            case ("phrase", [var name, _, ..]):
                // A phrase given again grows by the new words, whereas a chord given again is
                // replaced. Words are expanded here, so a phrase can use those above it, but later
                // additions to them do not reach it.
                _phrases[name.Text] = [.. _phrases.GetValueOrDefault(name.Text, []), .. Expand(rest[1..])];
                break;
            case ("section", _):
                // Starts where the section before it ends and takes the meter as it stands now; a
                // later tempo, meter or swing waits for the next section.
                _section = new Section(_meter, _section?.End ?? 0, [.. Word.Bars(Expand(rest)).Select(Chords)]);
                break;
            case (_, [{ Text: "up" or "down" } way, _, ..]):
                Play(head, rest[1..], way.Text == "up" ? Pitch.Octave : -Pitch.Octave);
                break;
            case (_, [_, ..]) when Instruments.ByName.ContainsKey(head.Text):
                Play(head, rest, shift: 0);
                break;
            default:
                throw head.Mistake($"'{head.Text}' is no statement or instrument, or has the wrong number of values.");
        }
    }

    void Play(Word name, Word[] part, int shift)
    {
        var voice = _mix.GetValueOrDefault(name.AsInstrument()) ?? new Voice(name.AsInstrument());
        // A part that comes before any section opens one at 0 without chords, and the next section
        // starts at its end.
        _section ??= new Section(_meter, start: 0, chords: []);
        _notes.AddRange(_section.Play(voice with { Shift = shift }, Expand(part)));
    }

    /// <summary>
    /// One pass is enough, since stored phrases are already expanded; a word that names no phrase
    /// stands for itself.
    /// </summary>
    Word[] Expand(Word[] words) => [.. words.SelectMany(word => _phrases.GetValueOrDefault(word.Text, [word]))];

    int[][] Chords(Word[] bar) =>
        [.. bar.Select(name => _chords.GetValueOrDefault(name.Text) ?? throw name.Mistake($"There is no chord '{name.Text}'."))];
}
