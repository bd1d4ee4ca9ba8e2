namespace Pelmarch.Platform.Services.Crashes;

/// <summary>The trail of last steps that a crash report carries.</summary>
public interface ICrashBreadcrumbs
{
    void Add(string text);
}
