/*
 * Binds each operation the panels raise to what answers it: a server request, an event, or one of
 * the bag's own methods. The constructor calls TakeOperations once, and the handlers then run
 * whenever their operation arrives. Wearing and taking off check the fight state and the piece or
 * part first, and a refusal means that no request is sent. Neither changes the worn pieces here.
 * Taking off relies on an earlier showing, because it reads its piece from ShowItemInfo.
 */
using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Core.Bag;

// What the panels ask of the bag: most become a request, after the checks a player can be told about.
public partial class RuDataBag
{
    public sealed class OpBagResolveEquip : KaDataOperate
    {
        public sbyte ResolveType;
        public short BagIndex;
    }

    /// <summary>Takes off the piece <see cref="ShowItemInfo"/> shows, from the main preset.</summary>
    public sealed class OpUnLoadEquipment : KaDataOperate
    {
        /// <summary>
        /// Sent as UnequipAll, 1 for true and 0 for false.
        /// </summary>
        public bool IsEquipAll;
    }

    public sealed class OpBagSort : KaDataOperate
    {
        public RuItemBagType BagType;
    }

    public sealed class OpLearnReel : KaDataOperate
    {
        public int ReelId;
    }

    public sealed class OpForgeEquip : KaDataOperate
    {
        public int ReelId;
    }

    public sealed class OpClearNewEquip : KaDataOperate;

    public sealed class OpClearRewardList : KaDataOperate
    {
        public RuAwardType AwardType;
    }

    /// <summary>
    /// Asks nothing of the server: its three values are passed on unchanged in EventTryEquip.
    /// </summary>
    public sealed class OpTryEquip : KaDataOperate
    {
        public bool IsSeries;
        public int EquipId;
        public int LeftOrMain;
    }

    public sealed class OpReqEquipmentDetail : KaDataOperate
    {
        public long PlayerGUID;
        public long EquipmentGUID;
    }

    public sealed class OpBuySnatch : KaDataOperate
    {
        public sbyte WheelType;
        public int OpenId;
        public int TreasureActivityID;
    }

    /// <summary>The try-on view shows a piece or a set.</summary>
    public sealed class EventTryEquip : KaDataEvent
    {
        public bool IsSeries;
        public int EquipId;
        public int LeftOrMain;
    }

    private void TakeOperations()
    {
        Handle<OpBagResolveEquip>(op => Send(new PK_CS_ResolveItem { ResolveType = op.ResolveType, Bagindex = op.BagIndex }));
        Handle<OpShowItemInfo>(ShowItem);
        Handle<OpShowEquipOthersInfo>(ShowEquipOthers);
        Handle<OpUseItem>(op =>
        {
            // Place 0 is a real slot; a negative index means no slot, and the use is dropped
            // without a hint.
            if (op.BagIndex >= 0) Send(new PK_CS_UseItem { Bagindex = op.BagIndex, Tableid = op.TabelId, UseNum = op.UseNum });
        });
        Handle<OpEquipEquipment>(EquipEquipment);
        Handle<OpUnLoadEquipment>(UnLoadEquipment);
        Handle<OpBagSort>(_ =>
        {
            // While the cooldown is above 0 the player gets a hint in place of a request.
            if (BagSortCD > 0) RuUITools.ShowHintTipsByKey("UIBag_SortInCD");
            else Send(new PK_CS_BagSort { BagType = RuItemBagType.Equip });
        });
        Handle<OpLearnReel>(op => Send(new PK_CS_LearnReel { Reel = op.ReelId }));
        Handle<OpForgeEquip>(op => Send(new PK_CS_Casting { Reel = op.ReelId }));
        Handle<OpChangePreset>(ChangePreset);
        // Without player data the hero id is 0, so preset 0 is stored under "0#PresetName01".
        Handle<OpChangePresetName>(op => ChangePresetName(op, Data<RuDataPlayer>()?.PlayerGUID ?? 0));
        Handle<OpClearNewEquip>(_ =>
        {
            // Both lists are emptied before the event goes out, so its listeners already read them
            // empty, and a later tip has nothing to announce.
            NewEquipGuid.Clear();
            NewItemList.Clear();
            SendDataEvent(new EventNewEquipRefresh());
        });
        Handle<OpClearRewardList>(op =>
        {
            // Assigns a new list instead of emptying the old one, so whoever still holds the old
            // list keeps its rewards. Other award types change nothing.
            if (op.AwardType == RuAwardType.Common) CommonRewardList = new();
        });
        Handle<OpTryEquip>(op => SendDataEvent(new EventTryEquip { IsSeries = op.IsSeries, EquipId = op.EquipId, LeftOrMain = op.LeftOrMain }));
        Handle<OpReqEquipmentDetail>(op => Send(new PK_CS_ReqEquipmentDetail { EquipGuid = op.EquipmentGUID, PlayerID = op.PlayerGUID }));
        Handle<OpBuySnatch>(op => Send(new PK_CS_BuyWheel { WheelType = op.WheelType, OpenId = op.OpenId, TreasureActivityID = op.TreasureActivityID }));
        Handle<OpUseTreasureMap>(op => UseTreasureMap(op.TreasureMapId));
    }


