/*
 * Forwards each call to the credential store of whichever world is current at that moment, and
 * throws InvalidOperationException when that world has none.
 */
namespace Engine.Preferences;

/// <summary>Static view of the current world's credential store.</summary>
public static class Credentials
{
    private static CredentialStore Store =>
        World.Current.GetSystem<CredentialStore>() ?? throw new InvalidOperationException("The current world has no credential store.");

    public static string? Get(string key) => Store.Get(key);
    public static bool Set(string key, string secret) => Store.Set(key, secret);
    public static bool Delete(string key) => Store.Delete(key);
}
