/*
 * Exercises magic globes: how their configured events are sorted into click, create and destroy
 * lists, and what clicks, server messages, nearby heroes and destruction then cause. Globe and
 * Hero build prepared entities in the shared battle unless another is given, and the constructor
 * collects the events raised on RuDataBattle for later asserts. Whether a clip was running is
 * mostly read indirectly: destroying a globe with an unfinished clip leaves a temporary copy in
 * the scene root, and TempAvatars counts those copies.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Config;
using Game.Features.Team;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Characters;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

public sealed class MagicGlobeTests : EntityTestBase
{
    /// <summary>
    /// Filled by the listener from the constructor on, so it also holds events raised during
    /// preparation; tests filter it by type or clear it first.
    /// </summary>
    private readonly List<KaDataEvent> _battleEvents = [];

    public MagicGlobeTests() => _game.Game.DataManager.AddListener<RuDataBattle>(_battleEvents.Add);

    private RuEntityMagicGlobe Globe(int configId, TestBattle? battle = null) =>
        _game.Prepared(new RuEntityMagicGlobe(60, RuEntityType.MagicGlobe, configId), battle ?? _battle);

    private RuEntityPlayer Hero(Vector3 at, TestBattle? battle = null) =>
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }),
            battle ?? _battle, at);

    /// <summary>
    /// The collider is checked apart from the lists: ServerClickGlobe has one although all three
    /// lists are empty. BadEventGlobe must log exactly two errors.
    /// </summary>
    [Theory]
    [InlineData(EntityFixture.BoxGlobe, 1, 1, 1, true, false)]
    [InlineData(EntityFixture.ServerClickGlobe, 0, 0, 0, true, false)]
    [InlineData(EntityFixture.ShortEventGlobe, 0, 0, 0, false, false)]
    [InlineData(EntityFixture.BadEventGlobe, 0, 0, 0, false, true)]
    public void The_rows_events_are_routed_by_their_client_triggers(int configId, int clicks, int creates, int destroys, bool collider, bool logged)
    {
        var globe = Globe(configId);
        Assert.Equal((clicks, creates, destroys), (globe.ClickEventList.Count, globe.CreateEventList.Count, globe.DestroyEventList.Count));
        Assert.Equal(collider, globe.GameObj!.GetComponent<BoxCollider>() is not null);
        Assert.Equal(logged ? 2 : 0, _game.Log.Errors.Count(e => e.Contains("create magicGlobe event error")));
    }

    [Fact]
    public void A_globe_without_its_row_fails_preparation()
    {
        // No row has the id 4242. Init is called directly because waiting for a globe that cannot
        // be prepared would not succeed.
        var globe = new RuEntityMagicGlobe(61, RuEntityType.MagicGlobe, 4242);
        globe.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        Assert.False(globe.IsPrepare);
        Assert.True(_game.Log.Has("Entity 61 prepare faild."));
    }

    /// <summary>
    /// Copies are found by name among the root objects, so they are counted even after the globe
    /// that made them is gone.
    /// </summary>
    private static int TempAvatars() => World.Current.Roots.Count(o => o.Name == RuEntityMagicGlobe.PlayAnimationEvent.TempAvatarName);

    [Fact]
    public void An_event_in_two_lists_is_destroyed_twice_each_time_leaving_a_copy_of_its_unfinished_clip()
    {
        var globe = Globe(EntityFixture.BoxGlobe);
        // Both lists hold the very same event object, so Destroy reaches it once through each list
        // and two copies remain.
        Assert.Same(globe.CreateEventList[0], globe.DestroyEventList[0]);
        var data = _game.Game.DataManager.Get<RuDataBattle>()!;
        data.DungeonType = RuDungeonType.DevilTest;
        globe.Destroy();
        data.DungeonType = RuDungeonType.None;
        Assert.Equal(2, TempAvatars());
    }

    // The fixture's clips last 1 s: a start 0.75 s in is three quarters through, one before the start is at its start.
    [Theory]
    [InlineData(0.75f, 0.75f)]
    [InlineData(-2f, 0f)]
    public void A_copy_of_a_body_plays_its_clip_from_the_start_time_and_goes_at_its_destroy_time(float start, float normalized)
    {
        var monster = _game.Prepared(EntityFixture.Monster(7), _battle);
        var copy = new GameObject("Copy").AddComponent<global::Game.Scene.Behaviours.RuBhvTempAvatarHelper>();
        // Clip, start time and lifetime are given before the avatar is loaded, so the helper has
        // to keep them until the body is ready.
        copy.PlayAnim("dead", start);
        copy.SetDestroyTime(0.5f);
        copy.LoadAvatar(monster);
        _game.StepUntil(() => copy.Avatar?.IsPrepare == true);
        var state = copy.Avatar!.GetAnimationComponent()!["dead"]!;
        Assert.Same(copy.Transform, copy.Avatar.GetTransform()!.Parent);
        // Compared to one decimal only, since the clip may run on a little before the wait above
        // returns.
        Assert.Equal(normalized, state.NormalizedTime, 1);

        _game.StepUntil(() => copy.GameObject.IsDestroyed, 2);
        Assert.False(copy.Avatar?.IsPrepare == true);
    }

    /// <summary>
    /// The clip lasts 1 s: destroyed at 0 s it is unfinished and leaves a copy, destroyed after 1.1
    /// s it has ended and leaves none.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1.1f, 0)]
    public void A_prop_clip_plays_on_in_a_copy_only_while_unfinished(float waited, int copies)
    {
        var globe = Globe(EntityFixture.ClickPropGlobe);
        globe.OnClicked();
        float started = Time.TimeSinceStart;
        while (Time.TimeSinceStart - started < waited) _game.Host.Step();
        globe.Destroy();
        Assert.Equal(copies, TempAvatars());
        if (copies == 0) return;
        // The copy has to disappear by itself once its time is over.
        _game.StepUntil(() => TempAvatars() == 0, 5);
    }

    /// <summary>
    /// Only result 0 starts the reaction; 1 and 2 leave the globe still.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    public void A_globe_plays_its_logic_reaction_only_when_the_server_reports_its_logic_ran(int result, int copies)
    {
        var globe = Globe(EntityFixture.LogicPropGlobe);
        // The message enters through the battle, which must find the globe by the entity id it
        // carries.
        _battle.OnDataReceive(new global::Game.Framework.Net.Messages.Battle.PK_BC_MagicGlobeOnLogic
            { MagicGlobeEntityId = globe.EntityID, PlayerEntityId = 1, Result = result });
        // Destroyed without a step in between, so a reaction that did start is still unfinished
        // and shows up as a copy.
        globe.Destroy();
        Assert.Equal(copies, TempAvatars());
        if (copies > 0) _game.StepUntil(() => TempAvatars() == 0, 5);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(1.99f, true)]
    public void The_flag_area_counts_a_collision_strictly_inside_the_pick_distance_and_lets_go_at_the_next_check(float distance, bool entered)
    {
        var globe = Globe(EntityFixture.FlagGlobe);
        // The hero stands 3 up, which must not count: at 1.99 sideways the full distance would be
        // about 3.6, yet he is inside the radius of 2.
        var hero = Hero(new Vector3(distance, 3f, 0));
        globe.Update(0.6f);
        Assert.Equal(entered ? 1 : 0, _battleEvents.OfType<RuBattleBase.EventPlayerInFamilyBattleFlagArea>().Count());
        hero.Trans!.Position = new Vector3(5f, 0, 0);
        globe.Update(0.6f);
        // The second update after leaving shows that the exit is reported once and not again at
        // later checks.
        globe.Update(0.6f);
        var outs = _battleEvents.OfType<RuBattleBase.EventPlayerOutFamilyBattleFlagArea>().ToList();
        Assert.Equal(entered ? 1 : 0, outs.Count);
        Assert.All(outs, e => Assert.Equal(globe.EntityID, e.FlagEntityId));
    }

    /// <summary>
    /// Exactly 2 is still within reach here, whereas the flag area above excludes its limit.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(2.01f, true)]
    public void A_click_reaches_up_to_the_pick_distance_and_beyond_it_walks_the_hero_over(float distance, bool walks)
    {
        var globe = Globe(EntityFixture.BoxGlobe);
        var hero = Hero(new Vector3(distance, 0, 0));
        globe.OnClicked();
        var cmd = hero.MoveMgr.Synchronizer?.PathMoveCMD;
        Assert.Equal(walks, cmd is not null);
        if (!walks) return;
        // The walk's near distance of 1.8 is smaller than the pick distance of 2, so a hero who
        // arrives is close enough to click. It is rounded because it is a computed float.
        Assert.Equal((RuCharMoveMgr.PathMoveTargetType.MoveToMagicGlobeAndClick, globe.EntityID, 1.8f),
            (cmd!.TargetType, cmd.Param0, MathF.Round(cmd.NearDis, 3)));
    }

    /// <summary>
    /// The walk to a globe ends once the server path's last point is within the command's near distance: the hero stops
    /// there, his own path move is stopped, and within that distance of the globe it is clicked: its click clip starts,
    /// and destroyed at once the globe leaves a copy of the unfinished clip behind.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(3.5f, 0)]
    public void A_walk_to_a_globe_ends_within_its_near_distance_and_clicks_it_there(float endX, int copies)
    {
        // The globe stands at the origin and the hero 4 away. A path ending at 0 brings him within
        // 1.8 of the globe and clicks it; one ending at 3.5 leaves him beyond 1.8, so nothing is
        // clicked.
        var globe = Globe(EntityFixture.ClickPropGlobe);
        var hero = Hero(new Vector3(4, 0, 0));
        hero.InitCharacter(100, 5, 1, 1);
        var sync = hero.MoveMgr.Synchronizer!;
        Assert.True(hero.MoveMgr.SimulationPathMove(new RuCharMoveMgr.PathMoveCMD
        {
            TargetType = RuCharMoveMgr.PathMoveTargetType.MoveToMagicGlobeAndClick, Target = globe.Trans!.Position, Param0 = globe.EntityID,
            NearDis = 1.8f,
        }) > 0);

        // This message supplies the path the hero follows. With an end at 3.5 the command still
        // aims at the globe, so the walk's end and the click are tested separately.
        hero.MoveMgr.OnSyncMoveMsg(new Game.Framework.Net.Messages.Battle.PK_BC_CharPathMove
        {
            EntityID = hero.EntityID, CurrentPos = new Vector3(4, 0, 0), Path = [new Vector3(endX, 0, 0)],
        });
        // At most 100 updates of 0.05 s, that is 5 s of walking, so a walk that never ends cannot
        // hang the test.
        for (var i = 0; i < 100 && sync.IsMoving(); i++) sync.Update(0.05f);

        // The lower bound shows that he stops short of the last point instead of walking onto it.
        Assert.InRange(hero.Trans!.Position.X, endX + 0.01f, endX + 1.8f);
        Assert.Null(sync.PathMoveCMD);
        Assert.False(hero.MoveMgr.IsInPathMove());
        globe.Destroy();
        Assert.Equal(copies, TempAvatars());
    }

    // The hero's id is 0 in the fixture: a team led by 0 is his own.
    [Theory]
    [InlineData(-1, false, null)]
    [InlineData(5, true, "hint")]
    [InlineData(5, false, "ask")]
    public void A_profession_test_switch_answers_only_a_team_leader_and_not_while_a_test_monster_is_up(int teamId, bool active, string? answer)
    {
        // A team id of -1 means no team, so in that case the matching leader id alone must not
        // bring an answer.
        var team = _game.Game.DataManager.Get<RuDataTeam>()!;
        (team.TeamID, team.TeamLeaderGuid) = (teamId, 0);
        if (active) _battle.ProfTestMonsterStates[1] = RuProfTestMonsterState.Active;
        var globe = Globe(EntityFixture.BoxGlobe);
        var test = new RuEntityMagicGlobe.TriggerProfTestMonsterEvent();
        Assert.True(test.Init(globe, new Game.Config.MagicGlobeEventWrapper(14, "3")));
        // Drops what the preparation raised, so only the click's own events are judged.
        _battleEvents.Clear();
        test.OnClicked();
        // Events other than the question and this one hint become null and are filtered out. The
        // remaining sequence is compared as a whole, so a repeated answer would fail.
        var said = _battleEvents.Select(e => e switch
        {
            RuSceneRequests.EventHint { Key: "UIFightProfTest_Tips9" } => "hint",
            RuSceneRequests.EventAsk => "ask",
            _ => null,
        }).Where(a => a is not null);
        Assert.Equal(answer is null ? [] : [answer], said);
    }

    /// <summary>
    /// Each failing row spoils one condition of the last, passing row: level 30, in the wilds, one
    /// entry left and no team. Levels 9 and 51 fall outside the allowed range.
    /// </summary>
    public static TheoryData<string, int, bool, int, string?> PlaneSpaceChecks() => new()
    {
        { "team member", 30, true, 1, "UITeam_OnlyNoneTeamOrLeaderEnter" },
        { "town", 30, false, 1, "UIPlaneSpaceTips1" },
        { "no entries", 30, true, 0, "UIPlaneSpaceTips6" },
        { "too low", 9, true, 1, "UIPlaneSpaceTips2" },
        { "too high", 51, true, 1, "UIPlaneSpaceTips3" },
        { "passes", 30, true, 1, null },
    };

    [Theory]
    [MemberData(nameof(PlaneSpaceChecks))]
    public void The_plane_space_entry_checks_run_in_order(string situation, int level, bool inWilds, int remaining, string? tip)
    {
        var battle = new TestBattle(inWilds ? RuDungeonType.BottingGround : RuDungeonType.MainCity);
        // The situation text is more than a label: "team member" is what puts the hero in a team,
        // so renaming that row changes the test.
        _game.Game.DataManager.Get<RuDataTeam>()!.TeamID = situation == "team member" ? 5 : -1;
        var globe = Globe(EntityFixture.PortalGlobe, battle);
        var portal = Assert.IsType<RuEntityMagicGlobe.EnterPlaneSpaceEvent>(globe.ClickEventList[0]);
        Assert.Equal(EntityFixture.PlaneSpaceId, portal.PlaneSpaceID);
        var row = _game.Game.CfgManager.GetConfig<RuCfgPlaneSpaceMap>(RuCfgPlaneSpaceMap.Id)!.TryGetTab(EntityFixture.PlaneSpaceId)!;
        // The check returns the key of the tip to show, or null when entry is allowed.
        Assert.Equal(tip, portal.FailedEntryCheck(row, remaining, level));
    }
}
