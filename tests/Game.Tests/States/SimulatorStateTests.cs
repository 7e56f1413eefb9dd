/*
 * Enters the simulator state on the shipped content, waits until its prepare message is accepted,
 * then hands it a counting battle to show that the state updates the battle each frame and
 * destroys it on leaving.
 */
using Game.Config;
using Game.Framework;
using Game.Scene.Battle;
using Game.States;
using Game.Tests.Resources;

namespace Game.Tests.States;

/// <summary>The developers' road over the shipped content: every table, the data modules and the skill documents.</summary>
public sealed class SimulatorStateTests : GameFixture
{
    private sealed class CountingBattle() : RuBattleBase(RuDungeonType.Simulate)
    {
        public int Updates;
        public bool Destroyed;

        public override void Update(float deltaTime) => Updates++;

        public override void Destroy() => Destroyed = true;
    }

    [Fact]
    public void IsPrepare_is_consumed_only_once_everything_has_loaded_and_the_battle_then_runs_every_frame()
    {
        var fsm = Game.FsmManager;
        fsm.ChangeState(KaFsmStateType.Simulator);
        // Sent straight after entry, before loading is done, the message is refused.
        Assert.False(fsm.HandleMessage(RuFsmStateSimulator.IsPrepareMessage));

        // The condition itself sends the message after each step, so the wait ends on the first
        // one taken.
        StepUntil(() => fsm.HandleMessage(RuFsmStateSimulator.IsPrepareMessage), 30);
        Assert.True(Log.Has("Simulator is prepare."));
        Assert.False(fsm.HandleMessage("Other"));

        var data = Game.DataManager.Get<RuDataBattle>()!;
        var battle = new CountingBattle();
        data.Battle = battle;
        Host.Step(3);
        Assert.Equal(3, battle.Updates);

        fsm.ChangeState(KaFsmStateType.System);
        // Destroying the battle and clearing the reference are separate steps, so both are
        // checked.
        Assert.True(battle.Destroyed);
        Assert.Null(data.Battle);
    }
}
