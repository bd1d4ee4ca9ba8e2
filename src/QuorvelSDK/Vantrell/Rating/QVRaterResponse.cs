namespace QuorvelSDK.Vantrell;

/// <summary>Whether the player enjoyed the app, and whether they then agreed to rate it or to say why not.</summary>
public enum QVRaterResponse
{
    Unrated,
    UnhappyDeclined,
    UnhappyAccepted,
    HappyDeclined,
    HappyAccepted,
}
