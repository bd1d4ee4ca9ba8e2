using System.Numerics;

namespace Pelmarch.Art.Kit;

/// <summary>One shape of a blueprint: a skin over rings of points, worked out only when a mesh is wanted.</summary>
/// <param name="Rings">Equally long rows of points. The skin faces along the cross product of a row and the step to the next row.</param>
/// <param name="Girth">The width that the shape shows from afar, in the blueprint's units.</param>
/// <param name="Crease">Faces that meet at fewer degrees than this are shaded as one curve.</param>
internal sealed record Solid(Func<Detail, Vector3[][]> Rings, Paint Paint, Matrix4x4 Placement, float Girth, float Crease);
