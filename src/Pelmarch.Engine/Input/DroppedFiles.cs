namespace Pelmarch.Engine.Input;

/// <summary>Files that were dropped on the window in this frame.</summary>
public static class DroppedFiles
{
    public static IReadOnlyList<string> Paths => InputState.Current.DroppedFiles;
}
