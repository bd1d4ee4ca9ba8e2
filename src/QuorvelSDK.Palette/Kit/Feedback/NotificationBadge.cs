using System.Numerics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Utilities;
using QuorvelSDK.Vantrell;

namespace QuorvelSDK.Palette.Kit.Feedback;

/// <summary>The red dot that counts the support threads with unread messages.</summary>
public static class NotificationBadge
{
    private static readonly BoxSprite Dot = new() { Fill = Color.Red, Radius = BoxSprite.Round };

    /// <summary>Adds a badge to the top left of the element of that name, if there is anything to count.</summary>
    public static void UpdateMessageCountBadge(this Kelmire kelmire, string parentName)
    {
        var count = DravikVariables.Kelmire.supportEnabled ? kelmire.support.NumberOfUnseenThreads() : 0;
        if (count == 0 || Stage.Find(parentName) is not Element parent)
        {
            return;
        }

        var badge = parent.Append(new Image(Dot)
        {
            Name = nameof(NotificationBadge),
            IgnoresLayout = true,
            IgnoresPointer = true,
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.UnitY,
            AnchoredPosition = new Vector2(11.42f, -11.42f),
            SizeDelta = new Vector2(17.81f),
        });
        badge.Append(new Label($"{count:N0}") { Alignment = Anchor.Center, Wraps = false }).SetToBestFit(fontSize: 12);
    }
}
