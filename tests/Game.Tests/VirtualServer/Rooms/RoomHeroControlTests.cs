/*
 * Drives a castable test room through the calls that act on its heroes: pausing, finishing,
 * casting a skill, charging the ultimate and sending a message to every entity. Each test adds its
 * heroes to the shared room first, calls the room, and then reads the outcome from the hero's
 * skill and move managers or from a recording subclass.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>What the room does to its players for the level script and the battle's flow.</summary>
public sealed class RoomHeroControlTests : IDisposable
{
    // Skills 1005 to 1013 cost nothing; 1008 is the ultimate.
    private readonly ServerRoom _room = ServerRoom.Castable(ultraSkill: 1008);

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// A test passes its own data when the skill slots matter; otherwise a level 12 Monk with GUID
    /// 5 is made.
    /// </summary>
    private VSEntityPlayer Hero(VSPlayerData? data = null) =>
        _room.Add(new VSEntityPlayer(_room.NewEntityId(), RuCampType.Bright, data ?? new VSPlayerData { PlayerGUID = 5, Job = RuCharJob.Monk, Level = 12 }));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_and_the_finish_each_end_the_players_casts_and_walks(bool pause)
    {
        // The walk needs ground to cross, so the square is laid before MoveTo, whose target (6, 0,
        // 0) lies on its edge.
        TestNavigation.Square(0, 0, 20, 20);
        var hero = Hero();
        Assert.True(hero.MoveMgr.MoveTo(new Vector3(6, 0, 0)));
        hero.SkillMgr.DoSkill(1005);
        // Both must be running here, or the two checks at the end would hold without the room
        // having ended anything.
        Assert.True(hero.SkillMgr.IsAnySkillLife && hero.MoveMgr.IsPathMoving);

        if (pause) _room.SetBattlePause(true);
        else _room.SetBattleFinish();
        Assert.False(hero.SkillMgr.IsAnySkillLife);
        Assert.False(hero.MoveMgr.IsPathMoving);
    }

    [Fact]
    public void The_script_casts_a_skill_of_the_hero_and_after_charging_him_his_first_main_skill_that_is_an_ultimate()
    {
        var data = new VSPlayerData { PlayerGUID = 5, Job = RuCharJob.Monk, Level = 12 };
        // The first slot holds a skill that is not the ultimate, so the room has to pass over 1007
        // and pick 1008 from the second.
        data.SkillInfo.MainSkills[0] = new RuNetstMainSkill(1007, 0);
        data.SkillInfo.MainSkills[1] = new RuNetstMainSkill(1008, 0);
        var hero = Hero(data);

        _room.PlayPlayerSkill(1005);
        Assert.True(hero.SkillMgr.IsLife(1005));
        // The charge comes before the cast, which spends it: the value is back at 0 at the end.
        _room.ChargePlayerUltraPower();
        _room.PlayPlayerUltraSkill();
        // The ultimate replaces the running 1005, and 1007 was never started.
        Assert.Equal((false, false, true), (hero.SkillMgr.IsLife(1005), hero.SkillMgr.IsLife(1007), hero.SkillMgr.IsLife(1008)));
        Assert.Equal(0, hero.SkillMgr.UltraValue);
    }

    /// <summary>A player that records the stops it is handed.</summary>
    private sealed class StopRecorder(int id, long guid) : VSEntityPlayer(id, RuCampType.Bright, new VSPlayerData { PlayerGUID = guid })
    {
        public List<KaNetPacket> Stops { get; } = new();
        // The base method is not called, so a stop is only noted and moves nothing.
        public override void OnPlayerStopPathMove(PK_CB_PlayerStopPathMove msg) => Stops.Add(msg);
    }

    [Fact]
    public void A_message_for_every_entity_reaches_each_of_them()
    {
        var first = _room.Add(new StopRecorder(_room.NewEntityId(), 5));
        _room.FightingMonster();
        var second = _room.Add(new StopRecorder(_room.NewEntityId(), 6));
        var stop = new PK_CB_PlayerStopPathMove();
        _room.SendMsgToAllEntity(stop);
        // Exactly one entry is expected in each list, so a skipped player and a double delivery
        // both fail.
        Assert.Equal([stop], first.Stops);
        Assert.Equal([stop], second.Stops);
    }
}
