namespace Pelmarch.Game.Screens.Theme;

/// <summary>Lets a view be kept while it is placed in another's layout.</summary>
public static class ViewModifiers
{
    /// <summary>Keeps a reference to the view and goes on with its root.</summary>
    public static Element Out<T>(this T view, out T reference) where T : View => (reference = view).Mount();
}
