/*
 * Drives the hub panel in a headless game and checks its module buttons, pop-ups, hot keys, scroll
 * states, top bar and mini map. A test sets module states and data on the fixture, usually before
 * Show, and calls a refresh method when it changes them later. Clicks and key presses follow, with
 * frames stepped where a slide or a wait needs time. Results are read from the panel itself and
 * from the recorded panel requests, events, toasts and warnings. Showing the hub is itself a
 * recorded request, so tests clear that list before the action they check.
 */
using System.Numerics;
using Engine.Input;
using Game.Config;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Ui;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;
using Scroll = Game.Ui.RuUIPanelMain.ScrollState;

namespace Game.Tests.Ui.Main;

/// <summary>
/// xUnit builds a new instance, and so a new game, for each test case. Tests that need altered
/// content files or a second game create their own fixture as well.
/// </summary>
public sealed class MainPanelTests : IDisposable
{
    private readonly MainFixture _m = new();

    public void Dispose() => _m.Dispose();

    [Fact]
    public void Every_module_button_binds_and_the_listeners_go_at_destroy()
    {
        _m.SetAll(State.Open);
        // Taken before the hub exists, so the later comparison asks for a return to this number
        // and allows for listeners that others hold on the player.
        var before = _m.Player.GetListenerCount();
        var main = _m.Show();

        Assert.DoesNotContain(_m.Warnings, w => w.StartsWith("Failed to find widget"));
        Assert.Equal(RuUIPanelMain.Buttons.Select(b => b.Child).Order(), main.ModuleButtons.Keys.Order());
        // One listener for each player event the hub follows.
        Assert.True(_m.Player.GetListenerCount() > before);
        _m.F.Game.UIManager.DestroyPanel((int)RuUIPanelType.UIPanelMain);
        // The listeners are counted after two further frames, which gives the panel's destruction
        // time to run.
        _m.F.Host.Step(2);
        Assert.Equal(before, _m.Player.GetListenerCount());
        // What stays is the panel module's own: its answer to the panel requests and one more.
        Assert.Equal(2, _m.Panel.GetListenerCount());
    }

    [Theory]
    [InlineData(State.Close, false, false, false, "")]
    [InlineData(State.PreOpen, true, false, true, "Lv 5")]
    [InlineData(State.TownOpen, true, false, true, "In town")]
    [InlineData(State.Open, true, true, false, "")]
    public void A_module_state_gives_its_button_look(State state, bool visible, bool enabled, bool locked, string lockText)
    {
        // The other modules are opened first, then the shop alone is changed, so the look read
        // after Show belongs to the state of this case.
        _m.SetAll(State.Open);
        _m.Player.SetGameModuleState(RuGameModule.Shop, state);
        var shop = _m.Show().ModuleButton("BtnShop")!;

        Assert.Equal(visible, shop.Visible);
        // A closed module's button is hidden, so its grey, lock and text are not part of the rule.
        if (!visible) return;
        Assert.Equal(enabled, shop.IsEnabled);
        Assert.Equal(!enabled, shop.IsGrey);
        Assert.Equal(locked, shop.IsLock);
        // The label's active state is checked as well as the flag, so a lock that is set but not
        // drawn would fail.
        Assert.Equal(locked, KaTools.FindChild("LabelLock", _m.Node("BtnShop"), false)!.GameObject.ActiveSelf);
        if (locked) Assert.Equal(lockText, shop.LockText);
        Assert.False(shop.IsActiveMark);
    }

    [Fact]
    public void The_next_refresh_in_the_open_state_restores_the_normal_look()
    {
        _m.SetAll(State.Open);
        _m.Player.SetGameModuleState(RuGameModule.Shop, State.TownOpen);
        var main = _m.Show();
        _m.Player.SetGameModuleState(RuGameModule.Shop, State.Open);
        // The shop was shown locked, so the refresh has to undo three things: disabled, locked and
        // grey. A refresh that merely handled locked states would leave the old look behind.
        main.RefreshGameMuduleState();

        var shop = main.ModuleButton("BtnShop")!;
        Assert.True(shop.IsEnabled);
        Assert.False(shop.IsLock);
        Assert.False(shop.IsGrey);
    }

