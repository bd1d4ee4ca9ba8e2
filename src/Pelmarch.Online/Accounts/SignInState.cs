namespace Pelmarch.Online.Accounts;

/// <summary>The kind of the last sign-in that succeeded, kept across runs.</summary>
public static class SignInState
{
    private const string Key = "SignInState";

    public enum State
    {
        Unknown,
        SignedOut,
        Email,
        Anonymous,
        GooglePlayServices,
        GameCenter,
        Apple,
        Facebook,
    }

    public static State GetState() => (State)Preferences.GetInt(Key);

    public static void SetState(State state)
    {
        Preferences.SetInt(Key, (int)state);
        Preferences.Save();
    }
}
