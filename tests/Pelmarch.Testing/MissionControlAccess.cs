namespace Pelmarch.Testing;

/// <summary>Opens mission control to a player who has not won a site.</summary>
public static class MissionControlAccess
{
    public static HeadlessGame WithMissionControl(this HeadlessGame game)
    {
        game.AppData.sandboxDebugAlwaysAllowMissionControl = true;
        return game.Skip(1);
    }
}
