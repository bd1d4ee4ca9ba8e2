namespace Pelmarch.Platform;

/// <summary>A file part of a form.</summary>
public sealed record FormFile(string FieldName, string FileName, string ContentType, byte[] Content);