    /// <summary>
    /// True means refused with the hint already shown, so callers just return. Having no battle
    /// counts as not fighting.
    /// </summary>
    private static bool RefusedInFight()
    {
        if (Data<RuDataBattle>()?.Battle is not { IsInFightState: true }) return false;
        RuUITools.ShowHintTipsByKey("InFight_NoEquipment");
        return true;
    }

    private void EquipEquipment(OpEquipEquipment op)
    {
        // Must come first, since the part indexes the preset's array below.
        if (op.EquipPartVo is < 0 or >= RuEquipPart.EquipPart_Max)
        {
            KaDebug.LogError("Cannot equip on part {0}", op.EquipPartVo);
            return;
        }
        if (RefusedInFight()) return;
        // A full bag blocks only an occupied part; with an empty part no worn piece has to come
        // off.
        if (IsBagAtLargestSize() && GetCurRoleEquips(op.PresetIndex)[(int)op.EquipPartVo] is not null)
        {
            RuUITools.ShowHintTipsByKey("UIEquipDetail_NoEquipForBagFull");
            return;
        }
        // A level 30 piece is refused at hero level 29 and passes at 30. Missing player data
        // counts as level 0, and a place without a piece skips this check.
        if (GetBagEquip(op.SrcBagIndex, op.SrcBagType) is { } piece && piece.Level > (Data<RuDataPlayer>()?.Level ?? 0))
        {
            RuUITools.ShowHintTipsByKey("Level Not Enough!!");
            return;
        }
        Send(new PK_CS_ItemEquip
        {
            SourceBagType = op.SrcBagType, SourceBagIndex = op.SrcBagIndex, Preset = (sbyte)op.PresetIndex, Equippart = op.EquipPartVo,
            EquipAll = (sbyte)(op.IsEquipAll ? 1 : 0),
        });
    }

    private bool IsBagAtLargestSize() => _bagEquips.Count >= EquipBagLimit(RuBagFullType.MaxGird);

    /// <summary>
    /// Finds the part in one of two ways: a role showing carries it in BagIndex, while an EquipBox
    /// showing is looked up among the main preset's worn pieces. Other showings send nothing.
    /// </summary>
    private void UnLoadEquipment(OpUnLoadEquipment op)
    {
        if (RefusedInFight() || ShowItemInfo is not { } shown) return;
        var worn = MainFuncRoleEquips;
        int part;
        if (shown.IsRole) part = shown.BagIndex;
        else if (shown.BagType == RuItemBagType.EquipBox && GetBagEquip(shown.BagIndex, RuItemBagType.EquipBox) is { } piece)
            part = Array.IndexOf(worn, piece);
        else return;
        // IndexOf gives -1 for a piece the main preset does not wear, which stops here.
        if (part is < 0 or >= PartCount) return;
        Send(new PK_CS_ItemUnEquip
        {
            Preset = (sbyte)GetPresetIndex(RuPresetFunction.MainInterface), Equippart = (RuEquipPart)part, UnequipAll = (sbyte)(op.IsEquipAll ? 1 : 0),
        });
    }
}
