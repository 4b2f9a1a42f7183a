namespace Tessel.Bake;

/// <summary>A word of a score. It remembers where it was written, however far a phrase carries it.</summary>
sealed record Word(string Text, string File, int Line)
{
    /// <summary>The words of every line that has any, without comments.</summary>
    public static IEnumerable<Word[]> Lines(string file, string text) =>
        text.Split('\n')
            .Select((line, index) => line
                .Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => !word.StartsWith('#'))
                .Select(word => new Word(word, file, index + 1))
                .ToArray())
            .Where(words => words.Length > 0);

    public SourceException Mistake(string reason) => new(File, Line, reason);

    public Word[] Split(char separator) => [.. Text.Split(separator).Select(part => this with { Text = part })];

    public int AsPitch() => Pitch.Parse(Text) ?? throw Mistake($"'{Text}' is neither a note nor a phrase.");

    public double AsNumber(double least, double most) =>
        double.TryParse(Text, out double number) && number >= least && number <= most
            ? number
            : throw Mistake($"'{Text}' is not a number from {least} to {most}.");

    public Instrument AsInstrument() =>
        Instruments.ByName.GetValueOrDefault(Text) ?? throw Mistake($"There is no instrument '{Text}'.");

    /// <summary>Cuts words into bars, each closed by a bar line.</summary>
    public static IEnumerable<Word[]> Bars(IEnumerable<Word> words)
    {
        var bar = new List<Word>();
        foreach (var word in words)
        {
            if (word.Text != "|")
            {
                bar.Add(word);
                continue;
            }
            yield return bar.Count > 0 ? [.. bar] : throw word.Mistake("A bar is empty.");
            bar.Clear();
        }
        if (bar.Count > 0)
            throw bar[^1].Mistake("The last bar has no bar line.");
    }
}
