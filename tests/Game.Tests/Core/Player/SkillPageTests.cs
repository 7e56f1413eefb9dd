/*
 * Covers the skill pages of the player data, the rune remembered per preset and skill, and the
 * marks and tips for newly opened skills. Most tests load pages with a PK_SC_SkillInfo body from
 * SkillInfo, may edit them with a PK_SC_ChangedSkillInfo body from Changed, and compare the text
 * that Page makes of the result. The mark tests set Level or TowerLevel and call MarkNewSkill
 * instead. Expected ids come from the three config tables in _w, where the rule row of the Monk
 * lists the skills of the profession.
 */
using Game.Config;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

public sealed class SkillPageTests : IDisposable
{
    private readonly PlayerWorld _w = new(
        (RuCfgPlayerRuleInfo.Id,
        [
            ["id", "generalSkill", "activeSkill1", "activeSkill2", "passiveSkill"],
            ["1", "1001", "1002_1003", "1004", "201_202"],
        ]),
        (RuCfgSkillNew.Id,
        [
            ["id", "mainSkillId", "runeSkillIds", "needLevel", "needTowerFloor"],
            ["1001", "1001", "1001_10011", "4", "0"],
            ["1002", "1002", "1002", "5", "0"],
            ["1003", "1003", "1003", "9", "0"],
            ["1004", "1004", "1004", "5", "0"],
            ["10011", "1001", "", "0", "3"],
        ]),
        (RuCfgPassiveSkill.Id,
        [
            ["id", "scriptType", "enhanSkills", "openCharLevel", "features"],
            ["201", "SkillPassiveMonk1", "1001", "5", "201_100"],
            ["202", "SkillPassiveMonk1", "0", "6", "201_7"],
        ]));

    /// <summary>
    /// The only rule row is the Monk's, and the rune memory is built from that row, so the
    /// profession has to be set before skill information arrives.
    /// </summary>
    public SkillPageTests()
    {
        _w.Player.Prof = RuCharJob.Monk;
    }

    public void Dispose() => _w.Dispose();

    private RuDataPlayer Player => _w.Player;

    /// <summary>Three pages: page 0 holds 1001 and 1002 in slots 0 and 1 and passive 201 in slot 0; the others are empty.</summary>
    private static byte[] SkillInfo(short result, params (sbyte Preset, int Skill, sbyte Rune)[] runes) => Body(b =>
    {
        b.WriteShort(result);
        for (int page = 0; page < 3; page++)
        {
            for (int slot = 0; slot < 6; slot++)
            {
                // Slots 0 and 1 of page 0 get 1001 and 1002 from this sum; the second integer of
                // each main slot stays 0.
                b.WriteInt(page == 0 && slot < 2 ? 1001 + slot : 0);
                b.WriteInt(0);
            }
            for (int slot = 0; slot < 5; slot++) b.WriteInt(page == 0 && slot == 0 ? 201 : 0);
        }
        // The rune list is the one part with a count, and each entry takes six bytes: preset,
        // four-byte skill id and rune index. The test of bad counts relies on this size.
        b.WriteInt(runes.Length);
        foreach (var (preset, skill, rune) in runes)
        {
            b.WriteByte((byte)preset);
            b.WriteInt(skill);
            b.WriteByte((byte)rune);
        }
    });

    /// <summary>
    /// Type 0 places a main skill, 1 places a passive and 2 changes a rune. For types 0 and 1,
    /// index is the target slot and clear the slot to empty, with -1 emptying none; for type 2,
    /// index is the rune index.
    /// </summary>
    private static byte[] Changed(short result, sbyte preset, sbyte type, sbyte index, int skill, int clear) => Body(b =>
    {
        b.WriteShort(result);
        b.WriteByte((byte)preset);
        b.WriteByte((byte)type);
        b.WriteByte((byte)index);
        b.WriteInt(skill);
        b.WriteInt(clear);
    });

    /// <summary>
    /// Writes main slots as skill:rune, then a bar, then the passive ids; an empty slot prints as
    /// zeros, so a null entry and a zero id look alike here.
    /// </summary>
    private static string Page(RuNetstSkillPage page) =>
        string.Join(",", page.MainSkills.Select(s => $"{s?.SkillID ?? 0}:{s?.RuneIndex ?? 0}")) + "|"
        + string.Join(",", page.PassiveSkills.Select(s => s?.PassiveId ?? 0));

