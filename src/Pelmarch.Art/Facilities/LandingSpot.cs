using System.Numerics;

namespace Pelmarch.Art.Facilities;

/// <summary>Where the foot of a rocket, or else of a mining shuttle, comes to rest.</summary>
public sealed record LandingSpot(Vector3 Position, bool IsForRockets = false);
