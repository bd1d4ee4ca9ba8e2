using System.Numerics;
using Pelmarch.Art.Kit;

namespace Pelmarch.Art.Facilities;

/// <summary>The measurements of a facility type, in its own space, and the blueprint of its model. Reading them makes no mesh.</summary>
public sealed class FacilityDesign
{
    private const float ModuleGap = 4;

    /// <summary>Above this only the middle of a plot is claimed, so that a tap beside a tower reaches what is behind it.</summary>
    private const float SkirtHeight = 8;

    private readonly List<Door> doors = [];
    private readonly List<ModuleSpot> moduleSpots = [];
    private readonly List<FootprintBox> reservedPlots = [];

    internal FacilityDesign(string type, float radius, float height, Action<Modeller> recipe, params float[] doorHeadings)
    {
        (Type, Radius, Height, CoreRadius) = (type, radius, height, radius * 0.4f);
        doors.AddRange(doorHeadings.Select((heading, i) => Door.Outward($"Door{i + 1}", heading, radius)));
        Blueprint = new Blueprint(m =>
        {
            recipe(m);
            Corridors.AddAirlocks(m, doors.Where(door => door.HasAirlock), CoreRadius);
        })
        { IsOnGround = true };
    }

    /// <summary>The name of the facility type.</summary>
    public string Type { get; }

    public float Radius { get; }
    public float Height { get; }
    public Blueprint Blueprint { get; }
    public IReadOnlyList<Door> Doors => doors;
    public IReadOnlyList<ModuleSpot> ModuleSpots => moduleSpots;
    public IReadOnlyList<LandingSpot> LandingSpots { get; internal init; } = [];

    /// <summary>Includes the plots of the facility's modules, built or not.</summary>
    public IReadOnlyList<FootprintBox> Footprint => field ??= [.. Body ?? RoundBody(), .. reservedPlots];

    /// <summary>The radius of the ground to be cut away under the facility; 0 for none.</summary>
    public float HoleRadius { get; internal init; }

    /// <summary>How near to the centre the tubes of the airlocks run before they vanish into the hull.</summary>
    internal float CoreRadius { get; init; }

    /// <summary>The level at which it is built, for a module that stands on its parent's roof.</summary>
    internal float SiteElevation { get; init; }

    /// <summary>The footprint of a facility that is not simply round.</summary>
    internal FootprintBox[]? Body { get; init; }

    /// <summary>Sets a module down with its back to a new door, which is at a heading and distance from the centre.</summary>
    /// <returns>The module.</returns>
    internal FacilityDesign Attach(FacilityDesign module, float heading, float doorDistance)
    {
        var position = Modeller.Polar(heading, doorDistance + ModuleGap + module.Radius);
        if (position.Length() + module.Radius > Radius)
        {
            reservedPlots.AddRange(FootprintBox.Plot(position, module.Radius, heading));
        }

        return Join(module, position, heading, Door.Outward($"To{module.Type}", heading, doorDistance, module.Type));
    }

    /// <summary>Sets a module down at the centre, joined through a pair of doors inside the hull.</summary>
    internal FacilityDesign Enclose(FacilityDesign module, float heading) => Join(module, Vector3.Zero, heading,
        Door.Outward($"To{module.Type}", heading, -module.Radius - ModuleGap, module.Type) with { HasAirlock = false });

    private FacilityDesign Join(FacilityDesign module, Vector3 position, float heading, Door door)
    {
        doors.Add(door);
        moduleSpots.Add(new ModuleSpot(module.Type, position, heading));
        module.doors.Insert(0, Door.Outward("ToParent", 180, module.Radius, Type) with { HasAirlock = door.HasAirlock });
        return module;
    }

    private IEnumerable<FootprintBox> RoundBody()
    {
        var skirt = FootprintBox.Octagon(Vector3.Zero, Radius, MathF.Min(Height, SkirtHeight));
        return Height > SkirtHeight ? skirt.Append(FootprintBox.Column(Radius, 0, Height)) : skirt;
    }
}
