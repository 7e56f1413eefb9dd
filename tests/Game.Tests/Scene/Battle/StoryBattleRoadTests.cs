using Game.Config;
using Game.Framework.Net;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Net;
using Game.VirtualServer;

namespace Game.Tests.Scene.Battle;

/// <summary>The packaged story dungeon from the level's opening pause to its win, its waves struck down by the hero.</summary>
[Collection(NetGuidCollection.Name)]
public sealed class StoryBattleRoadTests : LocalBattleRoad
{
    [Fact]
    public void The_levels_graph_resumes_the_room_spawns_each_wave_after_the_last_and_wins_when_all_are_down()
    {
        KaNetPacket.GUID = HeroGuid;
        var battle = EnterBattle(RuDungeonType.TuiTu);
        var room = battle.Room!;
        var engine = room.ActionEngine!;
        var hero = (VSEntityCharacter)room.GetLocalPlayer()!;
        Assert.Equal(VSRoomBase.VSBattleState.Pause, room.BattleState);
        Assert.False(engine.IsCanHideLoadingPanel);
        StepUntil(() => room.BattleState == VSRoomBase.VSBattleState.Fighting);
        Assert.True(engine.IsCanHideLoadingPanel);

        var struck = new HashSet<int>();
        StepUntil(() =>
        {
            foreach (var monster in room.SimulateMonsters)
            {
                if (monster.InfoMgr.IsDead || !struck.Add(monster.SimulateId)) continue;
                // The wave's monsters are on the client before they fall.
                Assert.NotNull(battle.GetEntity(monster.EntityID));
                monster.InfoMgr.OnDamage(false, RuDamageType.Physic, 1e6, RuHurtReason.Skill, true, hero, 10101, 0);
            }
            return room.IsBattleFinish;
        });

        Assert.Equal([1, 2, 3], struck.Order());
        Assert.Equal(RuBattleResult.PlayerWin, room.BattleResult);
        Assert.True(engine.IsFinishNodeTriggered);
        Host.Step();
        Assert.Equal(RuBattleResult.PlayerWin, battle.BattleResult);
        Assert.DoesNotContain(Log.Errors, e => e.Contains("Should never get here") || e.Contains("Should not get here"));
        LeaveBattle();
        KaNetPacket.GUID = 0;
    }
}
