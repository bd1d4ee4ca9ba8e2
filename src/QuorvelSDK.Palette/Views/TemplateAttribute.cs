/*
 * Links view classes to template paths by reflection. The first call for an assembly collects its
 * marked types, and each call then registers a factory per path that constructs a fresh view,
 * mounts it and returns its root.
 */
using System.Reflection;
using Pelmarch.Engine.Scenes;

namespace QuorvelSDK.Palette.Views;

/// <summary>Makes a <see cref="View"/> with a parameterless constructor the template of a path.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    /// <summary>
    /// Admits non-public constructors too, and lets a constructor's exception through without a
    /// TargetInvocationException round it.
    /// </summary>
    private const BindingFlags Construction =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private static readonly Dictionary<Assembly, List<(string Path, Type View)>> Found = [];

    public string Path => path;

    /// <summary>Registers every marked view of an assembly.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        if (!Found.TryGetValue(assembly, out var views))
        {
            // A type with several marks yields one pair per path.
            views = Found[assembly] =
                [.. from type in assembly.GetTypes() from mark in type.GetCustomAttributes<TemplateAttribute>() select (mark.Path, type)];
        }

        foreach (var (path, type) in views)
        {
            Templates.Register(path, () => ((View)Activator.CreateInstance(type, Construction, null, null, null)!).Mount());
        }
    }
}
