/*
 * Tests the text and rules around single pieces of equipment, mostly through static methods that
 * draw into labels or return a value. Real pieces are drawn from their attribute slots, and pieces
 * not yet forged from what their quality promises. Labels start with a marker text, which lets a
 * test tell a cleared line from an untouched one. The rows needed are parsed from one-line tables
 * built in the test, while the fixture supplies the loaded tables, the log and the question box.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Equipment;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Config.CombatB;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Equipment;

/// <summary>The attribute lines of real and not-yet-forged pieces, the sort, the refine lines and the wearing questions.</summary>
public sealed class EquipLinesTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id, RuCfgEquipProfAttr.Id, RuCfgRefinePart.Id]);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The text "old" is the marker: an empty string later means the drawing cleared the label, and
    /// "old" means it never wrote to it.
    /// </summary>
    private static KaUILabel?[] Labels(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new KaUILabel("L" + i, new GameObject("L" + i).AddComponent<UiLabel>().Transform) { Text = "old" })];

    private static RuNetstEquipAttr Slot(int type, int value = 10) => new((sbyte)type, value);

    /// <summary>
    /// Type 0 is an empty slot. A sign of 1 puts the left slot after the right one, so empties sink
    /// to the end. Only the sign is compared, since a comparer may return any size of number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, -1)]
    [InlineData(1, 3, -1)] // max HP before strength
    [InlineData(19, 1, 1)]
    public void Empty_slots_sort_last_and_filled_ones_by_added_attribute_type(int left, int right, int sign) =>
        Assert.Equal(sign, Math.Sign(RuEquipAttrLines.CompareToEquipAttr(left, right)));

    /// <summary>
    /// Slots 0 to 3 form one group and 7 to 9 another. Max HP moves from slot 3 to label 0, and
    /// from slot 8 to label 7, but never across groups. Slot 6 is filled on purpose, so that its
    /// untouched label proves it is skipped and not just empty.
    /// </summary>
    [Fact]
    public void Each_group_is_sorted_into_its_own_labels_and_slot_six_is_never_drawn()
    {
        var labels = Labels(10);
        var refine = Labels(3);
        var piece = new RuNetstEquipsInfo(0, 1, 1021, 1, 1, 1, 0, -1, 0)
        {
            Attrs = [null, Slot(19), null, Slot(1), Slot(13), null, Slot(3), null, Slot(1), null],
        };
        RuEquipAttrLines.Draw(piece, labels, refine, 0, RuCharJob.Shooter);

        Assert.StartsWith("[1c2832]Max HP", labels[0]!.Text);
        Assert.StartsWith("[1c2832]Max damage", labels[1]!.Text);
        Assert.Equal(["", ""], [labels[2]!.Text, labels[3]!.Text]);
        Assert.Equal("old", labels[6]!.Text);
        Assert.StartsWith("[1c2832]Max HP", labels[7]!.Text);
        // Refine id 0 clears the refine lines, unlike an id whose row is missing, which leaves
        // them as they were.
        Assert.Equal(["", "", ""], refine.Select(l => l!.Text));
    }

    /// <summary>
    /// Four slots are fewer than drawing needs, so it logs and returns before writing to any label,
    /// and even the four present are not shown.
    /// </summary>
    [Fact]
    public void Too_few_slots_draw_nothing_and_a_refine_id_without_its_row_keeps_the_refine_lines()
    {
        var labels = Labels(10);
        RuEquipAttrLines.Draw(new RuNetstEquipsInfo { Attrs = new RuNetstEquipAttr?[4] }, labels, Labels(3), 0, RuCharJob.Shooter);
        Assert.All(labels, l => Assert.Equal("old", l!.Text));
        Assert.True(_f.Log.Has("Never Get Here!!"));

        var refine = Labels(3);
        RuEquipAttrLines.DrawRefineLines([Slot(5)], refine, 424242, RuCharJob.Shooter);
        Assert.All(refine, l => Assert.Equal("old", l!.Text));
    }

    /// <summary>
    /// The row raises the main attribute, which the hero's job turns into a concrete type. 15 is
    /// shown as 1.5 and 20 as a bare 2, without a trailing zero.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 5, "1.5")]  // the main attribute is a shooter's dexterity
    [InlineData(1, 20, 5, "2")]
    [InlineData(0, 15, 5, "")]     // a refine row of level 0 adds nothing
    [InlineData(1, 15, 1, "")]     // an attribute the row does not raise
    public void A_refine_line_tells_a_tenth_of_the_row_value(int level, int value, int slotType, string shown)
    {
        var row = CfgText.Parse<RuCfgRefinePart>("id\trefinePart\tlevel\texperience\tattr1Name\tattr1Value\tattr2Name\tattr2Value\tfightPower\tlevelLimite",
            $"7001\t5\t{level}\t100\tAAT_MainAttr\t{value}\tAAT_CritHitDamage\t10\t0\t0").TryGetTab(7001)!;
        var line = RuEquipAttrLines.RefineLine(row, Slot(slotType), RuCharJob.Shooter);
        Assert.Equal(shown == "" ? "" : RuUITools.GetLanguage("UIEquip_RefinePartAttr", shown), line);
    }

    /// <summary>
    /// Forging adds one secondary slot: blue goes from 0 to 1 and purple A from 1 to 2. Without
    /// forging, S gives 2, A gives 1 and B none. Quality None promises nothing, even with grade S
    /// and forging.
    /// </summary>
    [Theory]
    [InlineData(RuItemQuality.White, RuEquipQualityLevel.None, false, 1, 0)]
    [InlineData(RuItemQuality.Green, RuEquipQualityLevel.None, false, 2, 0)]
    [InlineData(RuItemQuality.Blue, RuEquipQualityLevel.None, false, 3, 0)]
    [InlineData(RuItemQuality.Blue, RuEquipQualityLevel.None, true, 3, 1)]
    [InlineData(RuItemQuality.Purple, RuEquipQualityLevel.S, false, 4, 2)]
    [InlineData(RuItemQuality.Purple, RuEquipQualityLevel.A, false, 4, 1)]
    [InlineData(RuItemQuality.Purple, RuEquipQualityLevel.A, true, 4, 2)]
    [InlineData(RuItemQuality.Orange, RuEquipQualityLevel.B, false, 4, 0)]
    [InlineData(RuItemQuality.None, RuEquipQualityLevel.S, true, 0, 0)]
    public void Forging_promises_main_and_secondary_slots_by_quality(RuItemQuality quality, RuEquipQualityLevel level, bool forging, int main, int secondary) =>
        Assert.Equal((main, secondary), RuNotBuiltEquipLines.Slots(quality, level, forging));

    /// <summary>
    /// Parses a one-row table; empty main or secondary text stands for a piece that lists no fixed
    /// attributes.
    /// </summary>
    private static RuCfgEquipmentTab Equip(string main, string secondary) =>
        CfgText.Parse<RuCfgEquipment>("id\tname\tseriesid\tpos\ttype\tmainAtt\tsecondaryAtt", $"77\tTest\t0\t0\t0\t{main}\t{secondary}").TryGetTab(77)!;

    /// <summary>
    /// The promise is the slots of the quality less the attributes already listed. White has 1 slot
    /// and lists none, so 1; blue has 3 and lists one, so 2.
    /// </summary>
    [Theory]
    [InlineData(RuItemQuality.White, "", "", false, 1, 0)]
    [InlineData(RuItemQuality.Blue, "9", "", false, 2, 0)]
    [InlineData(RuItemQuality.Blue, "9", "", true, 2, 1)]
    public void A_piece_not_forged_yet_promises_what_forging_adds(RuItemQuality quality, string main, string secondary, bool forging, int mainLearn, int subLearn)
    {
        var labels = Labels(10);
        RuNotBuiltEquipLines.Draw(labels, Equip(main, secondary), quality, 3, forging);
        // Splitting an empty text still gives one element, so the empty case has to be counted as
        // 0 separately.
        int listed = main.Length == 0 ? 0 : main.Split(';').Length;
        Assert.Equal("[1c2832]" + RuUITools.GetLanguage("UIForging_Learn_MainAttrNum", "[0e8e08]" + mainLearn + "[-]") + "[-]", labels[listed]!.Text);
        // The promise stands right after the listed attributes, and the rest of the first four
        // labels must be cleared. With one listed, it is label 1, and labels 2 and 3 are empty.
        Assert.All(labels.Skip(listed + 1).Take(3 - listed), l => Assert.Equal("", l!.Text));
        var sub = subLearn > 0 ? "[1c2832]" + RuUITools.GetLanguage("UIForging_Learn_SubAttrNum", "[0e8e08]" + subLearn + "[-]") + "[-]" : "";
        Assert.Equal([sub, ""], [labels[4]!.Text, labels[5]!.Text]);
        Assert.Equal("old", labels[6]!.Text);
        Assert.StartsWith("[1c2832]", labels[7]!.Text);
    }

    /// <summary>
    /// With 30 as both ends, the result must equal the text of the overload that takes a single
    /// value, whose attribute type comes from the other enum.
    /// </summary>
    [Fact]
    public void Equal_bounds_give_a_plain_value_instead_of_a_range()
    {
        var same = RuUITools.GetEquipmentAttribute(RuEquipAttrType.EAT_MaxHp, 30, 30, RuNotBuiltEquipLines.TextColor, RuNotBuiltEquipLines.ValueColor);
        Assert.Equal(RuUITools.GetEquipmentAttribute(RuAddAttrType.AAT_MaxHp, 30, RuNotBuiltEquipLines.TextColor, RuNotBuiltEquipLines.ValueColor), same);
    }

    private static RuCfgItemTab Item(RuItemQuality quality, RuItemBindType bind) =>
        CfgText.Parse<RuCfgItem>("id\tquality\tbind", $"5\t{(int)quality}\t{(int)bind}").TryGetTab(5)!;

    /// <summary>
    /// All conditions must hold together: purple or orange, binding on use, and not bound yet. Each
    /// refusing row breaks just one of them, and -1 stands for a piece that is gone, which must
    /// pass without a question.
    /// </summary>
    [Theory]
    [InlineData(RuItemQuality.Purple, RuItemBindType.UseBind, 0, true)]
    [InlineData(RuItemQuality.Orange, RuItemBindType.UseBind, 0, true)]
    [InlineData(RuItemQuality.Blue, RuItemBindType.UseBind, 0, false)]
    [InlineData(RuItemQuality.Purple, RuItemBindType.UseBind, 1, false)]
    [InlineData(RuItemQuality.Purple, RuItemBindType.GetBind, 0, false)]
    [InlineData(RuItemQuality.Purple, RuItemBindType.UseBind, -1, false)] // the piece left the bag
    public void Only_an_unbound_purple_piece_that_binds_when_worn_asks_first(RuItemQuality quality, RuItemBindType bind, int bound, bool asks)
    {
        var piece = bound < 0 ? null : new RuNetstEquipsInfo { Bind = (sbyte)bound };
        RuEquipWearing.Wear(piece, Item(quality, bind), new RuDataBag.OpEquipEquipment());
        Assert.Equal(asks, _f.Tips.IsAskShown);
    }
}
