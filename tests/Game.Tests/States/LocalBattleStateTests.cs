using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Scene.Battle;

namespace Game.Tests.States;

// The road runs the newbie battle, which plays as the newbie player id.
public sealed class LocalBattleStateTests : LaunchRoadFixture
{
    public LocalBattleStateTests()
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Center.BattleServerBattleType = RuDungeonType.TuiTu;
        Log.Clear();
    }

    private RuDataBattleCenter Center => Game.DataManager.Get<RuDataBattleCenter>()!;
    private RuDataBattle Battle => Game.DataManager.Get<RuDataBattle>()!;
    private void EnterBattle(int mapId)
    {
        Center.BattleConfigID = mapId;
        Fsm.ChangeState(KaFsmStateType.System);
        Fsm.ChangeState(KaFsmStateType.BattleLocal);
    }

    [Fact]
    public void A_local_battle_runs_its_steps_to_the_fight_and_a_change_reloads_it()
    {
        EnterBattle(RuDefine.MainCityConfigId);
        StepUntil(() => Battle.Battle is RuBattleTuiTu);
        Host.Step(2);
        var first = Battle.Battle;
        Assert.True(Log.Has("Create battle TuiTu"));

        Assert.True(Fsm.HandleMessage(new RuBattleStateMessages.MsgLocalChangeLocal()));
        Assert.Null(Battle.Battle);
        StepUntil(() => Battle.Battle is RuBattleTuiTu);
        Assert.NotSame(first, Battle.Battle);
    }

    [Fact]
    public void A_missing_map_row_leaves_the_state_idle()
    {
        EnterBattle(123);
        Host.Step(5);
        Assert.Contains("Invalid main map tab id 123", Log.Errors);
        Assert.Null(Battle.Battle);
        Assert.Equal(KaFsmStateType.BattleLocal, Fsm.CurState);
    }
}
