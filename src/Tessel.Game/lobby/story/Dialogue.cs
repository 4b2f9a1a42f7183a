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

    QVText text_subDec => _box.Get<QVText>("text");
    QVText text_name => _box.Get<QVText>("name_text");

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
        text_subDec.text = Localized.Text(_lines[_stringIndex]);
        text_name.text = Localized.Text(_speakers[_stringIndex]);

        // Each portrait is named by its speaker's string id.
        foreach (var portrait in _box["portraits"].Children)
            portrait.SetActive(portrait.Name == $"{_speakers[_stringIndex]}");
    }
}
