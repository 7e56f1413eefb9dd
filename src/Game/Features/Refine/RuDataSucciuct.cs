/*
 * Forwards re-roll, confirm and attribute-refine operations to the server and turns each
 * successful reply into an event. It stores nothing between calls, so the values of a reply exist
 * only in its event and a listener must keep what it needs. The constructor holds all the wiring;
 * the nested types are the operations callers fill in and the events they receive.
 */
namespace Game.Features.Refine;

/// <summary>The re-roll and attribute-refine data module (data type 17): requests out, successful replies as events.</summary>
[KaDataType(RuDataType.Succiuct)]
[KaDataModulePortal(18)]
public class RuDataSucciuct : KaDataModule
{
    private const sbyte Replaced = 1;

    public RuDataSucciuct()
    {
        // Keeps only the value of each attribute entry, in reply order; the rest of the entry does
        // not reach listeners.
        OnSuccess<PK_SC_RefineEquip>(msg => SendDataEvent(new EventRefineSuccess
        {
            AttrValues = msg.AttrValues.Select(attr => attr.Value).ToList(), IsReplace = msg.IsRepleace == Replaced,
        }));
        OnSuccess<PK_SC_ConfirmSucciuct>(_ => SendDataEvent(new EventConfirmSuccinctSuccess()));
        OnSuccess<PK_SC_SucciuctEquip>(msg => SendDataEvent(new EventSuccinctSuccess { EquipAttrs = msg.EquipAttrs.ToList() }));
        Handle<OpSuccinctEquip>(op => Send(new PK_CS_SucciuctEquip { BagType = op.BagType, BagIndex = op.BagIndex, AttrIndex = (sbyte)op.AttrIndex }));
        // ChangeAttrIndex travels as AttrIndex, beside EquipAttrIndex. Both are plain ints cast to
        // sbyte, so the compiler would not notice them swapped.
        Handle<OpConfirmSuccinct>(op => Send(new PK_CS_ConfirmSucciuct
        {
            BagType = op.BagType, BagIndex = op.BagIndex, EquipAttrIndex = (sbyte)op.EquipAttrIndex, AttrIndex = (sbyte)op.ChangeAttrIndex,
        }));
        Handle<OpRefineEquip>(op => Send(new PK_CS_RefineEquip
        {
            BagType = op.BagType, BagIndex = op.BagIndex, AttrIndex = (sbyte)op.AttrIndex, OneKey = (sbyte)(op.OneKey ? 1 : 0),
        }));
    }


    public sealed class OpSuccinctEquip : KaDataOperate
    {
        public RuItemBagType BagType;
        public int BagIndex;
        public int AttrIndex;
    }

    public sealed class OpConfirmSuccinct : KaDataOperate
    {
        public RuItemBagType BagType;
        public int BagIndex;
        public int EquipAttrIndex;
        public int ChangeAttrIndex;
    }

    public sealed class OpRefineEquip : KaDataOperate
    {
        public RuItemBagType BagType;
        public int BagIndex;
        public int AttrIndex;
        public bool OneKey;
    }

    /// <summary>The three candidates of a re-roll, the reply's own records, in wire order.</summary>
    public sealed class EventSuccinctSuccess : KaDataEvent
    {
        public List<PK_SC_SucciuctEquip.EquipSucciuctAttr> EquipAttrs = new();
    }

    /// <summary>
    /// Carries no indexes or values, so a listener that needs to know what was confirmed must
    /// remember its own request.
    /// </summary>
    public sealed class EventConfirmSuccinctSuccess : KaDataEvent;

    /// <summary>One value per refine done; <see cref="IsReplace"/> only for the server's flag 1.</summary>
    public sealed class EventRefineSuccess : KaDataEvent
    {
        public List<int> AttrValues = new();
        public bool IsReplace;
    }
}
