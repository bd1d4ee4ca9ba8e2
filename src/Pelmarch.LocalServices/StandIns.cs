using Pelmarch.LocalServices.Cloud;
using Pelmarch.LocalServices.Content;
using Pelmarch.LocalServices.ServiceHost;
using Pelmarch.Platform.Services.Content;

namespace Pelmarch.LocalServices;

/// <summary>The local stand-ins that make the game whole without a network.</summary>
public static class StandIns
{
    /// <summary>Provides every outside service for this run.</summary>
    public static void Install()
    {
        PublisherStandIns.Install();
        LocalServiceHost.Install();
        LocalCloud.Install();
        OutsideServices.Provide<IRemoteContent>(new LocalContent());
    }
}
