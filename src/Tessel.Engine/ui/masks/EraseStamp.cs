namespace Tessel.Engine;

/// <summary>Rubs a round hole, as wide as its node, into the <see cref="EraseMask"/> above it. Put it in place in the frame it is shown.</summary>
public sealed class EraseStamp : Component
{
    EraseMask? _mask;

    /// <summary>Draws the hole out into a stroke up to this local point, so that a fast drag leaves no gaps.</summary>
    public Vector2 Sweep { get; set; }

    protected internal override void OnLateUpdate()
    {
        if (_mask is null)
            (_mask = Node.TryGetInParents<EraseMask>())?.Add(this);
    }

    protected internal override void OnDisable()
    {
        _mask?.Forget();
        _mask = null;
    }
}
