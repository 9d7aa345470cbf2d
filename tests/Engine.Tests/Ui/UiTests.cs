/*
 * Tests the UI by feeding pointer and typing events to a UiSystem over a bare World and ticking
 * that world, then reading what listeners recorded. Coordinates have their origin at the centre
 * with y upwards, so a control of size 200 at zero reaches 100 each way. LayoutTests needs no
 * input: it adds the layout stage to a world of its own and checks positions after a tick.
 */
using System.Numerics;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Input;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Engine.Tests.Ui;

public class UiTests
{
    private readonly World world = new(log: new MemoryLog());
    private readonly UiSystem ui;
    /// <summary>
    /// xUnit builds a new instance for each test, so this list and the world start empty every
    /// time.
    /// </summary>
    private readonly List<string> calls = [];

    public UiTests() => ui = new UiSystem(world);

    /// <summary>
    /// Among siblings the one created later lies on top, which the tests with two buttons rely on.
    /// </summary>
    private (SceneObject Object, Button Button) NewButton(string name, Vector2 at, Vector2 size, SceneObject? parent = null)
    {
        var o = world.Create(name, parent);
        o.Position = at;
        o.Size = size;
        o.Add(new Image { Color = Rgba.White });
        return (o, o.Add(new Button()));
    }

    /// <summary>
    /// Press and release are handled in separate ticks. A different releaseAt lets go elsewhere,
    /// with no move event in between.
    /// </summary>
    private void Tap(Vector2 p, Vector2? releaseAt = null)
    {
        ui.Feed([InputEvent.PointerMove(p.X, p.Y), InputEvent.PointerDown(p.X, p.Y)]);
        world.Tick();
        var r = releaseAt ?? p;
        ui.Feed([InputEvent.PointerUp(r.X, r.Y)]);
        world.Tick();
    }

