/*
 * Checks the object tree: lookups by name, path and tag, copying, reparenting, and the geometry of
 * rectangles anchored to a parent. Each test builds a small tree in a fresh world and looks at it
 * directly, so Tick is needed only where a destroyed object has to disappear. Creation order
 * matters throughout the lookup tests, because age decides between objects at the same depth.
 */
using System.Numerics;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Tests.Scene;

public class TreeTests
{
    private readonly World world = new(log: new MemoryLog());

    [Fact]
    public void GlobalLookupsSeeActiveObjectsButPathsOnlyNeedTheFirstActive()
    {
        var canvas = world.Create("MainCanvas");
        var wallA = world.Create("QA", canvas, active: false);
        var wallB = world.Create("QB", canvas);
        var closeA = world.Create("特写", wallA);
        var closeB = world.Create("特写", wallB);
        var phone = world.Create("电话", closeB, active: false);

        // QA is inactive, so its bare name finds nothing, but as the second part of a path it is
        // found, since only MainCanvas has to be active.
        Assert.Null(world.Find("QA"));
        Assert.Same(wallA, world.Find("MainCanvas/QA"));
        // closeA is older but sits under the inactive QA, so it can't be the first part of a path.
        // closeB is taken, and its inactive child is still found.
        Assert.Same(phone, world.Find("特写/电话"));
        Assert.Same(phone, world.Find("QB/特写/电话"));
        Assert.Null(world.Find("电话"));
        // A search from an object doesn't need that object to be active.
        Assert.Same(closeA, wallA.Find("特写"));
        Assert.Null(world.Find("MainCanvas/QC"));
    }

    [Fact]
    public void ShallowestThenOldestWins()
    {
        var deep = world.Create("x", world.Create("holder"));
        var older = world.Create("UI");
        world.Create("UI");
        var shallowX = world.Create("x");

        Assert.Same(older, world.Find("UI"));
        // The root "x" is the youngest object here but beats the older one, which lies a level
        // deeper.
        Assert.Same(shallowX, world.Find("x"));
        Assert.NotSame(deep, world.Find("x"));
    }

    [Fact]
    public void AmongEquallyDeepTheOlderWinsWhereverItIsDrawnAndAPathFallsThroughToTheNext()
    {
        var first = world.Create("first");
        var second = world.Create("second");
        var older = world.Create("box", second);
        var newer = world.Create("box", first);
        var newersLid = world.Create("lid", newer);
        var deeper = world.Create("box", world.Create("holder", first));
        var deepLid = world.Create("lid", deeper);

        // Both boxes lie one level down. Walking the tree in sibling order would reach the newer
        // one first, as "first" comes before "second", so this shows that age decides.
        Assert.Same(older, world.Find("box"));
        // The older box has no lid, so the path moves on to the next candidate instead of failing.
        Assert.Same(newersLid, world.Find("box/lid"));
        Assert.Equal([older, newer, deeper], world.FindAll("box"));

        world.Destroy(newersLid);
        world.Tick();
        // With its lid gone the newer box fails as well, which leaves the box two levels down.
        Assert.Same(deepLid, world.Find("box/lid"));
    }

    [Fact]
    public void TagsAreFoundOnActiveObjectsOnly()
    {
        var a = world.Create("a");
        a.Tag = "特写";
        var b = world.Create("b", active: false);
        b.Tag = "特写";
        Assert.Equal([a], world.FindAllWithTag("特写"));
    }

