/*
 * Runs the static UI helpers of RuUITools, along with RuTeamChecks and RuChatLineText, against a
 * small game built by TipsFixture from the packaged config tables. xUnit creates a new instance of
 * the class for each test case, so the constructor gives every case a fresh fixture with a level
 * 30 monk, and Dispose tears it down. A test first puts the state it needs in place, by changing
 * the player or adding data modules such as a bag, refine parts or a team, because the helpers
 * look that state up in the running game. It then checks the returned value, and often the side
 * effects the fixture collects: log lines, toasts, queued dialogs and sound events.
 */
using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Framework;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Framework.Net.Records;
using Game.Scene.Battle;
using Game.Ui;
using Game.Features.Chat;
using Game.Features.Team;

namespace Game.Tests.Ui.Tips;

/// <summary>The toolbox over the packaged tables, with one set piece and one family-hall module added for the cases that need them.</summary>
public sealed class ToolboxTests : IDisposable
{
    /// <summary>
    /// Ids of the config tables handed to the fixture. Some tests also read rows of RuCfgItem,
    /// RuCfgEquipAttr, RuCfgRefinePart and RuCfgMainMap directly, to derive what they expect.
    /// </summary>
    private static readonly int[] Tables =
    [
        RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgQualityPower.Id, RuCfgPassiveSkill.Id, RuCfgGameModule.Id,
        RuCfgEquippedMapGuaid.Id, RuCfgRefinePart.Id, RuCfgCrystalRefine.Id, RuCfgMainMap.Id, RuCfgOpenLevel.Id, RuCfgPartnerMain.Id,
        RuCfgResonanceRefinePart.Id, RuCfgWeaponEffect.Id,
    ];

    /// <summary>
    /// The pairs give a table path and the full text to use for it. Both texts come from static
    /// methods because an instance field initializer cannot call instance members. The equipment
    /// text is made with string.Replace, which returns its input unchanged when the row is not
    /// found letter for letter, so a change to the packaged monk staff row must be repeated there.
    /// </summary>
    private readonly TipsFixture _f = new(true, Tables, [("Config/Equipment.txt", SetPieceEquipment()), ("Config/GameModule.txt", WithFamilyHall())]);
    private readonly RuDataPlayer _player;

