/*
 * Carries one device's identity as plain fields, which ToJson serializes and TransmitRegData then
 * wraps in Base64 for sending.
 */
namespace Corvalin.Data;

/// <summary>What a device tells the registration endpoint.</summary>
public sealed class RegistrationData
{
    public string cvdid = "";
    public string primary_id = "";
    public string secondary_id = "";
    public string platform = "";
    public string device_name = "";
    public string device_model = "";

    public string ToJson() => FieldJson.Serialize(this);
}
