namespace Pelmarch.Model.Worlds;

/// <summary>The bodies on which a colony can stand.</summary>
public enum World
{
    None = -1,
    Mars = 0,
    Moon = 1,
    Venus = 2,
    Mercury = 3,
}
