namespace Pelmarch.Model.Store;

/// <summary>One handing-out of goods, from a reward string or a store item: it collects what was received, to show it at the end.</summary>
internal sealed class Delivery(string source)
{
    private readonly List<LocalizedString> lines = [];
    private Action<IRewardTrails>? trails;

    public CardAward Cards { get; } = [];

    public void GiveKordalPoints(int amount)
    {
        AppData.instance.ChangeKP(amount, source);
        trails += screen => screen.PlayKordalPointsFx(amount);
    }

    public void GiveCredits(int amount)
    {
        City.Current.ChangeMoney(amount);
        trails += screen => screen.PlayCreditsFx(amount);
    }

    public void GiveGear(GearType type, int amount)
    {
        GearManager.instance.AddGear(type, amount);
        trails += screen => screen.PlayGearFx(type, amount);
    }

    public void Mention(LocalizedString? line)
    {
        if (line is not null)
        {
            lines.Add(line);
        }
    }

    /// <summary>Pays for the cards that no officer could use. Call it once, whether or not anything is shown.</summary>
    public void RefundSurplusCards() => AppData.instance.ChangeKP(Cards.Refund, source);

    /// <summary>Opens the popup of the goods and then that of the cards, each only when it has something to show.</summary>
    public List<Popup> Show(string icon, params PopupButton[] buttons)
    {
        List<Popup> popups = [];
        if (lines.Count > 0)
        {
            popups.Add(GoodsPopup(icon, buttons).Show());
        }

        if (Cards.Count > 0)
        {
            popups.Add(CardsPopup().Show());
        }

        return popups;
    }

    private Popup GoodsPopup(string icon, PopupButton[] buttons)
    {
        var text = new LocalizedString("Congratulations! We have received {0}!", lines.ToOxfordList());
        var popup = new Popup { Title = "Rewards", Icon = icon, Messages = [text], Buttons = buttons };
        popup.OnDismiss += () => trails?.Invoke(GameContext.Current.RewardTrails);
        return popup;
    }

    private Popup CardsPopup()
    {
        const string Refund = "{0} cards were unable to be used because your Officers are max level, and were converted into {1} KP.";
        return new Popup
        {
            Style = PopupStyle.OfficerCards,
            Cards = Cards.RarestFirst(),
            Messages = Cards.Surplus > 0 ? [new(Refund, Cards.Surplus, Cards.Refund)] : [],
        };
    }
}
