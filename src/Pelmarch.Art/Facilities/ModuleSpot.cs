using System.Numerics;

namespace Pelmarch.Art.Facilities;

/// <summary>Where a module stands on its parent, and which way it is turned.</summary>
public sealed record ModuleSpot(string ModuleType, Vector3 Position, float Heading);
