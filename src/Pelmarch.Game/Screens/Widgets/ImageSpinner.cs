namespace Pelmarch.Game.Screens.Widgets;

/// <summary>Turns the image that carries it by a degree in every frame.</summary>
public sealed class ImageSpinner : Component
{
    protected override void OnUpdate() => Owner.Rotate(0, 0, 1);
}
