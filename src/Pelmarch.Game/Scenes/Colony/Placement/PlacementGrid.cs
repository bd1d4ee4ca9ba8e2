/*
 * Draws the grid as a single decal with a generated texture and moves it along with the camera.
 * Build gives the object inactive, OnStart adds the decal, and OnLateUpdate shifts it by whole
 * squares, so that the lines keep their places on the ground.
 */
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Game.Scenes.Cameras;

namespace Pelmarch.Game.Scenes.Colony.Placement;

/// <summary>The snapping grid on the ground. It fades out towards its rim, and follows the camera by whole squares.</summary>
internal sealed class PlacementGrid : Component
{
    /// <summary>
    /// Pixels must divide evenly by Cells: 2048 / 128 gives 16 pixels a cell, so a strong line
    /// falls on every 64th.
    /// </summary>
    private const int Pixels = 2048;
    private const int Cells = 128;
    private const int CellsPerSquare = 4;
    private const float SquareSize = CellsPerSquare * FacilityPlacement.SnappingStep;

    private static Texture Lines => field ??= Texture.Generate(Pixels, Pixels, uv => Color.White.WithAlpha(OpacityAt(uv)));

    /// <summary>The grid, hidden.</summary>
    public static SceneObject Build()
    {
        var grid = new SceneObject("Placement Grid");
        grid.SetActive(false);
        grid.Add<PlacementGrid>();
        return grid;
    }

    protected override void OnStart() =>
        Owner.Add(new Decal { Texture = Lines, Color = Colors.Accent, Size = new Vector2(Cells * FacilityPlacement.SnappingStep) });

    protected override void OnLateUpdate()
    {
        var centre = CameraPan.instance?.Owner.Position ?? Vector3.Zero;
        // SquareSize is 4 * 5 = 20, so a camera at X 47 puts the grid at 40.
        Owner.Position = Vector3.Round(centre with { Y = 0 } / SquareSize) * SquareSize;
    }

    private static float OpacityAt(Vector2 uv)
    {
        // Full strength up to a third of the texture's width from the centre, then falling to 0 at
        // half.
        var fade = Math.Clamp((0.5f - Vector2.Distance(uv, new Vector2(0.5f))) * 6, 0, 1);
        return fade * MathF.Max(LineOpacity((int)(uv.X * Pixels)), LineOpacity((int)(uv.Y * Pixels)));
    }

    /// <summary>
    /// Strong lines are tested first, since a multiple of 64 is also one of 16.
    /// </summary>
    private static float LineOpacity(int pixel) =>
        pixel % (Pixels / Cells * CellsPerSquare) == 0 ? 0.6f : pixel % (Pixels / Cells) == 0 ? 0.24f : 0;
}