    [Theory]
    [InlineData("BtnShop", 700088, null)]
    [InlineData("BtnAuction", 700113, 0)]
    [InlineData("BtnRank", 700089, 0)]
    [InlineData("BtnBag", 700136, null)]
    [InlineData("BtnMail", 700039, null)]
    [InlineData("BtnGuild", 700092, null)]
    [InlineData("BtnEquipBook", 700220, null)]
    [InlineData("BtnTurntable", 700192, null)]
    public void A_click_opens_its_panel_with_its_command_and_plays_the_button_sound(string button, int panel, object? cmd)
    {
        _m.SetAll(State.Open);
        _m.Show();
        // Opening the hub was recorded too, and the exact comparisons below would fail on that
        // entry or on any earlier event.
        _m.UI.Shows.Clear();
        _m.F.Events.Clear();

        _m.Click(button);

        // Comparing the whole list also rules out a second panel. A command of 0 differs from
        // none: the auction and the rankings must pass 0, the shop must pass null.
        Assert.Equal([(panel, cmd)], _m.UI.Shows);
        Assert.Equal(["ui " + (int)RuUISoundType.BigWindowOpen], _m.F.Events);
    }

    [Fact]
    public void The_turntable_click_clears_the_first_entry()
    {
        _m.SetAll(State.Open);
        _m.Show();
        _m.Click("BtnTurntable");
        Assert.False(_m.Player.TurntableFirstEnter);
    }

    [Fact]
    public void Three_activities_then_one_hide_buttons_one_and_two_and_reuse_the_first()
    {
        _m.SetAll(State.Open);
        foreach (var id in new[] { 5, 6, 7 }) _m.Limited.LimitActivityInfos[id] = new();
        var main = _m.Show();
        Assert.Equal(3, main.LimitActivityButtons.Count(b => b.Visible || b.IsActive));

        // One entry replaces three. The refresh has to reuse the first button for id 9 and switch
        // the other two off.
        _m.Limited.LimitActivityInfos.Clear();
        _m.Limited.LimitActivityInfos[9] = new();
        main.RefreshLimitActivity();

        // The count stays at 3 because spare buttons are kept inactive for a later refresh. Code
        // that walks this list must therefore check IsActive.
        Assert.Equal(3, main.LimitActivityButtons.Count);
        Assert.Equal([true, false, false], main.LimitActivityButtons.Select(b => b.IsActive));
        Assert.Equal(9, main.LimitActivityButtons[0].UserData);
    }

    [Theory]
    [InlineData(ChannelType.None, false)]
    [InlineData(ChannelType.YSDK, true)]
    public void The_forum_button_shows_only_on_the_channel_with_a_forum(ChannelType channel, bool shown)
    {
        // The platform is created before the hub is shown, so the button is decided with this
        // case's channel.
        PlatformSDK.Create(new RecordingPlatformSide { Channel = (int)channel, Methods = ["_GetChannel"] });
        _m.Show();
        Assert.Equal(shown, _m.Node("BtnBBS").GameObject.ActiveSelf);
    }

    [Fact]
    public void Two_activities_and_the_turntable_make_a_pop_up_254_wide_and_a_second_click_hides_it()
    {
        _m.SetAll(State.Open);
        // Snatch belongs to the same group. Left open it would add a fourth member, and the width
        // would be 76 * 4 + 26 = 330.
        _m.Player.SetGameModuleState(RuGameModule.Snatch, State.Close);
        _m.Limited.LimitActivityInfos[5] = new();
        _m.Limited.LimitActivityInfos[6] = new();
        var main = _m.Show();

        _m.Click("BtnLimits");
        Assert.True(main.IsLimitPopUpShown);
        // Two activities and the turntable make three members: 76 * 3 = 228, plus 26 gives 254.
        Assert.Equal(76 * 3 + 26, main.LimitPopUpWidth);

        // Opening one group folds the other, so the limits pop-up closes without a click on its
        // own button.
        _m.Click("BtnExp");
        Assert.False(main.IsLimitPopUpShown);
        Assert.True(main.IsExpPopUpShown);
        _m.Click("BtnExp");
        Assert.False(main.IsExpPopUpShown);
    }

