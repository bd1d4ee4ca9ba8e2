/*
 * Registers local implementations of the advertising, billing, notification, analytics,
 * configuration and crash interfaces with OutsideServices. StandIns.Install calls Install once per
 * run setup, ahead of the service host, the cloud and the content. An object that answers for two
 * interfaces is built first and provided twice.
 */
using Pelmarch.LocalServices.Advertising;
using Pelmarch.LocalServices.Analytics;
using Pelmarch.LocalServices.Billing;
using Pelmarch.LocalServices.Crashes;
using Pelmarch.LocalServices.Native;
using Pelmarch.LocalServices.Notifications;
using Pelmarch.LocalServices.RemoteConfig;
using Pelmarch.Platform.Services.Advertising;
using Pelmarch.Platform.Services.Analytics;
using Pelmarch.Platform.Services.Billing;
using Pelmarch.Platform.Services.Crashes;
using Pelmarch.Platform.Services.Native;
using Pelmarch.Platform.Services.Notifications;
using Pelmarch.Platform.Services.RemoteConfig;

namespace Pelmarch.LocalServices;

/// <summary>The stand-ins behind the publisher's SDK, the analytics sinks and the crash reports.</summary>
internal static class PublisherStandIns
{
    public static void Install()
    {
        // Both registrations must share this instance: Fetch and Activate store their values in
        // its own fields, so a second object would not see what the first had loaded.
        var remoteConfig = new LocalRemoteConfig();
        OutsideServices.Provide<ICloudApp>(remoteConfig);
        OutsideServices.Provide<IRemoteConfigSource>(remoteConfig);

        OutsideServices.Provide<IAdNetwork>(new LocalAdNetwork());
        OutsideServices.Provide<IBillingService>(new LocalBilling());
        OutsideServices.Provide<IDeviceNotifications>(new LocalNotifications());
        OutsideServices.Provide<IDevicePlugin>(new LocalDevicePlugin());
        OutsideServices.Provide<IAppLinks>(new LocalAppLinks());

        OutsideServices.Provide<IProductAnalytics>(new LocalProductAnalytics());
        OutsideServices.Provide<IAttributionService>(new LocalAttribution());
        // These three interfaces share one class; only the name passed to the constructor tells
        // the sinks apart.
        OutsideServices.Provide<IEngineAnalytics>(new LocalEventSink("engine-analytics"));
        OutsideServices.Provide<ISocialAnalytics>(new LocalEventSink("social-analytics"));
        OutsideServices.Provide<ICloudAnalytics>(new LocalEventSink("cloud-analytics"));

        // One reporter is registered under both interfaces, so reports and breadcrumbs reach the
        // same object.
        var crashReporter = new LocalCrashReporter();
        OutsideServices.Provide<ICrashReporter>(crashReporter);
        OutsideServices.Provide<ICrashBreadcrumbs>(crashReporter);
    }
}
