namespace Pelmarch.Engine.Graphics;

/// <summary>How a surface takes light.</summary>
public enum Shading
{
    /// <summary>Sun, shadows, ambient light, lamps and fog.</summary>
    Lit,

    /// <summary>Its own colour at any hour and through any fog.</summary>
    Unlit,

    /// <summary>Like <see cref="Unlit"/>, but shaded just enough to show its form, with bright edges: ghosts, previews and pins.</summary>
    Hologram,

    /// <summary>A world seen from space: a soft terminator, and a limb lit in the <see cref="Material.Rim"/> colour.</summary>
    Globe,

    /// <summary>The glow round a globe, for a sphere a tenth larger than it, drawn additively.</summary>
    Halo,
}
