/*
 * Turns the gem operations of other code into server requests and keeps a local copy of what the
 * replies report: the gem ids in each equipment part and the gem stacks of the material bag. The
 * constructor wires both directions. Sending a request changes nothing here; the copy moves only
 * when a message arrives. Inlay and remove replies write the socket first, then send their event
 * and have the hero's fight power recounted, so a listener already reads the new gem.
 */
using Game.Core.Bag;
using Game.Core.Player;
using ItemStack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;

namespace Game.Features.Refine;

/// <summary>The gemstone data module (data type 36): the gems in each equipment part and the gem stacks of the material bag.</summary>
[KaDataType(RuDataType.Gemstone)]
[KaDataModulePortal(36)]
public partial class RuDataGemstone : KaDataModule
{
    private const sbyte FullUpdate = 1;

    private readonly Dictionary<RuEquipPart, RuNetstGemstoneInfo> _gemstoneInfoDic = new();

    /// <summary>The material-bag stacks that hold a gem, in arrival order; the very stack objects the bag holds.</summary>
    public KaObservableList<ItemStack> BagStoneItems { get; } = new();

    public RuDataGemstone()
    {
        OnSuccess<PK_SC_BagItemsInfo>(OnBagItemsInfo);
        OnSuccess<PK_SC_GemstoneInlay>(OnInlay);
        OnSuccess<PK_SC_GemstoneRemove>(OnRemove);
        // Takes failed replies too, since the event itself carries the result.
        On<PK_SC_GemstoneComposite>(msg => SendDataEvent(new EventCompositeResult { IsSuccesss = msg.IsSuccess }));
        OnSuccess<PK_SC_GemstoneMakeUp>(_ => SendDataEvent(new EventMakeUpSuccess()));
        OnSuccess<PK_SC_GemstoneBatch>(_ => SendDataEvent(new EventBatchSuccess()));
        // Each entry replaces the part's whole record; parts the list leaves out keep theirs.
        OnSuccess<PK_SC_GetGemstoneInfo>(msg =>
        {
            foreach (var info in msg.GemstoneInfoList) _gemstoneInfoDic[(RuEquipPart)info.EquipPart] = info;
        });
        Handle<OpStoneInlay>(op => Send(new PK_CS_GemstoneInlay
        {
            Equippart = op.EquipPartVo, HoleIndex = (sbyte)op.HoleIndex, Bagindex = (short)op.BagIndex, StoneId = op.StoneId,
        }));
        Handle<OpStoneRemove>(op => Send(new PK_CS_GemstoneRemove { Equippart = op.EquipPartVo, HoleIndex = (sbyte)op.HoleIndex }));
        Handle<OpStoneComposite>(op => Send(new PK_CS_GemstoneComposite { Bagindex = (short)op.BagIndex, StoneId = op.StoneId, Num = op.StoneNum }));
        Handle<OpStoneMakeUp>(op => Send(new PK_CS_GemstoneMakeUp { StoneId = op.StoneId }));
        Handle<OpStoneBatch>(op => Send(new PK_CS_GemstoneBatch { StoneId = op.StoneId, TargetNum = op.StoneNum }));
    }


    private void OnBagItemsInfo(PK_SC_BagItemsInfo msg)
    {
        if (msg.BagType != RuItemBagType.Material) return;
        // A full update replaces the list, dropping stacks it does not name; any other type is
        // merged stack by stack.
        if (msg.UpdateType == FullUpdate)
        {
            BagStoneItems.Reset(msg.ItemsInfoList.Where(stack => ItemIsStone(stack.Tableid)));
            return;
        }
        foreach (var stack in msg.ItemsInfoList) RuDataBag.MergeStack(BagStoneItems, stack, null, gem => ItemIsStone(gem.Tableid));
    }

    private void OnInlay(PK_SC_GemstoneInlay msg)
    {
        // An index outside the sockets writes nothing, yet the event and the recount still follow.
        if (msg.HoleIndex is >= 0 and < RuNetstGemstoneInfo.SocketCount)
        {
            // A part without a record starts with every socket at 0, the value OnRemove writes
            // into an emptied one.
            if (!_gemstoneInfoDic.TryGetValue(msg.Equippart, out var info))
                _gemstoneInfoDic[msg.Equippart] = info = new RuNetstGemstoneInfo((sbyte)msg.Equippart, new int[RuNetstGemstoneInfo.SocketCount]);
            info.StoneIds[msg.HoleIndex] = msg.StoneId;
        }
        SendDataEvent(new EventInlaySuccess());
        RaiseFightPowerChange();
    }

    private void OnRemove(PK_SC_GemstoneRemove msg)
    {
        // A part without a record has nothing to clear, so none is created.
        if (msg.HoleIndex is >= 0 and < RuNetstGemstoneInfo.SocketCount && _gemstoneInfoDic.TryGetValue(msg.Equippart, out var info))
            info.StoneIds[msg.HoleIndex] = 0;
        SendDataEvent(new EventRemoveSuccess());
        RaiseFightPowerChange();
    }

    private static void RaiseFightPowerChange() =>
        Data<RuDataPlayer>()?.RecountFightPower();
}
