namespace Pelmarch.Model.Events;

/// <summary>A notice that waits in a colony's queue until the player answers it, with the data its buttons act on.</summary>
public sealed class Alert : QVObject
{
    public LocalizedString popupTitle = new();
    public LocalizedString popupDescription = new();

    /// <summary>Button title to comma-separated action names, in button order. No entry means a single "Ok".</summary>
    public StringDictionary buttonContents = new();

    public string buttonSpriteAtlas = "";
    public string buttonSpriteName = "";
    public string popupSpriteAtlas = "";
    public string popupSpriteName = "";
    public bool showCurrenciesInHeader;
    public bool isCountdownAlert;
    public int countdownStart;

    /// <summary>Increments until the alert opens by itself; it keeps falling below 0.</summary>
    public int countdown;

    public double credits;
    public string log = "";
    public GearInventory gearDictionary = new();
    public string facilityID = "";
    public string eventID = "";
    public int temporaryDisableDuration;
    public float riskOfSettlerDeath;

    /// <summary>The reward that a rewarded-ad offer promised.</summary>
    public string adReward = "";

    public Alert(LocalizedString popupTitle, LocalizedString popupDescription)
    {
        this.popupTitle = popupTitle;
        this.popupDescription = popupDescription;
    }

    /// <summary>An alert that runs an action when tapped instead of opening a popup. It is never queued.</summary>
    public Alert(Action action) => actionOnTrigger = action;

    private Alert()
    {
    }

    /// <summary>The row button that shows this alert.</summary>
    public ILifetime? button { get; set; }

    /// <summary>The popup that this alert has opened.</summary>
    public ILifetime? popup { get; set; }

    public Action? actionOnTrigger { get; }

    public bool isActionableAlert => actionOnTrigger is not null;

    /// <summary>From 0 to 1, and above 1 once the countdown has run out.</summary>
    public float countdownProgress => isCountdownAlert ? 1 - (float)countdown / countdownStart : 0;

    public bool HasExpired => isCountdownAlert && countdown < 0;

    public bool HasBeenInstantiated => button is { IsAlive: true } || HasBeenTapped;

    public bool HasBeenTapped => popup is { IsAlive: true };

    public Alert AddButton(string buttonTitle, string? buttonActions = "")
    {
        buttonContents.Add(buttonTitle, buttonActions ?? "");
        return this;
    }

    public Alert AddCountdown(int duration)
    {
        isCountdownAlert = true;
        countdownStart = countdown = Math.Max(1, duration);
        return this;
    }

    public Alert AddButtonSprite(string spriteAtlas, string spriteName)
    {
        (buttonSpriteAtlas, buttonSpriteName) = (spriteAtlas, spriteName);
        return this;
    }

    public Alert AddPopupSprite(string spriteAtlas, string spriteName)
    {
        (popupSpriteAtlas, popupSpriteName) = (spriteAtlas, spriteName);
        return this;
    }

    public void Increment(int iterationCount)
    {
        if (isCountdownAlert)
        {
            countdown -= iterationCount;
        }
    }
}