    // A group's pop-up opens where it lies over no other button of the hub: the second row's a little past the row's
    // last button, Social's centred a row above its own (two rows while the menu's upright row stands over it); Escape folds it.
    [Theory]
    [InlineData("BtnLimits", "LimitContent", "GridTopbar", false)]
    [InlineData("BtnExp", "ExpContent", "GridTopbar", false)]
    [InlineData("BtnSocial", "SocialContent", "HMenuGrid", false)]
    [InlineData("BtnSocial", "SocialContent", "VMenuGrid", true)]
    public void A_pop_up_opens_clear_of_the_hub_buttons_and_Escape_folds_it(string group, string content, string row, bool unfolded)
    {
        _m.SetAll(State.Open);
        _m.Show();
        if (unfolded) _m.Click("BtnScroll");
        // Gives the hub and an unfolding menu half a second to come to rest, since the positions
        // read below would otherwise be those of a slide in progress.
        _m.F.StepSeconds(0.5f);
        _m.Click(group);
        var popUp = _m.Node(content);
        Assert.True(popUp.GameObject.ActiveSelf);

        var sprite = popUp.GameObject.GetComponent<Engine.Ui.UiSprite>()!;
        // The pop-up's position is its left edge across and its middle in height, so the width is
        // added once and the height is split in two.
        var (left, right, middle) = (popUp.Position.X, popUp.Position.X + sprite.Width, popUp.Position.Y);
        var (bottom, top) = (middle - sprite.Height / 2f, middle + sprite.Height / 2f);
        // Inactive buttons are left out, because a hidden button cannot be covered.
        var shown = _m.Node(row).Children.Where(b => b.GameObject.ActiveSelf).ToList();
        foreach (var button in shown)
        {
            var at = button.Position;
            // A button is taken as a box reaching 32 to each side, 32 up and 40 down. It is clear
            // if it lies wholly beyond one edge: at X 100 it ends at 132, so a pop-up whose left
            // edge is 132 or more passes.
            bool apart = at.X + 32 <= left || at.X - 32 >= right || at.Y + 32 <= bottom || at.Y - 40 >= top;
            Assert.True(apart, $"{content} ({left}..{right}, {bottom}..{top}) lies over {button.GameObject.Name} at {at}");
        }
        var own = _m.Node(group).Position;
        // Social's pop-up must be centred on its button to within 1 unit. The others must start 32
        // to 76 past the centre of the row's last button: nearer would overlap it, farther would
        // look detached.
        if (group == "BtnSocial") Assert.Equal(own.X, (left + right) / 2f, 1f);
        else Assert.InRange(left - shown.Max(b => b.Position.X), 32f, 76f);

        Press(KeyCode.Escape);
        Assert.False(popUp.GameObject.ActiveSelf);
    }

    // The packaged wait is 5 s; reopening a pop-up restarts its own wait, and the other groups' waits stay spent.
    [Theory]
    [InlineData("BtnLimits", "LimitContent")]
    [InlineData("BtnExp", "ExpContent")]
    [InlineData("BtnSocial", "SocialContent")]
    public void A_pop_up_hides_itself_after_its_wait_and_reopening_restarts_the_wait(string group, string content)
    {
        _m.SetAll(State.Open);
        _m.Show();
        // At 30 frames a second this is 6 s, longer than the wait. It shows that the wait counts
        // from the click and not from the hub's opening.
        _m.F.Host.Step(6 * 30);
        _m.Click(group);
        var popUp = _m.Node(content).GameObject;
        _m.F.Host.Step(4 * 30);
        Assert.True(popUp.ActiveSelf);
        // Four seconds after the click the pop-up still stands; two more make 6 s, past the 5 s
        // wait.
        _m.F.Host.Step(2 * 30);
        Assert.False(popUp.ActiveSelf);

        // The first wait is spent by now. If reopening did not restart it, the pop-up would be
        // gone before the 4 s below have passed.
        _m.Click(group);
        _m.F.Host.Step(4 * 30);
        Assert.True(popUp.ActiveSelf);
    }

