/*
 * Turns an SDL key press into either an engine key or a full-screen toggle. SdlWindow calls Map on
 * key-down and acts on the returned KeyAction; typed characters reach it separately as text input
 * events, so only control and editing keys appear here.
 */
using FifthNight.Engine.Input;
using SDL;

namespace FifthNight.Desktop;

/// <summary>What a key press means to the window: a key for the engine, a full-screen toggle, or nothing.</summary>
internal readonly record struct KeyAction(InputKey Key, bool ToggleFullscreen)
{
    public static KeyAction Ignore => default;
}

internal static class KeyMapping
{
    public static KeyAction Map(SDL_Keycode key, SDL_Keymod mod)
    {
        // The mask covers both Alt keys, so either one held gives a non-zero result.
        var alt = (mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // The guarded Enter arm must come first: Alt+Enter gives a toggle and no key, while plain
        // Enter falls through to the next arm.
        return key switch
        {
            SDL_Keycode.SDLK_F11 => new(InputKey.None, true),
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when alt => new(InputKey.None, true),
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => new(InputKey.Enter, false),
            SDL_Keycode.SDLK_BACKSPACE => new(InputKey.Backspace, false),
            SDL_Keycode.SDLK_ESCAPE => new(InputKey.Escape, false),
            SDL_Keycode.SDLK_DELETE => new(InputKey.Delete, false),
            SDL_Keycode.SDLK_LEFT => new(InputKey.Left, false),
            SDL_Keycode.SDLK_RIGHT => new(InputKey.Right, false),
            SDL_Keycode.SDLK_HOME => new(InputKey.Home, false),
            SDL_Keycode.SDLK_END => new(InputKey.End, false),
            _ => KeyAction.Ignore,
        };
    }
}
