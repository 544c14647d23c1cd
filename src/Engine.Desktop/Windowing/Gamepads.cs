using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>The desktop's vibration: every connected gamepad that has motors.</summary>
internal sealed unsafe class Gamepads
{
    // Looking for gamepads can be slow, so start-up does not wait for it.
    private readonly Lazy<bool> isAvailable = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD));

    public void Rumble(Rumble rumble)
    {
        using var connected = isAvailable.Value ? SDL_GetGamepads() : null;
        for (var i = 0; i < connected?.Count; i++)
        {
            var gamepad = SDL_GetGamepadFromID(connected[i]);
            SDL_RumbleGamepad(
                gamepad is null ? SDL_OpenGamepad(connected[i]) : gamepad,
                (ushort)(rumble.LowMotor * ushort.MaxValue),
                (ushort)(rumble.HighMotor * ushort.MaxValue),
                (uint)(rumble.Seconds * 1000));
        }
    }
}
