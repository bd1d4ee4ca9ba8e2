namespace Pelmarch.Platform.Services.Cloud;

/// <summary>A failure of the storage service.</summary>
public sealed class StorageException(int errorCode, string message) : Exception(message)
{
    public const int Unknown = -13000;
    public const int ObjectNotFound = -13010;
    public const int BucketNotFound = -13011;
    public const int RetryLimitExceeded = -13030;

    public int ErrorCode => errorCode;

    /// <summary>Only this means that there is no such object: after any other failure there may well be one.</summary>
    public bool IsNotFound => errorCode is ObjectNotFound or BucketNotFound;

    public int HttpResultCode => IsNotFound ? 404 : 0;

    public bool IsRecoverable => errorCode == RetryLimitExceeded;
}
