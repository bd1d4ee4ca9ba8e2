/*
 * Asks for an e-mail and a password and returns them through a task. Both buttons go through
 * `CloseWith`, which stores the pair and dismisses the form; the destroy hook then completes the
 * task with whatever `credentials` holds. A form closed in another way still answers, with the
 * initial empty pair.
 */
namespace Pelmarch.Game.Screens.Consent;

/// <summary>The developers' sign-in form: it gives its caller the credentials entered, or a freshly made pair.</summary>
[Template(Template)]
public sealed class EditorLoginPopup : PelmarchPopup
{
    private const string Template = "UI/Popup_EditorSignIn";
    private const int LongestAddress = 254;

    private readonly TaskCompletionSource<(string Email, string Password)> waitForEditorLoginPopupTcs = new();
    private readonly InputField emailInput;
    private readonly InputField passwordInput;
    private readonly Button loginButton;

    private (string Email, string Password) credentials = ("", "");

    public EditorLoginPopup() : base(PopupFrame.Dialog("Test Sign-In", Glyph.AccountKey, width: 400))
    {
        Content.With(
            TextField("E-mail", _ => RefreshLoginButton(), LongestAddress).Out(out emailInput),
            TextField("Password", _ => RefreshLoginButton()).Out(out passwordInput),
            Row(
                SecondaryButton("Generate Login", GenerateLogin).Grow(),
                PrimaryButton("Login", () => CloseWith(emailInput.Text, passwordInput.Text)).Grow().Out(out loginButton)));

        passwordInput.IsSecret = true;
        canDismissFromBackground = false;
        // The fields' callbacks run on edits, so the untouched form needs this first check.
        RefreshLoginButton();
        // Reads `credentials` when the window goes, not when the hook is registered, and so sees
        // the pair stored before `Dismiss`.
        WhenDestroyed(() => waitForEditorLoginPopupTcs.SetResult(credentials));
    }

    /// <summary>Both texts are empty when the form was closed instead.</summary>
    public static Task<(string Email, string Password)> Ask() => NewModalWindow<EditorLoginPopup>(Template).waitForEditorLoginPopupTcs.Task;

    protected override void OnUpdate()
    {
        // Tab goes from e-mail to password; from anywhere else, even with nothing focused, it goes
        // to e-mail.
        if (Keyboard.WasPressed(Key.Tab))
        {
            (UserInterface.Focused == emailInput ? passwordInput : emailInput).Focus();
        }
    }

    private void RefreshLoginButton() => loginButton.Interactable = emailInput.Text.Length > 0 && passwordInput.Text.Length > 0;

    /// <summary>
    /// A fresh GUID in the address keeps generated logins from colliding. The input fields are
    /// bypassed.
    /// </summary>
    private void GenerateLogin() =>
        CloseWith($"{Guid.NewGuid()}@{Settings.Get("testMailDomain", "example.com")}", Guid.NewGuid().ToString());

    private void CloseWith(string email, string password)
    {
        credentials = (email, password);
        Dismiss();
    }
}
