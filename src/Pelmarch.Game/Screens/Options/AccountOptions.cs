using Corvalin;

namespace Pelmarch.Game.Screens.Options;

/// <summary>Who the player is signed in as.</summary>
internal sealed class AccountOptions : View
{
    private readonly Label firebaseInfo;
    private readonly Label leanplumInfo;

    public AccountOptions()
    {
        Root = Column(
            Section("Account"),
            Card(Small(out firebaseInfo), Small(out leanplumInfo).OnClick(LogUserIdInSandbox)));
        RefreshUI();
    }

    private static void LogUserIdInSandbox()
    {
        if (Config.SandboxMode)
        {
            Log.Info(SDK.Properties.UserId ?? "");
        }
    }

    private void RefreshUI()
    {
        firebaseInfo.SetText("Impossible to retrieve Firebase User ID (user not connected)");
        leanplumInfo.SetText(SDK.Properties.UserId is { Length: > 0 } id
            ? LocalizedString.Literal($"CRM ID: {id}")
            : "Impossible to retrieve CRM User ID");
    }
}
