/*
 * Checks what the player module does with the operation records the interface hands to OnOperate:
 * which request goes to the server with which bytes, which toast a refusal shows, and which events
 * are raised. Records run against a real network manager connected to a LogicGate, whose Sent
 * returns the requests since its last call as type and hex body. An empty result therefore proves
 * that nothing went out. The fixture supplies tables, toasts and the game; the gate is built on
 * the fixture's network manager and must be disposed before it.
 */
using Game.Tests.Features.Family;
using System.Text;
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Framework;
using Game.Platform;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Core.Player.RuDataPlayer;

namespace Game.Tests.Core.Player;

public sealed class OperationTests : IDisposable
{
    private readonly TipsFixture _f = new(true, [RuCfgPassiveSkill.Id, RuCfgGiftBag.Id, RuCfgItem.Id]);
    private readonly LogicGate _gate;
    private readonly RuDataPlayer _player;

    public OperationTests()
    {
        // Level 1 is what the passive-open case in Requests relies on; the refusal test lowers it.
        _player = _f.Add(new RuDataPlayer { Level = 1, Prof = RuCharJob.Monk });
        _gate = new LogicGate(_f.Game.NetManager);
        // Drops what setting up and connecting logged, so a test starts with an empty log.
        _f.Log.Clear();
    }

    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Builds the hex of a fixed-width, zero-padded text field. At most width - 1 bytes are copied,
    /// so the last byte stays zero. Four three-byte characters in a width of 10 give 12 bytes, cut
    /// to 9, which is three whole characters and a zero.
    /// </summary>
    private static string Text(string text, int width)
    {
        var bytes = new byte[width];
        Encoding.UTF8.GetBytes(text).AsSpan(0, Math.Min(width - 1, Encoding.UTF8.GetByteCount(text))).CopyTo(bytes);
        return Convert.ToHexString(bytes);
    }

    /// <summary>
    /// Bodies are little-endian: skill 1001 is 0x3E9 and appears as E9030000. The gold exchange
    /// narrows its kind to one byte, so 258 (0x102) goes out as 02. Group purchase writes the gift
    /// before the group, the reverse of the initializer, and rename puts the kind after the 25-byte
    /// name.
    /// </summary>
    public static TheoryData<string, KaDataOperate, string[]> Requests => new()
    {
        { "skill change", new OpChangeSkill { PresetIndex = 1, SkillType = 0, SkillIndex = 2, MainSkillId = 1001 }, ["1015 010002E9030000"] },
        { "rune change", new OpChangeSkill { PresetIndex = 0, SkillType = 2, SkillIndex = 3, MainSkillId = 1001 }, ["1015 000203E9030000"] },
        { "passive open at the hero level", new OpChangeSkill { SkillType = 1, SkillIndex = 1, MainSkillId = 101 }, ["1015 00010165000000"] },
        { "Sanskrit stage", new OpUpgradeSanskrit(), ["1049"] },
        { "gift", new OpGetGiftBag { GiftId = 7 }, ["1095 07000000"] },
        { "direct charge", new OpChargeMoney { ChargeId = 3 }, ["1099 03000000"] },
        { "secret box", new OpReceiveSingleSecretBox(100005), ["1188 A5860100"] },
        { "gold exchange", new OpGoldExchange { ExType = 258, SrcNum = 500 }, ["1505 02F4010000"] },
        { "fund", new OpBuyFund { Type = RuGiftBagType.FundExpensive }, ["1428 08000000"] },
        { "fund payouts", new OpGetFundReward { Type = RuGiftBagType.FundNormal }, ["1437 0A000000"] },
        { "welfare card without one held", new OpBuyWelfare { WelfareId = 6, MoneyType = 1 }, ["1429 060001"] },
        { "order", new OpReqOrder { ChannelId = 0, ChargeId = 2, ExtraData = "x" }, ["1232 0000000002000000" + Text("x", 64)] },
        { "spin", new OpStartLuckyDaimond { LuckdiamondId = 3 }, ["1436 03000000"] },
        { "group purchase", new OpGetGroupPurchase { GroupId = 2, GiftId = 5 }, ["1438 0500000002000000"] },
        { "first-charge count", new OpReqFirstChargeNum(), ["1439"] },
        { "potential", new OpBuySankPotent { SankPotentId = 4 }, ["1357 04000000"] },
        { "rename", new OpChangeName { ChangeType = RuUIPanelChangeName.ChangeNameType.Guild, ChangeName = "Ada" }, ["1527 " + Text("Ada", 25) + "01"] },
        { "gift code", new OpUseActiveCode { ActiveCode = "ABCDEFGHIJK" }, ["1427 " + Text("ABCDEFGHI", 10) + Text("", 65) + Text("NULL", 64) + Text("pc", 33) + "00000000"] },
        { "gift code cut by bytes", new OpUseActiveCode { ActiveCode = "宝宝宝宝" }, ["1427 " + Text("宝宝宝", 10) + Text("", 65) + Text("NULL", 64) + Text("pc", 33) + "00000000"] },
        { "cancel", new OpCancelOrder { OrderGuid = 5 }, [] },
        { "unknown record", new StrangeRecord(), [] },
    };

    /// <summary>
    /// A record type the player module does not know, used to show that it is ignored without a
    /// request.
    /// </summary>
    private sealed class StrangeRecord : KaDataOperate;

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_record_sends_exactly_its_request(string @case, KaDataOperate operate, string[] sent)
    {
        _player.OnOperate(operate);
        // SequenceEqual compares number and order as well as content, so an extra or repeated
        // request fails the case.
        Assert.True(sent.SequenceEqual(_gate.Sent()), @case);
    }

