/*
 * Tests what a press on the login button leads to, and how long a sent login keeps it waiting.
 * Press checks the sign-in, the server list and the chosen server in turn and returns the first
 * obstacle, or Sent. Only a sent login starts the wait, which Update or Break ends.
 */
using Game.Platform;
using Game.Ui.Login;
using Outcome = Game.Ui.Login.RuLoginButton.Outcome;

namespace Game.Tests.Login;

public sealed class LoginButtonTests
{
    private const string Maintained = "40\tForty\t127.0.0.1\t1\tNew\t3\tBack soon\t4\t1.0\t9.9\t0\t0\t0";

    [Theory]
    [InlineData(false, false, 1, Outcome.ShowAccountForm)]
    [InlineData(true, true, 1, Outcome.ReloadServerList)]
    [InlineData(true, false, -1, Outcome.ChooseServer)]
    [InlineData(true, false, 77, Outcome.ChooseServer)]
    [InlineData(true, false, 40, Outcome.Maintenance)]
    public void ThePressStopsAtTheFirstThingMissing(bool signedIn, bool listFailed, int serverId, Outcome expected)
    {
        // Ids -1 and 77 have no row, so both ask for a server; 40 exists but is under maintenance.
        using var world = new LoginWorld(1, "", Maintained);
        var sdk = PlatformSDK.Instance;
        sdk.SetSignIn(signedIn);
        world.Login.SetServerId(serverId);
        var button = new RuLoginButton(world.Login, sdk);
        Assert.Equal(expected, button.Press(listFailed));
        Assert.False(button.IsWaiting);
    }

    [Fact]
    public void ASentLoginWaitsEightSecondsThenGivesUp()
    {
        using var world = new LoginWorld();
        var sdk = PlatformSDK.Instance;
        sdk.SetSignIn(true);
        world.Login.SetServerId(1);
        var button = new RuLoginButton(world.Login, sdk);
        Assert.Equal(Outcome.Sent, button.Press(false));
        button.Update(7.9f);
        Assert.True(button.IsWaiting);
        // The total is now 8.1 seconds, just past the limit, and the button can be pressed again.
        button.Update(0.2f);
        Assert.False(button.IsWaiting);

        Assert.Equal(Outcome.Sent, button.Press(false));
        button.Break();
        Assert.False(button.IsWaiting);
    }
}
