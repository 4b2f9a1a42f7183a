namespace Tessel.Engine;

/// <summary>Clicked by a press and a release on a graphic that takes touches, on its own node or under it.</summary>
public sealed class Button : Component
{
    const float PressedScale = 0.93f, SunkShareOfLip = 0.75f;

    /// <summary>Not taken over by a clone, unless it is one method of a component.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Otherwise it still swallows touches, but is not clicked.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Has no pressed look: for boards and backgrounds.</summary>
    public bool Still { get; set; }

    /// <summary>While it is active, the back key clicks it and reaches nobody else.</summary>
    public bool TakesBackKey { get; set; }

    internal float Squeeze { get; private set; } = 1;
    internal float Sink { get; private set; }

    /// <summary>A button with a lip sinks into it; any other shrinks a little.</summary>
    internal void ShowPressed(bool pressed)
    {
        pressed &= Interactable && !Still;
        var face = Node.TryGet<Image>();
        Sink = pressed && face is not null ? face.Lip * SunkShareOfLip : 0;
        Squeeze = pressed && Sink == 0 ? PressedScale : 1;
        face?.Sink = Sink;
    }

    internal void Click()
    {
        if (Interactable)
            Log.Guard(Clicked);
    }

    protected internal override void OnDisable() => ShowPressed(false);
}
