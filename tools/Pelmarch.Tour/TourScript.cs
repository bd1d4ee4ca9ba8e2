/*
 * Finds the tour's scripts by reflection, selects them by name and runs them. A name may be a
 * whole area or a single script, in any letter case. Play turns exceptions into a failed result,
 * so one failing script does not stop those after it.
 */
using System.Reflection;
using Pelmarch.Desktop;

namespace Pelmarch.Tour;

/// <summary>One public method of a <see cref="TourArea"/>, named like "Skies.Mars".</summary>
internal sealed class TourScript(Type area, MethodInfo method)
{
    /// <summary>
    /// DeclaredOnly keeps inherited public methods such as ToString from counting as scripts. What
    /// remains must take no arguments and return nothing, to fit the Action that Play makes of it.
    /// </summary>
    private static readonly List<TourScript> All =
    [
        .. from area in typeof(TourScript).Assembly.GetTypes()
           where area.IsSubclassOf(typeof(TourArea)) && !area.IsAbstract
           orderby area.Name
           from method in area.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
           select new TourScript(area, method),
    ];

    public string Name => $"{AreaName}.{method.Name}";

    private string AreaName => area.Name.EndsWith("Tour") ? area.Name[..^"Tour".Length] : area.Name;

    /// <summary>The scripts that the names select; all of them for no names.</summary>
    public static List<TourScript> Named(IReadOnlyList<string> names)
    {
        if (names.FirstOrDefault(name => !All.Exists(script => script.IsCalled(name))) is { } unknown)
        {
            throw new LaunchException($"No script is called \"{unknown}\". There are: {string.Join(", ", All.Select(script => script.Name))}");
        }

        // Filtering the full list keeps its order and runs a script once, even if both "Skies" and
        // "Skies.Mars" are given.
        return All.FindAll(script => names.Count == 0 || names.Any(script.IsCalled));
    }

    /// <summary>Whether it ran to its end with no error line and no blank picture.</summary>
    public bool Play(Album album)
    {
        var tour = (TourArea)Activator.CreateInstance(area)!;
        tour.Album = album;
        var ran = Attempt(method.CreateDelegate<Action>(tour));
        // Leave comes first in the condition so that the player is disposed of even when the
        // script failed.
        return Attempt(tour.Leave) && ran;
    }

    private bool IsCalled(string name) =>
        name.Equals(Name, StringComparison.OrdinalIgnoreCase) || name.Equals(AreaName, StringComparison.OrdinalIgnoreCase);

    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"FAILED {Name}: {exception}");
            return false;
        }
    }
}
