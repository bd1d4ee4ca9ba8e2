/*
 * Builds bar structures by adding struts, pipes, panels and bands to the Modeller it is called on.
 * Truss, RoundRailing and Geodesic describe one face or sector and let Around repeat it, so an
 * edge shared by two neighbours is drawn by just one of them. Thin bars fail the girth test in
 * Detail and drop out of the far version, unless they are marked structural.
 */
using System.Numerics;
using static Pelmarch.Art.Kit.Modeller;
using static Pelmarch.Art.Kit.Paints;

namespace Pelmarch.Art.Kit;

/// <summary>Open structures of bars: masts, girders, railings and the frames of glasshouses.</summary>
public static class Frameworks
{
    extension(Modeller m)
    {
        /// <summary>A square lattice mast; tip it over for a girder.</summary>
        public Modeller Truss(Paint paint, float width, float height, int bays, float? topWidth = null)
        {
            Vector3 Corner(int side, int level)
            {
                var half = float.Lerp(width, topWidth ?? width, (float)level / bays) / 2;
                return new Vector3(side * half, height * level / bays, half);
            }

            var bar = Math.Clamp(width * 0.14f, 0.22f, 0.7f);
            return m.Around(4, 0, face =>
            {
                // Only the upright at +X is drawn, as the neighbouring face supplies the other.
                // Being structural, it stays when the thinner braces are dropped from afar.
                face.Strut(paint, bar, Corner(1, 0), Corner(1, bays), isStructural: true);
                for (var level = 0; level < bays; level++)
                {
                    // Sides alternate so that the braces join into a zigzag: bay 0 climbs from -1
                    // to 1, bay 1 from 1 back to -1.
                    var side = level % 2 * 2 - 1;
                    face.Strut(paint, bar * 0.55f, Corner(side, level), Corner(-side, level + 1));
                }
            }).Up(height);
        }

        /// <summary>Along X, centred here.</summary>
        public Modeller Railing(float length, Paint? paint = null)
        {
            // From length zero up this gives at least two posts, so the spacing never divides by
            // zero: a length of 10 gets 6 posts, 2 apart.
            var posts = (int)(length / 2.5f) + 2;
            m.Strut(paint ?? Yellow, 0.16f, new(-length / 2, 1.1f, 0), new(length / 2, 1.1f, 0));
            return m.Row(posts, length / (posts - 1), post => post.Band(paint ?? Yellow, 0.1f, 1.1f, 3));
        }

        public Modeller RoundRailing(float radius, Paint? paint = null)
        {
            var posts = radius < 5 ? 8 : 12;
            return m.Around(posts, 0, bay => bay
                .Strut(paint ?? Yellow, 0.16f, Polar(0, radius, 1.1f), Polar(360f / posts, radius, 1.1f))
                .Strut(paint ?? Yellow, 0.14f, Polar(0, radius), Polar(0, radius, 1.1f)));
        }

        /// <summary>Flat against a wall that faces +Z.</summary>
        public Modeller Ladder(float height)
        {
            m.At(0, height / 2, 0.15f).Row(2, 0.8f, rail => rail.Panel(Slate, 0.12f, height));
            return m.At(0, 0.4f, 0.15f).Stack((int)(height / 0.8f), 0.8f, rung => rung.Panel(Slate, 0.8f, 0.12f));
        }

        /// <summary>A half hoop across X.</summary>
        public Modeller Rib(Paint paint, float radius, float thickness, float? height = null) => m.Pipe(paint, thickness,
            [.. Enumerable.Range(0, 9).Select(i => i * 22.5f - 90).Select(a =>
                new Vector3(Polar(a, radius).X, Polar(a, height ?? radius).Z, 0))]);

        /// <summary>A ribbed glass tunnel along Z, centred here.</summary>
        public Modeller GlassVault(float radius, float length, int ribs)
        {
            // The end ribs stand at the tunnel's ends, so there must be at least two: 5 over a
            // length of 20 stand 5 apart.
            m.File(ribs, length / (ribs - 1), rib => rib.Rib(White, radius, 0.22f));
            m.Strut(White, 0.62f, new(0, radius, -length / 2), new(0, radius, length / 2));
            return m.Vault(Glass, radius, length);
        }

        /// <summary>A glass dome on a frame of triangles.</summary>
        public Modeller Geodesic(float radius, float height, int sides = 12, int tiers = 4, Paint? frame = null)
        {
            Vector3 Node(float step, int tier)
            {
                // Stops short of the pole, where the sectors would shrink to a point; the crown
                // covers the opening.
                var latitude = 78f * tier / tiers;
                // Each tier is turned half a sector further, which makes the triangles: with 12
                // sides, tier 1 starts at 15 degrees.
                return Polar((step + tier / 2f) * 360 / sides, Polar(latitude, radius).Z, Polar(latitude, height).X);
            }

            var (paint, bar) = (frame ?? White, Math.Clamp(radius * 0.022f, 0.16f, 0.34f));
            m.Around(sides, 0, sector =>
            {
                for (var tier = 0; tier < tiers; tier++)
                {
                    var (left, right, above, next) = (Node(0, tier), Node(1, tier), Node(0, tier + 1), Node(1, tier + 1));
                    // The edge from right to next is left to the following sector, whose own left
                    // and above it joins.
                    sector.Strut(paint, bar, left, above, isStructural: true)
                        .Strut(paint, bar, right, above).Strut(paint, bar, above, next);
                    // A repeated point makes a triangle of each quad, and MeshWriter drops the
                    // half without area.
                    sector.Skin(Glass, [[left, right], [above, above]]).Skin(Glass, [[right, right], [above, next]]);
                }
            });
            var crown = Node(0, tiers);
            return m.Up(crown.Y - 0.2f).Cylinder(paint, (crown with { Y = 0 }).Length() + 0.2f, 0.5f);
        }
    }
}
