namespace Pelmarch.Engine.Graphics;

/// <summary>How much work the renderer puts into a frame.</summary>
public sealed class RenderSettings
{
    private const string NoDevice = "None";

    private static readonly RunLocal<RenderSettings> Instance = new(() => new RenderSettings());

    public static RenderSettings Current => Instance.Value;

    /// <summary>The graphics device, as its driver names it. It belongs to the machine, so it outlives a reset.</summary>
    public static string DeviceName { get; set; } = NoDevice;

    public static string DeviceVendor { get; set; } = NoDevice;

    public static string DriverVersion { get; set; } = NoDevice;

    /// <summary>False in a run without a window, where art need not be generated.</summary>
    public static bool HasDevice => DeviceName != NoDevice;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftwareDevice { get; set; }

    /// <summary>0 keeps the shaders lean; 1 adds smooth edges and finer ground; 2 sharpens shadows as well.</summary>
    public int Tier { get; set; } = 1;

    /// <summary>The 3D picture's resolution as a share of the window's. The interface is always sharp.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>How far from the camera shadows reach; 0 for none.</summary>
    public float ShadowDistance { get; set; } = 300;

    /// <summary>Above 1 keeps near versions for longer.</summary>
    public float LodBias { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;
}
