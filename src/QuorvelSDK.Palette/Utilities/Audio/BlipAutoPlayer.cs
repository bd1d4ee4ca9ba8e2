/*
 * When its component starts, it hooks the owning button's click to a static handler, which asks
 * AudioManager whether a non-diegetic sound may play before calling PlayBlip, since PlayBlip
 * itself checks no setting.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Utilities;

/// <summary>Makes the button that carries it play the click sound.</summary>
public sealed class BlipAutoPlayer : Component
{
    public static void PlayIfEnabled()
    {
        if (AudioManager.ShouldPlayAudio(isDiagetic: false))
        {
            AudioManager.instance?.PlayBlip();
        }
    }

    protected override void OnStart()
    {
        if (Owner is Button button)
        {
            button.Clicked += PlayIfEnabled;
        }
        else
        {
            Log.Error($"[BlipAudioPlayer] No Button attached: {Owner.GetAncestryList()}");
        }
    }
}
