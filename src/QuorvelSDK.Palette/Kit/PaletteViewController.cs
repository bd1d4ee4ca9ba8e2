/*
 * Labels a screen with its type name in debug mode and passes the Escape key to GoBack, which only
 * logs an error until a subclass overrides it.
 */
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Kit;

/// <summary>The base of a screen that is built with the kit.</summary>
public abstract class PaletteViewController : Component
{
    public virtual void GoBack() => Log.Error("Android Back Button not supported");

    /// <summary>
    /// A subclass that overrides OnStart or OnUpdate must call the base, or it loses the label or
    /// the key.
    /// </summary>
    protected override void OnStart()
    {
        if (Palette.instance.isDebug)
        {
            var label = Palette.AddText(new Rect(0, 0, Palette.safeAreaWidth, 14), null, GetType().Name, Anchor.BottomRight, bestFit: true);
            (label.Color, label.HasShadow) = (Color.White, true);
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            GoBack();
        }
    }
}
