namespace Tessel.Game;

/// <summary>What screens do to the widgets at their fixed paths.</summary>
public static class Widgets
{
    public static void SetText(this Node root, string path, string text) => root.Get<QVText>(path).text = text;

    /// <summary>Binds a button that makes the usual sound before it acts.</summary>
    public static void OnClick(this Node root, string path, Action action) => root.Get<Button>(path).OnClick(action);

    /// <summary>Shows one of two nodes that stand in for each other.</summary>
    public static void ShowEither(this Node root, bool first, string firstPath, string secondPath)
    {
        root[firstPath].SetActive(first);
        root[secondPath].SetActive(!first);
    }
}
