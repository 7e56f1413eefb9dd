using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework;
using Game.Scene.Battle;
using Game.Tests.States;
using Game.States.Offline;

namespace Game.Tests.Scene.Battle;

/// <summary>
/// The local battle road on the packaged content at the host's fixed step: the launch road up to the notice, then
/// the local battle state through its loading steps to the fight, and out again to the battle's teardown.
/// </summary>
public abstract class LocalBattleRoad : LaunchRoadFixture
{
    public const long HeroGuid = 77;

    protected LocalBattleRoad()
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Player.PlayerGUID = HeroGuid;
        Player.Prof = RuCharJob.Monk;
        // A battle's scene and assets read in the frame that asks, so what a fight takes is counted in frames alone.
        Host.World.WorkersInline = true;
        Log.Clear();
    }

    protected RuDataBattleCenter Center => Game.DataManager.Get<RuDataBattleCenter>()!;
    protected RuDataBattle DataBattle => Game.DataManager.Get<RuDataBattle>()!;
    protected RuDataPlayer Player => Game.DataManager.Get<RuDataPlayer>()!;
    protected RuBattleLocal? Battle => DataBattle.Battle as RuBattleLocal;

    /// <summary>Enters the local battle of the type on the map and steps until it fights.</summary>
    protected RuBattleLocal EnterBattle(RuDungeonType type, int mapId = RuBattleRun.LocalMapId)
    {
        Center.BattleServerBattleType = type;
        Center.BattleConfigID = mapId;
        Fsm.ChangeState(KaFsmStateType.System);
        Fsm.ChangeState(KaFsmStateType.BattleLocal);
        StepUntil(() => Battle is not null);
        // The step after the battle's creation enters the fight.
        Host.Step();
        return Battle!;
    }

    /// <summary>Gives the road's hero what a freshly made hero of his profession holds, as the offline start does.</summary>
    protected void OutfitFreshHero() => RuOfflineHero.Outfit(Game, Player);

    /// <summary>Leaves the battle state, which destroys the battle.</summary>
    protected void LeaveBattle() => Fsm.ChangeState(KaFsmStateType.System);

    /// <summary>
    /// Holds a skill's button as a finger does: the press repeats every quarter second of battle time, so that each
    /// press has the frames to turn the hero to his enemy before the blow.
    /// </summary>
    protected sealed class HeldButton(RuBattleLocal battle, int skillId)
    {
        private const double RepeatSeconds = 0.25;
        private double _lastPress = double.MinValue;

        public void Hold()
        {
            var now = battle.Room!.BattleTime;
            if (now - _lastPress < RepeatSeconds) return;
            _lastPress = now;
            battle.OnOperate(new RuBattleBase.OpOnBtnSkill { SkillId = skillId });
        }
    }
}
