namespace Tessel.Engine;

/// <summary>
/// The immediate-mode widgets of a developer overlay: ask for them every frame, between <see cref="Begin"/> and
/// <see cref="End"/>, and they stand one below the other from the screen's top-left corner.
/// </summary>
public sealed class Gui : Component
{
    const float FontSize = 13, LineHeight = 17, Margin = 3;

    static readonly PerRun<Vector2> ScaleOfRun = new(() => Vector2.One);

    readonly Node _canvas = new("gui") { SortingOrder = int.MaxValue, AnchorMin = new(0, 1), AnchorMax = new(0, 1) };
    int _used, _clicked = -1, _focused = -1, _columns = 1, _column;
    float _top, _rowHeight, _rowWidth;

    /// <summary>Screen pixels to one unit of the widgets.</summary>
    public static ref Vector2 Scale => ref ScaleOfRun.Value;

    public void Begin()
    {
        _canvas.Scale = Scale / Camera.PixelsPerUnit;
        (_used, _top) = (0, 0);
        Row(1);
    }

    public void End()
    {
        for (int i = 0; i < _canvas.Children.Count; i++)
            _canvas.Children[i].SetActive(i < _used);
        _clicked = -1;
    }

    /// <summary>The next so many widgets share a row, by default as wide as the screen.</summary>
    public void Row(int columns, float? width = null) =>
        (_columns, _column, _rowHeight, _rowWidth) = (columns, 0, 0, width ?? App.ScreenSize.X / Scale.X);

    public void TextArea(string text, float height = 0) => Next(text, height, Color.Black with { A = 0.7f }, TextAlign.Left);

    /// <returns>Whether it has just been clicked.</returns>
    public bool Button(string text, float height = 0) => Next(text, height, Color.Gray, TextAlign.Centre) == _clicked;

    /// <returns>The text with what has been typed since the field was clicked.</returns>
    public string TextField(string text, float height = 0)
    {
        _focused = _clicked >= 0 ? _clicked : _focused;
        if (_focused == _used)
            text = Input.Typed.Aggregate(text, Edit);
        TextArea(_focused == _used ? $"{text}|" : text, height);
        return text;
    }

    /// <summary>Text areas in a view that the wheel scrolls, a line at a time.</summary>
    /// <returns>The new scroll position.</returns>
    public Vector2 ScrollView(Vector2 position, IEnumerable<string> texts, float height)
    {
        string[] lines = [.. texts.SelectMany(text => text.TrimEnd().Split('\n'))];
        int shown = (int)(height / LineHeight);
        position.Y = Math.Clamp(position.Y - Input.Wheel * LineHeight, 0, Math.Max(lines.Length - shown, 0) * LineHeight);
        TextArea(string.Join('\n', lines.Skip((int)(position.Y / LineHeight)).Take(shown)));
        return position;
    }

    protected internal override void OnEnable()
    {
        _canvas.SetParent(Scene.Root);
        _canvas.SetActive(true);
    }

    protected internal override void OnDisable() => _canvas.SetActive(false);

    static string Edit(string text, char key) => key == '\b' ? text[..Math.Max(text.Length - 1, 0)] : text + key;

    int Next(string text, float height, Color ground, TextAlign align)
    {
        var widget = _used < _canvas.Children.Count ? _canvas.Children[_used] : NewWidget(_used);
        var cell = new Vector2(_rowWidth / _columns, Math.Max(height, LineHeight * (text.Count('\n') + 1)) + Margin);
        (widget.Size, widget.AnchoredPosition) = (cell - new Vector2(Margin), new Vector2(_column * cell.X, -_top));
        widget.Get<Image>().Color = ground;
        (widget.Get<Label>().Text, widget.Get<Label>().Align) = (text, align);

        _rowHeight = Math.Max(_rowHeight, cell.Y);
        if (++_column == _columns)
        {
            _top += _rowHeight;
            Row(1);
        }
        return _used++;
    }

    Node NewWidget(int index)
    {
        var widget = Scene.Create($"widget{index}", _canvas);
        widget.Pivot = new(0, 1);
        widget.Add<Image>();
        widget.Add(new Label { FontSize = FontSize });
        widget.Add(new Button { Still = true, Clicked = () => _clicked = index });
        return widget;
    }
}
