using System.Numerics;
using FifthNight.Engine.Input;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>
/// Pointer and keyboard handling, run at the start of each tick before any update: a press selects the
/// control under it, a release over the same control clicks it, a drag inside a scroll view scrolls
/// instead, and typing goes to the focused field.
/// </summary>
public sealed class UiSystem : ITickStage
{
    private const float DragThreshold = 16;
    private readonly List<InputEvent> queue = [];
    private IPointerTarget? pressed;
    private Vector2 pressPoint;
    private ScrollView? dragging;

    public UiSystem(World world)
    {
        World = world;
        world.SetService(this);
        world.AddEarlyStage(this);
    }

    public World World { get; }

    /// <summary>The pointer on the canvas, in canvas units (origin in the middle, y up).</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The letterboxed canvas viewport's size in pixels; the playtest picture is 1600 × 900.</summary>
    public Vector2 ViewportPixels { get; set; } = new(1600, 900);

    /// <summary>The pointer in viewport pixels, y up from the bottom edge.</summary>
    public Vector2 PixelPosition => (Position + World.CanvasSize / 2) * (ViewportPixels / World.CanvasSize);

    /// <summary>The current selection: the control the last press landed on, if it was selectable.</summary>
    public SceneObject? Selected { get; set; }

    public TextInput? Focused { get; private set; }

    public void Feed(InputEvent e) => queue.Add(e);

    public void Feed(IEnumerable<InputEvent> events) => queue.AddRange(events);

    /// <summary>Sends a click to an object as a tap would, through the same gates, without a hit test.</summary>
    public void SimulateClick(SceneObject target)
    {
        foreach (var c in target.Components)
        {
            if (c is IPointerTarget t)
            {
                t.Clicked();
                return;
            }
        }
    }

    internal void FocusOn(TextInput? input)
    {
        if (Focused == input)
            return;
        var old = Focused;
        Focused = input;
        old?.EndEdit();
    }

    public void Run(World world)
    {
        WentDown = false;
        WentUp = false;
        var events = queue.ToArray();
        queue.Clear();
        foreach (var e in events)
            Handle(e);
    }

    private void Handle(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.PointerMove:
                Move(new Vector2(e.X, e.Y));
                break;
            case InputKind.PointerDown:
                Position = new Vector2(e.X, e.Y);
                Press();
                break;
            case InputKind.PointerUp:
                Position = new Vector2(e.X, e.Y);
                Release();
                break;
            case InputKind.Wheel:
                Position = new Vector2(e.X, e.Y);
                ScrollAt(Position)?.Wheel(e.Notches);
                break;
            case InputKind.Text when Focused is { Responds: true } f && e.Text is { } t:
                f.Type(t);
                break;
            case InputKind.Key:
                Key(e.Key);
                break;
            case InputKind.FocusGained:
                World.SetFocus(true);
                break;
            case InputKind.FocusLost:
                World.SetFocus(false);
                break;
        }
    }

    private void Move(Vector2 p)
    {
        Position = p;
        if (IsDown && dragging is null && pressed is not null && Vector2.Distance(p, pressPoint) > DragThreshold)
        {
            dragging = ScrollAt(pressPoint);
            if (dragging is not null)
                pressed = null;
        }
        dragging?.Drag(p);
    }

    private void Press()
    {
        IsDown = true;
        WentDown = true;
        pressPoint = Position;
        dragging = null;
        var target = HitTest.Target(World, Position, out _);
        pressed = target;
        Selected = target is { Selectable: true } ? (target as Component)?.Object : null;
        if (target is not TextInput)
            FocusOn(null);
        ScrollAt(Position)?.BeginDrag(Position);
    }

    private void Release()
    {
        IsDown = false;
        WentUp = true;
        var was = pressed;
        pressed = null;
        dragging = null;
        if (was is null)
            return;
        if (HitTest.Target(World, Position, out _) == was)
            was.Clicked();
    }

    private ScrollView? ScrollAt(Vector2 p)
    {
        var hit = HitTest.Graphic(World, p);
        return hit?.GetInParent<ScrollView>();
    }

    private void Key(InputKey key)
    {
        if (Focused is not { Responds: true } f)
            return;
        if (key == InputKey.Backspace)
            f.Backspace();
        else if (key == InputKey.Enter)
            FocusOn(null);
    }
}