    /// <summary>
    /// The player is registered before any test body runs; tests then change its level, gold,
    /// family or skill pages in place.
    /// </summary>
    public ToolboxTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
    }

    public void Dispose() => _f.Dispose();

    private static string Packaged(string path) => File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), path));

    // The monk staff (purple) becomes a set piece.
    private static string SetPieceEquipment() => Packaged("Config/Equipment.txt").Replace("1001\tMonk Staff\t0\t", "1001\tMonk Staff\t1\t");

    /// <summary>
    /// TrimEnd removes trailing line breaks so that the added row follows the last packaged one
    /// directly, without an empty line between them. The row's id, 90, is the module that the
    /// family panel case of the ShowPanel test opens.
    /// </summary>
    private static string WithFamilyHall() =>
        Packaged("Config/GameModule.txt").TrimEnd() + "\r\n90\tFamilyHall\t700103\t1005\t1\t1\t0\t0\tUIModule_FamilyLocked\ticon_family\t0\t\tUIModuleDesc_Family\t0\t0";

    /// <summary>
    /// Sets the state directly, without going through any unlock condition. The cast accepts any
    /// number, so ids such as 90 and 42 can be passed as they are.
    /// </summary>
    private void Open(int moduleId) => _player.SetGameModuleState((RuGameModule)moduleId, RuDataPlayer.GameModuleOpenState.Open);

    /// <summary>
    /// An openModule of 0 opens nothing, and a walkNpc of 0 means no walk is expected. The bag is
    /// refused because its module was not opened. Forging is refused even with module 2 open, since
    /// a walk to NPC 1002 is started in its place.
    /// </summary>
    [Theory]
    [InlineData(RuUIPanelType.UIPanelCommonExplain, 0, true, 0)]
    [InlineData(RuUIPanelType.UIPanelBag, 0, false, 0)]
    [InlineData(RuUIPanelType.UIPanelForging, 2, false, 1002)]
    [InlineData(RuUIPanelType.UIPanelFamilyMain, 90, true, 0)]
    public void ShowPanelOpensOnlyWhatNoLockOrNpcWalkStandsBefore(RuUIPanelType panel, int openModule, bool shown, int walkNpc)
    {
        // Takes the place of the battle module and keeps the operations sent to it, so the walk to
        // the NPC can be inspected without a battle.
        var battle = _f.Add(new RecordingModule(RuDataType.Battle));
        if (openModule > 0) Open(openModule);
        var cmd = new object();
        Assert.Equal(shown, RuUITools.ShowPanel(panel, cmd));
        // The return value and the panel manager must agree: a refused panel must not have been
        // created.
        Assert.Equal(shown, _f.Game.UIManager.CheckPanelExist((int)panel));
        // SingleOrDefault throws on a second match, so this also proves that at most one walk was
        // ordered.
        var walk = battle.Operations.OfType<RuBattleBase.OpFindNpc>().SingleOrDefault();
        Assert.Equal(walkNpc, walk?.NpcId ?? 0);
        // Compared by reference: the walk must carry the very command object that was given to
        // ShowPanel.
        if (walk is not null) Assert.Same(cmd, walk.Cmd);
    }

    [Fact]
    public void ALockedModuleToastsItsHintAndAModuleNeedsTheOpenState()
    {
        // Level 0 is below the bag's opening level of 1, so the refusal comes with a toast that
        // names the level.
        _player.Level = 0;
        Assert.False(RuUITools.ShowPanel(RuUIPanelType.UIPanelBag, null));
        Assert.Equal("Bag opens at level 1.", Assert.Single(_f.Tips.Toasts).Tips);
        _player.Level = 30;
        // At level 30 the level no longer stands in the way, which leaves the state as the
        // deciding factor: TownOpen is not enough, only Open is.
        _player.SetGameModuleState(RuGameModule.Bag, RuDataPlayer.GameModuleOpenState.TownOpen);
        Assert.False(RuUITools.IsCanOpenGameModule((int)RuGameModule.Bag));
        Open((int)RuGameModule.Bag);
        Assert.True(RuUITools.IsCanOpenGameModule((int)RuGameModule.Bag));
    }

    /// <summary>
    /// Adds a bag module and puts the given items on. Every item gets level 1 and fight power 50,
    /// so two worn items tie in strength, which the ring cases rely on.
    /// </summary>
    private RuDataBag Wear(params (RuEquipPart Part, int ItemId)[] worn)
    {
        var bag = _f.Add(new RuDataBag());
        foreach (var (part, item) in worn)
            bag.Wear(0, part, new RuNetstEquipsInfo { Bagindex = (short)part, Tableid = item, Level = 1, FightPower = 50 });
        return bag;
    }

    /// <summary>
    /// The flag matters to the ring rows alone. With one ring worn on the left, the empty right
    /// slot wins; with two equal rings the tie goes to the left. The other types have one fixed
    /// slot, the listed weapon types share the main weapon slot, and None and Max give no slot.
    /// </summary>
    [Theory]
    [InlineData(RuEquipType.EquipType_Ring, true, RuEquipPart.EquipPart_RingLeft)]
    [InlineData(RuEquipType.EquipType_Ring, false, RuEquipPart.EquipPart_RingRight)]
    [InlineData(RuEquipType.EquipType_WeaponSingle2, false, RuEquipPart.EquipPart_MainWeapon)]
    [InlineData(RuEquipType.EquipType_Shoe, true, RuEquipPart.EquipPart_Shoe)]
    [InlineData(RuEquipType.EquipType_SecondOrnaments, true, RuEquipPart.EquipPart_SecondWeapon)]
    [InlineData(RuEquipType.EquipType_Max, true, RuEquipPart.EquipPart_None)]
    [InlineData(RuEquipType.EquipType_Head, false, RuEquipPart.EquipPart_Head)]
    [InlineData(RuEquipType.EquipType_Hand, false, RuEquipPart.EquipPart_Hand)]
    [InlineData(RuEquipType.EquipType_WeaponSingle1, false, RuEquipPart.EquipPart_MainWeapon)]
    [InlineData(RuEquipType.EquipType_WeaponSingle3, false, RuEquipPart.EquipPart_MainWeapon)]
    [InlineData(RuEquipType.EquipType_WeaponDouble2, false, RuEquipPart.EquipPart_MainWeapon)]
    [InlineData(RuEquipType.EquipType_None, false, RuEquipPart.EquipPart_None)]
    public void AnItemGoesToTheEmptySlotOrTheWeakerOfTwoWithTiesOnTheLeft(RuEquipType type, bool bothRingsWorn, RuEquipPart part)
    {
        Wear(bothRingsWorn ? [(RuEquipPart.EquipPart_RingLeft, 1021), (RuEquipPart.EquipPart_RingRight, 1021)] : [(RuEquipPart.EquipPart_RingLeft, 1021)]);
        Assert.Equal(part, RuUITools.ChangeEquipType2Part(type));
    }

    [Fact]
    public void AttributeLinesScaleWeaponSpeedMarkTheMaximumAndPutThePercentOnTheUpperEnd()
    {
        // Visible markers for the title and value tags, so the expected strings show exactly where
        // each tag lands and how many closing tags follow.
        const string t = "[t]", v = "[v]";
        // Weapon speed is held in hundredths: 135 is shown as 1.35.
        Assert.Equal("[t]Weapon speed : [v]1.35[-][-]", RuUITools.GetEquipmentAttribute(RuAddAttrType.AAT_WeaponSpeed, 135, t, v));
        // The maximum is read from the tables so that the expectations follow the data. A missing
        // row would give 0, hence the check that it is positive before max - 1 is used.
        var max = RuUITools.GetEquipmentAttributeMaxNum(1, RuEquipAttrType.EAT_CritHitChanceLow);
        Assert.True(max > 0);
        Assert.Equal($"[t]Critical chance : [v]{max}% (max)[-][-]", RuUITools.GetEquipmentAttribute(1, RuEquipAttrType.EAT_CritHitChanceLow, max, t, v));
        // One below the maximum, the line shows the value and then the maximum in brackets, each
        // with its own percent sign.
        Assert.Equal($"[t]Critical chance : [v]{max - 1}% (max {max}%)[-][-]",
            RuUITools.GetEquipmentAttribute(1, RuEquipAttrType.EAT_CritHitChanceLow, max - 1, t, v));
        Assert.True(RuUITools.IsAttrIsMax(1, RuEquipAttrType.EAT_CritHitChanceLow, max));
        Assert.Equal($"[t]Highest roll: {max}%[-]", RuUITools.GetEquipmentAttributeMax(1, RuEquipAttrType.EAT_CritHitChanceLow, t));
        // An unknown equipment id gives a bare 0, without the title tag, percent sign or closing
        // tag of a found row.
        Assert.Equal("Highest roll: 0", RuUITools.GetEquipmentAttributeMax(999999, RuEquipAttrType.EAT_CritHitChanceLow, t));
        // In a range the percent sign stands once, after the upper end. When both ends are equal,
        // as in the next check, the range collapses to a single value.
        Assert.Equal("[t]Critical chance : [v]10 - 20%[-][-]", RuUITools.GetEquipmentAttribute(RuEquipAttrType.EAT_CritHitChanceLow, 10, 20, t, v));
        Assert.Equal("[t]Critical chance : [v]15%[-][-]", RuUITools.GetEquipmentAttribute(RuEquipAttrType.EAT_CritHitChanceHigh, 15, 15, t, v));
        // Role attributes bring their own colours and rounding: the critical chance is rounded to
        // a whole number, 12.6 to 13, and attacks per second to one decimal, 1.46 to 1.5.
        Assert.Equal("[1c2832]Critical chance : [-][9e541d]13%[-]", RuUITools.GetRoleAttribute("Role_Attr_CritPer", 12.6));
        Assert.Equal("[1c2832]Attacks per second : [-][9e541d]1.5[-]", RuUITools.GetRoleAttribute("Role_Attr_AtkTimesPS", 1.46));
        // This helper adds no closing tags, unlike the equipment lines above; closing them is left
        // to the caller.
        Assert.Equal("[t]Dexterity : [v]12.5", RuUITools.GetAttrStr("[t]", RuAddAttrType.AAT_MainAttr, "[v]", 12.5f));
    }

    /// <summary>
    /// Units appear only once they are reached: plain seconds below 60, minutes from 60, hours from
    /// 3600. Hours do not roll over into days, so 216000 seconds, which is 60 times 3600, shows as
    /// 60:00:00.
    /// </summary>
    [Theory]
    [InlineData(59, "59")]
    [InlineData(61, "01:01")]
    [InlineData(3661, "01:01:01")]
    [InlineData(216000, "60:00:00")]
    [InlineData(60, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    public void DurationsShowWholeHours(int seconds, string text) => Assert.Equal(text, RuUITools.SecondToString(seconds));

    /// <summary>
    /// 90061 seconds are 25 hours, 1 minute and 1 second, as there is no day unit here either. The
    /// expected text is built with RuUITools.Shown from the same format, so the test fixes the
    /// choice of format and the split into parts, not the final wording.
    /// </summary>
    [Theory]
    [InlineData(59, "{0:D2}秒", new[] { 59 })]
    [InlineData(60, "{0:D2}分{1:D2}秒", new[] { 1, 0 })]
    [InlineData(3599, "{0:D2}分{1:D2}秒", new[] { 59, 59 })]
    [InlineData(3600, "{0:D2}小时{1:D2}分{2:D2}秒", new[] { 1, 0, 0 })]
    [InlineData(90061, "{0:D2}小时{1:D2}分{2:D2}秒", new[] { 25, 1, 1 })]
    public void DurationsInWordsShowTheirLargestUnitFirst(int seconds, string format, int[] parts) =>
        Assert.Equal(RuUITools.Shown(format, [.. parts.Cast<object?>()]), RuUITools.SecondToStringChinese(seconds));

    /// <summary>
    /// Each bound belongs to the longer span: 3600 seconds already counts as an hour, 86400 as a
    /// day and 604800 as seven days. 259199 is one second short of three days and is still told as
    /// one day.
    /// </summary>
    [Theory]
    [InlineData(3599, "UIFriend_Kill3m")]
    [InlineData(3600, "UIFriend_Kill1h")]
    [InlineData(86400, "UIFriend_Kill1d")]
    [InlineData(259199, "UIFriend_Kill1d")]
    [InlineData(259200, "UIFriend_Kill3d")]
    [InlineData(604800, "UIFriend_Kill7d")]
    public void A_moment_gone_is_told_by_how_long_ago_it_was(int secondsAgo, string key)
    {
        // The helper takes a moment in seconds since StartDataTime, not an age, so the age is
        // subtracted from the current server time on that same scale.
        long now = (long)(Game.Framework.KaTime.ServerTime - Game.Framework.KaTime.StartDataTime).TotalSeconds;
        Assert.Equal(RuUITools.GetLanguage(key), RuUITools.SecondToHourMin2(now - secondsAgo, "test"));
    }

    /// <summary>
    /// Each row holds the job, five sprite names, a texture id and the language key of the job's
    /// name. The sprite names must stay in the order in which the test calls the five helpers. The
    /// shooter's row repeats the monk's pictures and differs only in its name.
    /// </summary>
    public static TheoryData<RuCharJob, string[], int, string> Professions => new()
    {
        { RuCharJob.Monk, ["zui_chuanjianjuese_hou", "zui_zhujue_hou", "ui_mubiao_hou", "ui_zd_bg14", "ui_zd_biaoshi_hou"], 600315, "UICommon_Monk" },
        { RuCharJob.Soldier, ["zui_chuanjianjuese_niu", "zui_zhujue_niu", "ui_mubiao_niu", "ui_zd_bg16", "ui_zd_biaoshi_niu"], 600323, "UICommon_Zhanshi" },
        { RuCharJob.Mage, ["zui_chuanjianjuese_bai", "zui_zhujue_bai", "ui_mubiao_baigu", "ui_zd_bg15", "ui_zd_biaoshi_baigu"], 600314, "UICommon_Fashi" },
        { RuCharJob.Shooter, ["zui_chuanjianjuese_hou", "zui_zhujue_hou", "ui_mubiao_hou", "ui_zd_bg14", "ui_zd_biaoshi_hou"], 600315, "UICommon_Sheshou" },
    };

    [Theory]
    [MemberData(nameof(Professions))]
    public void Each_profession_has_its_sprites_and_only_the_three_hero_pictures_report_one_without_its_own(
        RuCharJob job, string[] sprites, int texture, string nameKey)
    {
        string[] shown = [RuUITools.GetProfIconSpriteName(job), RuUITools.GetCharHeadIconName(job), RuUITools.GetFightCharHeadIconName(job),
            RuUITools.GetTeamProfMemberSpriteName(job), RuUITools.GetTeamHeadSpriteName(job)];
        Assert.Equal(sprites, shown);
        Assert.Equal(texture, RuUITools.GetProfTextureID(job));
        // GetProfName returns a language key, not the text, so both sides are looked up before
        // they are compared.
        Assert.Equal(RuUITools.GetLanguage(nameKey), RuUITools.GetLanguage(RuUITools.GetProfName(job)));
        // The shooter borrows the monk's pictures, and exactly three of the lookups above report
        // that as an error; the other jobs must leave no such line.
        Assert.Equal(job == RuCharJob.Shooter ? 3 : 0, _f.Log.Errors.Count(e => e == "Should never get here. Shooter"));
    }

    [Fact]
    public void Named_colours_realm_colours_and_quality_words()
    {
        // The value 14 gives the same ffffff that the named White gives in the frame test.
        Assert.Equal(["[1c2832]x[-]", "[767576]x[-]", "[ff6a5a]x[-]", "[ffffff]x[-]"],
            new[] { RuUIFontColor.BBlue, RuUIFontColor.Gray, RuUIFontColor.LightRed, (RuUIFontColor)14 }.Select(c => RuUITools.AddFontColor("x", c)));
        // The two markup styles fall back differently for Max: the bracket form uses d7d7d6, while
        // the angle bracket form in the next check uses ffffff.
        Assert.Equal(("[cd520e]x[-]", "[d7d7d6]x[-]"), (RuUITools.GetPartnerRealmDes("x", RuPartnerRealm.Orange, false), RuUITools.GetPartnerRealmDes("x", RuPartnerRealm.Max, false)));
        Assert.Equal(("<color=#6aff30>x</color>", "<color=#ffffff>x</color>"),
            (RuUITools.GetPartnerRealmDesUGUI("x", RuPartnerRealm.Green, false), RuUITools.GetPartnerRealmDesUGUI("x", RuPartnerRealm.Max, false)));
        Assert.Equal(("<color=#ffa04c>x</color>", "<color=#ffffff>x</color>"),
            (RuUITools.GetColorStringOnDark("x", RuItemQuality.Orange), RuUITools.GetColorStringOnDark("x", RuItemQuality.Max)));
        // A quality without a word of its own gives its plain name, with no colour tag around it.
        Assert.Equal(("[106fc7]" + RuUITools.GetLanguage("UIEquip_Blue") + "[-]", "Max"),
            (RuUITools.GetEquipColorDesc(RuItemQuality.Blue, false), RuUITools.GetEquipColorDesc(RuItemQuality.Max, false)));
        Assert.Equal(("<color=#1c2832>x</color>", "[1c2832]x[-]"), (RuUITools.GetColorStringUGUI("x", RuItemQuality.White), RuUITools.GetColorString("x", RuItemQuality.White, false)));
        Assert.Equal((RuUITools.GetLanguage("UISkill_SkillCostHP", 5), RuUITools.GetLanguage("UISkill_SkillCostMp", 5)),
            (RuUITools.GetSkillConsumeStr(RuConsumeType.ValueHP, 5), RuUITools.GetSkillConsumeStr(RuConsumeType.ValueSP, 5)));
    }

    /// <summary>
    /// An item id of 0 means that no item stands for the currency. A currency can have a sprite and
    /// still no item, as BrillianceGold does; None and the value 17 have neither.
    /// </summary>
    [Theory]
    [InlineData(RuShowCurrencyType.Gold, "zui_icon_yinbi", 100)]
    [InlineData(RuShowCurrencyType.BindDiamond, "zui_icon_zuanshi01", 102)]
    [InlineData(RuShowCurrencyType.LegendStone, "ui_drmj_mijingshi_3", 37)]
    [InlineData(RuShowCurrencyType.SnatchTicket, "ui_duobaoquan", 119)]
    [InlineData(RuShowCurrencyType.BrillianceGold, "zui_icon_jiazuzhan", 0)]
    [InlineData((RuShowCurrencyType)17, "", 0)]
    [InlineData(RuShowCurrencyType.None, "", 0)]
    public void Each_currency_has_its_sprite_and_the_item_that_stands_for_it(RuShowCurrencyType type, string sprite, int itemId) =>
        Assert.Equal((sprite, itemId), (RuUITools.CurrencySpriteName(type), RuUITools.GetCurrencyId(type)));

    [Fact]
    public void A_fight_power_change_from_or_to_one_is_shown_and_one_from_nothing_is_not()
    {
        // The two calls that must stay silent come first, because all of them share one shown flag
        // and an earlier visible change would hide a wrong one.
        RuUITools.ShowFightPower(0, 5);
        RuUITools.ShowFightPower(5, 5);
        Assert.False(_f.Tips.IsFightPowerShown);
        RuUITools.ShowFightPower(1, 2);
        Assert.True(_f.Tips.IsFightPowerShown);
    }

    [Fact]
    public void NumbersAndTimesUseTheInvariantForms()
    {
        // Shortening starts at 10000 and divides by 1000, keeping at most one decimal: 123456
        // becomes 123.5k.
        Assert.Equal("10k", RuUITools.NumConverToWan(10000));
        Assert.Equal("9999", RuUITools.NumConverToWan(9999));
        Assert.Equal("123.5k", RuUITools.NumConverToWan(123456));
        // In the first form minutes are not carried into hours: 3725 seconds are 62 minutes and 5
        // seconds.
        Assert.Equal(("00:05", "62:05", "05s"), (RuUITools.GetFromatTimeStr(5), RuUITools.GetFromatTimeStr(3725), RuUITools.SecondToStringChinese(5)));
        Assert.Equal((true, false, false), (RuUITools.IsChinese(""), RuUITools.IsChinese("a b"), RuUITools.IsChinese("a_b")));
    }

    [Fact]
    public void ItemFramesAndQualityColours()
    {
        var items = _f.Game.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)!;
        var staff = items.TryGetTab(1001)!;
        // Searches for the first attribute group of quality level A, so that the test does not
        // depend on a particular group id.
        var groupA = _f.Game.CfgManager.GetConfig<RuCfgEquipAttr>(RuCfgEquipAttr.Id)!.GetTabKeys()
            .First(id => _f.Game.CfgManager.GetConfig<RuCfgEquipAttr>(RuCfgEquipAttr.Id)!.TryGetTab(id)!.QualityLevel == RuEquipQualityLevel.A);
        // The staff gets the set frame only because the fixture's equipment text marks it as a set
        // piece. Item 1011, checked next with the same group, gets a frame without any mark of the
        // group's level.
        Assert.Equal("ui_tao_zi_a", RuUITools.GetItemFrameColor(staff, groupA));
        Assert.Equal("ui_gezikuang_lan", RuUITools.GetItemFrameColor(items.TryGetTab(1011), groupA));
        Assert.Equal("ui_gezikuang", RuUITools.GetItemFrameColor(null, 1));
        // The fallback for None depends on the markup style: 8b7198 here, but 1c2832 in the
        // bracket form below.
        Assert.Equal("<color=#8b7198>x</color>", RuUITools.GetColorStringUGUI("x", RuItemQuality.None));
        Assert.Equal("[1c2832]x[-]", RuUITools.GetColorString("x", RuItemQuality.None, false));
        // The last argument selects another palette: White is 6d5a43 with true and 1c2832 with
        // false.
        Assert.Equal(("[6d5a43]x[-]", "[17800a]x[-]"), (RuUITools.GetColorString("x", RuItemQuality.White, true), RuUITools.GetColorString("x", RuItemQuality.Green, true)));
        Assert.Equal("[ffffff]x[-]", RuUITools.AddFontColor("x", RuUIFontColor.White));
    }

    [Theory]
    [InlineData(1000, 100, true)] // the dearest crystal is past the gold, two of the next kind make it
    [InlineData(1000, 150, false)] // the next kind stops at its third, the cheapest at its third: 120 of 150
    [InlineData(1500, 150, true)] // the dearest one alone
    public void APartLevelsUpWhenTheCrystalsTheGoldPaysForGiveTheExperience(long gold, int need, bool canLevelUp)
    {
        // The reinforce module is opened and an item is worn on the head before the check, so that
        // gold and crystals decide the outcome.
        Open((int)RuGameModule.Reinforce);
        var bag = Wear((RuEquipPart.EquipPart_Head, 1011));
        var refine = _f.Add(new RuDataRefinePart());
        var row = _f.Game.CfgManager.GetConfig<RuCfgRefinePart>(RuCfgRefinePart.Id)!.TryGetTab(1001)!;
        // The part is placed exactly need points short of its next level, whatever the row's own
        // threshold is.
        refine.PartInfoDic[RuEquipPart.EquipPart_Head] = new RuDataRefinePart.PartInfo { Tab = row, CurrentExp = row.NextLevelExp - need };
        _player.Gold = gold;
        foreach (var (crystal, count) in new[] { (8003, 1), (8002, 3), (8001, 5) })
            bag.AddBagItem(RuItemBagType.Material, new Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = crystal, Num = count });
        Assert.Equal(canLevelUp, RuUITools.IsEquipPartCanLevelup(RuEquipPart.EquipPart_Head));
        // The overload without a part looks for one that can level up. The head is the only part
        // set up here, so both answers must match, and the body, with neither item nor refine
        // info, must be refused.
        Assert.Equal(canLevelUp, RuUITools.IsEquipPartCanLevelup());
        Assert.False(RuUITools.IsEquipPartCanLevelup(RuEquipPart.EquipPart_Body));
    }

    [Fact]
    public void MissingRowsGiveTheNeutralResultAndTheirWarning()
    {
        Assert.Equal("", RuUITools.GetItemColorName(999999, false));
        Assert.Equal("", RuUITools.GetEquipmentAttribute(999999, RuEquipAttrType.EAT_MaxHp, 5, "", ""));
        Assert.Equal(0, RuUITools.GetEquipmentAttributeMaxNum(999999, RuEquipAttrType.EAT_MaxHp));
        Assert.Equal(0, RuUITools.GetWeaponEffectResId(999999, 999999));
        Assert.Equal("", RuUITools.GetIconSpriteName(999999));
        Assert.Null(RuUITools.AddUIMask(null, 5));
        // The whole list is compared, so the six calls above must leave exactly these three
        // warnings in this order. Reordering the calls or adding a lookup changes the expectation.
        Assert.Equal(["Cannnot Find Item Id 999999", "Cannot Find EquipAttrGroup 999999", "Cannot Find EquipLevel 999999"],
            _f.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text));
    }

    [Fact]
    public void ASingleMapRunsAtOnceOutsideATeamAndAMatchingHeroWhoJoinedMeanwhileIsAskedToLeave()
    {
        var ran = 0;
        // Guards the premise: map 100 must not be a single map, or the direct run below would
        // prove something else.
        Assert.True(_f.Game.CfgManager.GetConfig<RuCfgMainMap>(RuCfgMainMap.Id)!.TryGetTab(100)!.IsSingleMap is false);
        RuTeamChecks.CheckShouldQuitTeam(100, () => ran++);
        Assert.Equal(1, ran);
        var team = _f.Add(new Game.Features.Team.RuDataTeam { IsMatching = true });
        // Map 1001 is a single map and the hero is being matched, so the action is held back and
        // handed to the dialog's confirm button.
        RuTeamChecks.CheckShouldQuitTeam(1001, () => ran++);
        var question = Assert.Single(_f.Tips.TeamTipsQueue).TipsData;
        Assert.Equal(Game.Ui.Tips.TeamTipsType.EnterSingleActivity_InMatching, question.TipsType);
        // The hero gets a team while the question is still open. Confirming ends the matching, but
        // the check is made again and finds the team, so a second question is queued and the
        // action still has not run.
        team.TeamID = 5;
        question.SureBtn!();
        Assert.False(team.IsMatching);
        Assert.Equal(1, ran);
        Assert.Equal(Game.Ui.Tips.TeamTipsType.EnterSingleActivity, _f.Tips.TeamTipsQueue[^1].TipsData.TipsType);
        // Confirming the second question releases the action.
        _f.Tips.TeamTipsQueue[^1].TipsData.SureBtn!();
        Assert.Equal(2, ran);
        // An unknown map id drops the action: the counter stays at 2 and only an error is logged.
        RuTeamChecks.CheckShouldQuitTeam(424242, () => ran++);
        Assert.Equal(2, ran);
        Assert.Contains("mainMapID Erro:424242", _f.Log.Errors);
    }

    [Theory]
    [InlineData(Engine.Input.KeyCode.Return, "sure")]
    [InlineData(Engine.Input.KeyCode.Escape, "cancel")]
    public void EnterAndEscapeAnswerTheTopTeamDialog(Engine.Input.KeyCode key, string answer)
    {
        var answers = new List<string>();
        // The first dialog shown stays on top and must get the key. The second has its own confirm
        // action, which would add "second" to the list if it took the key or if one press answered
        // both.
        RuUITools.ShowTeamTips(new Game.Ui.Tips.TeamTipsData
        {
            TipsType = Game.Ui.Tips.TeamTipsType.LeaderGather, SureBtn = () => answers.Add("sure"), CancelBtn = () => answers.Add("cancel"),
        });
        RuUITools.ShowTeamTips(new Game.Ui.Tips.TeamTipsData
        {
            TipsType = Game.Ui.Tips.TeamTipsType.StartActivity, SureBtn = () => answers.Add("second"),
        });
        // The step before the press lets the dialogs settle, and the one between press and release
        // makes sure a step runs while the key is down.
        _f.Host.Step();
        _f.Host.Input.Press(key);
        _f.Host.Step();
        _f.Host.Input.Release(key);
        _f.Host.Step();
        Assert.Equal([answer], answers);
    }

    [Fact]
    public void TheTemplatesComeAsCopiesUnderTheGivenNode()
    {
        var host = new GameObject("Host").Transform;
        var bar = RuUITools.AddTopbar(host, RuUIPanelType.UIPanelBag, true, false, null, 5, 4)!;
        Assert.Equal((host, true, RuUIPanelType.UIPanelBag), (bar.Transform.Parent, bar.GameObject.ActiveSelf, bar.PanelType));
        var mask = RuUITools.AddUIMask(host, 12)!;
        // The mask is handed over inactive, so the caller has to switch it on; the top bar above
        // is active from the start.
        Assert.Equal((false, 12), (mask.GameObject.ActiveSelf, mask.GameObject.GetComponent<Engine.Ui.UiPanel>()!.Depth));
        Assert.NotNull(RuUITools.AddPreset(host, 30, System.Numerics.Vector3.One, RuPresetFunction.SinglePvp, true, false, true, null));
    }

    [Fact]
    public void TheLastActiveSlotOfAPageNeverCountsAsFree()
    {
        var page = _player.SkillPages[0];
        // Stops one short, so the last active slot stays empty, and the page must still count as
        // full. The passive slots are filled to the end, since they have no such exception.
        for (var pos = 0; pos < page.MainSkills.Length - 1; pos++) page.MainSkills[pos] = new RuNetstMainSkill(100 + pos, 0);
        for (var pos = 0; pos < page.PassiveSkills.Length; pos++) page.PassiveSkills[pos] = new RuNetstPassiveSkill(200 + pos);
        Assert.False(RuUITools.SkillPageIsAvailable(0, true));
        Assert.False(RuUITools.SkillPageIsAvailable(0, false));
        // The second argument picks the kind, false for passive and true for active skills, so
        // each slot that is emptied is checked with its own flag.
        page.PassiveSkills[0] = null;
        Assert.True(RuUITools.SkillPageIsAvailable(0, false));
        page.MainSkills[0] = null;
        Assert.True(RuUITools.SkillPageIsAvailable(0, true));
        Assert.Equal(1, RuUITools.GetSkillPosOpenLevel(0, true));
    }

    [Theory]
    [InlineData(0, "stop|sound")]
    [InlineData(3600, "stop")]
    public void APartnerVoiceWithoutCoolDownStopsTheSoundLayerFirst(int lastVoiceAheadSeconds, string events)
    {
        // 0 puts the last voice ten seconds into the past, so a new one may play. 3600 puts it an
        // hour ahead, and even with a cool-down of 0 the voice is withheld, although the sound
        // layer has already been stopped.
        var last = Game.Framework.KaTime.ServerTime.AddSeconds(lastVoiceAheadSeconds == 0 ? -10 : lastVoiceAheadSeconds);
        RuUITools.PlayPartnerSound(1002, ref last, 0);
        Assert.Equal(events, string.Join("|", _f.Events.Select(e => e.Split(' ')[0])));
        // Either of the two sounds is accepted for the partner. In the withheld case nothing
        // follows the stop, so there is nothing to compare.
        Assert.All(_f.Events.Skip(1), e => Assert.Contains(e, new[] { "sound 960201", "sound 960202" }));
    }

    [Fact]
    public void CurrenciesPresetNamesAndChatLines()
    {
        Assert.Equal((0L, "ui_shangcheng_zuanshi", 0), (RuUITools.GetCurrencyNum(RuShowCurrencyType.AllDiamond),
            RuUITools.CurrencySpriteName(RuShowCurrencyType.AllDiamond), RuUITools.GetCurrencyId(RuShowCurrencyType.AllDiamond)));
        // Beyond the range of a 32-bit integer, which proves that the amount comes back as a long
        // without being cut.
        _player.Gold = 4_000_000_000;
        Assert.Equal(4_000_000_000, RuUITools.GetCurrencyNum(RuShowCurrencyType.Gold));
        Assert.Equal(0, RuUITools.GetCurrencyNum(RuShowCurrencyType.BattleTicket));
        Assert.Equal("", RuUITools.CurrencySpriteName(RuShowCurrencyType.None));
        // Preset indexes count from zero and names from one, so index 1 is Preset 2. Index 3 is
        // out of range and gives no name.
        Assert.Equal("Preset 2", RuUITools.GetPresetName(1));
        Assert.Equal("", RuUITools.GetPresetName(3));
        Assert.Contains("Never", _f.Log.Errors);
        // The content of a voice message is left out of the line; only the sender's link and an
        // empty coloured body remain.
        var voice = new Game.Features.Chat.RuDataChat.ChatItemInfo { ChatType = RuChatChannelType.World, PlayerID = 7, Sender = "Bo", Content = "a&_&b&_&c", IsAudio = true };
        Assert.Equal("[106fc7][url=7]Bo[/url]:[-] [1c2832][-]", RuChatLineText.GetColorChat(voice));
        // An opening bracket in the sender's name or the content is doubled, so that a player's
        // text is shown as typed and does not act as colour or link markup. On the dark strip only
        // the two line colours change.
        var marked = new Game.Features.Chat.RuDataChat.ChatItemInfo { ChatType = RuChatChannelType.World, PlayerID = 8, Sender = "[ff0000]Bo", Content = "[url=x]hi" };
        Assert.Equal("[106fc7][url=8][[ff0000]Bo[/url]:[-] [1c2832][[url=x]hi[-]", RuChatLineText.GetColorChat(marked));
        Assert.Equal("[7cc4ff][url=8][[ff0000]Bo[/url]:[-] [e6e8f0][[url=x]hi[-]", RuChatLineText.GetColorChat(marked, onDarkStrip: true));
    }

    /// <summary>
    /// A dungeon module whose passed dungeons are simply the ids given to it, so no server data is
    /// needed.
    /// </summary>
    private sealed class PassedDungeons(params int[] passed) : Game.Features.Dungeon.RuDataDungeon
    {
        public override bool IsDungeonPass(int dungeonId) => passed.Contains(dungeonId);
    }

    [Theory]
    [InlineData(false, new int[0], false)]
    [InlineData(true, new int[0], false)]
    [InlineData(true, new[] { 1003 }, true)]
    public void AModuleBehindAMapNeedsThatMapPassed(bool withDungeonModule, int[] passed, bool open)
    {
        const int lilian = 42;
        Open(lilian);
        // Without the module there is no record of passed maps at all, and this must count as not
        // passed, just like an empty record.
        if (withDungeonModule) _f.Add(new PassedDungeons(passed));
        Assert.Equal(open, RuUITools.IsCanOpenGameModule(lilian));
    }

    [Theory]
    [InlineData(5, RuUIPanelType.UIPanelFamilyGroup)]
    [InlineData(0, RuUIPanelType.UIPanelFamilyList)]
    public void TheFamilyModuleOpensTheGroupForAMemberAndTheListOtherwise(int familyId, RuUIPanelType panel)
    {
        Open((int)RuGameModule.Family);
        // A family id of 0 means the player is in no family; this alone decides which of the two
        // panels is asked for.
        _player.FamilyId = familyId;
        RuUITools.ShowGameModuleRelationPanel((int)RuGameModule.Family, null);
        // Until the panel's class exists, the manager's refusal names the panel it was asked for.
        Assert.True(_f.Game.UIManager.CheckPanelExist((int)panel) || _f.Log.Errors.SequenceEqual([$"PanelType {(int)panel} base class is null"]));
    }

    [Fact]
    public void PracticeColoursAndEffectsAndAnUnknownColourGivesOneClearColour()
    {
        // A known colour gives a pair, here with both entries equal. An unknown one gives a single
        // fully transparent entry and one warning.
        Assert.Equal([new Color32(255, 94, 94, 255), new Color32(255, 94, 94, 255)], RuUITools.GetPracticeColor(PracticeColor.Red));
        Assert.Equal([default(Color32)], RuUITools.GetPracticeColor(PracticeColor.Max));
        Assert.Equal(["Practice Color Erro"], _f.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text));
        RuUITools.GetPracticeEffectId(PracticeEffectType.Around, PracticeColor.Blue, out var select, out var burst);
        Assert.Equal((401198, 401199), (select, burst));
        RuUITools.GetPracticeEffectId(PracticeEffectType.Center, PracticeColor.Orange, out select, out burst);
        Assert.Equal((401208, 401209), (select, burst));
        // Both out values are set to 0 for an unknown combination, so ids left over from the call
        // before do not survive.
        RuUITools.GetPracticeEffectId(PracticeEffectType.None, PracticeColor.Max, out select, out burst);
        Assert.Equal((0, 0), (select, burst));
    }

    /// <summary>
    /// Level 1 reads the first entry of the row. Level 0 and levels past the last entry, such as 7,
    /// give 0, which means no effect.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 930611)]
    [InlineData(2, 930612)]
    [InlineData(7, 0)]
    public void TheWeaponGlowIsTheResonanceRowsEntryCountedFromOne(int resonanceLevel, int effect) =>
        Assert.Equal(effect, RuUITools.GetWeaponEffectResId(950601, resonanceLevel));

    [Theory]
    [InlineData(new[] { 1001, 2001, 3001, 4001, 5001, 6001, 8001, 9001 }, 930611)] // every part at level 1: resonance 1
    [InlineData(new[] { 1001, 2001, 3001, 4001, 5001, 6001, 8001 }, 0)] // seven parts resonate not at all
    public void TheWeaponGlowOfTheHeroIsThatOfTheResonanceHisRefinedPartsReach(int[] refined, int effect)
    {
        // Before the refine module is added there is no resonance to read, and the result is 0
        // rather than an exception.
        Assert.Equal(0, RuUITools.GetWeaponEffectResId(950601));
        var refine = _f.Add(new RuDataRefinePart());
        // The parts arrive as a decoded server reply, so the module works out its state in the
        // same way as from the network.
        refine.OnDataReceive(Game.Tests.Net.NetBytes.ReplyOf<PK_SC_GetRefinePartInfos>(10001, m =>
            m.RefineInfoList = [.. refined.Select(id => new PK_SC_GetRefinePartInfos.RefineInfo { RefineId = id })]));
        // The overload without a level takes it from the refined parts; with all eight it gives
        // 930611, the same entry that level 1 gives in the test above.
        Assert.Equal(effect, RuUITools.GetWeaponEffectResId(950601));
    }
}