    [Fact]
    public void ListenersRunInOrderOverASnapshotEvenIfOneHidesTheButton()
    {
        var (o, b) = NewButton("b", Vector2.Zero, new(200, 200));
        // The first listener hides its own button and adds a third listener mid-click. The click
        // works from the list as it stood, so "second" still runs and the newcomer does not.
        b.AddListener(() =>
        {
            calls.Add("first");
            o.SetActive(false);
            b.AddListener(() => calls.Add("added during the click"));
        });
        b.AddListener(() => calls.Add("second"));

        Tap(Vector2.Zero);

        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void AClickNeedsTheReleaseOverTheSameControl()
    {
        var (_, b) = NewButton("b", Vector2.Zero, new(200, 200));
        b.AddListener(() => calls.Add("click"));

        Tap(Vector2.Zero, releaseAt: new Vector2(500, 0));
        Assert.Empty(calls);

        // Still inside: the button's edges are at 100 and -100.
        Tap(new Vector2(90, -90));
        Assert.Equal(["click"], calls);
    }

    [Theory]
    [InlineData("disabled component")]
    [InlineData("not interactable")]
    [InlineData("clear blocker above")]
    public void SwitchedOffControlsAndClearBlockersSwallowTheTap(string how)
    {
        var (_, under) = NewButton("under", Vector2.Zero, new(400, 400));
        under.AddListener(() => calls.Add("under"));
        var (over, b) = NewButton("over", Vector2.Zero, new(200, 200));
        b.AddListener(() => calls.Add("over"));
        switch (how)
        {
            case "disabled component":
                b.Enabled = false;
                break;
            case "not interactable":
                b.Interactable = false;
                break;
            default:
                // Without its Button and fully transparent, the Image alone must still stop the
                // tap from reaching what lies below.
                over.Get<Image>()!.Color = Rgba.Clear;
                over.Remove(b);
                break;
        }

        Tap(Vector2.Zero);
        Assert.Empty(calls);
        // Outside the upper control, which ends at 100, but inside the lower one, which ends at
        // 200. It proves that the lower button works and was only covered before.
        Tap(new Vector2(150, 150));
        Assert.Equal(["under"], calls);
    }

    [Fact]
    public void WithAnAlphaThresholdThePictureIsItsOwnHitArea()
    {
        var (o, b) = NewButton("ring", Vector2.Zero, new(200, 200));
        var image = o.Get<Image>()!;
        image.Picture = new Ring();
        b.AddListener(() => calls.Add("ring"));

        Tap(Vector2.Zero);
        Assert.Equal(["ring"], calls);

        // From here the picture's alpha decides. The centre is at distance 0 from (0.5, 0.5), so
        // its alpha is 0 and the tap misses; x = 90 gives u = 0.5 + 90/200 = 0.95, distance 0.45,
        // alpha 1, a hit.
        image.AlphaHitThreshold = 0.1f;
        Tap(Vector2.Zero);
        Assert.Single(calls);
        Tap(new Vector2(90, 0));
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void APressSelectsTheControlAndTypingGoesToTheFocusedField()
    {
        var field = world.Create("name");
        field.Size = new(600, 100);
        field.Add(new Image());
        var input = field.Add(new TextInput());
        var seen = new List<string>();
        // Setting Text inside the handler raises Changed again, so seen gets both values. The
        // nested call carries "RAVO", fails the test for "RAVOX" and so ends the recursion.
        input.Changed += t =>
        {
            seen.Add(t);
            if (t == "RAVOX")
                input.Text = "RAVO";
        };

        Tap(Vector2.Zero);
        Assert.Same(field, ui.Selected);
        ui.Feed([InputEvent.Typed("RAVOX")]);
        world.Tick();

        Assert.Equal("RAVO", input.Text);
        Assert.Equal(["RAVOX", "RAVO"], seen);

        // Beyond the field, whose half size is 300 by 50; a press on nothing clears both selection
        // and focus.
        Tap(new Vector2(1000, 600));
        Assert.Null(ui.Selected);
        Assert.False(input.HasFocus);
    }

    [Fact]
    public void ASimulatedClickPassesTheSameGatesWithoutAHitTest()
    {
        var (o, b) = NewButton("hidden", new Vector2(5000, 5000), new(10, 10));
        b.AddListener(() => calls.Add("click"));
        // The click runs within this call, with no tick needed. The second call, made once the
        // button is not interactable, must add nothing.
        ui.SimulateClick(o);
        b.Interactable = false;
        ui.SimulateClick(o);
        Assert.Equal(["click"], calls);
    }

    [Fact]
    public void PointerPixelsFollowTheViewport()
    {
        ui.ViewportPixels = new(1600, 900);
        // Pointer space spans -1280 to 1280 and -720 to 720 whatever the viewport. This corner
        // maps to pixel zero, and (1280, 0) to the full width and half of 900, which is 450.
        ui.Feed([InputEvent.PointerMove(-1280, -720)]);
        world.Tick();
        Assert.Equal(Vector2.Zero, ui.PixelPosition);
        ui.Feed([InputEvent.PointerMove(1280, 0)]);
        world.Tick();
        Assert.Equal(new Vector2(1600, 450), ui.PixelPosition);
    }

    /// <summary>Opaque only on a ring near the edge.</summary>
    private sealed class Ring : IPicture
    {
        public string Name => "ring";

        public Vector2 Size => new(200, 200);

        public Vector2 CanvasCentre => Vector2.Zero;

        public float AlphaAt(float u, float v) => Vector2.Distance(new(u, v), new(0.5f, 0.5f)) > 0.4f ? 1 : 0;
    }
}

public class LayoutTests
{
    [Fact]
    public void AGridFillsRowsFromTheTopLeftAndSkipsHiddenChildren()
    {
        var world = new World(log: new MemoryLog());
        world.AddLateStage(new LayoutStage());
        var list = world.Create("list");
        list.Size = new(400, 1000);
        var grid = list.Add(new GridLayout { CellSize = new(150, 150), Spacing = new(20, 20), Columns = 2 });
        list.Add(new ContentSizer());
        var slots = Enumerable.Range(0, 5).Select(i => world.Create("slot" + i, list)).ToList();
        slots[1].SetActive(false);

        world.Tick();

        // The list's top left corner is (-200, 500), so the first centre lies half a cell in, at
        // (-125, 425). Each step is 150 + 20 = 170. The hidden slot 1 takes no cell, so slot 2
        // moves up beside slot 0 and slot 3 starts the second row.
        Assert.Equal(new Vector2(-125, 425), slots[0].Position);
        Assert.Equal(new Vector2(45, 425), slots[2].Position);
        Assert.Equal(new Vector2(-125, 255), slots[3].Position);
        // Four visible slots in two columns make two rows with one gap, 320 in all; the sizer then
        // brings the list to that height.
        Assert.Equal(150 * 2 + 20, grid.PreferredHeight);
        world.Tick();
        Assert.Equal(320, list.Size.Y);
    }
}
