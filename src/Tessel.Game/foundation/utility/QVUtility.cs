using System.Globalization;

namespace Tessel.Game;

/// <summary>The game's toolbox.</summary>
public static partial class QVUtility
{
    /// <summary>Fills a composite format, the same way in every locale. Any thread may call it.</summary>
    public static string UseStringBuilder(string format, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    /// <summary>Starts the routine on the host, or on the root of the game when there is no live host.</summary>
    public static Routine SetStartRoutine(IEnumerator routine, Component? host = null) =>
        HostOrRoot(host).StartRoutine(routine);

    /// <summary>Stops the routine, if it runs on that host.</summary>
    public static void SetStopRoutine(Routine? routine, Component? host = null)
    {
        if (routine is not null && routine.Owner == HostOrRoot(host))
            routine.Stop();
    }

    /// <summary>A clone of the template at the parent's origin, unscaled.</summary>
    public static Node InstantiateSceneNode(Node template, Node? parent)
    {
        var clone = template.Clone(parent);
        (clone.Scale, clone.LocalPosition, clone.Depth) = (Vector2.One, Vector2.Zero, 0);
        return clone;
    }

    /// <inheritdoc cref="InstantiateSceneNode(Node, Node?)"/>
    public static T InstantiateSceneNode<T>(T template, Node? parent) where T : Component =>
        InstantiateSceneNode(template.Node, parent).Get<T>();

    static Component HostOrRoot(Component? host) => host is { IsAlive: true } ? host : GlobalManager.Instance;
}
