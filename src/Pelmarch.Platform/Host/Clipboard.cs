namespace Pelmarch.Platform;

/// <summary>The system's clipboard once a window has connected it; until then, one private to this run.</summary>
public static class Clipboard
{
    private static readonly RunLocal<(Func<string> Read, Action<string> Write)> Board = new(() =>
    {
        var text = "";
        return (() => text, value => text = value);
    });

    public static string Text
    {
        get => Board.Value.Read();
        set => Board.Value.Write(value);
    }

    public static void Connect(Func<string> read, Action<string> write) => Board.Value = (read, write);
}
