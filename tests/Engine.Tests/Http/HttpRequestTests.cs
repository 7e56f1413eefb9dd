/*
 * Exercises the web client end to end: text, bytes, form posts, asset packs, local file addresses,
 * failures and the versioned pack cache. `Web` starts a request and returns at once, and `Wait`
 * holds the test until the host reports it done, so handlers are attached between the two. HTTP
 * replies come from a loopback server that also records what it was asked, which is how the cache
 * test tells a download from a cache hit. File addresses are served from the host's persistent
 * data folder, where the tests write their files first.
 */
using Engine.Assets;
using Engine.Http;
using Engine.Tests.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Http;

public sealed class HttpRequestTests : IDisposable
{
    /// <summary>
    /// The manifest's `main` names the entry that becomes the request's main asset. The component
    /// type comes from the test assembly, which the constructor scans into the registry.
    /// </summary>
    private static readonly byte[] PackBytes = PackBuilder.Build(
        ("manifest.json", """{ "main": "Gate.json", "type": "prefab" }"""),
        ("Gate.json", """{ "name": "Gate", "components": [ { "type": "TestProbe" } ] }"""));

    private readonly HeadlessHost _host = new();
    private readonly LoopbackHttpServer _server = new(Route);

    public HttpRequestTests() => Engine.Scenes.ComponentRegistry.Scan(typeof(Probe).Assembly);

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// "/data.bin" repeats the values 0 to 255, so a byte's value gives its place modulo 256.
    /// "/slow" waits five seconds, far past the timeout its test sets.
    /// </summary>
    private static LoopbackHttpServer.Response Route(LoopbackHttpServer.Request request) => request.Path switch
    {
        "/version.txt" => LoopbackHttpServer.Text("1.0.7"),
        "/data.bin" => new(200, Enumerable.Range(0, 200_000).Select(i => (byte)i).ToArray()),
        "/slow" => new(200, [1], TimeSpan.FromSeconds(5)),
        "/pack.assetpack" => new(200, PackBytes),
        "/report" => LoopbackHttpServer.Text("echo:" + request.Body),
        _ => LoopbackHttpServer.Text("no such file", 404),
    };

    private HttpRequest Wait(HttpRequest request)
    {
        Assert.True(_host.WaitFor(() => request.IsDone));
        return request;
    }

    [Fact]
    public void Text_and_bytes_arrive_on_the_main_thread_with_full_progress()
    {
        // No thread has the id -1, so a handler that never ran fails the comparison below.
        int completedOn = -1;
        var text = Web.GetText(_server.BaseUrl + "/version.txt");
        text.Completed += _ => completedOn = Environment.CurrentManagedThreadId;
        // Started before the first wait, so both requests are under way together.
        var bytes = Web.GetBytes(_server.BaseUrl + "/data.bin");

        Assert.Equal("1.0.7", Wait(text).Text);
        Assert.Equal(Environment.CurrentManagedThreadId, completedOn);
        Assert.Equal(200, text.StatusCode);
        Assert.Equal(200_000, Wait(bytes).Bytes.Length);
        Assert.Equal(199 % 256, bytes.Bytes[199]);
        Assert.Equal(1f, bytes.Progress);
    }

    [Fact]
    public void Not_found_and_time_out_fail_with_an_error_text_and_no_body()
    {
        var missing = Wait(Web.GetText(_server.BaseUrl + "/nothing"));
        Assert.False(missing.Succeeded);
        Assert.Equal(404, missing.StatusCode);
        Assert.Contains("404", missing.Error);
        Assert.Empty(missing.Bytes);

        // The 200 ms limit runs out long before the server's five-second delay, so even the single
        // byte of that reply must not appear.
        var slow = Wait(Web.GetBytes(_server.BaseUrl + "/slow", TimeSpan.FromMilliseconds(200)));
        Assert.Contains("timed out", slow.Error);
        Assert.Empty(slow.Bytes);

        // Normally nothing listens on this port. Only the presence of an error is checked, so a
        // refused connection and a timeout both pass.
        var refused = Wait(Web.GetText("http://127.0.0.1:1/none", TimeSpan.FromSeconds(5)));
        Assert.NotNull(refused.Error);
    }

    [Fact]
    public void File_urls_read_local_files_and_packs_of_the_data_folder()
    {
        var data = _host.World.GetSystem<Engine.Application.AppEnvironment>()!.PersistentDataPath;
        var file = Write(Path.Combine(data, "MyData/Core/Version.txt"), "2.0.0"u8.ToArray());
        Assert.Equal("2.0.0", Wait(Web.GetText(new Uri(file).AbsoluteUri)).Text);
        // A missing local file reports 404 as a missing web page does, so callers can treat both
        // alike.
        Assert.Equal(404, Wait(Web.GetText(new Uri(Path.Combine(data, "none.txt")).AbsoluteUri)).StatusCode);
        var pack = Write(Path.Combine(data, "MyData/Gate.assetpack"), PackBytes);
        Assert.IsType<Prefab>(Wait(Web.GetAssetPack(new Uri(pack).AbsoluteUri, version: 1)).MainAsset);
    }

