namespace Pelmarch.Game.App.Content;

/// <summary>Darkens the screen and takes every click while another colony loads. It goes with the scene.</summary>
[Template(Template)]
internal sealed class BlackoutLoader : View
{
    private const string Template = "UI/BlackoutLoader";

    private static readonly RunLocal<BlackoutLoader?> Live = new();

    private readonly Image shade;

    public BlackoutLoader() => Root = Layers(
        Swatch(Colors.Dimming.WithAlpha(0.88f)).Out(out shade),
        Column(Spinner(44), Strong("Loading...")).AlignItems(Align.Center).Gap(12).At(Anchor.Center));

    /// <summary>Begins a journey behind the loader. One that cannot begin gives the player the screen back.</summary>
    public static void Cover(Action journey, bool isOpaque)
    {
        var loader = Live.Value = Templates.Instantiate<BlackoutLoader>(Template, CanvasHelper.instance.canvas);
        if (isOpaque)
        {
            loader.shade.Color = Color.Black;
        }

        try
        {
            journey();
        }
        catch
        {
            loader.Root.Destroy();
            throw;
        }
    }

    /// <summary>Gives the screen back after a journey that ended where it began.</summary>
    public static void Lift()
    {
        if (Live.Value is { IsAlive: true } loader)
        {
            loader.Root.Destroy();
        }
    }
}
