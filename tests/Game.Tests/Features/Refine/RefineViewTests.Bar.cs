/*
 * Follows the experience bar and the attribute lines while crystals are chosen and given back,
 * using the fixture and helpers of the class's other half. Each test pushes a refine state and
 * fills the bag before the panel is shown, then taps crystal cells and steps the host until the
 * bar has come to rest. The last test checks the name in front of the attribute lines for one part
 * after another.
 */
using Game.Config;
using Game.Framework.Ui;

namespace Game.Tests.Features.Refine;

// The bar's looks as a choice runs past the stored level and is given back.
public sealed partial class RefineViewTests
{
    /// <summary>
    /// BarState tells the three looks apart: 0 with nothing chosen, 1 with a choice that stays on
    /// the stored level, 2 with a choice that passes it.
    /// </summary>
    [Fact]
    public void The_bar_shows_the_stored_fill_under_it_on_the_stored_level_and_the_gain_look_past_it_until_the_choice_is_given_back()
    {
        // Level 1 needs 200 experience, so the stored 100 fill half of the bar.
        RefineState((6001, 100));
        Crystals((8001, 1), (8003, 1));
        var (panel, root) = ShowRefine();
        var expBar = KaUIFind.Child("ExpBar", root);
        var temp = KaUIFind.Widget<KaUISlider>("BarTemp", expBar)!;
        var fill = KaUIFind.Widget<KaUISprite>("Fill", KaUIFind.Child("BlueFillAmount", expBar))!;
        (int, bool, string, int, string) Look() => (panel.BarState, temp.Visible, fill.GetSpriteName(), panel.ChangeLevel, Text(root, "CurrenLevelLbl", "ExpBar"));
        // One tap: the press takes effect in the next frame, the release comes before the hold can
        // repeat, and the wait lets the bar finish moving. With ReduceEven as the child the tap
        // gives a unit back.
        void Choose(int cell, string child = "ItemBtn")
        {
            Press(root, cell, true, child);
            _f.Host.Step(1);
            Press(root, cell, false, child);
            _f.StepSeconds(1.5f);
        }

        Assert.Equal(0, panel.BarState);
        Choose(0);
        Assert.Equal((1, true, "ui_jindutiao02", 1, "LV1"), Look());
        // The bar underneath keeps the stored 100 of 200, not the stored amount plus the choice.
        Assert.Equal(0.5f, temp.Value, 3);

        // The large crystal brings 200, which lifts the total past the 200 that level 1 needs.
        Choose(2);
        Assert.Equal((2, false, "ui_jindutiao02", 2, "LV2"), Look());

        // Given back in reverse order, so the look has to return through state 1 before it reaches
        // 0.
        Choose(2, "ReduceEven");
        Assert.Equal((1, true, "ui_jindutiao02", 1, "LV1"), Look());
        Choose(0, "ReduceEven");
        Assert.Equal((0, false, "ui_jindutiao03", 1, "LV1"), Look());
    }

    [Fact]
    public void The_attribute_lines_tell_the_value_held_and_the_one_the_chosen_level_brings_beside_the_opening_levels()
    {
        RefineState((6001, 100));
        Crystals((8003, 1));
        var (_, root) = ShowRefine();
        // Reads the labels in a fixed order, which the expected lists below have to follow.
        string[] Lines() => [.. new[] { "OneAttrLbl", "TwoAttrLbl", "ThreeAttrLbl", "BaseAttrLbl1", "OpenBase1", "BaseAttrLbl2", "OpenBase2", "OpenSpecial1" }
            .Select(n => Text(root, n, "Attr"))];
        // Used in both comparisons, because a choice changes only the power and the two attribute
        // lines, never these.
        string[] specials = ["[767576]Dexterity : [767576]+15", "[767576]Ring opens at refine level 3", "[767576]Dexterity : [767576]+40",
            "[767576]Ring opens at refine level 5", "[FFFFFF]Every part at refine level 1[-]"];

        Assert.Equal(["Power 30", "Ring [1c2832]Dexterity +2%", "Ring [1c2832]Critical damage +1%", .. specials], Lines());
        Press(root, 2, true);
        _f.Host.Step(1);
        Press(root, 2, false);
        _f.StepSeconds(1.5f);
        Assert.Equal(["Power 60", "Ring [1c2832]Dexterity +2%  [0e8e08]→ 4%[-]", "Ring [1c2832]Critical damage +1%  [0e8e08]→ 2%[-]", .. specials], Lines());
        // 100 stored and 200 chosen make 300; level 1 takes 200 of them, which leaves 100 of the
        // 300 level 2 needs.
        Assert.Equal("[1c2832]100/300[-]", Text(root, "ExpLbl", "ExpBar"));
    }

    /// <summary>
    /// The right ring is paired with the left ring's row and language key, as the two rings share
    /// one refine part.
    /// </summary>
    [Theory]
    [InlineData(RuEquipPart.EquipPart_Head, 1001, "UILianTi_HeadSpeicalAAT")]
    [InlineData(RuEquipPart.EquipPart_Body, 2001, "UILianTi_BodySpeicalAAT")]
    [InlineData(RuEquipPart.EquipPart_Arms, 3001, "UILianTi_ArmsSpeicalAAT")]
    [InlineData(RuEquipPart.EquipPart_Shoe, 4001, "UILianTi_ShoesSpeicalAAT")]
    [InlineData(RuEquipPart.EquipPart_Hand, 5001, "UILianTi_HandSpeicalAAT")]
    [InlineData(RuEquipPart.EquipPart_RingRight, 6001, "UILianTi_RingLeftSpeicalAAT")]
    [InlineData(RuEquipPart.EquipPart_Necklace, 8001, "UILianTi_NecklaceSpeicalAAT")]
    [InlineData(RuEquipPart.EquipPart_SecondWeapon, 9001, "UILianTi_WeaponSpeicalAAT")]
    public void Each_refine_part_names_itself_before_its_attribute_lines(RuEquipPart part, int refineId, string key)
    {
        // The same hood is worn on each part, so the name shown can only come from the part and
        // not from the piece.
        _bag.Wear(0, part, Piece(2, ShooterHood));
        RefineState((refineId, 0));
        var (_, root) = ShowRefine(part: (int)part, equipId: ShooterHood);
        Assert.StartsWith(L(key) + "[1c2832]", Text(root, "TwoAttrLbl", "Attr"));
    }
}
