/*
 * Checks how promo codes are redeemed against the local services: what pays, what is refused, and
 * what happens when no answer comes. Launch starts the services and Listen turns the two
 * validation events into text in outcomes, in the order they are raised. Redeem sends codes and
 * then moves the clock, so the tests compare one list at the end. The list belongs to the test and
 * outlives a relaunch of the platform.
 */
using Pelmarch.LocalServices.ServiceHost;
using QuorvelSDK.Vantrell;

namespace QuorvelSDK.Tests.Vantrell;

public sealed class PromoCodeTests : IDisposable
{
    private readonly TestPlatform platform = new();
    private readonly List<string> outcomes = [];

    public PromoCodeTests()
    {
        // WELCOME carries two rewards, while the value of HOLLOW is only separators and so names
        // none. The file is written before Launch, so it is there when the services start.
        platform.WriteFile("promo-codes.json", """{"WELCOME": "credits.10000,kp.10", "HOLLOW": ",,"}""");
        Launch();
    }

    public void Dispose() => platform.Dispose();

    [Fact]
    public void ACodePaysOnceOnADoubleTapAndIsRefusedAfterARelaunchWithoutARequest()
    {
        Listen();
        Redeem("WELCOME", "WELCOME");

        platform.Relaunch();
        Launch();
        // The relaunch calls for a new Launch and new handlers, while outcomes keeps the two
        // entries of the first run.
        Listen();
        CutTheLine();
        Redeem("WELCOME");

        Assert.Equal(["credits.10000 + kp.10", "AlreadyUsed", "AlreadyUsed"], outcomes);
        Assert.Empty(platform.Network.Requests);
    }

    [Fact]
    public void AGrantThatNobodyHearsDoesNotSpendTheCode()
    {
        // With no handler attached, this grant adds nothing to outcomes. The same code must
        // therefore still pay once Listen has run.
        Redeem("WELCOME");
        Listen();
        Redeem("WELCOME", "welcome", "HOLLOW", "  ");

        // Four codes yield three entries, so one of them raises neither event. The lower-case
        // spelling does not count as a used WELCOME, or AlreadyUsed would appear.
        Assert.Equal(["credits.10000 + kp.10", "Unrecognized", "Unrecognized"], outcomes);
    }

    [Fact]
    public void ThirtySecondsOfSilenceIsAServerError()
    {
        platform.Log.ExpectError("SendMessage timeout");
        Listen();
        CutTheLine();

        Redeem("WELCOME");
        // Redeem has already advanced one second, so this makes 29 seconds of silence. The next
        // step makes 31 and crosses the limit.
        platform.Advance(28);
        Assert.Empty(outcomes);
        platform.Advance(2);

        Assert.Equal(["ServerError"], outcomes);
        // A timeout fails this one request but leaves server connections allowed.
        Assert.True(DravikVariables.allowServerConnections);
    }

    private void Launch()
    {
        LocalServiceHost.Install();
        VantrellServices.Start();
        platform.Advance(1);
    }

    private void Listen()
    {
        Kelmire.Instance!.OnPromoCodeValidated += (_, rewards) => outcomes.Add(string.Join(" + ", rewards));
        Kelmire.Instance.OnPromoCodeValidationFailed += (_, kind) => outcomes.Add(kind.ToString());
    }

    private void CutTheLine()
    {
        Http.Route("", platform.Network);
        platform.Network.StaySilent();
    }

    private void Redeem(params string[] codes)
    {
        // The codes are all handed over before the clock moves, so passing the same one twice acts
        // as a double tap.
        Array.ForEach(codes, Kelmire.Instance!.ValidatePromoCode);
        platform.Advance(1);
    }
}
