namespace QuorvelSDK.Palette.Modals;

/// <summary>Where a window's box stands.</summary>
public enum ModalWindowPosition
{
    Center,
    BottomLeft,
}
