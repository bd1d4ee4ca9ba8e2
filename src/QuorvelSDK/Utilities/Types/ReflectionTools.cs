/*
 * Looks a type up by its full name across the loaded assemblies, then calls or reads one of its
 * static members, public or not; a failed lookup throws an exception that names what was missing.
 */
using System.Reflection;

namespace QuorvelSDK.Utilities;

/// <summary>Reaches the static members of a loaded type by name. A name that does not exist fails.</summary>
public static class ReflectionTools
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The empty type list selects the overload without parameters, so other overloads cause no
    /// ambiguity.
    /// </summary>
    public static object? CallMethod(string typeName, string methodName) =>
        (FindType(typeName).GetMethod(methodName, AnyStatic, Type.EmptyTypes) ?? throw new MissingMethodException(typeName, methodName))
        .Invoke(null, null);

    public static object? GetField(string typeName, string fieldName) =>
        (FindType(typeName).GetField(fieldName, AnyStatic) ?? throw new MissingFieldException(typeName, fieldName)).GetValue(null);

    /// <summary>
    /// Reflection joins a nested type to its outer type with a plus, as in Outer+Inner.
    /// </summary>
    public static Type GetNestedType(string typeName, string nestedTypeName) => FindType($"{typeName}+{nestedTypeName}");

    private static Type FindType(string fullName) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(fullName)).FirstOrDefault(type => type is not null)
        ?? throw new TypeLoadException($"No loaded type is named {fullName}");
}
