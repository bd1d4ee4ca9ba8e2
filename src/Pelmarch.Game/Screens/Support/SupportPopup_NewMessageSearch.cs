/*
 * Searches the FAQ at each change of the typed question and lists the matches, each of which opens
 * its answer. When nothing matches, a contact button takes their place; it hands the question on
 * as the subject of the new-message form and closes this popup.
 */
using QuorvelSDK.Vantrell;

namespace Pelmarch.Game.Screens.Support;

/// <summary>Every new thread starts as a search of the FAQ: only a question without an answer there leads to the form.</summary>
[Template(Template)]
public sealed class SupportPopup_NewMessageSearch : PelmarchPopup
{
    internal const string Template = "UI/Popup_Support_NewMessageSearch";

    private const int ShortestQuestion = 3;

    private readonly InputField question;
    private readonly Element list;

    public SupportPopup_NewMessageSearch() : base(SupportParts.Frame("How Can We Help?")) =>
        Content.With(
            TextField("Type your question", InputFieldValueChanged).Named("Question").Out(out question),
            Scroll(Column().Out(out list)).Grow());

    protected override void OnStart()
    {
        base.OnStart();
        question.Focus();
    }

    private void InputFieldValueChanged(string text)
    {
        var searchResults = FaqSearch.UpdateSearch(text, Kelmire.Instance?.faq?.entries ?? []);
        // With no match, "ab" leaves the list empty and "abc" brings the button. Spaces count
        // towards the length, as the text is not trimmed.
        list.SetChildren(searchResults.Count == 0 && text.Length >= ShortestQuestion
            ? [PrimaryButton("Contact Customer Support", ContactSupport, Glyph.EmailOutline)]
            : searchResults.Select(match => SupportParts.ListRow(match.Title, () => SupportParts.ShowAnswer(match.Title, match.Body))));
    }

    private void ContactSupport()
    {
        SupportPopup_NewMessageStart.Show(subject: question.Text);
        Dismiss();
    }
}
