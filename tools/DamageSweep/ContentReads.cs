/*
 * Places an inotify watch on the root and on each folder below it, since one watch covers only a
 * folder's direct entries, and has a background thread turn the kernel's event records into
 * relative paths. The folder map is filled before that thread starts and only read afterwards. The
 * thread alone writes the path set and the overflow flag, and Stop joins it before reading either,
 * so they need no lock. Construct it before the opens to be recorded, then call Stop for the
 * result.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tools.DamageSweep;

/// <summary>
/// Records which files under a folder are opened while it watches, by whatever opens them (managed code or the
/// window's native side), through the kernel's file events: a pristine run's list of what its road reads, with no
/// list kept by hand and no hook in the game.
/// </summary>
internal sealed partial class ContentReads : IDisposable
{
    private const int NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const uint Opened = 0x20, QueueOverflow = 0x4000, IsDirectory = 0x40000000;
    private const int TryAgain = 11;

    private readonly int _fd;
    private readonly Dictionary<int, string> _folders = [];
    private readonly HashSet<string> _read = [];
    private readonly Thread _reader;
    private volatile bool _stopping;
    private bool _overflowed;

    public ContentReads(string root)
    {
        // Non-blocking, so a read on an empty queue returns at once and the reader can check
        // whether it should stop.
        _fd = InotifyInit(NonBlocking | CloseOnExec);
        if (_fd < 0) throw new IOException($"File events are not available (errno {Marshal.GetLastPInvokeError()}).");
        Watch(root, "");
        foreach (var folder in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories))
            Watch(folder, Path.GetRelativePath(root, folder).Replace('\\', '/') + "/");
        _reader = new Thread(ReadEvents) { IsBackground = true, Name = "content reads" };
        _reader.Start();
    }

    /// <summary>Stops watching: the content-relative paths ('/') of every file opened since the start.</summary>
    public IReadOnlySet<string> Stop()
    {
        // Set before the join, which would otherwise wait on a reader that keeps polling.
        _stopping = true;
        _reader.Join();
        if (_overflowed) throw new IOException("Too many file events at once: the list of files read is incomplete.");
        return _read;
    }

    public void Dispose()
    {
        if (!_stopping) Stop();
        _ = Close(_fd);
    }

    private void Watch(string folder, string relative)
    {
        int wd = AddWatch(_fd, folder, Opened);
        if (wd < 0) throw new IOException($"{folder} cannot be watched (errno {Marshal.GetLastPInvokeError()}).");
        // An event carries only this descriptor and a bare file name, so the map supplies the
        // folder: "Ui/" and "a.json" give "Ui/a.json".
        _folders[wd] = relative;
    }

    private unsafe void ReadEvents()
    {
        var buffer = new byte[64 * 1024];
        while (true)
        {
            nint length;
            fixed (byte* at = buffer) length = Read(_fd, at, buffer.Length);
            if (length <= 0)
            {
                if (length < 0 && Marshal.GetLastPInvokeError() != TryAgain) return;
                // Stopping drains what is queued first.
                if (_stopping) return;
                Thread.Sleep(2);
                continue;
            }
            // One read can return several records, each a 16-byte header and a name padded with
            // NULs. A name length of 16 therefore moves the offset by 32.
            for (int offset = 0; offset < length;)
            {
                int wd = BitConverter.ToInt32(buffer, offset);
                uint mask = BitConverter.ToUInt32(buffer, offset + 4);
                int nameLength = BitConverter.ToInt32(buffer, offset + 12);
                var name = Encoding.UTF8.GetString(buffer, offset + 16, nameLength).TrimEnd('\0');
                offset += 16 + nameLength;
                if ((mask & QueueOverflow) != 0) _overflowed = true;
                // Opening a folder raises the event too, so folders are filtered out by their
                // flag.
                if ((mask & IsDirectory) == 0 && name.Length > 0 && _folders.TryGetValue(wd, out var folder)) _read.Add(folder + name);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "inotify_init1", SetLastError = true)]
    private static partial int InotifyInit(int flags);

    [LibraryImport("libc", EntryPoint = "inotify_add_watch", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int AddWatch(int fd, string path, uint mask);

    [LibraryImport("libc", EntryPoint = "read", SetLastError = true)]
    private static unsafe partial nint Read(int fd, byte* buffer, nint count);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
