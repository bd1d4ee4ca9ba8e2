/*
 * Turns solids into the vertex and index lists of one mesh, all within the constructor; Blueprint
 * makes one writer for the near version and one for the far. Each solid arrives as a grid of
 * points, which is placed, tested against the detail and written quad by quad. A corner's normal
 * sums the adjoining faces that lie within the crease angle of its own face, and corners equal in
 * position and normal share a vertex. The order of rings and points decides which way a face
 * looks.
 */
using System.Numerics;
using Pelmarch.Engine.Graphics;

namespace Pelmarch.Art.Kit;

/// <summary>Cuts solids into triangles, with hard edges at creases and shared corners elsewhere.</summary>
internal sealed class MeshWriter
{
    /// <summary>
    /// Compared with the squared length of a cross product, which is twice an area, so the limit is
    /// an area of 0.000005.
    /// </summary>
    private const float Tiny = 1e-10f;

    /// <summary>
    /// Cleared for each solid, because the key leaves out the paint: a touching solid would
    /// otherwise take over corners in the wrong colour.
    /// </summary>
    private readonly Dictionary<(Vector3 Position, Vector3 Normal), int> cornersOfSolid = [];

    public MeshWriter(IEnumerable<Solid> solids, Detail detail)
    {
        foreach (var solid in solids)
        {
            var rings = Placed(solid.Rings(detail), solid.Placement);
            if (detail.Shows(solid, rings))
            {
                Write(solid, rings, detail.ShowsUndersides);
            }
        }
    }

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public Bounds Bounds => Bounds.Around(Vertices.Select(vertex => vertex.Position));

    private static Vector3[][] Placed(Vector3[][] rings, Matrix4x4 placement)
    {
        var placed = Array.ConvertAll(rings, ring => Array.ConvertAll(ring, point => Vector3.Transform(point, placement)));
        if (placement.GetDeterminant() < 0)
        {
            // Mirroring, as Letters does with its negative X scale, turns faces inside out;
            // reversing the rings turns them back. The outer array is a fresh copy, so the solid's
            // own rows keep their order.
            Array.Reverse(placed);
        }

        return placed;
    }

    /// <summary>Zero for a face without area.</summary>
    private static Vector3[,] FaceNormals(Vector3[][] rings)
    {
        var normals = new Vector3[rings.Length - 1, rings[0].Length - 1];
        for (var row = 0; row < normals.GetLength(0); row++)
        {
            for (var column = 0; column < normals.GetLength(1); column++)
            {
                // Crossing the diagonals still gives a normal when one edge has shrunk to a point,
                // as at the tip of a dome.
                var area = Vector3.Cross(rings[row + 1][column + 1] - rings[row][column], rings[row + 1][column] - rings[row][column + 1]);
                normals[row, column] = area.LengthSquared() > Tiny ? Vector3.Normalize(area) : Vector3.Zero;
            }
        }

        return normals;
    }

    private static Vector3 CornerNormal(Vector3[,] faces, Vector3 own, int row, int column, bool wraps, float leastAgreement)
    {
        var (rows, columns, sum) = (faces.GetLength(0), faces.GetLength(1), Vector3.Zero);
        for (var i = 0; i < 4; i++)
        {
            // On closed rings the columns wrap, so both ends of the seam see the same faces: with
            // 8 columns, corner 0 looks at faces 0 and 7, and so does corner 8.
            var (r, c) = (row - i / 2, wraps ? (column - i % 2 + columns) % columns : column - i % 2);
            if (r >= 0 && r < rows && c >= 0 && c < columns && Vector3.Dot(faces[r, c], own) >= leastAgreement)
            {
                sum += faces[r, c];
            }
        }

        return Vector3.Normalize(sum);
    }

    private void Write(Solid solid, Vector3[][] rings, bool withUndersides)
    {
        cornersOfSolid.Clear();
        var faces = FaceNormals(rings);
        var wraps = Array.TrueForAll(rings, ring => Vector3.DistanceSquared(ring[0], ring[^1]) < 1e-6f);
        var leastAgreement = MathF.Cos(float.DegreesToRadians(solid.Crease));
        for (var face = 0; face < faces.Length; face++)
        {
            var (row, column) = Math.DivRem(face, faces.GetLength(1));
            // Without undersides, faces that look down by more than about 40 degrees are skipped,
            // though they still count towards their neighbours' normals.
            if (faces[row, column] != Vector3.Zero && (withUndersides || faces[row, column].Y > -0.65f))
            {
                var (first, opposite) = (Corner(row, column), Corner(row + 1, column + 1));
                AddTriangle(first, Corner(row, column + 1), opposite);
                AddTriangle(first, opposite, Corner(row + 1, column));
            }

            int Corner(int r, int c) =>
                IndexOf(rings[r][c], CornerNormal(faces, faces[row, column], r, c, wraps, leastAgreement), solid.Paint);
        }
    }

    private int IndexOf(Vector3 position, Vector3 normal, Paint paint)
    {
        if (!cornersOfSolid.TryGetValue((position, normal), out var index))
        {
            cornersOfSolid[(position, normal)] = index = Vertices.Count;
            Vertices.Add(new Vertex(position, normal, paint.Color, paint.Emission, paint.Gloss));
        }

        return index;
    }

    private void AddTriangle(int a, int b, int c)
    {
        var origin = Vertices[a].Position;
        if (Vector3.Cross(Vertices[b].Position - origin, Vertices[c].Position - origin).LengthSquared() > Tiny)
        {
            Indices.AddRange(a, b, c);
        }
    }
}
