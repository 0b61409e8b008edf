namespace Mournvale.Desktop;

/// <summary>
/// Turns keys into buttons and letters or, while a text field has the keyboard, into text. F11 and Alt+Enter switch
/// full screen, as players of other games expect.
/// </summary>
internal sealed unsafe class Keyboard(
    SDL_Window* window, VirtualInput input, HeldButtons buttons, DisplaySettings display)
{
    private const uint Device = 0;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                buttons.Release(Device, (int)e.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when input.IsTyping:
                input.ReportTyped(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Asks for text only while it is wanted, or holding A would bring up the system's list of accents.</summary>
    public void Update()
    {
        if (input.IsTyping == SDL_TextInputActive(window))
            return;
        if (input.IsTyping)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    private static bool SwitchesFullScreen(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
        && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    private void Press(in SDL_KeyboardEvent key)
    {
        input.LastDevice = InputDevice.Keyboard;
        if (SwitchesFullScreen(key))
        {
            // Not Enter as well, which would confirm whatever the menu has chosen.
            if (!key.repeat)
                display.IsFullScreen = !display.IsFullScreen;
            return;
        }
        if (input.IsTyping && key.scancode == SDL_Scancode.SDL_SCANCODE_BACKSPACE)
            input.ReportTyped("\b");
        bool writes = key.scancode is <= SDL_Scancode.SDL_SCANCODE_Z or SDL_Scancode.SDL_SCANCODE_SPACE;
        if (key.repeat || input.IsTyping && writes)
            return;

        if (Bindings.Keys.TryGetValue(key.scancode, out var bound))
            buttons.Press(Device, (int)key.scancode, bound);
        if (!input.IsTyping && key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
            input.ReportKey(char.ToUpperInvariant((char)key.key));
    }
}
