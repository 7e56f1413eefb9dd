using Game.Config;
using Game.Features.Refine;
using Game.Tests.Config.Links;

namespace Game.Tests.Config.Growth;

/// <summary>The shipped refine rows as the refine screens read them: levels in id order within a part, few enough crystal kinds.</summary>
public sealed class RefinePartContentTests : PackagedContent
{
    [Fact]
    public void Each_of_the_eight_refine_parts_lists_every_level_once_with_ids_rising()
    {
        var byPart = Rows<RuCfgRefinePartTab>(RuCfgRefinePart.Id).GroupBy(row => row.RefinePart).ToDictionary(g => g.Key, g => g.OrderBy(row => row.Id).ToList());

        RuEquipPart[] refineParts =
        [
            RuEquipPart.EquipPart_Head, RuEquipPart.EquipPart_Body, RuEquipPart.EquipPart_Arms, RuEquipPart.EquipPart_Shoe,
            RuEquipPart.EquipPart_Hand, RuEquipPart.EquipPart_RingLeft, RuEquipPart.EquipPart_Necklace, RuEquipPart.EquipPart_MainWeapon,
        ];
        Assert.Equal(refineParts, byPart.Keys.Order());
        foreach (var (part, rows) in byPart)
        {
            Assert.True(rows.Select(row => row.PartLevel).SequenceEqual(Enumerable.Range(0, rows.Count)), $"{part} levels out of id order");
            Assert.Equal(0, rows[^1].NextLevelExp);
        }
    }

    // A refine request carries five crystal kinds, so a sixth row could be chosen but never sent.
    [Fact]
    public void The_crystal_table_has_at_most_five_rows() =>
        Assert.InRange(Rows<RuCfgCrystalRefineTab>(RuCfgCrystalRefine.Id).Count(), 1, PK_CS_RefinePart.CrystalSlots);
}
