using Engine.Assets;

namespace Engine.Http;

/// <summary>
/// One HTTP (or file://) request. Transfers run on workers; the result and the completion callbacks arrive on the
/// main thread. On failure <see cref="AsyncOperation{TSelf}.Error"/> holds a readable reason (status, time-out,
/// network fault) and the results are empty.
/// </summary>
public sealed class HttpRequest : AsyncOperation<HttpRequest>
{
    private readonly CancellationTokenSource _abort = new();
    private long _received;
    private long _expected = -1;

    internal HttpRequest(string url, HttpRequestKind kind, TimeSpan timeout)
    {
        Url = url;
        Kind = kind;
        Timeout = timeout;
    }

    public string Url { get; }
    public HttpRequestKind Kind { get; }
    public TimeSpan Timeout { get; }

    /// <summary>0 until a response arrives; the HTTP status after (200 for a file read).</summary>
    public int StatusCode { get; private set; }

    /// <summary>Download progress in 0..1 (0 while the size is unknown, 1 when done).</summary>
    public float Progress
    {
        get
        {
            if (IsDone) return 1f;
            var expected = Interlocked.Read(ref _expected);
            return expected > 0 ? Math.Clamp((float)Interlocked.Read(ref _received) / expected, 0f, 0.99f) : 0f;
        }
    }

    public byte[] Bytes { get; private set; } = [];
    public string Text => _text ??= TextAsset.Decode(Bytes);
    private string? _text;

    /// <summary>The downloaded pack for <see cref="HttpRequestKind.AssetPack"/> requests.</summary>
    public AssetPack? Pack { get; private set; }

    /// <summary>The pack's main asset, loaded on the main thread when the request completes.</summary>
    public object? MainAsset { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    protected override string Subject => $"request {HttpSystem.Redact(Url)}";

    /// <summary>Stops the transfer; the request completes with an error.</summary>
    public void Abort() => _abort.Cancel();

    internal CancellationToken AbortToken => _abort.Token;

    internal void ReportSize(long? expected) => Interlocked.Exchange(ref _expected, expected ?? -1);

    internal void ReportReceived(long received) => Interlocked.Exchange(ref _received, received);

    internal void Succeed(int status, byte[] bytes, AssetPack? pack)
    {
        StatusCode = status;
        if (pack is not null && LoadMainAsset(pack) is { } error)
        {
            // A pack whose main asset cannot be had is as useless as a broken download.
            pack.Unload(true);
            Complete(error);
            return;
        }
        Bytes = bytes;
        Pack = pack;
        Complete(null);
    }

    /// <summary>Loads the pack's main asset; the reason it failed, or null.</summary>
    private string? LoadMainAsset(AssetPack pack)
    {
        try { MainAsset = pack.LoadMainAsset(); }
        catch (Exception ex)
        {
            EngineLog.Exception($"loading the main asset of {HttpSystem.Redact(Url)}", ex);
        }
        if (MainAsset is not null) return null;
        var error = $"The main asset \"{pack.MainAssetName}\" of the pack could not be loaded.";
        EngineLog.Warning($"HTTP {HttpSystem.Redact(Url)} failed: {error}");
        return error;
    }

    internal void Fail(int status, string error)
    {
        StatusCode = status;
        Complete(error);
    }
}
