/*
 * Checks the gem queries of a RefineWorld whose gem module the constructor opens before each test,
 * since xUnit builds a new instance per test. Tests wear parts, fill the material bag through
 * Materials, then read CanInlayStone, HasInlayStone and Marks. Gems are told apart by table id, so
 * 8101 and 8111 are gems while 8001 is not.
 */
using Game.Config;
using Game.Core.Player;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Refine;

/// <summary>The gem queries at the last gem part, with nothing to offer, and for bags other than the material bag.</summary>
public sealed class GemstonePartEdgeTests : IDisposable
{
    private readonly RefineWorld _w = new();

    public GemstonePartEdgeTests() => _w.OpenGems();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void The_necklace_is_the_last_part_that_takes_a_gem()
    {
        _w.Wear(RuEquipPart.EquipPart_Necklace);
        _w.Materials(true, (0, 8101));

        Assert.True(_w.Gems.CanInlayStone(RuEquipPart.EquipPart_Necklace));
        Assert.True(_w.Gems.HasInlayStone(RuEquipPart.EquipPart_Necklace));
        Assert.True(_w.Gems.Marks(RuGrowthMark.Stone));
    }

    [Fact]
    public void With_no_fitting_gem_held_no_part_asks_for_one_and_the_stone_mark_stays_off()
    {
        foreach (var part in new[] { RuEquipPart.EquipPart_Head, RuEquipPart.EquipPart_Body, RuEquipPart.EquipPart_Necklace }) _w.Wear(part);
        _w.Materials(true, (0, 8001));

        Assert.False(_w.Gems.HasInlayStone());
        Assert.False(_w.Gems.CanInlayStone());
        Assert.False(_w.Gems.Marks(RuGrowthMark.Stone));
    }

    [Fact]
    public void Only_the_stone_mark_is_the_gems_to_give()
    {
        _w.Wear(RuEquipPart.EquipPart_Head);
        _w.Materials(true, (0, 8111));

        Assert.True(_w.Gems.Marks(RuGrowthMark.Stone));
        // Walking the enum's values means a mark added later is covered here without editing the
        // test.
        Assert.All(Enum.GetValues<RuGrowthMark>().Where(m => m != RuGrowthMark.Stone), m => Assert.False(_w.Gems.Marks(m)));
    }

    [Fact]
    public void A_mosaic_row_without_gem_types_offers_nothing()
    {
        // Row 0 is the head's row, here with an empty type list. The replaced table needs its own
        // world, which the constructor has not opened, hence the second OpenGems call.
        using var w = new RefineWorld([("Config/Mosaic.txt", "id\tgemstone\r\n0\t\r\n")]);
        w.OpenGems();
        w.Wear(RuEquipPart.EquipPart_Head);
        w.Materials(true, (0, 8111));

        Assert.False(w.Gems.CanInlayStone(RuEquipPart.EquipPart_Head));
        Assert.False(w.Gems.HasInlayStone(RuEquipPart.EquipPart_Head));
    }

    [Fact]
    public void A_bag_message_for_another_bag_leaves_the_gem_stacks_alone()
    {
        _w.Materials(true, (0, 8101));

        // The stack carries 8111, a gem id, so a handler that skipped the bag type would list it
        // beside 8101 and break the final check.
        Assert.True(_w.Deliver(Game.Framework.Net.RuNetMsgType.SC_BagItemsInfo, Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte((sbyte)RuItemBagType.Consume);
            b.WriteSbyte(1);
            b.WriteInt(1);
            b.WriteShort(3); b.WriteLong(77); b.WriteInt(8111); b.WriteInt(1); b.WriteSbyte(0); b.WriteLong(0);
        })));

        Assert.Equal([8101], _w.Gems.BagStoneItems.Select(s => s.Tableid));
    }
}
