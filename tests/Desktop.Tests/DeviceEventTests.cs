/*
 * Feeds made-up key, mouse, touch and focus events and a virtual gamepad through SDL, and checks
 * what the game's static Input and Screen then report. Each step queues events with Push or sets
 * the pad, and calls Pump before it looks at the outcome. Pump has the window pass on what has
 * happened and then steps the world by a frame.
 */
using SDL;
using static SDL.SDL3;

namespace Skirmish.Desktop.Tests;

/// <summary>The devices that a virtual X server lacks, played through SDL's own queue.</summary>
public unsafe class DeviceEventTests
{
    [Fact]
    public Task A_gamepad_works_from_when_it_is_plugged_in_until_it_is_pulled_out() =>
        SharedWindow.Run((window, world) =>
    {
        using var pad = new VirtualPad();
        Pump(window, world);
        Assert.NotNull(Input.Gamepad);

        pad.Set(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // SDL's vertical axis grows downwards, so its lowest value is a stick pushed fully up,
        // which the game reads as 1.
        pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        // About 6% of the full 32767, small enough to count as a stick at rest and be read as
        // exactly 0.
        pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 2000);
        Pump(window, world);
        Assert.Equal(
            (true, 0, 1), (Input.IsHeld(Key.PadSouth), Input.Read(Axis.LeftStickX), Input.Read(Axis.LeftStickY)));

        pad.PullOut();
        Pump(window, world);
        Assert.Equal((null, false, 0), (Input.Gamepad, Input.IsHeld(Key.PadSouth), Input.Read(Axis.LeftStickY)));
    });

    [Fact]
    public Task Two_fingers_are_tracked_in_pixels_from_the_lower_left() => SharedWindow.Run((window, world) =>
    {
        var down = new SDL_TouchFingerEvent { type = SDL_EventType.SDL_EVENT_FINGER_DOWN };
        Push(new() { tfinger = down with { fingerID = (SDL_FingerID)1, x = 0.25f, y = 1 } });
        Push(new() { tfinger = down with { fingerID = (SDL_FingerID)2, x = 0.5f, y = 0.5f } });
        Pump(window, world);

        // SDL gives fingers as fractions from the upper left, and the game wants pixels from the
        // lower left. In this 320 by 180 window, x = 0.25 becomes 80 and y = 1, the lower edge,
        // becomes 0; the middle becomes (160, 90).
        Assert.Equal([new(80, 0), new(160, 90)], Input.Touches.ToArray().Select(touch => touch.Position));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task On_a_phone_the_mouse_is_a_finger_and_nothing_else(bool isPhone) => SharedWindow.Run(
        (window, world) =>
        {
            Push(
                new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true } });
            Pump(window, world);

            // One press must be reported in one way only, or a phone would act on it twice: as a
            // held button on a desktop, as a single touch on a phone.
            Assert.Equal((!isPhone, isPhone ? 1 : 0), (Input.IsHeld(Key.MouseLeft), Input.Touches.Length));
        },
        new() { Device = new() { IsPhone = isPhone } });

    [Fact]
    public Task A_key_plays_by_its_place_types_by_its_letter_and_is_let_go_with_the_focus() =>
        SharedWindow.Run((window, world) =>
    {
        // On a French keyboard the place of the American W bears the letter Z. The scancode tells
        // the place, which the held keys go by, and the key code tells the letter, which typing
        // goes by.
        var frenchZ = new SDL_KeyboardEvent { scancode = SDL_Scancode.SDL_SCANCODE_W, key = SDL_Keycode.SDLK_Z };
        Push(new() { key = frenchZ with { type = SDL_EventType.SDL_EVENT_KEY_DOWN } });
        Pump(window, world);
        Assert.Equal((true, Key.Z), (Input.IsHeld(Key.W), Input.Typed[0].Key));

        // No key-up event is pushed, so losing the focus alone has to let go of the key.
        Push(new() { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Pump(window, world);
        Assert.Equal((false, false), (Input.IsHeld(Key.W), Screen.HasFocus));
    });

    [Fact]
    public Task Whatever_is_held_mid_fight_is_let_go_with_the_focus_and_nothing_comes_back_with_it() =>
        SharedWindow.Run((window, world) =>
    {
        using var pad = new VirtualPad();
        Pump(window, world);
        Push(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W } });
        Push(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true } });
        pad.Set(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, true);
        pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Pump(window, world);
        Assert.Equal((true, true, true, 1f, 1f), Held());

        Push(new() { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Pump(window, world);
        Assert.Equal((false, false, false, 0f, 0f), Held());

        // The pad was never set back, so its button, stick and trigger are still pressed as far as
        // SDL knows. None of that may count again when the focus returns, and the second Pump
        // would catch it coming back a frame late.
        Push(new() { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED });
        Pump(window, world);
        Pump(window, world);
        Assert.Equal((false, false, false, 0f, 0f), Held());
        Assert.True(Screen.HasFocus);

        static (bool, bool, bool, float, float) Held() => (
            Input.IsHeld(Key.W), Input.IsHeld(Key.MouseLeft), Input.IsHeld(Key.PadRightShoulder),
            Input.Read(Axis.LeftStickY), Input.Read(Axis.RightTrigger));
    });

    /// <summary>
    /// The parameter lives on the stack, so its address can be taken without pinning, and SDL
    /// copies the event into its queue before the call returns.
    /// </summary>
    static void Push(SDL_Event happening) => SDL_PushEvent(&happening);

    static void Pump(Window window, TestWorld world)
    {
        // The exchange comes before the step so that the world's frame already sees the new input.
        window.Exchange(world.World);
        world.Step();
    }
}
