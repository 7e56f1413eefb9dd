/*
 * Checks the level-progress panel together with the achievement module that supplies its steps.
 * States come either from a packet built by AchievementWorld or from StartHero, which fills them
 * from the tables without a server; ShowBand then opens the panel and picks a band. Tests that
 * need an unconnected client call PlayOffline after the hero is started. Bands count from 0 and
 * kinds from 3, so band 0 shows kind 3 and band 2 shows kind 5.
 */
using Game.Config;
using Game.Features.Achievement;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Features.Achievement.RuDataAchievement;

namespace Game.Tests.Features.Achievement;

/// <summary>The level-progress panel on its packaged asset and tables: band 1 (kind 3) holds steps 301 to 305, band 3 (kind 5) 501 to 503.</summary>
public sealed class LevelProgressPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelLevelProgress;

    /// <summary>
    /// A bag that reports the same free room for whatever bag type is asked, so that a reward can
    /// be claimed without the question about a full bag.
    /// </summary>
    private sealed class RoomyBag(int free) : RuDataBag
    {
        public override int RestEquipBagNum(RuBagFullType type) => free;
    }

    private readonly TipsFixture _f = new(true, [RuCfgAchievement.Id, RuCfgAchievementPoints.Id, RuCfgItem.Id, RuCfgGameModule.Id]);
    private readonly RuDataAchievement _module;
    private readonly RuDataPlayer _player;

    public LevelProgressPanelTests()
    {
        // Level 20 is the default for tests that set no level of their own; it lies in band 0 and
        // is one short of what kind 5 asks for its go-ahead buttons.
        _player = _f.Add(new RuDataPlayer { Level = 20 });
        _module = _f.Add(new RuDataAchievement());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Sends type 0 with no points, an empty overview and progress 0, so that the states are the
    /// one thing that differs between tests.
    /// </summary>
    private void States(params (int Id, int State)[] states) =>
        _module.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_AchievementInfo>(AchievementWorld.AchievementBody(0, 0, [], [.. states.Select(s => (s.Id, s.State, 0))])));

    // The offline hero's start: the table's steps and achievements, then those his level meets.
    private void StartHero(int level)
    {
        _module.StartLevelProgress();
        _module.StartAchievements();
        _module.MeetHeroLevel(level);
    }

    // The town's offline start: no server connected, the client answering itself.
    private void PlayOffline()
    {
        var net = _f.Game.NetManager;
        net.OnQuit();
        // A null reply means a request is answered by nothing, so what a test sees comes from the
        // client itself.
        net.OfflineReply = _ => null;
        _f.Host.Step();
    }

    private RuUIPanelLevelProgress ShowBand(int band)
    {
        _f.Game.UIManager.Show(Panel, null);
        // Showing takes a number of frames, so the panel is fetched only after it reports itself
        // shown.
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        _f.Host.Step(2);
        var panel = (RuUIPanelLevelProgress)_f.Game.UIManager.GetPanel(Panel)!;
        // Checking the toggle switches the band, and the two steps after it let the rows settle
        // before a test reads them.
        panel.Toggles[band].Toggle!.IsCheck = true;
        _f.Host.Step(2);
        return panel;
    }

    /// <summary>
    /// Reads the order from the screen rather than from the list: active rows are sorted from the
    /// highest Y down, and each row object's name is parsed as the step id that gives its state.
    /// </summary>
    private AchievementState[] ShownOrder(RuUIPanelLevelProgress panel) => panel.Rows.Where(r => r.Root.GameObject.ActiveSelf)
        .OrderByDescending(r => r.Root.LocalPosition.Y).Select(r => _module.LevelAchievementInfos[int.Parse(r.Root.GameObject.Name)].State).ToArray();

    /// <summary>
    /// Searches below LevelAward only, so that a widget of the same name elsewhere in the panel is
    /// not picked up.
    /// </summary>
    private T Box<T>(RuUIPanelLevelProgress panel, string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, KaUIFind.Child("LevelAward", panel.GetPanelRoot()))!;

    [Fact]
    public void A_band_lists_what_can_be_taken_then_what_is_to_do_then_what_was_taken()
    {
        States((301, 0), (302, 1), (303, 2), (304, 1), (305, 0));
        var panel = ShowBand(0);

        Assert.Equal([AchievementState.CanGet, AchievementState.CanGet, AchievementState.Todo, AchievementState.Todo, AchievementState.Geted], ShownOrder(panel));
        // Finished counts both what can be taken and what was taken: 302 and 304 plus 303 make 3
        // of 5. The box therefore stays shut, yet the band is still marked because two steps have
        // rewards waiting.
        Assert.Equal("[ffffd9]3/5[-]", Box<KaUILabel>(panel, "LblFinishCount").Text);
        Assert.False(Box<KaUIButton>(panel, "BtnGetReward").IsEnabled);
        Assert.False(Box<KaUISprite>(panel, "RedPoint").Visible);
        Assert.True(panel.Toggles[0].AchievementTips!.Visible);
        Assert.Equal(3, panel.CurrentKind);
    }

    [Fact]
    public void A_complete_band_offers_its_box_until_it_is_recorded_taken()
    {
        States((301, 2), (302, 2), (303, 2), (304, 2), (305, 2));
        // Added before the click, so that the claim finds 5 free places and goes straight out.
        _f.Add(new RoomyBag(5));
        using var gate = new LogicGate(_f.Game.NetManager);
        var panel = ShowBand(0);
        var get = Box<KaUIButton>(panel, "BtnGetReward");
        Assert.True(get.IsEnabled && Box<KaUISprite>(panel, "RedPoint").Visible && panel.Toggles[0].AchievementTips!.Visible);
        ((Engine.Ui.IUiEventHandler)get.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        // CB is 203 in hexadecimal with the low byte first, the same box id that the reply below
        // reports as taken.
        Assert.Equal(["1152 01CB00"], gate.Sent());

        // The click alone does not change the box; the server's record of box 203 swaps the button
        // for the done mark and clears the band's mark.
        _module.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_AchievementPoint>(AchievementWorld.PointBody(1, 203)));
        Assert.False(get.Visible);
        Assert.True(Box<KaUIButton>(panel, "BtnHasDone").Visible);
        Assert.False(panel.Toggles[0].AchievementTips!.Visible);
    }

    [Fact]
    public void A_full_bag_asks_before_the_box_is_taken()
    {
        States((301, 2), (302, 2), (303, 2), (304, 2), (305, 2));
        // No bag module is added here, unlike in the test before, and the click leads to a
        // question instead of a claim.
        var panel = ShowBand(0);
        ((Engine.Ui.IUiEventHandler)Box<KaUIButton>(panel, "BtnGetReward").CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        Assert.True(_f.Tips.IsAskShown);
    }

    /// <summary>
    /// The cases fit a level above (kind - 3) * 10: kind 5 is shut at 20 and opens at 21, and kind
    /// 9 is still shut at 60.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(4, 20, true)]
    [InlineData(5, 20, false)]
    [InlineData(5, 21, true)]
    [InlineData(9, 60, false)]
    public void Go_ahead_opens_from_ten_levels_a_kind(int kind, int level, bool enabled)
    {
        var row = new RuCfgAchievementTab();
        // The row is read from two columns only, as the check needs no more than the kind.
        row.Read(["id", "kinds"], ["1", kind.ToString()]);
        Assert.Equal(enabled, RuUIPanelLevelProgress.CheckTodoBtnEnable(row, level));
    }

    [Fact]
    public void Reaching_a_band_s_level_enables_its_go_ahead_buttons()
    {
        States((501, 0), (502, 0), (503, 1));
        var panel = ShowBand(2);
        Assert.False(panel.Rows[0].BtnGo!.IsEnabled);
        _player.Level = 21;
        // Sent by hand after the level is set, so that the open panel looks at its buttons again
        // and finds 21 instead of 20.
        _f.Game.DataManager.SendDataEvent<RuDataPlayer>(new RuDataPlayer.EventLevelChange());
        Assert.True(panel.Rows[0].BtnGo!.IsEnabled);
    }

    /// <summary>
    /// The opening kind is the hero's band plus 3: level 60 is in band 1 and gives kind 4, level
    /// 350 is in band 6 and gives kind 9.
    /// </summary>
    [Theory]
    [InlineData(20, 3)]
    [InlineData(60, 4)]
    [InlineData(350, 9)]
    public void A_new_panel_opens_on_the_hero_s_band_and_bands_without_state_stay_unmarked(int heroLevel, int kind)
    {
        States((301, 1));
        _player.Level = heroLevel;
        _f.Game.UIManager.Show(Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        var panel = (RuUIPanelLevelProgress)_f.Game.UIManager.GetPanel(Panel)!;
        Assert.Equal(kind, panel.CurrentKind);
        Assert.True(KaUIFind.Node("LevelAward", panel.GetPanelRoot())!.ActiveSelf);
        // Kinds 4 to 9 have no state yet: their marks stay out.
        Assert.Equal([true, false, false, false, false, false, false], panel.Toggles.Select(t => t.AchievementTips!.Visible));
    }

    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(30, new[] { 301 })]
    [InlineData(60, new[] { 301, 401 })]
    public void A_new_hero_has_the_level_steps_he_has_met_waiting_and_every_other_step_to_do(int level, int[] met)
    {
        StartHero(level);
        Assert.Equal([301, 302, 303, 304, 305], _module.LevelAchievementInfos.Keys.Where(id => id is > 300 and < 400).Order());
        // Only steps that ask a hero level can be met here. Level 30 passes the 5 of step 301 but
        // not what 401 asks, and 302 to 305 stay to do at every tested level.
        Assert.Equal(met, _module.LevelAchievementInfos.Where(p => p.Value.State == AchievementState.CanGet).Select(p => p.Key).Order());
        Assert.All(_module.LevelAchievementInfos.Where(p => !met.Contains(p.Key)), p => Assert.Equal(AchievementState.Todo, p.Value.State));
        // StartHero passes its level to the module as an argument and leaves the player at 20, so
        // the player is brought in line before the panel reads him.
        _player.Level = level;
        var panel = ShowBand(0);
        var first = panel.Rows.Single(r => r.Root.GameObject.Name == "301");
        Assert.Equal("Reach level 5", first.Name!.Text);
        Assert.Equal(level >= 5, first.BtnGetAward!.Visible);
        Assert.Equal(level < 5, first.BtnGo!.Visible);
    }

    [Fact]
    public void Each_band_s_level_step_asks_a_level_its_toggle_names()
    {
        _module.StartLevelProgress();
        // A target above 0 marks a step that asks a level. The distinct kinds among them must
        // equal the number of bands, so a band without such a step fails the test.
        var steps = _module.LevelAchievementInfos.Values.Select(i => i.AchievementTab).Where(t => t.HeroLevelTarget > 0).ToList();
        Assert.Equal(RuUIPanelLevelProgress.Bands, steps.Select(t => t.AchievementKinds).Distinct().Count());
        Assert.All(steps, t =>
        {
            var (low, high) = RuUIPanelLevelProgress.BandLevels(t.AchievementKinds - RuUIPanelLevelProgress.FirstKind);
            Assert.InRange(t.HeroLevelTarget, low, high);
        });
    }

    /// <summary>
    /// The same outcome is checked by two roads: starting at the level, or starting at 1 and
    /// gaining it offline through a role update.
    /// </summary>
    [Theory]
    [InlineData(false, 1, new int[0], new int[0])]
    [InlineData(true, 1, new int[0], new int[0])]
    [InlineData(false, 30, new[] { 301 }, new[] { 1, 2, 9, 10 })]
    [InlineData(true, 60, new[] { 301, 401 }, new[] { 1, 2, 9, 10 })]
    public void Offline_the_level_a_hero_starts_at_or_gains_meets_the_steps_and_achievements_that_ask_it(bool gained, int level, int[] steps, int[] achievements)
    {
        StartHero(gained ? 1 : level);
        if (gained)
        {
            // Must come before the update, because a level gained while the client counts as
            // online changes no state.
            PlayOffline();
            _module.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_UpdateRoleInfo>(RoleApplyTests.Update((RuSyncAttr.Level, level))));
        }
        Assert.Equal(steps, _module.LevelAchievementInfos.Where(p => p.Value.State == AchievementState.CanGet).Select(p => p.Key).Order());
        Assert.Equal(achievements, _module.AchievementInfos.Where(a => a.State == AchievementState.CanGet).Select(a => a.AchievementTab.Id).Order());
        Assert.Equal(achievements.Length, _module.AchievementNums);
        // The overview highlights what was reached; with nothing reached it stays empty.
        Assert.Equal(achievements, _module.AllAchievementId.Where(id => id > 0).Order());
        // Those to take lead the list.
        Assert.All(_module.AchievementInfos.Take(achievements.Length), a => Assert.Equal(AchievementState.CanGet, a.State));
    }

    [Fact]
    public void Online_a_level_gained_waits_for_the_server_s_own_list()
    {
        StartHero(1);
        // The same kind of update that meets steps offline; without PlayOffline the states stay as
        // they were.
        _module.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_UpdateRoleInfo>(RoleApplyTests.Update((RuSyncAttr.Level, 60))));
        Assert.All(_module.LevelAchievementInfos.Values, i => Assert.Equal(AchievementState.Todo, i.State));
    }

    [Fact]
    public void A_received_list_is_kept_by_a_later_start()
    {
        States((301, 2));
        // The start fills in steps the packet did not mention, such as 401, but leaves 301 with
        // the state it was sent.
        _module.StartLevelProgress();
        Assert.Equal(AchievementState.Geted, _module.LevelAchievementInfos[301].State);
        Assert.Equal(AchievementState.Todo, _module.LevelAchievementInfos[401].State);
    }

    [Fact]
    public void Offline_a_step_s_reward_says_it_needs_the_server_and_sends_nothing()
    {
        StartHero(30);
        PlayOffline();
        var panel = ShowBand(0);
        var first = panel.Rows.Single(r => r.Root.GameObject.Name == "301");
        ((Engine.Ui.IUiEventHandler)first.BtnGetAward!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        Assert.Contains(RuUITools.GetLanguage(RuUITools.NeedsServerKey), _f.Tips.Toasts.Select(t => t.Tips));
        // This message in the log would show that a send had been tried, so its absence proves the
        // click stopped earlier.
        Assert.False(_f.Log.Has("Network is not connected."));
    }

    /// <summary>
    /// Bands of fifty start at 1, so both edges are tested: 50 is still band 0 and 51 is band 1.
    /// From 301 on everything is band 6, whose stated range ends at 500 even for level 999.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 50)]
    [InlineData(50, 0, 1, 50)]
    [InlineData(51, 1, 51, 100)]
    [InlineData(300, 5, 251, 300)]
    [InlineData(301, 6, 301, 500)]
    [InlineData(999, 6, 301, 500)] // the last band takes every higher level
    public void A_heros_level_falls_in_its_fifty_level_band_and_the_last_band_runs_from_301_to_500(int level, int band, int low, int high)
    {
        Assert.Equal(band, RuUIPanelLevelProgress.HeroBand(level));
        Assert.Equal((low, high), RuUIPanelLevelProgress.BandLevels(band));
    }
}
