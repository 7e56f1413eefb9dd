using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Level;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Tests.Scene.Hero;

/// <summary>When the hero lets the loading panel close or starts the opening view, by scene, map and time waited.</summary>
public sealed class HeroLoadingTests : HeroTestBase
{
    private List<bool> ViewsReady() => _ops.Events.OfType<RuSceneRequests.EventViewReady>().Select(e => e.IsCity).ToList();

    // The town and the wilds check every 0.1 s after 0.4 s; a wilds map seen for the first time opens with its view.
    [Theory]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.WildsMapId, 0.3f, false, null)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.WildsMapId, 0.6f, true, null)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.MovieWildsMapId, 0.3f, false, null)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.MovieWildsMapId, 0.6f, true, false)]
    [InlineData(RuDungeonType.MainCity, 0, 0.3f, false, null)]
    [InlineData(RuDungeonType.MainCity, 0, 0.6f, true, true)]
    [InlineData(RuDungeonType.DevilTest, 0, 0.02f, true, null)]
    public void The_loading_check_runs_on_the_scenes_cadence_and_starts_a_view_the_player_has_not_seen(RuDungeonType dungeon, int mapId, float waited, bool done, bool? cityView)
    {
        _game.Game.DataManager.Get<RuDataBattleCenter>()!.BattleConfigID = mapId;
        _game.Starter.IsShowGuide = dungeon == RuDungeonType.MainCity;
        var hero = Hero(new TestBattle(dungeon));
        for (float t = 0; t < waited - 0.001f; t += 0.02f) hero.Update(0.02f);
        _game.Starter.IsShowGuide = false;
        Assert.Equal(done, hero.IsCheckHideLoadingOK);
        Assert.Equal(cityView is { } city ? [city] : [], ViewsReady());
    }

    [Fact]
    public void Once_done_the_check_never_runs_again()
    {
        _game.Game.DataManager.Get<RuDataBattleCenter>()!.BattleConfigID = EntityFixture.MovieWildsMapId;
        var hero = Hero(new TestBattle(RuDungeonType.BottingGround));
        for (int i = 0; i < 100; i++) hero.Update(0.1f);
        Assert.Equal([false], ViewsReady());
    }

    private sealed class HideRecorder : KaUIManager
    {
        public readonly List<int> Hidden = [];

        public override void Hide(int panelType) => Hidden.Add(panelType);
    }

    // The fixture has no loading panel to show, so the game's UI manager is swapped for one that notes what is hidden.
    private static HideRecorder RecordHides()
    {
        var ui = new HideRecorder();
        typeof(KaGame).GetProperty(nameof(KaGame.UIManager))!.SetValue(KaGame.Instance, ui);
        return ui;
    }

    [Theory]
    [InlineData(RuDungeonType.DevilTest, false, true)]
    [InlineData(RuDungeonType.TuiTu, false, true)]
    [InlineData(RuDungeonType.Simulate, false, false)]
    [InlineData(RuDungeonType.MainCity, true, false)]
    public void The_loading_panel_is_hidden_once_by_a_plain_check_and_never_in_the_preview_or_for_an_opening_view(RuDungeonType dungeon, bool unseenCity, bool hidden)
    {
        var ui = RecordHides();
        _game.Starter.IsShowGuide = unseenCity;
        var hero = Hero(new TestBattle(dungeon));
        for (int i = 0; i < 50; i++) hero.Update(0.1f);
        _game.Starter.IsShowGuide = false;
        Assert.Equal(hidden ? [(int)RuUIPanelType.UIPanelLoading] : [], ui.Hidden);
    }

    // A local level's script lets the panel go as soon as the hero stands, unless it holds the panel for a step of its
    // own; a level without a script, or one still holding it, waits out the three seconds.
    [Theory]
    [InlineData("no script", 1f, false)]
    [InlineData("no script", 3.2f, true)]
    [InlineData("script", 0.2f, true)]
    [InlineData("holding script", 1f, false)]
    [InlineData("holding script", 3.2f, true)]
    public void A_local_battle_hides_the_loading_panel_once_its_script_allows_or_after_three_seconds(string level, float waited, bool hidden)
    {
        var ui = RecordHides();
        var battle = new TestLocalBattle();
        var start = new ActionNode { Id = 0, Type = ActionNodeType.Start };
        var graph = new ActionGraph { Nodes = { start } };
        if (level == "holding script") graph.Nodes.Add(new ActionNode { Id = 1, Type = ActionNodeType.HideLoadingPanel });
        if (level != "no script") battle.Room!.InitActionEngine(new RuXmlLevel { LevelActions = graph }, new VSActionBridge(battle.Room));
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 77 });
        hero.Init(battle, EntityFixture.BodyId, System.Numerics.Vector3.Zero, System.Numerics.Vector3.Zero);
        _game.StepUntil(() => hero.IsPrepare);

        for (float t = 0; t < waited - 0.001f; t += 0.1f) hero.Update(0.1f);
        Assert.Equal(hidden ? [(int)RuUIPanelType.UIPanelLoading] : [], ui.Hidden);
        battle.Room!.Destroy();
    }
}
