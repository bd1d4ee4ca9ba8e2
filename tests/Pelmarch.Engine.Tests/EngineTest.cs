/*
 * Gives each engine test its own Player, since xUnit constructs the class anew for every test case
 * and disposes of it afterwards. The helpers build scene objects and cameras in that running
 * engine.
 */
using System.Numerics;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;

namespace Pelmarch.Engine.Tests;

/// <summary>A fresh engine for each test.</summary>
public abstract class EngineTest : IDisposable
{
    protected Player Player { get; } = new();

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject At(float x, float y, float z) => new() { Position = new Vector3(x, y, z) };

    /// <summary>
    /// The camera faces the origin, so tests lay out their scenes round it.
    /// </summary>
    protected static Camera CameraAt(float x, float y, float z)
    {
        var camera = At(x, y, z).Add<Camera>();
        camera.Owner.LookAt(Vector3.Zero);
        return camera;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
