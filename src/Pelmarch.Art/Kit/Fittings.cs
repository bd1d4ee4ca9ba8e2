using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Kit;

/// <summary>The small standard equipment that is bolted onto hulls.</summary>
public static class Fittings
{
    /// <summary>How far paint and glazing stand off a surface, so that the two never flicker.</summary>
    public const float Proud = 0.06f;

    extension(Modeller m)
    {
        public Modeller Beacon(Paint? light = null, float size = 0.4f) => m.Cone(light ?? RedLight, size, size * 0.6f, size * 1.5f, 4);

        public Modeller Antenna(float height, Paint? light = null) => m.Cone(Steel, 0.22f, 0.08f, height, 4).Beacon(light, 0.3f);

        public Modeller LampPost(float height = 4) => m.Band(Slate, 0.16f, height, 3).Box(Floodlight, 0.7f, 0.35f, 0.7f);

        /// <summary>A bowl with its feed, aimed up.</summary>
        public Modeller Dish(float radius)
        {
            var depth = radius * 0.36f;
            m.Lathe(Plating, [(0, -0.2f), (radius * 0.55f, depth * 0.3f - 0.2f), (radius, depth)]);
            m.Lathe(White, [(radius, depth), (radius * 0.55f, depth * 0.3f), (0, 0)]);
            m.Around(3, 0, leg => leg.Strut(Steel, radius * 0.04f, new(0, depth * 0.8f, radius * 0.85f), new(0, radius * 0.9f, 0)));
            return m.Up(radius * 0.85f).Beacon(Orange, radius * 0.11f);
        }

        /// <summary>A dish on a post, looking up and forward.</summary>
        public Modeller MountedDish(float radius) => m.Cone(Slate, radius * 0.3f, radius * 0.14f, radius * 0.9f, 6).Pitch(50).Dish(radius);

        /// <summary>A roof unit with a round grille.</summary>
        public Modeller Vent(float size = 2) => m.Box(Plating, size, size * 0.45f, size).Up(Proud).Disc(Soot, size * 0.38f);

        /// <summary>A row of panes on a dark strip, centred here and facing +Z.</summary>
        public Modeller Windows(int count, float spacing, float height = 1, Paint? pane = null)
        {
            m.At(0, 0, Proud).Panel(Slate, count * spacing + 0.1f, height + 0.4f);
            m.At(0, 0, Proud * 2).Row(count, spacing, (at, i) => at.Panel(pane ?? Occupied(i + count), spacing * 0.74f, height));
            return m;
        }

        /// <summary>Panes on a dark strip round a cylinder of this radius.</summary>
        public Modeller WindowRing(float radius, int count, float height = 1, Paint? pane = null)
        {
            m.Up(-0.2f).Band(Slate, radius + Proud, height + 0.4f);
            var width = MathF.Tau * radius / count * 0.7f;
            return m.Around(count, radius + Proud * 2, (at, i) => at.Up(height / 2).Panel(pane ?? Occupied(i + count), width, height));
        }

        /// <summary>Centred here and facing +Z.</summary>
        public Modeller Porthole(float radius = 0.7f, Paint? pane = null)
        {
            m.NearOnly.Pitch(90).Up(-0.3f).Cone(Slate, radius * 1.4f, radius * 1.25f, 0.5f, 8)
                .Up(0.05f).Disc(pane ?? Window, radius, sides: 8);
            m.At(0, 0, 0.18f).Panel(pane ?? Window, radius * 1.6f, radius * 1.6f);
            return m;
        }

        /// <summary>Slats centred here and facing +Z: a roller door or a louvre.</summary>
        public Modeller Shutter(Paint paint, float width, float height, int slats = 4)
        {
            m.At(0, 0, Proud).Panel(Soot, width + 0.3f, height + 0.3f);
            var pitch = height / slats;
            m.At(0, (pitch - height) / 2, Proud * 2).Stack(slats, pitch, slat => slat.Panel(paint, width, pitch * 0.78f));
            return m;
        }

        /// <summary>A yellow and black line along X that faces up.</summary>
        public Modeller HazardLine(float length, float width = 0.7f)
        {
            var count = (int)(length / 1.2f) | 1;
            return m.Row(count, length / count, (at, i) => at.Up(Proud).Mark(i % 2 == 0 ? Yellow : Soot, length / count, width));
        }

        /// <summary>An upright pressure vessel with a stripe.</summary>
        public Modeller Tank(Paint stripe, float radius, float height, Paint? shell = null)
        {
            m.Up(height * 0.62f).Band(stripe, radius + Proud, height * 0.16f);
            return m.Band(shell ?? Hull, radius, height).Dome(shell ?? Hull, radius, radius * 0.55f);
        }

        /// <summary>A vessel with round ends and two hoops, lying along Z and centred here.</summary>
        public Modeller Capsule(Paint shell, Paint hoops, float radius, float length) => m.Around(2, 0, half =>
        {
            half.Pitch(90).Band(shell, radius, length / 2).Dome(shell, radius, radius * 0.6f);
            half.Pitch(90).Up(length * 0.36f).Band(hoops, radius + Proud, length * 0.09f);
        });

        /// <summary>A hollow stack with a stripe.</summary>
        public Modeller Chimney(Paint stripe, float radius, float height)
        {
            m.Band(Hull, radius, height * 0.72f).Band(stripe, radius, height * 0.14f).Band(Hull, radius, height * 0.14f).Disc(Soot, radius);
            return m.Up(height - 0.2f).Ring(Slate, radius * 0.8f, radius * 1.12f, 0.6f);
        }

        /// <summary>A sheet of solar cells centred here that faces up.</summary>
        public Modeller SolarArray(int columns, int rows, float cell)
        {
            m.Up(-0.2f).Box(Plating, columns * cell + 0.2f, 0.2f, rows * cell + 0.2f);
            m.NearOnly.Up(Proud * 2).File(rows - 1, cell, seam => seam.Mark(Plating, columns * cell, cell * 0.06f));
            return m.Row(columns, cell, column => column.Up(Proud).Mark(SolarCell, cell * 0.92f, rows * cell - 0.1f));
        }

        public Modeller Flag(Paint cloth, float height)
        {
            var top = m.Band(White, 0.14f, height, 3);
            top.At(1.2f, -1.5f, 0).Box(cloth, 2.3f, 1.4f, 0.08f);
            top.At(0.8f, -1.1f, 0).Box(White, 0.6f, 0.6f, 0.16f);
            return top;
        }

        /// <summary>A faceted lump, centred here; each seed gives another.</summary>
        public Modeller Boulder(Paint paint, float radius, int seed = 0)
        {
            m.Turn(seed * 67).Pitch(20 + seed * 41).Scaled(1.15f, 0.8f, 0.95f)
                .Lathe(paint, [(0, -radius), (radius * 0.9f, -radius * 0.45f), (radius, radius * 0.4f), (0, radius)], 5);
            return m;
        }
    }

    /// <summary>A few rooms are dark, which makes the rest look lived in.</summary>
    private static Paint Occupied(int room) => (room * 5 % 7) switch
    {
        3 => DarkGlass,
        1 or 6 => Window.Shade(0.8f),
        _ => Window,
    };
}
