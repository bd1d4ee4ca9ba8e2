/*
 * Builds the name recursively, so element types and generic arguments are spelled out at any
 * depth.
 */
namespace QuorvelSDK.Utilities;

/// <summary>Readable type names for log lines, such as <c>List&lt;Int32&gt;[]</c>.</summary>
public static class TypeExtensions
{
    public static string PrettyTypeName<T>() => typeof(T).PrettyTypeName();

    public static string PrettyTypeName(this Type t)
    {
        if (t.IsArray)
        {
            return t.GetElementType()!.PrettyTypeName() + "[]";
        }

        // The runtime name of a generic type can end in a backtick and its arity, which the split
        // cuts off.
        return t.IsGenericType ? $"{t.Name.Split('`')[0]}<{string.Join(", ", t.GetGenericArguments().Select(PrettyTypeName))}>" : t.Name;
    }
}
