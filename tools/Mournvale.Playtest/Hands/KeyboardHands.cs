using SDL;
using static SDL.SDL3;

namespace Mournvale.Playtest;

/// <summary>Hands that send key events to the game's window.</summary>
/// <param name="send">Presses or releases a key; without it, the event is put into the window's queue.</param>
public sealed class KeyboardHands(VirtualInput input, Action<SDL_Scancode, bool>? send = null) : Hands(input)
{
    private static readonly Dictionary<Button, SDL_Scancode> KeyOf = Bindings.Keys
        .SelectMany(binding => binding.Value, (binding, button) => KeyValuePair.Create(button, binding.Key))
        .DistinctBy(pair => pair.Key).ToDictionary();

    private HashSet<SDL_Scancode> down = [];

    public override void Hold(ReadOnlySpan<Button> buttons)
    {
        HashSet<SDL_Scancode> wanted = [.. buttons.ToArray().Select(button => KeyOf[button])];
        foreach (var key in down.Except(wanted))
            (send ?? Queue)(key, false);
        foreach (var key in wanted.Except(down))
            (send ?? Queue)(key, true);
        down = wanted;
    }

    private static unsafe void Queue(SDL_Scancode key, bool isDown)
    {
        var e = new SDL_Event();
        e.key.type = isDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        (e.key.scancode, e.key.key, e.key.down) = (key, SDL_GetKeyFromScancode(key, default, true), isDown);
        SDL_PushEvent(&e);
    }
}
