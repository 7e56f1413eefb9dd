using System.Security.Cryptography;
using System.Text;
using Engine.Assets;
using Engine.Preferences;

namespace Engine.Http;

/// <summary>
/// HTTP requests over one <see cref="HttpClient"/>: text, bytes, asset packs (with a versioned cache in the data
/// folder) and form posts, plus file:// reads of the host's own folders. Each has a time-out; results complete on the
/// main thread.
/// </summary>
public sealed class HttpSystem : IEngineSystem, IDisposable
{
    public const string CacheFolderName = "HttpCache";
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Room for the largest patch file with ample margin.</summary>
    public const long DefaultMaxResponseBytes = 64L * 1024 * 1024;

    private readonly World _world;
    // Made by the first transfer, on its worker: building the client and its handler is a start-up cost the
    // first screen has no use for.
    private readonly Lazy<HttpClient> _client;
    private readonly string[] _fileRoots;

    /// <param name="fileRoots">The folders file:// addresses may read below; the data folder when none are given.</param>
    public HttpSystem(World world, string dataPath, HttpMessageHandler? handler = null, IEnumerable<string>? fileRoots = null)
    {
        _world = world;
        _fileRoots = [.. (fileRoots ?? [dataPath]).Select(FolderPrefix)];
        CacheFolder = Path.Combine(dataPath, CacheFolderName);
        _client = new Lazy<HttpClient>(() => new HttpClient(handler ?? new SocketsHttpHandler { AutomaticDecompression = System.Net.DecompressionMethods.All })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        });
    }

    public string CacheFolder { get; }

    /// <summary>No response body may be larger than this; a larger one fails the request.</summary>
    public long MaxResponseBytes { get; set; } = DefaultMaxResponseBytes;

    public HttpRequest GetText(string url, TimeSpan? timeout = null) => Get(url, HttpRequestKind.Text, timeout);

    public HttpRequest GetBytes(string url, TimeSpan? timeout = null) => Get(url, HttpRequestKind.Bytes, timeout);

    /// <summary>
    /// Downloads an asset pack; its main asset is loaded when the request completes. With a <paramref name="version"/>
    /// the pack is kept in the cache folder and that version is read from there on later calls.
    /// </summary>
    public HttpRequest GetAssetPack(string url, int? version = null, TimeSpan? timeout = null)
    {
        var request = new HttpRequest(url, HttpRequestKind.AssetPack, timeout ?? DefaultTimeout);
        var cached = version is { } v && !IsFileUrl(url, out _) ? CachedPackPath(url, v) : null;
        if (cached is not null && File.Exists(cached))
        {
            Run(request, _ => Task.FromResult(ReadFile(cached, request)), cachedFile: null);
            return request;
        }
        Run(request, Transfer(request), cached);
        return request;
    }

    /// <summary>Posts the fields in their order as "application/x-www-form-urlencoded"; the reply is read as text.</summary>
    public HttpRequest PostForm(string url, HttpForm form, TimeSpan? timeout = null)
    {
        var request = new HttpRequest(url, HttpRequestKind.Text, timeout ?? DefaultTimeout);
        Run(request, token => Send(request, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(form.Fields) }, token), null);
        return request;
    }

    /// <summary>The longest address a log line shows whole.</summary>
    public const int MaxShownUrlLength = 256;

    /// <summary>The URL without its query, for log lines: queries can carry keys and signatures; a long one is cut.</summary>
    public static string Redact(string url)
    {
        var cut = url.IndexOfAny(['?', '#']);
        var shown = cut < 0 ? url : url[..cut] + "?…";
        return shown.Length <= MaxShownUrlLength ? shown : shown[..MaxShownUrlLength] + "…";
    }

    // A reason can quote the address or its path, which may be as long as a hostile server made it.
    private static string Shorten(string text) => text.Length <= 2 * MaxShownUrlLength ? text : text[..(2 * MaxShownUrlLength)] + "…";

    public void Dispose()
    {
        if (_client.IsValueCreated) _client.Value.Dispose();
    }

    private HttpRequest Get(string url, HttpRequestKind kind, TimeSpan? timeout)
    {
        var request = new HttpRequest(url, kind, timeout ?? DefaultTimeout);
        Run(request, Transfer(request), null);
        return request;
    }

    /// <summary>A GET of the request's address: a file read for file:// addresses, HTTP otherwise.</summary>
    private Func<CancellationToken, Task<Outcome>> Transfer(HttpRequest request)
    {
        if (IsFileUrl(request.Url, out var file)) return _ => Task.FromResult(ReadLocalFile(request.Url, file, request));
        return token => Send(request, () => new HttpRequestMessage(HttpMethod.Get, request.Url), token);
    }

    private static bool IsFileUrl(string url, out string path)
    {
        var isFile = Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile;
        path = isFile ? uri!.LocalPath : "";
        return isFile;
    }

    private readonly record struct Outcome(int Status, byte[]? Bytes, string? Error);

    private void Run(HttpRequest request, Func<CancellationToken, Task<Outcome>> transfer, string? cachedFile)
    {
        Task.Run(async () =>
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(request.AbortToken);
            limit.CancelAfter(request.Timeout);
            Outcome outcome;
            try { outcome = await transfer(limit.Token).ConfigureAwait(false); }
            catch (OperationCanceledException) when (request.AbortToken.IsCancellationRequested)
            {
                outcome = new Outcome(0, null, "The request was aborted.");
            }
            catch (OperationCanceledException)
            {
                outcome = new Outcome(0, null, $"The request timed out after {request.Timeout.TotalSeconds:0.###} s.");
            }
            catch (Exception ex)
            {
                // Whatever the address held, the request ends with a result.
                outcome = new Outcome(0, null, ex.Message);
            }
            AssetPack? pack = null;
            if (outcome is { Error: null, Bytes: { } bytes } && request.Kind == HttpRequestKind.AssetPack)
            {
                try
                {
                    pack = AssetPack.FromBytes(_world, PackName(request.Url), bytes);
                    if (pack is null) outcome = outcome with { Error = "The download is not a valid asset pack." };
                    else if (cachedFile is not null) StoreInCache(cachedFile, bytes);
                }
                catch (Exception ex)
                {
                    outcome = outcome with { Error = ex.Message };
                }
            }
            if (outcome.Error is not null) EngineLog.Warning($"HTTP {Redact(request.Url)} failed: {Shorten(outcome.Error)}");
            _world.MainThread.Post(() =>
            {
                if (outcome.Error is null) request.Succeed(outcome.Status, outcome.Bytes ?? [], pack);
                else request.Fail(outcome.Status, outcome.Error);
            });
        });
    }

    private async Task<Outcome> Send(HttpRequest request, Func<HttpRequestMessage> build, CancellationToken token)
    {
        using var message = build();
        using var response = await _client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        var status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode) return new Outcome(status, null, $"HTTP {status} {response.ReasonPhrase}");
        var length = response.Content.Headers.ContentLength;
        if (length > MaxResponseBytes) return new Outcome(status, null, $"The response of {length} bytes is larger than {MaxResponseBytes} bytes.");
        request.ReportSize(length);
        await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        // The announced length only drives progress: memory follows the bytes that really arrive.
        var buffer = new CappedBuffer(MaxResponseBytes);
        if (!await buffer.ReadToEndAsync(body, token, request.ReportReceived).ConfigureAwait(false))
            return new Outcome(status, null, $"The response is larger than {MaxResponseBytes} bytes.");
        return new Outcome(status, buffer.ToArray(), null);
    }

    private static string PackName(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) ? Path.GetFileName(uri.AbsolutePath) : url;

    // A file address reads only below the host's own folders, and only as it stands: a query or a fragment would
    // cut off what the caller appended to it.
    private Outcome ReadLocalFile(string url, string path, HttpRequest request)
    {
        if (url.IndexOfAny(['?', '#']) >= 0) return new Outcome(0, null, "A file address may carry no query or fragment.");
        if (LocalFileName.Fault(path) is { } fault) return new Outcome(0, null, "A file address that names no file is refused: " + fault);
        var full = Path.GetFullPath(path);
        if (!Array.Exists(_fileRoots, root => full.StartsWith(root, StringComparison.Ordinal)))
            return new Outcome(0, null, "A file address outside the client's folders is refused.");
        return ReadFile(full, request);
    }

    private Outcome ReadFile(string path, HttpRequest request)
    {
        if (!File.Exists(path)) return new Outcome(404, null, $"File not found: {path}");
        if (RegularFile.Refusal(path) is { } why) return new Outcome(0, null, $"File {path} is refused: {why}.");
        using var stream = RegularFile.OpenRead(path);
        var buffer = new CappedBuffer(MaxResponseBytes);
        if (!buffer.ReadToEnd(stream)) return new Outcome(0, null, $"The file is larger than {MaxResponseBytes} bytes.");
        var bytes = buffer.ToArray();
        request.ReportReceived(bytes.Length);
        return new Outcome(200, bytes, null);
    }

    private static string FolderPrefix(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    private string CachedPackPath(string url, int version)
    {
        var key = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url)))[..32].ToLowerInvariant();
        return Path.Combine(CacheFolder, $"{key}.v{version}{AssetPack.Extension}");
    }

    /// <summary>Keeps the newest version only: older cached versions of the same address are removed.</summary>
    private static void StoreInCache(string file, byte[] bytes)
    {
        if (!AtomicFile.Write(file, bytes)) return;
        var key = Path.GetFileName(file)[..32];
        foreach (var old in Directory.EnumerateFiles(Path.GetDirectoryName(file)!, key + ".v*" + AssetPack.Extension))
            if (old != file) TryDelete(old);
    }

    private static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
