using Game.Config;
using Game.Features.Refine;
using Game.Framework.Net.Records;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Refine;

/// <summary>
/// The outcomes a re-roll of one row can give, on the packaged tables: a purple shooter's bow (a one-handed weapon,
/// whose main rows draw from 3, 17 and 19 and whose secondary rows from 29 and 30).
/// </summary>
public sealed class RerollOutcomeTests : IDisposable
{
    private const int Bow = 1004;
    // Each listed type stands for itself for every profession, but the strength row, which is 5 for a shooter.
    private const string ProfAttrs = "id\tprofAttr1\tprofAttr2\tprofAttr3\tprofAttr4\r\n3\t3\t3\t7\t5\r\n17\t17\t17\t17\t17\r\n"
        + "19\t19\t19\t19\t19\r\n29\t29\t29\t29\t29\r\n30\t30\t30\t30\t30\r\n";

    private readonly TipsFixture _f = new(true, [RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id, RuCfgEquipProfAttr.Id],
        [("Config/EquipProfAttr.txt", ProfAttrs)]);

    public void Dispose() => _f.Dispose();

    // Every row holds a type that none of the bow's lists names, unless told otherwise.
    private static RuNetstEquipsInfo Piece(int item = Bow, params (int Row, int Type)[] held)
    {
        var attrs = Enumerable.Range(0, 6).Select(_ => new RuNetstEquipAttr(1, 5)).ToArray();
        foreach (var (row, type) in held) attrs[row] = new RuNetstEquipAttr((sbyte)type, 5);
        return new(1, 9001, item, 1, 40, 1, 0, -1, 100) { Attrs = attrs };
    }

    private static string[] Lines(string text) => text.Split('\n');

    // Each at its maximum for the bow's attribute group.
    private const string Dexterity = "[1c2832]Dexterity : [9e541d]70[-][-]", MinDamage = "[1c2832]Min damage : [9e541d]40[-][-]",
        MaxDamage = "[1c2832]Max damage : [9e541d]60[-][-]";

    [Fact]
    public void Main_rows_and_secondary_rows_draw_from_their_own_lists_one_line_each()
    {
        string main = RuRefineOutcomes.Text(Piece(), 0, RuCharJob.Shooter), secondary = RuRefineOutcomes.Text(Piece(), 4, RuCharJob.Shooter);

        Assert.Equal(main, RuRefineOutcomes.Text(Piece(), 3, RuCharJob.Shooter));
        Assert.Equal(secondary, RuRefineOutcomes.Text(Piece(), 5, RuCharJob.Shooter));
        Assert.Equal([Dexterity, MinDamage, MaxDamage], Lines(main));
        Assert.Equal(["[1c2832]Physical damage bonus : [9e541d]60[-][-]", "[1c2832]Poison damage bonus : [9e541d]70[-][-]"], Lines(secondary));
    }

    [Fact]
    public void An_attribute_another_row_holds_is_left_out_but_the_rows_own_is_not()
    {
        string all = RuRefineOutcomes.Text(Piece(), 0, RuCharJob.Shooter);
        var held = Piece(Bow, (1, 17));

        string withoutHeld = RuRefineOutcomes.Text(held, 0, RuCharJob.Shooter);

        Assert.Equal([Dexterity, MaxDamage], Lines(withoutHeld));
        Assert.Equal(all, RuRefineOutcomes.Text(held, 1, RuCharJob.Shooter));
    }

    [Fact]
    public void A_piece_without_an_equipment_row_has_no_outcomes() => Assert.Equal("", RuRefineOutcomes.Text(Piece(item: 999_999), 0, RuCharJob.Shooter));
}