    [Fact]
    public void The_group_button_goes_when_no_member_is_active()
    {
        _m.SetAll(State.Open);
        // With these two closed and no limited activity added, the group has no member left. The
        // experience group is untouched and keeps its button.
        _m.Player.SetGameModuleState(RuGameModule.Snatch, State.Close);
        _m.Player.SetGameModuleState(RuGameModule.Turntable, State.Close);
        _m.Show();
        Assert.False(_m.Node("BtnLimits").GameObject.ActiveSelf);
        Assert.True(_m.Node("BtnExp").GameObject.ActiveSelf);
    }

    // Triggers: "scroll" the scroll button, "bg" the menu background, "eN" the panel module's state event N.
    [Theory]
    [InlineData(Scroll.SS_MiniChat_Open, "scroll", Scroll.SS_Menu_Open)]
    [InlineData(Scroll.SS_MiniChat_Open, "e2", Scroll.SS_Menu_Open)]
    [InlineData(Scroll.SS_Chat_Open, "scroll", Scroll.SS_Menu_Open)]
    [InlineData(Scroll.SS_Chat_Open, "e2", Scroll.SS_Menu_Open)]
    [InlineData(Scroll.SS_Menu_Open, "scroll", Scroll.SS_MiniChat_Open)]
    [InlineData(Scroll.SS_Menu_Open, "bg", Scroll.SS_MiniChat_Open)]
    [InlineData(Scroll.SS_Menu_Open, "e0", Scroll.SS_MiniChat_Open)]
    [InlineData(Scroll.SS_Menu_Open, "e2", Scroll.SS_MiniChat_Open)]
    [InlineData(Scroll.SS_MiniChat_Open, "e1", Scroll.SS_Chat_Open)]
    [InlineData(Scroll.SS_Chat_Open, "e0", Scroll.SS_MiniChat_Open)]
    [InlineData(Scroll.SS_Menu_Open, "e1", Scroll.SS_Menu_Open)]
    [InlineData(Scroll.SS_MiniChat_Open, "e0", Scroll.SS_MiniChat_Open)]
    public void A_trigger_moves_the_scroll_state_and_tells_the_chat(Scroll from, string trigger, Scroll to)
    {
        var main = _m.Show();
        // The hub starts with the mini chat open, so that start state needs no step. The menu is
        // reached by a click and the full chat by an event.
        if (from == Scroll.SS_Menu_Open) _m.Click("BtnScroll");
        if (from == Scroll.SS_Chat_Open) StateEvent(Scroll.SS_Chat_Open);
        Assert.Equal(from, main.CurScrollState);
        // Drops the events sent while reaching the start state, so the list below holds those of
        // the trigger alone.
        _m.PanelEvents.Clear();

        switch (trigger)
        {
            case "scroll": _m.Click("BtnScroll"); break;
            case "bg": ((Engine.Ui.IUiEventHandler)_m.Node("MainBgEL").GameObject.GetComponent<Engine.Ui.UiEventListener>()!).OnClick(); break;
            // The digit's character code minus that of '0' gives the number: "e2" gives 2, which
            // is cast to the scroll state.
            default: StateEvent((Scroll)(trigger[1] - '0')); break;
        }

        Assert.Equal(to, main.CurScrollState);
        var synced = _m.PanelEvents.OfType<RuDataPanel.EventChangePanelMainStateToChat>().Select(e => e.MainScrollState).ToList();
        // The chat is told once per change and not at all when the state stays, as when "e1"
        // arrives while the menu is open.
        if (from == to) Assert.Empty(synced);
        else Assert.Equal([to], synced);
        Assert.Equal(to == Scroll.SS_Menu_Open, main.IsMenuBgShown);
    }

