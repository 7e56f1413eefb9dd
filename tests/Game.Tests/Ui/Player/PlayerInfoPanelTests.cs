/*
 * Checks the hero's own information window: its text lines, the account buttons, the gift-code
 * window inside it and the way Escape closes things. The constructor registers a sample hero and
 * family data, and the tests change these before Show opens the window. Later changes reach an
 * open window through data events. Gift codes are caught through the network manager's offline
 * reply, which records what would be sent and answers nothing.
 */
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;

using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;
using Game.Ui.Player;
using Game.Core.Login;

namespace Game.Tests.Ui.Player;

public sealed class PlayerInfoPanelTests : IDisposable
{

    private const int Panel = (int)RuUIPanelType.UIPanelPlayerInfo;
    private readonly TipsFixture _f = new(true, [RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id, RuCfgPlayerInfo.Id]);
    private readonly RuDataPlayer _player;

    public PlayerInfoPanelTests()
    {
        _player = _f.Add(new RuDataPlayer());
        _f.Add(new RuDataFamily());
        RuUIDemoSkill.FillHero(_player);
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelPlayerInfo Show()
    {
        _f.Game.UIManager.Show(Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        return (RuUIPanelPlayerInfo)_f.Game.UIManager.GetPanel(Panel)!;
    }

    [Theory]
    [InlineData(500, 3, "Level 500 (peak 3)")]
    [InlineData(500, 0, "Level 500")]
    public void The_peak_line_needs_level_500_and_a_peak(int level, int peak, string text)
    {
        _player.Level = level;
        _player.PeakLevel = peak;
        Assert.Equal(text, Show().LevelLine);
    }

    /// <summary>
    /// Family id 0 means no family. A name is escaped by doubling its opening bracket, so "[b]Oak"
    /// shows as written instead of turning bold.
    /// </summary>
    [Theory]
    [InlineData(0, "", "Family: none yet")]
    [InlineData(12, "[b]Oak", "Family: [[b]Oak")]
    public void The_family_line_names_the_family_or_says_there_is_none(int id, string name, string text)
    {
        var family = _f.Game.DataManager.Get<RuDataFamily>()!;
        family.FamilyInfor.Id = id;
        family.FamilyInfor.Name = name;
        Assert.Equal(text, Show().FamilyLine);
    }

    /// <summary>
    /// 9999 is written out in full, while 123456 becomes 123.5k. The part after the slash comes
    /// from the level tables and is left out of the comparison.
    /// </summary>
    [Theory]
    [InlineData(9999, "Experience: 9999/")]
    [InlineData(123456, "Experience: 123.5k/")]
    public void Experience_reads_in_thousands_from_10000(long exp, string start)
    {
        _player.Exp = exp;
        Assert.StartsWith(start, Show().ExpLine);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void The_account_buttons_work_only_in_the_town(RuDungeonType? battle, bool enabled)
    {
        // The null case registers no battle data at all, and the buttons must then be off as well.
        if (battle is { } type) _f.Add(new RuDataBattle { Battle = new Game.Tests.Scene.TestBattle(type) });
        Assert.Equal(enabled, Show().AccountButtonsEnabled);
    }

    [Fact]
    public void A_rename_while_open_updates_the_name_and_marks_in_the_name_are_escaped()
    {
        var panel = Show();
        _player.Name = "[ff0000]Bo";
        // Changing the field alone does not tell the window; the event makes it read the name
        // again.
        _player.SendDataEvent(new RuDataPlayer.EventChangeNameSuccess());
        Assert.Equal("Name: " + Engine.Text.Markup.Escape("[ff0000]Bo"), panel.NameLine);
        // Proves that escaping really changed this name; otherwise the check above could pass with
        // raw colour marks.
        Assert.NotEqual("Name: [ff0000]Bo", panel.NameLine);
    }

    [Fact]
    public void Escape_closes_the_settings_over_it_then_the_gift_code_window_then_the_panel()
    {
        var panel = Show();
        _player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        // Switches the code window on directly, so that three layers are open: settings, code
        // window and panel. Each Escape may close just the topmost one.
        Game.Framework.KaTools.FindChild("PanelGift", panel.CachedTransform, false)!.GameObject.SetActive(true);
        var ui = _f.Game.UIManager;
        ui.Show((int)RuUIPanelType.UIPanelSystem, null);
        _f.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelSystem));

        Escape();
        Assert.False(ui.IsShow((int)RuUIPanelType.UIPanelSystem));
        Assert.True(ui.IsShow(Panel));
        Assert.True(panel.IsGiftShown);
        Escape();
        Assert.False(panel.IsGiftShown);
        Assert.True(ui.IsShow(Panel));
        Escape();
        Assert.False(ui.IsShow(Panel));
    }

    [Fact]
    public void Offline_the_heroes_button_says_it_needs_the_server_and_the_hero_stays()
    {
        _f.Add(new Game.Core.Login.RuDataLogin());
        var state = _f.Game.FsmManager.CurState;
        // Sends the request behind the button straight to the login data, without opening the
        // window. The game state must stay the same and a toast must give the reason.
        _f.Game.DataManager.Operate<RuDataLogin>(new Game.Core.Login.RuDataLogin.OpGotoRoleList());
        _f.Host.Step(1);
        Assert.Equal(state, _f.Game.FsmManager.CurState);
        Assert.Equal("This needs the game server, and it is not connected.", _f.Tips.Toasts.Last().Tips);
    }

    /// <summary>
    /// Releases the key after a step so that the next call counts as a new press, then steps twice
    /// more to let the closing finish.
    /// </summary>
    private void Escape()
    {
        _f.Host.Input.Press(Engine.Input.KeyCode.Escape);
        _f.Host.Step(1);
        _f.Host.Input.Release(Engine.Input.KeyCode.Escape);
        _f.Host.Step(2);
    }

    /// <summary>
    /// Expected texts come from the same language lookup, so a change of wording does not break
    /// these tests.
    /// </summary>
    private static string Language(string key, params object?[] args) => Game.Ui.RuUITools.GetLanguage(key, args);

    [Theory]
    [InlineData(RuDataPlayer.GameModuleOpenState.Open, true)]
    [InlineData(RuDataPlayer.GameModuleOpenState.Close, false)]
    public void The_id_power_and_vip_lines_and_the_gift_button_follow_the_hero(RuDataPlayer.GameModuleOpenState vip, bool open)
    {
        (_player.PlayerGUID, _player.VipLevel, _player.FightPower) = (4711, 3, 1234);
        _player.SetGameModuleState(RuGameModule.VIP, vip);
        var panel = Show();
        Assert.Equal(Language("UIPlayerInfo_RoleID", "4711"), Text(panel, "LabelRoleID"));
        Assert.Equal(Language("UIPlayerInfo_RoleFP", 1234), Text(panel, "LabelRoleFP"));
        Assert.Equal(open ? Language("UIPlayerInfo_RoleVIP", 3) : "", Text(panel, "LabelRoleVIP"));
        Assert.Equal(open, Game.Framework.KaTools.FindChild("BtnGift", panel.CachedTransform, false)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Past_the_last_level_and_peak_rows_the_experience_line_says_it_is_full()
    {
        (_player.Level, _player.PeakLevel) = (80, 10);
        Assert.Equal(Language("UIPlayerInfo_RoleExpFull"), Show().ExpLine);
    }

    [Fact]
    public void A_gift_code_is_sent_once_a_second_an_empty_one_never_and_its_success_closes_the_window()
    {
        var sent = new List<string>();
        // Returning null means no answer arrives, so the code window stays open until the test
        // sends the success event itself.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            if (msg is PK_CS_UseActiveCode code) sent.Add(code.Code);
            return null;
        };
        var panel = Show();
        Game.Framework.KaTools.FindChild("PanelGift", panel.CachedTransform, false)!.GameObject.SetActive(true);
        panel.GiftCode = "ABC";
        panel.OnGiftOK();
        panel.OnGiftOK();
        Assert.Equal(["ABC"], sent);
        _f.StepSeconds(1.1f);
        // The empty code is not sent but still starts the one-second wait, which is why "DEF"
        // right after it is held back too. After another 1.1 s the same "DEF" goes out.
        panel.GiftCode = "";
        panel.OnGiftOK();
        panel.GiftCode = "DEF";
        panel.OnGiftOK();
        Assert.Equal(["ABC"], sent);
        _f.StepSeconds(1.1f);
        panel.OnGiftOK();
        Assert.Equal(["ABC", "DEF"], sent);

        _player.SendDataEvent(new RuDataPlayer.EventUseActiveCodeSuccess());
        Assert.False(panel.IsGiftShown);
        Assert.Equal("", Text(panel, "Input"));
        Assert.Equal(Language("UIGiftBag_GetTiliSuccess"), _f.Tips.Toasts.Last().Tips);
    }

    /// <summary>
    /// Reads a label if the node has one and otherwise the value of an input field; a node with
    /// neither makes the test fail.
    /// </summary>
    private static string Text(RuUIPanelPlayerInfo panel, string name)
    {
        var node = Game.Framework.KaTools.FindChild(name, panel.CachedTransform, false)!.GameObject;
        return node.GetComponent<Engine.Ui.UiLabel>()?.Text ?? node.GetComponent<Engine.Ui.UiInput>()!.Value;
    }

    /// <summary>
    /// Calls the button's click handler directly. The optional parent narrows the search, because
    /// both the code window and the main content have a "BtnClose".
    /// </summary>
    private void Click(RuUIPanelPlayerInfo panel, string name, string? under = null)
    {
        var root = under is null ? panel.CachedTransform : Game.Framework.KaTools.FindChild(under, panel.CachedTransform, false)!;
        ((Engine.Ui.IUiEventHandler)Game.Framework.KaTools.FindChild(name, root, false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
    }

    [Fact]
    public void The_gift_buttons_open_send_and_close_the_code_window_and_the_settings_button_opens_the_settings()
    {
        var sent = new List<string>();
        _f.Game.NetManager.OfflineReply = msg =>
        {
            if (msg is PK_CS_UseActiveCode code) sent.Add(code.Code);
            return null;
        };
        // The town is where the account buttons work, and the open VIP module is what makes the
        // gift button visible.
        _f.Add(new RuDataBattle { Battle = new Game.Tests.Scene.TestBattle(RuDungeonType.MainCity) });
        _player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        var panel = Show();
        Click(panel, "BtnGift");
        Assert.True(panel.IsGiftShown);
        Assert.Contains("ui " + (int)Game.Ui.RuUISoundType.TabTap, _f.Events);
        panel.GiftCode = "XYZ";
        Click(panel, "BtnOK", "PanelGift");
        Assert.Equal(["XYZ"], sent);
        Click(panel, "BtnClose", "PanelGift");
        Assert.False(panel.IsGiftShown);
        // Closing the code window must leave the panel around it open.
        Assert.True(_f.Game.UIManager.IsShow(Panel));

        Click(panel, "BtnSetting");
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelSystem));
        Click(panel, "BtnClose", "InfoContent");
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }
}
