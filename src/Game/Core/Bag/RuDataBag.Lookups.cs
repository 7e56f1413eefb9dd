using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Core.Bag;

// The questions every feature asks the bag. A returned record is the bag's own; nothing here changes the bag.
public partial class RuDataBag
{
    /// <summary>The first piece of that bag index in the bag (Equip) or the box (EquipBox); none otherwise.</summary>
    public virtual RuNetstEquipsInfo? GetBagEquip(int bagIndex, RuItemBagType bagType) => EquipsOf(bagType)?.Find(e => e.Bagindex == bagIndex);

    /// <summary>Removes the last piece of that bag index from the bag or the box.</summary>
    public void RemoveBagEquip(int bagIndex, RuItemBagType bagType)
    {
        if (EquipsOf(bagType) is not { } list)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        for (int last = list.Count - 1; last >= 0; last--)
        {
            if (list[last].Bagindex != bagIndex) continue;
            list.RemoveAt(last);
            return;
        }
    }

    /// <summary>The first stack of that bag index in a consumable, material or reel bag; none otherwise.</summary>
    public virtual PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int bagIndex, RuItemBagType bagType) => StacksOf(bagType)?.Find(s => s.Bagindex == bagIndex);

    /// <summary>The first stack of an item, in the bag its row names; none for any bag but the consumable and material ones.</summary>
    /// <summary>The item-table id a reward entry stands for: its index when it is no bag place, else the held piece's or stack's; 0 when none is held.</summary>
    public int GetRewardItemId(RewardItem reward) => GetItemTableId((RuItemBagType)reward.BagType, reward.BagIndex);

    /// <summary>The item-table id at a bag place: the index itself for no bag (an item outside the bag), else the held piece's or stack's; 0 when none is held.</summary>
    public int GetItemTableId(RuItemBagType bagType, int bagIndex) => bagType switch
    {
        RuItemBagType.None => bagIndex,
        RuItemBagType.Equip or RuItemBagType.EquipBox => GetBagEquip(bagIndex, bagType)?.Tableid ?? 0,
        _ => GetBagItem(bagIndex, bagType)?.Tableid ?? 0,
    };

    public virtual PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int itemId)
    {
        if (itemId < 1 || ItemRow(itemId) is not { } row) return null;
        return row.ItemBagTypeV is RuItemBagType.Consume or RuItemBagType.Material ? StacksOf(row.ItemBagTypeV)!.Find(s => s.Tableid == itemId) : null;
    }

    /// <summary>How many of a consumable or material every stack of it holds together; 0 for any other item.</summary>
    public virtual long GetItemTotal(int itemId)
    {
        if (itemId < 1 || ItemRow(itemId) is not { ItemBagTypeV: RuItemBagType.Consume or RuItemBagType.Material } row) return 0;
        long total = 0;
        foreach (var stack in StacksOf(row.ItemBagTypeV)!)
            if (stack.Tableid == itemId) total += stack.Num;
        return total;
    }

    /// <summary>The consumable or material bag itself; none, with an error, for any other type.</summary>
    public IReadOnlyList<PK_SC_BagItemsInfo.ItemsInfoVo>? GetBagItems(RuItemBagType bagType)
    {
        if (bagType is RuItemBagType.Consume or RuItemBagType.Material) return StacksOf(bagType);
        KaDebug.LogError("Cannot Find Item Bag Type {0}", bagType);
        return null;
    }

    /// <summary>The bag pieces of a table id; for the box, the pieces whose box index is that id.</summary>
    public List<RuNetstEquipsInfo> GetBagEquips(int equipId, RuItemBagType bagType) => bagType switch
    {
        RuItemBagType.Equip => [.. _bagEquips.Where(e => e.Tableid == equipId)],
        RuItemBagType.EquipBox => [.. _boxEquips.Where(e => e.Bagindex == equipId)],
        _ => new(),
    };

    public bool HasOwnEquip(int equipId) => _bagEquips.Exists(e => e.Tableid == equipId) || _boxEquips.Exists(e => e.Tableid == equipId);

    /// <summary>The preset index that function uses; 0 for a function without one.</summary>
    public int GetPresetIndex(RuPresetFunction function) => PresetIndexDic.GetValueOrDefault(function);

    /// <summary>The worn equipment of the preset of that function, indexed by part.</summary>
    public RuNetstEquipsInfo?[] GetCurRoleEquips(RuPresetFunction function) => GetCurRoleEquips(GetPresetIndex(function));

    /// <summary>A new array of the box pieces a preset wears, indexed by part; all empty for a preset not held.</summary>
    public RuNetstEquipsInfo?[] GetCurRoleEquips(int presetIndex)
    {
        var worn = new RuNetstEquipsInfo?[PartCount];
        if (presetIndex < 0 || presetIndex >= _presetEquips.Count) return worn;
        var slots = _presetEquips[presetIndex];
        for (int part = 0; part < PartCount; part++) worn[part] = GetBagEquip(slots[part], RuItemBagType.EquipBox);
        return worn;
    }

    /// <summary>The equipment worn in the preset of the main interface, by part.</summary>
    public RuNetstEquipsInfo?[] MainFuncRoleEquips => GetCurRoleEquips(RuPresetFunction.MainInterface);

    /// <summary>The equipment worn at that part in the main preset; none for a part outside the worn ones.</summary>
    public RuNetstEquipsInfo? GetMainFuncRoleEquip(RuEquipPart part) =>
        part is >= RuEquipPart.EquipPart_Head and < RuEquipPart.EquipPart_Max ? MainFuncRoleEquips[(int)part] : null;

    /// <summary>
    /// What a preset's worn equipment adds to fight power: each piece's own and quality power, and the power of every
    /// passive skill the pieces grant (a skill granted twice counts twice).
    /// </summary>
    public virtual int GetRoleEquipFightPower(int presetIndex)
    {
        var worn = GetCurRoleEquips(presetIndex);
        int power = 0;
        foreach (var equip in worn)
            if (equip != null) power += equip.FightPower + RuCfgQualityPower.GetEquipmentQualityPower(equip.Level, equip.Tableid);
        var passives = Table<RuCfgPassiveSkill>();
        foreach (int skill in VSPlayerData.GetEquipPassiveSkill(worn))
            power += passives?.TryGetTab(skill)?.FightPower ?? 0;
        return power;
    }

    /// <summary>Free cells of the equipment bag under a limit, never negative; a full bag tells the guide.</summary>
    public virtual int RestEquipBagNum(RuBagFullType type)
    {
        int free = Math.Max(0, EquipBagLimit(type) - BagEquips.Count);
        if (free == 0) KaGame.Instance.DataManager?.FirstOf<IRuGuideSteps>()?.OnEquipBagFull();
        return free;
    }

    private static int EquipBagLimit(RuBagFullType type)
    {
        var player = Data<RuDataPlayer>();
        int vipLevel = player?.VipLevel ?? 0;
        var vipRow = Table<RuCfgVip>()?.TryGetTab(vipLevel);
        if (vipRow is null) KaDebug.LogError("No VIP row for level {0}", vipLevel);
        int extra = vipRow?.AddBagNum ?? 0;
        return type switch
        {
            RuBagFullType.OpenGrid => Const(RuConstsType.BagOpenGrids) + extra,
            RuBagFullType.MaxGridSub => Const(RuConstsType.BagInitMaxSize) + extra - 10,
            _ => Const(RuConstsType.BagInitMaxSize) + extra,
        };
    }

    /// <summary>Whether the equipment among <paramref name="items"/> fits in the bag; a toast says so when it does not.</summary>
    public bool CanGetRewards(IReadOnlyList<RuItemWrapper> items, RuBagFullType type)
    {
        int pieces = 0;
        foreach (var item in items)
            if (ItemRow(item.ItemId) is { ItemTypeV: RuItemSpecies.Equip }) pieces += item.Num;
        if (RestEquipBagNum(type) >= pieces) return true;
        RuUITools.ShowHintTipsByKey("TIPS_BagFull");
        return false;
    }

    /// <summary>The kind of an item; None without a row.</summary>
    public RuItemSpecies GetItemType(int itemId) => ItemRow(itemId)?.ItemTypeV ?? RuItemSpecies.None;

    /// <summary>Whether the hero may wear the first piece of the bag: of the hero's profession (or any) and level.</summary>
    public virtual bool CanFirstEquipmentEquip()
    {
        if (BagEquips.Count == 0) return false;
        var first = BagEquips[0];
        var player = Data<RuDataPlayer>();
        if (ItemRow(first.Tableid) is not { } row) return false;
        if (row.ProfLimitV != RuCharJob.None && row.ProfLimitV != player?.Prof) return false;
        return (player?.Level ?? 0) >= first.Level;
    }

    /// <summary>Every stack or piece of an item a task can take, as reward items.</summary>
    public List<RewardItem> GetTaskNeedItems(int itemId, int itemLevel)
    {
        var found = new List<RewardItem>();
        switch (ItemRow(itemId)?.ItemBagTypeV)
        {
            case RuItemBagType.Equip:
                foreach (var piece in BagEquips)
                    if (piece.Tableid == itemId && piece.Level == itemLevel) found.Add(new RewardItem { BagType = 0, BagIndex = piece.Bagindex, ItemNum = 1 });
                break;
            case RuItemBagType.Material or RuItemBagType.Consume:
                var bagType = ItemRow(itemId)!.ItemBagTypeV;
                foreach (var stack in StacksOf(bagType)!)
                    if (stack.Tableid == itemId) found.Add(new RewardItem { BagType = (sbyte)bagType, BagIndex = stack.Bagindex, ItemNum = stack.Num });
                break;
        }
        return found;
    }

    /// <summary>The bag pieces of a quality, kind and level, as reward items.</summary>
    public List<RewardItem> GetTaskNeedEquips(RuItemQuality equipColor, RuEquipType equipType, int equipLevel)
    {
        var equipment = Table<RuCfgEquipment>();
        var found = new List<RewardItem>();
        foreach (var piece in BagEquips)
        {
            if (piece.Level != equipLevel || ItemRow(piece.Tableid) is not { } item || equipment?.TryGetTab(piece.Tableid) is not { } row) continue;
            if (item.ItemQualityV == equipColor && row.EquipType == equipType)
                found.Add(new RewardItem { BagType = 0, BagIndex = piece.Bagindex, ItemNum = 1 });
        }
        return found;
    }

    private static int Const(RuConstsType type) => Table<RuCfgConst>()?.TryGetValue(type) ?? 0;

    /// <summary>An item's row; a missing one is logged with its id.</summary>
    private static RuCfgItemTab? ItemRow(int itemId)
    {
        var row = Table<RuCfgItem>()?.TryGetTab(itemId);
        if (row is null) KaDebug.LogError("No item row {0}", itemId);
        return row;
    }
}
