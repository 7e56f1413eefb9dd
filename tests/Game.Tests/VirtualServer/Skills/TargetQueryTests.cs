/*
 * Tests how a room decides who is friend or enemy and how its searches choose among them. The
 * first tests look at attack modes, teams, pets and camps through IsIncludeChar and FilterChar;
 * later ones at the order of results, at ties and at distance, then at bullets and the shape
 * search of skills. Results come in the order in which characters joined the room, so the order of
 * the creating calls is part of each test. Most use the default room, and those about attack modes
 * replace it with one of a given type.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Utils;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

public sealed class TargetQueryTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests need another dungeon type. They dispose this room before
    /// making the new one, and Dispose then releases whichever is current.
    /// </summary>
    private ServerRoom _room = new();

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Makes a fighting player with the given attack mode and team, where team 0 means no team. Two
    /// entity ids are drawn, one for the entity and one that becomes the player GUID after adding
    /// 100, so the two differ.
    /// </summary>
    private VSEntityPlayer Player(RuCampType camp, int mode, int team, int level = 10)
    {
        var player = _room.Fighter(new VSEntityPlayer(_room.NewEntityId(), camp,
            new VSPlayerData { PlayerGUID = _room.NewEntityId() + 100, Level = level, PKMode = mode, TeamId = team }));
        return player;
    }

    /// <summary>
    /// Owner and target are always of opposite camps, so a false comes from the attack modes and
    /// not from the camp. One side in mode 3 is enough to fight, whichever side it is, while mode 2
    /// meets modes 2 and 3 but not 1. Being in the same team or having a target of level 1 stops
    /// even two players in mode 3. The last row has peaceful modes, one team and level 1 together,
    /// and still gives enemies because the room is not the botting ground.
    /// </summary>
    public static TheoryData<RuDungeonType, int, int, int, int, int, bool> PKMatrix => new()
    {
        // room, owner mode, target mode, owner team, target team, target level, enemies
        { RuDungeonType.BottingGround, 1, 1, 0, 0, 10, false },
        { RuDungeonType.BottingGround, 1, 3, 0, 0, 10, true },
        { RuDungeonType.BottingGround, 2, 1, 0, 0, 10, false },
        { RuDungeonType.BottingGround, 2, 2, 0, 0, 10, true },
        { RuDungeonType.BottingGround, 2, 3, 0, 0, 10, true },
        { RuDungeonType.BottingGround, 3, 1, 0, 0, 10, true },
        { RuDungeonType.BottingGround, 3, 3, 1, 1, 10, false },
        { RuDungeonType.BottingGround, 3, 3, 0, 0, 1, false },
        { RuDungeonType.TuiTu, 1, 1, 1, 1, 1, true },
    };

    [Theory]
    [MemberData(nameof(PKMatrix))]
    public void Attack_modes_decide_enemies_only_in_the_botting_ground(RuDungeonType type, int ownerMode, int targetMode, int ownerTeam,
        int targetTeam, int targetLevel, bool enemies)
    {
        _room.Dispose();
        _room = new ServerRoom(type);
        var owner = Player(RuCampType.Bright, ownerMode, ownerTeam);
        var target = Player(RuCampType.Dark, targetMode, targetTeam, targetLevel);
        Assert.Equal(enemies, _room.IsIncludeChar(owner, target, RuTargetSelectRule.Enemy));
    }

    [Fact]
    public void Team_mates_of_either_camp_are_friends_and_a_pet_meets_with_its_masters_attack_mode()
    {
        _room.Dispose();
        _room = new ServerRoom(RuDungeonType.BottingGround);
        // The two are of opposite camps and share only team 1, so the team alone makes them
        // friends.
        Assert.True(_room.IsIncludeChar(Player(RuCampType.Bright, 1, 1), Player(RuCampType.Dark, 1, 1), RuTargetSelectRule.Team));
        var master = Player(RuCampType.Bright, 1, 0);
        // The pet has no attack mode of its own and takes the 1 of its master. Both directions are
        // checked below, since the pet can be the owner or the target of a search.
        var pet = _room.CreatePet(ServerRoom.General, RuCampType.Bright, 10, 1, Vector3.Zero, Vector3.Zero, master);
        var peaceful = Player(RuCampType.Dark, 1, 0);
        Assert.False(_room.IsIncludeChar(pet, peaceful, RuTargetSelectRule.Enemy));
        Assert.False(_room.IsIncludeChar(peaceful, pet, RuTargetSelectRule.Enemy));
    }

    /// <summary>
    /// The monster counts as mode 1 with team 0. A player in mode 1 or 2 therefore has no fight
    /// with it and one in mode 3 has, which agrees with the rows for 2 against 1 and 3 against 1
    /// above. The check is static and gets just the two entities, so the type of the room plays no
    /// part.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, false)]
    [InlineData(3, true, true)]
    public void A_side_without_a_player_stands_in_peace_without_a_team(int playerMode, bool monsterMayHarm, bool playerMayHarm)
    {
        var player = Player(RuCampType.Bright, playerMode, 1);
        var monster = _room.EnemyAt(Vector3.Zero);
        Assert.Equal(monsterMayHarm, VSRoomBase.CheckPKModeResult(monster, player));
        Assert.Equal(playerMayHarm, VSRoomBase.CheckPKModeResult(player, monster));
    }

    [Fact]
    public void Rules_keep_the_owner_its_master_its_team_and_its_pets_apart()
    {
        var owner = _room.FightingPlayer();
        // Despite its name this player stands in the dark camp and has no team, so it is listed
        // among the enemies below and not among the friends.
        var mate = Player(RuCampType.Dark, 1, 0);
        var foe = _room.EnemyAt(Vector3.Zero);
        Assert.Equal([owner, mate, foe], _room.FilterChar(owner, RuTargetSelectRule.All, false, 0));
        Assert.Equal([owner], _room.FilterChar(owner, RuTargetSelectRule.Self, false, 0));
        Assert.Equal([owner], _room.FindAllFriend(owner));
        Assert.Equal([mate, foe], _room.FindAllEnemy(owner));
        Assert.Equal([owner], _room.FilterChar(owner, RuTargetSelectRule.SelfAndPets, false, 0));

        // A searcher that is out of the fight finds nobody, not even itself, although the others
        // are still there.
        foe.SetEntityState(VSEntityState.None);
        Assert.Empty(_room.FilterChar(foe, RuTargetSelectRule.All, false, 0));
    }

    [Fact]
    public void Enemies_follow_a_change_of_side_and_keep_the_room_order()
    {
        var owner = _room.FightingPlayer();
        var first = _room.EnemyAt(Vector3.Zero);
        var turncoat = Player(RuCampType.Dark, 1, 0);
        var last = _room.EnemyAt(Vector3.Zero);
        Assert.Equal([first, turncoat, last], _room.FindAllEnemy(owner));
        // No update runs between the change of camp and the next search, so a search has to see
        // the new camp at once. A list of enemies kept per camp would have to be renewed by this
        // assignment.
        turncoat.CampType = RuCampType.Bright;
        Assert.Equal([first, last], _room.FindAllEnemy(owner));
        Assert.Equal([first, last], _room.FindAllEnemy(turncoat));
        // From the outlands both sides are enemies, still in the room's order.
        owner.CampType = RuCampType.OutLands;
        Assert.Equal([first, turncoat, last], _room.FindAllEnemy(owner));
    }

    /// <summary>
    /// An entity that is in the room but is no character, so it holds a place in the room's order
    /// without showing up in a search for enemies.
    /// </summary>
    private sealed class Altar(int id) : VSEntityObject(id, RuEntityType.Altar);

    [Fact]
    public void Enemies_keep_the_room_order_as_others_leave_the_room_and_newcomers_join()
    {
        var owner = _room.FightingPlayer();
        var first = _room.EnemyAt(Vector3.Zero);
        var altar = _room.Add(new Altar(_room.NewEntityId()));
        var gone = _room.EnemyAt(Vector3.Zero);
        var last = _room.EnemyAt(Vector3.Zero);
        Assert.Equal([first, gone, last], _room.FindAllEnemy(owner));

        // The altar joined between two enemies, so its leaving moves the later ones up in the
        // room. The enemy list has to stay the same through that shift.
        altar.SetEntityState(VSEntityState.Destroy);
        _room.Update(0.02f);
        Assert.Equal([first, gone, last], _room.FindAllEnemy(owner));
        // Now a listed enemy leaves from the middle. The update lets the room handle the destroyed
        // entity before the next search.
        gone.SetEntityState(VSEntityState.Destroy);
        _room.Update(0.02f);
        Assert.Equal([first, last], _room.FindAllEnemy(owner));
        var newcomer = _room.EnemyAt(Vector3.Zero);
        Assert.Equal([first, last, newcomer], _room.FindAllEnemy(owner));
    }

    /// <summary>
    /// First and second are both 3 away, so only their order of creation separates them. The enemy
    /// on the spot has distance 0, which makes it the nearest but never the farthest.
    /// </summary>
    [Fact]
    public void Ties_go_to_the_enemy_created_first_and_one_on_the_spot_is_never_the_farthest()
    {
        var owner = _room.Caster();
        var onSpot = _room.EnemyAt(Vector3.Zero);
        var first = _room.EnemyAt(new(0, 0, 3));
        var second = _room.EnemyAt(new(3, 0, 0));
        Assert.Same(onSpot, _room.FindNearestEnemy(owner, Vector3.Zero, 5));
        Assert.Same(first, _room.FindFarthestEnemy(owner, Vector3.Zero, 5));
        // With a radius of 3 the two at distance 3 fall out, and the one on the spot doesn't count
        // as farthest, so nothing is left.
        Assert.Null(_room.FindFarthestEnemy(owner, Vector3.Zero, 3));
        onSpot.SetEntityState(VSEntityState.Dead);
        Assert.Same(first, _room.FindNearestEnemy(owner, Vector3.Zero, 5));
        Assert.Equal([first, second], _room.FindTabEnemy(owner, Vector3.Zero, 5));
        Assert.True(_room.IsFindEnemy(owner, Vector3.Zero, 3.01f));
        Assert.False(_room.IsFindEnemy(owner, Vector3.Zero, 3f));
    }

    [Fact]
    public void The_enemy_faced_most_nearly_within_the_radius_is_found_and_ties_go_to_the_first()
    {
        var owner = _room.Caster();
        // The search starts 10 to the side of the caster, so a result shows that angles and
        // distances are taken from this point and not from the owner's own place.
        var from = new Vector3(10, 0, 0);
        // This enemy and the next are both about 18 degrees off the facing and about 3.2 away, so
        // the first created wins. The other two stand at 90 and 180 degrees.
        var first = _room.EnemyAt(from + new Vector3(1, 0, 3));
        _room.EnemyAt(from + new Vector3(-1, 0, 3));
        _room.EnemyAt(from + new Vector3(3, 0, 0));
        _room.EnemyAt(from + new Vector3(0, 0, -2));
        // Straight ahead, but on the radius itself: out of reach.
        var onTheEdge = _room.EnemyAt(from + new Vector3(0, 0, 5));
        Assert.Same(first, _room.FindFaceEnemy(owner, from, Vector3.UnitZ, 5));
        Assert.Same(onTheEdge, _room.FindFaceEnemy(owner, from, Vector3.UnitZ, 5.01f));
        // The nearest enemy is 2 away, behind the point, so a radius of 1.5 reaches nobody.
        Assert.Null(_room.FindFaceEnemy(owner, from, Vector3.UnitZ, 1.5f));
    }

    /// <summary>
    /// The first row is the valid case and each other row breaks one condition of it. The texts are
    /// also the keys of the two switches in the test and must match them word for word: an unknown
    /// text would get a plain live enemy.
    /// </summary>
    public static TheoryData<string, bool> BulletTargets => new()
    {
        { "a live enemy", true },
        { "no target", false },
        { "an owner no longer in the fight", false },
        { "a target of the owner's camp", false },
        { "a target of the outlands", false },
        { "a god", false },
        { "a target whose entity is dead", false },
        { "a target whose life is spent", false },
        { "an owner in a safe state", false },
        { "a target in a safe state", false },
    };

    [Theory]
    [MemberData(nameof(BulletTargets))]
    public void A_bullet_may_strike_only_a_live_enemy_outside_the_outlands_and_safety(string target, bool valid)
    {
        var owner = _room.Caster();
        VSEntityCharacter? struck = target switch
        {
            "no target" => null,
            "a target of the owner's camp" => _room.Caster(),
            "a god" => _room.Fighter(new VSEntityGod(_room.NewEntityId(), RuCampType.Dark, RuCharJob.Soldier, 1)),
            _ => _room.EnemyAt(Vector3.Zero),
        };
        // The second step changes the state of a pair already made. Rows that need no change, such
        // as the live enemy or the god, pass through without a case.
        switch (target)
        {
            case "an owner no longer in the fight": owner.SetEntityState(VSEntityState.None); break;
            case "a target of the outlands": struck!.CampType = RuCampType.OutLands; break;
            case "a target whose entity is dead": struck!.SetEntityState(VSEntityState.Dead); break;
            case "a target whose life is spent":
                struck!.InfoMgr.KillSelf();
                // The entity is set back to Live after its life is spent, so the refusal must come
                // from the spent life and not from the entity state, which the case above covers.
                struck.SetEntityState(VSEntityState.Live);
                break;
            case "an owner in a safe state": owner.IsSafeState = true; break;
            case "a target in a safe state": struck!.IsSafeState = true; break;
        }
        Assert.Equal(valid, _room.CheckBulletCollisionIsValid(owner, struck));
    }

    [Fact]
    public void A_confirmed_target_outside_the_shape_leaves_the_choice_to_chance()
    {
        var owner = _room.Caster();
        // The confirmed target is read from the brain of the caster's AI, so the caster needs an
        // AI before a target can be set.
        owner.CharAI = VSCharAI.CreateAI(VSCharAIType.CharAIType3, owner, 1f);
        var inside = new[] { _room.EnemyAt(new(0, 0, 1)), _room.EnemyAt(new(0, 0, 2)), _room.EnemyAt(new(0, 0, 3)) };
        var far = _room.EnemyAt(new(0, 0, 20));
        var shape = new VSSkillShapeCircle(owner.Trans!, Vector3.Zero, 5, 2);

        owner.CharAI.Brain.SetTarget(inside[1]);
        // Three targets are allowed and three are inside, yet the confirmed one comes back alone
        // because it lies in the shape.
        Assert.Equal([inside[1]], _room.SkillFindChar(owner, RuTargetSelectRule.Enemy, 3, shape, true, false));

        owner.CharAI.Brain.SetTarget(far);
        // A fixed seed makes the draws repeatable. At 20 the confirmed target is outside the
        // radius of 5, so each of the 30 searches draws one of the three inside, and together they
        // must have hit all three.
        _room.Rolls = new KaRandom(3);
        var drawn = new HashSet<int>();
        for (int i = 0; i < 30; i++) drawn.Add(_room.SkillFindChar(owner, RuTargetSelectRule.Enemy, 1, shape, true, false)!.Single().EntityID);
        Assert.Equal(inside.Select(e => e.EntityID).ToHashSet(), drawn);
        // A count of -1 sets no limit, so all three inside come back.
        Assert.Equal(3, _room.SkillFindChar(owner, RuTargetSelectRule.Enemy, -1, shape, false, false)!.Count);

        Assert.Null(_room.SkillFindChar(owner, RuTargetSelectRule.Enemy, 1, null, false, false));
        Assert.True(_room.Log.Has("Invalid parameter."));
    }

    /// <summary>
    /// The lists come from a store in the room: a caller keeps its list until ReleaseTargets and
    /// must not read it afterwards, because the next search may fill the same object again.
    /// </summary>
    [Fact]
    public void A_given_back_target_list_is_handed_out_again_and_a_search_during_a_walk_gets_its_own()
    {
        var owner = _room.Caster();
        var near = _room.EnemyAt(new(0, 0, 1));
        var shape = new VSSkillShapeCircle(owner.Trans!, Vector3.Zero, 5, 2);

        var outer = _room.SkillFindChar(owner, RuTargetSelectRule.Enemy, -1, shape, false, false)!;
        // The first list has not been given back yet, as when a search runs inside a walk over
        // another's result, so this one must be a different object.
        var inner = _room.SkillFindChar(owner, RuTargetSelectRule.Enemy, -1, shape, false, false)!;
        Assert.NotSame(outer, inner);
        Assert.Equal([near], outer);
        _room.ReleaseTargets(inner);

        var again = _room.SkillFindChar(owner, RuTargetSelectRule.Enemy, -1, shape, false, false);
        Assert.Same(inner, again);
        Assert.Equal([near], again);
        // The outer list was never released, so the later searches have left its content alone.
        Assert.Equal([near], outer);
    }
}