    /// <summary>
    /// Sends the request through the panel module, so the hub's subscription is tested along with
    /// the move itself.
    /// </summary>
    private void StateEvent(Scroll state) => _m.Panel.SendDataEvent(new RuDataPanel.EventChangePanelMainState { MainScrollState = state });

    // "e0" closes the full chat to the mini strip, "scroll" unfolds the menu over it.
    [Theory]
    [InlineData(true, "e0")]
    [InlineData(true, "scroll")]
    [InlineData(false, "e0")]
    public void The_full_chat_moves_the_top_bar_and_preset_aside_and_leaves_the_bar_as_the_player_had_it(bool barShown, string close)
    {
        // Command 2 opens the hub with the bar put away; no command leaves it showing.
        var main = _m.Show(barShown ? null : 2);
        var preset = _m.Node("TopMenu").GetComponentInChildren<Game.Core.Bag.RuBhvPresetHelper>(true)!.GameObject;
        StateEvent(Scroll.SS_Chat_Open);
        _m.F.StepSeconds(0.5f);
        // While the full chat is open the top content sits at its hidden place and the preset is
        // off, whichever way the player had the bar.
        Assert.Equal((main.TopBar_Pos_Hide, false), (main.TopContentPos, preset.ActiveSelf));

        if (close == "scroll") _m.Click("BtnScroll");
        else StateEvent(Scroll.SS_MiniChat_Open);
        _m.F.StepSeconds(0.5f);
        // The preset comes back in both cases, but the bar returns only if it was showing before.
        // IsShowTop holds the player's choice, and the chat must not overwrite it.
        Assert.Equal((barShown ? main.TopBar_Pos_Show : main.TopBar_Pos_Hide, true, barShown), (main.TopContentPos, preset.ActiveSelf, main.IsShowTop));
    }

    [Fact]
    public void Show_command_2_puts_the_bar_away_mirrored_on_x_and_the_slide_button_brings_it_back()
    {
        var main = _m.Show(2);
        Assert.False(main.IsShowTop);
        Assert.False(_m.Panel.IsShowMainTop);
        Assert.Equal(new Vector3(-1, 1, 1), main.ArrowScale);
        Assert.Equal(main.TopBar_Pos_Hide, main.TopContentPos);
        Assert.False(main.IsMainMenuShown);
        Assert.True(main.IsMiniMapShown);

        _m.Click("BtnArrow");
        // The click slides the bar over several frames, so its end position is read after half a
        // second.
        _m.F.StepSeconds(0.5f);
        Assert.True(main.IsShowTop);
        Assert.True(_m.Panel.IsShowMainTop);
        Assert.Equal(Vector3.One, main.ArrowScale);
        Assert.Equal(main.TopBar_Pos_Show, main.TopContentPos);

        // The arrow turns at the click itself, so its scale is checked without stepping any time.
        _m.Click("BtnArrow");
        Assert.Equal(new Vector3(-1, 1, 1), main.ArrowScale);
    }

    [Fact]
    public void The_mini_map_names_the_map_and_rewrites_the_position_only_on_a_new_whole_unit()
    {
        _m.Center.BattleConfigID = 400001;
        var main = _m.Show();
        Assert.Equal("Jade City", main.MapName);

        // Coordinates are rounded to whole units: 10.2 and 5.4 give (10, 5).
        main.UpdatePlayerPos(10.2f, 5.4f);
        Assert.Equal("(10, 5)", main.PlayerPos);
        var label = Game.Framework.Ui.KaUIWidgetContainer.FindWidget<Game.Framework.Ui.KaUILabel>("LabelPlayerPos", main.GetPanelRoot())!;
        // Text planted in the label shows whether the next call writes to it. 10.4 and 4.6 round
        // to (10, 5) again, so it must survive; 11.6 rounds to 12 and replaces it.
        label.Text = "kept";
        main.UpdatePlayerPos(10.4f, 4.6f);
        Assert.Equal("kept", main.PlayerPos);
        main.UpdatePlayerPos(11.6f, 4.6f);
        Assert.Equal("(12, 5)", main.PlayerPos);

        _m.Center.BattleConfigID = 1;
        main.RefreshMiniMap();
        Assert.Equal("Jade City", main.MapName);
    }

