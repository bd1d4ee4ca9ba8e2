namespace Pelmarch.Game.Screens.Theme;

/// <summary>Fades the element that carries it in, while it grows to full size.</summary>
public sealed class EaseIn : Component
{
    private const float Seconds = 0.16f;

    protected override void OnStart()
    {
        Show(0);
        Tween.Run(this, Seconds, Show).Eased(Ease.OutCubic);
    }

    private void Show(float progress)
    {
        var element = Owner.Require<Element>();
        element.Alpha = float.Lerp(0.1f, 1, progress);
        element.Scale = float.Lerp(0.96f, 1, progress);
    }
}
