using Pelmarch.Game.App.Content;

namespace Pelmarch.Game.Screens.TimedEvents;

/// <summary>The event's story and milestones, and the way into its colony.</summary>
public sealed class LTEEventPanel : View
{
    private readonly LimitedTimeEvent lte;

    /// <summary>The event's colony; null until the player has joined.</summary>
    private readonly City? city;

    private readonly Label countdown;

    public LTEEventPanel(Action close)
    {
        city = FindEventColony();
        lte = city?.limitedTimeEvent ?? LTEInterface.Preview();
        var purple = Constants.instance.LTEPurple;
        Root = Surface(
            Skin.Window,
            Row(
                Icon(Sprites.Get(WorldInfo.SpriteAtlas, lte.citySite.Info.world.Info.icon), 44),
                Column(Title(lte.title), Small(lte.citySite.Info.FullName(" // "))).Gap(0).Grow(),
                IconText(Glyph.TimerSand, Strong(out countdown).Tint(purple).Unbroken()),
                IconButton("Close", Glyph.Close, close)),
            Body(lte.inviteDescription),
            Section("Milestones"),
            Scroll(lte.milestones.Select(milestone => milestone.GetOrGenerateChallenge(city)).OfType<Challenge>().Select(MilestoneRow))
                .Gap(6).Grow(),
            PrimaryButton(city is null ? "Begin" : "Resume", ButtonTapped).Styled(ButtonStyle.Primary with { Tint = purple })
                .Shown(!City.Current.isLTE)).Gap(12).Pad(16);
    }

    protected override void OnCreate() => this.RefreshEachTick(UpdateCountdown);

    private static City? FindEventColony()
    {
        if (City.Current.isLTE)
        {
            return City.Current;
        }

        return AppData.instance.HasLTEGame(City.Current.id) ? City.Load(AppData.instance.IDofLTEGame(City.Current.id)) : null;
    }

    private Element MilestoneRow(Challenge challenge)
    {
        var isDone = city is not null && challenge.isComplete;
        return Card(Row(
            Icon(isDone ? Glyph.CheckCircle : Glyph.CircleOutline, 22).Tint(isDone ? Colors.Good : Colors.AccentDim),
            Column(Strong(challenge.name), Small(challenge.ReadableReward())).Gap(2).Grow()).Gap(12)).Pad(12, 6);
    }

    private void UpdateCountdown() =>
        countdown.Text = Mathd.RoundToInt(Math.Abs(lte.endDate.SecondsFromNow())).ToDuration(DurationStyle.Clock);

    private void ButtonTapped() => AssetDownloadManager.Instance.CheckDownloadProgressAndChangeCity(
        city is null ? FoundEventColony : () => AppData.instance.ChangeCity(city.id), lte.citySite, noTransparency: true);

    private void FoundEventColony()
    {
        var colony = new City(lte.citySite);
        colony.limitedTimeEvent.Setup(colony);
        colony.Save(saveAppData: true, force: false);
        AppData.instance.ChangeCity(colony, changeScene: true).Forget();
    }
}
