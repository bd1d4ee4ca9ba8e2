namespace Pelmarch.Platform.Services.Advertising;

/// <summary>One report from the ad network; the error members are filled for the failure signals.</summary>
public sealed record AdCallback(AdFormat Format, AdSignal Signal, string? Placement = null, int ErrorCode = 0, string ErrorDescription = "");
