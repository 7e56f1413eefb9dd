/*
 * Compares two forms of the same equipment: the parts as worn and the parts as the bag lists them.
 * InBag turns the first form into the second, and each property source is then called with both.
 * The equipment tables and the gear are shared with the other half of the class.
 */
using Game.Config;
using Game.Framework.Net.Records;
using Game.Tests.Config.Growth;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

public sealed partial class AttributeSourceTests
{
    /// <summary>The worn parts as the bag lists them; an empty slot stays empty.</summary>
    private static RuNetstEquipsInfo?[] InBag(RuNetstEquipPart?[] worn) =>
        worn.Select((part, slot) =>
        {
            // Keeps the null in place, so that a part's index in the result is still its slot.
            if (part is null) return null;
            var equip = new RuNetstEquipsInfo((short)slot, 1000 + slot, part.TableId, 1, 1, part.AttrGroup, 0, -1, 0);
            // Copies each attribute to the same index, because the growth rules go by position.
            // Positions without an attribute are left as the new record has them.
            for (int i = 0; i < RuNetstEquipPart.AttrCount; i++)
                if (part.EquipAttr[i] is { } attr) equip.Attrs[i] = new RuNetstEquipAttr(attr.Enumindex, attr.Value);
            return equip;
        }).ToArray();

    /// <summary>
    /// Lays out every attribute in the order of the enum, so two sets can be compared index by
    /// index and a difference in any attribute fails.
    /// </summary>
    private static double[] Values(VSCharProperty set) => Enum.GetValues<VSCharAttr>().Select(attr => set[attr]).ToArray();

    [Fact]
    public void Equipment_as_the_bag_lists_it_gives_what_the_same_parts_worn_give()
    {
        using var world = GrowthWorld.Load([.. EquipmentTables,
            (RuCfgRefinePart.Id, ["id\trefinePart\tlevel\tattr1Name\tattr1Value", $"1\t{(int)RuEquipPart.EquipPart_Body}\t3\tAAT_MainAttr\t150"]),
            (RuCfgEquipBookAttribute.Id, ["id\tbelong\tcollectValue\tupgradeAttribute\tupgradeValue", "1\t1\t30\tAAT_Armor\t3"]),
            (RuCfgEquipBookCollect.Id, ["id\tcollectValue\tpromote", "1\t0_99\t10"])]);
        var worn = IntelligenceGear;
        // Makes sure the gear has an empty slot, or the null case of the bag form would go
        // untested.
        Assert.Contains(worn, part => part is null);
        var bag = InBag(worn);
        const RuCharJob job = RuCharJob.Mage;
        // A value of 40 passes the 30 its row asks for and falls in the stage 0 to 99, so both the
        // book's own bonus and its share of the gear take part.
        List<RuNetstEquipBookInfo> books = [new(1, 40)];

        (double[] Worn, double[] Bag)[] sets =
        [
            (Values(VSPlayerData.GetEquipProperty(worn, job)), Values(VSPlayerData.GetEquipProperty(bag, job))),
            (Values(VSPlayerData.GetRefinePartProperty([1], worn, job)), Values(VSPlayerData.GetRefinePartProperty([1], bag, job))),
            (Values(VSPlayerData.GetEquipBookProperty(books, worn, job)), Values(VSPlayerData.GetEquipBookProperty(books, bag, job))),
        ];
        Assert.All(sets, set =>
        {
            // Two sets of zeros would be equal as well, so the worn form must give something
            // before the comparison means anything.
            Assert.Contains(set.Worn, value => value != 0);
            Assert.Equal(set.Worn, set.Bag);
        });
        var passives = VSPlayerData.GetEquipPassiveSkill(worn);
        Assert.NotEmpty(passives);
        Assert.Equal(passives, VSPlayerData.GetEquipPassiveSkill(bag));
    }
}
