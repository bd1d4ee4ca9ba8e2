namespace QuorvelSDK.Palette.Kit.Widgets;

/// <summary>Hears of every tap on a segment, the selected one included.</summary>
public interface ISegmentedControlDelegate
{
    void SegmentedControlIndexChanged(SegmentedControl control, int index);
}
