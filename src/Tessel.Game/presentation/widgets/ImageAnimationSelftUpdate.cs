namespace Tessel.Game;

/// <summary>Has the image on its node drawn again every frame.</summary>
public sealed class ImageAnimationSelftUpdate : Component
{
    Image? _image;

    protected override void OnWake() => _image = Node.TryGet<Image>();

    protected override void OnUpdate() => _image?.SetDirty();
}
