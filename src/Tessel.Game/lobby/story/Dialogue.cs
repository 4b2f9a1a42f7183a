namespace Tessel.Game;

/// <summary>Shows a story in a text box, a line and its speaker at a time.</summary>
sealed class Dialogue
{
    readonly Node _box;
    readonly List<int> _speakers, _lines;
    int _stringIndex;

    public Dialogue(Node box, List<int> speakers, List<int> lines)
    {
        (_box, _speakers, _lines) = (box, speakers, lines);
        Show();
    }

    /// <returns>Whether there was another line.</returns>
    public bool TryAdvance()
    {
        if (_stringIndex + 1 >= _lines.Count)
            return false;
        Sounds.Click();
        _stringIndex++;
        Show();
        return true;
    }

    void Show()
    {
        _box.SetText("text", Localized.Text(_lines[_stringIndex]));
        _box.SetText("name_text", Localized.Text(_speakers[_stringIndex]));

        // Each portrait is named by its speaker's string id.
        foreach (var portrait in _box["portraits"].Children)
            portrait.SetActive(portrait.Name == $"{_speakers[_stringIndex]}");
    }
}
