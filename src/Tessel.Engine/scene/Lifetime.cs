namespace Tessel.Engine;

/// <summary>Destroys its node after a while of its clock, or as soon as the node goes inactive: for fire-and-forget effects.</summary>
public sealed class Lifetime : Component
{
    public float Seconds { get; set; } = 1;

    protected internal override void OnUpdate()
    {
        if ((Seconds -= Node.Time.DeltaTime) <= 0)
            Node.Destroy();
    }

    protected internal override void OnDisable() => Node.Destroy();
}
