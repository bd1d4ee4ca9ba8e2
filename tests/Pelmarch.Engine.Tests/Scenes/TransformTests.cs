/*
 * Checks how angles, scale and parentage of a SceneObject turn into world directions and
 * positions, and back again.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace Pelmarch.Engine.Tests.Scenes;

public class TransformTests : EngineTest
{
    /// <summary>
    /// Heading 90 faces +X and a positive pitch looks down. At pitch 90 Forward is the same for all
    /// headings, yet 40 must still read back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(30, 270, -0.866f, -0.5f, 0)]
    [InlineData(90, 40, 0, -1, 0)]
    public void AnglesFaceTheRightWayAndReadBack(float pitch, float heading, float x, float y, float z)
    {
        var thing = new SceneObject { Angles = new Vector3(pitch, heading, 0) };

        AssertNear(new Vector3(x, y, z), thing.Forward);
        AssertNear(new Vector3(pitch, heading, 0), thing.Angles, 0.05f);
        AssertNear(thing.Right, Vector3.Transform(Vector3.UnitX, Rotations.Looking(thing.Forward, thing.Up)));
    }

    [Fact]
    public void DescendantsFollowEveryChangeAboveThemAndCanLeaveWithoutMoving()
    {
        var root = At(10, 0, 0);
        var leaf = root.AddChild("arm").AddChild("leaf");
        leaf.LocalPosition = Vector3.UnitZ;
        AssertNear(new Vector3(10, 0, 1), leaf.Position);

        (root.Angles, root.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        // The leaf's offset (0, 0, 1) turns to (1, 0, 0), doubles to 2 and adds to 10.
        AssertNear(new Vector3(12, 0, 0), leaf.Position);

        // Keeping the world pose means the new local values absorb the old parent's turn and
        // scale.
        leaf.SetParent(At(0, 5, 0), keepWorldPose: true);
        AssertNear(new Vector3(12, -5, 0), leaf.LocalPosition);
        AssertNear(Vector3.UnitX, leaf.Forward);
        AssertNear(new Vector3(2), leaf.LocalScale);
    }
}
