/*
 * Builds a rocket's description as localized text, with the traits that apply first, then the
 * cargo: settlers by type, tourists and gear.
 */
using System.Text;

namespace Pelmarch.Model.Vehicles;

/// <summary>Writes out what kind of rocket this is and what it carries.</summary>
internal static class CargoManifest
{
    public static string Describe(Rocket rocket)
    {
        var text = new StringBuilder();
        (bool Applies, string Label)[] traits =
        [
            (rocket.isTourist, "Tourist Liner"), (rocket.isSingleUse, "Single-Use"),
            (rocket.isAI, "Foreign-Controlled"), (rocket.isAutomated, "Automated"),
        ];
        foreach (var trait in traits.Where(trait => trait.Applies))
        {
            text.AppendLocalizedLine(trait.Label);
        }

        text.AppendSpacer();
        text.AppendLocalizedLine("CARGO:");
        if (rocket.isEmpty)
        {
            text.AppendLocalizedLine("(none)");
        }

        foreach (var type in SettlerInfo.AllSettlerTypes(onlyAvailableFromRockets: true))
        {
            // The type's own text completes the template, so three of a type read as "3x " and
            // that text, and types with none aboard get no line.
            text.AppendLocalizedLineIfNonZero(rocket.passengers.GetSettlerCount(type), "{0}x " + type);
        }

        text.AppendLocalizedLineIfNonZero(rocket.tourists, "{0}x tourists");
        if (rocket.gearManager.itemCount > 0)
        {
            // The leading plus marks the first item and the separator supplies it for the rest,
            // giving "+A\n+B\n".
            text.Append($"+{rocket.gearManager.InventoryDescription("\n+")}\n");
        }

        return text.ToString();
    }
}
