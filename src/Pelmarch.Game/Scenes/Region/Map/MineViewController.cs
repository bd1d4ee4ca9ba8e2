namespace Pelmarch.Game.Scenes.Region.Map;

/// <summary>Has a mine's node made anew when the mine runs out, so that its pin says so.</summary>
public sealed class MineViewController(Mine mine) : Component
{
    protected override void OnCreate() => mine.OnDepleted += Refresh;

    protected override void OnDestroy() => mine.OnDepleted -= Refresh;

    private void Refresh() => RegionMap.instance?.AddNodeForMine(mine);
}
