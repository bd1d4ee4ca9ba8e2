using System.Numerics;
using Pelmarch.Art.Kit;

namespace Pelmarch.Art.Facilities;

/// <summary>Where a corridor may join a facility.</summary>
/// <param name="Name">Saves hold it, so it must never change.</param>
/// <param name="Heading">The way out, in degrees.</param>
/// <param name="ConnectsTo">The only facility type that it joins; null for a free door.</param>
public sealed record Door(string Name, Vector3 Position, float Heading, string? ConnectsTo = null)
{
    /// <summary>Of the middle of a door, and so of a corridor's axis, above the ground.</summary>
    public const float Height = 2;

    /// <summary>False for a door deep inside a hull.</summary>
    internal bool HasAirlock { get; init; } = true;

    internal static Door Outward(string name, float heading, float radius, string? connectsTo = null) =>
        new(name, Modeller.Polar(heading, radius, Height), heading, connectsTo);
}
