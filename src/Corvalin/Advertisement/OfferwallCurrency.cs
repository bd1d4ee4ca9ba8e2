namespace Corvalin.Advertisement;

/// <summary>One credit earned on the offerwall.</summary>
public sealed record OfferwallCurrency(string Name, int Amount);
