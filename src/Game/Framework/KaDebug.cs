using System.Globalization;

namespace Game.Framework;

/// <summary>
/// The game's logging facade: "{0}"-style formats written to the engine's log (console and, once the starter
/// opens it, the rolling log file). Called from the main thread and from the connection's threads.
/// </summary>
public static class KaDebug
{
    private sealed class ConsoleSwitch
    {
        public volatile bool Show = true;
    }

    // Per world so that one headless game switching its console off does not silence another.
    private static readonly KaWorldLocal<ConsoleSwitch> Switch = new(static () => new ConsoleSwitch());
    private static volatile string _lastError = "";

    /// <summary>When false nothing is formatted, written or remembered; the starter copies its switch here each frame.</summary>
    public static bool ShowConsole
    {
        get => Switch.Value.Show;
        set => Switch.Value.Show = value;
    }

    public static void Log(string message, params ReadOnlySpan<object?> args)
    {
        if (ShowConsole) EngineLog.Info(Format(message, args));
    }

    // The typed overloads box their arguments only once the line is written, so a quiet log costs a frame nothing.
    public static void Log<T0>(string message, T0 arg0)
    {
        if (ShowConsole) EngineLog.Info(Format(message, [arg0]));
    }

    public static void Log<T0, T1>(string message, T0 arg0, T1 arg1)
    {
        if (ShowConsole) EngineLog.Info(Format(message, [arg0, arg1]));
    }

    public static void Log<T0, T1, T2>(string message, T0 arg0, T1 arg1, T2 arg2)
    {
        if (ShowConsole) EngineLog.Info(Format(message, [arg0, arg1, arg2]));
    }

    public static void LogWarning(string message, params ReadOnlySpan<object?> args)
    {
        if (ShowConsole) EngineLog.Warning(Format(message, args));
    }

    public static void LogWarning<T0>(string message, T0 arg0)
    {
        if (ShowConsole) EngineLog.Warning(Format(message, [arg0]));
    }

    public static void LogWarning<T0, T1>(string message, T0 arg0, T1 arg1)
    {
        if (ShowConsole) EngineLog.Warning(Format(message, [arg0, arg1]));
    }

    public static void LogWarning<T0, T1, T2>(string message, T0 arg0, T1 arg1, T2 arg2)
    {
        if (ShowConsole) EngineLog.Warning(Format(message, [arg0, arg1, arg2]));
    }

    public static void LogError(string message, params ReadOnlySpan<object?> args)
    {
        if (ShowConsole) WriteError(Format(message, args));
    }

    public static void LogError<T0>(string message, T0 arg0)
    {
        if (ShowConsole) WriteError(Format(message, [arg0]));
    }

    public static void LogError<T0, T1>(string message, T0 arg0, T1 arg1)
    {
        if (ShowConsole) WriteError(Format(message, [arg0, arg1]));
    }

    public static void LogError<T0, T1, T2>(string message, T0 arg0, T1 arg1, T2 arg2)
    {
        if (ShowConsole) WriteError(Format(message, [arg0, arg1, arg2]));
    }

    private static void WriteError(string text)
    {
        _lastError = text;
        EngineLog.Error(text);
    }

    public static void LogException(Exception exception)
    {
        if (ShowConsole) EngineLog.Error(exception.ToString());
    }

    public static string GetLastError() => _lastError;

    public const int ExcerptLength = 120;

    /// <summary>The start of a text from outside for a log line: a reply body never goes into the log whole.</summary>
    public static string Excerpt(string? text) =>
        text is null ? "" : text.Length <= ExcerptLength ? text : string.Concat(text.AsSpan(0, ExcerptLength), "… (", text.Length.ToString(CultureInfo.InvariantCulture), " characters)");

    /// <summary>
    /// Formats with the invariant culture. A format that does not match its arguments is a bug at the call site,
    /// but logging must never throw, so the text is kept as it stands with the arguments after it.
    /// </summary>
    internal static string Format(string? message, ReadOnlySpan<object?> args)
    {
        message ??= "";
        if (args.Length == 0) return message;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, message, args);
        }
        catch (FormatException)
        {
            var text = new System.Text.StringBuilder(message).Append(" |");
            foreach (var arg in args) text.Append(' ').Append(arg);
            return text.ToString();
        }
    }
}
