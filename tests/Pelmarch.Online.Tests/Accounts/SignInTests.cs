/*
 * Runs sign-in on simulated devices and checks which user comes out of it. The Devices fixture
 * launches or boots a device by name, and a later launch under the same name finds what the
 * earlier one kept. Tests then act through the current OAuthManager, and Tester stands in for the
 * screens and dialogs. Where a test needs its own Tester or settings, it calls Boot first,
 * provides them, and signs in last.
 */
using QuorvelSDK.Utilities;

namespace Pelmarch.Online.Tests.Accounts;

public sealed class SignInTests : IDisposable
{
    private readonly Devices devices = new();

    /// <summary>
    /// Read anew at each use, so that after another launch a test talks to the manager that is
    /// current then.
    /// </summary>
    private static OAuthManager Accounts => OAuthManager.instance;

    public void Dispose() => devices.Dispose();

    [Fact]
    public void AnIdentityIsLinkedOnceAndThenOffersTheSwitch()
    {
        var owner = devices.Launch("A").UserId;
        Assert.Equal(owner, LinkFacebook().UserId);

        devices.Launch("B", "Bob", isOnline: false);
        Assert.Throws<AuthException>(LinkFacebook);
        // The same call now gets through to the service, which finds the identity already linked
        // to A's user. That conflict is what the switch below completes.
        Device.IsOnline = true;
        Assert.Throws<OAuthManager.FacebookAccountConflictException>(LinkFacebook);
        devices.Platform.Await(Accounts.CompleteFacebookSwitch());
        // The first completion used up the pending switch, so a second one has nothing to act on
        // and throws.
        Assert.Throws<InvalidOperationException>(() => devices.Platform.Await(Accounts.CompleteFacebookSwitch()));

        Assert.Equal((owner, SignInState.State.Facebook), (devices.Launch("B", "Bob").UserId, Accounts.CurrentSignInService));
    }

    [Fact]
    public void AKeptAnonymousUserIsNotTakenForTheFacebookOne()
    {
        var owner = devices.Launch("A").UserId;
        LinkFacebook();
        // Goes past the manager, straight to the authentication service, so the next launch finds
        // an anonymous user where the linked one was.
        devices.Platform.Await(OutsideServices.Get<IAuthentication>().SignInAnonymouslyAsync());

        Assert.Equal(owner, devices.Launch("A").UserId);
    }

    [Fact]
    public void ALoginThatIsNotAnsweredInFiveSecondsLeavesTheRunLocal()
    {
        devices.Boot("A").Log.ExpectError("Couldn't Initialize Firebase");
        SignInState.SetState(SignInState.State.Facebook);
        // Tester's dialogs return tasks that do not complete, so the sign-in can end here only by
        // being cancelled.
        OutsideServices.Provide<IPlatformDialogs>(new Tester());

        Assert.ThrowsAny<OperationCanceledException>(devices.SignIn);

        Assert.Equal((SignInState.State.Unknown, false), (Accounts.CurrentSignInService, devices.Manager.IsCloudSaveAvailable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATestersPairIsAskedForOnceAndKeptOutOfSight(bool isInPreferences)
    {
        var tester = new Tester();
        BootSandbox("A", tester);
        if (isInPreferences)
        {
            JsonSaveSystem.SaveToPlayerPrefs(EditorSignIn.CredentialsKey, ("ada@example.com", tester.Password));
        }

        var user = devices.SignIn().UserId;
        // A second boot of the same device must sign in from the kept pair: asked once in all, or
        // not at all where the preferences already held it.
        BootSandbox("A", tester);

        Assert.Equal((user, isInPreferences ? 0 : 1), (devices.SignIn().UserId, tester.TimesAsked));
        Assert.False(devices.Log.Contains(tester.Password));
        // Exactly one file under the platform's folder may hold the password, and outside Windows
        // its mode must be read and write for the owner alone.
        var holder = Assert.Single(
            Directory.GetFiles(devices.Platform.Folder, "*", SearchOption.AllDirectories), file => File.ReadAllText(file).Contains(tester.Password));
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(holder) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));

        devices.Log.ExpectError("The password is wrong.");
        // Same address as before but another password, on a device that has kept no pair.
        BootSandbox("B", new Tester { Password = "a guess" });
        Assert.Throws<AuthException>(devices.SignIn);
    }

    private CloudUser LinkFacebook() => devices.Platform.Await(Accounts.SignInWithFacebook(CancellationToken.None));

    private void BootSandbox(string device, Tester tester)
    {
        devices.Boot(device);
        Settings.IsSandbox = true;
        OutsideServices.Provide<IOnlineScreens>(tester);
    }

    /// <summary>Holds the gesture, types a pair, and answers nothing else.</summary>
    private sealed class Tester : IOnlineScreens, IPlatformDialogs
    {
        public string Password { get; init; } = "red-planet";

        public int TimesAsked { get; private set; }

        public bool IsTestSignInGestureHeld => true;

        public Task<(string Email, string Password)> AskTestCredentials()
        {
            TimesAsked++;
            return Task.FromResult(("ada@example.com", Password));
        }

        public Task<CloudSaveMetadata> ChooseSave(CloudSaveMetadata[] copies) => new TaskCompletionSource<CloudSaveMetadata>().Task;

        public Task<int> Ask(PlatformDialog dialog) => new TaskCompletionSource<int>().Task;
    }
}
