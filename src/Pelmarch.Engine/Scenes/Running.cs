namespace Pelmarch.Engine.Scenes;

/// <summary>The running components of one kind, in no particular order. They join in <c>OnEnable</c> and leave in <c>OnDisable</c>.</summary>
public static class Running<T> where T : Component
{
    private static readonly RunLocal<HashSet<T>> Members = new(() => []);

    public static HashSet<T> All => Members.Value;
}
