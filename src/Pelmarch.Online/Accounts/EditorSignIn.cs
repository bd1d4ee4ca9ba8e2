/*
 * Signs testers in with an e-mail address and password kept in the credential vault. SignIn takes
 * the stored pair, or asks for one on screen and stores it, then tries to sign in and creates the
 * account when the user is not found. Reading the stored pair also moves one left in Preferences
 * into the vault, under the same key.
 */
using System.Text.Json;

namespace Pelmarch.Online.Accounts;

/// <summary>The testers' sign-in by e-mail address and password. It has no time limit, and creates an account that is new.</summary>
public sealed class EditorSignIn : IServiceSignIn
{
    /// <summary>
    /// Names the entry both in Preferences and in the vault; OnlineData deletes the vault's entry
    /// by this key.
    /// </summary>
    internal const string CredentialsKey = "FIREBASE_EDITOR_CREDENTIALS";

    private static ICredentialVault Vault => OutsideServices.Get<ICredentialVault>();

    public Task InitializeService()
    {
        Log.Info("Editor Login Services Initialized");
        return Task.CompletedTask;
    }

    /// <summary>
    /// The token is not consulted, so the limit that OAuthManager sets does not cut short a tester
    /// who is still typing.
    /// </summary>
    public async Task<CloudUser> SignIn(CancellationToken token)
    {
        var (email, password) = StoredCredentials();
        if (string.IsNullOrWhiteSpace(email) || string.IsNullOrWhiteSpace(password))
        {
            (email, password) = await Outside.Screens.AskTestCredentials();
            if (string.IsNullOrWhiteSpace(email))
            {
                throw new SignInException("Failed to sign in user didn't want to enter credentials");
            }

            Log.Info($"Creating Firebase Creds: {email}");
            // The pair is stored before it is tried, so the next start uses it without asking,
            // even if this attempt fails.
            Vault.Write(CredentialsKey, JsonSaveSystem.Save((email, password)));
        }

        return await SignInOrCreate(email, password);
    }

    /// <summary>A pair that an earlier version left in the plain preferences moves into the vault.</summary>
    private static (string? Email, string? Password) StoredCredentials()
    {
        if (Preferences.HasKey(CredentialsKey))
        {
            // Only a pair with both halves present replaces what the vault holds.
            if (Parse(Preferences.GetString(CredentialsKey)) is (not null, not null) pair)
            {
                Vault.Write(CredentialsKey, JsonSaveSystem.Save(pair));
            }

            // Deleting comes after the vault write, so a write that throws leaves the old copy in
            // place for another try. A text that cannot be parsed is deleted as well, so the move
            // is attempted once.
            Preferences.DeleteKey(CredentialsKey);
            Preferences.Save();
        }

        return Parse(Vault.Read(CredentialsKey) ?? "");
    }

    /// <summary>A text that is no pair is not logged: it may hold a password.</summary>
    private static (string?, string?) Parse(string json)
    {
        try
        {
            return JsonSaveSystem.Load<(string?, string?)>(json);
        }
        catch (JsonException)
        {
            // The default is a pair of nulls, which SignIn treats as no stored credentials and so
            // asks the tester.
            return default;
        }
    }

    private static async Task<CloudUser> SignInOrCreate(string email, string password)
    {
        Log.Info($"Logging in with Firebase Creds: {email}");
        try
        {
            return await Outside.Auth.SignInWithEmailAndPasswordAsync(email, password);
        }
        catch (AuthException exception) when (exception.ErrorCode == AuthException.UserNotFound)
        {
            // Only the code for an unknown user leads here; another failure must not create an
            // account, so it is translated or rethrown below.
            return await Outside.Auth.CreateUserWithEmailAndPasswordAsync(email, password);
        }
        catch (AuthException exception) when (exception.ErrorCode == AuthException.Failure)
        {
            var failure = new SignInException("Could not connect to firebase with email/pw");
            Log.Error(failure.Message);
            throw failure;
        }
        catch (AuthException exception)
        {
            Log.Error($"{exception.ErrorCode} {exception.Message}");
            throw;
        }
    }
}
