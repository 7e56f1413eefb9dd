using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Application;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Host;

/// <summary>
/// Receives the window library's own log lines. They are printed as the library prints them, except the one that
/// says its windowing layer would not start: the library goes on into drawing calls that have no context and dies
/// of a segmentation fault, so the process ends here, with one line and the no-window code, before it can. While
/// the window opens, the windowing layer's error lines are held, so that line can carry the reason.
/// </summary>
public static unsafe class WindowLibraryLog
{
    public const string WindowingFailed = "GLFW: Failed to initialize GLFW";

    private const string WindowingError = "GLFW: Error: ";
    private const string NoWindowLine = "No window can be opened: the window library could not start on this display";

    private static readonly List<(TraceLogLevel Level, string Text)> Held = [];
    private static bool _opening;

    /// <summary>Opens the window through <paramref name="open"/> with the library's log routed here.</summary>
    public static void Opening(Action open)
    {
        Rl.SetTraceLogCallback(&Receive);
        _opening = true;
        try
        {
            open();
        }
        finally
        {
            _opening = false;
            foreach (var (level, text) in Held) Print(level, text);
            Held.Clear();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* args)
    {
        var text = Logging.GetLogMessage(new IntPtr(format), new IntPtr(args));
        if (text == WindowingFailed)
        {
            EngineLog.Error(Held.Count == 0 ? $"{NoWindowLine}." : $"{NoWindowLine} ({Held[^1].Text[WindowingError.Length..]}).");
            Console.Out.Flush();
            Console.Error.Flush();
            Environment.Exit(ExitCodes.NoWindow);
        }
        if (_opening && text.StartsWith(WindowingError, StringComparison.Ordinal)) Held.Add(((TraceLogLevel)level, text));
        else Print((TraceLogLevel)level, text);
    }

    private static void Print(TraceLogLevel level, string text) => Console.Out.WriteLine($"{Prefix(level)}{text}");

    private static string Prefix(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Trace => "TRACE: ",
        TraceLogLevel.Debug => "DEBUG: ",
        TraceLogLevel.Info => "INFO: ",
        TraceLogLevel.Warning => "WARNING: ",
        TraceLogLevel.Error => "ERROR: ",
        TraceLogLevel.Fatal => "FATAL: ",
        _ => "",
    };
}
