namespace Pelmarch.Game.DevTools.Widgets;

/// <summary>A tab with one look for when it is selected and another for when it is not.</summary>
public sealed class Tab(IEnumerable<Button> buttons, Element? unselected, Element? selected) : Component
{
    /// <summary>A click has selected it.</summary>
    public event Action? OnSelected;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            selected?.SetActive(value);
            unselected?.SetActive(!value);
        }
    }

    protected override void OnCreate()
    {
        foreach (var button in buttons)
        {
            button.Clicked += Select;
        }
    }

    private void Select()
    {
        if (!IsOn)
        {
            IsOn = true;
            OnSelected?.Invoke();
        }
    }
}
