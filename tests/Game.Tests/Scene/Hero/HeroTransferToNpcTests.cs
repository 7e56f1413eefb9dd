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

    public enum Way { None, EnterWorld, EnterFamily, CastToWorld, CastToTown, SeekHere }

    // From the town a far NPC is entered at once and sought on arrival; from the wilds the transfer skill is cast first.
    [Theory]
    [InlineData(RuDungeonType.MainCity, EntityFixture.SafeNpc, 0, Way.EnterWorld, EntityFixture.WildsMapId)]
    [InlineData(RuDungeonType.MainCity, EntityFixture.AllianceNpc, 0, Way.EnterWorld, EntityFixture.AllianceMapId)]
    [InlineData(RuDungeonType.MainCity, EntityFixture.ExpNpc, 0, Way.EnterWorld, EntityFixture.ExpMapId)]
    [InlineData(RuDungeonType.MainCity, EntityFixture.FamilyAreaNpc, 9, Way.EnterFamily, 0)]
    [InlineData(RuDungeonType.MainCity, EntityFixture.FamilyAreaNpc, 0, Way.None, 0)]
    [InlineData(RuDungeonType.MainCity, EntityFixture.TownNpc, 0, Way.SeekHere, 0)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.FamilyAreaNpc, 0, Way.CastToWorld, EntityFixture.FamilyMapId)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.OtherWildsNpc, 0, Way.CastToWorld, EntityFixture.MovieWildsMapId)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.TownNpc, 0, Way.CastToTown, 0)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.AllianceNpc, 0, Way.None, 0)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.ExpNpc, 0, Way.None, 0)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.SafeNpc, 0, Way.SeekHere, 0)]
    [InlineData(RuDungeonType.DevilTest, EntityFixture.SafeNpc, 0, Way.SeekHere, 0)]
    public void Going_to_an_npc_takes_the_way_its_map_and_the_heros_scene_give(RuDungeonType dungeon, int npcId, int familyId, Way way, int mapId)
    {
        _center.BattleConfigID = EntityFixture.WildsMapId;
        _player.FamilyId = familyId;
        var (hero, battle) = Arrive(dungeon);
        hero.TransferScene(npcId, _cmd);

        bool entered = way is Way.EnterWorld or Way.EnterFamily;
        Assert.Equal(way == Way.EnterWorld ? [mapId] : [], _sent.OfType<PK_CS_WorldEnterBattle>().Select(e => e.MapId));
        Assert.Equal(way == Way.EnterFamily, _sent.OfType<PK_CS_EnterFamilyArea>().Any());
        Assert.Equal(entered ? (npcId, _cmd) : (0, null), (_data.AutoFindNPC, _data.AutoFindCmd));
        var expectedType = way switch
        {
            Way.CastToWorld => RuEntityPlayer.TransferType.ToWorld,
            Way.CastToTown => RuEntityPlayer.TransferType.ToTown,
            _ => RuEntityPlayer.TransferType.None,
        };
        Assert.Equal(expectedType, hero.CurTransferType);
        // Casting or seeking here first stops automatic fighting; entering from the town or doing nothing does not.
        Assert.Equal(way is Way.CastToWorld or Way.CastToTown or Way.SeekHere, battle.Ops.OfType<RuBattleBase.OpAutoFight>().Any(o => !o.AutoFight));
        Assert.Equal(way is Way.CastToWorld or Way.CastToTown, battle.Ops.OfType<RuBattleBase.OpOnBtnSkill>().Any());
        Assert.Equal(familyId == 0 && way == Way.None && dungeon == RuDungeonType.MainCity,
            _events.OfType<RuSceneRequests.EventHint>().Any(h => h.Key == "UIFamilyNoFamilyCanotIntoArea"));
        if (way == Way.CastToWorld)
        {
            hero.HandleMessage(new PK_BC_SkillStart { SkillId = battle.Ops.OfType<RuBattleBase.OpOnBtnSkill>().Single().SkillId });
            hero.HandleMessage(new PK_BC_SkillEnd { SkillId = battle.Ops.OfType<RuBattleBase.OpOnBtnSkill>().Single().SkillId });
            Assert.Equal((npcId, _cmd), (_data.AutoFindNPC, _data.AutoFindCmd));
        }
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
