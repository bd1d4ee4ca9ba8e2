using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>A control that raises <see cref="Element.Clicked"/>. What it shows is up to its children.</summary>
public class Button(Sprite? sprite = null) : Control("Button", sprite)
{
    /// <summary>The first label in the button.</summary>
    public Label Label => GetInChildren<Label>() ?? throw new InvalidOperationException($"{Path} has no label.");

    protected internal override void OnClick(Vector2 screenPoint)
    {
        UserInterface.AnnounceClick();
        base.OnClick(screenPoint);
    }
}
