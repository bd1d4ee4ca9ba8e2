using System.Numerics;

namespace Pelmarch.Engine.UI;

/// <summary>A button that is on or off.</summary>
public class Toggle(Sprite? sprite = null) : Button(sprite)
{
    private bool isOn;

    /// <summary>Raised on a real change only.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notifies: true);
    }

    /// <summary>Shown in place of the sprite while on.</summary>
    public Sprite? OnSprite { get; set => Repaint(ref field, value); }

    /// <summary>Brings the toggle's parts into line with its state: at once, and after every change, silent or not.</summary>
    public Action<bool>? ShowState
    {
        get;
        set
        {
            field = value;
            value?.Invoke(isOn);
        }
    }

    /// <summary>Makes this one of a choice among its siblings: it turns the others off, and a click never turns it off.</summary>
    public bool IsExclusive { get; set; }

    protected override Sprite? ShownSprite => isOn && OnSprite is not null ? OnSprite : base.ShownSprite;

    public void SetSilently(bool on) => Switch(on, notifies: false);

    protected internal override void OnClick(Vector2 screenPoint)
    {
        IsOn = IsExclusive || !IsOn;
        base.OnClick(screenPoint);
    }

    private void Switch(bool on, bool notifies)
    {
        if (!Repaint(ref isOn, on))
        {
            return;
        }

        if (on && IsExclusive && Parent is not null)
        {
            foreach (var rival in Parent.Children.OfType<Toggle>().Where(toggle => toggle != this && toggle.IsExclusive).ToList())
            {
                rival.Switch(false, notifies);
            }
        }

        ShowState?.Invoke(on);
        if (notifies)
        {
            Changed?.Invoke(on);
        }
    }
}
