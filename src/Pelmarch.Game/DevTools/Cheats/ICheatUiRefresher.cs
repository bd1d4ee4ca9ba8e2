namespace Pelmarch.Game.DevTools.Cheats;

/// <summary>A cheat set whose values can change behind the panel's back.</summary>
public interface ICheatUiRefresher
{
    /// <summary>Raised with the set itself.</summary>
    event Action<object>? NeedsRefresh;
}
