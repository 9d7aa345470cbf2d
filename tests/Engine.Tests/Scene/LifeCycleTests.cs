/*
 * Drives a World by hand and checks which life-cycle calls reach its components, and in what
 * order. Probe components write "label.call" entries into one shared journal, which each test
 * compares with the sequence it expects. Changes such as SetActive act at once, while start,
 * update and destruction wait for Tick, so the place of the Tick calls matters. xUnit builds a new
 * instance for each test, so the world and the journal start empty.
 */
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Tests.Scene;

public class LifeCycleTests
{
    private readonly World world = new(log: new MemoryLog());
    private readonly List<string> journal = [];

    private Probe Probe(SceneObject o, string label, int order = 0) =>
        o.Add(new Probe { Journal = journal, Label = label, Order = order });

    [Fact]
    public void EnableRunsInsideActivationStartWaitsForTheFirstUpdate()
    {
        var o = world.Create("a", active: false);
        Probe(o, "a");
        Assert.Empty(journal);

        o.SetActive(true);
        Assert.Equal(["a.create", "a.enable"], journal);

        world.Tick();
        Assert.Equal(["a.create", "a.enable", "a.start", "a.update"], journal);

        // Switching off and on repeats disable and enable but not start. The slice from index 4
        // skips the four entries checked above.
        o.SetActive(false);
        o.SetActive(true);
        world.Tick();
        Assert.Equal(["a.disable", "a.enable", "a.update"], journal[4..]);
    }

    [Fact]
    public void ActivatingAnAncestorEnablesActiveDescendantsOnly()
    {
        var root = world.Create("root", active: false);
        var shown = world.Create("shown", root);
        var hidden = world.Create("hidden", root, active: false);
        Probe(shown, "shown");
        Probe(hidden, "hidden");

        root.SetActive(true);

        // The hidden probe hasn't even had its create call, because its own object's flag is still
        // off.
        Assert.Equal(["shown.create", "shown.enable"], journal);
        Assert.False(hidden.ActiveInHierarchy);
    }

    [Fact]
    public void StartOrderDecidesWhoStartsFirstAndDisabledComponentsWait()
    {
        var o = world.Create("o", active: false);
        Probe(o, "late", order: 5);
        var early = Probe(o, "early", order: -5);
        var off = Probe(o, "off");
        off.Enabled = false;
        o.SetActive(true);
        journal.Clear();

        world.Tick();
        // Order -5 starts before order 5 although it was added second. The updates don't follow
        // StartOrder: "late", added first, updates first.
        Assert.Equal(["early.start", "late.start", "late.update", "early.update"], journal);

        journal.Clear();
        off.Enabled = true;
        world.Tick();
        Assert.Contains("off.start", journal);
    }

    [Fact]
    public void DestructionTakesEffectAtTheEndOfTheFrame()
    {
        var keep = world.Create("GlobalObject");
        world.Keep(keep);
        var second = world.Create("GlobalObject");
        Probe(second, "second");
        world.Destroy(second);

        // Both objects have the same name and are active, so the older one is found. The other
        // keeps sibling index 1 until the tick removes it.
        Assert.Same(keep, world.Find("GlobalObject"));
        Assert.Equal(1, second.SiblingIndex);
        Assert.False(second.IsGone);

        world.Tick();
        Assert.True(second.IsGone);
        Assert.Equal(["second.disable", "second.destroy"], journal[^2..]);
        Assert.Single(world.Tree.Roots);
    }

    [Fact]
    public void AHandlerThatThrowsEndsAloneAndIsReportedWithItsPath()
    {
        var o = world.Create("room");
        world.Create("bad", o).Add(new Thrower());
        Probe(o, "fine");

        world.Tick();

        // One tick means one throw, hence a single fault.
        var fault = Assert.Single(world.Faults);
        Assert.Contains("room/bad", fault.Where);
        Assert.Contains("fine.update", journal);
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }
}
