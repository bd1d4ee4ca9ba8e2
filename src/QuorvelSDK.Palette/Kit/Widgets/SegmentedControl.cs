using Pelmarch.Engine.UI;
using QuorvelSDK.Model;

namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>A row of toggles of which at most one is on.</summary>
public sealed class SegmentedControl : Element
{
    public ISegmentedControlDelegate? controlDelegate;

    public SegmentedControl() : base(nameof(SegmentedControl)) => spacing = 0;

    /// <summary>-1 until one is selected.</summary>
    public int selectedIndex { get; private set; } = -1;

    public List<Toggle> buttons { get; } = [];

    public float spacing { get; set => Layout = new RowLayout { Spacing = field = value }; }

    /// <summary>A segment keeps the index that it is given, even if another is inserted before it later.</summary>
    public Toggle AddButton(LocalizedString title, int? index = null)
    {
        var position = index ?? buttons.Count;
        var toggle = Palette.AddToggle(new Rect(0, 0, 0, this.Height()), this, title);
        (toggle.Grow, toggle.SiblingIndex) = (1, position);
        toggle.ShowState = isOn => toggle.Label.Weight = isOn ? FontWeight.Bold : Palette.instance.fontStyle;
        toggle.Changed += _ => ControlChanged(position);
        buttons.Insert(position, toggle);
        return toggle;
    }

    public void ControlChanged(int index)
    {
        SetIndex(index);
        controlDelegate?.SegmentedControlIndexChanged(this, index);
    }

    public void SetIndex(int index)
    {
        selectedIndex = index;
        foreach (var (position, toggle) in buttons.Index())
        {
            toggle.SetSilently(position == index);
        }
    }
}
