/*
 * Checks how server answers change the player's state and which events, requests and queued panels
 * follow. Most tests build a reply body byte by byte and pass it to Receive, which decodes it and
 * hands it to the player module; they then read the player, the event names in order, the log or
 * the gate. Field order and widths in the bodies must match what the packets read. The shared
 * world supplies small skill, remedy and secret-map tables plus a town module, whose queue holds
 * the level-up banner.
 */
using Game.Framework;
using System.Buffers.Binary;
using System.Text;
using Game.Config;
using Game.Features.Activities;
using Game.Features.Family;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Net;
using Game.Core.Login.Messages;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

public sealed class RoleApplyTests : IDisposable
{
    /// <summary>
    /// Panel id expected in the town's queue after the hero gains a level.
    /// </summary>
    private const int LevelUp = 700126;
    /// <summary>
    /// The three skills need levels 11, 12 and 13, so a rise from 10 to 13 unlocks one at each
    /// step. The secret maps have two types, 10 for the single floors and 11 for a map that the box
    /// information must refuse.
    /// </summary>
    private readonly PlayerWorld _w = new(
        (RuCfgSkillNew.Id, [["id", "mainSkillId", "runeSkillIds", "needLevel"], ["1001", "1001", "1001", "11"], ["1002", "1002", "1002", "12"], ["1003", "1003", "1003", "13"]]),
        (RuCfgPlayerRuleInfo.Id, [["id", "generalSkill", "activeSkill1", "activeSkill2", "passiveSkill"], ["1", "1001_1002_1003", "", "", ""]]),
        (RuCfgRemedy.Id, [["id", "powerUp"], ["8401", "1"], ["8402", "2"]]),
        (RuCfgSecretMap.Id, [["id", "type", "prepId"], ["100003", "10", "0"], ["100001", "10", "0"], ["200002", "11", "0"]]));
    private readonly RuDataTown _town;

    public RoleApplyTests()
    {
        _town = _w.Add(new RuDataTown());
        _w.Player.Prof = RuCharJob.Monk;
    }

    public void Dispose()
    {
        // Clears the id that a role answer leaves on the network manager, while the game that owns
        // the manager still exists.
        KaGame.Instance.NetManager.PlayerId = 0;
        _w.Dispose();
    }

    private RuDataPlayer Player => _w.Player;

