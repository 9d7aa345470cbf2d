/*
 * Checks how an SDL key and its modifier state become either an engine key or a request to toggle
 * fullscreen. A table of cases feeds one theory, which maps each pair and compares both halves of
 * the result. No row sets both halves: a toggle comes with no key.
 */
using FifthNight.Engine.Input;
using SDL;

namespace FifthNight.Desktop.Tests;

public class KeyMappingTests
{
    /// <summary>
    /// Lock states arrive in the same modifier mask: the keypad row carries Num Lock and the right
    /// Alt row Caps Lock, and neither changes the outcome. Alt therefore has to be recognised as a
    /// bit, not by comparing the whole mask.
    /// </summary>
    public static TheoryData<SDL_Keycode, SDL_Keymod, InputKey, bool> Cases => new()
    {
        { SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, InputKey.Enter, false },
        { SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_NUM, InputKey.Enter, false },
        { SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, InputKey.None, true },
        { SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_RALT | SDL_Keymod.SDL_KMOD_CAPS, InputKey.None, true },
        { SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, InputKey.None, true },
        { SDL_Keycode.SDLK_BACKSPACE, SDL_Keymod.SDL_KMOD_LSHIFT, InputKey.Backspace, false },
        { SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, InputKey.Escape, false },
        { SDL_Keycode.SDLK_DELETE, SDL_Keymod.SDL_KMOD_NONE, InputKey.Delete, false },
        { SDL_Keycode.SDLK_LEFT, SDL_Keymod.SDL_KMOD_NONE, InputKey.Left, false },
        { SDL_Keycode.SDLK_RIGHT, SDL_Keymod.SDL_KMOD_NONE, InputKey.Right, false },
        { SDL_Keycode.SDLK_HOME, SDL_Keymod.SDL_KMOD_NONE, InputKey.Home, false },
        { SDL_Keycode.SDLK_END, SDL_Keymod.SDL_KMOD_NONE, InputKey.End, false },
        // Letters arrive as text input, not as keys.
        { SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_NONE, InputKey.None, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void MapsKeys(SDL_Keycode key, SDL_Keymod mod, InputKey expected, bool toggles)
    {
        var action = KeyMapping.Map(key, mod);

        Assert.Equal(expected, action.Key);
        Assert.Equal(toggles, action.ToggleFullscreen);
    }
}
