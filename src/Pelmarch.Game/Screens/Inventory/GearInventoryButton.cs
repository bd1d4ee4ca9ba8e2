namespace Pelmarch.Game.Screens.Inventory;

/// <summary>The header's count of stored gear, which drops down the list of what is held.</summary>
public sealed class GearInventoryButton : View
{
    private readonly Button button;
    private readonly Label quantityButtonText;
    private readonly Image dropdownImage;
    private Element? dropdown;

    public GearInventoryButton() =>
        Root = button = CardButton(ToggleDropdown, Row(
            Icon(Glyph.PackageVariantClosed).Tint(Colors.Accent),
            Column(Caption("Gear"), Small(out quantityButtonText).Unbroken()).Gap(0),
            Icon(Glyph.ChevronDown, 16).Out(out dropdownImage)).Gap(6)).Named("Gear Button").Pad(Space, 2);

    public static GearInventoryButton? instance => Stage.Find<GearInventoryButton>();

    public bool isActive => dropdown is not null;

    public void ToggleDropdown()
    {
        if (isActive)
        {
            HideDropdown();
            return;
        }

        // Solid, unlike the glass panels, because it drops over the ticker and the section buttons, whose text would show through.
        var list = Surface(Skin.Window, new GearInventoryTable(onDetailsShown: HideDropdown)).Pad(Space)
            .Width(230).MaxSize(height: 480).At(Anchor.TopRight, Space, 52);
        dropdown = CanvasHelper.SafeArea.Append(Layers(Swatch(Color.Clear).OnClick(HideDropdown), list).Named("Gear List"));
        UserInterface.FoldsOnEscape(dropdown, HideDropdown);
        SetSelectedButtonState(true);
    }

    public void HideDropdown()
    {
        dropdown?.Destroy();
        dropdown = null;
        SetSelectedButtonState(false);
    }

    /// <param name="startPosition">In screen pixels; zero for the centre of the screen.</param>
    public void PlayGearFx(Vector2 startPosition, GearType gearType, int amountReceived) =>
        GearTrail.Play(startPosition, button, gearType, amountReceived);

    protected override void OnCreate()
    {
        Root.With(new GearWatcher(RefreshCount));
        this.RefreshEachTick(RefreshCount);
    }

    private void RefreshCount()
    {
        var store = GearManager.instance;
        quantityButtonText.Tint(store.storageSpaceFree < 0 ? Colors.Bad : Colors.Text).Text = $"{store.itemCount}/{store.storageSpaceTotal}";
    }

    private void SetSelectedButtonState(bool isSelected)
    {
        button.Sprite = isSelected ? Skin.Selected : Skin.Card;
        dropdownImage.Sprite = isSelected ? Glyph.ChevronUp : Glyph.ChevronDown;
    }
}
