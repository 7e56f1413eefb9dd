namespace Game.Core.Bag;

// What the bag holds: the equipment of the bag and of the box, the stacks of each stack bag, the presets and reels.
public partial class RuDataBag
{
    public const int PresetCount = 3;
    private const int PartCount = (int)RuEquipPart.EquipPart_Max;

    // The lists are the bag's own and only the bag changes them: panels follow them, and a piece's place in
    // BagEquips is the one the bag gave it.
    private readonly KaObservableList<RuNetstEquipsInfo> _bagEquips = new();
    private readonly KaObservableList<PK_SC_BagItemsInfo.ItemsInfoVo> _materials = new();
    private readonly KaObservableList<PK_SC_BagItemsInfo.ItemsInfoVo> _consumables = new();
    private readonly KaObservableList<RuNetstEquipsInfo> _boxEquips = new();
    private readonly KaObservableList<PK_SC_BagItemsInfo.ItemsInfoVo> _reels = new();

    /// <summary>The equipment in the bag, in the order the server sent or added it, or as last sorted.</summary>
    public KaObservableList<RuNetstEquipsInfo> BagEquips => _bagEquips;

    public KaObservableList<PK_SC_BagItemsInfo.ItemsInfoVo> BagNonConsumeItems => _materials;

    public KaObservableList<PK_SC_BagItemsInfo.ItemsInfoVo> BagConsumeItems => _consumables;

    /// <summary>The equipment box: every piece worn in any preset, each under its own box index.</summary>
    public KaObservableList<RuNetstEquipsInfo> BagRoleEquips => _boxEquips;

    /// <summary>The preset index each game function uses.</summary>
    public Dictionary<RuPresetFunction, int> PresetIndexDic { get; } = new();

    // Per preset, the box index worn on each part; a part is empty when no box piece has that index.
    private readonly List<short[]> _presetEquips = new();

    public IReadOnlyList<PK_SC_BagItemsInfo.ItemsInfoVo> BagReelItems => _reels;

    /// <summary>Every row id of the reel table.</summary>
    public List<int> AllReels { get; } = new();

    /// <summary>The table ids of the reel items held, one per reel stack.</summary>
    public List<int> CurRoleReels { get; } = new();

    /// <summary>The reel ids learned.</summary>
    public List<int> CurLearnReels { get; } = new();

    /// <summary>Seconds left before the bag may be sorted again.</summary>
    public float BagSortCD { get; set; }

    /// <summary>Instance ids of the equipment gained since the bag was last looked at.</summary>
    public List<long> NewEquipGuid { get; } = new();

    /// <summary>The batch-resolve qualities: bit 0 green, bit 1 blue.</summary>
    public int LastResolveType { get; set; } = 1;

    public bool IsKeepHighLevel { get; set; } = true;

    /// <summary>The treasure-snatch activity running and when it closes.</summary>
    public int CurSnatchID { get; set; }
    public DateTime SnatchCloseTime { get; set; }

    public RuNetstEquipsInfo? ShowOtherEquip { get; set; }
    public RuCharJob ShowOtherCharJob { get; set; }
    public int ShowOtherRefinePartId { get; set; } = -1;
    public int[] ShowOtherStoneId { get; set; } = new int[3];
    public OpShowItemUIBag? ShowItemInfo { get; set; }

    /// <summary>The stacks of a consumable, material or reel bag; an empty list for any other type.</summary>
    public IReadOnlyList<PK_SC_BagItemsInfo.ItemsInfoVo> GetItemList(RuItemBagType bagType) => StacksOf(bagType) ?? [];

    /// <summary>Adds a piece to the equipment bag.</summary>
    public void AddBagEquip(RuNetstEquipsInfo piece) => _bagEquips.Add(piece);

    /// <summary>Adds a stack to a consumable, material or reel bag; any other bag type is refused.</summary>
    public void AddBagItem(RuItemBagType bagType, PK_SC_BagItemsInfo.ItemsInfoVo stack)
    {
        if (StacksOf(bagType) is { } stacks) stacks.Add(stack);
        else KaDebug.LogError("Cannot Find Item Bag Type {0}", bagType);
    }

    /// <summary>Reorders the equipment bag in place, so a piece's position can be the row of its cell.</summary>
    public void SortBagEquips(Comparison<RuNetstEquipsInfo> comparison) => _bagEquips.Sort(comparison);

    private KaObservableList<PK_SC_BagItemsInfo.ItemsInfoVo>? StacksOf(RuItemBagType bagType) => bagType switch
    {
        RuItemBagType.Consume => _consumables,
        RuItemBagType.Material => _materials,
        RuItemBagType.Reel => _reels,
        _ => null,
    };

    private KaObservableList<RuNetstEquipsInfo>? EquipsOf(RuItemBagType bagType) => bagType switch
    {
        RuItemBagType.Equip => _bagEquips,
        RuItemBagType.EquipBox => _boxEquips,
        _ => null,
    };

    /// <summary>The box indices a preset wears, one per part; the presets the server has not sent stay unknown.</summary>
    public void SetPresetEquips(int presetIndex, IReadOnlyList<short> boxIndices)
    {
        if (presetIndex is < 0 or >= PresetCount)
        {
            KaDebug.LogError("Preset index {0} is out of range", presetIndex);
            return;
        }
        while (_presetEquips.Count <= presetIndex) _presetEquips.Add(EmptyPreset());
        var slots = _presetEquips[presetIndex];
        for (int part = 0; part < PartCount; part++) slots[part] = part < boxIndices.Count ? boxIndices[part] : (short)-1;
    }

    /// <summary>Puts a piece into the box (once) and wears it on a part of a preset.</summary>
    public void Wear(int presetIndex, RuEquipPart part, RuNetstEquipsInfo piece)
    {
        if (part is < RuEquipPart.EquipPart_Head or >= RuEquipPart.EquipPart_Max || presetIndex is < 0 or >= PresetCount)
        {
            KaDebug.LogError("Cannot wear on part {0} of preset {1}", part, presetIndex);
            return;
        }
        if (!_boxEquips.Contains(piece)) _boxEquips.Add(piece);
        while (_presetEquips.Count <= presetIndex) _presetEquips.Add(EmptyPreset());
        _presetEquips[presetIndex][(int)part] = piece.Bagindex;
    }

    private static short[] EmptyPreset()
    {
        var slots = new short[PartCount];
        Array.Fill(slots, (short)-1);
        return slots;
    }

    public override void Update()
    {
        if (BagSortCD > 0) BagSortCD -= Engine.Time.DeltaTime;
        if (PresetIndexDic.Count > 0) return;
        for (var function = RuPresetFunction.MainInterface; function < RuPresetFunction.Max; function++) PresetIndexDic[function] = 0;
    }
}
