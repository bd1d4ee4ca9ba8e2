/*
 * Holds the facility icons as one atlas, drawn on a 24 by 24 grid. The pictures start from ready
 * glyphs, from silhouettes made of vector paths, or from both, and some then have glyphs or pen
 * strokes laid on them. White makes the shape and Ink.Eraser cuts holes in it, so the order of pen
 * calls matters: a later call works on what the earlier ones left. Artwork registers the atlas,
 * and each key then gets the prefix, as in Facility_Battery.
 */
using static Pelmarch.Art.Pictures.Icons.Pictograms;

namespace Pelmarch.Art.Pictures.Icons;

/// <summary>The facilities as white silhouettes.</summary>
internal static class FacilityIcons
{
    /// <summary>
    /// A domed body from y = 2 to 19 stands over a separate base plate from 20 to 22. Glyphs
    /// stamped on it are centred at y = 13: the water drop, of size 11, spans 7.5 to 18.5, so it
    /// clears both the seam at 6.5 and the floor at 19.
    /// </summary>
    private const string Tank = "M5 6Q5 2 12 2T19 6V19H5ZM3 20h18v2H3Z";
    /// <summary>
    /// A saw-tooth roof and a chimney rise over a body from y = 9 to 22. Stamps centred at 15.5 can
    /// be up to 13 in size before they leave it; the largest in use, 12, spans 9.5 to 21.5.
    /// </summary>
    private const string Plant = "M2 22V9l6-3v3l6-3v3h3V2h4v7h1v13Z";
    /// <summary>
    /// The control point at y = 0 pulls the roof only halfway up from 10, so the arch peaks at y =
    /// 5. Whatever is cut into it has to stay between that and the floor at 21, as the drill does
    /// from 8 to 20.
    /// </summary>
    private const string Hangar = "M2 21V10Q12 0 22 10V21Z";

