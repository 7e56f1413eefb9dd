/*
 * Tests the experience-back panel together with the activities module behind it. Entries and other
 * server messages go into the module, and the panel shows its data and follows its events. Clicks
 * go through the panel's own buttons and, where a price is asked, through the confirm box on the
 * tips panel. Results are read from the panel, from the packets in _sent or from the panels asked
 * for in _ui. Short steps after a click or event let the frames run before the result is read.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Features.Dungeon;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Activities;

/// <summary>Experience back: the empty list, prices paid with both diamond kinds, the one-key sum, the popup and the close chain.</summary>
public sealed class ExpBackPanelTests : IDisposable
{
    /// <summary>An award module whose offline reward is or is not waiting.</summary>
    private sealed class OfflineAward(bool waiting) : RuDataAward
    {
        /// <summary>
        /// Replaces the rule on items, experience and creation date with a fixed answer, so the
        /// close test needs no offline message.
        /// </summary>
        public override bool CanGetOutLineReward => waiting;
    }

    private readonly PanelShows _ui = new(RuUIPanelType.UIPanelExpBack);
    private readonly TipsFixture _f;
    private readonly RuDataPlayer _player;
    private readonly RuDataActivities _activities;
    private readonly List<KaNetPacket> _sent = new();

    public ExpBackPanelTests()
    {
        _f = new TipsFixture(tables: [RuCfgExpBack.Id], ui: () => _ui);
        _player = _f.Add(new RuDataPlayer());
        _activities = _f.Add(new RuDataActivities());
        // Records each outgoing packet and returns null, so no reply comes back by itself. Tests
        // that need a server answer pass it to the module by hand.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The type is also the id of the row that shows the entry, and sets its experience to 1000
    /// times itself. State 0 is still to take back, 1 is taken.
    /// </summary>
    private void Entries(params (sbyte Type, long Diamonds, sbyte State)[] entries) => _activities.OnDataReceive(Read<PK_SC_ExpBackList>(Body(b =>
    {
        b.WriteShort(10001);
        b.WriteInt(entries.Length);
        foreach (var (type, diamonds, state) in entries)
        {
            b.WriteByte((byte)type); b.WriteLong(1000 * type); b.WriteLong(500); b.WriteLong(diamonds); b.WriteByte((byte)state);
        }
    })));

    private RuUIPanelExpBack Open(object? cmd = null)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelExpBack, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelExpBack));
        _f.StepSeconds(0.1f);
        return (RuUIPanelExpBack)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelExpBack)!;
    }

    /// <summary>
    /// Works on whatever the tips panel is showing, so the click that raises the question has to
    /// come first.
    /// </summary>
    private void Confirm()
    {
        PanelClicks.Click(KaUIFind.Child("ButtonRight", _f.Tips.GetPanelRoot())!);
        _f.StepSeconds(0.1f);
    }

    [Fact]
    public void An_empty_list_shows_the_empty_text_and_nothing_to_take_back()
    {
        var panel = Open();
        Assert.True(panel.IsEmptyShown);
        Assert.All(panel.Items, r => Assert.False(r.IsShown));
        Assert.False(panel.IsOneKeyShown);
        // The label text includes its colour markup, so the expected value is built with the same
        // helper.
        Assert.Equal(RuUITools.AddFontColor("0", RuUIFontColor.YBrown), panel.OneKeyText);
    }

    /// <summary>
    /// Taken entries keep their rows, so the list does not count as empty, but no price is left to
    /// sum and the one-key button goes.
    /// </summary>
    [Fact]
    public void With_only_taken_entries_every_row_is_flagged_and_one_key_is_hidden()
    {
        Entries((1, 10, 1), (2, 20, 1));
        var panel = Open();
        Assert.All(panel.Items.Take(2), r => Assert.True(r.IsTaken));
        Assert.False(panel.IsOneKeyShown);
        Assert.False(panel.IsEmptyShown);
    }

    /// <summary>
    /// The price is 150. With 100 bound and 50 unbound it is met exactly and the request is sent;
    /// with 49 it is one short, so nothing is sent and the charge panel is asked for.
    /// </summary>
    [Theory]
    [InlineData(100, 50, true)]
    [InlineData(100, 49, false)]
    public void Bound_and_unbound_diamonds_pay_together(long bound, long diamonds, bool sent)
    {
        (_player.BindDiamond, _player.Diamond) = (bound, diamonds);
        Entries((1, 150, 0));
        var panel = Open();
        PanelClicks.Click(panel.Items[0].DiamondBackBtn!.CachedTransform);
        Confirm();
        Assert.Equal(sent, _sent.OfType<PK_CS_ExpBack>().Any(m => m.ExpBackMode == 1 && m.ExpBackType == 1));
        Assert.Equal(!sent, _ui.Asked(RuUIPanelType.UIPanelCharge));
    }

    /// <summary>
    /// Ten entries at 10 each cost 100. A sum over the eight visible rows would give 80, so the
    /// label and the question must both count the whole list. The 1000 diamonds keep the price from
    /// getting in the way.
    /// </summary>
    [Fact]
    public void With_ten_open_entries_eight_rows_show_and_label_and_ask_carry_the_sum_of_all_ten()
    {
        Entries([.. Enumerable.Range(1, 10).Select(i => ((sbyte)i, 10L, (sbyte)0))]);
        _player.Diamond = 1000;
        var panel = Open();
        Assert.Equal(8, panel.Items.Count(r => r.IsShown));
        Assert.Contains("100", panel.OneKeyText, StringComparison.Ordinal);
        PanelClicks.Click(panel, "BtnOneKeyBack");
        Assert.Contains(RuUITools.GetLanguage("UIPanelExpBack_lb7", 100L), KaUIFind.Widget<KaUILabel>("AskInfo", _f.Tips.GetPanelRoot())!.Text, StringComparison.Ordinal);
        Confirm();
        Assert.Single(_sent.OfType<PK_CS_OneKeyExpBack>());
    }

    /// <summary>
    /// The popup is still up 2.6 seconds after the event and gone at 3.2, which puts its end around
    /// the three-second mark. An event with zero experience does not open it.
    /// </summary>
    [Fact]
    public void A_reply_with_experience_pops_it_up_for_three_seconds_and_one_without_refreshes_only()
    {
        Entries((1, 10, 0));
        var panel = Open();
        _activities.SendDataEvent(new RuDataActivities.EventUpdateExpBack { ExpNum = 0 });
        _f.StepSeconds(0.1f);
        Assert.False(panel.IsPopupShown);
        _activities.SendDataEvent(new RuDataActivities.EventUpdateExpBack { ExpNum = 4200 });
        _f.StepSeconds(0.1f);
        Assert.True(panel.IsPopupShown);
        Assert.Equal("4200", panel.PopupText);
        _f.StepSeconds(2.5f);
        Assert.True(panel.IsPopupShown);
        _f.StepSeconds(0.6f);
        Assert.False(panel.IsPopupShown);
    }

    [Fact]
    public void While_shown_a_take_back_fills_only_its_row_where_it_stands_and_a_new_list_shows_at_once()
    {
        Entries((1, 10, 0), (2, 20, 0));
        var panel = Open();
        var (taken, other) = (panel.Items[0], panel.Items[1]);
        var heights = panel.Items.Take(2).Select(r => r.Root.LocalPosition.Y).ToArray();
        // A marker text the module never supplies: it survives only if this row is not filled
        // again when the other one is taken.
        other.Name!.Text = "untouched";
        _activities.OnDataReceive(Read<PK_SC_ExpBack>(Body(b => { b.WriteShort(10001); b.WriteByte(1); b.WriteLong(1000); })));
        _f.StepSeconds(0.1f);
        Assert.True(taken.IsTaken);
        Assert.Equal("untouched", other.Name.Text);
        Assert.Equal(heights, panel.Items.Take(2).Select(r => r.Root.LocalPosition.Y));
        // The prices were 10 and 20. With the first entry taken the sum falls from 30 to 20.
        Assert.Contains("20", panel.OneKeyText, StringComparison.Ordinal);

        // A new list replaces the old one entirely, so rows 1 and 2 disappear and only 3 is shown,
        // without reopening the panel.
        Entries((3, 30, 0));
        _f.StepSeconds(0.1f);
        Assert.Equal([3], panel.Items.Where(r => r.IsShown).Select(r => r.Id));
        Assert.False(panel.IsEmptyShown);
    }

    /// <summary>
    /// The command true marks the first entry of the session of play, and the offline panel follows
    /// only if its reward is waiting too. Opened with null, the panel just closes, even with a
    /// reward waiting.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(null, true, false)]
    public void Closing_after_the_first_entry_opens_the_offline_experience_when_it_waits(bool? firstEntry, bool waiting, bool opened)
    {
        _f.Add(new OfflineAward(waiting));
        var panel = Open(firstEntry);
        PanelClicks.Click(panel, "BtnClose");
        _f.StepSeconds(0.1f);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelExpBack));
        Assert.Equal(opened, _ui.Asked(RuUIPanelType.UIPanelOutLineExp));
    }
}
