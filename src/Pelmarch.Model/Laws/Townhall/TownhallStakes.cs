namespace Pelmarch.Model.Laws;

/// <summary>The happiness that hangs on a townhall request. The votes for success and failure are permanent.</summary>
public readonly record struct TownhallStakes(float WhileOpen, float OnSuccess, float OnFailure);
