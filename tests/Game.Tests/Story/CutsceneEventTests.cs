/*
 * Runs a scene event that plays a cutscene, from its set text to the finish report. The
 * constructor starts the game with a recording UI and every data module, then collects finish
 * reports and skip offers through listeners. Start writes the dungeon state and plays the set, and
 * PlayCutscene goes on until the cutscene is running. Tests then tick the manager, step the host,
 * or skip or stop the event, and check the panels, the player and the two collected lists.
 */
using Engine;
using Engine.Cutscene;
using Game.Config;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Story;
using Game.Tests.Framework;
using Game.Tests.Login;

namespace Game.Tests.Story;

/// <summary>The cutscene scene event behind the story dialog panel, over all data modules and a recording UI.</summary>
public sealed class CutsceneEventTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelStoryDialog;
    /// <summary>
    /// Start makes this the current dungeon in every test, so the cases differ only by dungeon type
    /// and event text.
    /// </summary>
    private const int StoryDungeon = 1001;
    private const int Loading = (int)RuUIPanelType.UIPanelLoading;
    /// <summary>
    /// Opened before the host and disposed after it, so start-up and shutdown are captured too.
    /// </summary>
    private readonly LogCapture _log = new();
    private readonly HeadlessHost _host = new();
    private readonly RecordingUIManager _ui = new();
    private readonly List<int> _finished = new();
    private readonly List<bool> _skipOffers = new();
    private readonly RuBhvSceneEventMgr _mgr;
    private readonly CutscenePlayer _cutscene;

    public CutsceneEventTests()
    {
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        starter.ShowConsole = true;
        // Only the UI manager is replaced by the factory; the tests read panel visibility from it.
        KaGame.Instance.Initialize(starter, new KaManagerFactory { UI = () => _ui });
        _host.Step();
        RuStaticData.CreateAllData();
        var data = KaGame.Instance.DataManager;
        // The listeners go on after CreateAllData, once the battle and drama modules they name
        // exist.
        data.AddListener<RuDataBattle>(e => { if (e is RuBattleBase.EventOnSceneEventFinish f) _finished.Add(f.EventGUID); });
        data.AddListener<RuDataDrama>(e => { if (e is RuDataDrama.EventSetStorySkip s) _skipOffers.Add(s.IsCanSkip); });
        _cutscene = new GameObject("Cutscene").AddComponent<CutscenePlayer>();
        _cutscene.Timeline = new CutsceneTimeline { Duration = 2f };
        _mgr = new GameObject("SceneEvent").AddComponent<RuBhvSceneEventMgr>();
        // The id 4 is what the event texts give in their fourth field to name this cutscene.
        _mgr.Cutscenes = [new RuBhvSceneEventMgr.SceneObjectCutscene(4, _cutscene)];
    }

    public void Dispose()
    {
        _host.Dispose();
        _log.Dispose();
    }

    /// <summary>
    /// The leading 3 of the text is the set number that PlaySceneEventSet asks for. In the cell the
    /// third field is the delay in seconds, the fourth the cutscene, the fifth the skip type, and
    /// the last two describe the finish effect. The finish is reported under 2, which is also the
    /// number the tests stop the event by. The dungeon is written first because the skip offer
    /// depends on it.
    /// </summary>
    private void Start(string cell, RuDungeonType dungeon)
    {
        KaGame.Instance.DataManager.Get<RuDataBattle>()!.DungeonType = dungeon;
        KaGame.Instance.DataManager.Get<Game.Features.Dungeon.RuDataDungeon>()!.CurDungeonId = StoryDungeon;
        _mgr.EventSetDataList = [$"3_1_{cell}"];
        _mgr.ParseSets();
        RuBhvSceneEventMgr.PlaySceneEventSet(3);
    }

    /// <summary>
    /// For cells without a delay: the panel is up as soon as the set plays, but the cutscene itself
    /// starts only on the next tick.
    /// </summary>
    private void PlayCutscene(string cell, RuDungeonType dungeon)
    {
        Start(cell, dungeon);
        Assert.True(_ui.IsShow(Panel));
        _mgr.Tick(0.02f);
        Assert.True(_cutscene.IsPlaying);
    }

    /// <summary>
    /// Type 1 is offered even in TuiTu and type 0 is not offered even in LiLian; only type 2 gives
    /// different answers by dungeon. A refusal sends no event at all, so the expected list is empty
    /// rather than holding a false.
    /// </summary>
    [Theory]
    [InlineData(1, RuDungeonType.TuiTu, true)]
    [InlineData(2, RuDungeonType.TuiTu, false)]
    [InlineData(2, RuDungeonType.LiLian, true)]
    [InlineData(2, RuDungeonType.Simulate, false)]
    [InlineData(0, RuDungeonType.LiLian, false)]
    public void Skip_is_offered_by_the_skip_type_and_never_in_an_unpassed_story_dungeon_the_first_time(int skipType, RuDungeonType dungeon, bool offered)
    {
        PlayCutscene($"10005;1;0;4;{skipType};0;0", dungeon);
        Assert.Equal(offered ? [true] : [], _skipOffers);
    }

    [Fact]
    public void A_skip_withdraws_the_button_still_plays_the_finish_effect_and_finishes_once()
    {
        PlayCutscene("10005;1;0;4;1;1;0.5", RuDungeonType.LiLian);
        // Listening starts after the cutscene does, so the list holds only what the skip brings
        // about.
        var effects = new List<RuStoryEffectWrapper?>();
        KaGame.Instance.DataManager.AddListener<RuDataDrama>(e => { if (e is RuDataDrama.EventShowStoryEffect s) effects.Add(s.Effect); });
        KaGame.Instance.DataManager.Get<RuDataDrama>()!.SendDataEvent(new RuDataDrama.EventStorySkip(2));
        Assert.False(_cutscene.IsPlaying);
        Assert.Equal([true, false], _skipOffers);
        Assert.Equal(RuStoryEffectWrapper.StoryEffectType.NB, Assert.Single(effects)!.Type);
        Assert.Equal([2], _finished);
        // Stopping an event that has already finished must not report it a second time.
        RuBhvSceneEventMgr.StopSceneEvent(2);
        Assert.Equal([2], _finished);
    }

    [Fact]
    public void A_cutscene_without_finish_effect_hides_the_panel_when_it_ends()
    {
        PlayCutscene("10005;1;0;4;0;0;0", RuDungeonType.LiLian);
        // The cutscene lasts 2 seconds; the cap of 600 steps makes one that never ends fail the
        // test instead of hanging it.
        for (int i = 0; i < 600 && _cutscene.IsPlaying; i++) _host.Step();
        Assert.False(_cutscene.IsPlaying);
        Assert.False(_ui.IsShow(Panel));
        Assert.Equal([2], _finished);
    }

    /// <summary>
    /// Having the panel up already shows that the delay is counted by itself and not cut short by
    /// the open panel. After 0.2 of the 0.5 seconds nothing plays and loading stays up; after 0.6
    /// the cutscene runs and loading is gone.
    /// </summary>
    [Fact]
    public void A_cutscene_waits_out_its_delay_even_over_a_shown_panel_and_takes_the_loading_panel_down_when_it_starts()
    {
        _ui.Show(Panel, null);
        _ui.Show(Loading, null);
        Start("10005;1;0.5;4;0;0;0", RuDungeonType.LiLian);
        _mgr.Tick(0.2f);
        Assert.False(_cutscene.IsPlaying);
        Assert.True(_ui.IsShow(Loading));
        _mgr.Tick(0.4f);
        Assert.True(_cutscene.IsPlaying);
        Assert.False(_ui.IsShow(Loading));
    }

    [Fact]
    public void A_cutscene_stopped_in_its_delay_finishes_at_once_and_never_plays()
    {
        Start("10005;1;0.5;4;1;0;0", RuDungeonType.LiLian);
        RuBhvSceneEventMgr.StopSceneEvent(2);
        // One second is well past the 0.5 delay, so a start that was still pending would show up
        // here.
        _mgr.Tick(1f);
        Assert.False(_cutscene.IsPlaying);
        Assert.Equal([2], _finished);
        Assert.Empty(_skipOffers);
    }

    [Fact]
    public void A_playing_cutscene_whose_object_went_still_closes_its_story_when_stopped()
    {
        PlayCutscene("10005;1;0;4;1;0;0", RuDungeonType.LiLian);
        // With its object destroyed the player can no longer report an end, so the stop itself has
        // to report the finish, withdraw the skip offer and hide the panel.
        EngineObject.DestroyImmediate(_cutscene.GameObject);
        RuBhvSceneEventMgr.StopSceneEvent(2);
        Assert.Equal([2], _finished);
        Assert.Equal([true, false], _skipOffers);
        Assert.False(_ui.IsShow(Panel));
    }
}
