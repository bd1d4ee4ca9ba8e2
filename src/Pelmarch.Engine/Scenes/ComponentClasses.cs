/*
 * Finds component classes by name and tells which of them override the update callbacks, caching
 * both answers because reflection is slow.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pelmarch.Engine.Scenes;

/// <summary>What reflection tells of component classes, looked up once for each.</summary>
internal static class ComponentClasses
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Callbacks = new();
    private static readonly ConcurrentDictionary<string, Type?> ByName = new();

    public static (bool Update, bool LateUpdate) CallbacksOf(Type type) =>
        Callbacks.GetOrAdd(type, static type => (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate")));

    /// <summary>
    /// A name that was not found is cached as null too, so an assembly loaded later does not change
    /// the answer. A class that is found needs a public parameterless constructor, or
    /// CreateInstance throws.
    /// </summary>
    public static Component? Create(string className) =>
        ByName.GetOrAdd(className, Find) is { } type ? (Component?)Activator.CreateInstance(type) : null;

    /// <summary>
    /// Reflection returns the most derived version, so the declaring type is Component only when no
    /// class in between overrides the method.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private static Type? Find(string className)
    {
        var engine = typeof(Component).Assembly.GetName().Name;
        // Only assemblies that reference the engine are searched. The match is on the name without
        // its namespace, and the first one found wins.
        return AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetReferencedAssemblies().Any(reference => reference.Name == engine))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.Name == className && !type.IsAbstract && type.IsSubclassOf(typeof(Component)));
    }
}
