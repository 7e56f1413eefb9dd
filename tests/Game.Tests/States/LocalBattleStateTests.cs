/*
 * Tests the BattleLocal state, starting from a road that has already reached Notice. EnterBattle
 * stores the map id in the battle centre, then changes to System and on to BattleLocal, which puts
 * the battle it creates into RuDataBattle. The battle type is fixed for both tests, so the map id
 * decides whether a battle is created.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Scene.Battle;
using Game.States.Offline;

namespace Game.Tests.States;

// The road runs the newbie battle, which plays as the newbie player id.
public sealed class LocalBattleStateTests : LaunchRoadFixture
{
    public LocalBattleStateTests()
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Center.BattleServerBattleType = RuDungeonType.TuiTu;
        // The road's own lines are dropped, because the missing map test compares the whole error
        // list.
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
        EnterBattle(RuBattleRun.LocalMapId);
        StepUntil(() => Battle.Battle is RuBattleTuiTu);
        Host.Step(2);
        var first = Battle.Battle;
        Assert.True(Log.Has("Create battle TuiTu"));

        // The change drops the old battle at once and builds the new one in later frames, hence
        // the null check before the wait.
        Assert.True(Fsm.HandleMessage(new RuBattleStateMessages.MsgLocalChangeLocal()));
        Assert.Null(Battle.Battle);
        StepUntil(() => Battle.Battle is RuBattleTuiTu);
        Assert.NotSame(first, Battle.Battle);
    }

    [Fact]
    public void A_missing_map_row_refuses_the_battle_which_leaves_for_the_town_unfought()
    {
        Game.NetManager.OfflineReply = RuOfflineLogic.Reply;
        EnterBattle(123);
        Assert.Null(Battle.Battle);
        StepUntil(() => Fsm.CurState == KaFsmStateType.Town);
        Assert.Equal(["Invalid main map tab id 123"], Log.Errors);
        Assert.False(Log.Has("Create battle TuiTu"));
    }
}
