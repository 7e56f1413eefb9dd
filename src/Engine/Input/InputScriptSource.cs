using System.Numerics;
using Engine.Application;

namespace Engine.Input;

/// <summary>
/// Plays an input script in place of the devices: each poll applies that frame's events, then reports the state.
/// Until the script moves it, the pointer stands at the centre of the screen, where the window's own pointer stands
/// until the mouse first moves, so whatever it hovers a frame shows the same with a script and without one.
/// </summary>
public sealed class InputScriptSource : IInputSource
{
    private readonly IReadOnlyList<InputScript.Event> _events;
    private readonly ScriptedInput _input = new();
    private int _frame;
    private int _next;

    public InputScriptSource(IReadOnlyList<InputScript.Event> events, ScreenState screen)
    {
        _events = events;
        _input.MoveMouse(new Vector2(screen.Width, screen.Height) / 2f);
    }

    /// <summary>Called once, when the last event has been played, with their number.</summary>
    public Action<int>? Finished { get; init; }

    public void Poll(InputSnapshot state)
    {
        _frame++;
        bool hadEvents = _next < _events.Count;
        while (_next < _events.Count && _events[_next].Frame <= _frame) _events[_next++].Apply(_input);
        if (hadEvents && _next == _events.Count) Finished?.Invoke(_events.Count);
        _input.Poll(state);
    }

    public void SetCursorLocked(bool locked) => _input.SetCursorLocked(locked);
}
