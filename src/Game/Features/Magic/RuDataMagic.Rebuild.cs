/*
 * Rebuilds the stars, pills, passives, attribute sums and fight power of the four kinds from a
 * server reply. SetAllMagicInfo clears the sums, then RebuildKind copies each record into the
 * existing MagicInfo and adds the shares of passives, passed stars and pills.
 * SetDefaultPassiveInfo has to fill the passive lists beforehand, because a reply only switches on
 * records that are already there. StartLines sets up the untouched state without a reply.
 */
namespace Game.Features.Magic;

// The full state of the four kinds, rebuilt from the magic info reply and the tables.
public partial class RuDataMagic
{
    /// <summary>Creates the passive records once, in the passive table's row order.</summary>
    public void SetDefaultPassiveInfo()
    {
        // One passive in any kind counts as done, so a second call adds no duplicates. A call that
        // finds no table adds nothing and leaves the lists open to a later one.
        if (_infos.Any(info => info.MagicPassiveList.Count > 0)) return;
        if (Table<RuCfgMagicPassive>() is not { } table) return;
        foreach (int id in table.GetTabKeys())
        {
            // A row whose type lies outside 0 to 3 would index past _infos, so it is skipped.
            if (table.TryGetTab(id) is not { } row || !IsMainKind((int)row.Type)) continue;
            _infos[(int)row.Type].MagicPassiveList.Add(new MagicPassiveInfo { PassiveId = id, MagicPassiveTab = row });
        }
    }

    public void SetAllMagicInfo(PK_SC_GetMagicInfo reply)
    {
        // The sums of all four kinds are cleared before any record is read, since the rebuild only
        // adds. New dictionaries replace the old ones, so a reader that kept one still sees the
        // former sums.
        for (int kind = 0; kind < KindCount; kind++)
        {
            _fightPowers[kind] = 0;
            _dicAttrs[kind] = new Dictionary<RuAddAttrType, float>();
        }
        // The place in the array picks the kind, not the record's MagicType. A short array or a
        // null entry leaves that kind's star, pills and equipped id as they were, with its sums at
        // zero.
        for (int kind = 0; kind < KindCount && kind < reply.EquipIdList.Length; kind++)
            if (reply.EquipIdList[kind] is { } record) RebuildKind(kind, record);
    }

    /// <summary>A hero who has started none of the lines, as the logic server hands a new one: each kind at its first star.</summary>
    public void StartLines()
    {
        SetDefaultPassiveInfo();
        // Only kinds still at star 0 are started, so progress already loaded is kept.
        for (int kind = 0; kind < KindCount; kind++)
            if (_infos[kind].StarId == 0) StartAtInitStar(kind);
        SetDefaultValue();
    }

    private void StartAtInitStar(int kind)
    {
        var info = _infos[kind];
        info.StarId = GetInitStar();
        info.MagicType = (RuMagicType)kind;
        info.MasteryVal = info.Dan1Cnt = info.Dan2Cnt = info.Dan3Cnt = 0;
    }

    private void RebuildKind(int kind, PK_SC_GetMagicInfo.equipIdList record)
    {
        var info = _infos[kind];
        // Taken before the check below, so a kind that was never activated still gets the equipped
        // id sent for it.
        _equipIds[kind] = record.EquipId;
        // MagicId 0 means never activated: the kind goes to its first star and gets no attributes
        // or power, whatever pills or passives the record lists.
        if (record.MagicId == 0)
        {
            StartAtInitStar(kind);
            return;
        }
        info.StarId = record.MagicId;
        info.MagicType = (RuMagicType)record.MagicType;
        info.MasteryVal = record.MasteryVal;
        info.Dan1Cnt = record.Dan1Cnt;
        info.Dan2Cnt = record.Dan2Cnt;
        info.Dan3Cnt = record.Dan3Cnt;
        // Ids without a record in this kind's list are passed over. Power is added per listed id,
        // not per set flag, so a flag left from an earlier reply adds none.
        foreach (var listed in record.PassiveInfoList)
            if (info.MagicPassiveList.Find(p => p.PassiveId == listed.PassiveId) is { } passive)
            {
                passive.IsActive = true;
                _fightPowers[kind] += passive.MagicPassiveTab?.PowerUp ?? 0;
            }
        AddPassedStars(kind, info.StarId);
        AddPills(kind, info);
    }

    // Attributes come from every row with a smaller id; power only from the row just before the current one.
    private void AddPassedStars(int kind, int starId)
    {
        if (MagicKindTables.StarTable(kind) is not { } table) return;
        var keys = table.GetTabKeys();
        // With keys 1001, 1002, 1003 and star 1003, current is 2: the attributes of 1001 and 1002
        // are added, but only the power of 1002. On the first key, or with -1 for an unknown star,
        // no row matches current - 1 and no power is added.
        int current = IndexOf(keys, starId);
        var dic = _dicAttrs[kind];
        for (int i = 0; i < keys.Count; i++)
        {
            if (keys[i] >= starId || table.GetTab(keys[i]) is not RuCfgMagicStarTab row) continue;
            foreach (var (attr, value) in MagicKindTables.OpenAttributes(row)) AddDicAttr(attr, value, ref dic);
            if (i == current - 1) _fightPowers[kind] += row.PowerUp;
        }
        _dicAttrs[kind] = dic;
    }

    private static int IndexOf(IReadOnlyList<int> keys, int id)
    {
        for (int i = 0; i < keys.Count; i++)
            if (keys[i] == id) return i;
        return -1;
    }

    private void AddPills(int kind, MagicInfo info)
    {
        if (PelletLimits(kind, info.StarId) is not { } limits) return;
        var dic = _dicAttrs[kind];
        // List entry i belongs to pill type i + 1, and MagicInfo counts three types only.
        for (int i = 0; i < limits.Count && i < 3; i++)
        {
            int count = info.DanCount(i + 1);
            if (count > 0) AddPill(kind, limits[i], count, ref dic);
        }
        _dicAttrs[kind] = dic;
    }

    private void AddPill(int kind, PelletLimit limit, int count, ref Dictionary<RuAddAttrType, float> dic)
    {
        // Without a remedy row the pill gives neither attribute nor power. With one, 3 pills of
        // value 20 and power 5 add 60 and 15.
        if (Table<RuCfgMagicRemedy>()?.TryGetTab(limit.PelletId) is not { } remedy) return;
        AddDicAttr(remedy.Attribute, count * remedy.AttributeValue, ref dic);
        _fightPowers[kind] += count * remedy.PowerUp;
    }

    /// <summary>The pill limits of the object the star belongs to; a missing star or main row is logged.</summary>
    private static IReadOnlyList<PelletLimit>? PelletLimits(int kind, int starId)
    {
        if (MagicKindTables.Star(kind, starId) is not { } star)
        {
            KaDebug.LogWarning("Magic kind {0} has no star row {1}: no pill share", (RuMagicType)kind, starId);
            return null;
        }
        if (MagicKindTables.MainOf(kind, star) is not { } main)
        {
            KaDebug.LogWarning("Magic kind {0} has no main row {1}: no pill share", (RuMagicType)kind, star.MagicId);
            return null;
        }
        return main.PelletLimitList;
    }
}
