namespace Tessel.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Everything that decides where a text's glyphs stand. A side of the box that is 0 sets no limit.</summary>
readonly record struct TextRequest(
    string Text, Font? Font, float Size, Vector2 Box, bool Wraps, bool Shrinks, TextAlign Align, VerticalAlign Vertical);