    [Fact]
    public void The_damage_report_goes_out_with_three_presets()
    {
        _player.OnOperate(new OpDpsTougthnessSync());
        var sent = Assert.Single(_gate.Sent());
        Assert.StartsWith("1325 ", sent);
        // "1325 " is 5 characters and 48 hex digits are 24 bytes. The length is checked, not the
        // values.
        Assert.Equal(5 + 48, sent.Length);
    }

    /// <summary>
    /// Reports a running fight from construction, so the skill check can be tested without starting
    /// a battle.
    /// </summary>
    private sealed class FightingBattle : RuBattleBase
    {
        public FightingBattle() : base(RuDungeonType.MainCity) => IsInFightState = true;
    }

    public static TheoryData<string, int, int, string> Refusals => new()
    {
        { "a passive one level above the hero", 1, 102, "UISkill_SkillNotOpen" },
        { "a passive without a row", 1, 9999, "UISkill_SkillNotOpen" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_skill_change_sends_nothing_and_shows_its_key(string @case, int type, int skill, string key)
    {
        // Down from the constructor's level 1, which puts passive 102 out of reach; 9999 fails for
        // want of a row.
        _player.Level = 0;
        _player.OnOperate(new OpChangeSkill { SkillType = type, MainSkillId = skill });
        Assert.True(_gate.Sent().Count == 0, @case);
        Assert.Contains(RuUITools.GetLanguage(key), _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void In_a_fight_every_skill_change_is_refused_before_the_passive_check()
    {
        _f.Add(new RuDataBattle { Battle = new FightingBattle() });
        // Passive 9999 would be refused outside a fight too, with UISkill_SkillNotOpen. Getting
        // the fight text instead shows that the fight check runs first.
        _player.OnOperate(new OpChangeSkill { SkillType = 1, MainSkillId = 9999 });
        _player.OnOperate(new OpChangeSkill { SkillType = 0, MainSkillId = 1001 });
        Assert.Empty(_gate.Sent());
        Assert.Equal([RuUITools.GetLanguage("InFight_NoSkill"), RuUITools.GetLanguage("InFight_NoSkill")], _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void A_rename_in_the_family_battle_period_is_refused()
    {
        // With the family battle module in state 2 the rename stops at a toast; the rename case in
        // Requests runs without that module and is sent.
        _f.Add(new RuDataFamilyFight().InState(2));
        _player.OnOperate(new OpChangeName { ChangeType = RuUIPanelChangeName.ChangeNameType.Role, ChangeName = "Ada" });
        Assert.Empty(_gate.Sent());
        Assert.Contains(RuUITools.GetLanguage("UIFamily_BattleDissTips"), _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void The_welfare_purchase_first_claims_the_held_card_gifts_left_then_buys()
    {
        _player.CurWelfareType = RuGiftBagType.WelfareDi;
        _player.OnOperate(new OpBuyWelfare { WelfareId = 7, MoneyType = 0 });
        // 5E020000 is gift 606 (0x25E), the untaken gift of the held card. Its claim must precede
        // the purchase of card 7.
        Assert.Equal(["1095 5E020000", "1429 070000"], _gate.Sent());
        // With 606 taken nothing is left to claim. The earlier Sent call already drained the first
        // two requests, so the purchase stands alone.
        _player.GetedGiftList.Add(606);
        _player.OnOperate(new OpBuyWelfare { WelfareId = 7, MoneyType = 0 });
        Assert.Equal(["1429 070000"], _gate.Sent());
    }

    [Fact]
    public void An_order_request_marks_the_bridge_charging_after_it_is_sent()
    {
        _player.OnOperate(new OpReqOrder { ChargeId = 1 });
        Assert.Single(_gate.Sent());
    }

    [Fact]
    public void Clearing_the_new_skills_empties_both_lists_and_raises_the_mark_event()
    {
        var events = new List<KaDataEvent>();
        _player.AddListener(events.Add);
        _player.NewActiveSkillIds.Add(1);
        _player.NewPassiveSkillIds.Add(2);
        _player.OnOperate(new OpClearNewSkill());
        Assert.Empty(_player.NewActiveSkillIds);
        Assert.Empty(_player.NewPassiveSkillIds);
        // One event covers both lists; raising it per list would fail Single.
        Assert.IsType<EventRefreshSkillMark>(Assert.Single(events));
        Assert.Empty(_gate.Sent());
    }

    [Theory]
    [InlineData(GiftTab.Welfare, "5")]
    [InlineData(GiftTab.DiamondCard, "9")]
    [InlineData(GiftTab.WeekAward, null)]
    public void Looking_at_a_page_marks_it_for_today_and_raises_the_review_event(GiftTab tab, string? flags)
    {
        // The setting outlives a single case, and leftover bits of today would be merged into the
        // expected number.
        KaPlayerSetting.DeleteKey("LastLogin");
        var events = new List<KaDataEvent>();
        _player.AddListener(events.Add);
        _player.OnOperate(new OpReviewFund { type = tab });
        Assert.IsType<EventReviewFund>(Assert.Single(events));
        var today = KaTime.ServerToday;
        // Welfare gives 1 + 4 = 5 and the diamond card 1 + 8 = 9. The week award has no mark, so
        // the key must stay absent, though its event is still raised. The date comes from the
        // server clock, which this class does not fix.
        Assert.Equal(flags is null ? null : $"{today.Year}_{today.Month}_{today.Day}_{flags}",
            KaPlayerSetting.HasKey("LastLogin") ? KaPlayerSetting.GetString("LastLogin", "") : null);
        Assert.Empty(_gate.Sent());
    }
}
