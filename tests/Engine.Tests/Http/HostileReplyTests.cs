/*
 * Runs requests against a loopback server whose replies lie about their length, pass the client's
 * size cap or carry a broken asset pack, and checks that such requests end failed with nothing in
 * their result. Each test gets a fresh host and server; `Route` picks the reply by path and `Wait`
 * holds the test until the request is done. The tests sit in a collection with parallel runs
 * turned off, because one of them reads an allocation counter shared by the whole process.
 */
using System.IO.Compression;
using Engine.Http;
using Engine.Tests.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Http;

/// <summary>Measures allocation over the whole process, so nothing else may run beside it.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation measured";
}

[Collection(AllocationCollection.Name)]
public sealed class HostileReplyTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LoopbackHttpServer _server = new(Route);

    public HostileReplyTests() => Engine.Scenes.ComponentRegistry.Scan(typeof(Probe).Assembly);

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// "/liar" announces 419,430,400 bytes (400 MiB) and sends 16.
    /// </summary>
    private static LoopbackHttpServer.Response Route(LoopbackHttpServer.Request request) => request.Path switch
    {
        "/liar" => new(200, new byte[16], ClaimedLength: 419_430_400),
        "/data.bin" => new(200, new byte[200_000]),
        "/gate.assetpack" => new(200, GatePackWithInvalidUtf8()),
        _ => LoopbackHttpServer.Text("no such file", 404),
    };

    private HttpRequest Wait(HttpRequest request)
    {
        Assert.True(_host.WaitFor(() => request.IsDone));
        return request;
    }

    [Fact]
    public void An_announced_length_is_not_believed_before_the_bytes_arrive()
    {
        GC.Collect();
        // This counter only grows, so the difference includes memory that was collected meanwhile
        // and allocations made by the server's own threads.
        long before = GC.GetTotalAllocatedBytes(precise: true);
        var request = Wait(Web.GetBytes(_server.BaseUrl + "/liar"));
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.False(request.Succeeded);
        Assert.Empty(request.Bytes);
        // 16 MiB leaves room for the host and server, yet a buffer sized from the announced 400
        // MiB would break it.
        Assert.InRange(allocated, 0, 16L * 1024 * 1024);
    }

    [Fact]
    public void The_whole_reply_cap_is_a_setting()
    {
        var http = _host.World.GetSystem<HttpSystem>()!;
        Assert.Equal(HttpSystem.DefaultMaxResponseBytes, http.MaxResponseBytes);
        Assert.Equal(200_000, Wait(Web.GetBytes(_server.BaseUrl + "/data.bin")).Bytes.Length);

        // The same 200,000-byte reply passed a moment ago, so only the lowered cap can make it
        // fail now.
        http.MaxResponseBytes = 100_000;
        var capped = Wait(Web.GetBytes(_server.BaseUrl + "/data.bin"));
        Assert.Contains("larger than 100000 bytes", capped.Error);
        Assert.Empty(capped.Bytes);
    }

    [Fact]
    public void A_pack_whose_main_prefab_cannot_be_read_completes_with_an_error()
    {
        using var log = new LogCapture();
        var request = Wait(Web.GetAssetPack(_server.BaseUrl + "/gate.assetpack"));
        Assert.Contains("Gate.json", request.Error);
        Assert.Null(request.MainAsset);
        Assert.Null(request.Pack);
        Assert.Contains(log.Errors, e => e.Contains("Gate.json") && e.Contains("invalid UTF-8"));
    }

    private static byte[] GatePackWithInvalidUtf8()
    {
        using var zip = new MemoryStream();
        // The archive has to be disposed before `ToArray`, since that is when the zip's directory
        // is written; `leaveOpen` keeps the stream usable afterwards.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            // Closed by its own block, because an archive in create mode allows one open entry at
            // a time.
            using (var manifest = archive.CreateEntry("manifest.json").Open())
                manifest.Write("""{ "main": "Gate.json", "type": "prefab" }"""u8);
            using var gate = archive.CreateEntry("Gate.json").Open();
            gate.Write("{ \"name\": \"Gate"u8);
            // 0xFF occurs nowhere in valid UTF-8. The manifest stays well formed, so reading gets
            // as far as the prefab.
            gate.WriteByte(0xFF);
            gate.Write("\" }"u8);
        }
        return zip.ToArray();
    }
}
