namespace Tessel.Engine;

/// <summary>A word of the markup, which remembers where it was written.</summary>
readonly record struct Word(string Text, string File, int Line)
{
    /// <summary>What stands before the equals sign, or all of it.</summary>
    public string Key => Text.Split('=', 2)[0];

    public string? Value => Text.Split('=', 2) is [_, var value] ? value : null;

    public MarkupException Mistake(string reason) => new(File, Line, reason);

    /// <summary>Does something with the word; if that fails, the word is to blame.</summary>
    public T Blame<T>(Func<T> use)
    {
        try
        {
            return use();
        }
        catch (Exception failure) when (failure is not MarkupException)
        {
            throw Mistake($"{Text}: {failure.GetBaseException().Message}");
        }
    }
}
