/*
 * Checks how battle time moves for a local and a remote battle while Time.TimeScale is zero. The
 * host takes its real time from _realSeconds, so a test advances that field by hand and then steps
 * the host.
 */
using Engine;
using Game.Config;
using Game.Scene.Battle;

namespace Game.Tests.Scene.Battle;

public sealed class BattleClockTests : IDisposable
{
    private double _realSeconds;
    private readonly HeadlessHost _host;

    public BattleClockTests() => _host = new HeadlessHost(() => _realSeconds);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(RuDungeonType.LiLian, 0.0, true)]
    [InlineData(RuDungeonType.BattleGround, 2.0, false)]
    public void A_local_battle_time_stands_still_while_paused_and_a_remote_one_runs_on_real_time(
        RuDungeonType type, double expected, bool isSynced)
    {
        RuBattleBase battle = type == RuDungeonType.LiLian ? new RuBattleLocal(type) : new RuBattleRemote(type);
        Time.TimeScale = 0f;
        // Two real seconds pass at scale zero: the remote battle must read 2.0 and the local one
        // 0.0.
        _realSeconds += 2;
        _host.Step(10);
        Assert.Equal(expected, battle.BattleTime, 3);
        Assert.Equal(isSynced, battle.IsBattleStateSynced);

        Time.TimeScale = 1f;
        _host.Step(10);
        if (type == RuDungeonType.LiLian) Assert.True(battle.BattleTime > 0);
    }
}
