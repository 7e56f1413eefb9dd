namespace Game.Features.Auction;

// Browse lists, search cool-downs and the search filter.
public partial class RuDataAuctioneer
{
    private static readonly KaObservableList<SaleInfo> NoList = new();
    private readonly Dictionary<RuAuctOperType, KaObservableList<SaleInfo>> _localInfo = new();
    private readonly Dictionary<RuAuctOperType, TimerInfo> _repeatTimer = new();
    private readonly List<RuAuctOperType> _tempCdList = new();
    private List<RuCfgItemTab>? _AllAuctItem;

    /// <summary>The browse key of an equipment type and an item species.</summary>
    public static RuAuctOperType BrowseKey(RuAuctOperType equipType, RuItemSpecies species) => species switch
    {
        RuItemSpecies.Equip => equipType,
        RuItemSpecies.Material => RuAuctOperType.Material,
        _ => RuAuctOperType.EquipType_AllEquipment,
    };

    public bool CanSendToServer(RuAuctOperType equipType, RuItemSpecies species) => !_repeatTimer.ContainsKey(BrowseKey(equipType, species));

    /// <summary>(Re)starts the key's cool-down at three ticks.</summary>
    public void StartCd(RuAuctOperType key) => _repeatTimer[key] = new TimerInfo();

    public int CDTime(RuAuctOperType key) => _repeatTimer.TryGetValue(key, out var timer) ? timer.CdNum : 0;

    public override void Update()
    {
        if (_repeatTimer.Count == 0) return;
        Tick(Engine.Time.DeltaTime);
    }

    /// <summary>Advances every cool-down by one frame's time; one whose ticks ran out ends.</summary>
    public void Tick(float deltaTime)
    {
        foreach (var (key, timer) in _repeatTimer)
        {
            if (timer.RepeatTimer.Update(deltaTime)) timer.CdNum--;
            if (timer.CdNum < 1) _tempCdList.Add(key);
        }
        for (int i = _tempCdList.Count - 1; i >= 0; i--)
        {
            _repeatTimer.Remove(_tempCdList[i]);
            _tempCdList.RemoveAt(i);
        }
    }

    public KaObservableList<SaleInfo> LocalInfo(RuAuctOperType equipType, RuItemSpecies species) => LocalInfo(BrowseKey(equipType, species));

    /// <summary>The module's own browse list of the key, created empty on first use.</summary>
    public KaObservableList<SaleInfo> LocalInfo(RuAuctOperType key)
    {
        if (!_localInfo.TryGetValue(key, out var list)) _localInfo[key] = list = new KaObservableList<SaleInfo>();
        return list;
    }

    /// <summary>The found goods, or the player's consignments or records, in the order the tabs show them.</summary>
    public KaObservableList<SaleInfo> Goods(SaleType type) => SaleInfoDic[type];

    /// <summary>Forgets the goods the last search found; with a browse key, that key's browse list too.</summary>
    public void ClearSearchResults(RuAuctOperType? key = null)
    {
        SaleInfoDic[SaleType.AuctioneerType].Clear();
        if (key is { } browsed) ClearLocalInfo(browsed);
    }

    /// <summary>Empties the browse list of the key.</summary>
    public void ClearLocalInfo(RuAuctOperType key) => LocalInfo(key).Clear();

    /// <summary>An expired goods leaves its list, and a found one its browse lists too; the panel found it expired.</summary>
    public void Expire(SaleType type, long guid)
    {
        if (type == SaleType.AuctioneerType) SetLocalInfo(type, -1, FirstRemoved, guid, null);
        if (SaleInfoDic.TryGetValue(type, out var list)) Remove(list, guid);
    }

    /// <summary>The goods a tab follows: the browse list of its category for search results, else the player's own list.</summary>
    public IKaListModel<SaleInfo> GetTargetInfos(SaleType type, RuAuctOperType equipType, RuItemSpecies species)
    {
        if (type == SaleType.AuctioneerType) return LocalInfo(equipType, species);
        return SaleInfoDic.GetValueOrDefault(type) ?? NoList;
    }

