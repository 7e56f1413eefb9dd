/*
 * Tests the award module by giving it server messages and a set clock, then reading its properties
 * and the names of the events it raised. Helper methods write message bodies field by field, Read
 * turns them into packets, and OnDataReceive takes them in. At moves the server time, while Step
 * drives the periodic stamina check, so tests of that check need both. Events are collected from
 * the constructor on, so a comparison of the whole list also shows that nothing extra was raised.
 */
using Engine;
using Game.Config;
using Game.Features.Activities;
using Game.Framework;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Activities;

/// <summary>The award module with returning-player rows 1 (progress 0), 2 (3) and 3 (5), stamina windows 12-14 and 18-20 h, the clock in UTC.</summary>
public sealed class AwardTests : IDisposable
{
    /// <summary>
    /// The second column is the progress a row needs. Row 4 needs 99, which no test reaches, so it
    /// can be listed but not claimed. The four rows also set the limit on how many entries the
    /// module will hold.
    /// </summary>
    private const string OldPlayers = "id\tnumerical\tdes\treward\r\n1\t0\tA\t4002_1_0_0\r\n2\t3\tB\t4002_1_0_0\r\n3\t5\tC\t4002_1_0_0\r\n4\t99\tD\t4002_1_0_0\r\n";
    private const string Stamina = "id\tstartTime\tendTime\tphysicalValues\r\n1\t12:00:00\t14:00:00\t50\r\n2\t18:00:00\t20:00:00\t50\r\n";

    private readonly TipsFixture _f = new(true, [RuCfgOldPlayer.Id, RuCfgPhysicalStrength.Id],
        [("Config/OldPlayer.txt", OldPlayers), ("Config/PhysicalStrength.txt", Stamina)]);
    private readonly RuDataAward _award;
    private readonly List<string> _events = [];

    public AwardTests()
    {
        // With the zone fixed to UTC, dates and time-of-day windows agree with Stamp on whatever
        // machine runs the tests.
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        _award = _f.Add(new RuDataAward());
        _award.AddListener(e => _events.Add(e.GetType().Name));
        At(6, 12);
    }

    public void Dispose() => _f.Dispose();

