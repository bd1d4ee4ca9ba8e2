using Pelmarch.Testing;

namespace Pelmarch.Game.Tests.App;

/// <summary>The short run; the benchmark's "monkey" mode is the long one.</summary>
public sealed class MonkeyTests
{
    private const int Actions = 500;

    [Fact]
    public void ANewGameSurvivesRandomPlay() => Monkey.PlayNewGame(seed: 49, Actions);

    [Fact]
    public void AGrownColonySurvivesRandomPlay() => Monkey.PlayGrownColony(seed: 2, Actions);
}
