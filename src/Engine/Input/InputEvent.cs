namespace FifthNight.Engine.Input;

public enum InputKind { PointerDown, PointerUp, PointerMove, Wheel, Text, Key, FocusGained, FocusLost, Quit }

public enum InputKey { None, Backspace, Enter, Escape, Delete, Left, Right, Home, End }

/// <summary>One thing the player did, in canvas units (origin in the middle, y up) where it has a place.</summary>
public readonly record struct InputEvent(InputKind Kind, float X = 0, float Y = 0, float Amount = 0, string? Text = null, InputKey Key = InputKey.None)
{
    public static InputEvent Down(float x, float y) => new(InputKind.PointerDown, x, y);

    public static InputEvent Up(float x, float y) => new(InputKind.PointerUp, x, y);

    public static InputEvent Move(float x, float y) => new(InputKind.PointerMove, x, y);

    public static InputEvent Wheel(float x, float y, float notches) => new(InputKind.Wheel, x, y, notches);

    public static InputEvent Typed(string text) => new(InputKind.Text, Text: text);

    public static InputEvent Pressed(InputKey key) => new(InputKind.Key, Key: key);
}
