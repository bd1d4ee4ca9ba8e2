/*
 * Opens a popup through Show, which lays out the delivered cards as lines of portraits with the
 * gain above each, and adds a line about a refund only when there is one.
 */
namespace Pelmarch.Game.Screens.MissionControl;

/// <summary>The officer cards of one delivery. Officers can be upgraded right here.</summary>
[Template(Template)]
public sealed class OfficerCardsReceivedPopup : PelmarchPopup
{
    private const string Template = "UI/Popup_OfficerCardsReceived";
    private const int CardsPerLine = 6;

    private readonly ScrollView list;
    private readonly Label refundLabel;

    public OfficerCardsReceivedPopup() : base(PopupFrame.Dialog("Officer Cards Received", Atlases.Main("MissionControl"), 720)) =>
        Content.With(Scroll().Out(out list), Body(out refundLabel).Tint(Colors.Warning).Centered());

    /// <param name="refund">What became of the cards that nobody could use, if there were any.</param>
    public static OfficerCardsReceivedPopup Show(IEnumerable<(OfficerType Officer, int Cards)> cardsReceived, LocalizedString? refund)
    {
        var popup = NewModalWindow<OfficerCardsReceivedPopup>(Template);
        // Chunk cuts the awards into lines of at most six: 14 awards give lines of 6, 6 and 2.
        popup.list.Content.SetChildren(cardsReceived.Chunk(CardsPerLine).Select(line => Row(line.Select(Cell)).Justify(Align.Center)));
        popup.refundLabel.Shown(refund is not null).SetText(refund);
        popup.AddButton("Ok");
        return popup;
    }

    /// <summary>
    /// The portrait gets no tap action, so it keeps the default of OfficerRosterCell: upgrade if
    /// possible, otherwise open the details.
    /// </summary>
    private static Element Cell((OfficerType Officer, int Cards) award) => Card(
        Heading(award.Cards.ToDirectionalString()).Tint(Colors.Good).Centered(),
        new OfficerRosterCell(92).Setup(MissionControlOfficer.Find(award.Officer))).Gap(4).Pad(6);
}
