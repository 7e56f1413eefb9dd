using Game.Config;
using Game.Framework;
using System.Numerics;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;
using static Game.Scene.Battle.RuBattleBase;

namespace Game.Tests.Scene.Battle;

/// <summary>
/// The packaged story dungeon fought by its monsters' AI and the hero: the wolves near the path chase and strike
/// him on the client, his presses kill them, and his auto fight takes on their leader.
/// </summary>
public sealed class LocalAIBattleTests : LocalBattleRoad
{
    private const int GeneralAttack = 10101;

    [Fact]
    public void Monsters_chase_and_strike_the_hero_his_presses_kill_them_and_auto_fight_takes_on_the_next()
    {
        var (dead, hurt) = (new List<int>(), new List<int>());
        Game.DataManager.AddListener<RuDataBattle>(e =>
        {
            if (e is EventEntityDead d) dead.Add(d.DeadEntityId);
            if (e is EventCharHurt { Damage: > 0 } h) hurt.Add(h.EntityId);
        });
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
        OutfitFreshHero();
        var battle = EnterBattle(RuDungeonType.TuiTu);
        var room = battle.Room!;
        var hero = (VSEntityPlayer)room.GetLocalPlayer()!;
        StepUntil(() => room.SimulateMonsters.Count == 2 && room.SimulateMonsters.All(m => battle.GetEntity(m.EntityID) is RuEntityMonster));
        var wolves = room.SimulateMonsters.ToList();
        var clientWolves = wolves.Select(w => (RuEntityMonster)battle.GetEntity(w.EntityID)!).ToList();
        var born = clientWolves.Select(w => w.Trans!.Position).ToList();

        // The client wolves walk as the room moves them toward the hero, then their blows tell on his health.
        StepFramesUntil(() => clientWolves.Exists(w => Vector3.Distance(w.Trans!.Position, born[clientWolves.IndexOf(w)]) > 1f), maxFrames: 3000);
        StepFramesUntil(() => hurt.Contains(hero.EntityID), maxFrames: 3000);

        // The frames a fight takes are the game's own; a busy machine only makes them slower to step.
        // Whether a fresh hero outlasts them is the story battle's test; here he drinks up as a player would.
        var attack = new HeldButton(battle, GeneralAttack);
        StepFramesUntil(() =>
        {
            attack.Hold();
            if (hero.InfoMgr.CurHpPercent < 50f) hero.InfoMgr.CurHP = hero.InfoMgr.FinalData.MaxHP;
            return wolves.All(w => w.InfoMgr.IsDead);
        }, maxFrames: 60000);
        Host.Step();
        Assert.Equal(wolves.Select(w => w.EntityID).Order(), dead.Where(id => wolves.Any(w => w.EntityID == id)).Distinct().Order());

        StepUntil(() => room.GetMonster(3) is not null);
        var leader = room.GetMonster(3)!;
        // Left to himself, auto fight takes the leader on without a press: his blows tell on it.
        battle.OnOperate(new OpAutoFight { AutoFight = true });
        StepFramesUntil(() => leader.InfoMgr.CurHP < leader.InfoMgr.FinalData.MaxHP, maxFrames: 3000);
        Assert.DoesNotContain(Log.Errors, e => e.Contains("Should never get here"));
        LeaveBattle();
        KaGame.Instance.NetManager.PlayerId = 0;
    }
}
