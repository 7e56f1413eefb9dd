namespace Engine;

/// <summary>The engine's own log. Sinks are swappable so hosts and tests can capture it.</summary>
public static class EngineLog
{
    private static readonly object Gate = new();
    private static Action<LogLevel, string>[] _sinks = { WriteConsole };

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(string context, Exception ex) => Write(LogLevel.Error, $"{context}: {ex}");

    public static void Write(LogLevel level, string message)
    {
        foreach (var sink in Volatile.Read(ref _sinks)) sink(level, message);
    }

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (Gate) _sinks = [.. _sinks, sink];
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (Gate) _sinks = _sinks.Where(s => s != sink).ToArray();
    }

    /// <summary>Silences the console while tests run many hosts; sinks added later still receive.</summary>
    public static bool ConsoleEnabled { get; set; } = true;

    private static void WriteConsole(LogLevel level, string message)
    {
        if (!ConsoleEnabled) return;
        var writer = level == LogLevel.Error ? Console.Error : Console.Out;
        writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
    }
}
