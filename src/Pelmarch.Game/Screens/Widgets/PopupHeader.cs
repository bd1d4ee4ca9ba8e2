namespace Pelmarch.Game.Screens.Widgets;

/// <summary>The icon and title line of a popup, filled in from its own settings when it starts.</summary>
public sealed class PopupHeader(Image image, Label titleText) : Component
{
    private const string Placeholder = "window";

    public Sprite? icon;
    public string? title;
    public bool placeOnTop;

    protected override void OnStart()
    {
        image.Sprite = icon ?? Sprites.Get("Atlas_Main", "Store");
        if (string.IsNullOrEmpty(title) && titleText.Text != Placeholder)
        {
            return;
        }

        titleText.SetText(title);
        if (placeOnTop)
        {
            Owner.MoveToFirst();
        }
    }
}
