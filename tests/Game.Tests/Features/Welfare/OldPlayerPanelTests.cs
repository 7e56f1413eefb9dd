/*
 * Feeds the returning-player panel with replies built field by field and checks its rows, total,
 * closing and the panel that follows it. Each test calls Modules first, because it creates the
 * _award that Entries delivers to, then Entries, then Show, so that the panel opens on data
 * already held. Entries called after Show acts as a refresh of the open panel. xUnit builds a new
 * instance for each case, so the fixture and its state are not shared between tests.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Welfare;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Welfare;

/// <summary>The returning-player panel on its packaged asset, over rows 1 (target 0), 2 (3), 3 (5) and 4 (10).</summary>
public sealed class OldPlayerPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelOldPlayer;
    /// <summary>
    /// The titles A to D let a test tell which table row a panel row was filled from.
    /// </summary>
    private const string Rows = "id\tnumerical\tdes\treward\r\n1\t0\tA\t2001_1_0_0\r\n2\t3\tB\t2001_1_0_0;2005_1_0_0\r\n3\t5\tC\t2001_1_0_0\r\n4\t10\tD\t2001_1_0_0\r\n";

    /// <summary>
    /// Overrides the offline-reward answer so that a case can choose it without building offline
    /// data.
    /// </summary>
    private sealed class Award(bool offline) : RuDataAward
    {
        public override bool CanGetOutLineReward => offline;
    }

    private readonly TipsFixture _f = new(true, [RuCfgOldPlayer.Id, RuCfgItem.Id, RuCfgConst.Id, RuCfgGameModule.Id], [("Config/OldPlayer.txt", Rows)]);
    private RuDataAward _award = null!;

    public void Dispose() => _f.Dispose();

    private void Modules(bool offline = false, bool expBack = false)
    {
        var player = _f.Add(new RuDataPlayer { Level = 99, Diamond = 100 });
        foreach (var module in new[] { RuGameModule.OldPlayer, RuGameModule.ExpOffline, RuGameModule.ExpGetBack })
            player.SetGameModuleState(module, RuDataPlayer.GameModuleOpenState.Open);
        _award = _f.Add(new Award(offline));
        var activities = _f.Add(new RuDataActivities());
        if (expBack)
            activities.OnDataReceive(Read<PK_SC_ExpBackList>(Body(b =>
            {
                // After the code comes a count of 1 and then that one entry; the widths and order
                // must match what PK_SC_ExpBackList reads.
                b.WriteShort(10001); b.WriteInt(1); b.WriteByte(1); b.WriteLong(1000); b.WriteLong(1_000_000); b.WriteLong(50); b.WriteByte(0);
            })));
    }

    /// <summary>
    /// Writes the code, the entry count, then id, progress and a done byte per entry: (3, 5, false)
    /// gives count 1, then 3, 5, 0.
    /// </summary>
    private void Entries(params (int Id, int Progress, bool Done)[] entries) => _award.OnDataReceive(Read<PK_SC_ReqOldPlayerInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(entries.Length);
        foreach (var (id, progress, done) in entries) { b.WriteInt(id); b.WriteInt(progress); b.WriteByte((byte)(done ? 1 : 0)); }
    })));

    private RuUIPanelOldPlayer Show(object? cmd = null)
    {
        return _f.ShowPanel<RuUIPanelOldPlayer>(Panel, cmd);
    }

    /// <summary>
    /// Calls the click handler directly, so no pointer input or screen position is involved.
    /// </summary>
    private static void Click(KaUIButton button) => ((Engine.Ui.IUiEventHandler)button.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    [Fact]
    public void A_row_short_of_its_target_reads_red_and_cannot_be_taken_until_it_reaches_it()
    {
        Modules();
        Entries((3, 3, false), (1, 0, true));
        using var gate = new LogicGate(_f.Game.NetManager);
        var panel = Show();
        var row = panel.Rows[0];
        Assert.Equal(("[db0d0d]3/5", false), (row.LblProgress!.Text, row.BtnGetReward!.IsEnabled));
        Assert.Equal([false, true], panel.Rows.Select(r => r.Geted!.ActiveSelf));
        Assert.False(panel.Rows[1].LblProgress!.Visible); // a target of 0 shows no count
        Assert.Equal("Rewards can be taken for 7 days after you return", KaUIFind.Widget<KaUILabel>("LblDesc", panel.GetPanelRoot())!.Text);

        // The row was fetched before this refresh, so the next check holds only if the panel
        // refills the same row object.
        Entries((3, 5, false));
        Assert.Equal(("[0e8e08]5/5", true), (row.LblProgress.Text, row.BtnGetReward.IsEnabled));
        Click(row.BtnGetReward);
        // The body is row id 3 as a little-endian int, and it must be the only packet the gate
        // holds.
        Assert.Equal(["1445 03000000"], gate.Sent());
    }

    [Fact]
    public void A_counted_row_shows_its_count_a_taken_row_only_its_mark_the_total_follows_the_info_and_escape_closes()
    {
        Modules();
        Entries((3, 3, false), (2, 3, true));
        var panel = Show();
        var label = KaUIFind.Widget<KaUILabel>("HuoYueNum", panel.GetPanelRoot())!;
        Assert.Equal((true, true, false), (panel.Rows[0].LblProgress!.Visible, panel.Rows[0].Get!.ActiveSelf, panel.Rows[0].Geted!.ActiveSelf));
        Assert.Equal((false, true), (panel.Rows[1].Get!.ActiveSelf, panel.Rows[1].Geted!.ActiveSelf));
        // Both entries have progress 3, so the total is not their sum, which would be 6.
        Assert.Equal("3", label.Text);

        Entries((3, 4, false));
        Assert.Equal("4", label.Text);

        _f.Host.Input.Press(Engine.Input.KeyCode.Escape);
        _f.Host.Step();
        _f.Host.Input.Release(Engine.Input.KeyCode.Escape);
        _f.Host.Step(3);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    [Fact]
    public void A_refresh_with_more_entries_than_rows_makes_the_rows_again()
    {
        Modules();
        Entries((2, 1, false));
        var panel = Show();
        Assert.Single(panel.Rows);
        // One row exists and the reply names only 3 and 4, yet B is still expected: entry 2 stays
        // held and three rows are needed.
        Entries((3, 1, false), (4, 1, false));
        Assert.Equal(["B", "C", "D"], panel.Rows.Select(r => r.TitleLbl!.Text));
    }

    [Fact]
    public void A_reward_taken_while_shown_marks_its_row_in_place_and_leaves_the_others_unfilled()
    {
        Modules();
        Entries((2, 3, false), (3, 5, false));
        var panel = Show();
        // A marker text: refilling this row from the table would put "C" back over it.
        panel.Rows[1].TitleLbl!.Text = "untouched";
        _award.OnDataReceive(Read<PK_SC_GetOldPlayerReward>(Body(b => { b.WriteShort(10001); b.WriteInt(2); })));
        Assert.Equal((true, "B"), (panel.Rows[0].Geted!.ActiveSelf, panel.Rows[0].TitleLbl!.Text));
        Assert.Equal("untouched", panel.Rows[1].TitleLbl!.Text);
    }

    /// <summary>
    /// Exp-back comes before the offline reward when both are available. The last case has both but
    /// opens without the command, so neither panel follows.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, RuUIPanelType.UIPanelExpBack)]
    [InlineData(true, false, true, RuUIPanelType.UIPanelOutLineExp)]
    [InlineData(true, false, false, null)]
    [InlineData(false, true, true, null)]
    public void Closing_after_the_first_entry_goes_on_to_the_next_reward_panel(bool first, bool expBack, bool offline, RuUIPanelType? next)
    {
        Modules(offline, expBack);
        Entries((2, 3, false));
        var panel = Show(first ? true : null);
        Click(KaUIFind.Widget<KaUIButton>("BtnClose", panel.GetPanelRoot())!);
        _f.Host.Step(3);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
        // When next is null both comparisons are false, so neither panel may exist.
        Assert.Equal(next == RuUIPanelType.UIPanelExpBack, _f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelExpBack));
        Assert.Equal(next == RuUIPanelType.UIPanelOutLineExp, _f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelOutLineExp));
    }
}
