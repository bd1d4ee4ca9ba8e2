/*
 * Checks that Http reports every failure in its reply instead of throwing, and that Links opens
 * only certain addresses. Both run against the platform's fakes: the network answers as told, and
 * opened links are only recorded.
 */
namespace Pelmarch.Platform.Tests;

public sealed class WebTests : IDisposable
{
    private readonly TestPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void EveryFailureComesBackAsAReply()
    {
        Assert.True(platform.Await(Http.Get("https://host.test/")).IsConnectionError);

        platform.Network.AnswerWith("gone", 404);
        var missing = platform.Await(Http.Get("https://host.test/"));
        Assert.Equal((false, 404, "gone"), (missing.IsSuccess, missing.StatusCode, missing.Text));

        platform.Network.StaySilent();
        Assert.Equal("Request timeout", platform.Await(Http.Get("https://host.test/", timeoutSeconds: 5)).Error);

        Assert.Equal("Malformed URL", platform.Await(Http.Get("")).Error);
        // The refused, the missing and the silent request reached the network; the malformed
        // address was turned down before it.
        Assert.Equal(3, platform.Network.Requests.Count);
    }

    /// <summary>
    /// The addresses "httpx" and "http.sh" show that merely beginning with "http" is not enough.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:a@example.org?subject=Hi%20there", true)]
    [InlineData("httpx://example.org", false)]
    [InlineData("http.sh", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData(null, false)]
    public void OnlyWebAndMailLinksOpen(string? address, bool opens)
    {
        Assert.Equal(opens, Links.Open(address));
        Assert.Equal(opens, platform.OpenedLinks.Count == 1);
    }
}
