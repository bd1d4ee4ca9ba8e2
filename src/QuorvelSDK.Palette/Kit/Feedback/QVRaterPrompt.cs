/*
 * Runs a short dialogue in two steps: a first question with two answers, then either a request for
 * a rating or one for feedback, then thanks. The constructor builds one label and two buttons, and
 * Ask reuses them for the second step by swapping their text and click handlers while they are
 * faded out. Every path ends in Thanks, which removes the buttons and records the response with
 * QVRater.
 */
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;
using QuorvelSDK.Palette.Views;
using QuorvelSDK.Vantrell;

namespace QuorvelSDK.Palette.Kit.Feedback;

/// <summary>Asks whether the player enjoys the app, then for a rating or for feedback. Closing it is its host's business.</summary>
public sealed class QVRaterPrompt : View
{
    /// <summary>
    /// Length of one fade, not a rate. It is also the wait before text and handlers are swapped, so
    /// the change happens once the old content has faded out.
    /// </summary>
    private const float animationSpeed = 0.25f;

    private QVRaterPrompt(Element parent)
    {
        Root = background = Palette.AddBackdrop(ScreenPosition.Fill, parent, "QVRater", Palette.instance.backgroundColor);
        var question = HasAnsweredEarlierVersion ? "Are you enjoying the new version of {0}?" : "Are you enjoying {0}?";
        questionLabel = Palette.AddText(ScreenPosition.TopHalf, Root, new LocalizedString(question, Device.ProductName));
        var answers = Palette.AddHorizontalLayoutGroup(ScreenPosition.BottomHalf, Root);
        noButton = Palette.AddButton(new Rect(0, 0, 130, 32), answers, "Not Really");
        yesButton = Palette.AddButton(new Rect(0, 0, 130, 32), answers, "Yes!");
        noButton.Clicked += DontEnjoy;
        yesButton.Clicked += DoEnjoy;
    }

    public Image background { get; }
    public Label questionLabel { get; }
    public Button yesButton { get; }
    public Button noButton { get; }

    /// <summary>
    /// True only when some version was rated but not this one. A player who never rated gets the
    /// plain wording.
    /// </summary>
    private static bool HasAnsweredEarlierVersion => QVRater.HasRatedAnyVersion() && !QVRater.HasRatedCurrentVersion();

    /// <summary>Fills the parent with a prompt. Whether it is time for one is for <see cref="QVRater.ShouldShowRater"/> to say.</summary>
    public static QVRaterPrompt Setup(Element parent) => new QVRaterPrompt(parent).Mount().Require<QVRaterPrompt>();

    /// <summary>
    /// Turns a faded-out button into the next choice. FadeIn also makes it interactable again,
    /// which FadeOut had switched off.
    /// </summary>
    private static void Offer(Button button, LocalizedString title, Action action)
    {
        button.Label.Text = title.ToString();
        // Without this the first step's handler would run along with the new one.
        button.ClearClickListeners();
        button.Clicked += action;
        Palette.FadeIn(button, animationSpeed);
    }

    private void DoEnjoy()
    {
        var question = HasAnsweredEarlierVersion
            ? "Great! Could you refresh your rating? It really helps indie devs like me."
            : "Great! Could you leave a rating? It really helps indie devs like me.";
        Ask(question, "Leave a Rating", WriteReview, DeclinedVersionHappy);
    }

    private void DontEnjoy() => Ask("Could you tell me how I can improve it?", "Send Feedback", SendFeedback, DeclinedVersionUnhappy);

    private void WriteReview()
    {
        // The response is recorded on the press, before the store page opens, so it does not show
        // whether a rating was left.
        Thanks(QVRaterResponse.HappyAccepted);
        Links.Open(QVRater.appStoreURL());
    }

    private void DeclinedVersionHappy() => Thanks(QVRaterResponse.HappyDeclined);

    private void DeclinedVersionUnhappy() => Thanks(QVRaterResponse.UnhappyDeclined);

    private void SendFeedback()
    {
        // Offline, the contact address is shown in place of opening an email, and the response
        // still counts as accepted.
        if (!AppInfo.Instance.HasInternetConnection())
        {
            Thanks(QVRaterResponse.UnhappyAccepted, new("Thank you! Please send your thoughts to {0}.", QVRater.ContactEmail));
            return;
        }

        Thanks(QVRaterResponse.UnhappyAccepted);
        QVRater.Email(QVRater.ContactEmail, $"Feedback for {Device.ProductName} {GameVersion.VersionNumber}", "");
    }

    private void Ask(LocalizedString question, LocalizedString yesTitle, Action onYes, Action onNo)
    {
        // The buttons must survive this fade, because Offer brings the same two back.
        FadeTo(question, removesButtons: false);
        After(animationSpeed, () =>
        {
            Offer(yesButton, yesTitle, onYes);
            Offer(noButton, "No Thanks", onNo);
        });
    }

    private void Thanks(QVRaterResponse response, LocalizedString? text = null)
    {
        // The buttons are destroyed once faded, while the response below is recorded at once,
        // without waiting for the fade.
        FadeTo(text ?? "Thank you!", removesButtons: true);
        QVRater.RateCurrentVersion(response);
    }

    private void FadeTo(LocalizedString text, bool removesButtons)
    {
        Palette.FadeOut(questionLabel, animationSpeed);
        Palette.FadeOut(yesButton, animationSpeed, shouldDestroy: removesButtons);
        Palette.FadeOut(noButton, animationSpeed, shouldDestroy: removesButtons);
        After(animationSpeed, () =>
        {
            questionLabel.Text = text.ToString();
            Palette.FadeIn(questionLabel, animationSpeed);
        });
    }
}
