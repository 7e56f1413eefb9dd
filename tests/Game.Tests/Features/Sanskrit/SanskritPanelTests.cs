/*
 * Opens the Sanskrit panel over a hand-made scene and checks its texts, its upgrade and potential
 * purchases, its fog and its camera. The constructor builds the scene root and camera before any
 * panel exists, then adds the player and bag and puts a gate on the network manager to record what
 * is sent. Open sets the two spirit levels, shows the panel and empties the gate, so later checks
 * see only what the test's own clicks send. Server replies are handed straight to the player
 * module, whose events the open panel answers.
 */
using Engine;
using Engine.Rendering;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Sanskrit;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Behaviours;
using Game.Scene.Camera;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Sanskrit;

/// <summary>
/// The Sanskrit panel over the packaged tables (ten levels, five peak levels, eight potentials, the first free) for
/// a monk, with a stand-in of the town's Sanskrit scene: a camera object under the scene root.
/// </summary>
public sealed class SanskritPanelTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelSanskrit;
    private readonly TipsFixture _f = new(tables: [RuCfgSanskrit.Id, RuCfgPeakSanskrit.Id, RuCfgSanskritPotential.Id, RuCfgSkillNew.Id, RuCfgItem.Id,
        RuCfgPlayerInfo.Id, RuCfgPlayerRuleInfo.Id, RuCfgConst.Id]);
    private readonly RuDataPlayer _player;
    private readonly Game.Tests.Core.Player.LogicGate _gate;
    private readonly RuDataBag _bag;
    private readonly RuBhvHeroCamera _heroCamera;

    public SanskritPanelTests()
    {
        var scene = new GameObject(RuUIPanelSanskrit.SceneName);
        var camera = new GameObject("SanskritCamera");
        camera.Transform.SetParent(scene.Transform, false);
        camera.AddComponent<Camera>();
        _heroCamera = camera.AddComponent<RuBhvHeroCamera>();
        // The camera begins inactive; the panel still has to give it a target, which the camera
        // test below waits for.
        camera.SetActive(false);
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk, Gold = 100000 });
        _bag = _f.Add(new RuDataBag());
        _gate = new Game.Tests.Core.Player.LogicGate(_f.Game.NetManager);
    }

    public void Dispose()
    {
        // The gate was built on the fixture's network manager, so it is disposed while that
        // manager still exists.
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Levels are assigned before Show because the panel paints from them as it opens. Reading Sent
    /// at the end discards whatever the opening itself sent.
    /// </summary>
    private RuUIPanelSanskrit Open(int lower = 0, int higher = 0)
    {
        (_player.LowerSpirit, _player.HigherSpirit) = (lower, higher);
        _f.Game.UIManager.Show((int)Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)Panel));
        _gate.Sent();
        return (RuUIPanelSanskrit)_f.Game.UIManager.GetPanel((int)Panel)!;
    }

    /// <summary>
    /// Looks the root up again on each use, so it stays right after a hide and a second Open. It
    /// requires the panel to exist.
    /// </summary>
    private static Transform Root => KaGame.Instance.UIManager.GetPanel((int)Panel)!.GetPanelRoot()!;

    private static string Text(string name) => KaUIFind.Widget<KaUILabel>(name, Root)!.Text;

    /// <summary>
    /// A missing node counts as inactive, and so does a node whose parent is hidden.
    /// </summary>
    private static bool Active(string name) => KaUIFind.Node(name, Root)?.ActiveInHierarchy == true;

    /// <summary>
    /// Calls the button's handler directly, without a pointer or a frame step. The optional parent
    /// narrows the search when several rows have a button of the same name.
    /// </summary>
    private static void Click(string name, Transform? under = null) =>
        ((Engine.Ui.IUiEventHandler)KaUIFind.Node(name, under ?? Root)!.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    private void Hold(int itemId, int count) => _bag.AddBagItem(RuItemBagType.Material, new() { Tableid = itemId, Num = count, Itemguid = itemId });

    private int FightPower(int level) => KaGameServices.Table<RuCfgSanskrit>()!.GetTab(level)!.FightPower;

    /// <summary>
    /// Levels 3 and 4 sit on either side of the change from the first form to the second; 0 shows
    /// that having no level still describes the first form.
    /// </summary>
    [Theory]
    [InlineData(0, "First form")]
    [InlineData(3, "First form")]
    [InlineData(4, "Second form")]
    [InlineData(10, "Last form")]
    public void The_sanskrit_describes_the_form_it_stands_in_never_a_skill_of_the_hero(int lower, string form)
    {
        Open(lower);
        Assert.StartsWith(form, Text("LabelSanDesc"));
        var rule = KaGameServices.Table<RuCfgPlayerRuleInfo>()!.GetTab((int)RuCharJob.Monk)!;
        // Gathers the monk's main skill ids from all four lists of the rule row, so that the
        // description of every skill row under them can be ruled out below.
        var own = rule.GeneralSkill.Concat(rule.GestureSkill).Concat(rule.DamageSkill).Concat(rule.AidSkill).ToHashSet();
        var skills = KaGameServices.Table<RuCfgSkillNew>()!;
        var heroLines = skills.GetTabKeys().Select(id => skills.GetTab(id)!).Where(row => own.Contains(row.MainSkillId)).Select(row => row.SkillDesc);
        Assert.DoesNotContain(Text("LabelSanDesc"), heroLines);
    }

    [Fact]
    public void Without_a_level_the_first_row_is_next_with_nothing_gained_in_words()
    {
        Open();
        // Nothing is gained at level 0, so the sum is 0 while the next gain is the full fight
        // power of row 1.
        Assert.Equal(("0", FightPower(1).ToString()), (Text("LabelSumFP"), Text("LabelFP")));
        Assert.Contains(RuUITools.GetLanguage("UISanskrit_NeedLevel", 1), Text("LevelRequire"));
        Assert.Equal("ui_text_yuanshen", KaUIFind.Widget<KaUISprite>("LeftSprite", Root)!.GetSpriteName());
        Assert.True(Active("LabelTotalsEmpty"));
        Assert.NotEmpty(Text("LabelTotalsEmpty"));
        _f.Game.UIManager.Hide((int)Panel);
        Open(1);
        Assert.False(Active("LabelTotalsEmpty"));
    }

    [Fact]
    public void Past_the_last_normal_level_the_peak_rows_ask_for_peak_levels_and_the_top_says_so()
    {
        Open(10);
        Assert.Equal("ui_text_yuanying", KaUIFind.Widget<KaUISprite>("LeftSprite", Root)!.GetSpriteName());
        Assert.Contains(RuUITools.GetLanguage("UISanskrit_NeedPeakLevel", KaGameServices.Table<RuCfgPeakSanskrit>()!.GetTab(1)!.PeakLevel), Text("LevelRequire"));
        _f.Game.UIManager.Hide((int)Panel);
        // Ten normal and five peak levels exhaust both tables, so no next row remains and the next
        // gain reads 0.
        Open(10, 5);
        Assert.Equal((true, false, "0"), (Active("MaxLevelTips"), Active("normalLevelTips"), Text("LabelFP")));
    }

    /// <summary>
    /// Gold is 0 in each case, so the rows show the order of the checks: with everything missing
    /// the level is told, with level 30 the material, and only with both met does the gold question
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "UISanskrit_LessLevel")]
    [InlineData(30, 0, 0, "UISanskrit_LessMaterial")]
    [InlineData(30, 5, 0, null)]
    public void The_first_missing_need_is_told_and_only_gold_asks_to_exchange(int level, int dust, long gold, string? hint)
    {
        (_player.Level, _player.Gold) = (level, gold);
        if (dust > 0) Hold(2103, dust);
        var panel = Open(1);
        Click("ButtonUpgrade");
        Assert.Empty(_gate.Sent());
        if (hint is not null)
        {
            Assert.Contains(RuUITools.GetLanguage(hint), _f.Tips.Toasts.Select(t => t.Tips));
            Assert.False(_f.Tips.IsAskShown);
        }
        else Assert.Equal((true, RuSanskritUpReason.LessMoney), (_f.Tips.IsAskShown, panel.UpReason));
    }

    /// <summary>
    /// Level 1 asks for two of item 2103, so holding exactly two already reads as enough.
    /// </summary>
    [Theory]
    [InlineData(1, "[db0d0d]1/2")]
    [InlineData(2, "[0e8e08]2/2")]
    [InlineData(3, "[0e8e08]3/2")]
    public void A_material_row_reads_red_only_while_short(int dust, string shown)
    {
        Hold(2103, dust);
        var panel = Open(1);
        Assert.Equal((true, shown), (panel.Materials[0]!.IsShown, panel.Materials[0]!.Des));
    }

    [Fact]
    public void An_upgrade_waits_for_its_success_and_two_within_three_seconds_sound_once()
    {
        Hold(2103, 9);
        var panel = Open(1);
        Click("ButtonUpgrade");
        // The request has no body, so only its message number is recorded. The button stays
        // disabled until the reply arrives, which prevents a second request meanwhile.
        Assert.Equal(["1049"], _gate.Sent());
        var button = KaUIFind.Widget<KaUIButton>("ButtonUpgrade", Root)!;
        Assert.False(button.IsEnabled);
        _f.Events.Clear();
        // No frame is stepped between the two replies, so both fall within the three seconds. Each
        // still raises the level by one, from 1 to 3, while the sound is played once.
        for (int i = 0; i < 2; i++) _player.OnDataReceive(Read<PK_SC_OpenSanskrit>(Body(b => b.WriteShort(10001))));
        Assert.True(button.IsEnabled);
        Assert.Single(_f.Events, e => e == "ui 503323");
        Assert.Equal("3", Text("LblSanLevel"));
        Assert.True(panel.Attrs[RuAddAttrType.AAT_Strength] > 0);
    }

    [Fact]
    public void Gold_received_while_open_lifts_the_money_reason()
    {
        _player.Gold = 0;
        Hold(2103, 9);
        var panel = Open(1);
        Assert.Equal(RuSanskritUpReason.LessMoney, panel.UpReason);
        // The amount is assigned before the event goes out, so a handler that rereads the player
        // finds the new gold.
        _player.Gold = 100000;
        _player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        Assert.Equal(RuSanskritUpReason.Success, panel.UpReason);
        Assert.StartsWith("[ffffd9]", Text("GoldDes"));
    }

    [Fact]
    public void The_scene_fog_is_the_profession_s_while_shown_and_restored_on_hide_and_the_view_is_1024_square()
    {
        // Both starting values differ from what the panel sets, so the checks can tell a change
        // from a restore.
        RenderSettings.Fog = false;
        RenderSettings.FogDensity = 0.5f;
        var panel = Open(1);
        Assert.Equal((true, 0.08f, RuUIPanelSanskrit.SceneColour(RuCharJob.Monk)), (RenderSettings.Fog, RenderSettings.FogDensity, RenderSettings.FogColor));
        Assert.Equal((1024, 1024, 16), (panel.HeroTexture!.Width, panel.HeroTexture.Height, panel.HeroTexture.Depth));
        _f.Game.UIManager.Hide((int)Panel);
        Assert.Equal((false, 0.5f), (RenderSettings.Fog, RenderSettings.FogDensity));
    }

    [Fact]
    public void The_camera_looks_at_the_rune_model_between_its_feet_and_its_head()
    {
        // The assembly's components are registered before the panel loads the model, whose
        // RuBhvCharTransformData is read below.
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuBhvCharTransformData).Assembly);
        var panel = Open(1);
        // The target appears some frames after the panel is shown, so the model may only be read
        // after this wait.
        _f.StepUntil(() => _heroCamera.camTarget is not null);
        var model = panel.Model!.GameObj!;
        var head = model.GetComponent<RuBhvCharTransformData>()!.GetTransformPoint(RuCharTransformPointType.HUDPoint)!;
        // The aimed height is the target's position plus the camera's offset; it must lie between
        // the model's origin and its HUD point.
        float aim = (_heroCamera.camTarget!.Position + _heroCamera.targetOffset).Y;
        Assert.InRange(aim, model.Transform.Position.Y, head.Position.Y);
    }

    [Fact]
    public void A_free_potential_is_marked_and_bought_without_a_material_row_then_viewed()
    {
        var panel = Open();
        var free = panel.Potents[0];
        Assert.True(free.RedTips!.Visible);
        // Each potential has a button named Btn, so the search starts at this one's parent.
        Click("Btn", free.Btn!.CachedTransform.Parent);
        Assert.True(panel.PotentBuy!.IsShow);
        Assert.False(panel.PotentBuy.Material!.IsShown);
        Click("ActiveBtn");
        // The body is potential id 1 as a four-byte little-endian integer.
        Assert.Equal(["1357 01000000"], _gate.Sent());
        _player.OnDataReceive(Read<PK_SC_BuySankPotent>(Body(b => { b.WriteShort(10001); b.WriteInt(1); })));
        Assert.Equal((false, true, true), (panel.PotentBuy.IsShow, panel.PotentView!.IsShow, panel.PotentTips!.IsShow));
        Assert.False(free.RedTips.Visible);
    }

    [Fact]
    public void A_purchase_confirmed_after_its_buy_window_closed_opens_only_the_tips()
    {
        var panel = Open();
        Click("Btn", panel.Potents[0].Btn!.CachedTransform.Parent);
        Click("ActiveBtn");
        // The window is closed after the request went out but before its reply. The purchase still
        // counts, so the tips open, but the view does not replace a window the player has left.
        panel.PotentBuy!.Close();
        _player.OnDataReceive(Read<PK_SC_BuySankPotent>(Body(b => { b.WriteShort(10001); b.WriteInt(1); })));
        Assert.Equal((false, false, true), (panel.PotentBuy.IsShow, panel.PotentView!.IsShow, panel.PotentTips!.IsShow));
    }

    [Fact]
    public void A_potential_short_of_its_material_says_so_and_sends_nothing()
    {
        var panel = Open();
        // The third potential costs a material and the bag is empty, so the row is shown and the
        // purchase is refused locally.
        Click("Btn", panel.Potents[2].Btn!.CachedTransform.Parent);
        Assert.True(panel.PotentBuy!.Material!.IsShown);
        Click("ActiveBtn");
        Assert.Empty(_gate.Sent());
        Assert.Contains(RuUITools.Shown("材料不足"), _f.Tips.Toasts.Select(t => t.Tips));
    }
}
