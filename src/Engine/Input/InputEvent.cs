namespace FifthNight.Engine.Input;

public enum InputKind
{
    PointerDown,
    PointerUp,
    PointerMove,
    Wheel,
    Text,
    Key,
    FocusGained,
    FocusLost,
    Quit,
}

/// <summary>The few keys a text field and menus need; everything else arrives as <see cref="InputKind.Text"/>.</summary>
public enum InputKey
{
    None,
    Backspace,
    Enter,
    Escape,
    Delete,
    Left,
    Right,
    Home,
    End,
}

/// <summary>
/// One thing the player did, as the window hands it to the engine. Pointer positions are in canvas
/// units (origin in the middle, y up). <see cref="Notches"/> is wheel travel, positive away from the user.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind, float X = 0, float Y = 0, float Notches = 0, string? Text = null, InputKey Key = InputKey.None)
{
    public static InputEvent PointerDown(float x, float y) => new(InputKind.PointerDown, x, y);
    public static InputEvent PointerUp(float x, float y) => new(InputKind.PointerUp, x, y);
    public static InputEvent PointerMove(float x, float y) => new(InputKind.PointerMove, x, y);
    public static InputEvent Wheel(float x, float y, float notches) => new(InputKind.Wheel, x, y, notches);
    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);
    public static InputEvent Pressed(InputKey key) => new(InputKind.Key, Key: key);
    public static InputEvent FocusGained { get; } = new(InputKind.FocusGained);
    public static InputEvent FocusLost { get; } = new(InputKind.FocusLost);
    public static InputEvent Quit { get; } = new(InputKind.Quit);
}
