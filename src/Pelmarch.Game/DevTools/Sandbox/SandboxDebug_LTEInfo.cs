using System.Collections;
using System.Reflection;

namespace Pelmarch.Game.DevTools.Sandbox;

/// <summary>Lists the saved event colonies, and then every field of the chosen one's event.</summary>
[Template(Template)]
public sealed class SandboxDebug_LTEInfo : PelmarchPopup
{
    public const string Template = "UI/Sandbox/Popup_LTEInfo";

    private readonly Element container;

    public SandboxDebug_LTEInfo() : base(PopupFrame.Dialog("LTE Info", Glyph.CalendarStar, 640, 500)) =>
        Content.With(Scroll(Column().Gap(4).Out(out container)).Grow());

    protected override void OnStart()
    {
        base.OnStart();
        ListCities();
    }

    /// <summary>Reflection lists a record's own fields before those that it inherits.</summary>
    private static IEnumerable<Label> Fields(object record) =>
        from field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where !field.FieldType.IsAssignableTo(typeof(IList))
        select Small(null).Configured(row => (row.IsRich, row.Text) = (false, $"{field.Name}: {field.GetValue(record)}"));

    /// <summary>Until the tutorial ends nothing is saved, so there may be no file to list.</summary>
    private static IEnumerable<string> StoredCityIds() =>
        File.Exists(Archiver.PathOf(AppData.Filename)) ? AppData.Load().cityMetas.Keys : [];

    private void ListCities() => container.SetChildren(
        from city in StoredCityIds().Select(City.Load).ToList()
        where city.isLTE
        select SecondaryButton(city.citySite.Info.FullName(" // "), () => SpawnLTEInfo(city.limitedTimeEvent)));

    private void SpawnLTEInfo(LimitedTimeEvent record) => container.SetChildren(
    [
        Section("INFO"), .. Fields(record),
        Section("Milestones"), .. record.milestones.SelectMany(Fields),
        Section("Leaderboard Tiers"), .. record.leaderboardTiers.SelectMany(Fields),
    ]);
}
