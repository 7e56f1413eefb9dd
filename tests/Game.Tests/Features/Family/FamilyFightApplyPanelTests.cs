/*
 * Checks the fight apply page against a server clock and a fight phase that each test sets itself.
 * At fixes the time, State delivers the phase to a RecordingFamilyFight, and Show opens the page,
 * in that order, since the page decides from both whether to stay open and what to draw.
 * Operations of the page end up in the recorder's list, and events of the module in _events.
 */
using Engine;
using Engine.Text;
using Game.Config;
using Game.Features.Family;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Family.FamilyPanelWorld;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Family;

/// <summary>A family fight module that keeps the operations the panels ask of it instead of sending them.</summary>
public sealed class RecordingFamilyFight : RuDataFamilyFight
{
    public List<KaDataOperate> Operations { get; } = [];

    /// <summary>
    /// Does not call the base method, so nothing reaches the network and the module's state changes
    /// only through the packets a test delivers.
    /// </summary>
    public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
}

/// <summary>
/// The fight apply page 700182 in UTC on the packaged windows (apply 10:00 to 20:00, battle 20:00 to 20:30), the
/// server clock set per case: the phase table, applying by post and the result mark.
/// </summary>
public sealed class FamilyFightApplyPanelTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyFightApply;
    /// <summary>
    /// Own is the player's family. Sent as the opposing family, it means that no opponent was
    /// found, which the phase cases rely on.
    /// </summary>
    private const int Own = 7, Rival = 9;
    private readonly FamilyPanelWorld _w = new(tables: [RuCfgActivityTime.Id, RuCfgGuildReward.Id]);
    private readonly RecordingFamilyFight _fight;
    private readonly List<KaDataEvent> _events = [];

    public FamilyFightApplyPanelTests()
    {
        _w.Player.FamilyId = Own;
        _w.Family.FamilyInfor.Name = "Oak";
        _fight = _w.F.Add(new RecordingFamilyFight());
        _fight.AddListener(_events.Add);
        // The windows in the table are times of day, so the zone is pinned; otherwise the results
        // would depend on the machine that runs the tests.
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
    }

    public void Dispose() => _w.Dispose();

    private static Transform Root => RootOf(Panel);

    private static void At(int hour, int minute, int second) =>
        KaTime.SetServerTime(new DateTimeOffset(2026, 12, 31, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds());

    /// <summary>
    /// Builds the state reply and passes it on as the network would. The rival's name contains
    /// markup so that the page has to escape it. The fill action runs last and can therefore
    /// override the values set before it.
    /// </summary>
    private void State(int phase, int vs = Rival, Action<PK_SC_ReqFamilyFightState>? fill = null)
    {
        var msg = ReplyOf<PK_SC_ReqFamilyFightState>(Ok, m =>
        {
            m.FamilyFightState = phase;
            m.VsFamilyId = vs;
            m.VsFamilyName = "[FF0000]x[-]";
            fill?.Invoke(m);
        });
        msg.ProcessMsg();
        _fight.OnDataReceive(msg);
    }

    /// <summary>
    /// Goes through the UIManager and hands back no panel, because the page may close itself during
    /// these frames, as it does before the window opens.
    /// </summary>
    private void Show()
    {
        _w.F.Game.UIManager.Show((int)Panel, null);
        _w.F.Host.Step(3);
    }

    private static string Shown(string name) => Active(name, Root) ? name : "";

    private static KaUIButton Operate => KaUIFind.Widget<KaUIButton>("BtnOperate", Root)!;

    [Fact]
    public void Opened_before_the_application_window_it_closes_itself()
    {
        // One second before the window starts at 10:00.
        At(9, 59, 59);
        State(0);
        Show();
        Assert.False(_w.IsShown(Panel));
    }

    /// <summary>
    /// The end second still belongs to the window: at 20:00:00 the family may apply, and at
    /// 20:00:01 the button is disabled and the time line gone.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0, true, "UIPanelFamilyFightApply_BtnApply")]
    [InlineData(20, 0, 1, false, "UIPanelFamilyFightApply_BtnUnApply")]
    public void Until_the_window_s_end_second_the_family_may_apply(int hour, int minute, int second, bool open, string caption)
    {
        At(hour, minute, second);
        State(0);
        Show();
        Assert.Equal((open, RuUITools.GetLanguage(caption)), (Operate.IsEnabled, Text("lblOperate", Root)));
        Assert.Equal(open, Active("lblTimeTips", Root));
        if (open) Assert.Equal(RuUITools.GetLanguage("UIPanelFamilyFightApply_ApplyTimeTips", "20:00"), Text("lblTimeTips", Root));
    }

    /// <summary>
    /// Phase 1 names the time of day the battle starts, while phases 2 and 3 count down: from 19:50
    /// to 20:00 is 10:00, and from 20:10 to 20:30 is 20:00. With the own family as opponent phases
    /// 2 to 4 all give NoMatch with the reward button and no time line.
    /// </summary>
    [Theory]
    [InlineData(1, Rival, 15, 0, 0, "", "UIPanelFamilyFightApply_BattleTimeTips", "20:00")]
    [InlineData(2, Rival, 19, 50, 0, "Match", "UIPanelFamilyFightApply_BattleStartCountDown", "10:00")]
    [InlineData(3, Rival, 20, 10, 0, "Match", "UIPanelFamilyFightApply_BattleEndCountDown", "20:00")]
    [InlineData(2, Own, 19, 50, 0, "NoMatch BtnGet", null, null)]
    [InlineData(3, Own, 20, 10, 0, "NoMatch BtnGet", null, null)]
    [InlineData(4, Own, 21, 0, 0, "NoMatch BtnGet", null, null)]
    [InlineData(4, Rival, 21, 0, 0, "Result BtnGet", null, null)]
    public void Each_phase_shows_its_view_and_time_line(int phase, int vs, int hour, int minute, int second, string views, string? tipsKey, string? tipsValue)
    {
        At(hour, minute, second);
        State(phase, vs);
        Show();
        Assert.Equal(views, string.Join(' ', new[] { "Match", "NoMatch", "Result", "BtnGet" }.Select(Shown).Where(s => s != "")));
        Assert.Equal(tipsKey is not null, Active("lblTimeTips", Root));
        if (tipsKey is not null) Assert.Equal(RuUITools.GetLanguage(tipsKey, tipsValue), Text("lblTimeTips", Root));
        var match = KaUIFind.Child("Match", Root)!;
        if (views == "Match") Assert.Equal(("Oak", Markup.Escape("[FF0000]x[-]")), (Text("lblSelfName", match), Text("lblVSName", match)));
    }

    [Fact]
    public void The_preparation_countdown_follows_the_clock()
    {
        At(19, 50, 0);
        State(2);
        Show();
        // Moves the clock without a new packet, so only the page's own refresh can change the
        // text. From 19:55:30 to 20:00 leaves 04:30.
        At(19, 55, 30);
        _w.F.StepSeconds(0.5f);
        Assert.Equal(RuUITools.GetLanguage("UIPanelFamilyFightApply_BattleStartCountDown", "04:30"), Text("lblTimeTips", Root));
    }

    [Fact]
    public void The_result_shows_counts_and_the_three_grounds_only()
    {
        At(21, 0, 0);
        // Grounds 99991 and 99993 fill the first and third places. Id 810001 belongs to none of
        // the three and must not slip into the second, which stays empty on both sides although it
        // came second in the list.
        State(4, fill: m =>
        {
            (m.FamilyFightResult, m.SelfFamilyKillNum, m.VsFamilyKillNum, m.SelfFamilyOccupyMapNum, m.VsFamilyOccupyMapNum) = (1, 12, 5, 2, 1);
            m.GroundInfoList = [Ground(99991, 70, 30), Ground(810001, 55, 45), Ground(99993, 10, 90)];
        });
        Show();
        var result = KaUIFind.Child("Result", Root);
        Assert.Equal((true, false), (Active("VictorySprite", result!), Active("FailSprite", result!)));
        Assert.Equal(["12", "5", "2", "1"], new[] { "lblSelfKillNum", "lblVsKillNum", "lblSelfOccupyMapNum", "lblVsOccupyMapNum" }.Select(n => Text(n, result!)));
        Assert.Equal(["70%", "", "10%", "30%", "", "90%"],
            new[] { "lblSelfRatioGround1", "lblSelfRatioGround2", "lblSelfRatioGround3", "lblVsRatioGround1", "lblVsRatioGround2", "lblVsRatioGround3" }
                .Select(n => Text(n, result!)));
        Assert.Equal(RuUITools.GetLanguage("UIPanelFamilyFightApply_BtnEnd"), Text("lblOperate", Root));
    }

    private static PK_SC_ReqFamilyFightState.groundInfoList Ground(int id, int self, int vs) =>
        new() { GuildMapId = id, SelfFamilyOccupyRatio = self, VsFamilyOccupyRatio = vs };

    [Theory]
    [InlineData(RuFamilyPos.FamilyPos_Chief, true)]
    [InlineData(RuFamilyPos.FamilyPos_Elder, true)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, false)]
    public void Only_a_chief_or_an_elder_applies(RuFamilyPos post, bool sent)
    {
        At(12, 0, 0);
        State(0);
        // The phase and the hour allow applying, so the post alone decides. An ordinary member
        // gets the toast and no operation is recorded.
        _w.Family.FamilyInfor.Pos = post;
        Show();
        _w.Click(Operate.CachedTransform.GameObject);
        Assert.Equal(sent, _fight.Operations.OfType<RuDataFamilyFight.OpFamilyFightApply>().Any());
        Assert.Equal(!sent, _w.Toasts.Contains(RuUITools.GetLanguage("UIPanelFamilyFightApply_NeedChiefApplyTips")));
    }

    [Fact]
    public void Opening_with_the_result_mark_clears_it_and_tells_once()
    {
        At(21, 0, 0);
        State(4);
        Assert.True(_fight.IsShowMarkAndEffect);
        Show();
        Assert.False(_fight.IsShowMarkAndEffect);
        // Hides and shows the page once more: the mark is already cleared, so the second opening
        // must not raise EventSeeResult again.
        _w.F.Game.UIManager.Hide((int)Panel);
        Show();
        Assert.Single(_events.OfType<RuDataFamilyFight.EventSeeResult>());
    }

    [Fact]
    public void The_reward_list_shows_every_reward_row_with_its_items()
    {
        At(12, 0, 0);
        State(0);
        Show();
        _w.Click("BtnAward", Root);
        var panel = (RuUIPanelFamilyFightApply)_w.F.Game.UIManager.GetPanel((int)Panel)!;
        // The expected count is read from the reward table, so added rows need no change here;
        // only the first row's two items and its text are fixed.
        Assert.Equal(KaGameServices.Table<RuCfgGuildReward>()!.GetTabKeys().Count, panel.RewardRows.Count);
        Assert.Equal((2, "Reward of the winning family"), (panel.RewardRows[0].ShownCells, panel.RewardRows[0].Tips!.Text));
    }

    [Fact]
    public void Escape_closes_the_open_list_first_then_the_page()
    {
        At(12, 0, 0);
        State(0);
        Show();
        _w.Click("BtnAward", Root);
        // The first Escape is used up by the reward list and leaves the page standing; only the
        // second closes the page.
        _w.Escape();
        Assert.False(Active("Reward", Root));
        Assert.True(_w.IsShown(Panel));
        _w.Escape();
        Assert.False(_w.IsShown(Panel));
    }
}
