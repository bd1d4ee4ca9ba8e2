/*
 * Checks the search for a flat, empty landing spot: it keeps its distance from facilities, works
 * without the scene and tells slopes from level ground.
 */
using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Model.Facilities;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Facilities;

public sealed class OpenGroundTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALandingSpotKeepsClearOfFacilitiesWithOrWithoutTheScene(bool isSceneOpen)
    {
        using var game = HeadlessGame.AfterTutorial();
        if (!isSceneOpen)
        {
            Stage.Clear();
        }

        // The search starts at the colony's centre and must move out past 60, but no further than
        // 85.
        Assert.InRange(TerrainController.FindEmptyFlatSpace(Vector3.Zero, 25).Length(), 60.01, 85);
        // A starting point that is already just clear comes back unchanged.
        Assert.Equal(new Vector3(60.01f, 0, 0), TerrainController.FindEmptyFlatSpace(new Vector3(60.01f, 0, 0), 25));
    }

    [Fact]
    public void ALandingSpotIsNeitherOnASlopeNorInsideALargeFacility()
    {
        using var game = HeadlessGame.AfterTutorial();
        var park = game.Put(FacilityType.ThemePark_Base, 400, 0);

        Assert.True(Vector3.Distance(TerrainController.FindEmptyFlatSpace(park.origin, 25), park.origin) > 80);
        // Samples the ground from z = 1300 to 1890 in tens; one slope among them is enough to show
        // that the test for flatness can say no.
        Assert.Contains(Enumerable.Range(130, 60), step => !TerrainController.IsTerrainFlat(new Vector3(0, 0, step * 10), 25));
    }
}
