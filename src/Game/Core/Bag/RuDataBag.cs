namespace Game.Core.Bag;

/// <summary>The bag data module (data type 10): the hero's bags, what the hero wears in each preset, and the new equipment.</summary>
[KaDataType(RuDataType.Bag)]
[KaDataModulePortal(11)]
public partial class RuDataBag : KaDataModule
{
    public RuDataBag()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        SubscribeMessages();
        TakeOperations();
    }

    /// <summary>An item a task asks for or gives: a bag slot, or an item id with bag type -1.</summary>
    public sealed class RewardItem
    {
        public sbyte BagType;
        public int BagIndex;
        public long ItemNum;
    }

    /// <summary>An equipment worn at a part; an id of 0 or less leaves the part empty.</summary>
    public sealed class EquipPartAndID
    {
        public EquipPartAndID() { }

        public EquipPartAndID(RuEquipPart equipPart, int equipId)
        {
            EquipPart = equipPart;
            EquipId = equipId;
        }

        public RuEquipPart EquipPart;
        public int EquipId;
    }

    /// <summary>Raised to the listeners of data type 10 when the bag's content changes.</summary>
    public sealed class EventBagChangeSuccess : KaDataEvent;

    /// <summary>The snatch panel closes on it (at once when its spin is done, else after the spin).</summary>
    public sealed class EventCloseSnatchPanel : KaDataEvent;

    /// <summary>What the item detail view shows of an item.</summary>
    public class OpShowItemInfo : KaDataOperate
    {
        public int ItemId;
        public long ItemGuid;
        public int BagIndex = -1;
        public RuItemBagType BagType = RuItemBagType.None;
        public int ShowLevel = 1;
        public int ShowAttrLevel = 1;
    }

    /// <summary>The hero's equipment changed.</summary>
    public sealed class EventEquipmentChange : KaDataEvent;

    /// <summary>Uses a treasure map of the bag.</summary>
    public sealed class OpUseTreasureMap : KaDataOperate
    {
        public int TreasureMapId;
    }

    /// <summary>Shows another player's worn item, with its refine part and gems, in the detail view without action buttons.</summary>
    public sealed class OpShowEquipOthersInfo : KaDataOperate
    {
        public RuNetstEquipsInfo? OtherEquip;
        public RuCharJob CharJob;
        public int ShowOtherRefinePartId = -1;
        public List<int> ShowOtherStoneIds = new();
        public bool IsCompare;
    }

    public sealed class OpShowItemUIBag : OpShowItemInfo
    {
        public bool ShowBtns = true;
        public bool IsCompare = true;
        public bool IsRole;
        public bool ShowOthers;
        public bool IsShowEquipSetBtn = true;
        public bool IsShowReinforce;

        /// <summary>Takes another showing's item, slot and display options; the instance id stays this one's.</summary>
        public void Copy(OpShowItemUIBag other)
        {
            ItemId = other.ItemId;
            BagIndex = other.BagIndex;
            BagType = other.BagType;
            ShowBtns = other.ShowBtns;
            IsCompare = other.IsCompare;
            IsRole = other.IsRole;
            ShowOthers = other.ShowOthers;
            IsShowEquipSetBtn = other.IsShowEquipSetBtn;
            ShowLevel = other.ShowLevel;
            ShowAttrLevel = other.ShowAttrLevel;
            IsShowReinforce = other.IsShowReinforce;
        }
    }

    public sealed class EventNewEquipRefresh : KaDataEvent;
    public sealed class EventLearnReelSuccess : KaDataEvent
    {
        public int LearnReelId;
        public int NextReelId;
    }

    public sealed class EventRefreshForgingMark : KaDataEvent;
    public sealed class EventRefreshMainSnatchVisible : KaDataEvent;

    /// <summary>A stack bag message arrived: its bag type.</summary>
    public sealed class EventRefreshBag : KaDataEvent
    {
        public RuItemBagType RefreshType;
    }

    /// <summary>A new item arrived: where it lies in the bag.</summary>
    public sealed class EventShowNewEquipTips : KaDataEvent
    {
        public RuItemBagType BagType;
        public int BagIndex;
    }

    /// <summary>A piece was put on: the part and the piece's table id.</summary>
    public sealed class EventEquipEquipmentSuccess : KaDataEvent
    {
        public RuEquipPart EquipPartVo;
        public int EquipId;
    }

    /// <summary>A consumable arrived that the hero has not looked at.</summary>
    public bool IsHasNewConsumeItem { get; set; }

    /// <summary>The snatch activity runs.</summary>
    public bool CurSnatchState { get; set; }

    /// <summary>Uses some of the stack at that bag place.</summary>
    public sealed class OpUseItem : KaDataOperate
    {
        public short BagIndex;
        public int TabelId;
        public int UseNum;
    }

    /// <summary>Puts the piece at that bag place on the part of a preset.</summary>
    public sealed class OpEquipEquipment : KaDataOperate
    {
        public RuItemBagType SrcBagType;
        public short SrcBagIndex;
        public int PresetIndex;
        public bool IsEquipAll;
        public RuEquipPart EquipPartVo;
    }

}
