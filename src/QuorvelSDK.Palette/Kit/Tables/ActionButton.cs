using QuorvelSDK.Model;

namespace QuorvelSDK.Palette.Kit.Tables;

/// <summary>A title and what a tap on it does.</summary>
public sealed record ActionButton(LocalizedString name, Action action);
