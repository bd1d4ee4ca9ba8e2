namespace QuorvelSDK.Vantrell;

public sealed partial class Kelmire
{
    private const double PromoTimeoutSeconds = 30;
    private const string UnknownCodeReply = "1";

    /// <summary>The code and its reward tokens. A code is spent only if somebody hears of its rewards.</summary>
    public event Action<string, List<string>>? OnPromoCodeValidated;

    public event Action<string, PromoCodeValidation>? OnPromoCodeValidationFailed;

    public KelmirePromoCodeHistory promoCodeHistory { get; } = KelmirePromoCodeHistory.Load();

    /// <summary>False while the host is out of reach, when a code would not be sent and no answer would come.</summary>
    public bool CanValidatePromoCodes => AppInfo.Instance.CanReachHost;

    /// <summary>Raises one of the two events later, or nothing at all when the code is blank or the host is out of reach.</summary>
    public void ValidatePromoCode(string? code)
    {
        if (AppInfo.Instance.CanReachHost && !string.IsNullOrWhiteSpace(code))
        {
            Log.Info($"{Prefix}Validating promo code: {code}");
            DravikQueue.instance.AddToQueue(() => StartValidatePromoCode(code));
        }
    }

    private async Task StartValidatePromoCode(string code)
    {
        var outcome = promoCodeHistory.Contains(code) ? PromoCodeValidation.AlreadyUsed : await Redeem(code);
        if (outcome != PromoCodeValidation.AccessGranted)
        {
            OnPromoCodeValidationFailed?.Invoke(code, outcome);
        }
    }

    private async Task<PromoCodeValidation> Redeem(string code)
    {
        var form = new ServiceForm { ["promoCode"] = code }.With("DeviceType", "Platform", "Language", "AppVersion", "OSVersion");
        var url = DravikVariables.ConnectionRoot + "/kelmire_validatePromoCode_1.php";
        var reply = await Http.PostForm(url, form, timeoutSeconds: PromoTimeoutSeconds);
        if (reply.Error is { } error)
        {
            Log.Error(reply.IsTimeout ? "SendMessage timeout" : error);
            return PromoCodeValidation.ServerError;
        }

        var rewards = reply.Text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (reply.Text == UnknownCodeReply || rewards.Length == 0)
        {
            return PromoCodeValidation.Unrecognized;
        }

        // Another request for the same code may have been granted while this one was in flight.
        if (promoCodeHistory.Contains(code))
        {
            return PromoCodeValidation.AlreadyUsed;
        }

        Sablewick.Log($"Promo Code Validated: {code}");
        if (OnPromoCodeValidated is { } deliver)
        {
            deliver(code, [.. rewards]);
            promoCodeHistory.Add(code);
        }

        return PromoCodeValidation.AccessGranted;
    }
}