    [Fact]
    public void Skill_information_fills_the_pages_and_rebuilds_the_rune_memory_from_the_profession()
    {
        // Preset -1 lies outside the pages and its rune is ignored; 1003 comes twice for preset 1,
        // and the later index 2 wins.
        _w.Receive<PK_SC_SkillInfo>(SkillInfo(10001, (0, 1002, 2), (-1, 1001, 5), (1, 1003, 1), (1, 1003, 2)));

        // The page shows rune 0 for 1002 although the memory holds 2: loading a page takes the
        // rune from the slot, not from the rune list.
        Assert.Equal("1001:0,1002:0,0:0,0:0,0:0,0:0|201,0,0,0,0", Page(Player.SkillPages[0]));
        Assert.Equal("0:0,0:0,0:0,0:0,0:0,0:0|0,0,0,0,0", Page(Player.SkillPages[2]));
        // Each preset gets the general skill followed by both active groups of the rule row, even
        // where no rune was sent for it.
        for (int preset = 0; preset < 3; preset++)
            Assert.Equal([1001, 1002, 1003, 1004], Player.MainSkillRunes[preset].Select(r => r.SkillID));
        Assert.Equal(2, Player.GetRuneIndex(0, 1002));
        Assert.Equal(0, Player.GetRuneIndex(0, 1001));
        Assert.Equal(2, Player.GetRuneIndex(1, 1003));
        // Preset 3 is past the last page and answers 0 rather than throwing.
        Assert.Equal(0, Player.GetRuneIndex(3, 1003));
        Assert.Empty(_w.Events);
    }

    [Fact]
    public void A_profession_without_a_rule_row_leaves_the_rune_memory_as_it_was()
    {
        // Seeds a memory that differs from the packet, so 3 surviving instead of 1 shows that the
        // rebuild was skipped while the pages were still filled.
        Player.MainSkillRunes[0] = [new RuNetstMainSkill(1004, 3)];
        Player.Prof = RuCharJob.Mage;
        _w.Receive<PK_SC_SkillInfo>(SkillInfo(10001, (0, 1004, 1)));
        Assert.Equal(3, Player.GetRuneIndex(0, 1004));
        Assert.Single(Player.MainSkillRunes);
        Assert.Equal(1001, Player.SkillPages[0].MainSkills[0]!.SkillID);
    }

