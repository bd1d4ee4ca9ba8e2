using System.Numerics;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Utilities;

/// <summary>Searches among scene objects. Searches by name take in the object itself and its inactive descendants.</summary>
public static class Extensions_SceneObject
{
    public static SceneObject? GetChildWithName(this SceneObject root, string inputName) => root.AllNamed(inputName).FirstOrDefault();
    public static SceneObject? GetLastChildWithName(this SceneObject root, string inputName) => root.AllNamed(inputName).LastOrDefault();
    public static bool HasChildWithName(this SceneObject root, string inputName) => root.AllNamed(inputName).Any();

    /// <summary>An object's name is its only tag.</summary>
    public static bool HasChildWithTag(this SceneObject root, string inputTag) => root.HasChildWithName(inputTag);

    public static T? GetComponentInChildrenOnly<T>(this SceneObject parent) where T : class =>
        parent.GetComponentsInChildrenOnly<T>().FirstOrDefault();

    public static List<T> GetComponentsInChildrenOnly<T>(this SceneObject parent) where T : class =>
        [.. parent.Children.Select(child => child.Get<T>()).OfType<T>()];

    /// <summary>They go at the end of the frame.</summary>
    public static void RemoveAllChildren(this SceneObject parent) => parent.DestroyAllChildren();

    public static void PrintChildrenNames(this SceneObject parent)
    {
        string rule = new('=', 38);
        List<string> lines = [$"PRINTING CHILDREN OF {parent.Name}", rule, .. parent.SelfAndDescendants().Select(each => each.Name), rule];
        lines.ForEach(line => Log.Info(line));
    }

    /// <summary>The colliders in a cone, nearest first. The direction is used as given, so its length widens the cone.</summary>
    public static List<Collider> RaycastCone(this SceneObject origin, Vector3 direction, float distance, float dotProdMinimum) =>
        CollidersInCone(origin.Position, direction, distance, dotProdMinimum);

    /// <summary>The colliders in a cone, nearest first.</summary>
    public static List<Collider> RaycastCone(this Vector3 origin, Vector3 direction, float distance, float dotProdMinimum) =>
        CollidersInCone(origin, direction.NormalizedOrZero(), distance, dotProdMinimum);

    private static IEnumerable<SceneObject> AllNamed(this SceneObject root, string name) =>
        root.SelfAndDescendants().Where(each => each.Name == name);

    private static List<Collider> CollidersInCone(Vector3 origin, Vector3 direction, float distance, float dotProdMinimum) =>
    [
        .. Collisions.Overlapping(origin, distance)
            .Where(collider => Vector3.Dot(direction, (collider.Owner.Position - origin).NormalizedOrZero()) >= dotProdMinimum)
            .OrderBy(collider => Vector3.Distance(origin, collider.Owner.Position)),
    ];
}
