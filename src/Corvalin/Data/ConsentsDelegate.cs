namespace Corvalin;

/// <summary>Receives the consents in force; ad targeting is never true without data sharing.</summary>
public delegate void ConsentsDelegate(bool dataSharing, bool adTargeting);