    [Fact]
    public void A_failed_skill_information_changes_nothing()
    {
        var before = Player.SkillPages[0];
        _w.Receive<PK_SC_SkillInfo>(SkillInfo(10005, (0, 1002, 2)));
        // The same page object must remain, which rules out a rebuild with equal content.
        Assert.Same(before, Player.SkillPages[0]);
        Assert.Empty(Player.MainSkillRunes);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1000)]
    public void A_rune_count_that_does_not_fit_the_body_is_dropped_with_its_type(int count)
    {
        var body = SkillInfo(10001, (0, 1002, 2));
        // With one rune entry the count starts ten bytes before the end: four for itself and six
        // for the entry.
        BitConverter.GetBytes(count).CopyTo(body, body.Length - 10);
        var (packet, ok, _) = Decode(Frame(RuNetMsgType.SC_SkillInfo, body));
        Assert.False(ok);
        Assert.Contains(_w.Log.Errors, e => e.Contains("3014"));
        // The typed packet object is still returned when decoding fails, so callers have to look
        // at the flag and not at null.
        Assert.IsType<PK_SC_SkillInfo>(packet);
    }

    /// <summary>
    /// Columns are name, result, preset, type, index, skill, clear, expected page 0 and success.
    /// Main slots run from 0 to 5 and passive slots from 0 to 4, so a target of 6 or 5 is refused,
    /// while the same number as the slot to clear just clears nothing. The names matter: the test
    /// expects a logged error exactly for those containing "out of range".
    /// </summary>
    public static TheoryData<string, short, sbyte, sbyte, sbyte, int, int, string, bool> Changes => new()
    {
        { "a move keeps the remembered rune", 10001, 0, 0, 2, 1001, 0, "0:0,1002:0,1001:1,0:0,0:0,0:0|201,0,0,0,0", true },
        { "a passive change clears its old slot", 10001, 0, 1, 1, 202, 0, "1001:0,1002:0,0:0,0:0,0:0,0:0|0,202,0,0,0", true },
        { "a rune change on the page", 10001, 0, 2, 3, 1002, -1, "1001:0,1002:3,0:0,0:0,0:0,0:0|201,0,0,0,0", true },
        { "a rune change off the page", 10001, 0, 2, 1, 1004, -1, "1001:0,1002:0,0:0,0:0,0:0,0:0|201,0,0,0,0", true },
        { "a failure", 10005, 0, 0, 2, 1001, 0, "1001:0,1002:0,0:0,0:0,0:0,0:0|201,0,0,0,0", false },
        { "an unknown kind of change", 10001, 0, 3, 2, 1001, 0, "1001:0,1002:0,0:0,0:0,0:0,0:0|201,0,0,0,0", false },
        { "a preset out of range", 10001, 3, 0, 2, 1001, 0, "1001:0,1002:0,0:0,0:0,0:0,0:0|201,0,0,0,0", false },
        { "a main slot out of range", 10001, 0, 0, 6, 1001, 0, "1001:0,1002:0,0:0,0:0,0:0,0:0|201,0,0,0,0", false },
        { "a passive slot out of range", 10001, 0, 1, 5, 202, -1, "1001:0,1002:0,0:0,0:0,0:0,0:0|201,0,0,0,0", false },
        { "a cleared slot past the last places without clearing", 10001, 0, 0, 2, 1001, 6, "1001:0,1002:0,1001:1,0:0,0:0,0:0|201,0,0,0,0", true },
        { "a cleared passive slot past the last places without clearing", 10001, 0, 1, 1, 202, 5, "1001:0,1002:0,0:0,0:0,0:0,0:0|201,202,0,0,0", true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_skill_change_reply_edits_one_page_and_reports_whether_it_did(string @case, short result, sbyte preset, sbyte type,
        sbyte index, int skill, int clear, string page, bool success)
    {
        // Remembers rune 1 for 1001 while the page still shows 0, so a move that reads the memory
        // turns 1001:0 into 1001:1.
        _w.Receive<PK_SC_SkillInfo>(SkillInfo(10001, (0, 1001, 1)));
        _w.Log.Clear();

        _w.Receive<PK_SC_ChangedSkillInfo>(Changed(result, preset, type, index, skill, clear));

        Assert.True(page == Page(Player.SkillPages[0]), @case);
        // Loading the pages raises no event, so the single one found belongs to the reply; a
        // refused change is reported too, with slot 0.
        var changed = Assert.IsType<RuDataPlayer.EventChangeSkillSuccess>(Assert.Single(_w.Events));
        Assert.Equal(success, changed.IsSuccess);
        Assert.Equal(success ? index : 0, changed.SkillIndex);
        bool outOfRange = @case.Contains("out of range");
        Assert.Equal(outOfRange, _w.Log.Errors.Any());
    }

    [Fact]
    public void A_rune_change_is_remembered_and_placing_the_skill_brings_it_back()
    {
        _w.Receive<PK_SC_SkillInfo>(SkillInfo(10001));
        Player.NewActiveSkillIds.Add(10011);
        // Rune index 1 counts from zero in the runeSkillIds 1001_10011 and so selects 10011, which
        // leaves the new list.
        _w.Receive<PK_SC_ChangedSkillInfo>(Changed(10001, 0, 2, 1, 1001, -1));
        Assert.Equal(1, Player.GetRuneIndex(0, 1001));
        Assert.Empty(Player.NewActiveSkillIds);
        // Moves 1001 from slot 0 to slot 4; the reply carries no rune, so the 1 shown afterwards
        // comes from the memory.
        _w.Receive<PK_SC_ChangedSkillInfo>(Changed(10001, 0, 0, 4, 1001, 0));
        Assert.Equal("0:0,1002:0,0:0,0:0,1001:1,0:0|201,0,0,0,0", Page(Player.SkillPages[0]));
    }

    [Fact]
    public void A_passive_change_takes_the_passive_off_the_new_list_and_counts_the_page_as_seen()
    {
        _w.Receive<PK_SC_SkillInfo>(SkillInfo(10001));
        Player.NewPassiveSkillIds.Add(202);
        // Clear is -1, so 201 keeps its slot and both passives count as owned.
        _w.Receive<PK_SC_ChangedSkillInfo>(Changed(10001, 0, 1, 1, 202, -1));
        Assert.Empty(Player.NewPassiveSkillIds);
        Assert.Equal([201, 202], Player.OwnPassiveIds);
    }

    [Fact]
    public void Levels_four_and_five_both_mark_and_the_later_tip_waits_for_the_main_panel()
    {
        Player.Level = 5;
        Player.MarkNewSkill(RuDataPlayer.MarkReasonLevel, 4);
        Player.MarkNewSkill(RuDataPlayer.MarkReasonLevel, 5);

        // Level 4 opens 1001; level 5 opens 1002, 1004 and passive 201. The waiting tip names just
        // one of them, the active 1002.
        Assert.Equal([1001, 1002, 1004], Player.NewActiveSkillIds);
        Assert.Equal([201], Player.NewPassiveSkillIds);
        Assert.Equal(["EventRefreshSkillMark", "EventRefreshSkillMark"], _w.EventNames);
        Assert.Equal((true, 1002), (Player.ShowNewSkillTips!.IsActiveSkill, Player.ShowNewSkillTips.SkillId));
    }

    [Fact]
    public void At_level_four_the_marks_are_made_without_a_tip()
    {
        Player.Level = 4;
        Player.MarkNewSkill(RuDataPlayer.MarkReasonLevel, 4);
        Assert.Equal([1001], Player.NewActiveSkillIds);
        Assert.Null(Player.ShowNewSkillTips);
        Assert.Equal(["EventRefreshSkillMark"], _w.EventNames);
    }

    [Fact]
    public void With_the_main_panel_shown_the_tip_is_raised_at_once()
    {
        // The main panel has to be shown before marking, since that decides whether the tip is
        // raised as an event or kept in ShowNewSkillTips.
        _w.Ui.Show((int)RuUIPanelType.UIPanelMain, null);
        Player.Level = 6;
        Player.MarkNewSkill(RuDataPlayer.MarkReasonLevel, 6);
        Assert.Null(Player.ShowNewSkillTips);
        var tip = Assert.IsType<RuDataPlayer.EventShowNewSkillTips>(_w.Events[1]);
        Assert.Equal((false, 202), (tip.IsActiveSkill, tip.SkillId));
    }

    [Fact]
    public void A_tower_floor_marks_the_runes_that_open_at_the_hero_tower_level()
    {
        Player.Level = 30;
        Player.TowerLevel = 3;
        // The level argument is 0 here: the floor that opens rune 10011 is read from TowerLevel.
        Player.MarkNewSkill(RuDataPlayer.MarkReasonTower, 0);
        Assert.Equal([10011], Player.NewActiveSkillIds);
        // The tip names the main skill 1001 to which the rune belongs, while the mark carries the
        // rune id itself.
        Assert.Equal(1001, Player.ShowNewSkillTips!.SkillId);
        // Marking the same floor again must not add a second entry.
        Player.MarkNewSkill(RuDataPlayer.MarkReasonTower, 0);
        Assert.Equal([10011], Player.NewActiveSkillIds);
    }

    [Fact]
    public void A_passive_on_the_page_twice_counts_once_with_a_warning()
    {
        Player.SkillPages[1].PassiveSkills[0] = new RuNetstPassiveSkill(201);
        Player.SkillPages[1].PassiveSkills[3] = new RuNetstPassiveSkill(201);
        Player.SkillPages[1].PassiveSkills[4] = new RuNetstPassiveSkill(202);

        var property = Player.GetAllPassiveProperty(1);

        // 100 from passive 201 counted once plus 7 from 202; counting the repeat would give 207.
        Assert.Equal(107, property.MaxHP);
        Assert.True(_w.Log.Has("PassiveSkill Repeat 201"));
        Assert.Empty(Player.GetPassiveSkills(3));
        Assert.Empty(Player.GetPassiveSkills(-1));
    }

    [Fact]
    public void A_bag_preset_outside_the_pages_reads_page_zero_with_an_error()
    {
        var bag = _w.Add(new Game.Core.Bag.RuDataBag());
        // Only presets 0 to 2 have a page, so 7 falls back to page 0, and the rune index 2 placed
        // there is what the rune check finds.
        bag.PresetIndexDic[Game.Core.Bag.RuPresetFunction.MainInterface] = 7;
        Player.SkillPages[0].MainSkills[0] = new RuNetstMainSkill(1001, 2);
        Assert.Equal(1, Player.EquipActivieSkillNum());
        Assert.True(Player.IsEquipActiveSkillRune());
        Assert.Same(Player.SkillPages[0], Player.GetSkillPage(Game.Core.Bag.RuPresetFunction.MainInterface));
        Assert.Contains("Never Get Here!!", _w.Log.Errors);
    }

    /// <summary>
    /// Slots below 0 or past the end, which is 6 for main skills and 5 for passives, answer false
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(-1, true, false)]
    [InlineData(6, true, false)]
    [InlineData(0, false, true)]
    [InlineData(5, false, false)]
    public void Slots_of_page_zero_answer_whether_they_hold_a_skill(int slot, bool isActive, bool filled)
    {
        Player.SkillPages[0].MainSkills[0] = new RuNetstMainSkill(1001, 0);
        Player.SkillPages[0].PassiveSkills[0] = new RuNetstPassiveSkill(201);
        Assert.Equal(filled, Player.IsEquipActiveSkill(slot, isActive));
    }
}
