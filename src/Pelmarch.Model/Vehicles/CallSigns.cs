namespace Pelmarch.Model.Vehicles;

/// <summary>The names by which rover teams, shuttles and mines are told apart.</summary>
internal static class CallSigns
{
    private static readonly string[] GreekLetters =
    [
        "Alpha", "Beta", "Gamma", "Delta", "Epsilon", "Zeta", "Eta", "Theta", "Iota", "Kappa", "Lambda", "Mu",
        "Nu", "Ksi", "Omicron", "Pi", "Rho", "Sigma", "Tau", "Upsilon", "Phi", "Chi", "Psi", "Omega",
    ];

    /// <summary>A Greek letter, or the number itself once the alphabet has run out.</summary>
    public static string At(int index) => GreekLetters.ElementAtOrDefault(index) ?? $"{index}";
}
