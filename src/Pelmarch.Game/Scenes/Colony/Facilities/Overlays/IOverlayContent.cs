namespace Pelmarch.Game.Scenes.Colony.Facilities.Overlays;

/// <summary>What floats over a facility. Equal contents look the same, so an overlay is redrawn only when its content changes.</summary>
public interface IOverlayContent
{
    Element Draw();
}
