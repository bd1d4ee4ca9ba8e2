using System.Buffers.Text;
using System.Text;
using System.Text.Unicode;

namespace Corvalin.Data;

/// <summary>The envelope of a registration, in both directions: the inner record's JSON in Base64.</summary>
public sealed class TransmitRegData
{
    public string? data;

    public TransmitRegData()
    {
    }

    public TransmitRegData(RegistrationData record) => data = Convert.ToBase64String(Encoding.UTF8.GetBytes(record.ToJson()));

    /// <summary>Empty when the data is not Base64 of UTF-8 text.</summary>
    public string DecodedDataAsJsonString =>
        data is not null && Base64.IsValid(data) && Convert.FromBase64String(data) is var bytes && Utf8.IsValid(bytes)
            ? Encoding.UTF8.GetString(bytes)
            : "";

    public string ToJson() => FieldJson.Serialize(this);
}
