using QuorvelSDK.Model;

namespace QuorvelSDK.Palette.Modals;

/// <summary>A button still to be added to a window.</summary>
public sealed record ButtonAction(LocalizedString name, Action? action);
