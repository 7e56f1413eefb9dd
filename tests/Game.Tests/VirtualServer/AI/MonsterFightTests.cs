/*
 * Plays one whole fight opening: a monster notices the hero, walks to him and starts its only
 * added skill. The constructor builds a room with that skill, a walkable square and a physical
 * floor, and ties the world clock to _now. The test then steps the clock and the room together and
 * gathers the messages the room sends, which are its evidence for the chase and the bite.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.Tests.VirtualServer.Skills;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.AI;

/// <summary>A monster driven by its AI in a room with real skills and navigation.</summary>
public sealed class MonsterFightTests : IDisposable
{
    private const int Bite = 301;
    private readonly ServerRoom _room;
    /// <summary>
    /// The time the world clock reports. The clock reads it through a lambda, so raising the field
    /// is enough to move time on.
    /// </summary>
    private double _now = 1000;

    public MonsterFightTests()
    {
        _room = SkillRoom.Create(RuDungeonType.TuiTu,
            [SkillRoom.Skill(Bite, SkillRoom.Strike, ("ai_attack_dist", "0_1.5"), ("priority", "1"), ("life_time", "1"))]);
        World.Current.Clock.RealSeconds = () => _now;
        TestNavigation.Square(0, 0, 39, 39);
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        // A box 1 high centred at -0.5 has its top at height 0, where the characters stand.
        // Centred on 20 and 40 wide, it covers 0 to 40 and so the whole walkable square.
        ground.Transform.Position = new Vector3(20, -0.5f, 20);
        ground.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
    }

    public void Dispose() => _room.Dispose();

    [Fact]
    public void A_monster_that_sees_the_hero_chases_him_turns_and_bites()
    {
        var hero = _room.FightingPlayer();
        hero.Trans!.Position = new Vector3(16, 0, 10);
        var monster = _room.FightingMonster();
        // The hero is 6 away: inside the guarding area of 10, so he can be noticed, but beyond the
        // 1.5 of the skill, so the monster has to walk first.
        monster.Trans!.Position = new Vector3(10, 0, 10);
        monster.InfoMgr.BaseProperty.RotateSpeed = 20;
        monster.InfoMgr.Reset(true);
        Assert.True(monster.SkillMgr.AddSkill(Bite, 0));
        var ai = VSCharAI.CreateAI(VSCharAIType.CharAIType7, monster, 0.25f);
        (ai.GuardingArea, ai.WorldRange) = (10, 50);
        monster.CharAI = ai;
        ai.Enable = true;
        // Drops the messages of the setup, so that the ones gathered below come from the fight
        // alone.
        _room.Drain();

        var sent = new List<object>();
        // Ends with the first frame that sends a skill start, or after 300 frames of 1/30, which
        // is ten seconds, so a monster that does not attack fails the test instead of hanging it.
        for (int frame = 0; frame < 300 && !sent.OfType<PK_BC_SkillStart>().Any(); frame++)
        {
            // Clock and room have to advance by the same step, since code may read either the
            // clock or the frame time.
            _now += 1 / 30.0;
            _room.Update(1 / 30f);
            sent.AddRange(_room.Drain());
        }

        Assert.Contains(sent, m => m is PK_BC_CharPathMove move && move.EntityID == monster.EntityID);
        var start = Assert.Single(sent.OfType<PK_BC_SkillStart>());
        Assert.Equal((monster.EntityID, Bite), (start.EntityId, start.SkillId));
        Assert.True(Vector3.Distance(monster.Trans.Position, hero.Trans.Position) < 2.5f);
    }
}
