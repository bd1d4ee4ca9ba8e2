namespace Pelmarch.Model.Officers;

/// <summary>Cards received per officer, in the order of each one's first card. <c>None</c> counts those that nobody could use.</summary>
public sealed class CardAward : Dictionary<OfficerType, int>
{
    public int Surplus => this.GetValueOrDefault(OfficerType.None);

    /// <summary>The Kordal Points that the surplus cards are worth.</summary>
    public int Refund => Surplus / 2;

    /// <summary>The officers that received cards, as they are shown: the rarest first, then by number of cards.</summary>
    public List<(OfficerType Officer, int Cards)> RarestFirst() =>
    [
        .. this.Where(entry => entry.Key != OfficerType.None)
            .OrderByDescending(entry => entry.Key.Info.tier)
            .ThenByDescending(entry => entry.Value)
            .Select(entry => (entry.Key, entry.Value)),
    ];

    public void Tally(OfficerType officer, int cards) => this[officer] = this.GetValueOrDefault(officer) + cards;

    public void Merge(CardAward other)
    {
        foreach (var (officer, cards) in other)
        {
            Tally(officer, cards);
        }
    }
}
