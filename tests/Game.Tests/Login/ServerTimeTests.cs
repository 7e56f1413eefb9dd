using Engine;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Net;

namespace Game.Tests.Login;

public sealed class ServerTimeTests : IDisposable
{
    private const long Margin = 3600;
    private readonly LoginDoubles _servers = new();
    private readonly LoginWorld _world;
    private DateTime _now = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public ServerTimeTests()
    {
        _world = new LoginWorld(_servers.LoginServer.Port);
        World.Current.Clock.UtcNowSource = () => _now;
        RuStaticData.ResetGame(false);
        _world.InState(KaFsmStateType.Login);
        // A sign-in made while the login scene still loads can be lost when the load completes on a busy machine.
        _world.StepUntil(() => _world.Log.Has("Scene [Login] load complete."));
        _world.SignIn("hero", "pw");
        _world.StepUntil(() => _world.State == KaFsmStateType.PickHero);
        Assert.Equal((short)RuNetMsgType.CS_Login, _servers.NextLogic(_world).Type);
        Assert.Equal((short)RuNetMsgType.CS_PlayerRoleList, _servers.NextLogic(_world).Type);
    }

    public void Dispose()
    {
        _world.Dispose();
        _servers.Dispose();
    }

    private void RunSeconds(double seconds) => _world.Host.Step((int)Math.Ceiling(seconds * 30) + 1);

    [Fact]
    public void The_clock_is_asked_for_once_thirty_minutes_have_passed_but_not_during_hero_selection()
    {
        _now = _now.AddMinutes(31);
        RunSeconds(2);
        Assert.True(_servers.GateStaysQuiet(_world), "asked during hero selection");

        _world.InState(KaFsmStateType.Town);
        // Exactly thirty minutes is not yet past them.
        _now = _now.AddMinutes(-1);
        // Once it stands, the town reports its load to the server.
        Assert.Equal((short)RuNetMsgType.CS_LoadFinish, _servers.NextLogic(_world).Type);
        RunSeconds(2);
        Assert.True(_servers.GateStaysQuiet(_world), "asked at thirty minutes");
        _now = _now.AddSeconds(1);
        RunSeconds(2);
        Assert.Equal((short)RuNetMsgType.CS_ServerTime, _servers.NextLogic(_world).Type);
        RunSeconds(2);
        Assert.True(_servers.GateStaysQuiet(_world), "asked twice");
    }

    [Theory]
    [InlineData(10001, true)]
    [InlineData(10002, false)]
    public void Only_a_successful_reply_sets_the_server_clock(int code, bool applied)
    {
        var before = KaTime.ConvertToServerTimeStamp();
        const long serverTime = 1_520_000_000;
        // The sign-in may have picked a clock reply of its own; only this reply's pick may end the wait.
        _world.Log.Clear();
        _servers.Gate.Send(NetBytes.Frame(RuNetMsgType.SC_ServerTime, new Body().I16(code).I64(serverTime).ToArray()));
        _world.StepUntil(() => _world.Log.Lines.Any(l => l.Text.StartsWith("Pick msg 3059")));
        _world.Host.Step();
        // The two clocks lie years apart; the margin only absorbs a slow machine's frames.
        Assert.Equal(applied, Math.Abs(KaTime.ConvertToServerTimeStamp() - serverTime) < Margin);
        if (!applied) Assert.True(Math.Abs(KaTime.ConvertToServerTimeStamp() - before) < Margin);
        Assert.Equal(!applied, _world.Log.Errors.Any(e => e.Contains("Server time reply 3059 failed")));
    }
}