    /// <summary>Keeps the browse lists in step with the search results: a whole list refills one, a change touches all.</summary>
    public void SetLocalInfo(SaleType type, int operValue, int refreshState, long guid, SaleInfo? info)
    {
        if (type != SaleType.AuctioneerType) return;
        if (operValue >= 0 && refreshState == WholeList)
        {
            LocalInfo((RuAuctOperType)operValue).Reset(SaleInfoDic[SaleType.AuctioneerType]);
            return;
        }
        foreach (var list in _localInfo.Values)
        {
            int index = list.FindIndex(s => s.GoodGUID == guid);
            if (index < 0) continue;
            if (refreshState == FirstRemoved) list.RemoveAt(index);
            else if (refreshState == 1 && info is not null) list[index] = info;
        }
    }

    /// <summary>Item rows that may be auctioned, highest id first; read once.</summary>
    public List<RuCfgItemTab> AllAucItem()
    {
        if (_AllAuctItem is not null) return _AllAuctItem;
        var rows = new List<RuCfgItemTab>();
        if (ItemData is not { } items) return rows;
        foreach (var id in items.GetTabKeys())
            if (items.TryGetTab(id) is { CanAuction: true } row) rows.Add(row);
        rows.Sort((a, b) => b.Id.CompareTo(a.Id));
        return _AllAuctItem = rows;
    }

    /// <summary>The item ids a search asks for.</summary>
    public List<int> GetAuctionTargetID(string? name, RuCharJob job, RuItemQuality quality, RuAuctOperType equipType, RuItemSpecies species)
    {
        var ids = new List<int>();
        string wanted = name?.Trim() ?? "";
        bool byName = wanted.Length > 0 && wanted != RuUITools.GetLanguage("UIAuct_InputGoodName");
        var equipments = EquipData;
        foreach (var row in AllAucItem())
        {
            if (job != RuCharJob.Max && row.ProfLimitV != job && row.ProfLimitV != RuCharJob.None) continue;
            if (row.ItemQualityV != quality) continue;
            if (byName && (row.Name is null || !row.Name.Contains(wanted, StringComparison.Ordinal))) continue;
            if (!KeptBySpecies(row, species, equipType, equipments)) continue;
            ids.Add(row.Id);
        }
        return ids;
    }

    private static bool KeptBySpecies(RuCfgItemTab row, RuItemSpecies species, RuAuctOperType equipType, RuCfgEquipment? equipments)
    {
        if (species == RuItemSpecies.Material && equipType == RuAuctOperType.EquipType_AllEquipment) return true;
        if (species == RuItemSpecies.Material && row.ItemTypeV != RuItemSpecies.Material) return false;
        if (species == RuItemSpecies.Equip && row.ItemTypeV != RuItemSpecies.Equip) return false;
        bool bySlot = equipType == RuAuctOperType.EquipType_Weapon
            || (species != RuItemSpecies.Material && equipType != RuAuctOperType.EquipType_AllEquipment);
        if (!bySlot) return true;
        if (equipments?.TryGetTab(row.Id) is not { } equipment)
        {
            KaDebug.LogError("Auction item {0} has no equipment row", row.Id);
            return false;
        }
        return Lists(equipType, equipment.EquipType);
    }

    // Every kind after the necklace (the weapons and the second pieces) is listed under Weapon.
    private static bool Lists(RuAuctOperType key, RuEquipType kind) => key switch
    {
        RuAuctOperType.EquipType_Head => kind == RuEquipType.EquipType_Head,
        RuAuctOperType.EquipType_Body => kind == RuEquipType.EquipType_Body,
        RuAuctOperType.EquipType_Arms => kind == RuEquipType.EquipType_Arms,
        RuAuctOperType.EquipType_Shoe => kind == RuEquipType.EquipType_Shoe,
        RuAuctOperType.EquipType_Hand => kind == RuEquipType.EquipType_Hand,
        RuAuctOperType.EquipType_Ring => kind == RuEquipType.EquipType_Ring,
        RuAuctOperType.EquipType_Necklace => kind == RuEquipType.EquipType_Necklace,
        RuAuctOperType.EquipType_Weapon => kind > RuEquipType.EquipType_Necklace,
        _ => false,
    };
}
