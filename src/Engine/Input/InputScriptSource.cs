namespace Engine.Input;

/// <summary>Plays an input script in place of the devices: each poll applies that frame's events, then reports the state.</summary>
public sealed class InputScriptSource(IReadOnlyList<InputScript.Event> events) : IInputSource
{
    private readonly ScriptedInput _input = new();
    private int _frame;
    private int _next;

    /// <summary>Called once, when the last event has been played, with their number.</summary>
    public Action<int>? Finished { get; init; }

    public void Poll(InputSnapshot state)
    {
        _frame++;
        bool hadEvents = _next < events.Count;
        while (_next < events.Count && events[_next].Frame <= _frame) events[_next++].Apply(_input);
        if (hadEvents && _next == events.Count) Finished?.Invoke(events.Count);
        _input.Poll(state);
    }

    public void SetCursorLocked(bool locked) => _input.SetCursorLocked(locked);
}
