using System.Diagnostics;
using System.Net.Sockets;
using Engine.Application;
using Engine.Assets;
using Engine.Tests.Support;

namespace Engine.Tests.Assets;

/// <summary>
/// A content file that is not a regular file (a FIFO, a device behind a link, a socket, a folder) is refused before it
/// is opened, so a read can never wait for a writer or read without end, and the refusal names the file.
/// </summary>
public sealed class SpecialFileTests : IDisposable
{
    private const string Table = "Config/Monster.txt";

    private readonly TempFolder _content = new();

    public void Dispose() => _content.Dispose();

    [SkippableTheory]
    [InlineData("a FIFO")]
    [InlineData("a device")]
    [InlineData("a socket")]
    [InlineData("a folder")]
    public void A_content_file_that_is_not_a_regular_file_is_refused_unopened_and_named(string kind)
    {
        var file = _content.File(Table);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var socket = Make(kind, file);
        Skip.If(!File.Exists(file) && !Directory.Exists(file), $"This system cannot make {kind}.");
        using var log = new LogCapture();
        using var host = new HeadlessHost(new HostOptions { ContentPath = _content.Path });

        Assert.Null(Content.Assets.ReadBytes(Table));
        Assert.Null(Content.LoadText(Table));
        var ex = Assert.Throws<IOException>(() => DocumentFile.Read(file, out _));
        Assert.Equal($"it is {kind}, not a regular file; it is not opened", ex.Message);
        Assert.Contains(log.Errors, e => e.Contains(file) && e.Contains($"it is {kind}, not a regular file"));
    }

    [Fact]
    public void A_regular_file_and_a_link_to_one_open_as_before()
    {
        var file = _content.Write("Config/Real.txt", "id\n1");
        var link = _content.File("Config/Link.txt");
        File.CreateSymbolicLink(link, file);

        Assert.Null(RegularFile.Refusal(file));
        Assert.Null(RegularFile.Refusal(link));
        Assert.Null(RegularFile.Refusal(_content.File("Config/None.txt")));
        Assert.Equal("id\n1"u8.ToArray(), DocumentFile.Read(link, out _));
    }

    /// <summary>Makes the special file; a socket is held open by what it answers. Nothing is made where the system has none.</summary>
    private static IDisposable? Make(string kind, string file)
    {
        switch (kind)
        {
            case "a FIFO":
                try { Process.Start(new ProcessStartInfo("mkfifo", [file]) { UseShellExecute = false })?.WaitForExit(); }
                catch (System.ComponentModel.Win32Exception) { }
                return null;
            case "a device":
                if (File.Exists("/dev/zero")) File.CreateSymbolicLink(file, "/dev/zero");
                return null;
            case "a socket":
                if (!Socket.OSSupportsUnixDomainSockets) return null;
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(file));
                return socket;
            default:
                Directory.CreateDirectory(file);
                return null;
        }
    }
}
