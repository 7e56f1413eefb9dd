/*
 * Checks the starter component and the game's handling of pause and resume. The pause tests move
 * real time forward between the two calls and read the recorded disconnects from the test game's
 * network. The station tests call MakeServerStation with a channel and look at the resulting
 * StationType and at what was logged.
 */
using Engine;
using Game.Framework;
using Game.Platform;

namespace Game.Tests.Framework;

public sealed class KaStarterTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// The limit is 180 seconds and must be exceeded: 180.0 keeps the connection and 180.1 drops
    /// it. In the editor even 500 seconds keeps it.
    /// </summary>
    [Theory]
    [InlineData(180.0, false, false)]
    [InlineData(180.1, false, true)]
    [InlineData(5.0, false, false)]
    [InlineData(500.0, true, false)]
    public void A_resume_drops_the_connection_only_after_more_than_three_minutes_outside_the_editor(double away, bool editor, bool drops)
    {
        _game.Host.App.IsEditor = editor;
        _game.Host.Step(3);
        _game.Game.OnApplicationPause(true);
        _game.Host.AdvanceRealTime(away);
        _game.Game.OnApplicationPause(false);
        Assert.Equal(drops ? [true] : [], _game.Net.Disconnects);
        Assert.Equal(drops, _log.Has("Timeout disconnect network."));
    }

    [Fact]
    public void A_resume_without_a_pause_before_it_does_nothing()
    {
        _game.Host.AdvanceRealTime(500);
        // No pause came first, so the 500 seconds count for nothing.
        _game.Game.OnApplicationPause(false);
        _game.Game.OnApplicationPause(true);
        _game.Game.OnApplicationPause(false);
        _game.Host.AdvanceRealTime(500);
        // The resume just before has already used up the pause, so this second one must not
        // measure from it.
        _game.Game.OnApplicationPause(false);
        Assert.Empty(_game.Net.Disconnects);
    }

    [Fact]
    public void The_host_pause_reaches_the_game_through_the_starter()
    {
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        // The factory hands over the test game's own network object, so a disconnect from the
        // newly initialized game shows up in the same list.
        KaGame.Instance.Initialize(starter, new KaManagerFactory { Net = () => _game.Net });
        // Goes through the host instead of calling OnApplicationPause directly, so the path from
        // engine to starter to game is tested too. 200 seconds is past the 180 limit.
        _game.Host.Pause(true);
        _game.Host.AdvanceRealTime(200);
        _game.Host.Pause(false);
        Assert.Equal([true], _game.Net.Disconnects);
    }

    [Fact]
    public void The_game_keeps_the_platform_component_of_the_starters_object()
    {
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        // The platform must be on the starter's object before Initialize, which is then expected
        // to keep this very instance.
        var platform = starter.GameObject.AddComponent<KaPlatform>();
        KaGame.Instance.Initialize(starter, new KaManagerFactory { Net = () => _game.Net });
        Assert.Same(platform, KaGame.Instance.Platform);
    }

    /// <summary>
    /// The cast value 7 resolves to AndroidAll, while None leaves the station at AutoChannel and is
    /// the only row that logs an error.
    /// </summary>
    [Theory]
    [InlineData(ChannelType.YSDK, RuServerStationType.Tencent)]
    [InlineData(ChannelType.PelinIOS, RuServerStationType.PnIOS)]
    [InlineData((ChannelType)7, RuServerStationType.AndroidAll)]
    [InlineData(ChannelType.None, RuServerStationType.AutoChannel)]
    public void AutoChannel_resolves_from_the_channel(ChannelType channel, RuServerStationType expected)
    {
        var starter = _game.Game.Behaviour;
        starter.MakeServerStation(channel);
        Assert.Equal(expected, starter.StationType);
        Assert.Equal(channel == ChannelType.None, _log.Errors.Contains("GetChannel is none on AutoChannel mode."));
    }

    [Fact]
    public void On_a_PC_channel_None_is_stated_not_reported_as_an_error()
    {
        // These two state what the test relies on: a PC device with no SDK in use.
        Assert.Equal(RuDeviceType.PC, PlatformSDK.Instance.GetDeviceType());
        Assert.False(PlatformSDK.Instance.IsUseSDk());
        var starter = _game.Game.Behaviour;
        // The level passed in decides how the missing channel is logged, so the same text appears
        // as Info and the error list stays empty.
        starter.MakeServerStation(ChannelType.None, LogLevel.Info);
        Assert.Contains((LogLevel.Info, "GetChannel is none on AutoChannel mode."), _log.Lines);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_fixed_station_is_kept()
    {
        var starter = _game.Game.Behaviour;
        // YSDK would resolve to Tencent under AutoChannel; a station already chosen must win over
        // the channel.
        starter.StationType = RuServerStationType.Beta;
        starter.MakeServerStation(ChannelType.YSDK);
        Assert.Equal(RuServerStationType.Beta, starter.StationType);
    }
}
