using Pelmarch.Engine.UI;
using QuorvelSDK.Palette.Views;

namespace QuorvelSDK.Palette.Modals;

/// <summary>The look of a window: its box, and in it the blocks that a <see cref="ModalWindow"/> switches on and fills.</summary>
public interface IModalWindowParts
{
    Color Dimming { get; }
    Element Box { get; }
    Element HeaderBlock { get; }
    Label Header { get; }
    Element EmptyBlock { get; }
    Element IconTextBlock { get; }
    Image IconImage { get; }
    Label IconText { get; }
    SizeMatcher? IconTextSizeMatcher => null;
    Element MultipleMessageIndicator { get; }
    Element ProgressIndicatorBlock { get; }
    Label ProgressText { get; }
    Image ProgressBar { get; }
    Element InputFieldBlock { get; }
    InputField InputField { get; }
    Element ButtonsHorizontal { get; }
    Element ButtonsVertical { get; }
}
