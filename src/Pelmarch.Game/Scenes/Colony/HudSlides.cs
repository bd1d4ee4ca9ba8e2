using Pelmarch.Game.Screens.Hud;

namespace Pelmarch.Game.Scenes.Colony;

/// <summary>Slides the four sides of the HUD off the screen and back.</summary>
internal sealed class HudSlides(ColonyHud hud)
{
    /// <summary>Beyond the edge, so that shadows and badges go too.</summary>
    private const float Clearance = 24;

    public void Hide(bool includingLowerUI, float seconds)
    {
        Tween.KillAll(hud);
        Slide(hud.headerBar, Vector2.UnitY, seconds);
        Slide(hud.leftUIContainer, -Vector2.UnitX, seconds);
        Slide(hud.rightUIContainer, Vector2.UnitX, seconds);
        Slide(hud.lowerUIContainer, includingLowerUI ? -Vector2.UnitY : Vector2.Zero, seconds);
    }

    public void Show(float seconds)
    {
        Tween.KillAll(hud);
        foreach (var side in (Element[])[hud.headerBar, hud.leftUIContainer, hud.rightUIContainer, hud.lowerUIContainer])
        {
            Slide(side, Vector2.Zero, seconds);
        }
    }

    /// <param name="outwards">Zero for back to rest.</param>
    private void Slide(Element side, Vector2 outwards, float seconds)
    {
        var goal = outwards * (side.Size + new Vector2(Clearance));
        Tween.To(hud, side.AnchoredPosition, goal, seconds, place => side.AnchoredPosition = place);

        // Faded as well, or a side that grows while it is away would peep back in.
        Tween.To(hud, side.Alpha, outwards == Vector2.Zero ? 1 : 0, seconds, alpha => side.Alpha = alpha);
    }
}
