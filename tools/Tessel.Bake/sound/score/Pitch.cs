using System.Text.RegularExpressions;

namespace Tessel.Bake;

/// <summary>Pitches are counted in semitones, with middle C (C4) at 60.</summary>
static partial class Pitch
{
    public const int Octave = 12;
    const int ConcertA = 69;
    const double ConcertAHertz = 440;
    const string Keyboard = "C D EF G A B";

    public static double Hertz(double pitch) => ConcertAHertz * Math.Pow(2, (pitch - ConcertA) / Octave);

    /// <summary>The pitch of a name such as <c>F#4</c> or <c>Bb2</c>, or null when the text is none.</summary>
    public static int? Parse(string name)
    {
        if (!Name().IsMatch(name))
            return null;
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return (name[^1] - '0' + 1) * Octave + Keyboard.IndexOf(name[0]) + accidental;
    }

    [GeneratedRegex("^[A-G][#b]?[1-8]$")]
    private static partial Regex Name();
}
