namespace Engine.Diagnostics;

/// <summary>
/// Immediate-mode debug text: code adds lines during a frame (before rendering), the backend draws them stacked
/// in the top left corner over everything, and the lines of the last finished frame stay readable for tests.
/// </summary>
public sealed class DebugText : IEngineSystem
{
    private List<DebugTextLine> _current = new();
    private List<DebugTextLine> _lastFrame = new();

    public static DebugText Of(World world) => world.GetSystem<DebugText>() ?? world.AddSystem(new DebugText());

    /// <summary>Runs last, so every line of the frame has been added and drawn before the frame's list is closed.</summary>
    public int Order => int.MaxValue;

    /// <summary>The lines added so far this frame, in the order they are drawn from the top.</summary>
    public IReadOnlyList<DebugTextLine> Current => _current;

    /// <summary>The lines of the last finished frame.</summary>
    public IReadOnlyList<DebugTextLine> LastFrame => _lastFrame;

    public void Label(string text, int fontSize, Color32 color) => _current.Add(new DebugTextLine(text, fontSize, color));

    public void EndFrame(World world)
    {
        (_lastFrame, _current) = (_current, _lastFrame);
        _current.Clear();
    }
}
