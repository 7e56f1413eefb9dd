using System.Runtime.InteropServices;

namespace Engine.Assets;

/// <summary>
/// Opens files for reading only when they are regular files. Opening a FIFO waits for a writer that may never come, a
/// device reads without end and a socket or a folder holds no document, so anything else is refused by what the file
/// system says it is, before it is opened, with an <see cref="IOException"/> every reader already tells as an
/// unreadable file. A link counts as what it leads to. Every read of a content or settings file opens through here.
/// </summary>
public static class RegularFile
{
    private const int DefaultBufferBytes = 4096;

    /// <summary>The file opened for reading; throws <see cref="IOException"/> when it is there and not a regular file.</summary>
    public static FileStream OpenRead(string file, int bufferSize = DefaultBufferBytes)
    {
        if (Refusal(file) is { } why) throw new IOException(why);
        return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize);
    }

    /// <summary>The file's bytes, as <see cref="File.ReadAllBytes"/> reads them, once it is known to be a regular file.</summary>
    public static byte[] ReadAllBytes(string file)
    {
        using var stream = OpenRead(file, bufferSize: 1);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>
    /// Why the file is not opened ("it is a FIFO, not a regular file; it is not opened"), or null when it is a regular
    /// file or is not there at all (the open then says so as it always has).
    /// </summary>
    public static string? Refusal(string file) =>
        KindOf(file) is { } kind ? $"it is {kind}, not a regular file; it is not opened" : null;

    /// <summary>What the file is when it is something other than a regular file; null for one, or for none at all.</summary>
    private static string? KindOf(string file)
    {
        if (OperatingSystem.IsWindows())
        {
            var info = new FileInfo(file);
            if (!info.Exists && !Directory.Exists(file)) return null;
            var attributes = info.Attributes;
            return attributes.HasFlag(FileAttributes.Directory) ? "a folder" : attributes.HasFlag(FileAttributes.Device) ? "a device" : null;
        }
        return Native.ModeOf(file) is not { } mode ? null : (mode & Native.TypeMask) switch
        {
            Native.Regular => null,
            Native.Fifo => "a FIFO",
            Native.CharacterDevice or Native.BlockDevice => "a device",
            Native.Directory => "a folder",
            Native.Socket => "a socket",
            _ => "not a file",
        };
    }

    /// <summary>
    /// The runtime's own file status call, the one its file classes stand on: it answers the file type in the same
    /// bits on every system the runtime runs on, where the C library's status record is laid out differently on each.
    /// </summary>
    private static class Native
    {
        public const int TypeMask = 0xF000;
        public const int Fifo = 0x1000;
        public const int CharacterDevice = 0x2000;
        public const int Directory = 0x4000;
        public const int BlockDevice = 0x6000;
        public const int Regular = 0x8000;
        public const int Socket = 0xC000;

        // Room past the runtime's record, whose first two fields are all that is read here.
        [StructLayout(LayoutKind.Sequential, Size = 256)]
        private struct FileStatus
        {
            public int Flags;
            public int Mode;
        }

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, BestFitMapping = false)]
        private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

        /// <summary>
        /// The file's mode bits, following links; null when there is no such file, or when a runtime without this call
        /// cannot say, and the file is then opened as it always was.
        /// </summary>
        public static int? ModeOf(string file)
        {
            try { return Stat(file, out var status) == 0 ? status.Mode : null; }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { return null; }
        }
    }
}