    [Fact]
    public void ACopyIsNamedWithCloneAndPointsAtItsOwnParts()
    {
        var src = world.Create("item");
        var part = world.Create("part", src, active: false);
        var linked = src.Add(new Linked { Target = part, Outside = src.Parent, Names = ["a"] });
        src.Tag = "yeti";
        src.Angle = 30;

        var copy = world.Copy(src);

        Assert.Equal("item(Clone)", copy.Name);
        Assert.Equal("yeti", copy.Tag);
        Assert.Equal(30, copy.Angle);
        var copied = copy.Require<Linked>();
        // A reference to a part of the source must be turned to the matching part of the copy.
        // Otherwise the copy would go on changing the source's child.
        Assert.Same(copy.Child(0), copied.Target);
        Assert.False(copy.Child(0).ActiveSelf);
        // Linked fills Listener with an empty action by default, so null here means that copying
        // cleared it.
        Assert.Null(copied.Listener);
        // The list has the same contents but is a separate object, so adding to one doesn't change
        // the other.
        Assert.NotSame(linked.Names, copied.Names);
        Assert.Equal(linked.Names, copied.Names);
    }

    [Fact]
    public void ReparentingKeepsThePlacementOnScreen()
    {
        var a = world.Create("a");
        a.Position = new Vector2(100, 50);
        a.Angle = 90;
        a.Scale = new Vector3(2, 2, 1);
        var b = world.Create("b");
        b.Position = new Vector2(-30, 20);
        b.Angle = 350;

        b.SetParent(a);

        Assert.Equal(-30, b.WorldPosition.X, 3);
        Assert.Equal(20, b.WorldPosition.Y, 3);
        // The local values make up for the parent's: 350 - 90 = 260 degrees, and a scale of 1 / 2
        // = 0.5.
        Assert.Equal(260, b.Angle);
        Assert.Equal(350, b.WorldAngle);
        Assert.Equal(0.5f, b.Scale.X, 5);
        Assert.Same(b, a.Child(a.ChildCount - 1));
    }

    /// <summary>
    /// Whole turns are added or taken away until the angle is at least 0 and below 360: -90 + 360 =
    /// 270, 725 - 720 = 5, and 360 itself reads as 0.
    /// </summary>
    [Theory]
    [InlineData(-720f, 0f)]
    [InlineData(-90f, 270f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    public void AnglesReadBackInZeroTo360(float set, float read)
    {
        var o = world.Create("knob");
        o.Angle = set;
        Assert.Equal(read, o.Angle);
    }

    [Fact]
    public void MovingUnderAHiddenParentDeactivates()
    {
        var hidden = world.Create("hidden", active: false);
        var o = world.Create("o");
        o.SetParent(hidden);
        Assert.False(o.ActiveInHierarchy);
        // Only the effective state changes. The object's own flag stays on.
        Assert.True(o.ActiveSelf);
    }

    [Fact]
    public void StretchedRectsFollowTheParentAndOffsetsMoveOneCorner()
    {
        var parent = world.Create("view");
        parent.Size = new Vector2(1000, 600);
        var content = world.Create("content", parent);
        content.AnchorMin = new Vector2(0, 0);
        content.AnchorMax = new Vector2(1, 0);
        content.Pivot = new Vector2(0.5f, 0);
        content.SizeDelta = new Vector2(0, 200);
        content.Position = new Vector2(0, -300);

        // The anchors span the parent's full width and none of its height, and SizeDelta is added
        // to that: 1000 + 0 wide, 0 + 200 high.
        Assert.Equal(new Vector2(1000, 200), content.Size);
        // Measured from the parent's centre, its bottom edge is at -300. The pivot is at the
        // bottom of the content, so its lower left corner lies exactly on the anchor.
        Assert.Equal(Vector2.Zero, content.OffsetMin);

        content.OffsetMin = new Vector2(0, -100);
        // The lower edge moves down by 100 while the upper edge stays 200 above the anchor, so the
        // height grows from 200 to 300.
        Assert.Equal(300, content.Size.Y, 3);
        Assert.Equal(new Vector2(0, -100), content.OffsetMin);
        Assert.Equal(200, content.OffsetMax.Y, 3);
    }

    /// <summary>
    /// Holds the kinds of value that a copy has to treat differently: object references, a list and
    /// a delegate.
    /// </summary>
    private sealed class Linked : Component
    {
        public SceneObject? Target { get; set; }

        public SceneObject? Outside { get; set; }

        public List<string> Names { get; set; } = [];

        public Action? Listener { get; set; } = () => { };
    }
}
