using Pelmarch.Game.Scenes.Cameras;

namespace Pelmarch.Game.Scenes.Colony;

// The construction state, from the build sheet's "Build" to "Confirm" or "Cancel".
public sealed partial class GameSceneViewController
{
    /// <summary>The type being placed; <see cref="FacilityType.None"/> outside the construction state.</summary>
    public FacilityType constructionType => placement.Type;

    public bool DraggingGhost => placement.IsDragging;

    public bool IsMouseOverFacilityGhost() => placement.IsMouseOverGhost();

    public void EnterConstructionState(FacilityType type)
    {
        DismissAllWindows();
        placement.Begin(type);
        SetState(GameSceneState.Construction);
    }

    /// <param name="amount">Turns per second, from -0.25 to 0.25.</param>
    public void ConstructionRotateStart(float amount) => placement.Turn(amount);

    public void ConstructionRotateEnd() => placement.Turn(0);

    /// <param name="direction">1 for the way of a positive rate, -1 for the other.</param>
    public void ConstructionRotateStep(int direction) => placement.Step(direction);

    public void ConstructionConfirm() => ApproveConstruction(isApproved: true);

    public void ConstructionCancel() => ApproveConstruction(isApproved: false);

    /// <summary>A confirmation that starts nothing leaves the player placing.</summary>
    public void ApproveConstruction(bool isApproved)
    {
        if (!isApproved)
        {
            ClearConstructionUI();
        }
        else if (Placement.ConstructionApproval.StartValidGhosts() is [var first, ..])
        {
            ClearConstructionUI();
            if (TutorialController.instance.HasCompletedStep(TutorialStep.BuildLab))
            {
                FacilityTapped(first);
            }
        }

        GameContext.Current.CloudUpload.StartUpload();
    }

    public void ClearConstructionUI() => SetState(GameSceneState.Normal);

    private void BeginPlacement()
    {
        placementGrid.SetActive(true);
        constructionUI.Activate(constructionType, stateTransitionSpeed);
        CameraSwitcher.instance?.ToggleConstructionCamera(isConstructing: true);
    }

    private void EndPlacement()
    {
        placement.End();
        placementGrid.SetActive(false);
        constructionUI.Deactivate(stateTransitionSpeed);
        CameraSwitcher.instance?.ToggleConstructionCamera(isConstructing: false);
    }
}
