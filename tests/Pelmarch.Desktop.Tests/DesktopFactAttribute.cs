namespace Pelmarch.Desktop.Tests;

/// <summary>
/// A test on a desktop of its own. Where this machine lacks a program for it, the test is skipped and says what to install,
/// unless the run requires it.
/// </summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute() =>
        Skip = DesktopPrograms.SkipReason(Environment.GetEnvironmentVariable("PATH"), Environment.GetEnvironmentVariable(DesktopPrograms.RequiredVariable));
}
