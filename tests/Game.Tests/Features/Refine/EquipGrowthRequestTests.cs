/*
 * Runs one operation per case through its module and compares the requests that arrive at a
 * LogicGate with the expected hex. A static table supplies functions that take a RefineWorld and
 * give a module and its operation, because the world belongs to a single test instance. The
 * constructor puts the gate on the world's network manager before anything is sent, and Dispose
 * takes the gate down before the world. An expected string holds the message number, a space and
 * the body in little-endian hex.
 */
using Game.Config;
using Game.Features.Refine;
using Game.Framework;
using Game.Tests.Core.Player;
using Crystal = Game.Features.Refine.PK_CS_RefinePart.CrystalInfos;

namespace Game.Tests.Features.Refine;

/// <summary>What the refine, gem and re-roll modules put on the wire, through the network to a loopback gate.</summary>
public sealed class EquipGrowthRequestTests : IDisposable
{
    private readonly RefineWorld _w = new();
    private readonly LogicGate _gate;

    public EquipGrowthRequestTests() => _gate = new LogicGate(_w.F.Game.NetManager);

    public void Dispose()
    {
        _gate.Dispose();
        _w.Dispose();
    }

    /// <summary>
    /// Eight zero bytes fill an unused crystal slot, the width of one id and one count, so the
    /// request carries five slots however few crystals were chosen.
    /// </summary>
    private static readonly string NoCrystal = "0000000000000000";

    /// <summary>
    /// Crystal i gets id 8000 + i and count i, so a swapped or lost slot shows in the hex: the
    /// second is 421F0000 (8002) and 02000000.
    /// </summary>
    private static RuDataRefinePart.OperRefinePart Crystals(int count) => new()
    {
        RefinePart = RuEquipPart.EquipPart_Body,
        CrystalList = Enumerable.Range(1, count).Select(i => new Crystal(8000 + i, i)).ToList(),
    };

    /// <summary>
    /// An empty array means the operation must send nothing. Fields differ in width: the inlay body
    /// 07020700A51F0000 is part 07 and hole 02 in one byte each, bag index 0700 in two and gem 8101
    /// (A51F0000) in four, while the re-roll bodies give the bag index four bytes.
    /// </summary>
    public static TheoryData<string, Func<RefineWorld, (KaDataBase, KaDataOperate)>, string[]> Requests => new()
    {
        {
            "refine with two crystals", w => (w.Refine, Crystals(2)),
            ["1313 01000000" + "411F000001000000" + "421F000002000000" + NoCrystal + NoCrystal + NoCrystal]
        },
        {
            "refine with seven crystals sends the first five", w => (w.Refine, Crystals(7)),
            ["1313 01000000" + "411F000001000000" + "421F000002000000" + "431F000003000000" + "441F000004000000" + "451F000005000000"]
        },
        { "refine every part", w => (w.Refine, new RuDataRefinePart.OperRefinePartAll()), ["1605"] },
        { "the refine state is pushed, never asked", w => (w.Refine, new RuDataRefinePart.OperGetRefineInfos()), [] },
        {
            "inlay", w => (w.Gems, new RuDataGemstone.OpStoneInlay { EquipPartVo = RuEquipPart.EquipPart_Necklace, BagIndex = 7, HoleIndex = 2, StoneId = 8101 }),
            ["1520 07020700A51F0000"]
        },
        { "remove", w => (w.Gems, new RuDataGemstone.OpStoneRemove { EquipPartVo = RuEquipPart.EquipPart_Shoe, HoleIndex = 1 }), ["1521 0301"] },
        {
            "composite", w => (w.Gems, new RuDataGemstone.OpStoneComposite { BagIndex = 4, StoneId = 8101, StoneNum = 2 }),
            ["1522 0400A51F000002000000"]
        },
        { "make up", w => (w.Gems, new RuDataGemstone.OpStoneMakeUp { StoneId = 8102 }), ["1523 A61F0000"] },
        { "batch", w => (w.Gems, new RuDataGemstone.OpStoneBatch { StoneId = 8102, StoneNum = 3 }), ["1524 A61F000003000000"] },
        {
            "re-roll", w => (w.Succinct, new RuDataSucciuct.OpSuccinctEquip { BagType = RuItemBagType.EquipBox, BagIndex = 9, AttrIndex = 1 }),
            ["1148 040900000001"]
        },
        {
            "confirm a candidate: the row before the candidate",
            w => (w.Succinct, new RuDataSucciuct.OpConfirmSuccinct { BagType = RuItemBagType.Equip, BagIndex = 9, EquipAttrIndex = 2, ChangeAttrIndex = 3 }),
            ["1149 00090000000203"]
        },
        {
            "refine ten times",
            w => (w.Succinct, new RuDataSucciuct.OpRefineEquip { BagType = RuItemBagType.EquipBox, BagIndex = 9, AttrIndex = 5, OneKey = true }),
            ["1150 04090000000501"]
        },
        {
            "refine once", w => (w.Succinct, new RuDataSucciuct.OpRefineEquip { BagType = RuItemBagType.Equip, BagIndex = 9, AttrIndex = 5 }),
            ["1150 00090000000500"]
        },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_operation_sends_exactly_its_request(string @case, Func<RefineWorld, (KaDataBase, KaDataOperate)> make, string[] sent)
    {
        var (module, op) = make(_w);
        module.OnOperate(op);
        // Comparing the whole sequence also catches an extra or repeated request; the case name is
        // the message shown on failure.
        Assert.True(sent.SequenceEqual(_gate.Sent()), @case);
    }
}
