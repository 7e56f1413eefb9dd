using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Scene.Entities.Messages;

namespace Game.Tests.Scene.Hero;

/// <summary>Going to an NPC wherever it stands: what the hero asks of the servers, stores for the arrival, or casts, by scene and NPC map.</summary>
public sealed class HeroTransferToNpcTests : HeroOverBattleData
{
    private readonly object _cmd = new();

    public enum Way { None, EnterWorld, CastToWorld, SeekHere }

    // The town enters any world map at once; the wilds cast towards another wilds map, seek the NPC on this one, and
    // give no way to the alliance or an experience ground.
    [Theory]
    [InlineData(RuDungeonType.MainCity, EntityFixture.AllianceNpc, Way.EnterWorld, EntityFixture.AllianceMapId)]
    [InlineData(RuDungeonType.MainCity, EntityFixture.ExpNpc, Way.EnterWorld, EntityFixture.ExpMapId)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.OtherWildsNpc, Way.CastToWorld, EntityFixture.MovieWildsMapId)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.AllianceNpc, Way.None, 0)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.ExpNpc, Way.None, 0)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.SafeNpc, Way.SeekHere, 0)]
    [InlineData(RuDungeonType.DevilTest, EntityFixture.SafeNpc, Way.SeekHere, 0)]
    public void Going_to_an_npc_takes_the_way_its_map_and_the_heros_scene_give(RuDungeonType dungeon, int npcId, Way way, int mapId)
    {
        _center.BattleConfigID = EntityFixture.WildsMapId;
        var (hero, battle) = Arrive(dungeon);
        hero.TransferScene(npcId, _cmd);

        Assert.Equal(way == Way.EnterWorld ? [mapId] : [], _sent.OfType<PK_CS_WorldEnterBattle>().Select(e => e.MapId));
        Assert.Equal(way == Way.EnterWorld ? (npcId, _cmd) : (0, null), (_data.AutoFindNPC, _data.AutoFindCmd));
        Assert.Equal(way == Way.CastToWorld ? RuEntityPlayer.TransferType.ToWorld : RuEntityPlayer.TransferType.None, hero.CurTransferType);
        // Casting or seeking here first stops automatic fighting; entering from the town or doing nothing does not.
        Assert.Equal(way is Way.CastToWorld or Way.SeekHere, battle.Ops.OfType<RuBattleBase.OpAutoFight>().Any(o => !o.AutoFight));
        Assert.Equal(way == Way.CastToWorld, battle.Ops.OfType<RuBattleBase.OpOnBtnSkill>().Any());
        Assert.Equal(npcId == EntityFixture.ExpNpc && dungeon == RuDungeonType.BottingGround, _game.Log.Has($"No way to the experience ground NPC {npcId}."));
        if (way != Way.CastToWorld) return;
        int skill = battle.Ops.OfType<RuBattleBase.OpOnBtnSkill>().Single().SkillId;
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = skill });
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = skill });
        Assert.Equal((npcId, _cmd), (_data.AutoFindNPC, _data.AutoFindCmd));
        Assert.Equal([mapId], _sent.OfType<PK_CS_WorldEnterBattle>().Select(e => e.MapId));
    }

    [Fact]
    public void An_npc_beyond_the_heros_level_is_refused_with_a_hint()
    {
        _player.Level = 9;
        var (hero, battle) = Arrive(RuDungeonType.MainCity);
        battle.Ops.Clear();
        hero.TransferScene(EntityFixture.SafeNpc, _cmd);
        Assert.Empty(_sent);
        Assert.Empty(battle.Ops);
        Assert.Contains(_events.OfType<RuSceneRequests.EventHint>(), h => h.Key == "UIBottingLevelLimit");
    }
}
