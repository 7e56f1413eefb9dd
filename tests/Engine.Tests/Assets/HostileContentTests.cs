/*
 * Feeds the loaders content that is damaged, oversized or untruthful about its size, and checks
 * that each refuses it with null and a log line instead of throwing or allocating for it. The
 * tests go from paths, through documents of several kinds, to packs whose entry headers claim
 * false sizes. Where cost matters, the bytes allocated on the test's thread are measured around
 * the one call under test. A few cases just inside the limits must still load, so that the bounds
 * do not turn away good content.
 */
using System.IO.Compression;
using Engine.Application;
using Engine.Assets;
using Engine.Scenes;
using Engine.Tests.Scenes;
using Engine.Tests.Support;
using Engine.Ui;

namespace Engine.Tests.Assets;

public sealed class HostileContentTests : IDisposable
{
    /// <summary>
    /// The text before the bad byte is 15 characters long, which is why the tests expect the fault
    /// at column 16.
    /// </summary>
    private static readonly byte[] BadUtf8 = "{ \"name\": \"Gate"u8.ToArray().Append((byte)0xFF).Concat("\" }"u8.ToArray()).ToArray();

    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public HostileContentTests()
    {
        // Needed before a document that names "TestProbe" is built.
        ComponentRegistry.Scan(typeof(Probe).Assembly);
        _host = new HeadlessHost(new HostOptions { ContentPath = _content.Path });
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Theory]
    [InlineData("Scenes/a\0b.json")]
    [InlineData("\0")]
    [InlineData("Tex/A\0B.assetpack")]
    public void A_path_with_a_nul_is_refused_not_thrown(string path)
    {
        using var log = new LogCapture();
        // .NET's own path functions throw on a NUL, so the path has to be refused before it
        // reaches them. The helpers and the loaders built on them must all answer quietly.
        Assert.Null(ContentPath.Normalize(path));
        Assert.Null(ContentPath.Resolve(_content.Path, path));
        Assert.False(Content.Exists(path));
        Assert.Null(Content.LoadText(path));
        Assert.Null(Content.LoadPrefab(path));
        Assert.Contains(log.Errors, e => e.Contains("not a path inside the content folder"));
    }

    [Theory]
    [InlineData("scene")]
    [InlineData("prefab")]
    [InlineData("panel")]
    public void A_document_with_invalid_utf8_is_logged_with_its_file_and_left_out(string kind)
    {
        using var log = new LogCapture();
        // A scene is loaded by its bare name, which leads to Scenes/Gate.json, so its file has to
        // be there; the other kinds take the path as given.
        var path = kind == "scene" ? "Scenes/Gate.json" : $"Ui/Gate{kind}.json";
        _content.Write(path, BadUtf8);
        object? loaded = kind switch
        {
            "scene" => _host.World.GetSystem<SceneSystem>()!.Load("Gate"),
            "prefab" => Content.LoadPrefab(path),
            _ => UiPanelLoader.Open(_host.World, path),
        };
        Assert.Null(loaded);
        Assert.Contains(log.Errors, e => e.Contains(path) && e.Contains("invalid UTF-8 at line 1, column 16"));
    }