    [Fact]
    public void File_urls_outside_the_clients_folders_with_a_fragment_or_past_the_cap_are_refused()
    {
        using var folder = new TempFolder();
        // Five bytes long, so the size cap cannot be what refuses it; its folder is.
        var outside = folder.Write("Version.txt", "2.0.0");
        var data = _host.World.GetSystem<Engine.Application.AppEnvironment>()!.PersistentDataPath;
        var inside = Write(Path.Combine(data, "Big.bin"), new byte[2048]);
        var http = _host.World.GetSystem<HttpSystem>()!;
        // Puts the 2,048-byte file past the cap although it lies in an allowed folder.
        http.MaxResponseBytes = 1024;
        foreach (var url in new[] { new Uri(outside).AbsoluteUri, new Uri(inside).AbsoluteUri + "#/suffix", new Uri(inside).AbsoluteUri, "file:///dev/zero" })
        {
            var request = Wait(Web.GetBytes(url));
            Assert.False(request.Succeeded, url);
            Assert.Empty(request.Bytes);
        }
    }

    /// <summary>
    /// The rows cover a NUL both escaped and raw, a name too long as a file and as a folder,
    /// Windows device names with and without an extension, the escaped characters &lt; &gt; | ? *,
    /// and a control character.
    /// </summary>
    [Theory]
    [InlineData("a%00b")]
    [InlineData("a\u0000b")]
    [InlineData("{long}")]
    [InlineData("{long}/x.txt")]
    [InlineData("CON")]
    [InlineData("nul.txt")]
    [InlineData("Sub/com1")]
    [InlineData("LPT9.log")]
    [InlineData("a%3Cb%3E%7C%3F%2A.txt")]
    [InlineData("a%01b")]
    public void A_file_address_that_names_no_file_a_path_may_hold_ends_once_failed_with_a_log_line(string name)
    {
        using var log = new LogCapture();
        var data = _host.World.GetSystem<Engine.Application.AppEnvironment>()!.PersistentDataPath;
        // Joined as plain text because building a `Uri` would escape or reject some of these names
        // before the client saw them. `{long}` grows to 5,000 letters.
        var url = "file://" + data + "/" + name.Replace("{long}", new string('a', 5000), StringComparison.Ordinal);
        int completions = 0;
        var request = Web.GetBytes(url);
        // Attached after the request has started, so even an address refused at once must report
        // its completion later than the call that made it.
        request.Completed += _ => completions++;
        Wait(request);
        // Two more frames give a second completion the chance to show up in the count.
        _host.Step(2);
        Assert.Equal(1, completions);
        Assert.False(request.Succeeded);
        Assert.Empty(request.Bytes);
        Assert.Contains(log.All, l => l.Contains("failed", StringComparison.Ordinal) && l.Contains("file://", StringComparison.Ordinal));
    }

    private static string Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void A_form_post_sends_its_fields_in_order()
    {
        // The value "a b&c" must arrive as "a+b%26c": a bare & would split it into another field.
        var form = new HttpForm().Add("event", "start").Add("step", 3).Add("name", "a b&c");
        var reply = Wait(Web.PostForm(_server.BaseUrl + "/report", form));
        Assert.Equal("echo:event=start&step=3&name=a+b%26c", reply.Text);
        Assert.Equal("POST", _server.Requests.Single(r => r.Path == "/report").Method);
    }

    [Fact]
    public void An_asset_pack_download_loads_its_main_asset_and_a_versioned_one_is_cached()
    {
        var request = Wait(Web.GetAssetPack(_server.BaseUrl + "/pack.assetpack", version: 3));
        var prefab = Assert.IsType<Prefab>(request.MainAsset);
        Assert.Equal("Gate", prefab.Template.Name);

        // Same address and version: the server's list still holds one request, so this pack came
        // from the cache.
        var again = Wait(Web.GetAssetPack(_server.BaseUrl + "/pack.assetpack", version: 3));
        Assert.NotNull(again.Pack);
        Assert.Single(_server.Requests, r => r.Path == "/pack.assetpack");

        var newer = Wait(Web.GetAssetPack(_server.BaseUrl + "/pack.assetpack", version: 4));
        Assert.NotNull(newer.Pack);
        // Version 4 was stored after version 3 and one file remains, so a newer version replaces
        // the older one on disk.
        var cacheFolder = _host.World.GetSystem<HttpSystem>()!.CacheFolder;
        Assert.Single(Directory.GetFiles(cacheFolder));
    }

    [Fact]
    public void Queries_are_left_out_of_log_lines()
    {
        // The question mark stays, to show that a query was there, while its keys and values are
        // dropped.
        Assert.Equal("http://h/set?…", HttpSystem.Redact("http://h/set?key=a&sign=secret"));
        Assert.Equal("http://h/v.txt", HttpSystem.Redact("http://h/v.txt"));
    }
}
