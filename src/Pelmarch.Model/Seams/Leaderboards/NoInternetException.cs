namespace Pelmarch.Model.Seams;

/// <summary>The device cannot reach a network.</summary>
public sealed class NoInternetException() : Exception("No Internet Connection");