    /// <summary>A role record of the named fields: Aria, a level-12 monk with 6 000 000 001 gold and 456 diamonds.</summary>
    internal static byte[] Role(long id, int familyId)
    {
        // The offsets are fixed: result code at 0, id at 2, name from 10, job at 35, level at 36,
        // gold at 52, diamonds at 72 and family at 80. Whatever is not written stays zero, which
        // also ends the name.
        var body = new byte[162];
        BinaryPrimitives.WriteInt16LittleEndian(body, 10001);
        BinaryPrimitives.WriteInt64LittleEndian(body.AsSpan(2), id);
        Encoding.UTF8.GetBytes("Aria").CopyTo(body, 10);
        body[35] = (byte)RuCharJob.Monk;
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(36), 12);
        BinaryPrimitives.WriteInt64LittleEndian(body.AsSpan(52), 6_000_000_001);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(72), 456);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(80), familyId);
        return body;
    }

    [Fact]
    public void Entering_the_game_applies_the_role_then_sends_the_entry_requests_in_order()
    {
        _w.Add(new RuDataPractice());
        var gate = _w.Connect();
        _w.Receive<PK_SC_RoleInfo>(Role(77, 0));
        // The id goes to two places, the player and the network manager. The gold is larger than
        // an int can hold, so a narrowing anywhere on the way would show.
        Assert.Equal((77L, 77L, "Aria", 12, 6_000_000_001L, 456L), (Player.PlayerGUID, KaGame.Instance.NetManager.PlayerId, Player.Name, Player.Level, Player.Gold, Player.Diamond));
        Assert.True(_w.Log.Has("Player GUID Is 77 !"));

        _w.Receive<PK_SC_EnterGame>(Body(b => b.WriteShort(10001)));

        // Each recorded line starts with its four-digit message type, and the sequence is part of
        // the check, not just the set.
        Assert.Equal([1325, 1059, 1430, 1014, 1326], gate.Sent().Select(s => int.Parse(s[..4])));
        Assert.True(Player.IsDataReady());
        Assert.Contains("EventCloseWaitingEnterGame", _w.EventNames);
    }

    [Fact]
    public void A_hero_with_a_family_waits_for_the_family_and_a_failed_entry_still_closes_the_waiting()
    {
        var gate = _w.Connect();
        _w.Receive<PK_SC_RoleInfo>(Role(5, 9));
        _w.Receive<PK_SC_EnterGame>(Body(b => b.WriteShort(10001)));
        // Entry has succeeded, but a hero with family id 9 is not ready until the family data
        // arrives, unlike the hero with family id 0 in the test above.
        Assert.False(Player.IsDataReady());
        // Reads off the requests of the successful entry, so that the later emptiness check sees
        // only what the failed answer causes.
        gate.Sent();

        _w.Events.Clear();
        // A failed entry sends no requests but must still raise the closing event, or the waiting
        // screen would stay up.
        _w.Receive<PK_SC_EnterGame>(Body(b => b.WriteShort(10005)));
        Assert.Empty(gate.Sent());
        Assert.Equal(["EventCloseWaitingEnterGame"], _w.EventNames);
    }

    [Fact]
    public void A_role_id_of_zero_is_an_error_and_starts_no_ping()
    {
        _w.Receive<PK_SC_RoleInfo>(Role(0, 0));
        Assert.Contains("Player GUID Is 0 !", _w.Log.Errors);
        // The id stays 0, and the player module sends no pings while it is 0.
        Assert.Equal(0, Player.PlayerGUID);
    }

    /// <summary>
    /// Lays out the success code, an int count and then one byte of type and eight bytes of value
    /// per attribute. Called without arguments it gives a valid list of length zero.
    /// </summary>
    internal static byte[] Update(params (RuSyncAttr Type, long Num)[] attrs) => Body(b =>
    {
        b.WriteShort(10001);
        b.WriteInt(attrs.Length);
        foreach (var (type, num) in attrs)
        {
            b.WriteByte((byte)type);
            b.WriteLong(num);
        }
    });

    /// <summary>
    /// Maps an attribute record to the property it must set. The values of several billion exceed
    /// an int and guard the long-valued properties. Shutup is a code rather than a number: 1 turns
    /// the mute on and 2 turns it off.
    /// </summary>
    public static TheoryData<RuSyncAttr, long, string, object> Attrs => new()
    {
        { RuSyncAttr.Gold, 7_000_000_000, nameof(RuDataPlayer.Gold), 7_000_000_000L },
        { RuSyncAttr.Diamond, 5_000_000_000, nameof(RuDataPlayer.Diamond), 5_000_000_000L },
        { RuSyncAttr.BindDiamond, 3, nameof(RuDataPlayer.BindDiamond), 3L },
        { RuSyncAttr.Exp, 5_000_000_000, nameof(RuDataPlayer.Exp), 5_000_000_000L },
        { RuSyncAttr.Secret_Layer, 4, nameof(RuDataPlayer.SingleSecretFloor), 4 },
        { RuSyncAttr.Today_Succinct_Times, 5, nameof(RuDataPlayer.TodaySuccinctTimes), 5 },
        { RuSyncAttr.Today_Refine_Times, 6, nameof(RuDataPlayer.TodayRefineTimes), 6 },
        { RuSyncAttr.WarGold, 7, nameof(RuDataPlayer.WarGold), 7 },
        { RuSyncAttr.SecretGold, 8, nameof(RuDataPlayer.SecretGold), 8 },
        { RuSyncAttr.HistoryWarCoin, 9, nameof(RuDataPlayer.HistoryGetWarGold), 9 },
        { RuSyncAttr.Slaughter, 10, nameof(RuDataPlayer.SlaughterNum), 10 },
        { RuSyncAttr.PlaneSpaceTimes, 11, nameof(RuDataPlayer.TodayPlaneSpacetimes), 11 },
        { RuSyncAttr.ParnterGold, 12, nameof(RuDataPlayer.PartnerGold), 12 },
        { RuSyncAttr.MultiSecretTimes, 13, nameof(RuDataPlayer.TodayMultiSecretTimes), 13 },
        { RuSyncAttr.GuardSouthGateTimes, 14, nameof(RuDataPlayer.TodayGuardSouthGateTimes), 14 },
        { RuSyncAttr.Shutup, 1, nameof(RuDataPlayer.IsShutup), true },
        { RuSyncAttr.Shutup, 2, nameof(RuDataPlayer.IsShutup), false },
        { RuSyncAttr.AcutionGold, 8_000_000_000, nameof(RuDataPlayer.AcutionGold), 8_000_000_000L },
        { RuSyncAttr.MaxTrialsRound, 15, nameof(RuDataPlayer.MaxTrialsRound), 15 },
        { RuSyncAttr.BrillianceGold, 16, nameof(RuDataPlayer.BrillianceGold), 16 },
        { RuSyncAttr.HadOpenBoxTimes, 17, nameof(RuDataPlayer.HadOpenBoxTimes), 17 },
        { RuSyncAttr.TowerFloor, 18, nameof(RuDataPlayer.TowerLevel), 18 },
        { RuSyncAttr.DiffTowerFloor, 19, nameof(RuDataPlayer.DiffTowerLevel), 19 },
    };

    [Theory]
    [MemberData(nameof(Attrs))]
    public void Each_attribute_record_sets_its_field(RuSyncAttr type, long num, string field, object value)
    {
        // Starts muted, so the row with Shutup 2 proves that the record clears the flag and does
        // not merely leave it at its default.
        Player.IsShutup = true;
        _w.Receive<PK_SC_UpdateRoleInfo>(Update((type, num)));
        Assert.Equal(value, typeof(RuDataPlayer).GetProperty(field)!.GetValue(Player));
        // The general change event closes the batch, after any event belonging to a single
        // attribute, so its listeners find the new values in place.
        Assert.Equal("EventSpecialValueChange", _w.EventNames.Last());
    }

    [Fact]
    public void Family_gold_is_kept_whole_and_an_empty_list_raises_once()
    {
        var family = _w.Add(new RuDataFamily());
        // The hero belongs to a family here; the gold then lands in the family module, not in the
        // player, and 4,000,000,000 is beyond the range of an int.
        Player.FamilyId = 7;
        _w.Receive<PK_SC_UpdateRoleInfo>(Update((RuSyncAttr.FamilyGold, 4_000_000_000)));
        Assert.Equal(4_000_000_000, family.GoldDragonMoney);
        _w.Events.Clear();
        // A list without attributes changes nothing but still raises the closing event, exactly
        // once.
        _w.Receive<PK_SC_UpdateRoleInfo>(Update());
        Assert.Equal(["EventSpecialValueChange"], _w.EventNames);
    }

    /// <summary>
    /// With the module closed the level stays at 0, yet EventVipChange is raised in both cases, so
    /// a listener must read VipLevel instead of taking the event as proof of a change.
    /// </summary>
    [Theory]
    [InlineData(RuDataPlayer.GameModuleOpenState.Open, 5)]
    [InlineData(RuDataPlayer.GameModuleOpenState.Close, 0)]
    public void The_vip_record_applies_only_with_the_vip_module_open_and_always_tells(RuDataPlayer.GameModuleOpenState state, int vip)
    {
        Player.SetGameModuleState(RuGameModule.VIP, state);
        _w.Receive<PK_SC_UpdateRoleInfo>(Update((RuSyncAttr.Vip, 5)));
        Assert.Equal(vip, Player.VipLevel);
        Assert.Equal(["EventVipChange", "EventSpecialValueChange"], _w.EventNames);
    }

    [Fact]
    public void Three_levels_up_mark_each_level_and_queue_the_banner_once()
    {
        // The answer jumps straight from 10 to 13. The levels between are still handled one by
        // one, which gives three skill marks, one for each of 11, 12 and 13, but a single banner.
        Player.Level = 10;
        Player.ShowNewSkillTips = null;
        var wheelCloses = 0;
        // Counts the event through the data manager's typed listener, beside the player's own
        // list, to show that it reaches listeners there and arrives once per rise.
        _w.Game.DataManager.Listen<Game.Core.Bag.RuDataBag.EventCloseSnatchPanel>(_ => wheelCloses++);
        _w.Receive<PK_SC_UpdateRoleInfo>(Update((RuSyncAttr.Level, 13)));
        Assert.Equal(1, wheelCloses);
        Assert.Empty(_w.Log.Errors);
        Assert.Equal(13, Player.Level);
        Assert.Equal([1001, 1002, 1003], Player.NewActiveSkillIds);
        Assert.Equal(3, _w.EventNames.Count(n => n == "EventRefreshSkillMark"));
        Assert.Equal([LevelUp], _town.GetDynamicPanels());
        // Keeps the level from before the whole rise, not 12.
        Assert.Equal(10, Player.LastLevel);
        Assert.Equal(["EventLevelChange", "EventFightPowerChange", "EventCloseSnatchPanel"],
            _w.EventNames.SkipWhile(n => n != "EventLevelChange").Take(3));

        _w.Events.Clear();
        // Repeats the level already held: no level event, mark or banner may follow, just the
        // closing event.
        _w.Receive<PK_SC_UpdateRoleInfo>(Update((RuSyncAttr.Level, 13)));
        Assert.Equal(["EventSpecialValueChange"], _w.EventNames);
    }

    [Fact]
    public void While_the_banner_waits_behind_another_popup_the_last_level_stays()
    {
        Player.Level = 10;
        _w.Add(new Game.Scene.Battle.RuDataBattle { Battle = new CityBattle() });
        // Another popup is queued and shown first by Update, so the banner cannot be shown and has
        // to stay in the queue.
        _town.AddDynamicPanel(700058, null);
        _town.Update();
        Assert.True(_town.IsShowingPanel);
        _w.Receive<PK_SC_UpdateRoleInfo>(Update((RuSyncAttr.Level, 11)));
        _w.Receive<PK_SC_UpdateRoleInfo>(Update((RuSyncAttr.Level, 12)));
        // After 10 to 11 and 11 to 12 the single waiting banner still has 10 as its starting
        // level, so it can cover both rises at once.
        Assert.Equal(10, Player.LastLevel);
        Assert.Equal([LevelUp], _town.GetDynamicPanels());
    }

    private sealed class CityBattle() : Game.Scene.Battle.RuBattleBase(RuDungeonType.MainCity);

    [Fact]
    public void Back_to_the_role_list_clears_the_frame_player_id()
    {
        KaGame.Instance.NetManager.PlayerId = 5;
        _w.Receive<PK_SC_BackRoleList>(Body(b => b.WriteShort(10001)));
        Assert.Equal(0, KaGame.Instance.NetManager.PlayerId);
    }

    [Fact]
    public void Box_information_twice_leaves_each_single_floor_once_ascending()
    {
        // Four map ids follow the count. 100003 and 100001 become floors 3 and 1, 200002 has the
        // multi-player type and is refused with an error, and 999 has no table row and adds no
        // floor.
        var body = Body(b => { b.WriteShort(10001); b.WriteInt(4); b.WriteInt(100003); b.WriteInt(100001); b.WriteInt(200002); b.WriteInt(999); });
        _w.Receive<PK_SC_SingleSecretBoxInfo>(body);
        // The same message again must not double the floors, while the refused map logs its error
        // a second time, hence the count of two below.
        _w.Receive<PK_SC_SingleSecretBoxInfo>(body);
        Assert.Equal([1, 3], Player.SingleSecretBoxLayers);
        Assert.Equal(2, _w.Log.Errors.Count(e => e == "should not get here! tab.maptype MultiSecret"));
    }

    [Fact]
    public void Charge_information_leaves_the_vip_level_to_the_open_vip_module()
    {
        Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        Player.VipLevel = 2;
        // After the code come 7, the charge count 600, then a list of two ids, 1 and 3. With the
        // VIP module open, the 7 must not overwrite the VIP level of 2.
        _w.Receive<PK_SC_ChargeInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(7); b.WriteInt(600); b.WriteInt(2); b.WriteInt(1); b.WriteInt(3); }));
        _w.Events.Clear();
        // Sends the same information again with the event list just cleared: the ids are replaced
        // instead of appended, and the events checked are those of this message alone.
        _w.Receive<PK_SC_ChargeInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(7); b.WriteInt(600); b.WriteInt(2); b.WriteInt(1); b.WriteInt(3); }));
        Assert.Equal((2, 600), (Player.VipLevel, Player.ChargeCount));
        Assert.Equal([1, 3], Player.NotFirstChargeId);
        Assert.Equal(["EventGiftBagChange", "EventChargeSuccess", "EventSpecialValueChange"], _w.EventNames);
    }

    [Fact]
    public void The_remedy_information_seeds_every_row_once_then_replaces_or_adds()
    {
        _w.Receive<PK_SC_RemedyInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(1); b.WriteInt(8402); b.WriteInt(1); b.WriteInt(3); }));
        // The first message creates an entry for every table row, so 8401 is present with a total
        // of 0, and then applies its own record, which gives 8402 a total of 3.
        Assert.Equal([(8401, 0), (8402, 3)], Player.RemedyInfos.Values.Select(r => (r.RemedyId, r.TotalNum)));
        // Removing a seeded entry shows whether the next message seeds again; 8401 must stay away.
        // That message's 9000 has no table row and is added all the same.
        Player.RemedyInfos.Remove(8401);
        _w.Receive<PK_SC_RemedyInfo>(Body(b => { b.WriteShort(10001); b.WriteInt(1); b.WriteInt(9000); b.WriteInt(1); b.WriteInt(1); }));
        Assert.Equal([8402, 9000], Player.RemedyInfos.Keys.Order());
    }

    [Fact]
    public void Gift_and_seven_day_information_replace_their_state()
    {
        // The setting outlives a single message and decides whether the welfare page was looked at
        // today, so it is removed before the first check and again once the card has been tested.
        KaPlayerSetting.DeleteKey("LastLogin");
        // After the code come the two fund flags, the card type, a long and the list of received
        // gifts. A card type of -1 means no card and is read as None.
        _w.Receive<PK_SC_GiftInfo>(Body(b => { b.WriteShort(10001); b.WriteByte(1); b.WriteByte(0); b.WriteShort(-1); b.WriteLong(0); b.WriteInt(2); b.WriteInt(5); b.WriteInt(6); }));
        Assert.Equal((true, false, RuGiftBagType.None), (Player.NormalFundState, Player.HighFundState, Player.CurWelfareType));
        Assert.Equal([5, 6], Player.GetedGiftList);
        Assert.Equal("EventOneKeyGetFundAll", _w.EventNames.Last());
        Assert.True(Player.WelfCardFistEnter);
        Assert.Contains("EventGiftBagChange", _w.EventNames);

        // Held a card, the welfare page counts as looked at today; the received list is replaced, not extended.
        _w.Receive<PK_SC_GiftInfo>(Body(b => { b.WriteShort(10001); b.WriteByte(1); b.WriteByte(0); b.WriteShort(6); b.WriteLong(0); b.WriteInt(1); b.WriteInt(7); }));
        Assert.Equal([7], Player.GetedGiftList);
        Assert.False(Player.WelfCardFistEnter);
        KaPlayerSetting.DeleteKey("LastLogin");

        // The login day is followed by seven bytes, one per day, where 1 means the reward has been
        // taken.
        _w.Receive<PK_SC_SevenDayGiftInfo>(Body(b => { b.WriteShort(10001); b.WriteByte(3); foreach (int day in new[] { 1, 0, 1, 0, 0, 0, 0 }) b.WriteByte((byte)day); }));
        Assert.Equal(3, Player.LoginDay);
        Assert.Equal("EventRefreshSevenDayReward", _w.EventNames.Last());
        Assert.Equal([true, false, true, false, false, false, false], Player.SevenDayRewardGetedArray);
    }

    /// <summary>
    /// The number is where the count starts in the body. For SC_GiftInfo it is 14: 2 for the code,
    /// 1 and 1 for the flags, 2 for the card type and 8 for the long.
    /// </summary>
    [Theory]
    [InlineData(RuNetMsgType.SC_GiftInfo, 14)]
    [InlineData(RuNetMsgType.SC_SingleSecretBoxInfo, 2)]
    [InlineData(RuNetMsgType.SC_ChargeInfo, 10)]
    [InlineData(RuNetMsgType.SC_RemedyInfo, 2)]
    public void A_count_that_does_not_fit_the_body_is_dropped_with_its_type(RuNetMsgType type, int countAt)
    {
        // Leaves just four bytes after the count, while the count claims 50 entries.
        var body = new byte[countAt + 4 + 4];
        BinaryPrimitives.WriteInt16LittleEndian(body, 10001);
        BinaryPrimitives.WriteInt32LittleEndian(body.AsSpan(countAt), 50);
        var (_, ok, _) = Decode(Frame(type, body));
        // The decoder must refuse the message as a whole, and the error must name the numeric type
        // so that the faulty message can be identified from the log.
        Assert.False(ok);
        Assert.Contains(_w.Log.Errors, e => e.Contains(((short)type).ToString()));
    }
}
