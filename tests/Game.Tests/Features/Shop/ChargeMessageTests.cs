/*
 * Feeds hand-built server messages into the award and player data and checks the state, events,
 * panels and replies that follow. Body writes a message field by field and Read decodes it, so the
 * write order has to match the wire layout. Result code 10001 is applied and 10002 is refused. The
 * constructor registers the award data and records its event names; xUnit builds a new instance
 * per test case, so no state carries over.
 */
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>The charge state the server pushes: the charge information, the card state and the credits.</summary>
public sealed class ChargeMessageTests : IDisposable
{
    private readonly ShopWorld _w = new();
    private readonly RuDataAward _award;
    private readonly List<string> _awardEvents = new();

    public ChargeMessageTests()
    {
        _award = _w.F.Add(new RuDataAward());
        _award.AddListener(e => _awardEvents.Add(e.GetType().Name));
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Writes result code, month card expiry, month reward taken, permanent card state and
    /// permanent reward taken, in that order. Swapping two of the sbyte writes would still decode,
    /// but into the wrong fields.
    /// </summary>
    private static PK_SC_DiamondChard Card(short code, long expire, sbyte monthTaken, sbyte year, sbyte yearTaken) =>
        Read<PK_SC_DiamondChard>(Body(b =>
        {
            b.WriteShort(code);
            b.WriteLong(expire);
            b.WriteSbyte(monthTaken);
            b.WriteSbyte(year);
            b.WriteSbyte(yearTaken);
        }));

    [Fact]
    public void The_card_state_is_read_field_by_field_and_kept_with_its_event()
    {
        // The expiry has 1 in its upper 32 bits and 2 in its lower, so a read that drops or swaps
        // a half gives another number.
        _award.OnDataReceive(Card(10001, 0x1_0000_0002, 1, 1, 0));
        Assert.Equal((0x1_0000_0002L, (sbyte)1, (sbyte)1, (sbyte)0),
            (_award.CardAward!.MonthCardExpire, _award.CardAward.MonthCardRewardStat, _award.CardAward.YearCardStat, _award.CardAward.YearCardRewardStat));
        Assert.Equal(["EventRefreshDiamondCardInfo"], _awardEvents);

        // The refused record is all zeros, so the old expiry and the single event show that it was
        // not stored.
        _award.OnDataReceive(Card(10002, 0, 0, 0, 0));
        Assert.Equal(0x1_0000_0002L, _award.CardAward.MonthCardExpire);
        Assert.Single(_awardEvents);
    }

    /// <summary>
    /// The month card counts with a non-zero expiry and its reward untaken, the permanent card with
    /// state 1 and its reward untaken. In the fourth row the month reward is gone (99, 1) but the
    /// permanent one is open (1, 0), so the answer is true. State 2 does not count as held.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(99, 0, 0, 0, true)]
    [InlineData(99, 1, 0, 0, false)]
    [InlineData(99, 1, 1, 0, true)]
    [InlineData(0, 0, 1, 1, false)]
    [InlineData(0, 0, 2, 0, false)]
    public void Card_diamonds_can_be_taken_from_a_running_month_card_or_a_held_permanent_card(long expire, sbyte monthTaken, sbyte year, sbyte yearTaken, bool canGet)
    {
        Assert.False(_award.DiamondCardCanGet);
        _award.OnDataReceive(Card(10001, expire, monthTaken, year, yearTaken));
        Assert.Equal(canGet, _award.DiamondCardCanGet);
    }

    /// <summary>
    /// The flag drops to false for expiry 99 together with state 1; either card alone, or state 2,
    /// leaves it true.
    /// </summary>
    [Theory]
    [InlineData(99, 1, false)]
    [InlineData(0, 1, true)]
    [InlineData(99, 0, true)]
    [InlineData(99, 2, true)]
    public void Both_cards_held_mark_the_cards_page_looked_at_today(long expire, sbyte year, bool stillNew)
    {
        Assert.True(_w.Player.CardFirstEnter);
        _award.OnDataReceive(Card(10001, expire, 0, year, 0));
        Assert.Equal(stillNew, _w.Player.CardFirstEnter);
    }

    [Theory]
    [InlineData(1, "1403 01")]
    [InlineData(2, "1403 02")]
    public void Taking_card_diamonds_names_the_card_in_one_byte(int card, string sent)
    {
        _w.F.Game.DataManager.Operate((int)Game.Framework.RuDataType.Award, new RuDataAward.OpGetDiamondAward { AwardType = card });
        Assert.Equal([sent], _w.Gate.Sent());
    }

    [Fact]
    public void A_charge_information_without_records_empties_the_list_of_rows_charged_once()
    {
        // After the code come VIP level 1, charged total 60, a list length of 2 and the ids 4 and
        // 5. The length must equal the number of ids written after it.
        var twice = Read<PK_SC_ChargeInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(1); b.WriteInt(60); b.WriteInt(2); b.WriteInt(4); b.WriteInt(5); }));
        Assert.Equal(2, twice.NotFirstChargeListLen);
        _w.Player.OnDataReceive(twice);
        Assert.Equal([4, 5], _w.Player.NotFirstChargeId);
        _w.Player.OnDataReceive(Read<PK_SC_ChargeInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(1); b.WriteInt(70); b.WriteInt(0); })));
        Assert.Empty(_w.Player.NotFirstChargeId);
        // The new total shows that the second message was applied, so the empty list comes from
        // its length of 0.
        Assert.Equal(70, _w.Player.ChargeCount);
    }

    [Fact]
    public void A_refused_charge_message_changes_no_charge_state_and_raises_nothing()
    {
        _w.Player.OnDataReceive(Read<PK_SC_ChargeInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(2); b.WriteInt(50); b.WriteInt(1); b.WriteInt(4); })));
        var playerEvents = new List<string>();
        // Listening starts after the accepted message, so its events cannot be mistaken for ones
        // raised by the refused messages below.
        _w.Player.AddListener(e => playerEvents.Add(e.GetType().Name));

        _w.Player.OnDataReceive(Read<PK_SC_ChargeInfo>(Body(b => { b.WriteShort(10002); b.WriteInt(7); b.WriteInt(600); b.WriteInt(0); })));
        _w.Player.OnDataReceive(Read<PK_SC_ChargeSuccess>(Body(b => { b.WriteShort(10002); b.WriteInt(60); b.WriteInt(6); })));
        _w.Player.OnDataReceive(Read<PK_SC_GetChargeReturn>(Body(b => { b.WriteShort(10002); b.WriteLong(90); })));

        Assert.Equal((2, 50, false), (_w.Player.VipLevel, _w.Player.ChargeCount, _w.Player.ChargeReturnGetState));
        Assert.Equal([4], _w.Player.NotFirstChargeId);
        Assert.Empty(playerEvents);
        Assert.Empty(_w.Shows);
    }

    [Fact]
    public void A_charge_return_beyond_32_bits_reaches_the_success_panel_whole()
    {
        // Three billion exceeds the 32-bit signed maximum of 2,147,483,647; cut to an int it would
        // come out as -1,294,967,296.
        _w.Player.OnDataReceive(Read<PK_SC_GetChargeReturn>(Body(b => { b.WriteShort(10001); b.WriteLong(3_000_000_000L); })));
        var cmd = Assert.IsType<RuUIPanelChargeSuccess.Cmd>(_w.Shows.Single(s => s.Panel == (int)RuUIPanelType.UIPanelChargeSuccess).Cmd);
        Assert.Equal((3_000_000_000L, 0L, RuUIPanelChargeSuccess.OpenType.GetDiamond), (cmd.Diamond, cmd.BindDiamond, cmd.OpenPanelType));
    }
}
