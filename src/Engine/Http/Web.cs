/*
 * Forwards each request to the HttpSystem of World.Current, looked up anew on every call, so a
 * switch of world takes effect with the next request and a world without that system throws
 * InvalidOperationException before any request is made.
 */
namespace Engine.Http;

/// <summary>Static view of the current world's HTTP service.</summary>
public static class Web
{
    private static HttpSystem System =>
        World.Current.GetSystem<HttpSystem>() ?? throw new InvalidOperationException("The current world has no HTTP service.");

    public static HttpRequest GetText(string url, TimeSpan? timeout = null) => System.GetText(url, timeout);
    public static HttpRequest GetBytes(string url, TimeSpan? timeout = null) => System.GetBytes(url, timeout);
    public static HttpRequest GetAssetPack(string url, int? version = null, TimeSpan? timeout = null) => System.GetAssetPack(url, version, timeout);
    public static HttpRequest PostForm(string url, HttpForm form, TimeSpan? timeout = null) => System.PostForm(url, form, timeout);
}
