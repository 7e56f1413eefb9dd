using System.Globalization;
using System.Text;
using Engine.Application;

namespace Game.Framework;

/// <summary>
/// The rolling log file: every line of the engine's log, from any thread, appended to one file that is
/// moved aside when it grows too large ("game.log" → "game.1.log" → … up to <see cref="KeptFiles"/>). A second game
/// running on the same data folder writes a log of its own ("game-2.log", rolled as "game-2.1.log"), so the lines of
/// both are kept whole: each holds its name by a lock beside it ("game.lock") for as long as it runs.
/// </summary>
public sealed class KaLogFile : IDisposable
{
    public const string FileName = "game.log";

    /// <summary>The most games on one data folder that each get a log of their own.</summary>
    public const int MaxGames = 9;

    private readonly object _gate = new();
    private readonly string _directory;
    private readonly string _name;
    private FileStream? _held;
    private readonly Action<LogLevel, string> _sink;
    private readonly World? _world;
    private StreamWriter? _writer;
    private long _length;
    private bool _disposed;

    public long MaxBytes { get; }
    public int KeptFiles { get; }
    public string Path { get; }

    private KaLogFile(string directory, string name, long maxBytes, int keptFiles)
    {
        _world = World.HasCurrent ? World.Current : null;
        _directory = directory;
        _name = name;
        MaxBytes = maxBytes;
        KeptFiles = keptFiles;
        Path = System.IO.Path.Combine(directory, name + ".log");
        _sink = Write;
    }

    /// <summary>
    /// Opens the log file in <paramref name="directory"/>, the first whose name no other running game holds, and
    /// starts receiving the engine's log; null when the folder cannot be written or every name is held.
    /// </summary>
    public static KaLogFile? Open(string directory, long maxBytes = 4 * 1024 * 1024, int keptFiles = 3)
    {
        try
        {
            PrivateFiles.CreateFolder(directory);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Unopened(directory, ex.Message);
        }
        IOException? held = null;
        for (int game = 1; game <= MaxGames; game++)
        {
            var name = game == 1 ? System.IO.Path.GetFileNameWithoutExtension(FileName) : $"game-{game}";
            var file = new KaLogFile(directory, name, Math.Max(1024, maxBytes), Math.Max(1, keptFiles));
            try
            {
                // Held for as long as this game runs (the system lets go of it even when the game is killed).
                file._held = PrivateFiles.Lock(System.IO.Path.Combine(directory, name + ".lock"));
            }
            catch (IOException ex)
            {
                held = ex;
                continue;
            }
            catch (UnauthorizedAccessException ex)
            {
                return Unopened(directory, ex.Message);
            }
            try
            {
                file.OpenWriter();
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                file._held.Dispose();
                return Unopened(directory, ex.Message);
            }
            EngineLog.AddSink(file._sink);
            return file;
        }
        return Unopened(directory, $"{MaxGames} games already write their logs there ({held?.Message})");
    }

    private static KaLogFile? Unopened(string directory, string why)
    {
        EngineLog.Warning($"The log file cannot be opened in {directory}: {why}");
        return null;
    }

    private void OpenWriter()
    {
        var stream = PrivateFiles.OpenAppend(Path);
        _length = stream.Length;
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    private void Write(LogLevel level, string message)
    {
        // Several headless worlds may run side by side in one process; each file keeps its own world's lines.
        if (_world is not null && World.HasCurrent && !ReferenceEquals(World.Current, _world)) return;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{LevelName(level)}] {message}");
        lock (_gate)
        {
            if (_disposed || _writer is null) return;
            try
            {
                long bytes = Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
                if (_length > 0 && _length + bytes > MaxBytes) Roll();
                _writer!.WriteLine(line);
                _length += bytes;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // A full disk or a file taken away must not take the game down; the console still has the line.
            }
        }
    }

    private void Roll()
    {
        _writer!.Dispose();
        try
        {
            var oldest = RolledPath(KeptFiles);
            if (File.Exists(oldest)) File.Delete(oldest);
            for (int i = KeptFiles - 1; i >= 1; i--)
            {
                var from = RolledPath(i);
                if (File.Exists(from)) File.Move(from, RolledPath(i + 1));
            }
            File.Move(Path, RolledPath(1));
        }
        finally
        {
            // Even when a move failed, go on writing (to the current file if it is still there).
            OpenWriter();
        }
    }

    private string RolledPath(int index) => System.IO.Path.Combine(_directory, $"{_name}.{index}.log");

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Warning => "Warning",
        LogLevel.Error => "Error",
        _ => "Info",
    };

    public void Dispose()
    {
        EngineLog.RemoveSink(_sink);
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _writer?.Dispose();
            _writer = null;
            _held?.Dispose();
        }
    }
}
