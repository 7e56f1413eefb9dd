/*
 * Tests signing in with a local account through RuLocalAccount, which puts the account and
 * password into the platform SDK. The tests cover refused empty input, loading a remembered
 * account, and a guest sign-in. Each creates a LoginWorld before it takes the SDK instance.
 */
using Engine.Preferences;
using Game.Framework;
using Game.Platform;
using Game.Ui.Login;
using Game.Core.Login;

namespace Game.Tests.Login;

public sealed class LocalAccountTests
{
    [Theory]
    [InlineData("", "pw")]
    [InlineData("bob", "")]
    [InlineData(null, null)]
    public void EmptyInputsDoNotSignIn(string? account, string? password)
    {
        using var world = new LoginWorld();
        var sdk = PlatformSDK.Instance;
        Assert.False(new RuLocalAccount(sdk).SignIn(account, password));
        Assert.False(sdk.IsSignIn);
    }

    [Fact]
    public void TheRememberedPasswordComesFromTheCredentialStore()
    {
        using var world = new LoginWorld();
        var sdk = PlatformSDK.Instance;
        var form = new RuLocalAccount(sdk);
        Assert.False(form.LoadRemembered());
        Assert.Equal(("0", "0"), (sdk.Account, sdk.Password));

        KaPlayerSetting.SetString(RuDataLogin.LastAccountKey, "bob");
        Credentials.Set(RuDataLogin.LastPasswordEntry, "secret");
        // Loading succeeds once the account name, the stored password and the remember flag are
        // all set.
        RuLocalAccount.SetRemember(true);
        Assert.True(form.LoadRemembered());
        Assert.Equal(("bob", "secret"), (sdk.Account, sdk.Password));
        // The password entry must not turn up among the preferences, where the account name is
        // kept.
        Assert.False(KaPlayerSetting.HasKey(RuDataLogin.LastPasswordEntry));
    }

    [Fact]
    public void AGuestSignsInWithAFreshAccountAndIsRemembered()
    {
        using var world = new LoginWorld();
        var sdk = PlatformSDK.Instance;
        var guest = new RuLocalAccount(sdk).SignInAsGuest();
        Assert.True(sdk.IsSignIn);
        Assert.Equal((guest.Account, guest.Password), (sdk.Account, sdk.Password));
        // The fallback "no" makes a missing key fail the check too.
        Assert.Equal("yes", KaPlayerSetting.GetString(RuLocalAccount.AutoLoginKey, "no"));
    }
}
