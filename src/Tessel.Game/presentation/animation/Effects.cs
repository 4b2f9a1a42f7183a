namespace Tessel.Game;

public static class Effects
{
    /// <summary>An active copy of a template that the scene keeps switched off, at a point of the world.</summary>
    public static Node CloneAt(this Node template, Vector2 point, Node parent)
    {
        var effect = template.Clone(parent);
        effect.WorldPosition = point;
        effect.SetActive(true);
        return effect;
    }

    /// <summary>In seconds; 0 when the animator has no such clip.</summary>
    public static float LengthOf(this Animator animator, string clip) =>
        animator.Clips.FirstOrDefault(each => each.Name == clip)?.Length ?? 0;
}
