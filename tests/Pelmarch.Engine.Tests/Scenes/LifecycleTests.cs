/*
 * Pins down when components are created, started, updated and destroyed, and what a template, a
 * parent switched off, a failing callback or a scene load does to that order. Probe components
 * write each callback into the shared calls list together with their label at that moment. Tests
 * change the scene, let Player run frames and compare the whole list, so a missing, doubled or
 * misplaced call fails.
 */
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.Testing;
using Pelmarch.Engine.Tweens;

namespace Pelmarch.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATemplateIsWiredBeforeCreateAndFilledInBeforeStart()
    {
        // Label is set after Add has returned, yet OnCreate must already see "wired". Creation
        // therefore has to wait until this action is done.
        Templates.Register("Things/Probe", root => root.Add(new Probe(calls)).Label = "wired");

        var probe = Templates.Instantiate<Probe>("Things/Probe");
        // No frame has run since Instantiate, so OnStart, which comes with the first frame, sees
        // this value.
        probe.Label = "filled";
        Player.Frames(2);

        Assert.Equal("Probe", probe.Owner.Name);
        Assert.Equal(["create wired", "start filled", "update filled", "update filled"], calls);
    }

    [Fact]
    public void SwitchingAParentOffAndOnNeitherRestartsNorDoublesUpdates()
    {
        var parent = new SceneObject();
        // A child under an inactive parent is still created, but is neither started nor updated
        // until the parent is active.
        parent.SetActive(false);
        parent.AddChild("child").Add(new Probe(calls) { Label = "a" });
        Player.Frames();
        Assert.Equal(["create a"], calls);

        foreach (var active in (bool[])[true, false, true])
        {
            parent.SetActive(active);
        }

        Player.Frames();
        Assert.Equal(["create a", "start a", "update a"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesChildrenTimersAndTweens()
    {
        var parent = new SceneObject();
        var probe = parent.AddChild("child").Add(new Probe(calls) { Label = "a" });
        // The timer and the tween would both fire after one second. The wait of two seconds below
        // shows that they died with their object.
        probe.After(1, () => calls.Add("timer"));
        probe.WhenDestroyed(() => calls.Add("cleanup"));
        Tween.Interval(probe.Owner, 1).OnComplete(() => calls.Add("tween"));

        parent.Destroy();
        // A second request must not lead to a second "destroy a".
        parent.Destroy();
        Assert.True(probe.IsAlive);
        Player.Wait(2);

        // The doomed object still gets its start and update in this frame, and OnDestroy runs
        // before the WhenDestroyed callback.
        Assert.Equal(["create a", "start a", "update a", "destroy a", "cleanup"], calls);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void OneCallbackThatThrowsOrDestroysItsNeighbourStopsNoOther()
    {
        var first = new SceneObject().Add(new Probe(calls) { Label = "a" });
        var second = new SceneObject().Add(new Probe(calls) { Label = "b" });
        new SceneObject().Add(new Probe(calls) { Label = "c" });
        first.Updated = () =>
        {
            second.Owner.DestroyNow();
            throw new InvalidOperationException("broken");
        };
        Player.Platform.Log.ExpectError("broken");

        Player.Frames();

        // The last three entries leave out the creates and starts. They also show that c was
        // started before a's first update, or "start c" would stand among them.
        Assert.Equal(["update a", "destroy b", "update c"], calls[^3..]);
    }

    [Fact]
    public void LoadingASceneKeepsOnlySurvivorsAndTheLastRequestWins()
    {
        SceneLoader.Register("Skipped", () => calls.Add("skipped"));
        SceneLoader.Register("Next", () => new SceneObject("new").Add(new Probe(calls) { Label = "new" }));
        SceneLoader.Loaded += name => calls.Add($"loaded {name}");
        new SceneObject("old").Add(new Probe(calls) { Label = "old" });
        new SceneObject("kept").SurvivesSceneLoad = true;

        SceneLoad[] loads = [SceneLoader.Load("Skipped"), SceneLoader.Load("Next")];
        Player.Frames();

        // The load comes before the frame's starts, so the old probe is destroyed without ever
        // starting. Loaded fires once the new scene is built but before it starts.
        Assert.Equal(["create old", "destroy old", "create new", "loaded Next", "start new", "update new"], calls);
        Assert.Equal(["kept", "new"], Stage.Roots.Select(root => root.Name));
        // The request that was overtaken must finish too, or code waiting for it would hang.
        Assert.All(loads, load => Assert.True(load.IsDone));
    }

    [Fact]
    public void ComponentsAreFoundByClassName()
    {
        // The simple name is enough, even for a private nested class.
        Assert.IsType<NamedInData>(new SceneObject().Add(nameof(NamedInData)));
        Assert.Null(new SceneObject().Add("NoSuchClass"));
    }

    private sealed class NamedInData : Component;

    private sealed class Probe(List<string> calls) : Component
    {
        public string Label { get; set; } = "";
        public Action? Updated { get; set; }

        protected override void OnCreate() => calls.Add($"create {Label}");

        protected override void OnStart() => calls.Add($"start {Label}");

        protected override void OnDestroy() => calls.Add($"destroy {Label}");

        protected override void OnUpdate()
        {
            calls.Add($"update {Label}");
            // Runs after the entry is written, so an update that throws is still in the list.
            Updated?.Invoke();
        }
    }
}
