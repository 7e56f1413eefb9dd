/*
 * Tests scene events from the text that describes them to the finish they raise. A set reads
 * id_groups_cells: semicolons separate groups, an ampersand chains events within a group, and bars
 * separate cells of the form tag;id;delay;arguments. Sets parses such texts into the manager, the
 * static calls of RuBhvSceneEventMgr start or stop events, Tick moves time on, and the battle
 * module announces each finish, which lands in _finished. Sets number their events from 2 upwards,
 * whereas single events run under the id the caller gives.
 */
using Engine;
using Engine.Scenes;
using Game.Config;
using Game.Scene.Battle;
using Game.Story;
using Game.Story.SceneEvents;
using Game.Tests.Resources;
using Game.Tests.Scene;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Tests.Story;

/// <summary>Scene-event cells, sets and the manager, over a started game whose battle module announces finishes.</summary>
public sealed class SceneEventTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is started before the door is created
    /// in it.
    /// </summary>
    private readonly GameFixture _game = new();
    private readonly List<int> _finished = new();
    private readonly GameObject _door = new("Door");
    private readonly RuBhvSceneEventMgr _mgr;

    public SceneEventTests()
    {
        // Adding the component makes this manager the current one, which the static calls in the
        // tests reach.
        _mgr = new GameObject("SceneEvent").AddComponent<RuBhvSceneEventMgr>();
        // Puts the door into object group 7, the group that the cells built by Off switch.
        _mgr.Objs = [new RuBhvSceneEventMgr.SceneObject(7, [_door])];
        if (_game.Game.DataManager.Get<RuDataBattle>() is null) _game.Game.DataManager.AddData(new RuDataBattle());
        // Keeps the ids in the order in which the finishes are raised, so tests can check order as
        // well as number.
        _game.Game.DataManager.AddListener<RuDataBattle>(e =>
        {
            if (e is RuBattleBase.EventOnSceneEventFinish f) _finished.Add(f.EventGUID);
        });
    }

    public void Dispose()
    {
        // The time scale is static and outlives the test, so it is set back for whatever runs
        // next.
        Time.TimeScale = 1f;
        _game.Dispose();
    }

    /// <summary>
    /// Replaces the manager's texts and parses them at once. Parsing starts nothing; a set plays
    /// only when it is asked for.
    /// </summary>
    private void Sets(params string[] texts)
    {
        _mgr.EventSetDataList = texts;
        _mgr.ParseSets();
    }

    // An instant kind: switches the door off (action 2) after the delay.
    private static string Off(int id, float delay = 0f) => $"10003;{id};{delay};7;2";

    [Fact]
    public void A_pause_cell_reads_id_delay_and_flag()
    {
        var wrapper = Assert.IsType<PlayPauseGameEventWrapper>(RuSceneEventWrapper.Create("20001;5;0.5;1"));
        Assert.Equal((5, 0.5f, true), (wrapper.ID, wrapper.DelayTime, wrapper.IsPlay));
    }

    /// <summary>
    /// The last field is missing in 20001;1;0, in the 10001 cell, which needs a mode after the
    /// clip, and in the 10021 cell, which needs a flag after the parameter. The x stands where a
    /// numeric tag belongs. Such cells give null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("20001")]
    [InlineData("10002;1;0")]
    [InlineData("x;1;0;1")]
    [InlineData("20001;1;0")]
    [InlineData("10001;1;0;3;swing")]
    [InlineData("10004;1;0")]
    [InlineData("10007;1;0")]
    [InlineData("10021;1;0;3;open")]
    public void A_one_field_cell_an_unknown_tag_or_a_wrong_count_gives_no_wrapper(string cell) =>
        Assert.Null(RuSceneEventWrapper.Create(cell));

    /// <summary>
    /// Compares the sorted enum values with the sorted keys, so a kind added to the enum without a
    /// wrapper fails here, as does a key without a kind.
    /// </summary>
    [Fact]
    public void Each_tag_is_registered_once_to_its_kind()
    {
        Assert.Equal(Enum.GetValues<RuSceneEventType>().Select(t => (int)t).Order(), RuSceneEventWrapper.Wrappers.Keys.Order());
        Assert.Equal(typeof(PlayCutsceneEventWrapper), RuSceneEventWrapper.Wrappers[(int)RuSceneEventType.PlayCutscene]);
    }

    /// <summary>
    /// The groups are 1, 2, 4 and 5 alone. No cell describes event 2, so the chain goes from 1
    /// straight to 4, and the tick of 1.1 carries event 5 past its delay of 1.
    /// </summary>
    [Fact]
    public void Two_groups_start_together_and_a_group_chains_skipping_an_id_without_wrapper()
    {
        Sets($"3_1&2&4;5_{Off(1)}|{Off(4)}|{Off(5, 1f)}");
        Assert.True(RuBhvSceneEventMgr.PlaySceneEventSet(3));
        // Group one ran 1 then 4 within the call; group two's head waits out its second.
        Assert.Equal(2, _finished.Count);
        Assert.False(_door.ActiveSelf);
        _mgr.Tick(1.1f);
        Assert.Equal(3, _finished.Count);
    }

    /// <summary>
    /// Event 1 starts its successor before raising its own finish, and event 2 has no delay, so it
    /// runs to its end inside that step and is heard first.
    /// </summary>
    [Fact]
    public void A_successor_plays_before_the_first_events_finish_is_raised()
    {
        Sets($"3_1&2_{Off(1)}|{Off(2)}");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        // Ids are handed out from the group's last event to its first: 2 is event 2, 3 is event 1.
        Assert.Equal([2, 3], _finished);
    }

    /// <summary>
    /// A set id that is no number and a fourth part after an underscore drop the set without a
    /// word. A delay that cannot be converted and a cutscene cell with too few fields drop it with
    /// an error naming the set. In each case the neighbouring set 4 must still play.
    /// </summary>
    [Theory]
    [InlineData("a_1_" + "10003;1;0;7;2", "")]
    [InlineData("3_1_10003;1;0;7;2_x", "")]
    [InlineData("3_1_10003;1;zero;7;2", "set 3 \"zero\"")]
    [InlineData("3_1_10005;1", "set 3")]
    public void A_set_that_does_not_parse_is_dropped_and_the_others_play(string bad, string logged)
    {
        Sets(bad, $"4_1_{Off(1)}");
        Assert.False(RuBhvSceneEventMgr.PlaySceneEventSet(3));
        Assert.True(RuBhvSceneEventMgr.PlaySceneEventSet(4));
        if (logged.Length > 0) Assert.Contains(_game.Log.Errors, l => l.Contains(logged));
        else Assert.Empty(_game.Log.Errors);
    }

    /// <summary>
    /// The first set waits 5 and the second would finish at once, so an empty list and a standing
    /// door show which one was kept.
    /// </summary>
    [Fact]
    public void Of_two_sets_with_one_id_only_the_first_plays()
    {
        Sets($"3_1_{Off(1, 5f)}", $"3_1_{Off(1)}");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.Empty(_finished);
        Assert.True(_door.ActiveSelf);
    }

    /// <summary>
    /// Unlike the faults above, these two cost only the cell and not the set: the second cell with
    /// id 1, and the 10003 cell that lacks its action field.
    /// </summary>
    [Fact]
    public void A_repeated_event_id_and_a_broken_cell_are_logged_and_skipped()
    {
        Sets($"3_1_{Off(1)}|{Off(1, 2f)}|10003;2;0;7");
        Assert.Contains(_game.Log.Errors, l => l.StartsWith("Add repeat scene event.") && l.Contains("set 3"));
        Assert.Contains(_game.Log.Errors, l => l == $"Create scene event error. scene {SceneManager.GetActiveScene()?.Name} set 3 event str 10003;2;0;7");
    }

    /// <summary>
    /// With time running, a delay of 0 is over within the call that starts the set. Here a frame
    /// passes at scale 0 first, so the event is still waiting after the call and after a tick of 0,
    /// and needs one above zero to run.
    /// </summary>
    [Fact]
    public void A_zero_delay_event_waits_while_time_stands_still()
    {
        Sets($"3_1_{Off(1)}");
        Time.TimeScale = 0f;
        _game.Host.Step();
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.Empty(_finished);
        _mgr.Tick(0f);
        Assert.Empty(_finished);
        _mgr.Tick(0.02f);
        Assert.Single(_finished);
    }

    /// <summary>
    /// A stop raises the finish without doing the event's work, so the door stays on. The second
    /// stop finds no live event under -4 and raises nothing.
    /// </summary>
    [Fact]
    public void Stopping_an_event_in_its_delay_finishes_it_so_a_waiting_node_ends()
    {
        Sets($"3_1_{Off(1, 5f)}");
        RuBhvSceneEventMgr.PlaySceneEvent(3, 1, -4);
        Assert.True(RuBhvSceneEventMgr.IsPlayingSceneEvent(-4));
        RuBhvSceneEventMgr.StopSceneEvent(-4);
        Assert.Equal([-4], _finished);
        Assert.False(RuBhvSceneEventMgr.IsPlayingSceneEvent(-4));
        Assert.True(_door.ActiveSelf);
        RuBhvSceneEventMgr.StopSceneEvent(-4);
        Assert.Single(_finished);
    }

    /// <summary>
    /// The operation goes through the data manager to the battle, so a battle has to be set first.
    /// Event 8 has no cell and is neither played nor finished; destroying the manager then finishes
    /// -9 alone, and later static calls answer false.
    /// </summary>
    [Fact]
    public void The_battle_operation_plays_the_event_and_destroying_the_manager_finishes_the_live_ones()
    {
        Sets($"3_1_{Off(1, 5f)}");
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = new TestBattle(RuDungeonType.TuiTu);
        _game.Game.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpPlaySceneEvent { EventSetID = 3, EventWrapperID = 1, EventGUID = -9 });
        _game.Game.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpPlaySceneEvent { EventSetID = 3, EventWrapperID = 8, EventGUID = -10 });
        Assert.True(RuBhvSceneEventMgr.IsPlayingSceneEvent(-9));
        Assert.False(RuBhvSceneEventMgr.IsPlayingSceneEvent(-10));
        EngineObject.DestroyImmediate(_mgr.GameObject);
        Assert.Equal([-9], _finished);
        Assert.False(RuBhvSceneEventMgr.PlaySceneEventSet(3));
        Assert.False(RuBhvSceneEventMgr.IsPlayingSceneEvent(-9));
    }

    /// <summary>
    /// The id comes back while the event is still in its delay, and stopping the neighbouring id
    /// must not touch it.
    /// </summary>
    [Fact]
    public void The_rooms_bridge_plays_an_event_under_the_id_it_hands_out_and_stops_it_by_that_id()
    {
        Sets($"3_1_{Off(1, 5f)}");
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = new TestBattle(RuDungeonType.TuiTu);
        var bridge = new VSActionBridge(new VSRoomLocal(RuDungeonType.TuiTu));
        int guid = bridge.PlaySceneEvent(3, 1);
        Assert.True(RuBhvSceneEventMgr.IsPlayingSceneEvent(guid));
        bridge.StopSceneEvent(guid - 1);
        Assert.Empty(_finished);
        bridge.StopSceneEvent(guid);
        Assert.Equal([guid], _finished);
    }

    /// <summary>
    /// Event 2 holds id 2 and event 1 holds id 3. Destroying the manager finishes the waiting event
    /// 1, but its successor must not switch the door off on the way out, so 3 stays alone in the
    /// list.
    /// </summary>
    [Fact]
    public void A_set_going_with_its_scene_plays_no_successor_of_the_events_it_finishes()
    {
        Sets($"3_1&2_{Off(1, 5f)}|{Off(2)}");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        EngineObject.DestroyImmediate(_mgr.GameObject);
        Assert.Equal([3], _finished);
        Assert.True(_door.ActiveSelf);
    }

    [Fact]
    public void Cutscene_loaders_hang_on_the_managers_object_else_on_the_scenes_own_event_object()
    {
        // Renaming the manager's object leaves the name SceneEvent to the second one. The manager
        // is thus shown to be preferred for being the manager and not for its name.
        _mgr.Name = "Events";
        var own = new GameObject("SceneEvent");
        Assert.Same(_mgr.GameObject, RuBhvSceneEventMgr.GetSceneEventObj());
        EngineObject.DestroyImmediate(_mgr.GameObject);
        Assert.Same(own, RuBhvSceneEventMgr.GetSceneEventObj());
    }

    /// <summary>
    /// The door starts asleep. Action 1 wakes it and action 0 leaves it off; group 9 has no record,
    /// yet its event must finish or whatever waits for it would hang.
    /// </summary>
    [Theory]
    [InlineData("10003;1;0;7;1", true)]
    [InlineData("10003;1;0;7;0", false)]
    [InlineData("10003;1;0;9;1", false)]
    public void An_object_event_wakes_the_objects_of_its_group_and_finishes_also_without_the_group(string cell, bool active)
    {
        _door.SetActive(false);
        Sets($"3_1_{cell}");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.Equal((active, 1), (_door.ActiveSelf, _finished.Count));
    }

    [Fact]
    public void An_object_event_can_destroy_the_objects_of_its_group()
    {
        Sets("3_1_10003;1;0;7;3");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.False(_door.IsAlive());
    }

    /// <summary>
    /// The idle clip is moved to layer 1, away from swing. Mode 0 stops clips on swing's layer and
    /// so leaves idle playing, while mode 4 stops it too. The finish comes at once although the
    /// clip lasts 1.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void An_animation_event_plays_its_clip_stopping_the_same_layer_or_every_clip_and_finishes_at_once(int mode, bool otherLayerPlays)
    {
        var animation = _door.AddComponent<Engine.Animation.Animation>();
        foreach (var name in new[] { "idle", "swing" }) animation.AddClip(new Engine.Animation.AnimationClip(name) { Length = 1f }, name);
        animation["idle"]!.Layer = 1;
        animation.Play("idle");
        _mgr.Ations = [new RuBhvSceneEventMgr.SceneObjectAnimation(3, animation)];
        Sets($"3_1_10001;1;0;3;swing;{mode}");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.Equal((true, otherLayerPlays, 1), (animation.IsPlaying("swing"), animation.IsPlaying("idle"), _finished.Count));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_pause_event_pauses_or_resumes_the_battle_as_the_battle_server_would(int play, bool paused)
    {
        var battle = new TestBattle(RuDungeonType.TuiTu);
        // Starts from the opposite state, so the expected one can only come from the event: flag 0
        // pauses, flag 1 resumes.
        battle.SetPause(!paused);
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = battle;
        Sets($"3_1_20001;1;0;{play}");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.Equal((paused, 1), (battle.IsBattlePause, _finished.Count));
    }

    /// <summary>
    /// Path 9 and cutscene 9 have no record, and path 8 has one but no hero camera to move. All
    /// three must finish inside the call, because nothing would end them later.
    /// </summary>
    [Fact]
    public void A_camera_path_or_cutscene_without_its_record_and_a_path_without_a_hero_camera_finish_at_once()
    {
        _mgr.CameraPaths = [new RuBhvSceneEventMgr.SceneObjectCamerPath(8, new GameObject("Way").AddComponent<Engine.Cutscene.CameraPathAnimator>())];
        Sets("3_1;2;3_10004;1;0;9|10005;2;0;9;1;0;0|10004;3;0;8");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.Equal(3, _finished.Count);
    }

    [Fact]
    public void A_cutscene_cell_of_seven_fields_has_an_end_effect_and_fewer_reject_the_set()
    {
        var wrapper = Assert.IsType<PlayCutsceneEventWrapper>(RuSceneEventWrapper.Create("10005;1;0;2;2;1;0.5"));
        Assert.True(wrapper.IsEndEffect);
        Assert.Equal(PlayCutsceneEventWrapper.EventSkipType.CanNotSkipFirstTime, wrapper.SkipType);
        Sets("3_1_10005;1;0;2;2");
        Assert.False(RuBhvSceneEventMgr.PlaySceneEventSet(3));
    }

    /// <summary>
    /// In 1,0,x the 1 is the entity type, here Npc, and the rest are ids: 0 is kept as a real id
    /// and x is dropped. Naming type 1 a second time throws, where a wrong field count would give
    /// null.
    /// </summary>
    [Fact]
    public void A_show_or_hide_cell_keeps_integer_ids_and_rejects_a_repeated_type()
    {
        var wrapper = Assert.IsType<ShowOrHideEntityWrapper>(RuSceneEventWrapper.Create("10006;1;0;0;1,0,x"));
        var shown = (ShowOrHideEvent)wrapper.NewEvent(2);
        Assert.Equal([0], shown.EntityData[RuEntityType.Npc]);
        Assert.Throws<Game.Framework.Config.KaConvertException>(() => RuSceneEventWrapper.Create("10006;1;0;0;1,2;1,3"));
    }

    /// <summary>
    /// Sets up a hero camera that follows the door and a path of duration 0.1, then starts the
    /// flight as event 2. The flight is already under way when this returns, so callers only stop
    /// it, let it run out or destroy the manager.
    /// </summary>
    private (Game.Scene.Camera.RuBhvHeroCamera Camera, Engine.Cutscene.CameraPathAnimator Path) Flight()
    {
        var camera = new GameObject("HeroCamera").AddComponent<Game.Scene.Camera.RuBhvHeroCamera>();
        camera.camTarget = _door.Transform;
        var way = new GameObject("Way");
        way.AddComponent<Engine.Cutscene.CameraPath>().AddPoint(new Engine.Cutscene.CameraPathPoint(System.Numerics.Vector3.UnitY, System.Numerics.Vector3.Zero, 60f));
        var path = way.AddComponent<Engine.Cutscene.CameraPathAnimator>();
        path.Duration = 0.1f;
        _mgr.CameraPaths = [new RuBhvSceneEventMgr.SceneObjectCamerPath(2, path)];
        Sets("3_1_10004;1;0;2");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        return (camera, path);
    }

    [Fact]
    public void A_camera_path_event_flies_the_hero_camera_and_a_stop_ends_the_flight_and_finishes_it_once()
    {
        var (camera, path) = Flight();
        Assert.True(path.IsPlaying);
        Assert.Same(camera.Transform, path.AnimatedObject);
        // The flight takes the camera's target away, so that following it does not work against
        // the path.
        Assert.Null(camera.camTarget);
        Assert.Empty(_finished);
        RuBhvSceneEventMgr.StopSceneEvent(2);
        Assert.False(path.IsPlaying);
        Assert.Equal([2], _finished);
        RuBhvSceneEventMgr.StopSceneEvent(2);
        Assert.Equal([2], _finished);
    }

    /// <summary>
    /// The 20 steps outlast the path's duration of 0.1. Without a hero there is nothing to follow
    /// again, so the target stays null, and the further tick must not start the path anew.
    /// </summary>
    [Fact]
    public void A_flight_that_reaches_its_end_finishes_once_also_in_a_battle_without_a_hero_and_does_not_fly_again()
    {
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = new TestBattle(RuDungeonType.TuiTu);
        var (camera, path) = Flight();
        _game.Host.Step(20);
        Assert.Equal([2], _finished);
        Assert.Null(camera.camTarget);
        _mgr.Tick(0.1f);
        Assert.False(path.IsPlaying);
    }

    [Fact]
    public void A_scene_going_in_the_middle_of_a_flight_ends_the_flight()
    {
        var (_, path) = Flight();
        EngineObject.DestroyImmediate(_mgr.GameObject);
        Assert.False(path.IsPlaying);
        Assert.Equal([2], _finished);
    }

    /// <summary>
    /// After the three events have run, their effects are undone by hand. If an event worked again
    /// on the next tick, the door, the clip or the pause would change back.
    /// </summary>
    [Fact]
    public void An_instant_event_runs_once_and_is_not_repeated_on_the_next_frames()
    {
        var animation = _door.AddComponent<Engine.Animation.Animation>();
        animation.AddClip(new Engine.Animation.AnimationClip("swing") { Length = 1f }, "swing");
        _mgr.Ations = [new RuBhvSceneEventMgr.SceneObjectAnimation(3, animation)];
        var battle = new TestBattle(RuDungeonType.TuiTu);
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = battle;
        Sets($"3_1;2;3_{Off(1)}|10001;2;0;3;swing;0|20001;3;0;0");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.Equal((false, true, true), (_door.ActiveSelf, animation.IsPlaying("swing"), battle.IsBattlePause));
        _door.SetActive(true);
        animation.Stop();
        battle.SetPause(false);
        _mgr.Tick(0.1f);
        Assert.Equal((true, false, false), (_door.ActiveSelf, animation.IsPlaying("swing"), battle.IsBattlePause));
    }

    /// <summary>
    /// The second cell names animator 4, which has no record, and still counts as finished, hence
    /// two finishes for one flag set.
    /// </summary>
    [Fact]
    public void An_animator_event_sets_its_flag_and_finishes()
    {
        var controller = new Engine.Animation.AnimatorController();
        controller.Parameters.Add(new Engine.Animation.AnimatorParameter("open", Engine.Animation.AnimatorParameterType.Bool));
        var animator = _door.AddComponent<Engine.Animation.Animator>();
        animator.Controller = controller;
        _mgr.Ators = [new RuBhvSceneEventMgr.SceneObjectAnimator(3, animator)];
        Sets("3_1;2_10021;1;0;3;open;1|10021;2;0;4;open;0");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        Assert.Equal((true, 2), (animator.GetBool("open"), _finished.Count));
    }

    /// <summary>
    /// The part after the last underscore is empty, so event 1 has no cell. The set is still known
    /// and playing it answers true, unlike a set that was dropped.
    /// </summary>
    [Fact]
    public void A_set_without_cells_is_kept_and_logs_nothing()
    {
        Sets("3_1_");
        Assert.True(RuBhvSceneEventMgr.PlaySceneEventSet(3));
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void Parsing_the_sets_again_replaces_them_so_an_event_plays_once_under_its_id()
    {
        Sets($"3_1_{Off(1)}");
        _mgr.ParseSets();
        RuBhvSceneEventMgr.PlaySceneEvent(3, 1, -4);
        Assert.Equal([-4], _finished);
    }

    /// <summary>
    /// Events 1 and 2 wait under ids 2 and 3. Stopping 2 finishes it at once, and the tick then
    /// finishes 3, which gives the order checked.
    /// </summary>
    [Fact]
    public void Stopping_one_waiting_event_leaves_the_others_to_run()
    {
        Sets($"3_1;2_{Off(1, 1f)}|{Off(2, 1f)}");
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        RuBhvSceneEventMgr.StopSceneEvent(2);
        _mgr.Tick(1.1f);
        Assert.Equal([2, 3], _finished);
    }

    /// <summary>
    /// Events 1, 2 and 3 hold ids 2, 3 and 4, and 4 is updated first. Its finish stops the other
    /// two while the manager is still going through its events, so the update must cope with them
    /// vanishing and must not finish them again, though their delays have run out too.
    /// </summary>
    [Fact]
    public void A_finish_that_stops_the_events_updated_after_it_in_the_same_frame_ends_them_without_a_fault()
    {
        Sets($"3_1;2;3_{Off(1, 1f)}|{Off(2, 1f)}|{Off(3, 1f)}");
        _game.Game.DataManager.AddListener<RuDataBattle>(e =>
        {
            if (e is not RuBattleBase.EventOnSceneEventFinish { EventGUID: 4 }) return;
            RuBhvSceneEventMgr.StopSceneEvent(2);
            RuBhvSceneEventMgr.StopSceneEvent(3);
        });
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
        _mgr.Tick(1.1f);
        Assert.Equal([4, 2, 3], _finished);
    }

    /// <summary>
    /// The step after the load lets the scene come up before its manager is read. That manager must
    /// have taken the place of the one made in the constructor and hold its own records.
    /// </summary>
    [Fact]
    public void A_scene_loaded_with_a_manager_reads_its_records_and_sets()
    {
        SceneManager.LoadScene("SceneEventDemo");
        _game.Host.Step();
        var loaded = RuBhvSceneEventMgr.Instance!;
        Assert.NotSame(_mgr, loaded);
        Assert.Equal("Gate", loaded.GetSceneObject(1)!.Objs.Single()!.Name);
        Assert.NotNull(loaded.GetCameraPath(1));
        Assert.NotNull(loaded.GetCutscene(1));
        Assert.True(RuBhvSceneEventMgr.PlaySceneEventSet(1));
    }

    /// <summary>
    /// A manager that goes may give up the current place only while it holds it; otherwise
    /// destroying the old one would leave the scene without a current manager.
    /// </summary>
    [Fact]
    public void The_manager_it_replaced_going_leaves_the_new_one_current()
    {
        var next = new GameObject("Next").AddComponent<RuBhvSceneEventMgr>();
        EngineObject.DestroyImmediate(_mgr.GameObject);
        Assert.Same(next, RuBhvSceneEventMgr.Instance);
    }

    /// <summary>
    /// Sends requests through the battle module instead of calling the manager. Set 4 finishes at
    /// once under id 2, and the event under -6 finishes only when its stop request arrives.
    /// </summary>
    [Fact]
    public void The_scenes_requests_play_a_set_play_an_event_under_its_id_and_stop_it()
    {
        Sets($"3_1_{Off(1, 5f)}", $"4_1_{Off(1)}");
        RuDataBattle.SendEvent(new Game.Scene.Battle.RuSceneRequests.EventPlaySceneEventSet(4));
        Assert.False(_door.ActiveSelf);
        RuDataBattle.SendEvent(new Game.Scene.Battle.RuSceneRequests.EventPlaySceneEvent(3, 1, -6));
        Assert.True(RuBhvSceneEventMgr.IsPlayingSceneEvent(-6));
        RuDataBattle.SendEvent(new Game.Scene.Battle.RuSceneRequests.EventStopSceneEvent(-6));
        Assert.Equal([2, -6], _finished);
    }
}
