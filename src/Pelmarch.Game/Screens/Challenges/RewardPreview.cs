/*
 * Turns a reward SKU into an icon and a short amount. The SKU is a list of items separated by
 * commas, and each item has parts separated by dots, of which the first gives the kind. Items that
 * OfToken does not recognise are passed over.
 */
namespace Pelmarch.Game.Screens.Challenges;

/// <summary>A reward at a glance: the picture and the short amount of the last of its items that has a picture.</summary>
public sealed record RewardPreview(Sprite? Icon, string Amount)
{
    /// <summary>
    /// For "kp.5,credits.500" this gives the credits icon with "500". A null or empty SKU gives
    /// null.
    /// </summary>
    public static RewardPreview? Of(string? rewardSKU) =>
        (rewardSKU ?? "").ToLowerInvariant().Split(',').Select(OfToken).LastOrDefault(preview => preview is not null);

    /// <summary>
    /// Division drops the remainder: 2,500,000 gives "2M" and 12,500 gives "12K". The limits are
    /// exclusive, so 10,000 is written out. Values of -2 and below lose their sign.
    /// </summary>
    public static string ValuePrep(double value) => (long)Math.Round(value <= -2 ? -value : value) switch
    {
        > 1_000_000 and var amount => $"{amount / 1_000_000}M",
        > 10_000 and var amount => $"{amount / 1000}K",
        var amount => $"{amount}",
    };

    private static RewardPreview? OfToken(string token) => token.Split('.') switch
    {
        ["settler", var name, var amount, ..] when Is(name, out SettlerType type) => Of(SettlerInfo.InfoForType(type)?.sprite, amount),
        ["gear", var name, var amount, ..] when Is(name, out GearType type) => Of(GearInfo.InfoForType(type)?.sprite, amount),
        ["officertier", var name, var amount, ..] when Is(name, out OfficerTier tier) => Of(Portrait($"Random_{tier}"), amount),
        ["officer", var name, var amount, ..] when Is(name, out OfficerType type) && MissionControlOfficer.Find(type) is { } officer =>
            Of(Portrait(officer.icon), amount),
        ["admin", var amount, ..] => Of(Atlases.Store("Currency_AdminPoints"), amount),
        ["kp", var amount, ..] => Of(Atlases.Store("Currency_KP"), amount),
        ["credits", var amount, ..] => Of(Atlases.Store("Currency_Credits"), amount),
        _ => null,
    };

    private static RewardPreview Of(Sprite? icon, string amount) => new(icon, ValuePrep(amount.ToInt()));

    private static Sprite? Portrait(string name) => Sprites.Get(OfficerInfo.SpriteAtlas, name);

    /// <summary>
    /// Case is ignored because Of has lowered the SKU. TryParse also accepts any number, so
    /// IsDefined turns away those that name no member.
    /// </summary>
    private static bool Is<T>(string name, out T value) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out value) && Enum.IsDefined(value);
}
