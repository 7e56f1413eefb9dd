/*
 * Checks what monsters, partners, pets and gods do beyond a plain character: drops, growth,
 * resets, life time and the messages that describe them to a new watcher. Most tests take a
 * monster from Dropper, which enters it with a chosen maximum HP and clears the messages of its
 * entry. They then hit, kill, reset or update the entity and read its state or the drained
 * messages. Rules that depend on the kind of dungeon are tested in a room made for that dungeon.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

public sealed class MonsterEntityTests : ServerRoomTest
{
    /// <summary>
    /// The maximum HP is written after the room has added the monster, and Reset(true) then makes
    /// it the current HP too. The final drain drops the entry messages, so later drains show what
    /// the test itself caused.
    /// </summary>
    private VSEntityMonster Dropper(ServerRoom room, double maxHp, int simulateId = 0)
    {
        var monster = new VSEntityMonster(room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, ServerRoom.Dropper)
        {
            SimulateId = simulateId,
        };
        room.Add(monster);
        monster.InfoMgr.BaseProperty.MaxHP = maxHp;
        monster.InfoMgr.Reset(true);
        room.Drain();
        return monster;
    }

    /// <summary>
    /// Drains every kind of message and keeps the drops, so messages of other kinds are lost to a
    /// later check and a second call sees just newer drops.
    /// </summary>
    private List<PK_BC_DropItem> Drops() => Room.Drain().OfType<PK_BC_DropItem>().ToList();

    /// <summary>
    /// A monster with 3 maximum HP is hit five times and healed after each hit. It gives three
    /// drops, so the limit is counted against the maximum HP and healing does not extend it.
    /// </summary>
    [Fact]
    public void Per_hit_drops_stop_at_the_maximum_hp_also_when_healed_and_never_come_after_a_relive()
    {
        Room.FightingPlayer();
        var monster = Dropper(Room, 3);
        for (int i = 0; i < 5; i++)
        {
            monster.OnBeHit(1, RuHurtReason.Skill, 0, 0);
            monster.InfoMgr.RestoreHP(3, false);
        }
        var drops = Drops();
        Assert.Equal(3, drops.Count);
        Assert.Equal((monster.EntityID, 9001, 2), (drops[0].DropItemEntityID, drops[0].ItemId, drops[0].DropNum));
        Assert.Equal(3, monster.BeHitTotalCountOnDropItem);

        // This monster has simulate id 4, which matches the DeadDrops entry. Its first death gives
        // one drop; after the relive neither a hit nor a second death gives another.
        var revived = Dropper(Room, 3, simulateId: 4);
        Room.DeadDrops[4] = (9002, 1);
        revived.InfoMgr.KillSelf();
        Assert.Single(Drops());
        revived.SetRelive();
        revived.OnBeHit(1, RuHurtReason.Skill, 0, 0);
        revived.InfoMgr.KillSelf();
        Assert.Empty(Drops());
    }

    /// <summary>
    /// Id 4 finds the entry in DeadDrops and drops item 9002; id 0 finds nothing. The total monster
    /// power is 7 in both rows, so it does not depend on the drop.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(0, false)]
    public void Death_drops_come_only_for_a_level_monster_and_a_count_of_zero_drops_nothing(int simulateId, bool dropped)
    {
        Room.FightingPlayer();
        Room.DeadDrops[4] = (9002, 1);
        var monster = Dropper(Room, 10, simulateId);
        monster.InfoMgr.KillSelf();
        Assert.Equal(dropped, monster.HasDeadDropItem);
        Assert.Equal(dropped ? [9002] : [], Drops().Select(d => d.ItemId));
        Assert.Equal(7, Room.TotalMonsterPower);

        // Two ways to drop nothing: a hit on the monster whose drop is empty, and a direct call to
        // the room with 0 as its second argument.
        var empty = Room.Monster(ServerRoom.EmptyDropper, maxHp: 3);
        empty.OnBeHit(1, RuHurtReason.Skill, 0, 0);
        Room.SendLocalPlayerDropItem(empty.EntityID, 0, 3, Vector3.Zero);
        Assert.Empty(Drops());
    }

    [Fact]
    public void On_secret_floor_seven_a_monster_of_section_zero_grows_sixteen_floors()
    {
        // The floor is set before the monster enters, since the growth is checked straight after
        // the entry. It shows in EquipProperty and in the level, which rises from 1 by 3.
        using var room = new ServerRoom(RuDungeonType.SingleSecret) { Floor = 7 };
        var monster = room.Add(new VSEntityMonster(room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, ServerRoom.Dropper));
        Assert.Equal((160d, 40d, 1 + 3), (monster.InfoMgr.EquipProperty.MaxHP, monster.InfoMgr.EquipProperty.Damage, monster.InfoMgr.CharLevel));
    }

    /// <summary>
    /// Skills 1003 and 1005 start frozen. The test thaws 1003, moves the monster, takes 60 of its
    /// 100 HP and adds a buff, so that each thing the reset must undo has really been changed.
    /// </summary>
    [Fact]
    public void A_reset_brings_the_monster_back_whole_to_its_birth_place_with_its_trigger_skills_frozen_again()
    {
        var monster = Dropper(Room, 100);
        Assert.Equal([1001, 1003, 1005], monster.SkillMgr.Skills.Select(s => s.MainSkillID));
        Assert.Equal([false, true, true], monster.SkillMgr.Skills.Select(s => s.IsFrozen));
        monster.SkillMgr.GetSkill(1003)!.IsFrozen = false;
        monster.Trans!.Position = new Vector3(5, 0, 5);
        monster.InfoMgr.ConsumeHP(60);
        monster.InfoMgr.AddBuff(30, monster, RuBuffReason.Skill, null);

        monster.OnResetMonster();
        Assert.Equal(Vector3.Zero, monster.Trans.Position);
        Assert.True(monster.InfoMgr.IsFullHp);
        Assert.Empty(monster.InfoMgr.Buffs);
        Assert.True(monster.SkillMgr.GetSkill(1003)!.IsFrozen && monster.SkillMgr.GetSkill(1003)!.OnlyOnce);
    }

    /// <summary>
    /// Hurt by 6, 5 and 6 again, the botting ground lists 6 and 5: first come, first listed,
    /// without repeats. The other two dungeons list nobody, and a reset empties the list.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.BottingGround, new[] { 6, 5 })]
    [InlineData(RuDungeonType.BattleGround, new int[0])]
    [InlineData(RuDungeonType.TuiTu, new int[0])]
    public void Only_the_botting_ground_keeps_who_hurt_a_monster_once_each_until_it_resets(RuDungeonType type, int[] sources)
    {
        using var room = new ServerRoom(type);
        var monster = Dropper(room, 100);
        foreach (int source in new[] { 6, 5, 6 }) monster.OnBeHurt(source, RuHurtReason.Skill, 0, 0);
        Assert.Equal(sources, monster.DamageSourceList);

        monster.OnResetMonster();
        Assert.Empty(monster.DamageSourceList);
    }

    [Fact]
    public void A_partners_learnt_skills_bring_their_skill_and_an_attribute_that_the_base_values_keep()
    {
        var detail = new PartnerDetail(1001, 12, 3, 2, 0);
        // The learnt ids go into slots 0 and 2 before the partner is created, because its skills
        // and attributes are checked directly after it enters. The partner must still count as
        // prepared with them.
        detail.PartnerSkillConfigIDs![0] = 424242;
        detail.PartnerSkillConfigIDs[2] = 100111;
        var partner = Room.Add(new VSEntityPartner(Room.NewEntityId(), RuCampType.Bright, Room.FightingPlayer(), detail));
        Assert.True(partner.IsPrepare);
        Assert.Equal([1012, 1013], partner.SkillMgr.Skills.Select(s => s.MainSkillID));
        Assert.Equal(10, partner.InfoMgr.BaseProperty.Damage);
    }

    [Fact]
    public void A_simulated_birth_ends_a_tenth_above_the_ground_found_below_and_a_reset_returns_there()
    {
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        // The box is 1 high and centred at -0.5, so its top lies at height 0. It reaches 10 to
        // each side, so the first birth at (1, 2) is above it and the second at (50, 50) is not.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(20, 1, 20);
        var monster = Dropper(Room, 100);
        monster.EndSimulateBorn(new Vector3(1, 0.3f, 2), new Vector3(0, 90, 0));
        // Born at height 0.3, the monster settles at 0.1, a tenth above the ground. The second
        // birth finds no ground and takes its own height of 5 plus the same tenth, 5.1.
        Assert.Equal(0.1f, monster.Trans!.Position.Y, 4);
        Assert.Equal(monster.Trans.Position, monster.BornPosition);
        monster.EndSimulateBorn(new Vector3(50, 5, 50), Vector3.Zero);
        Assert.Equal(new Vector3(50, 5.1f, 50), monster.BornPosition);
    }

    [Fact]
    public void A_pet_adds_its_masters_sets_and_dies_on_the_first_frame_after_its_life_time()
    {
        var master = Room.FightingPlayer();
        var pet = Room.CreatePet(ServerRoom.General, RuCampType.Bright, 10, 0.5f, Vector3.Zero, Vector3.Zero, master);
        Assert.Equal((100d, 0.5f, master.InfoMgr.CharLevel), (pet.InfoMgr.BaseProperty.Damage, pet.InfoMgr.MAX_HP_RATE, pet.InfoMgr.CharLevel));
        // Twenty frames of 0.5 s make exactly the life time of 10 s, and the pet is still alive.
        // The twenty-first frame kills it, and a relive gives it the full 10 s again.
        for (int i = 0; i < 20; i++) pet.Update(0.5f);
        Assert.False(pet.InfoMgr.IsDead);
        pet.Update(0.5f);
        Assert.True(pet.InfoMgr.IsDead);
        pet.SetRelive();
        Assert.Equal(10f, pet.RemainingTime);
    }

    [Fact]
    public void A_god_never_misses()
    {
        var god = Room.CreateGod(RuCampType.Bright, RuCharJob.Soldier, 1);
        Assert.Same(god, Room.GetGod(RuCampType.Bright));
        var target = Room.FightingMonster();
        // The target gets huge miss values, and the recalculation brings them into the figures the
        // attack uses. Twenty attacks are made because a miss is a matter of chance, and a single
        // hit would prove little.
        target.InfoMgr.BaseProperty.MissRate = 1000;
        target.InfoMgr.BaseProperty.Miss = 1e9;
        target.InfoMgr.RecalculateProperty(true);
        for (int i = 0; i < 20; i++) VSCharInfoMgr.ProcessAttack(target, god, RuHurtReason.Trap, true, RuDamageType.Physic, 1, 0, 0);
        Assert.DoesNotContain(Room.Drain().OfType<PK_BC_AttackResult>(), r => r.Result == (byte)RuAttackResult.Miss);
    }

    /// <summary>
    /// The message types are listed in sending order, as the test compares the sequences. An empty
    /// array means that the kind tells a new watcher nothing.
    /// </summary>
    public static TheoryData<string, RuNetMsgType[]> Kinds => new()
    {
        { "player", [RuNetMsgType.BC_CreatePeople, RuNetMsgType.BC_BuffStart] },
        { "dead player", [RuNetMsgType.BC_CreatePeople] },
        { "dead monster", [] },
        { "pet", [RuNetMsgType.BC_CreatePet] },
        { "partner", [RuNetMsgType.BC_CreatePartner] },
        { "walking god", [RuNetMsgType.BC_CharPathMove] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_describes_itself_to_a_player_who_starts_seeing_it(string kind, RuNetMsgType[] sent)
    {
        VSEntityObject entity;
        var player = Room.FightingPlayer(7);
        switch (kind)
        {
            case "player" or "dead player":
                // Both player rows get the buff, but the living player alone reports it after its
                // creation; the dead one sends its creation message and no more.
                player.InfoMgr.AddBuff(31, player, RuBuffReason.Skill, null);
                if (kind == "dead player") player.InfoMgr.KillSelf();
                entity = player;
                break;
            case "dead monster":
                var monster = Room.FightingMonster();
                monster.InfoMgr.KillSelf();
                entity = monster;
                break;
            case "pet":
                entity = Room.CreatePet(ServerRoom.General, RuCampType.Bright, 10, 1, Vector3.Zero, Vector3.Zero, player);
                break;
            case "partner":
                entity = Room.CreatePartner(1001, RuCampType.Bright, Vector3.Zero, Vector3.Zero, player, new PartnerDetail(1001, 1, 0, 0, 0))!;
                break;
            default:
                // The walkable square must exist before MoveTo, or the path cannot start and the
                // god would have no walk to report.
                TestNavigation.Square(-10, -10, 10, 10);
                var god = Room.CreateGod(RuCampType.Dark, RuCharJob.Soldier, 1);
                Assert.True(god.MoveMgr.MoveTo(new Vector3(5, 0, 5)));
                entity = god;
                break;
        }
        // Everything sent during the set-up is discarded before observer 9 starts watching, so the
        // next drain holds the description alone.
        Room.Drain();
        Room.Watch(9);
        entity.SyncEntityState(9);
        var messages = Room.Drain();
        Assert.Equal(sent, messages.Select(m => (RuNetMsgType)m.MsgType));
        // Each message must be addressed to the new observer alone and not to everyone in the
        // room.
        Assert.All(messages, m => Assert.Equal("only 9", Room.Addresses[m]));
    }
}
