using Engine;

namespace Game.Tests.Framework;

/// <summary>
/// Captures the engine log lines written by the current test (and the tasks it starts); tests run in parallel,
/// so a plain sink would also see the lines of others.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private static readonly AsyncLocal<LogCapture?> Active = new();
    private readonly Action<LogLevel, string> _sink;
    private readonly List<(LogLevel Level, string Text)> _lines = new();

    public LogCapture()
    {
        Active.Value = this;
        _sink = (level, text) =>
        {
            if (!ReferenceEquals(Active.Value, this)) return;
            lock (_lines) _lines.Add((level, text));
        };
        EngineLog.AddSink(_sink);
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    public bool Has(string text) => Lines.Any(l => l.Text == text);

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    public void Dispose()
    {
        EngineLog.RemoveSink(_sink);
        Active.Value = null;
    }
}
