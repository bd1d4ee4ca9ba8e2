namespace QuorvelSDK.Vantrell;

/// <summary>Which of the host's data sets a build talks to. The names travel on the wire.</summary>
public enum ServerEnvironment
{
    None = 0,
    DEV = 1,
    PROD = 3,
}
