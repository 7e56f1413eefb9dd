/*
 * Checks the power and passive skill lookups of RuTryOnRules, and the heights a build gets in the
 * panel, against tables written out here in place of the packaged ones. The tables are handed to
 * the world when it is built, so the static rules and the panel both read them. Expected numbers
 * follow from these rows: change a row and the cases below change with it.
 */
using Game.Config;
using Game.Features.Equipment;
using Game.Framework.Ui;

namespace Game.Tests.Features.Equipment;

/// <summary>The catalogue's rules and a build's layout over small guide, catalogue and set tables.</summary>
public sealed class TryOnRulesTests : IDisposable
{
    private static string Lines(params string[] lines) => string.Join("\r\n", lines) + "\r\n";

    // Two rows fit level 5 green pieces: the first wins.
    private static readonly (string, string) Guide = ("Config/EquippedMapGuaid.txt", Lines(
        "id\tlevel\tquality\tequipattID\tequipattID2\tequipattID3\tpromotePower\tpromotePower2\tpromotePower3",
        "1\t1_29\t1\t1\t2\t3\t111\t0\t0", "2\t1_100\t1\t2\t2\t3\t222\t0\t0"));

    /// <summary>
    /// Row 1 has four pieces and two skills, row 2 one piece and no skill, which gives the layout
    /// test a build with both sections and one with a single section. The powers 1 to 8 equal their
    /// column numbers, so a result names the column read.
    /// </summary>
    private static readonly (string, string) Map = ("Config/EquippedMap.txt", Lines(
        "id\tprof\ttype\tname\tuseType\tequipmentID\tcollocationId\tskillId\tpromotePower1\tpromotePower2\tpromotePower3\tpromotePower4\tpromotePower5\tpromotePower6\tpromotePower7\tpromotePower8",
        "1\t4\t3\tCore and skills\tBuild\t5401;5402;5403;5404\t0\t10201;10202\t1\t2\t3\t4\t5\t6\t7\t8",
        "2\t4\t3\tCore only\tBuild\t5401\t0\t0\t1\t2\t3\t4\t5\t6\t7\t8"));

    // Both effects of the set name skill 8651.
    private static readonly (string, string) Sets = ("Config/EquipSet.txt", Lines(
        "id\tname\tequip_ids\tset_effect\tdesc", "4\tNovice Shooter Set\t5401;5402;5403;5404;5406;5409\t2_8651;4_8651\tdesc"));

    private readonly EquipBookWorld _w = new(files: [Guide, Map, Sets]);

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Level 5 fits both 1_29 and 1_100 and takes 111 from the first; 40 fits only the second; 101
    /// fits neither and gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 111)]
    [InlineData(40, 222)]
    [InlineData(101, 0)]
    public void The_guide_takes_the_first_row_that_fits(int heroLevel, int power) => Assert.Equal(power, RuTryOnRules.GetEquipFightPower(5401, heroLevel));

    /// <summary>
    /// The column is level / 10 + 1: 9 gives 1, 10 gives 2, 79 gives 8. Level 80 would need a ninth
    /// column, so the power is 0.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(79, 8)]
    [InlineData(80, 0)]
    public void A_rows_power_goes_by_the_heros_band_of_ten(int heroLevel, int power)
    {
        var row = _w.F.Game.CfgManager.GetConfig<RuCfgEquippedMap>(RuCfgEquippedMap.Id)!.TryGetTab(1)!;
        Assert.Equal(power, RuTryOnRules.GetEquipFightPower(row, heroLevel));
    }

    [Fact]
    public void A_skill_two_set_effects_name_counts_once()
    {
        // Four pieces of the set reach both its two-piece and four-piece effects. The empty slot 0
        // and the unknown id 99999 add nothing.
        var (skills, lines) = RuTryOnRules.GetEquipPassiveSkill([5401, 5402, 5403, 5404, 0, 99999]);

        Assert.Equal([8651], skills);
        Assert.Single(lines);
    }

    [Fact]
    public void A_build_stacks_its_sections_and_hides_the_empty_ones()
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelEquipmentTryOn, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelEquipmentTryOn) is { IsSettled: true });
        var panel = (RuUIPanelEquipmentTryOn)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelEquipmentTryOn)!;

        var details = KaUIFind.Child("ShowInfoPanel", panel.Recommendations[0].Transform)!;
        // The details sit as high as their visible sections: two of 138 make 276.
        Assert.Equal(276f, details.LocalPosition.Y);
        Assert.Equal(0f, KaUIFind.Child("EquipPart", details)!.LocalPosition.Y);
        Assert.False(KaUIFind.Node("EquipPartDP", details)!.ActiveSelf);
        Assert.Equal(-138f, KaUIFind.Child("SkillPart", details)!.LocalPosition.Y);

        var coreOnly = KaUIFind.Child("ShowInfoPanel", panel.Recommendations[1].Transform)!;
        Assert.False(KaUIFind.Node("SkillPart", coreOnly)!.ActiveSelf);
        // With the skill section hidden only one 138 is left, so an empty section takes up no
        // room.
        Assert.Equal(138f, coreOnly.LocalPosition.Y);
        Assert.Equal(-56f, panel.Recommendations[1].Transform.LocalPosition.Y);
    }
}
