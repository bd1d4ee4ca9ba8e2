/*
 * Posts this device's identity to the configured endpoint and stores what comes back in
 * SDK.Properties. RegisterDevice builds the address and starts Send, which schedules itself again
 * whenever a request fails. A successful request goes to HandleAnswer, which unwraps the Base64
 * envelope and lets Apply store the fields. Waiting code learns the outcome from the
 * DeviceRegistered gate, which stays open for as long as requests keep failing.
 */
using System.Text;
using Corvalin.Tools;
using Corvalin.Tools.Rest;

namespace Corvalin.Data;

/// <summary>Asks the publisher for this device's id, retrying at a growing interval until there is an answer.</summary>
public static class DeviceRegistration
{
    private const int AttemptsPerInterval = 4;
    /// <summary>
    /// Caps the shift in RetrySeconds, so the wait stops growing at 1 &lt;&lt; 5 = 32 seconds.
    /// </summary>
    private const int MostDoublings = 5;

    private static readonly RunLocal<BinOnce> Gate = new(() => new BinOnce());

    /// <summary>True once an answer was handled; false when it did not decode, or when no endpoint is set.</summary>
    public static BinOnce DeviceRegistered => Gate.Value;

    public static void RegisterDevice()
    {
        if (Config.GetKey("registration_address") is { Length: > 0 } address)
        {
            Send($"{address.TrimEnd('/')}/v3", failures: 0);
        }
        else
        {
            // Posted to the scheduler, so the gate is completed from there and not inside the
            // caller's own call.
            Scheduler.Post(() => DeviceRegistered.CompleteFalse(null));
        }
    }

    private static void Send(string url, int failures)
    {
        // Built anew on each attempt, so a retry sends the values that hold at that moment.
        var registration = new RegistrationData
        {
            cvdid = SDK.Properties.Cvdid ?? "",
            primary_id = DeviceInfo.InstallId,
            secondary_id = DeviceInfo.AndroidId,
            platform = "android",
            device_name = Environment.MachineName,
            device_model = Device.Model,
        };
        Log.Info($"Registering device with properties:\n{registration.ToJson()}");
        RestRequest.Post(url, Encoding.UTF8.GetBytes(new TransmitRegData(registration).ToJson()))
            .OnTrue(HandleAnswer)
            .OnFalse(error =>
            {
                Log.Warning($"Unable to register device: {error.Message}");
                // The number of tries has no limit; only a request that succeeds ends the chain.
                Scheduler.After(RetrySeconds(failures), () => Send(url, failures + 1));
            });
    }

    /// <summary>
    /// Integer division holds the wait for four failures and then doubles it: 0 to 3 earlier
    /// failures give 1 second, 4 to 7 give 2, and 20 or more give 32.
    /// </summary>
    private static int RetrySeconds(int earlierFailures) => 1 << Math.Min(earlierFailures / AttemptsPerInterval, MostDoublings);

    private static void HandleAnswer(string answer)
    {
        // A missing record and data that does not decode both end here. There is no retry, because
        // the request itself succeeded.
        if (RecordJson.Read<TransmitRegData>(answer)?.DecodedDataAsJsonString is not { Length: > 0 } json)
        {
            Log.Warning($"Error decoding device registration response: {answer}");
            DeviceRegistered.CompleteFalse(null);
            return;
        }

        Log.Info($"Registration JSON reponse:{json}");
        if (RecordJson.Read<RegistrationResponse>(json) is { cvdid.Length: > 0 } response)
        {
            Apply(response);
        }
        else
        {
            Log.Warning("Returned CVDID is empty");
        }

        // Comes after Apply, so waiting code sees the new properties. It is also reached when no
        // id came back, so code that needs the id must look at SDK.Properties.Cvdid.
        DeviceRegistered.CompleteTrue(null);
    }

    private static void Apply(RegistrationResponse response)
    {
        SDK.Properties.Cvdid = response.cvdid;
        SDK.Properties.DeviceIsTest = response.test_device;
        if (!string.IsNullOrEmpty(response.message))
        {
            Log.Info($"Registration message: {response.message}");
        }

        if (!string.IsNullOrEmpty(response.error))
        {
            Log.Info($"Registration error: {response.error}");
        }
    }
}
