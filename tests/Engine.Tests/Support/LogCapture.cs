namespace Engine.Tests.Support;

/// <summary>Collects the engine log lines written while it lives, from any thread of the test.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _lines = new();

    public LogCapture() => EngineLog.AddSink(Collect);

    public IReadOnlyList<string> Errors
    {
        get { lock (_lines) return _lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).ToList(); }
    }

    /// <summary>The error lines that name <paramref name="file"/>: the log is process-wide, and other classes run beside.</summary>
    public IReadOnlyList<string> ErrorsNaming(string file) => Errors.Where(e => e.Contains(file, StringComparison.Ordinal)).ToList();

    public IReadOnlyList<string> All
    {
        get { lock (_lines) return _lines.Select(l => l.Message).ToList(); }
    }

    private void Collect(LogLevel level, string message)
    {
        lock (_lines) _lines.Add((level, message));
    }

    public void Dispose() => EngineLog.RemoveSink(Collect);
}
