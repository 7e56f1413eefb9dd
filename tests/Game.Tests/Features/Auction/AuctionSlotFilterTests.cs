/*
 * Checks that the search's part filter picks items by equipment kind. EveryKind builds a table
 * world with one item for each kind from 0 to 13, and the test asks GetAuctionTargetID for one
 * part at a time.
 */
using Game.Config;
using Game.Features.Auction;
using Game.Tests.Config.CombatA;

namespace Game.Tests.Features.Auction;

/// <summary>The search's part filter over one blue piece of every equipment kind: item 8000 + kind.</summary>
public class AuctionSlotFilterTests
{
    private static TableWorld EveryKind()
    {
        var items = new List<string[]> { new[] { "id", "name", "itemSpecies", "quality", "prof", "whetherAuction", "floorPrice" } };
        var equipment = new List<string[]> { new[] { "id", "type" } };
        for (int kind = 0; kind <= 13; kind++)
        {
            // The rows differ in id and name alone, so nothing but the kind in the equipment table
            // can separate them.
            items.Add([$"{8000 + kind}", $"Piece {kind}", "0", "2", "0", "1", "100"]);
            equipment.Add([$"{8000 + kind}", $"{kind}"]);
        }
        return TableWorld.Load((RuCfgItem.Id, [.. items]), (RuCfgEquipment.Id, [.. equipment]));
    }

    [Theory]
    [InlineData(RuAuctOperType.EquipType_Head, "8000")]
    [InlineData(RuAuctOperType.EquipType_Body, "8001")]
    [InlineData(RuAuctOperType.EquipType_Arms, "8002")]
    [InlineData(RuAuctOperType.EquipType_Shoe, "8003")]
    [InlineData(RuAuctOperType.EquipType_Hand, "8004")]
    [InlineData(RuAuctOperType.EquipType_Ring, "8005")]
    [InlineData(RuAuctOperType.EquipType_Necklace, "8006")]
    [InlineData(RuAuctOperType.EquipType_Weapon, "8013,8012,8011,8010,8009,8008,8007")]
    public void Each_part_finds_only_its_own_kind_and_weapon_every_kind_past_the_necklace(RuAuctOperType part, string ids)
    {
        using var world = EveryKind();
        var auction = new RecordingAuctioneer();
        // Kinds 0 to 6 each answer to one part, while the weapon part takes 7 to 13 and lists them
        // from the highest id down.
        Assert.Equal(ids, string.Join(",", auction.GetAuctionTargetID("", RuCharJob.Max, RuItemQuality.Blue, part, RuItemSpecies.Equip)));
    }
}
