namespace Tessel.Playtest;

/// <summary>Takes the pictures of one language, and notes every text in them that does not fit or is too small to read.</summary>
sealed class Photographer(string folder, string language)
{
    const float SmallestText = 15, SmallestShare = 0.68f;

    public List<string> Faults { get; } = [];
    public int Taken { get; private set; }

    /// <summary>The same options, in this photographer's language.</summary>
    public SessionOptions Speaking(SessionOptions options) => options with { Language = language };

    /// <param name="after">Seconds to let things settle first.</param>
    public void Take(Session game, string name, float after = 0.6f)
    {
        game.Host.Run(after);
        game.Host.Capture().SavePng(Path.Combine(folder, language, $"{name}.png"));
        Taken++;
        foreach (var label in Scene.FindAll<Label>().Where(label => label.Text != ""))
        {
            if (label.Overflows || label.ShownSize < Math.Max(SmallestText, label.FontSize * SmallestShare))
            {
                string fault = label.Overflows ? "overflows" : $"is shown at size {label.ShownSize:0} of {label.FontSize:0}";
                Faults.Add($"{language}/{name}: \"{label.Text.ReplaceLineEndings(" ")}\" {fault} in {label.Node}");
            }
        }
    }
}

/// <summary>A walk through some of the screens. The command finds every class that is one.</summary>
interface ITour
{
    void Walk(Photographer camera);
}
