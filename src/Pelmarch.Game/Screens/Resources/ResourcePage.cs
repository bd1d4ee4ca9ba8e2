namespace Pelmarch.Game.Screens.Resources;

/// <summary>One tab of the resource overview: its name and its headline figures.</summary>
internal sealed record ResourcePage(string Title, params LocalizedString[] Figures);
