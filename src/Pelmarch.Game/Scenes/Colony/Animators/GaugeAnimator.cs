namespace Pelmarch.Game.Scenes.Colony.Animators;

/// <summary>Makes a store glow from red through yellow to green as the colony's stock fills.</summary>
public abstract class GaugeAnimator(Func<ResourceManager, double> fillRatio) : FacilityAnimator
{
    protected override void Work() => modelController.tinter.Glow = FillGauge.ColorAt(Level(fillRatio(Stores)));
}
