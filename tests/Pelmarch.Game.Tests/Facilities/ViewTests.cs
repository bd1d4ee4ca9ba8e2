/*
 * Checks what a facility's model shows in a grown colony: its tint and figure in each view, the
 * icon of its worst problem, its lamps and corridors, and the rise of finished gear. A test
 * changes the scene's state or the facility, steps the game so that the models catch up, and then
 * reads tint, overlay or corridors. TextOver turns an overlay into plain text for these checks.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.UI;
using Pelmarch.Game.Scenes.Colony;
using Pelmarch.Game.Scenes.Colony.Facilities;
using Pelmarch.Game.Scenes.Colony.Facilities.Overlays;
using Pelmarch.Game.Scenes.Colony.Facilities.Tints;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Population;
using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.Facilities;

public sealed class ViewTests : IDisposable
{
    /// <summary>
    /// Noon lets the solar panel start without an icon; midnight later gives it the moon.
    /// </summary>
    private readonly HeadlessGame game = Building.GrownColony().AtHour(12).Skip(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachViewTintsAFacilityByItsRoleAndShowsItsRate()
    {
        (GameSceneState View, FacilityType Type, TintType Tint, string? Text)[] cases =
        [
            (GameSceneState.Power, FacilityType.SolarPanel, TintType.LightYellow, "+"),
            (GameSceneState.Power, FacilityType.StoragePower, TintType.Yellow, null),
            (GameSceneState.Power, FacilityType.HabUnit, TintType.Red, "-30/min"),
            (GameSceneState.Oxygen, FacilityType.Oxygenator, TintType.LightMagenta, "+"),
            (GameSceneState.Oxygen, FacilityType.StorageOxygen, TintType.Magenta, null),
            (GameSceneState.Oxygen, FacilityType.Junction, TintType.Dark, null),
            (GameSceneState.Water, FacilityType.WaterRecycler, TintType.LightBlue, "/min cleaned"),
            (GameSceneState.Water, FacilityType.StorageWater, TintType.Blue, null),
            (GameSceneState.Food, FacilityType.Greenhouse, TintType.LightGreen, null),
            (GameSceneState.Food, FacilityType.StorageFood, TintType.Green, null),
            (GameSceneState.Habs, FacilityType.HabTower, TintType.LightIndigo, null),
            (GameSceneState.Settlers, FacilityType.Laboratory, TintType.LightGreen, " / "),
            (GameSceneState.Settlers, FacilityType.Junction, TintType.Dark, null),
            (GameSceneState.Normal, FacilityType.HabUnit, TintType.Normal, null),
        ];
        foreach (var (view, type, tint, text) in cases)
        {
            Building.Scene.SetState(view);
            game.Frames();
            var model = game.First(type).Model!;

            Assert.Equal((view, type, tint), (view, type, model.tinter.currentTint));
            Assert.Equal(FacilityTints.ColorOf(tint), model.model.Require<MeshView>().Tint);
            // Contains finds an empty string in any text, so a null here means that the text is
            // not checked, not that there is none.
            Assert.Contains(text ?? "", TextOver(model));
            // Corridors go dark in each view but the normal one, which comes last and so also
            // shows that the tints are undone.
            Assert.Equal(view == GameSceneState.Normal ? TintType.Normal : TintType.Dark, Building.Corridors[0].corridorTint.currentTint);
        }
    }

    [Fact]
    public void TheSettlersViewFollowsStaffingAndTheFilter()
    {
        var laboratory = game.First(FacilityType.Laboratory);
        var (trade, posts) = laboratory.settlersRequired.First();
        Building.Scene.SetState(GameSceneState.Settlers);
        // One settler is taken away, so with 5 posts the text would read 4 / 5, and the tint falls
        // from light green to light yellow.
        laboratory.AssignSettler(trade, -1);
        game.Skip(1);
        Assert.Contains($"{posts - 1} / {posts}", TextOver(laboratory.Model!));
        Assert.Equal(TintType.LightYellow, laboratory.Model!.tinter.currentTint);

        Building.Scene.settlerFilter = SettlerType.Tourist;
        game.Frames();
        // With the filter on tourists the laboratory has no content at all, rather than a count of
        // zero.
        Assert.Null(laboratory.Model!.overlay.Content);
    }

    [Fact]
    public void OnlyTheMostUrgentProblemShowsAndAStoppedFacilityGoesDark()
    {
        var panel = game.First(FacilityType.SolarPanel);
        var model = panel.Model!;
        (Action Trouble, string? Sprite)[] worsening =
        [
            (() => { }, null),
            (() => game.AtHour(0), "DayCycle_Moon"),
            (panel.ClearAssignedSettlers, "Resource_Population"),
            (() => panel.temporarilyDisabledCountdown = 100, "TemporarilyDisabled"),
            (() => panel.IsManuallyDisabled = true, "OnOff"),
            (() => panel.NeedsRepair = true, "Maintenance"),
        ];
        foreach (var (trouble, sprite) in worsening)
        {
            trouble();
            game.Skip(1);
            Assert.Equal(sprite, (model.overlay.Content as StatusIcon)?.SpriteName);
        }

        game.Expect("Broken Icon");
        Assert.Equal(Color.Black, model.model.Require<MeshView>().Emission);
        Assert.DoesNotContain(model.model.AllInChildren<PointLight>(), lamp => lamp.Enabled);
        Assert.Equal(TintType.Dark, model.doorConnectors.First(door => door.isConnected).corridor!.corridorTint.currentTint);
        Assert.Equal(TintType.Normal, game.First(FacilityType.Junction).Model!.tinter.currentTint);
    }

    [Fact]
    public void AHiddenModelTakesItsCorridorsWithIt()
    {
        var model = game.First(FacilityType.CommandCenter).Model!;
        int Hidden() => Building.Corridors.Count(corridor => !corridor.Pieces.IsActive);

        model.SetShown(false);
        game.Skip(1);
        // The count must match the facility's connections, so hiding too few or too many corridors
        // fails.
        Assert.Equal(model.facility.doorConnections.Count, Hidden());

        model.SetShown(true);
        // No frame is stepped here, so SetShown itself must bring the corridors back.
        Assert.Equal(0, Hidden());
    }

    [Fact]
    public void FinishedGearRisesFromItsFacility()
    {
        var line = game.First(FacilityType.Greenhouse).gearProducers[0];
        line.FinishGearProduction();
        var blip = Stage.Find($"Blip: {line.gearType.Info.spriteTransparent}");

        Assert.NotNull(blip);
        game.Wait(2.1);
        Assert.False(blip.IsAlive);
    }

    /// <summary>
    /// Draws the content afresh and joins the plain text of its labels with spaces, so it reads
    /// what would be shown rather than what is on screen. No content gives an empty string.
    /// </summary>
    private static string TextOver(FacilityModelController model) =>
        string.Join(' ', model.overlay.Content?.Draw().AllInChildren<Label>().Select(label => label.PlainText) ?? []);
}
