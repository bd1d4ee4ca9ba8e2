/*
 * Extends a headless game with the steps that carry it past its windows and its victory, each
 * returning the game for chaining.
 */
using QuorvelSDK.Palette.Modals;

namespace Pelmarch.Testing;

/// <summary>What a player does who has read it all before.</summary>
public static class Victories
{
    private const int LongestVictorySeconds = 300;

    extension(HeadlessGame game)
    {
        public HeadlessGame CloseWindows()
        {
            ModalWindow.activeWindows.Where(window => !window.IsDismissed).ToList().ForEach(window => window.Dismiss());
            return game;
        }

        // Skips five seconds at a time and closes windows after each step; throws once 300 seconds
        // have passed without a finished victory.
        public HeadlessGame SitThroughVictory()
        {
            for (var seconds = 0; game.City.progressTracker is not { hasAchievedVictory: true, isPlayingVictoryAnimation: false }; seconds += 5)
            {
                _ = seconds < LongestVictorySeconds ? game.Skip(5).CloseWindows() : throw new TimeoutException("No victory came.");
            }

            return game;
        }
    }
}
