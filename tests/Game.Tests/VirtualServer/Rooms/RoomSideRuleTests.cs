/*
 * Checks whom IsIncludeChar admits under the target rules, whom FindAllEnemy finds, and which
 * bodies a flying bullet hurts. Each test builds its own room, sets up the characters a row
 * describes and asks the room. In several theories the words of the row are themselves the input:
 * the test searches them for parts such as "pet" or "below" to choose levels, modes and states, so
 * rewording a row can change what it tests. Partnered, PetOf and Fly do the setting up and
 * shooting that the tests share.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.Tests.VirtualServer.Skills;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>Whom the rules that name a master, pets or partners admit, attack modes as a pet's master sets them, and which side a bullet strikes.</summary>
public sealed class RoomSideRuleTests
{
    /// <summary>
    /// The names are keys of the dictionary the test builds, so a new name needs an entry there.
    /// The last row casts 99 to the rule to reach the branch that logs and admits nobody, even the
    /// owner itself.
    /// </summary>
    public static TheoryData<string, string, RuTargetSelectRule, bool> KinRules => new()
    {
        // owner, target, rule, admitted
        { "pet", "pet", RuTargetSelectRule.SelfAndMaster, true },
        { "pet", "hero", RuTargetSelectRule.SelfAndMaster, true },
        { "pet", "stranger", RuTargetSelectRule.SelfAndMaster, false },
        { "hero", "stranger", RuTargetSelectRule.SelfAndMaster, false },
        { "hero", "hero", RuTargetSelectRule.SelfAndPets, true },
        { "hero", "pet", RuTargetSelectRule.SelfAndPets, true },
        { "hero", "partner", RuTargetSelectRule.SelfAndPets, true },
        { "hero", "stranger's pet", RuTargetSelectRule.SelfAndPets, false },
        { "hero", "stranger's partner", RuTargetSelectRule.SelfAndPets, false },
        { "hero", "stranger", RuTargetSelectRule.SelfAndPets, false },
        { "monster", "monster", RuTargetSelectRule.SelfAndPets, true },
        { "monster", "monster's pet", RuTargetSelectRule.SelfAndPets, false },
        { "hero", "hero", (RuTargetSelectRule)99, false },
    };

    [Theory]
    [MemberData(nameof(KinRules))]
    public void The_kin_rules_admit_the_owner_its_master_and_only_a_players_own_pets_and_fighting_partner(string owner, string target,
        RuTargetSelectRule rule, bool admitted)
    {
        using var room = new ServerRoom();
        var hero = Partnered(room, 5);
        var stranger = Partnered(room, 6);
        var monster = room.FightingMonster();
        // The whole cast stands in the room for every row, so a rule is tested with the other kin
        // present. A monster's own pet is in it to show that SelfAndPets admits pets for players
        // only.
        var cast = new Dictionary<string, VSEntityCharacter>
        {
            ["hero"] = hero, ["pet"] = PetOf(hero), ["partner"] = hero.CurFightPartner!, ["stranger"] = stranger,
            ["stranger's pet"] = PetOf(stranger), ["stranger's partner"] = stranger.CurFightPartner!, ["monster"] = monster,
            ["monster's pet"] = PetOf(monster),
        };
        Assert.Equal(admitted, room.IsIncludeChar(cast[owner], cast[target], rule));
        // Checks both ways: the unknown rule must be logged, and no known rule may log that line.
        Assert.Equal((int)rule == 99, room.Log.Has("Should never get here. 99"));
    }

    private static VSEntityPlayer Partnered(ServerRoom room, long guid)
    {
        var player = room.FightingPlayer(guid);
        // The partner must be in the player's data before CreatePartner, which makes the fighting
        // partner from it.
        player.PlayerData.Partners[0] = new PartnerDetail(1001, 1, 0, 0, 0);
        player.CreatePartner();
        Assert.NotNull(player.CurFightPartner);
        return player;
    }

    private static VSEntityMonster PetOf(VSEntityCharacter master)
    {
        master.OnPetBorn(ServerRoom.General, 1, 10, 1, Vector3.Zero, Vector3.Zero);
        // A newborn pet is added at the end of its master's list, so the last one is the pet just
        // made.
        return master.Pets[^1];
    }

    /// <summary>
    /// Mode 3 is the slaughtering one, 1 the peaceful one, and 9 is a mode the rule does not know.
    /// </summary>
    public static TheoryData<string, int, bool> PetAttackModes => new()
    {
        // attacker, the target's attack mode, may harm
        { "a slaughtering player below the attack-mode level", 3, false },
        { "the pet of a slaughtering player below the attack-mode level", 3, false },
        { "the pet of a slaughtering player", 1, true },
        { "the pet of a peaceful player", 1, false },
        { "a player of an unknown attack mode", 3, false },
    };

    [Theory]
    [MemberData(nameof(PetAttackModes))]
    public void In_the_botting_ground_a_pet_fights_by_its_masters_attack_mode_and_level(string attacker, int targetMode, bool harms)
    {
        using var room = new ServerRoom(RuDungeonType.BottingGround);
        int mode = attacker.Contains("unknown") ? 9 : attacker.Contains("peaceful") ? 1 : 3;
        // The two players are of different camps in every row, so a refusal comes from the mode or
        // the level and not from a shared side.
        var master = room.Fighter(new VSEntityPlayer(room.NewEntityId(), RuCampType.Bright,
            new VSPlayerData { PlayerGUID = 5, Level = attacker.Contains("below") ? 1 : 10, PKMode = mode }));
        var target = room.Fighter(new VSEntityPlayer(room.NewEntityId(), RuCampType.Dark,
            new VSPlayerData { PlayerGUID = 6, Level = 10, PKMode = targetMode }));
        VSEntityCharacter owner = attacker.Contains("pet") ? PetOf(master) : master;
        // A pet is judged by its master's data: with a master of level 10 in mode 3 it may harm a
        // target in mode 1, and with a master of level 1 in the same mode it may not.
        Assert.Equal(harms, room.IsIncludeChar(owner, target, RuTargetSelectRule.Enemy));
        Assert.Equal(mode == 9, room.Log.Has("Should never get here. 9"));
    }

    [Theory]
    [InlineData("a standing enemy", true)]
    [InlineData("an enemy whose life is spent", false)]
    [InlineData("an enemy that has vanished", false)]
    public void Searches_pass_over_a_character_whose_life_is_spent_or_that_has_vanished_while_its_entity_still_stands(string enemy,
        bool found)
    {
        using var room = new ServerRoom();
        var owner = room.FightingPlayer();
        var target = room.FightingMonster();
        if (enemy.Contains("spent")) target.InfoMgr.KillSelf();
        if (enemy.Contains("vanished")) target.InfoMgr.State.SetState(RuCharState.Disappear, true);
        // Sets the entity state back to Live after the kill or the vanishing, so the search cannot
        // lean on that state and has to look at the character's life and its Disappear state.
        target.SetEntityState(VSEntityState.Live);
        Assert.Equal(found ? [target] : [], room.FindAllEnemy(owner));
        // Giving back no list is no fault.
        room.ReleaseTargets(null);
    }

    /// <summary>
    /// The numbers are places in the camps list below. For a Bright owner, place 0 is its own side
    /// and place 1, OutLands, is passed over too, which leaves Dark at 2; an OutLands owner strikes
    /// both of the others.
    /// </summary>
    [Theory]
    [InlineData(RuCampType.Bright, new[] { 2 })]
    [InlineData(RuCampType.OutLands, new[] { 1, 2 })]
    public void A_bullet_among_three_sides_strikes_the_others_in_room_order_and_never_its_own(RuCampType ownerCamp, int[] struck)
    {
        using var room = SkillRoom.WithBullets();
        var owner = room.Caster();
        owner.CampType = ownerCamp;
        // On the bullet's line, first in the room a character of the owner's side, then the other two sides.
        var camps = ownerCamp == RuCampType.Bright
            ? new[] { RuCampType.Bright, RuCampType.OutLands, RuCampType.Dark }
            : new[] { RuCampType.OutLands, RuCampType.Dark, RuCampType.Bright };
        // The three bodies share one point, so only their order in the room can decide the order
        // of the hits. ToList makes them at once and once only; left lazy, the query would put in
        // new bodies each time it is read.
        var bodies = camps.Select(camp =>
        {
            var body = room.BodyAt(new Vector3(0, 0, 0.2f));
            body.CampType = camp;
            return body;
        }).ToList();
        Assert.Equal(struck.Select(i => bodies[i].EntityID), Fly(room, owner));
    }

    [Theory]
    [InlineData("a fallen enemy")]
    [InlineData("an enemy without a body box")]
    public void A_bullet_passes_over_an_enemy_it_may_not_strike_to_the_one_behind(string first)
    {
        using var room = SkillRoom.WithBullets();
        var owner = room.Caster();
        var passed = room.BodyAt(new Vector3(0, 0, 0.2f));
        if (first.Contains("fallen")) passed.InfoMgr.KillSelf();
        else passed.AABB = null;
        // Stands on the same spot as the first body, so it is behind only in the order of the
        // room.
        var behind = room.BodyAt(new Vector3(0, 0, 0.2f));
        Assert.Equal([behind.EntityID], Fly(room, owner));
    }

    /// <summary>Fires the piercing bullet 21 along +Z from the origin; whom it hurt, in order.</summary>
    private static List<int> Fly(ServerRoom room, VSEntityCharacter owner)
    {
        var bullet = room.CreateBullet(owner, 21, 7, Vector3.Zero, Vector3.Zero)!;
        room.Drain();
        var hurt = new List<int>();
        // Ends when the bullet has left the room, or after 60 steps of 0.05, three seconds, so
        // that a bullet which never ends cannot hang the test.
        for (int i = 0; i < 60 && room.GetEntity(bullet.EntityID) is not null; i++)
        {
            room.Update(0.05f);
            hurt.AddRange(room.Drain().OfType<PK_BC_CharHurt>().Select(h => h.EntityId));
        }
        return hurt;
    }
}
