using Game.Framework.Net.Records;
using Game.Framework.Ui;

namespace Game.Tests.Features.Equipment;

// What the detail panel writes about one bag piece: its lines in their colours, its special effect and why it cannot be worn.
public sealed partial class EquipPanelTests
{
    public static TheoryData<int, int, sbyte, int, string[], string, string?> Headers => new()
    {
        // An Orange ring of every class, bound, at grade S: its special effect and both its sprites show.
        {
            1021, 1, 1, 20,
            ["[cd520e]Jade Ring[-]", "[0e8e08]Level 20[-] [cd520e]Gleaming[-] [cd520e]Legendary[-] [cd520e]Ring[-]", "Class: All classes", "Bound",
                "[cd520e]Ring passive (grade S): higher critical chance.[-]", "400"],
            "True ui_s ui_cheng_s", null
        },
        // A Green hood at grade B, unbound and binding only when got: no special effect.
        {
            5401, 3, 0, 20,
            ["[17800a]Novice Shooter Hood[-]", "[0e8e08]Level 20[-] [17800a]Plain[-] [17800a]Fine[-] [17800a]Head[-]", "Class: Shooter", "", "", "100"],
            "False ui_b ui_gezikuang_lv", null
        },
        // Another class's piece: the class line in red, and the wear buttons say why they refuse.
        {
            1011, 2, 0, 20,
            ["[106fc7]Monk Hood[-]", "[0e8e08]Level 20[-] [106fc7]Fine[-] [106fc7]Rare[-] [106fc7]Head[-]", "[db0d0d]Class: Monk[-]", "", "", "100"],
            "False ui_a ui_gezikuang_lan", "Your profession cannot wear this"
        },
        {
            1011, 2, 0, 40,
            ["[106fc7]Monk Hood[-]", "[db0d0d]Level 40[-] [106fc7]Fine[-] [106fc7]Rare[-] [106fc7]Head[-]", "[db0d0d]Class: Monk[-]", "", "", "100"],
            "False ui_a ui_gezikuang_lan", "You need level 40 to wear this"
        },
    };

    [Theory]
    [MemberData(nameof(Headers))]
    public void A_bag_piece_shows_its_lines_special_effect_grade_and_frame_and_why_it_cannot_be_worn(int equipId, int group, sbyte bind, int level,
        string[] lines, string sprites, string? refusal)
    {
        _bag.AddBagEquip(new RuNetstEquipsInfo(0, 9000, equipId, 1, level, group, bind, -1, 100));
        var root = Show(Detail, InBag(0, equipId));
        var info = KaUIFind.Child("EquipInfo", root);
        KaUISprite Sprite(string name) => KaUIFind.Widget<KaUISprite>(name, info)!;

        Assert.Equal(lines, new[] { "LabelEquipName", "LabelEquipColor", "LabelJob", "LabelBind", "LabelAttri7", "LabelFight" }.Select(n => Text(root, n)));
        Assert.Equal(sprites, $"{Sprite("SetBg").Visible && Sprite("SetIcon").Visible} {Sprite("QualityLevel").GetSpriteName()} {Sprite("EquipColor").GetSpriteName()}");
        Assert.True(Sprite("QualityLevel").Visible);
        Assert.Equal("item_" + equipId, Sprite("EquipIcon").GetSpriteName());
        var use = KaUIFind.Widget<KaUIButton>("BtnUse01", root)!;
        Assert.Equal((refusal is null, refusal), (use.IsEnabled, use.DisabledReason));
    }
}
