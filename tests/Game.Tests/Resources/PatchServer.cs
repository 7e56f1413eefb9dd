/*
 * Serves patch files from memory over loopback HTTP, so that tests can drive downloads without a
 * real server. A test fills the tree through Put, PutText or PutPack, and Answer looks up the path
 * of a request and replies 200 with its bytes or 404. Answers can overlap one another and the
 * test's own calls, so the tree and the request list each have their lock. Afterwards Requested
 * and MaxInFlight show what was asked for and how many answers ran at once.
 */
using System.IO.Compression;
using System.Net;
using System.Text;
using Game.Tests.Net;

namespace Game.Tests.Resources;

/// <summary>A loopback HTTP file server over an in-memory tree; counts requests and the most in flight at once.</summary>
public sealed class PatchServer : LoopbackHttpServer
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly List<string> _requested = new();
    private int _inFlight;

    public int MaxInFlight { get; private set; }

    /// <summary>How long each answer waits, so that parallel requests overlap.</summary>
    public int DelayMs { get; set; }

    public IReadOnlyList<string> Requested
    {
        // A copy made under the lock, so a test can walk it while answers still add paths.
        get { lock (_requested) return _requested.ToArray(); }
    }

    public void Put(string path, byte[] bytes)
    {
        lock (_files) _files[path] = bytes;
    }

    public void PutText(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void PutPack(string path, string text) => Put(path, Pack(text));

    /// <summary>An asset pack whose main asset is the text.</summary>
    public static byte[] Pack(string text)
    {
        using var memory = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must close before
        // ToArray; leaveOpen keeps the memory stream usable after that.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, "manifest.json", "{ \"main\": \"main.txt\", \"type\": \"text\" }");
            Write(zip, "main.txt", text);
        }
        return memory.ToArray();
    }

    /// <summary>An asset pack whose main asset is a prefab document of the given bytes.</summary>
    public static byte[] PrefabPack(byte[] document)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, "manifest.json", "{ \"main\": \"main.json\", \"type\": \"prefab\" }");
            using var stream = zip.CreateEntry("main.json").Open();
            stream.Write(document);
        }
        return memory.ToArray();
    }

    private static void Write(ZipArchive zip, string name, string text)
    {
        using var stream = zip.CreateEntry(name).Open();
        stream.Write(Encoding.UTF8.GetBytes(text));
    }

    protected override async Task Answer(HttpListenerContext context)
    {
        var path = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath.TrimStart('/'));
        // Noted before the lookup, so a path answered with 404 is listed too.
        lock (_requested) _requested.Add(path);
        var now = Interlocked.Increment(ref _inFlight);
        // Comparing and storing under one lock keeps a smaller count from overwriting a larger
        // one.
        lock (_requested) MaxInFlight = Math.Max(MaxInFlight, now);
        try
        {
            if (DelayMs > 0) await Task.Delay(DelayMs);
            byte[]? body;
            lock (_files) _files.TryGetValue(path, out body);
            context.Response.StatusCode = body is null ? 404 : 200;
            if (body is not null) await context.Response.OutputStream.WriteAsync(body);
        }
        finally
        {
            Interlocked.Decrement(ref _inFlight);
        }
    }
}
