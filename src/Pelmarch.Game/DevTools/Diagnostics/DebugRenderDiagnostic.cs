/*
 * Writes the full rendering report as a fixed series of sections, five seconds after RunDiagnostic
 * is called. Write takes one RenderingSnapshot and shares it among the device, scene and material
 * sections, so that they all describe the same set of objects; sections that need no snapshot are
 * static. Each section goes through LogSection, which puts a heading above its lines and logs a
 * failure under its name.
 */
namespace Pelmarch.Game.DevTools.Diagnostics;

/// <summary>Logs everything that is known about rendering, once the colony scene has settled. It only reads.</summary>
public static class DebugRenderDiagnostic
{
    private const float DelaySeconds = 5;

    private static readonly string Rule = new('#', 54);

    /// <summary>Nothing is written if the host goes first.</summary>
    public static void RunDiagnostic(Component host) => host.After(DelaySeconds, Write);

    /// <summary>
    /// Takes the section uncalled, because many sections build all their lines in the call itself.
    /// Called in Write's argument list, such a section would throw there and end the report before
    /// the sections after it.
    /// </summary>
    internal static void LogSection(string name, Func<IEnumerable<string>> section)
    {
        if (Report.TryWrite(Report.Deferred(section).Prepend($"--- [{name}] ---")) is { } failure)
        {
            Log.Error($"[{name}] EXCEPTION: {failure}");
        }
    }

    private static void Write()
    {
        var snapshot = new RenderingSnapshot();
        var (device, scene, materials) = (new DeviceSections(snapshot), new SceneSections(snapshot), new MaterialSections(snapshot));
        Log.Info($"{Rule}\n###       FULL RENDERING DIAGNOSTIC START           ###\n{Rule}");
        LogSection("BUILD INFO", DeviceSections.BuildInfo);
        LogSection("PLATFORM", DeviceSections.Platform);
        LogSection("RENDER GRAPH", DeviceSections.RenderGraph);
        LogSection("GRAPHICS PIPELINE", device.Pipeline);
        LogSection("QUALITY SETTINGS", device.Quality);
        LogSection($"{RenderingSnapshot.PipelineTag} RENDERERS", device.Renderers);
        LogSection($"{RenderingSnapshot.PipelineTag} VIDEO SETTINGS", device.VideoSettings);
        LogSection("CAMERAS", scene.Cameras);
        LogSection("LIGHTS", scene.Lights);
        LogSection("VOLUMES", scene.Volumes);
        LogSection("REMOTE CONTENT", DeviceSections.Content);
        LogSection("TERRAIN", scene.Terrains);
        LogSection("ALL MATERIALS BY SHADER", materials.ByShader);
        LogSection("SHADER DETAIL", materials.ShaderDetail);
        LogSection("SHADER KEYWORDS ON KEY MATERIALS", materials.Keywords);
        LogSection("SHADER AVAILABILITY", MaterialSections.Availability);
        LogSection("GLOBAL SHADER KEYWORDS", MaterialSections.GlobalKeywords);
        LogSection("RENDER TEXTURE STATE", device.RenderTargets);
        LogSection("SCENE HIERARCHY", SceneSections.Hierarchy);
        LogSection("FRAME RENDER CHECK", scene.FrameCheck);
        Log.Info($"{Rule}\n###       FULL RENDERING DIAGNOSTIC END             ###\n{Rule}");
    }
}
