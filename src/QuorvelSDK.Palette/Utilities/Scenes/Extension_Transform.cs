using System.Numerics;
using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Utilities;

/// <summary>Work on an object's place in the hierarchy and in space.</summary>
public static class Extension_Transform
{
    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject transform)
    {
        foreach (var child in transform.Children)
        {
            child.Destroy();
        }
    }

    public static void DestroyAllChildrenImmediate(this SceneObject transform) => transform.DestroyChildrenNow();

    public static List<T> FindObjectsWithinProximity<T>(this SceneObject transform, float proximity) where T : Component =>
        [.. Stage.FindAll<T>().Where(component => Vector3.Distance(component.Owner.Position, transform.Position) <= proximity)];

    /// <summary>Such as "ROOT > Panel > Button"; the topmost object is always written "ROOT".</summary>
    public static string GetAncestryList(this SceneObject transform, string delimiter = " > ") =>
        transform.Parent is { } parent ? parent.GetAncestryList(delimiter) + delimiter + transform.Name : "ROOT";

    public static void SetActiveRecursively(this SceneObject transform, bool isActive)
    {
        foreach (var each in transform.SelfAndDescendants().ToArray())
        {
            each.SetActive(isActive);
        }
    }

    /// <summary>How many active siblings come before it; -1 for an object without a parent.</summary>
    public static int GetActiveSiblingIndex(this SceneObject transform)
    {
        if (transform.Parent is { } parent)
        {
            return parent.Children.Take(transform.SiblingIndex).Count(sibling => sibling.IsActiveInHierarchy);
        }

        Log.Error("Error calculating Active Sibling Index");
        return -1;
    }
}