    /// <summary>
    /// The indexer form lets a repeated key silently replace the earlier picture, where Add would
    /// throw. Junction shows how erasing is layered: a cleared disc of radius 7, a white one of 6
    /// and a cleared one of 2.4 leave a hub with a gap of 1 round it. Circles drawn as a single arc
    /// end 0.01 from their start, because an arc with equal ends draws nothing. ShuttlePad reads
    /// GearIcons.Shuttle, so creating this atlas also initialises GearIcons, which must not depend
    /// on this class in turn.
    /// </summary>
    public static Atlas Atlas { get; } = new("Atlas_Facility", "Facility_")
    {
        ["CommandCenter"] = Silhouette(
            "M1 21v-4l2-2h18l2 2v4ZM5 14l-1-4h16l-1 4ZM7 9a5 4 0 0 1 10 0Z", "M7 12h10M4.5 18h3M16.5 18h3M12 17.5V21",
            "M12 5V1.5M9.5 2.5h5"),
        ["BunkSpace"] = Silhouette("M7 6h10a6 6 0 0 1 0 12H7A6 6 0 0 1 7 6Z", lines: "M7 18l-1.5 3M17 18l1.5 3M12 6V3.5")
            .With(pen => pen.Each([6.5f, 12, 17.5f], (p, x) => p.Disc(Ink.Eraser, x, 12, 1.9f))),
        ["HabTower"] = Silhouette(
            "M9 3h6v19H9ZM8 4h8a2 2 0 0 1 0 4.5H8A2 2 0 0 1 8 4Z"
            + "M7 9.5h10a2 2 0 0 1 0 4.5H7a2 2 0 0 1 0-4.5ZM6 15h12a2 2 0 0 1 0 4.5H6A2 2 0 0 1 6 15Z",
            "M8.5 6.2h7M7.5 11.7h9M6.5 17.2h11", "M5 22h14M12 3V1"),
        ["Junction"] = Silhouette("M9.5 1.5h5v21h-5ZM1.5 9.5h21v5h-21Z")
            .With(pen => pen.Disc(Ink.Eraser, 12, 12, 7).Disc(Ink.White, 12, 12, 6).Disc(Ink.Eraser, 12, 12, 2.4f)),
        ["LandingPlatform"] = Silhouette(
            "M10 1q4 4 3 11l2.5 3v2L12 15.5H8L4.5 17v-2L7 12Q6 5 10 1ZM1 19h22l-2 3H3Z", "M10 7v1.2", "M20 19V5M20 8h-4.5M20 13l-3-5"),
        ["SolarPanel"] = Glyph.SolarPowerVariant,
        ["NuclearReactor"] = Silhouette("M3 22Q7.5 14 6.5 7h11Q16.5 14 21 22Z", lines: "M9 4.5q0-2 2-2.5M14 4.5q0-2 2.5-2.5")
            .Stamped(Glyph.Radioactive, 12, 15.5f, 10),
        ["Battery"] = Glyph.BatteryCharging,
        ["Oxygenator"] = Silhouette("M2 22V10h20v12ZM5 9V4h4v5ZM15 9V4h4v5Z", lines: "M4.5 2.3h5M14.5 2.3h5")
            .Stamped(Glyph.Fan, 12, 16, 11),
        ["Biodome"] = Silhouette("M1 19h22v2.5H1Z", lines: "M2 19V15a10 10 0 0 1 20 0v4").Bearing(Glyph.Tree, 9.5f, 13.8f, 12)
            .Bearing(Glyph.PineTree, 16.5f, 15.5f, 8.5f),
        ["OxygenTank"] = Silhouette("M12 1.5a9 9 0 1 0 .01 0Z", lines: "M7 17l-2 5M17 17l2 5M3.5 22h17")
            .With(pen => pen.Ring(Ink.Eraser, 1.7f, 10.3f, 10, 3.3f).Line(Ink.Eraser, 1.1f, "M15.3 12q1.2-1.4 2.1-.2q.4 .8-2 3h2.3")),
        ["IceProcessor"] = Silhouette("M2 11h20l-7 6v1.5H9V17ZM5 19.5h14V22H5Z").Bearing(Glyph.Snowflake, 12, 5.5f, 11),
        ["WaterRecycler"] = Glyph.WaterSync,
        ["HydrogenPlant"] = Silhouette(
            "M2 22V7a2.5 2.5 0 0 1 5 0v15ZM8.5 22V11H22v11ZM10 10V4a2 2 0 0 1 4 0v6Z", "M13 14v5.5M17.5 14v5.5M13 16.7h4.5", "M14 6h5v5"),
        ["WaterTank"] = Silhouette(Tank, "M4 6.5h16").Stamped(Glyph.Water, 12, 13, 11),
        ["AlgaeFarm"] = Silhouette(
            "M3 5a2.5 2.5 0 0 1 5 0v14H3ZM9.5 5a2.5 2.5 0 0 1 5 0v14h-5ZM16 5a2.5 2.5 0 0 1 5 0v14h-5ZM1.5 20h21v2h-21Z",
            "M5.5 18q1.5-2 0-4t0-4M12 18q1.5-3 0-6t0-6M18.5 18q1.5-2.5 0-5t0-5"),
        ["Cafeteria"] = Glyph.SilverwareForkKnife,
        ["Greenhouse"] = Silhouette("M2 21V10L12 3l10 7v11Z").Stamped(Glyph.Sprout, 12, 14.5f, 13),
        ["FoodTank"] = Silhouette(Tank, "M4 6.5h16").Stamped(Glyph.Leaf, 12, 13, 10),
        ["Laboratory"] = Glyph.Microscope,
        ["LabModule"] = Badged(Glyph.Microscope, Glyph.PlusThick),
        ["Arcade"] = Glyph.GamepadVariant,
        ["Gym"] = Glyph.Dumbbell,
        ["ExportHub"] = Badged(Glyph.PackageVariantClosed, Glyph.ArrowTopRightThick),
        ["RoverGarage"] = Glyph.GarageVariant,
        ["RoverGarageModule"] = Badged(Glyph.GarageVariant, Glyph.PlusThick),
        ["ShuttlePad"] = Silhouette("M3 17h18l2 4.5H1Z", "M8 19.2h8").With(pen => pen.Place(GearIcons.Shuttle.Whitened(), 12, 8.5f, 20)),
        ["Refinery"] = Silhouette(Plant).Stamped(Glyph.Fire, 12, 15.5f, 11),
        ["ChemistryLab"] = Glyph.Flask,
        ["ElectronicsPlant"] = Silhouette(Plant).Stamped(Glyph.Memory, 12, 15.5f, 12),
        ["StorageYard"] = Silhouette(
            "M7 15h7v7H7ZM15 15h7v7h-7ZM11 7.5h7V14h-7Z", "M10.5 15v2.5M18.5 15v2.5M14.5 7.5V10", "M3.5 22V2.5h15M14.5 2.5V6M3.5 8L9 2.5"),
        ["MiningDepot"] = Silhouette("M2 11h20l-2.5 8h-15ZM4 10l3-4 3 1 3-4 4 3 3 4Z", "M6 14.5h12M10 7l1.5 3")
            .With(pen => pen.Each([8f, 16], (p, x) => p.Disc(Ink.Eraser, x, 20, 3.2f).Disc(Ink.White, x, 20, 2.2f))),
        ["WindTurbine"] = Glyph.WindTurbine,
        ["SurfaceScanner"] = Glyph.SatelliteUplink,
        ["VisitorsCenter"] = Badged(Glyph.BagSuitcase, Glyph.Rocket),
        ["Hotel"] = new Picture(24, 24, pen => pen.Mark(Ink.White, Glyph.BedKing, 12, 15.5f, 21)
            .Each([6.5f, 12, 17.5f], (p, x) => p.Mark(Ink.White, Glyph.Star, x, 4.5f, 6.5f))),
        ["WeatherTower"] = Silhouette(
            "M12 1.5a4 4 0 1 0 .01 0Z", lines: "M10.5 9L7.5 22M13.5 9l3 13M9.7 13h4.6L8.5 18h7M5.5 2.5q-2 3 0 6M18.5 2.5q2 3 0 6"),
        ["SpaceElevator"] = Silhouette(
            "M2 22q7-2 8.5-9h3Q15 20 22 22ZM9 5.5L12 4l3 1.5v4L12 11 9 9.5Z", "M10.5 7.5h3M12 18.5V22", "M12 1v13")
            .With(pen => pen.Sparkle(Ink.White, 4.5f, 9, 2.4f).Sparkle(Ink.White, 19.5f, 4.5f, 2.4f)),
        ["CoolingPlant"] = Silhouette(Plant).Stamped(Glyph.Snowflake, 12, 15.5f, 11.5f),
        ["ThemePark"] = Glyph.FerrisWheel,
        ["DrillFactory"] = Silhouette(Hangar)
            .With(pen => pen.Fill(Ink.Eraser, "M8.5 8h7v2.5h-7ZM8 11.5h8L12 20Z").Line(Ink.White, 0.8f, "M8 15l8-2M9 18l6-2")),
        ["SuperBorehole"] = Silhouette(
            "M1 15h7.5v7H1ZM15.5 15H23v7h-7.5ZM10 17h4l-2 6Z", "M1 18.5h7M16 18.5h7", "M6.5 14.5L10.5 2h3l4 12.5M8.5 9h7M12 2v15"),
        ["Museum"] = Glyph.Bank,
        ["VehicleFactory"] = Silhouette(Hangar).Stamped(Glyph.CarWrench, 12, 14, 13),
        ["RadiationShelter"] = Silhouette("M12 1l9 4v6q0 9-9 12-9-3-9-12V5Z").Stamped(Glyph.Radioactive, 12, 11, 13),
        ["HeatingPlant"] = Silhouette(Plant).Stamped(Glyph.HeatWave, 12, 15.5f, 12),
        ["AdminOffice"] = Silhouette(
            "M5 22V8h14v14ZM12 1.5h6l-1.5 2 1.5 2h-6Z", "M8 11h2M14 11h2M8 14h2M14 14h2M8 17h2M14 17h2M12 19.5V22", "M12 8V1.7M2.5 22h19"),
    };
}
