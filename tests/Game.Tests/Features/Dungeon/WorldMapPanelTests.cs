/*
 * Tests the world map panel: which table row each place takes, when a place is open, which icon it
 * wears, and how commands, tabs and buttons move between pages and panels. A small WorldMap table
 * replaces the packaged one, and Open sets the hero's level before showing the panel, since gates
 * and icons depend on it. Tests then look at Places by index, at named nodes, at the error log, or
 * at operations caught by RecordingWorld. Rounding of coordinates and map points is checked on
 * static methods without opening the panel.
 */
using System.Numerics;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// The packaged world map's places over a small table: the town's sprite also on a skipped row before it, the plains'
/// sprite on two rows, a marsh botting at 30-40, a ridge opening at 500, a rift never open, the boss ground and an
/// experience ground opening at 20; the other places have no row.
/// </summary>
public sealed class WorldMapPanelTests : IDisposable
{
    /// <summary>
    /// Indexes into the panel's Places. A place finds its row through the sprite name and not
    /// through this number; Snow, for example, takes the Ridge row with wm_snow, and Canyon has no
    /// row here.
    /// </summary>
    private const int Town = 0, Plains = 1, Exp = 2, Boss = 5, Marsh = 6, Canyon = 7, Snow = 9, Rift = 12;

    /// <summary>
    /// Row order matters, as a place takes the first row with its sprite that is not skipped.
    /// needLevel is the gate, and suggestLevel gives the lowest and highest suggested level, as in
    /// 30_40.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgWorldMap.Id], files:
    [
        ("Config/WorldMap.txt", Table("id type name nameSprite needLevel suggestLevel",
            "310010 40 Skipped wm_town 1 1_100", "400001 40 Town wm_town 1 1_100", "300001 31 Plains wm_ember 15 15_30",
            "300009 31 Plains2 wm_ember 1 1_10", "300002 31 Marsh wm_marsh 1 30_40", "300005 31 Ridge wm_snow 500 1_2",
            "300008 31 Rift wm_void 501 1_2", "350001 30 Boss wm_boss 20 20_100", "300010 33 Exp wm_exp 20 20_30")),
    ]);
    private readonly RuDataPlayer _player;

    public WorldMapPanelTests() => _player = _f.Add(new RuDataPlayer());

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The level is set before Show, so a second call with another level refreshes the places even
    /// if the panel is still up. cmd picks the starting page.
    /// </summary>
    private RuUIPanelWorld Open(int level, object? cmd = null)
    {
        _player.Level = level;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelWorld, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorld));
        return (RuUIPanelWorld)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelWorld)!;
    }

    [Fact]
    public void Places_take_the_first_row_of_their_sprite_skipping_the_reserved_row_and_others_show_error()
    {
        var places = Open(10).Places;
        // Row 310010 comes first with wm_town but is passed over, so the town gets 400001. The
        // plains have two usable rows and keep the earlier one, 300001, despite the lower gate of
        // the other.
        Assert.Equal(400001, places[Town].MapTab?.Id);
        Assert.Equal(300001, places[Plains].MapTab?.Id);
        Assert.Null(places[Canyon].MapTab);
        Assert.Equal(RuUITools.GetLanguage("Error"), places[Canyon].LevelOpen?.Text);
        Assert.DoesNotContain(RuUITools.InvalidDic, places[Canyon].LevelOpen?.Text);
        Assert.False(places[Canyon].MapType?.IsActive);
    }

    /// <summary>
    /// At level 499 both places are closed, but with different texts: the ridge needs 500 and names
    /// that level, while the rift, with 501, is reported as invalid and shows no number.
    /// </summary>
    [Theory]
    [InlineData(Rift, "UIWorldMap_MapIsInvalid", null)]
    [InlineData(Snow, "UIWorldNeedLvUp", 500)]
    public void A_place_above_the_hero_is_disabled_with_its_gate(int place, string key, int? level)
    {
        var item = Open(499).Places[place];
        Assert.False(item.BtnWorldMap?.IsEnabled);
        Assert.Equal(level is null ? RuUITools.GetLanguage(key) : RuUITools.GetLanguage(key, level), item.LevelOpen?.Text);
        Assert.True(Open(501).Places[Plains].BtnWorldMap?.IsEnabled);
    }

    /// <summary>
    /// Both ends of 30_40 belong to the range: 30 and 40 show the icon, 29 and 41 hide it.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(40, true)]
    [InlineData(41, false)]
    public void The_botting_icon_shows_only_within_the_suggested_levels(int level, bool shown)
    {
        var icon = Open(level).Places[Marsh].MapType!;
        Assert.Equal(shown, icon.IsActive);
        if (shown) Assert.Equal("ui_dsj_daditu_gua", icon.GetSpriteName());
    }

    /// <summary>
    /// No command and an unknown one, such as 7, both lead to the detail page.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(RuUIPanelWorld.CmdWorldPage, true)]
    [InlineData(7, false)]
    public void The_command_picks_the_page(object? cmd, bool worldPage) => Assert.Equal(worldPage, Open(30, cmd).IsWorldPage);

    /// <summary>
    /// Halves go to the even neighbour: 12.5 gives 12, 13.5 gives 14 and -3.5 gives -4. The height,
    /// 7, is left out of the text.
    /// </summary>
    [Theory]
    [InlineData(12.5f, -3.5f, "（12，-4）")]
    [InlineData(13.5f, 0.49f, "（14，0）")]
    public void Coordinates_round_halves_to_even(float x, float z, string text) =>
        Assert.Equal(text, RuUIPanelWorld.PositionText(new Vector3(x, 7, z)));

    /// <summary>
    /// The width of 301 is halved as a whole number, 150, before it is subtracted: 0 gives -150 and
    /// 0.5 gives 150.5 - 150 = 0.5. Halving it exactly would give -150.5 and 0. The height gives 0
    /// - 100, plus a fixed 30.
    /// </summary>
    [Theory]
    [InlineData(0f, -150f)]
    [InlineData(0.5f, 0.5f)]
    public void Top_view_points_centre_on_whole_halves(float viewportX, float x) =>
        Assert.Equal(new Vector3(x, -100 + 30, 0), RuUIPanelWorld.PointOnTopView(new Vector2(viewportX, 0), 301, 200));

    [Fact]
    public void Command_two_opens_the_world_boss_lines_over_the_world_page()
    {
        Assert.True(Open(30, RuUIPanelWorld.CmdWorldBoss).IsWorldPage);
        // The lines open in a panel of their own, which may need further frames after the map
        // itself is shown.
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOldWorld));
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelOldWorld));
    }

    /// <summary>
    /// Stores each operation and does not call the base method, so the tests see what the panel
    /// asked for without the game acting on it.
    /// </summary>
    private sealed class RecordingWorld : RuDataWorld
    {
        public List<KaDataOperate> Operations { get; } = [];

        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    [Fact]
    public void The_line_sub_panel_keeps_its_wiring_with_no_map_and_no_line_chosen()
    {
        var world = _f.Add(new RecordingWorld());
        var panel = Open(30);
        var lines = panel.GetPanelRoot()!.Find("BattleA")!;
        // Switched on by hand, because no place has been clicked that would open it. The chosen
        // map therefore stays at -1, which Flush passes on and logs, while EnterBattle without a
        // line sends no operation.
        lines.GameObject.SetActive(true);
        PanelClicks.Click(panel, "Flush");
        Assert.Equal([-1], world.Operations.OfType<RuDataWorld.OpGetMapDetailInfo>().Select(o => o.MapId));
        Assert.Contains(_f.Log.Errors, e => e.Contains("never go here"));
        PanelClicks.Click(panel, "EnterBattle");
        Assert.Empty(world.Operations.OfType<RuDataWorld.OpEnterBattle>());
        PanelClicks.Click(panel, "CloseBtn");
        Assert.False(lines.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Sprite and position belong together: the experience and botting icons sit at x -38, the
    /// others at -58, and the town's is raised by 8. At level 19 the experience ground is below its
    /// gate of 20, so the icon is hidden and keeps the town's sprite and the -58 position.
    /// </summary>
    [Theory]
    [InlineData(Town, 10, true, "ui_dsj_daditu_zhu", -58, 8)]
    [InlineData(Boss, 30, true, "ui_dsj_daditu_zhan", -58, 0)]
    [InlineData(Exp, 30, true, "ui_dsj_daditu_jian", -38, 0)]
    [InlineData(Exp, 19, false, "ui_dsj_daditu_zhu", -58, 0)]
    [InlineData(Marsh, 35, true, "ui_dsj_daditu_gua", -38, 0)]
    public void Each_kind_of_place_wears_its_icon_moved_to_its_own_place(int place, int level, bool shown, string sprite, float x, float y)
    {
        var icon = Open(level).Places[place].MapType!;
        Assert.Equal((shown, sprite), (icon.IsActive, icon.GetSpriteName()));
        Assert.Equal(new Vector3(x, y, 0), icon.LocalPosition);
    }

    private static Engine.GameObject Node(KaUIPanel panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot(), false)!.GameObject;

    [Fact]
    public void The_tabs_switch_the_pages_and_the_world_command_checks_its_tab()
    {
        var panel = Open(30, RuUIPanelWorld.CmdWorldPage);
        Assert.True(KaUIFind.Widget<KaUIToggle>("TabWorld", panel.GetPanelRoot())!.IsCheck);
        Assert.False(Node(panel, "DetailMap").ActiveSelf);
        // Setting IsCheck from code must switch the page just as a click would; the detail node is
        // visible exactly when the world page is not.
        KaUIFind.Widget<KaUIToggle>("TabDetail", panel.GetPanelRoot())!.IsCheck = true;
        Assert.Equal((false, true), (panel.IsWorldPage, Node(panel, "DetailMap").ActiveSelf));
        KaUIFind.Widget<KaUIToggle>("TabWorld", panel.GetPanelRoot())!.IsCheck = true;
        Assert.Equal((true, false), (panel.IsWorldPage, Node(panel, "DetailMap").ActiveSelf));
    }

    [Fact]
    public void Showing_asks_for_the_maps_logs_a_map_without_a_row_and_hides_the_box_template()
    {
        var sent = new List<Game.Framework.Net.KaNetPacket>();
        _f.Game.NetManager.OfflineReply = msg =>
        {
            sent.Add(msg);
            return null;
        };
        // Must be registered before Open, since the map request is sent while the panel is being
        // shown.
        _f.Add(new RuDataWorld());
        var panel = Open(30);
        Assert.Single(sent.OfType<PK_CS_WorldMapInfo>());
        Assert.Contains(_f.Log.Errors, e => e.Contains("Never Get Here!!"));
        Assert.False(KaTools.FindChild("RenWuBaoXiang_01", panel.GetPanelRoot(), false)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_experience_ground_opens_its_panel_and_close_or_escape_hide_the_map()
    {
        var panel = Open(30);
        PanelClicks.Click(panel.Places[Exp].BtnWorldMap!.CachedTransform);
        // The wait ends once the panel object exists. It is then hidden so that the close button
        // and the escape key act on the map.
        _f.StepUntil(() => _f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelExpGround) is not null);
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelExpGround);
        _f.Host.Step(1);
        PanelClicks.Click(panel, "BtnClose");
        _f.Host.Step(1);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorld));

        Open(30);
        PanelClicks.PressEscape(_f.Host);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelWorld));
    }

    [Fact]
    public void The_line_sub_panel_s_enter_asks_the_team_check_for_the_place_clicked_last()
    {
        // The real RuDataWorld is used here, not the recorder, so that the request is carried out.
        // With no place clicked, the map id is still -1, and the logged error quotes it.
        _f.Add(new RuDataWorld());
        var panel = Open(30);
        panel.GetPanelRoot()!.Find("BattleA")!.GameObject.SetActive(true);
        PanelClicks.Click(panel, "EnterBattle");
        Assert.Contains(_f.Log.Errors, e => e.Contains("mainMapID Erro:-1"));
    }
}