    [Fact]
    public void A_missing_widget_is_logged_and_the_rest_works()
    {
        var packaged = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Ui/Panels/UIPanelMain.json"));
        // The search text must match the panel file's spacing exactly. Otherwise nothing is
        // renamed and the expected warning does not appear.
        using var m = new MainFixture([("Ui/Panels/UIPanelMain.json", packaged.Replace("\"name\": \"BtnShop\"", "\"name\": \"BtnGone\""))]);
        m.SetAll(State.Open);
        var main = m.Show();

        Assert.Contains("Failed to find widget BtnShop", m.Warnings);
        // A button whose widget is missing is null here, so callers have to allow for that. The
        // bag click below shows that the remaining buttons were still bound.
        Assert.Null(main.ModuleButton("BtnShop"));
        m.Click("BtnBag");
        Assert.Contains(m.UI.Shows, s => s.Panel == 700136);
    }

    [Theory]
    [InlineData(State.PreOpen)]
    [InlineData(State.TownOpen)]
    public void A_locked_module_without_its_row_keeps_the_look_it_had(State state)
    {
        var packaged = File.ReadAllLines(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config/GameModule.txt"));
        // Removes the shop's row. The tab in the search text keeps rows such as 220 from being
        // dropped with it.
        var text = string.Join("\r\n", packaged.Where(l => !l.StartsWith("22\t"))) + "\r\n";
        using var m = new MainFixture([("Config/GameModule.txt", text)]);
        m.SetAll(State.Open);
        // The hub is shown while the shop is open, so the look to be kept is the normal one. The
        // locked state arrives afterwards and finds no row to take its lock from.
        var main = m.Show();
        m.Player.SetGameModuleState(RuGameModule.Shop, state);
        main.RefreshGameMuduleState();

        var shop = main.ModuleButton("BtnShop")!;
        Assert.Single(m.Warnings, w => w.Contains("game-module row 22"));
        Assert.True(shop.Visible);
        Assert.True(shop.IsEnabled);
        Assert.False(shop.IsLock);
        Assert.False(shop.IsGrey);
    }

    [Theory]
    [InlineData(KeyCode.B, 700136, "Bag opens at level 1.")]
    [InlineData(KeyCode.M, 700039, "Mail opens at level 3.")]
    [InlineData(KeyCode.G, 700092, "Family opens at level 25.")]
    [InlineData(KeyCode.R, 700089, "Rankings open at level 20.")]
    public void A_hot_key_clicks_its_button_while_it_is_open_and_says_when_it_opens_while_locked(KeyCode key, int panel, string hint)
    {
        _m.SetAll(State.Open);
        _m.Show();
        _m.UI.Shows.Clear();
        Press(key);
        Assert.Contains(_m.UI.Shows, s => s.Panel == panel);
        // Closes the panel just opened, because a panel covering the hub can silence its keys in
        // the second half.
        _m.F.Game.UIManager.Hide(panel);

        // The four modules behind the tested keys are locked together, so one body serves each
        // case. The states change after Show, hence the refresh that follows.
        _m.Player.SetGameModuleState(RuGameModule.Bag, State.PreOpen);
        _m.Player.SetGameModuleState(RuGameModule.Email, State.PreOpen);
        _m.Player.SetGameModuleState(RuGameModule.Family, State.PreOpen);
        _m.Player.SetGameModuleState(RuGameModule.Ranklist, State.PreOpen);
        _m.Main.RefreshGameMuduleState();
        _m.UI.Shows.Clear();
        Press(key);
        Assert.Empty(_m.UI.Shows);
        Assert.Equal(hint, _m.F.Tips.Toasts.Last().Tips);
    }

    [Fact]
    public void A_locked_button_clicked_says_when_it_opens_and_in_the_world_that_it_opens_in_town()
    {
        _m.SetAll(State.Open);
        _m.Player.SetGameModuleState(RuGameModule.Skill, State.PreOpen);
        _m.Player.SetGameModuleState(RuGameModule.Email, State.TownOpen);
        _m.Show();
        _m.UI.Shows.Clear();
        // This click goes through the event system, whereas the fixture's Click calls the
        // UiButton's handler directly.
        Engine.Ui.UiEventSystem.Click(_m.Node("BtnSkill").GameObject);
        Engine.Ui.UiEventSystem.Click(_m.Node("BtnMail").GameObject);
        Assert.Empty(_m.UI.Shows);
        // The texts follow the order of the clicks: the PreOpen skill button names a level, the
        // TownOpen mail button names the town.
        Assert.Equal(["Skill opens at level 3.", "This opens when you are back in town."], _m.F.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void The_friends_key_opens_the_friends_from_the_hub_with_the_social_pop_up_folded()
    {
        _m.SetAll(State.Open);
        var main = _m.Show();
        // Confirms that the pop-up is folded before the key is pressed; with it open the test
        // would prove nothing about a hidden button.
        Assert.False(main.IsSocialPopUpShown);
        _m.UI.Shows.Clear();
        Press(KeyCode.O);
        Assert.Contains(_m.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelFriend);
    }

    [Fact]
    public void The_menu_key_unfolds_the_menu_and_each_bound_button_shows_its_key()
    {
        var main = _m.Show();
        Press(KeyCode.U);
        Assert.Equal(Scroll.SS_Menu_Open, main.CurScrollState);
        // The loop reads the key table itself, so a binding added there is checked for its hint
        // without a change here.
        foreach (var (_, button) in RuUIPanelMain.HotKeys)
            Assert.NotNull(Game.Framework.KaTools.FindChild("KeyHint", _m.Node(button), false));
    }

    [Fact]
    public void The_folded_menu_row_is_put_away_and_its_key_still_opens_its_module()
    {
        _m.SetAll(State.Open);
        _m.Show();
        var row = _m.Node("VMenuContent").GameObject;
        Assert.False(row.ActiveSelf);
        Press(KeyCode.U);
        Assert.True(row.ActiveSelf);
        Press(KeyCode.U);
        // Folding takes time: the row is switched off after its slide, so 20 frames, two thirds of
        // a second, pass before the check. Unfolding switches it on at once.
        _m.F.Host.Step(20);
        Assert.False(row.ActiveSelf);

        _m.UI.Shows.Clear();
        Press(KeyCode.P);
        Assert.NotEmpty(_m.UI.Shows);
    }

    // A key stays deaf while a text field holds the focus or a full panel covers the hub, and acts again after.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_hub_key_acts_while_text_is_typed_or_a_panel_covers_the_hub(bool typing)
    {
        _m.SetAll(State.Open);
        _m.Show();
        var events = typing ? _m.FocusTextField() : null;
        if (typing) Assert.True(Game.Framework.KaStarter.TextInputHasFocus());
        else _m.Show<RuUIPanelSystem>(RuUIPanelType.UIPanelSystem);
        // Cleared after the covering panel has opened, since that request is recorded too.
        _m.UI.Shows.Clear();
        Press(KeyCode.B);
        Assert.Empty(_m.UI.Shows);

        // Ends the block in the way it began, by dropping the focus or hiding the panel. The same
        // key must then work, which shows that the silence came from the block.
        if (typing) events!.Select(null);
        else _m.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelSystem);
        _m.F.Host.Step(1);
        Press(KeyCode.B);
        Assert.Contains(_m.UI.Shows, s => s.Panel == 700136);
    }

    [Fact]
    public void Two_hub_keys_in_one_frame_act_once_for_the_first_of_the_table()
    {
        _m.SetAll(State.Open);
        _m.Show();
        _m.UI.Shows.Clear();
        // K goes down first, yet the bag's key B wins: the table's order decides, not the order of
        // pressing. Both fall in the same frame, so one panel is expected.
        _m.F.Host.Input.Press(KeyCode.K);
        _m.F.Host.Input.Press(KeyCode.B);
        _m.F.Host.Step(1);
        Assert.Equal([700136], _m.UI.Shows.Select(s => s.Panel));
    }

    // The friends' button waits in the folded social pop-up: its key opens it while the module is open, else says when it opens.
    [Theory]
    [InlineData(State.PreOpen)]
    [InlineData(State.Close)]
    public void The_key_of_a_folded_button_whose_module_is_shut_tells_when_it_opens(State state)
    {
        _m.SetAll(State.Open);
        _m.Player.SetGameModuleState(RuGameModule.Friend, state);
        _m.Show();
        _m.UI.Shows.Clear();
        Press(KeyCode.O);
        Assert.Empty(_m.UI.Shows);
        // The expected text is built from the module's own row with the same helper, so a changed
        // opening level in the table does not break the test. A closed module gives this hint as
        // well as a PreOpen one.
        Assert.Equal(RuUITools.HintText(_m.F.Game.CfgManager.GetConfig<RuCfgGameModule>(RuCfgGameModule.Id)!.TryGetTab((int)RuGameModule.Friend)!),
            _m.F.Tips.Toasts.Last().Tips);
    }

    [Fact]
    public void No_hub_key_is_a_key_of_the_battle_control_panel()
    {
        // These keys are written out by hand, so the list has to be kept in step with the battle
        // control panel's bindings.
        KeyCode[] battle = [KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5, KeyCode.Space, KeyCode.LeftShift, KeyCode.Tab, KeyCode.Q, KeyCode.Escape];
        Assert.Empty(RuUIPanelMain.HotKeys.Select(k => k.Key).Intersect(battle));
        // One key action is taken per frame, so a key bound twice would leave its second button
        // out of reach.
        Assert.Equal(RuUIPanelMain.HotKeys.Count, RuUIPanelMain.HotKeys.Select(k => k.Key).Distinct().Count());
    }

    /// <summary>
    /// Both tables are read directly, so a clash is caught whichever side adds the key.
    /// </summary>
    [Fact]
    public void No_hub_key_is_a_key_of_the_task_strip_beside_it() =>
        Assert.Empty(RuUIPanelMain.HotKeys.Select(k => k.Key).Intersect(Game.Features.Tasks.RuUIPanelOutTask.HotKeys.Select(k => k.Key)));

    private void Press(KeyCode key) => _m.Press(key);

    [Fact]
    public void A_missing_world_map_row_keeps_the_name_and_is_logged_once_with_its_id()
    {
        var main = _m.Show();
        _m.Center.BattleConfigID = 4242;
        main.RefreshMiniMap();
        // The second refresh meets the same missing id and must add no further warning.
        main.RefreshMiniMap();
        Assert.Single(_m.Warnings, w => w.Contains("world-map row 4242"));
        // No map had given a name before, so the name kept here is the empty text.
        Assert.Equal("", main.MapName);
    }

    // A game started after another in the same process tells its own missing rows, whatever the first one told.
    [Fact]
    public void A_missing_row_is_told_again_by_the_next_game()
    {
        for (var game = 0; game < 2; game++)
        {
            // The first game is disposed at the end of its round, before the second starts. If the
            // record of rows already reported outlived its game, the second round would log
            // nothing and fail.
            using var m = new MainFixture();
            m.Center.BattleConfigID = 4343;
            m.Show();
            Assert.Single(m.Warnings, w => w.Contains("world-map row 4343"));
        }
    }
}
