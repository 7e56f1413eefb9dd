/*
 * Drives characters frame by frame in the room that ServerRoomTest supplies and checks how life,
 * death, pets and dead skills reach other entities and the clients. Each test adds entities to
 * Room, changes their state through InfoMgr or the character itself, and then reads the result
 * from the entity or from what the room recorded. Room.Drain returns the messages sent since the
 * previous drain, so tests empty it after their set-up and before the step they measure. Two
 * nested entity classes record calls instead of acting on them: one logs its managers and AI, the
 * other the deaths reported to a master.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

public sealed class CharacterTests : ServerRoomTest
{
    /// <summary>A character whose managers and AI write each update into one log.</summary>
    private sealed class LoggedCharacter(int id, RuEntityType type) : VSEntityCharacter(id, type, RuCampType.Bright)
    {
        /// <summary>
        /// The four managers and the AI share this list, so the order of its entries is the order
        /// in which one frame called them.
        /// </summary>
        public List<string> Log { get; } = new();

        /// <summary>
        /// The base call runs first so that nothing it sets up can replace the logging parts
        /// assigned after it. The method returns true whatever the base answered.
        /// </summary>
        public override bool OnPrepare()
        {
            base.OnPrepare();
            MoveMgr = new Move(this);
            SkillMgr = new Skill(this);
            PromoteMgr = new Promote(this);
            PassiveMgr = new Passive(this);
            // The AI starts enabled, so a test that later finds it disabled has seen the character
            // switch it off.
            CharAI = new AI(this) { Enable = true };
            return true;
        }

        private sealed class Move(LoggedCharacter o) : VSCharMoveMgr(o)
        {
            public override void Update(float deltaTime) => o.Log.Add("move");
        }

        private sealed class Skill(LoggedCharacter o) : VSCharSkillMgr(o)
        {
            public override void Update(float deltaTime) => o.Log.Add("skill");
        }

        private sealed class Promote(LoggedCharacter o) : VSCharPromoteMgr(o)
        {
            public override void Update(float deltaTime) => o.Log.Add("promote");
        }

        private sealed class Passive(LoggedCharacter o) : VSCharPassiveMgr(o)
        {
            public override void Update(float deltaTime) => o.Log.Add("passive");
        }

        /// <summary>
        /// It overrides FixedUpdate where the managers override Update, so the inherited code still
        /// decides whether a thinking step is due, and an "ai" entry means the step was really
        /// reached.
        /// </summary>
        private sealed class AI(LoggedCharacter o) : VSCharAI(o, 0f, VSAINodeType.None)
        {
            protected override void FixedUpdate(float deltaTime) => o.Log.Add("ai");
        }
    }

    /// <summary>
    /// A running, undecided battle logs move, skill, promote, passive, ai. A pause or a decided
    /// result takes away the last entry alone; the managers go on updating in the same order.
    /// </summary>
    [Theory]
    [InlineData(VSRoomBase.VSBattleState.Fighting, RuBattleResult.None, true)]
    [InlineData(VSRoomBase.VSBattleState.Pause, RuBattleResult.None, false)]
    [InlineData(VSRoomBase.VSBattleState.Fighting, RuBattleResult.PlayerWin, false)]
    public void Managers_update_in_order_and_the_ai_only_while_the_battle_runs(VSRoomBase.VSBattleState state, RuBattleResult result,
        bool aiThinks)
    {
        var character = Room.Add(new LoggedCharacter(Room.NewEntityId(), RuEntityType.Partner));
        Room.BattleState = state;
        Room.BattleResult = result;
        // One frame of 0.02 s must yield one entry for each part, because the whole list is
        // compared and a second AI step would show as an extra entry.
        character.Update(0.02f);
        string[] managers = ["move", "skill", "promote", "passive"];
        Assert.Equal(aiThinks ? [.. managers, "ai"] : managers, character.Log);
    }

    /// <summary>
    /// The partner itself stays alive throughout. Its AI goes off and on with the life of its
    /// follow target, and each change is checked after an Update of the partner.
    /// </summary>
    [Fact]
    public void The_ai_follows_the_life_of_the_character_it_follows()
    {
        var master = Room.Monster(ServerRoom.Boss);
        var partner = Room.Add(new LoggedCharacter(Room.NewEntityId(), RuEntityType.Partner));
        partner.CharAI!.Brain.FollowTarget = master;
        master.InfoMgr.KillSelf();
        partner.Update(0.02f);
        Assert.False(partner.CharAI.Enable);
        master.SetRelive();
        partner.Update(0.02f);
        Assert.True(partner.CharAI.Enable);
    }

    /// <summary>
    /// A player keeps its AI enabled through death while a partner loses it. After the relive both
    /// must have it enabled and stand at the full 100 HP.
    /// </summary>
    [Theory]
    [InlineData(RuEntityType.Player, true)]
    [InlineData(RuEntityType.Partner, false)]
    public void Death_stops_the_ai_of_all_but_players_and_a_relive_refills(RuEntityType type, bool aiAfterDeath)
    {
        var character = Room.Add(new LoggedCharacter(Room.NewEntityId(), type));
        character.InfoMgr.BaseProperty.MaxHP = 100;
        character.InfoMgr.BaseProperty.MoveSpeed = 1;
        character.InfoMgr.BaseProperty.WeaponSpeed = 100;
        // Reset comes after the base values are written, so that the 100 HP set above is the
        // maximum that the relive later fills up to.
        character.InfoMgr.Reset(true);
        character.InfoMgr.KillSelf();
        // The dead count is still 0 right after the kill for both types.
        Assert.Equal((aiAfterDeath, 0), (character.CharAI!.Enable, character.DeadCount));
        character.SetRelive();
        Assert.True(character.IsRelive && character.CharAI.Enable);
        Assert.Equal(100d, character.InfoMgr.CurHP);
    }

    /// <summary>
    /// With a keep count of 2, the third summon removes the oldest pet although both are dead. The
    /// list goes from older, younger to younger, new.
    /// </summary>
    [Fact]
    public void A_summon_at_its_keep_count_replaces_the_oldest_pet_even_when_all_are_dead()
    {
        var summoner = Room.Monster(ServerRoom.Boss);
        summoner.OnPetBorn(3001, 2, 10, 1, Vector3.Zero, Vector3.Zero);
        summoner.OnPetBorn(3001, 2, 10, 1, Vector3.Zero, Vector3.Zero);
        // Both pets are held in locals because the third summon shifts the list, and index 0 then
        // names a different pet.
        var (older, younger) = (summoner.Pets[0], summoner.Pets[1]);
        older.InfoMgr.KillSelf();
        younger.InfoMgr.KillSelf();

        summoner.OnPetBorn(3001, 2, 10, 1, Vector3.Zero, Vector3.Zero);
        Assert.Equal(2, summoner.GetPetCount(3001));
        Assert.Same(younger, summoner.Pets[0]);
        // Both hold together: the younger pet is still a dead 3001, while the pet just summoned is
        // alive.
        Assert.True(summoner.CheckPetDead(3001) && summoner.AnyPetLife());
        Assert.Equal(summoner, summoner.Pets[1].Master);
    }

    /// <summary>
    /// A monster id of 0 leaves the pet list empty. With a keep count of 2 and two living pets, the
    /// third summon kills the oldest, drops it from the list and leaves two living ones, so
    /// CheckPetDead turns false.
    /// </summary>
    [Fact]
    public void A_summon_past_its_keep_count_kills_the_oldest_living_pet_and_a_summon_of_nothing_makes_none()
    {
        var summoner = Room.Monster(ServerRoom.Boss);
        summoner.OnPetBorn(0, 2, 10, 1, Vector3.Zero, Vector3.Zero);
        Assert.Empty(summoner.Pets);
        summoner.OnPetBorn(3001, 2, 10, 1, Vector3.Zero, Vector3.Zero);
        summoner.OnPetBorn(3001, 2, 10, 1, Vector3.Zero, Vector3.Zero);
        var oldest = summoner.Pets[0];
        summoner.OnPetBorn(3001, 2, 10, 1, Vector3.Zero, Vector3.Zero);
        Assert.True(oldest.InfoMgr.IsDead);
        Assert.DoesNotContain(oldest, summoner.Pets);
        Assert.Equal(2, summoner.GetPetCount(3001));
        Assert.False(summoner.CheckPetDead(3001));
    }

    /// <summary>
    /// No Update runs between the two deaths, so the pet has to die within the summoner's own
    /// KillSelf.
    /// </summary>
    [Fact]
    public void A_dying_character_kills_its_pets()
    {
        var summoner = Room.Monster(ServerRoom.Boss);
        summoner.OnPetBorn(3001, 3, 10, 1, Vector3.Zero, Vector3.Zero);
        summoner.InfoMgr.KillSelf();
        Assert.True(summoner.Pets[0].InfoMgr.IsDead);
        Assert.False(summoner.AnyPetLife());
    }

    /// <summary>
    /// The parameter "3001_2" holds a monster id and a count joined by an underscore. It becomes
    /// two requests for 3001, both at the spot where the dying monster stands.
    /// </summary>
    [Fact]
    public void A_monster_dead_skill_asks_the_room_for_monsters_at_the_dying_spot()
    {
        var monster = Room.Monster(ServerRoom.General);
        monster.Trans!.Position = new Vector3(5, 0, 2);
        monster.ProcessDeadSkill(RuDeadSkillType.CreateMonster, "3001_2");
        Assert.Equal([(3001, new Vector3(5, 0, 2)), (3001, new Vector3(5, 0, 2))], Room.MonstersAsked);
        Assert.All(Room.Entities.OfType<VSEntityMonster>().Where(m => m.MonsterID == 3001),
            m => Assert.Equal(VSEntityState.Live, m.EntityState));
    }

    /// <summary>
    /// The first row lacks the count after the underscore, the second has a trap parameter that is
    /// not usable, and the third a type without a case. Bad parameters are logged as text, the
    /// unknown type as its number, 9.
    /// </summary>
    [Theory]
    [InlineData(RuDeadSkillType.CreateMonster, "3001", "Should never get here. 3001")]
    [InlineData(RuDeadSkillType.CreateTrap, "x", "Should never get here. x")]
    [InlineData((RuDeadSkillType)9, "", "Should never get here. 9")]
    public void A_dead_skill_outside_its_list_is_logged_and_ignored(RuDeadSkillType type, string param, string log)
    {
        var monster = Room.Monster(ServerRoom.General);
        monster.ProcessDeadSkill(type, param);
        Assert.True(Room.Log.Has(log));
        Assert.Empty(Room.MonstersAsked);
    }

    [Fact]
    public void An_entity_describes_itself_to_a_player_unless_it_is_removed_or_a_dead_non_player()
    {
        var monster = Room.Monster(ServerRoom.General);
        monster.Trans!.Position = new Vector3(1, 0, 1);
        // Clients get positions relative to the room offset: the server's X of 1 less the offset
        // of 10 is sent as -9.
        Room.RoomOffset = new Vector3(10, 0, 0);
        Room.Watch(42);
        monster.SyncEntityState(42);
        var create = Assert.IsType<PK_BC_CreateMonster>(Assert.Single(Room.Drain()));
        Assert.Equal((monster.EntityID, ServerRoom.General, -1, 100f, new Vector3(-9, 0, 1)),
            (create.EntityId, create.ConfigId, create.SimulateBornId, create.HpPercent, create.Pos));

        monster.InfoMgr.KillSelf();
        // The death sends messages of its own. They are drained here so that the empty check below
        // covers just the two syncs, one while dead and one after Destroy.
        Room.Drain();
        monster.SyncEntityState(42);
        monster.SetEntityState(VSEntityState.Destroy);
        monster.SyncEntityState(42);
        Assert.Empty(Room.Drain());

        // Unlike the monster, a dead player is still described to the watcher, which recognises it
        // by its GUID, 77.
        var player = Room.Add(new VSEntityPlayer(Room.NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = 77 }));
        player.InfoMgr.KillSelf();
        Room.Drain();
        player.SyncEntityState(42);
        Assert.Equal(77, Assert.IsType<PK_BC_CreatePeople>(Assert.Single(Room.Drain())).CreatePeopleGUID);

        var bullet = Room.Add(new VSEntityBulletLine(Room.NewEntityId(), player, 12, 0));
        bullet.SyncEntityState(42);
        Assert.Equal(12, Assert.IsType<PK_BC_CreateBullet>(Assert.Single(Room.Drain())).ConfigId);
    }

    /// <summary>
    /// Both overrides record the call without passing it to the base, so the player does not react
    /// to the deaths. The GUID of 9 comes back as the partner's MasterGUID.
    /// </summary>
    private sealed class WatchingPlayer(int id) : VSEntityPlayer(id, RuCampType.Bright, new VSPlayerData { PlayerGUID = 9 })
    {
        public List<(int, int)> PartnersDead { get; } = new();
        public List<int> PetsDead { get; } = new();
        public override void OnPartnerDead(int partnerEntityId, int partnerID) => PartnersDead.Add((partnerEntityId, partnerID));
        public override void OnPetDead(int petEntityId) => PetsDead.Add(petEntityId);
    }

    [Fact]
    public void A_dying_pet_or_partner_tells_its_master_and_a_partner_describes_itself_with_its_detail()
    {
        var player = Room.Add(new WatchingPlayer(Room.NewEntityId()));
        var partner = Room.Add(new VSEntityPartner(Room.NewEntityId(), RuCampType.Bright, player, new PartnerDetail(1001, 12, 3, 2, 0)));
        Room.Watch(5);
        partner.SyncEntityState(5);
        var create = Assert.IsType<PK_BC_CreatePartner>(Assert.Single(Room.Drain()));
        // The detail was built as id 1001, level 12, star 3, realm 2. Star and level change places
        // in this tuple, so a mix-up of the two would show.
        Assert.Equal((1001, 3, 12, 2, 9L), (create.ConfigId, create.Star, create.Level, create.Realm, create.MasterGUID));

        // The partner dies by a blow and the pet by KillSelf; each must reach its own callback
        // exactly once. The partner reports entity id and config id, the pet its entity id.
        partner.InfoMgr.BeKill(player, RuHurtReason.Skill, 0, 0, 1, false);
        player.OnPetBorn(3001, 1, 10, 1, Vector3.Zero, Vector3.Zero);
        player.Pets[0].InfoMgr.KillSelf();
        Assert.Equal([(partner.EntityID, 1001)], player.PartnersDead);
        Assert.Equal([player.Pets[0].EntityID], player.PetsDead);
    }
}
