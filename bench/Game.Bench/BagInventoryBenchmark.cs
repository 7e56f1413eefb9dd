/*
 * Feeds ready-made server messages to one bag and times how it takes them in. Setup builds the
 * messages once through Decoded, which writes a body to a buffer and reads it back as a packet, so
 * encoding and decoding stay out of the figures. Both benchmarks reuse those messages and the same
 * bag, so after the first full push the bag is already filled when the next arrives.
 */
using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Bench;

/// <summary>
/// The bag taking the whole inventory the server pushes on entering the game (200 pieces and 300 stacks over the
/// three stack bags), and a change of 20 consumable slots, which also weighs each slot as a new item.
/// </summary>
[MemoryDiagnoser]
public class BagInventoryBenchmark
{
    private HeadlessGame _headless = null!;
    private RuDataBag _bag = null!;
    private KaNetPacket[] _fullPush = [];
    private PK_SC_BagItemsInfo _change = null!;

    [GlobalSetup]
    public void Setup()
    {
        _headless = new HeadlessGame();
        _headless.LoadTables([RuCfgItem.Id, RuCfgEquipment.Id, RuCfgGiftBox.Id, RuCfgReel.Id, RuCfgConst.Id]);
        _bag = new RuDataBag();
        // The first item in the table stands for all pieces and stacks.
        int itemId = _headless.Game.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)!.GetTabKeys()[0];
        var pieces = Enumerable.Range(0, 200).Select(i => new RuNetstEquipsInfo((short)i, 1000 + i, itemId, 1, 1, 0, 0, 0, 0)).ToArray();
        // One message of 200 pieces, then three of 100 stacks in slots 0 to 99. TwentySlotChange
        // picks the Consume push by its index 1, so the order matters.
        _fullPush =
        [
            Decoded<PK_SC_BagEquipsInfo>(w => { w.Sbyte(0); w.Sbyte(1); w.List(pieces); }),
            Stacks(RuItemBagType.Consume, 1, 100, itemId, 0),
            Stacks(RuItemBagType.Material, 1, 100, itemId, 0),
            Stacks(RuItemBagType.Reel, 1, 100, itemId, 0),
        ];
        // Covers slots 50 to 69, which lie within the 100 that the full Consume push fills, and
        // carries update value 0 where the full pushes carry 1.
        _change = Stacks(RuItemBagType.Consume, 0, 20, itemId, 50);
    }

    private static PK_SC_BagItemsInfo Stacks(RuItemBagType bag, sbyte update, int count, int itemId, int firstSlot) =>
        Decoded<PK_SC_BagItemsInfo>(w =>
        {
            // Bag, update value and list must be written in the order in which the packet reads
            // them.
            w.Sbyte((sbyte)bag);
            w.Sbyte(update);
            w.List(Enumerable.Range(firstSlot, count)
                .Select(i => new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = (short)i, Tableid = itemId, Num = 9 }).ToArray());
        });

    private static T Decoded<T>(Action<KaWire> body) where T : KaNetPacket, new()
    {
        var buffer = new KaByteBuffer(64 * 1024);
        var writer = KaWire.Writer(buffer);
        // The result code goes ahead of the body, as the packet reads it first.
        writer.Short((short)RuPKResultCode.Success);
        body(writer);
        var msg = new T();
        msg.Serialize(KaWire.Reader(buffer));
        return msg;
    }

    [Benchmark]
    public void FullInventoryPush()
    {
        foreach (var msg in _fullPush) _bag.OnDataReceive(msg);
    }

    [Benchmark]
    public void TwentySlotChange()
    {
        // Puts the Consume bag back to its full push before the change, so each call starts alike;
        // the time includes this push of 100 slots.
        _bag.OnDataReceive(_fullPush[1]);
        _bag.OnDataReceive(_change);
    }

    [GlobalCleanup]
    public void Cleanup() => _headless.Dispose();
}
