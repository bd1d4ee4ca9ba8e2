namespace Pelmarch.Model.Tutorial;

/// <summary>What the advisor says in a step, when it may appear, and what it does to the colony.</summary>
public sealed record TutorialStepInfo(TutorialStep step)
{
    public bool shouldResumeOnRelaunch { get; init; } = true;
    public TutorialStep prerequisite { get; init; } = TutorialStep.None;
    public bool canAppearOnAnyCitySite { get; init; }

    /// <summary>A colony that owns one of these has no use for the step.</summary>
    public FacilityType obsoleteFacilityType { get; init; } = FacilityType.None;

    public string characterSpriteName { get; init; } = "Layla";
    public IReadOnlyList<LocalizedString> messages { get; init; } = [];
    public IReadOnlyList<PopupButton> actionButtons { get; init; } = [];
    public Action? onDisplay { get; init; }
    public Action? onDismiss { get; init; }

    public bool SuitsCurrentSite => canAppearOnAnyCitySite || City.Current.citySite == CitySite.Mars_KaseiValles;

    public static TutorialStepInfo? InfoForStep(TutorialStep step)
    {
        var info = TutorialStepCatalogue.Find(step);
        if (info is null && step != TutorialStep.None)
        {
            Log.Error($"[TutorialStepInfo] No TutorialStepInfo data for type: {step}");
        }

        return info;
    }
}