    [Theory]
    [InlineData("scene", "Scenes/Gate.json")]
    [InlineData("prefab", "Prefabs/Gate.json")]
    [InlineData("panel", "Ui/Panels/Gate.json")]
    [InlineData("effect", "Effects/Gate.json")]
    [InlineData("atlas", "Ui/Atlas/Gate.json")]
    public void A_document_past_the_size_bound_is_refused_with_a_line_before_it_is_parsed(string kind, string path)
    {
        // The spaces added below number MaxBytes by themselves, so the file is past the bound by
        // the 18 bytes of its document.
        using var log = new LogCapture();
        // Well-formed, so that only the bound refuses it.
        _content.Write(path, "{ \"name\": \"Gate\" }"u8.ToArray().Concat(Enumerable.Repeat((byte)' ', DocumentSize.MaxBytes)).ToArray());
        Assert.Null(Load(kind, path));
        // Lines of tests running beside this one come to the capture too.
        Assert.Single(log.Errors, e => e.Contains("past the", StringComparison.Ordinal) && e.Contains(path, StringComparison.Ordinal));
        // A parse error here would mean that the document was parsed before its size was checked.
        Assert.DoesNotContain(log.Errors, e => e.Contains("malformed JSON", StringComparison.Ordinal) && e.Contains(path, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("text", "Config/Gate.txt")]
    [InlineData("text read on a worker", "Config/Gate.txt")]
    [InlineData("scene", "Scenes/Gate.json")]
    [InlineData("prefab", "Prefabs/Gate.json")]
    [InlineData("panel", "Ui/Panels/Gate.json")]
    [InlineData("atlas", "Ui/Atlas/Gate.json")]
    public void A_file_past_the_size_bound_is_refused_by_its_length_before_a_byte_of_it_is_read(string kind, string path)
    {
        using var log = new LogCapture();
        // Sparse, so it costs no disk; longer than any array, so a reader that reads it first cannot but fail.
        var file = _content.File(path);
        // File.Create does not make missing parent folders.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The L suffix keeps the product in 64 bits, since 3221225472 does not fit an int. The
        // stream is closed before the load so that it cannot block the reader.
        using (var stream = File.Create(file)) stream.SetLength(3L * 1024 * 1024 * 1024);
        Assert.Null(Load(kind, path));
        // The refusal, once, and no line after it that tells of another cause.
        var lines = log.All.Where(e => e.Contains(path, StringComparison.Ordinal)).ToList();
        Assert.Single(lines, e => e.Contains("holds 3221225472 bytes, past the", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, e => new[] { "Cannot read", "missing", "not found" }.Any(cause => e.Contains(cause, StringComparison.Ordinal)));
    }

    /// <summary>The file at <paramref name="path"/> loaded as its <paramref name="kind"/> of document.</summary>
    private object? Load(string kind, string path) => kind switch
    {
        "text" => Content.LoadText(path),
        "text read on a worker" => LoadedOnAWorker(Content.LoadTextAsync(path)),
        "scene" => _host.World.GetSystem<SceneSystem>()!.Load("Gate"),
        "panel" => UiPanelLoader.Open(_host.World, path),
        "atlas" => UiSystem.Of(_host.World).Assets.LoadAtlas(path),
        _ => Content.LoadPrefab(path),
    };

    /// <summary>
    /// Waiting steps the host, which lets the operation complete; a refusal has to complete it as
    /// well, or the wait fails.
    /// </summary>
    private TextAsset? LoadedOnAWorker(AssetLoadOperation<TextAsset> operation)
    {
        Assert.True(_host.WaitFor(() => operation.IsDone));
        return operation.Asset;
    }

    [Theory]
    [InlineData("components", 100_000, "components")]
    [InlineData("components", 8193, "components")]
    [InlineData("children", 100_000, "nodes")]
    public void A_panel_document_past_the_node_or_component_bound_is_refused_before_it_is_built(string list, int count, string what)
    {
        using var log = new LogCapture();
        // The smallest useful entry, so that the number of entries and not the size of the file is
        // what gets the document refused.
        var item = list == "components" ? "{ \"type\": \"TestProbe\" }" : "{ \"name\": \"n\" }";
        _content.Write("Ui/Panels/UIPanelTips.json", $"{{ \"name\": \"Tips\", \"{list}\": [{string.Join(",", Enumerable.Repeat(item, count))}] }}");
        // Taken after the file is written, so the large string built for it is not counted, just
        // what opening the panel allocates.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(UiPanelLoader.Open(_host.World, "Ui/Panels/UIPanelTips.json"));
        // The document's text and its parse: nothing of it is built.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32L * 1024 * 1024);
        Assert.Contains(log.Errors, e => e.Contains("Ui/Panels/UIPanelTips.json", StringComparison.Ordinal) && e.Contains($"more than", StringComparison.Ordinal)
            && e.Contains(what, StringComparison.Ordinal) && e.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_panel_document_at_the_bounds_is_built()
    {
        // 8 components on each of 1000 children make 8000 components and 1001 nodes with the root:
        // a wide document that must still build.
        var components = string.Join(",", Enumerable.Repeat("{ \"type\": \"TestProbe\" }", 8));
        var child = $"{{ \"name\": \"n\", \"components\": [{components}] }}";
        _content.Write("Ui/Panels/Wide.json", $"{{ \"name\": \"Wide\", \"children\": [{string.Join(",", Enumerable.Repeat(child, 1000))}] }}");
        Assert.NotNull(Content.LoadPrefab("Ui/Panels/Wide.json"));
    }

    [Fact]
    public void A_pack_manifest_with_invalid_utf8_leaves_the_pack_without_a_main_asset()
    {
        using var log = new LogCapture();
        using var zip = new MemoryStream();
        // The archive writes its directory when it is disposed, so the usings have to end before
        // the bytes are taken; leaveOpen keeps the stream usable after that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = archive.CreateEntry(AssetPack.ManifestName).Open())
            entry.Write(BadUtf8);
        var pack = Content.LoadPackFromBytes("odd", zip.ToArray());
        // A bad manifest costs the pack its main asset, not its opening.
        Assert.NotNull(pack);
        Assert.Null(pack!.LoadMainAsset());
        Assert.Contains(log.Errors, e => e.Contains("odd:manifest.json") && e.Contains("invalid UTF-8"));
    }

    /// <summary>Packs whose entry headers lie or tell of more than the cap: refused with a log, allocating little.</summary>
    public static TheoryData<string, uint?> RefusedEntries => new()
    {
        { "a small entry claiming 200 MB", 200u * 1024 * 1024 },
        { "a small entry claiming more than it holds", 1000u },
        { "a real 200 MB zip bomb", null },
    };

    /// <summary>
    /// A null claim leaves the header as written, so the last row is refused for its true size of
    /// 200 MB and not for a false one.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedEntries))]
    public void A_pack_entry_is_refused_when_its_size_is_not_believable(string shape, uint? claim)
    {
        using var log = new LogCapture();
        // The row's label decides the content: one with "bomb" in it gets the 200 MB entry, the
        // others five bytes. Rewording a label can therefore change what is tested.
        var (read, allocated) = ReadForged(shape.Contains("bomb"), claim);
        Assert.Null(read);
        // Far below the sizes claimed or held, so a buffer made to the 200 MB claim before reading
        // would fail here.
        Assert.InRange(allocated, 0, 64 * 1024);
        Assert.Contains(log.Errors, e => e.Contains("forged") && e.Contains("main.bin"));
    }

    /// <summary>
    /// Allocation may reach twice the claim plus 2 MiB: about 2 MiB for the 1 KiB claim and 66 MiB
    /// for the 32 MiB one, while the entry really holds 200 MiB.
    /// </summary>
    [Theory]
    [InlineData(1024u)]
    [InlineData(32u * 1024 * 1024)]
    public void A_zip_bomb_under_a_small_claim_costs_what_arrives_up_to_the_claim(uint claim)
    {
        var (read, allocated) = ReadForged(bomb: true, claim);
        // The reader may refuse the entry or return a part of it, but it must not hand out more
        // than the header claims.
        Assert.True(read is null || read.Length <= claim);
        // The chunks as they arrive, then the one array handed out.
        Assert.InRange(allocated, 0, 2L * claim + 2L * 1024 * 1024);
    }

    /// <summary>
    /// Builds a one-entry pack, rewrites the size in its header when a claim is given, and reads
    /// the entry back. Building and opening the pack come before the first measurement, so the
    /// figure covers ReadBytes alone.
    /// </summary>
    private (byte[]? Read, long Allocated) ReadForged(bool bomb, uint? claim)
    {
        var bytes = bomb ? Bomb(200 * 1024 * 1024) : PackBuilder.Build(("main.bin", "hello"));
        if (claim is { } size) bytes = PackBuilder.ClaimSize(bytes, "main.bin", size);
        var pack = Content.LoadPackFromBytes("forged", bytes)!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var read = pack.ReadBytes("main.bin");
        return (read, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_entry_cap_is_a_setting_and_an_honest_entry_under_it_reads_whole()
    {
        var pack = Content.LoadPackFromBytes("plain", PackBuilder.Build(("main.bin", new string('x', 100_000))))!;
        Assert.Equal(100_000, pack.ReadBytes("main.bin")!.Length);
        // One byte less than the entry holds. The same pack has just read it whole, so the cap
        // must be applied at each read and not just when the pack is opened.
        pack.MaxEntryBytes = 99_999;
        Assert.Null(pack.ReadBytes("main.bin"));
    }

    /// <summary>A pack with one entry of <paramref name="size"/> zero bytes, streamed in so the test never holds them.</summary>
    private static byte[] Bomb(int size)
    {
        using var zip = new MemoryStream();
        // Entry and archive are both closed before ToArray, because the archive is not complete
        // until then.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        using (var entry = archive.CreateEntry("main.bin", CompressionLevel.Fastest).Open())
        {
            var zeros = new byte[1024 * 1024];
            // One block of 1 MiB is written again and again. The count moves by whole blocks, so a
            // size that is not a multiple of 1 MiB would be rounded up.
            for (int written = 0; written < size; written += zeros.Length) entry.Write(zeros);
        }
        return zip.ToArray();
    }
}
