/*
 * Checks what preparing a battle's resources opens and pools when the battle rule, player, world
 * map and story map tables are at hand. A test sets the inputs first, such as the battle type, the
 * server's battle type with its map, or the current dungeon, because PrepareResource takes its
 * decisions from them when called. It then reads the outcome from the recorded panel calls or from
 * the asset pools. The tests share one world per test instance, released in Dispose.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Pools;
using Game.Framework.Ui;
using Game.Level;
using Game.Scene.Battle;

namespace Game.Tests.Scene.Battle;

/// <summary>The panels and pools a battle prepares where its tables decide them: world maps, battle rules, story maps.</summary>
public sealed class BattlePreparationTests : IDisposable
{
    private const string Common = "UIPanelHUD UIPanelFight UIPanelFightSkill";
    private readonly BattleFlowWorld _world = new(RuCfgBattleRule.Id, RuCfgPlayerInfo.Id, RuCfgWorldMap.Id, RuCfgStoryMap.Id);

    public void Dispose() => _world.Dispose();

    private RuDataBattle Data => _world.Data;

    [Theory]
    [InlineData(RuDungeonType.MultiSecret, true)]
    [InlineData(RuDungeonType.Newbie, false)]
    public void Every_battle_but_the_newbie_one_pools_every_profession_s_body(RuDungeonType type, bool pooled)
    {
        Data.SetBattleType(type);
        Data.PrepareResource(new RuXmlLevel());
        var players = KaGameServices.Table<RuCfgPlayerInfo>()!;
        // The table itself supplies the body ids, so a profession added to it is covered without
        // touching the test.
        Assert.All(players.GetTabKeys(), id => Assert.Equal(pooled, KaAssetPoolMgr.Instance.GetPool(players.TryGetTab(id)!.BodyResID) is not null));
    }

    // The botting ground's main panel learns whether its world map is a family or alliance area, and each area adds
    // its own panels; the experience ground is a map of the botting ground only.
    [Theory]
    [InlineData(RuDungeonType.BottingGround, 300001, 1, "", false)]
    [InlineData(RuDungeonType.BottingGround, 340001, 2, " UIPanelFightFamliy UIPanelMonsterWaveAward UIPanelFamilyFightMainEntry", false)]
    [InlineData(RuDungeonType.BottingGround, 510001, 2, " UIPanelAlliance", false)]
    [InlineData(RuDungeonType.BottingGround, 330001, 1, "", true)]
    [InlineData(RuDungeonType.MainCity, 330001, 1, "", false)]
    public void The_botting_ground_opens_the_panels_of_its_world_map(RuDungeonType serverType, int mapId, int mainCommand, string areaPanels,
        bool isExpGround)
    {
        // The client's battle type is BottingGround in all rows; only the server's type and map
        // differ. That is why map 330001 counts as the experience ground in one row and not in the
        // main city row.
        var center = _world.Game.DataManager.Get<RuDataBattleCenter>()!;
        (center.BattleServerBattleType, center.BattleConfigID) = (serverType, mapId);
        Data.SetBattleType(RuDungeonType.BottingGround);
        Data.PrepareResource(new RuXmlLevel());
        // The list stays unfiltered because its positions also index ShowCommands. Dropping chat
        // and announcement here would shift the lookups below; they are left out only in the
        // comparison.
        var shown = _world.Ui.Calls.Select(c => ((RuUIPanelType)int.Parse(c["show ".Length..])).ToString()).ToList();
        string[] besides = [nameof(RuUIPanelType.UIPanelChat), nameof(RuUIPanelType.UIPanelAnnouncement)];
        // The comparison is ordered and keeps the repeated UIPanelHead. areaPanels starts with a
        // space, so an empty one adds no stray entry to the split.
        Assert.Equal((Common + " UIPanelHead UIPanelJoystick UIPanelMain UIPanelHead UIPanelFightBotting UIPanelOutTask" + areaPanels).Split(' '),
            shown.Where(p => !besides.Contains(p)));
        Assert.Equal(mainCommand, _world.Ui.ShowCommands[shown.IndexOf(nameof(RuUIPanelType.UIPanelMain))]);
        if (areaPanels.Contains("Alliance")) Assert.Equal(1, _world.Ui.ShowCommands[shown.IndexOf(nameof(RuUIPanelType.UIPanelAlliance))]);
        Assert.Equal(isExpGround, Data.IsExpGround());
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, true)]
    [InlineData(RuDungeonType.Newbie, false)]
    [InlineData(RuDungeonType.MiniGameTuiTui, false)]
    public void Chat_opens_where_the_battle_rule_shows_it(RuDungeonType type, bool chat)
    {
        Data.SetBattleType(type);
        Data.PrepareResource(new RuXmlLevel());
        Assert.Equal(chat, _world.Ui.Showed((int)RuUIPanelType.UIPanelChat));
    }

    [Fact]
    public void A_story_dungeon_pools_its_map_s_preloads_and_the_resources_are_ready_only_once_loaded()
    {
        // The dungeon must be current before PrepareResource, since its map decides which preloads
        // get a pool.
        _world.Dungeon.CurDungeonId = 1001;
        Data.SetBattleType(RuDungeonType.TuiTu);
        Data.PrepareResource(new RuXmlLevel());
        Assert.NotNull(KaAssetPoolMgr.Instance.GetPool(950101));
        Assert.NotNull(KaAssetPoolMgr.Instance.GetPool(950102));
        // The pools exist at once but their assets load over later frames, so readiness is false
        // here and turns true only after stepping.
        Assert.False(Data.IsPrepareResource());
        _world.StepUntil(() => KaAssetPoolMgr.Instance.IsAllPrepare(), 20);
        Assert.True(Data.IsPrepareResource());
    }
}
