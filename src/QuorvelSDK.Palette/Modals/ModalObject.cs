using Pelmarch.Engine.UI;
using QuorvelSDK.Palette.Views;

namespace QuorvelSDK.Palette.Modals;

/// <summary>Anything that lies over the screen, on a background that takes the taps meant for what is under it.</summary>
public abstract class ModalObject : View
{
    public bool canDismissFromBackground = true;

    /// <summary>Whether the back key may dismiss it; the scenes honour this.</summary>
    public bool canEscFromPanel = true;

    protected ModalObject(Color dimming)
    {
        Root = new Element(GetType().Name);
        background = Root.Append(new Image(BoxSprite.Plain) { Name = "Background", Color = dimming });
        BackgroundTaps.Listen(background, BackgroundTapped);
    }

    /// <summary>Raised once, just before the object goes.</summary>
    public event Action? OnDismiss;

    public Image background { get; }
    public DateTime shown { get; } = Clock.UtcNow;
    public bool IsDismissed { get; private set; }

    public virtual void Reset()
    {
    }

    public virtual void BackgroundTapped()
    {
        if (canDismissFromBackground)
        {
            Dismiss();
        }
    }

    public virtual void Dismiss()
    {
        if (!IsDismissed)
        {
            IsDismissed = true;
            Guard.Raise(OnDismiss);
            Root.Destroy();
        }
    }

    /// <summary>Dismisses once the object has been up for this many seconds.</summary>
    public void DismissWithMinimumDuration(float duration) => StartRoutine(DismissAfter(duration));

    // Sealed, so that every window on the screen is known to Escape from the moment it shows, in the order in which they showed.
    protected sealed override void OnEnable() => UserInterface.AnswersEscape(Root);

    protected override void OnStart()
    {
        background.OffsetMin = -CanvasHelper.instance.offsetMin;
        background.OffsetMax = -CanvasHelper.instance.offsetMax;
    }

    private IEnumerable<Wait> DismissAfter(float duration)
    {
        do
        {
            yield return Wait.NextFrame;
        }
        while ((Clock.UtcNow - shown).TotalSeconds < duration);

        Dismiss();
    }
}
