/*
 * Drives the input system through the host's scripted input and reads it back through the static
 * `Input` class, as game code would. Actions are queued between frames, and `_host.Step()` runs
 * one frame that turns them into key edges, touch phases and axes, so the order of actions and
 * steps is what is being tested. The `GameInput` alias is needed because inside this namespace
 * plain `Input` means the namespace itself.
 */
using System.Numerics;
using Engine.Input;
using GameInput = Engine.Input.Input;

namespace Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Keys_are_down_for_one_frame_held_while_pressed_and_up_for_one_frame()
    {
        var seen = new List<string>();
        // Runs one frame and records down/held/up in that order.
        void Frame()
        {
            _host.Step();
            seen.Add($"{GameInput.GetKeyDown(KeyCode.Escape)}/{GameInput.GetKey(KeyCode.Escape)}/{GameInput.GetKeyUp(KeyCode.Escape)}");
        }
        _host.Input.Press(KeyCode.Escape);
        Frame();
        Frame();
        _host.Input.Release(KeyCode.Escape);
        Frame();
        Frame();
        Assert.Equal(["True/True/False", "False/True/False", "False/False/True", "False/False/False"], seen);
    }

    [Fact]
    public void The_left_button_is_touch_zero_through_its_phases_and_the_mouse_axes_follow_it()
    {
        var phases = new List<TouchPhase>();
        // Gives the pointer a known start before the press; moving without a button makes no
        // touch.
        _host.Input.MoveMouse(new Vector2(100, 100));
        _host.Step();
        Assert.Equal(0, GameInput.TouchCount);

        _host.Input.Press(KeyCode.Mouse0);
        _host.Step();
        phases.Add(GameInput.GetTouch(0).Phase);
        _host.Step();
        phases.Add(GameInput.GetTouch(0).Phase);
        // From (100, 100) to (130, 90) is (30, -10). The mouse axes give a tenth of that, 3 and
        // -1.
        _host.Input.MoveMouse(new Vector2(130, 90));
        _host.Step();
        phases.Add(GameInput.GetTouch(0).Phase);
        Assert.Equal(new Vector2(30, -10), GameInput.GetTouch(0).DeltaPosition);
        Assert.Equal(3f, GameInput.GetAxis("Mouse X"), 3);
        Assert.Equal(-1f, GameInput.GetAxis("Mouse Y"), 3);
        _host.Input.Release(KeyCode.Mouse0);
        _host.Step();
        phases.Add(GameInput.GetTouch(0).Phase);
        // The ended touch is readable for one frame; this further step removes it.
        _host.Step();

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], phases);
        Assert.Equal(0, GameInput.TouchCount);
        Assert.True(GameInput.GetMouseButtonUp(0) == false && GameInput.GetMouseButton(0) == false);
    }

    [Fact]
    public void The_second_finger_key_adds_a_finger_mirrored_about_where_it_started()
    {
        _host.Input.MoveMouse(new Vector2(400, 300));
        _host.Input.Press(KeyCode.Mouse0);
        // Pressed in the same frame as the button, so both fingers start at (400, 300), the point
        // the second is mirrored about.
        _host.Input.Press(InputSystem.SecondFingerKey);
        _host.Step();
        Assert.Equal(2, GameInput.TouchCount);
        Assert.Equal(TouchPhase.Began, GameInput.GetTouch(1).Phase);

        // 50 to the right puts the second finger 50 to the left, at 350, so the fingers are 100
        // apart.
        _host.Input.MoveMouse(new Vector2(450, 300));
        _host.Step();
        Assert.Equal(new Vector2(350, 300), GameInput.GetTouch(1).Position);
        Assert.Equal(100f, Vector2.Distance(GameInput.GetTouch(0).Position, GameInput.GetTouch(1).Position), 3);

        _host.Input.Release(InputSystem.SecondFingerKey);
        _host.Step();
        Assert.Equal(TouchPhase.Ended, GameInput.GetTouch(1).Phase);
        _host.Step();
        Assert.Equal(1, GameInput.TouchCount);
    }

    [Fact]
    public void Scripted_fingers_can_be_cancelled_and_typed_text_lasts_one_frame()
    {
        // `GetTouch` takes a position in the current list, not a finger id: finger 3 is alone, so
        // it is touch 0.
        _host.Input.TouchDown(3, new Vector2(10, 10));
        _host.Step();
        Assert.Equal(TouchPhase.Began, GameInput.GetTouch(0).Phase);
        Assert.Equal(3, GameInput.GetTouch(0).FingerId);
        _host.Input.TouchCancel(3);
        _host.Step();
        Assert.Equal(TouchPhase.Canceled, GameInput.GetTouch(0).Phase);

        // Backspace stays in the input string as a character, so text fields can handle it in
        // typing order.
        _host.Input.Type("ab\b");
        _host.Input.Scroll(1);
        // One notch reads as 0.1 on the wheel axis, for this frame only.
        _host.Step();
        Assert.Equal("ab\b", GameInput.InputString);
        Assert.Equal(0.1f, GameInput.GetAxis("Mouse ScrollWheel"), 3);
        _host.Step();
        Assert.Equal("", GameInput.InputString);
        Assert.Equal(0f, GameInput.GetAxis("Mouse ScrollWheel"));
    }

    [Fact]
    public void Cursor_lock_reaches_the_source()
    {
        // Setting the property reaches the source at once, with no step between.
        GameInput.CursorLocked = true;
        Assert.True(_host.Input.CursorLocked);
        GameInput.CursorLocked = false;
        Assert.False(_host.Input.CursorLocked);
    }
}
