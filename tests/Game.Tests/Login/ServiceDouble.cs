using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Game.Tests.Net;

namespace Game.Tests.Login;

/// <summary>
/// The client's own HTTP services on loopback: the initial configuration document, the event collection (records
/// each posted form), the key-value store (checks each set request's signature under <see cref="SigningKey"/>) and
/// any text file put in <see cref="Files"/>.
/// </summary>
public sealed class ServiceDouble(string signingKey = "") : LoopbackHttpServer
{
    public string SigningKey { get; } = signingKey;
    public ConcurrentDictionary<string, string> Files { get; } = new();
    /// <summary>Raw paths and queries of every request, in arrival order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();
    public ConcurrentQueue<Dictionary<string, string>> Posts { get; } = new();
    /// <summary>Set requests whose signature matched, as (key, value).</summary>
    public ConcurrentQueue<(string Key, string Value)> Sets { get; } = new();
    public ConcurrentQueue<string> BadSignatures { get; } = new();
    /// <summary>How many set requests fail with 500 before one succeeds.</summary>
    public int FailingSets;
    public int InitConfigDelayMs { get; set; }
    /// <summary>How long a file of <see cref="Files"/> (or its 404) takes to answer.</summary>
    public int FileDelayMs { get; set; }

    public string InitConfig => $$"""{"collect_url":"{{BaseUrl}}collect","httpdb_url":"{{BaseUrl}}db"}""";

    public int Count(string pathPrefix) => Requests.Count(r => r.StartsWith(pathPrefix, StringComparison.Ordinal));

    protected override async Task Answer(HttpListenerContext context)
    {
        var request = context.Request;
        var raw = request.RawUrl ?? "";
        Requests.Enqueue(raw);
        var path = raw.Split('?')[0];
        int status = 200;
        string body = "";
        switch (path)
        {
            case "/initconfig":
                if (InitConfigDelayMs > 0) await Task.Delay(InitConfigDelayMs);
                body = InitConfig;
                break;
            case "/collect":
                using (var reader = new StreamReader(request.InputStream))
                {
                    var form = HttpUtility.ParseQueryString(await reader.ReadToEndAsync());
                    Posts.Enqueue(form.AllKeys.ToDictionary(k => k!, k => form[k]!));
                }
                break;
            case "/db/set":
                status = Set(raw);
                break;
            case "/db/multiget":
                body = "12,7";
                break;
            default:
                if (FileDelayMs > 0) await Task.Delay(FileDelayMs);
                if (Files.TryGetValue(path.TrimStart('/'), out var text)) body = text;
                else status = 404;
                break;
        }
        context.Response.StatusCode = status;
        await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(body));
    }

    private int Set(string raw)
    {
        var query = HttpUtility.ParseQueryString(raw[(raw.IndexOf('?') + 1)..]);
        var (key, value, sign) = (query["key"] ?? "", query["value"] ?? "", query["sign"] ?? "");
        var expected = Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(SigningKey), Encoding.UTF8.GetBytes($"key={key}&value={value}")));
        if (sign != expected)
        {
            BadSignatures.Enqueue(raw);
            return 403;
        }
        if (Interlocked.Decrement(ref FailingSets) >= 0) return 500;
        Sets.Enqueue((key, value));
        return 200;
    }
}