    private static long Stamp(int day, int hour, int minute = 0, int second = 0) =>
        new DateTimeOffset(2026, 5, day, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds();

    private static void At(int day, int hour, int minute = 0, int second = 0) => KaTime.SetServerTime(Stamp(day, hour, minute, second));

    /// <summary>
    /// Fields must be written in the order and width the packet reads them, with the item count
    /// ahead of the id and number pairs. The 3600 seconds come back as the one hour of
    /// ResidueOutLineTime.
    /// </summary>
    private void OutLine(long created, long exp, params (int Id, int Num)[] items) => _award.OnDataReceive(Read<PK_SC_OutLineInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(30); b.WriteLong(created); b.WriteLong(3600); b.WriteLong(60); b.WriteLong(exp);
        b.WriteInt(items.Length);
        foreach (var (id, num) in items) { b.WriteInt(id); b.WriteInt(num); }
    })));

    private void OldPlayer(params (int Id, int Progress, bool Done)[] entries) => _award.OnDataReceive(Read<PK_SC_ReqOldPlayerInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(entries.Length);
        foreach (var (id, progress, done) in entries) { b.WriteInt(id); b.WriteInt(progress); b.WriteByte((byte)(done ? 1 : 0)); }
    })));

    /// <summary>
    /// The hero is created at 23:59:00 and the clock then reads 00:00:01. On the 7th only 61
    /// seconds have passed, yet the reward opens, because the date counts and not the elapsed time.
    /// Experience or items are enough alone; with neither there is nothing to take.
    /// </summary>
    [Theory]
    [InlineData(6, 0, false, false)]
    [InlineData(6, 500, true, false)]
    [InlineData(7, 500, false, true)]
    [InlineData(7, 0, true, true)]
    [InlineData(7, 0, false, false)]
    public void A_hero_created_today_cannot_take_the_offline_reward_and_from_the_next_date_it_follows_items_and_experience(
        int today, long exp, bool items, bool canGet)
    {
        OutLine(Stamp(6, 23, 59), exp, items ? [(2001, 3)] : []);
        At(today, 0, 0, 1);
        Assert.Equal(canGet, _award.CanGetOutLineReward);
        // CreatHeroTime keeps only the date, while SanXiangNeedCreatTime keeps the full seconds.
        Assert.Equal((new DateTime(2026, 5, 6), TimeSpan.FromHours(1), Stamp(6, 23, 59)), (_award.CreatHeroTime, _award.ResidueOutLineTime, _award.SanXiangNeedCreatTime));
        Assert.Equal(["EventRefreshOutLineExp"], _events);
    }

    [Fact]
    public void Returning_players_merge_by_id_untaken_first_and_the_best_progress_never_falls()
    {
        // Entries 2 and 3 are untaken and come first by id, then the taken 1. Entry 3 has progress
        // 6 of the 5 it needs, so a reward can be claimed.
        OldPlayer((3, 6, false), (1, 0, true), (2, 1, false));
        Assert.Equal([2, 3, 1], _award.OldPlayerList.Select(o => o.Id));
        Assert.Equal(6, _award.MaxOldNum);
        Assert.True(_award.CanGetOldPlayerReward);

        // Entry 3 is overwritten, 4 is added, and 1 and 2 stay although the message leaves them
        // out. Nothing can be claimed now: 2 has 1 of 3 and 4 has 9 of 99.
        OldPlayer((3, 2, true), (4, 9, false));
        Assert.Equal([(2, 1, false), (4, 9, false), (1, 0, true), (3, 2, true)], _award.OldPlayerList.Select(o => (o.Id, o.Progress, o.IsGeted)));
        Assert.Equal(9, _award.MaxOldNum);
        Assert.False(_award.CanGetOldPlayerReward);

        // The reply marks entry 4 taken and the list is sorted again. The main panel entry stays
        // visible while any row is untaken, even one that cannot be claimed yet, and goes once
        // entry 2 is taken too.
        _award.OnDataReceive(Read<PK_SC_GetOldPlayerReward>(Body(b => { b.WriteShort(10001); b.WriteInt(4); })));
        Assert.Equal([(2, false), (4, true), (1, true), (3, true)], _award.OldPlayerList.Select(o => (o.Id, o.IsGeted)));
        Assert.True(_award.MainPanelVisible);
        _award.OnDataReceive(Read<PK_SC_GetOldPlayerReward>(Body(b => { b.WriteShort(10001); b.WriteInt(2); })));
        Assert.False(_award.MainPanelVisible);
        // Two lists and two reward replies make four refreshes, one for each message.
        Assert.Equal(4, _events.Count(e => e == "EventRefreshOldPlayerInfo"));
    }

    /// <summary>
    /// The month card runs with a positive expiry and the year card with a held value of 1; the
    /// cases with 0, 2 or -1 pay nothing. One running card with its award untaken is enough to
    /// claim, but the looked-at mark needs both cards, as the fourth case shows.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, true, true)]
    [InlineData(1, 1, 1, 0, true, true)]
    [InlineData(1, 1, 1, 1, false, true)]
    [InlineData(0, 0, 1, 0, true, false)]
    [InlineData(0, 0, 2, 0, false, false)]
    [InlineData(0, 0, 0, 0, false, false)]
    [InlineData(-1, 0, 0, 0, false, false)]
    public void A_card_pays_while_it_runs_with_its_award_untaken_and_holding_both_marks_the_cards_page_looked_at(
        long monthExpire, int monthTaken, int yearHeld, int yearTaken, bool canGet, bool looked)
    {
        Assert.False(_award.DiamondCardCanGet);
        _award.OnDataReceive(Read<PK_SC_DiamondChard>(Body(b =>
        {
            b.WriteShort(10001); b.WriteLong(monthExpire); b.WriteByte((byte)monthTaken); b.WriteByte((byte)yearHeld); b.WriteByte((byte)yearTaken);
        })));
        Assert.Equal(canGet, _award.DiamondCardCanGet);
        // A newly made player is asked, so the looked-at mark must be kept somewhere other than in
        // one player object.
        Assert.Equal(!looked, new Game.Core.Player.RuDataPlayer().CardFirstEnter);
        Assert.Equal(["EventRefreshDiamondCardInfo"], _events);
    }

    /// <summary>
    /// The report must use the raw seconds: taken from CreatHeroTime it would lose the 23:59 and
    /// give midnight.
    /// </summary>
    [Fact]
    public void The_role_report_carries_the_creation_seconds_as_the_server_sent_them()
    {
        OutLine(Stamp(6, 23, 59), 0);
        var report = new Game.Platform.RoleReport();
        ((Game.Platform.IRoleReportPart)_award).AddTo(report);
        Assert.Equal(Stamp(6, 23, 59), report.SanXiangCreateTime);
    }

    /// <summary>
    /// A window includes both its first and its last second: 12:00:00 and 14:00:00 are open, one
    /// second outside either end is closed.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0, true)]
    [InlineData(14, 0, 0, true)]
    [InlineData(14, 0, 1, false)]
    [InlineData(11, 59, 59, false)]
    public void Stamina_windows_hold_both_ends(int h, int m, int s, bool open)
    {
        _award.CanGetAm = true;
        At(6, h, m, s);
        Assert.Equal(open, _award.PhysicalStrengthCanGet);
    }

    /// <summary>
    /// Hour 13 lies in the first window and looks only at the morning flag; hour 19 lies in the
    /// second and looks only at the evening one. A flag for the other window does not help.
    /// </summary>
    [Theory]
    [InlineData(13, false, false, false)]
    [InlineData(13, false, true, false)]
    [InlineData(19, true, false, false)]
    [InlineData(19, false, true, true)]
    public void Each_window_answers_only_for_its_own_award_still_to_take(int hour, bool am, bool pm, bool canGet)
    {
        (_award.CanGetAm, _award.CanGetPm) = (am, pm);
        At(6, hour);
        Assert.Equal(canGet, _award.PhysicalStrengthCanGet);
    }

    [Fact]
    public void Stamina_windows_are_made_again_on_a_new_server_date_and_a_change_is_announced_once()
    {
        _award.CanGetPm = true;
        At(6, 19);
        // Each step is longer than the one-second interval, so both run the check. The second
        // finds the same answer and raises nothing.
        _award.Step(1.1f);
        _award.Step(1.1f);
        Assert.Equal(["EventCanGetPhyStrength"], _events);

        // The date changes without a step in between, so the windows have to be made again when
        // they are asked for. Windows left on the 6th would not contain this time.
        At(7, 19);
        Assert.True(_award.PhysicalStrengthCanGet);
        Assert.Equal(new DateTime(2026, 5, 7, 18, 0, 0), _award.GetTimeList()[1].Begin);
        // At 21:00 the evening window has closed, and going from open to closed is announced as
        // well.
        At(7, 21);
        _award.Step(1.1f);
        Assert.Equal(["EventCanGetPhyStrength", "EventCanGetPhyStrength"], _events);
    }

    [Fact]
    public void Returning_players_held_to_the_table_size_update_in_place_and_a_message_past_it_is_refused_whole()
    {
        OldPlayer((1, 0, false), (2, 1, false), (3, 2, false), (4, 3, false));
        // The same four ids come again, so the entries are updated and the count stays at four.
        OldPlayer((1, 5, false), (2, 6, false), (3, 7, false), (4, 8, true));
        Assert.Equal([(1, 5), (2, 6), (3, 7), (4, 8)], _award.OldPlayerList.Select(o => (o.Id, o.Progress)));
        // Id 5 would be a fifth entry, so the message is refused before anything is applied. Entry
        // 1 therefore keeps progress 5 and stays untaken, although its own update would have
        // fitted.
        OldPlayer((1, 9, true), (5, 9, false));
        Assert.Equal([(1, 5, false), (2, 6, false), (3, 7, false), (4, 8, true)], _award.OldPlayerList.Select(o => (o.Id, o.Progress, o.IsGeted)));
        Assert.Single(_f.Log.Errors, e => e.Contains("past its bound of 4"));
    }

    [Fact]
    public void Offline_items_are_replaced_by_each_information()
    {
        OutLine(Stamp(1, 8), 0, (2001, 3), (2002, 4));
        OutLine(Stamp(1, 8), 0, (2003, 5));
        Assert.Equal([(2003, 5)], _award.OutLineRewardList.Select(i => (i.ItemId, i.ItemNum)));
    }

    [Fact]
    public void The_stamina_mark_is_checked_once_a_second_not_every_frame()
    {
        _award.CanGetPm = true;
        At(6, 19);
        // Half a second is short of the interval, so nothing is checked yet. The next 0.6 brings
        // the total to 1.1 and the check runs.
        _award.Step(0.5f);
        Assert.Empty(_events);
        _award.Step(0.6f);
        Assert.Equal(["EventCanGetPhyStrength"], _events);
    }
}
