using Pelmarch.Game.App.Content;

namespace Pelmarch.Game.Screens.TimedEvents;

/// <summary>The event's story and milestones, and the way into its colony.</summary>
public sealed class LTEEventPanel : View
{
    private readonly LimitedTimeEvent lte;

    /// <summary>The event's colony; null until the player has joined, or while its file does not read.</summary>
    private readonly City? city;

    /// <summary>The summary of the event colony that the player has joined, seen from another colony; null until they join.</summary>
    private readonly CityMeta? joined;

    private readonly Label countdown;
    private readonly Button button;

    public LTEEventPanel(Action close)
    {
        joined = City.Current.isLTE ? null : AppData.instance.cityMetas.GetValueOrDefault(AppData.instance.IDofLTEGame(City.Current.id));
        city = City.Current.isLTE ? City.Current : ReadEventColony(joined);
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
            PrimaryButton(joined is null ? "Begin" : "Resume", ButtonTapped).Styled(ButtonStyle.Primary with { Tint = purple })
                .Shown(!City.Current.isLTE).Out(out button)).Gap(12).Pad(16);
    }

    protected override void OnCreate() => this.RefreshEachTick(UpdateCountdown);

    /// <summary>A colony whose file does not read is still the player's: its "Resume" says so, or brings it back from the cloud save.</summary>
    private static City? ReadEventColony(CityMeta? meta)
    {
        try
        {
            return meta is null ? null : City.Load(meta);
        }
        catch (Exception exception)
        {
            Log.Warning($"[LTEEventPanel] The event colony {meta!.cityID} does not read: {exception.Message}");
            return null;
        }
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

    private void ButtonTapped()
    {
        if (joined is null)
        {
            AssetDownloadManager.Instance.CheckDownloadProgressAndChangeCity(FoundEventColony, lte.citySite, noTransparency: true);
            return;
        }

        // The colony that could not be entered has gone from the game, and with it the way into it.
        AssetDownloadManager.Instance.CheckDownloadProgressAndChangeCity(
            () => ColonyResume.Enter(joined.cityID, () => button.Shown(false)), joined.citySite, noTransparency: true);
    }

    private void FoundEventColony()
    {
        var colony = new City(lte.citySite);
        colony.limitedTimeEvent.Setup(colony);
        colony.Save(saveAppData: true, force: false);
        AppData.instance.ChangeCity(colony, changeScene: true).Forget();
    }
}
