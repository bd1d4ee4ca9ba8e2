/*
 * Checks the rendering reports by what they write to the log. The first test runs a real scene and
 * counts entries as time passes; the other two make a report fail on purpose and expect the error
 * to be logged, not thrown.
 */
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.DevTools.Diagnostics;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.DevTools;

public sealed class RenderingReportTests
{
    [Fact]
    public void TheReportsComeOnTimeWithTheScenesOwnValuesAndNoComplaint()
    {
        using var game = HeadlessGame.AfterTutorial();
        var log = game.Platform.Log;
        // An unusual value, set after launch, shows that the reports read the live camera.
        Camera.Main!.Far = 4321;
        Assert.True(log.Contains("=== END RENDERING DEBUG INFO (scene: GameScene) ==="));

        game.Wait(3.5, step: 0.5);
        // After 3.5 seconds the short camera report has come once and the full diagnostic not yet;
        // the next two seconds bring it.
        Assert.Equal((1, 0), (log.Count("[TOD] Main Camera farClip: 4321"), log.Count("FULL RENDERING DIAGNOSTIC")));

        var earlier = log.Entries.Count;
        game.Wait(2, step: 0.5);
        Assert.Equal((20, 1, 1), (log.Count("--- ["), log.Count("farClip=4321"), log.Count("Active terrains: 1\n  Terrain '")));
        Assert.True(log.Contains("  Max Texture Size: \n") && log.Contains("  Global keyword 'LIGHTMAP_ON': disabled"));
        Assert.True(log.Contains($"    cullingMask: -1 (binary: {new string('1', 32)})"));
        Assert.DoesNotContain(log.Entries.Skip(earlier), entry => entry.Level > LogLevel.Info);
    }

    [Fact]
    public void ASectionThatFailsKeepsItsFirstLines()
    {
        using var player = new Player();

        // The lines are produced lazily: index 0 gives 1 / 1 = 1, and index 1 divides by zero
        // after the first line has already been taken.
        DebugRenderDiagnostic.LogSection("HALF", () => Enumerable.Range(0, 2).Select(index => $"line {1 / (1 - index)}"));

        Assert.True(player.Platform.Log.Contains("--- [HALF] ---\nline 1"));
        player.Platform.Log.ExpectError("[HALF] EXCEPTION: System.DivideByZeroException");
    }

    [Fact]
    public void ABlockThatFailsBeforeItsFirstLineIsStillContained()
    {
        using var player = new Player();

        Report.Write(() => throw new InvalidOperationException("no lamp"), "[Lights] Error: ");

        Assert.True(player.Platform.Log.Contains("[Lights] Error: no lamp"));
    }
}
