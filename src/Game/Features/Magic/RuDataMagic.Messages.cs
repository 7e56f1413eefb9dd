/*
 * Applies server replies to the magic state and then tells the rest of the game. Most handlers
 * follow one path: change the stored kind or illusion, send a data event for the panels, and have
 * the player module recount fight power if the change affects it. The full info reply rebuilds
 * everything, while the later replies adjust the running attribute and power totals by
 * differences. Those handlers therefore need the old value before they overwrite it.
 */
using Game.Core.Player;

namespace Game.Features.Magic;

// The logic server's replies: a failed one changes nothing and raises nothing.
public partial class RuDataMagic
{
    private void SubscribeReplies()
    {
        OnSuccess<PK_SC_GetMagicInfo>(OnMagicInfo);
        OnSuccess<PK_SC_ActiveMagic>(OnActiveMagic);
        OnSuccess<PK_SC_EquipMagic>(OnEquipMagic);
        OnSuccess<PK_SC_UseDan>(OnUseDan);
        OnSuccess<PK_SC_ActivePassive>(OnActivePassive);
        OnSuccess<PK_SC_UpMagic>(OnUpMagic);
    }

    private void OnMagicInfo(PK_SC_GetMagicInfo msg)
    {
        SetDefaultPassiveInfo();
        SetAllMagicInfo(msg);
        // Creates the illusion records on the first reply and does nothing once they exist. It has
        // to come before the loop, which looks up a record for each id received.
        SetDefaultValue();
        var table = Table<RuCfgIllusion>();
        foreach (var record in msg.IllusionInfoList)
        {
            if (table?.TryGetTab(record.MagicId) is not { } row)
            {
                KaDebug.LogError("IllusionTab is null " + record.MagicId);
                continue;
            }
            if (GetIllusionInfo(record.MagicId) is not { } info) continue;
            info.IsActive = true;
            info.CanAcitve = false;
            // Worn is decided by comparing with the wing or mount id, so those ids must be set
            // before this loop runs.
            info.IsEquiped = row.Id == (row.IllusionType == RuIllusionType.Wing ? EquipWingId : EquipMountId);
        }
        Sort(RuIllusionType.Wing);
        Sort(RuIllusionType.Ride);
        SendDataEvent(new EventIllusionRedTips());
        // The rebuild replaced all four kinds' power, so the hero's total is counted again from it.
        SendFightPowerChange();
    }

    private void OnActiveMagic(PK_SC_ActiveMagic msg)
    {
        var type = (RuMagicType)msg.MagicType;
        if (type is RuMagicType.IllusionMount or RuMagicType.IllusionWing)
        {
            // An illusion without a record ends the handling here, with no event and no recount.
            if (GetIllusionInfo(msg.MagicId) is not { } info) return;
            info.IsActive = true;
            Sort(info.IllusionTab?.IllusionType ?? RuIllusionType.Ride);
            SendDataEvent(new EventIllusionRedTips());
            SendFightPowerChange();
        }
        SendDataEvent(new EventActiveMagic { Type = type, MagicMainId = msg.MagicId });
    }

    private void OnEquipMagic(PK_SC_EquipMagic msg)
    {
        var type = (RuMagicType)msg.MagicType;
        switch (type)
        {
            case RuMagicType.Mount or RuMagicType.Wing:
                // The look to unmark is found through the id worn now, so this comes before the
                // new id is stored.
                SetUnEquipedIllusionInfo(IllusionKindOf(type));
                _equipIds[(int)type] = msg.MagicId;
                break;
            case RuMagicType.Treasure or RuMagicType.Weapon:
                _equipIds[(int)type] = msg.MagicId;
                break;
            case RuMagicType.IllusionMount or RuMagicType.IllusionWing:
                // A refused illusion returns early, so no equip event announces a look that was
                // not put on.
                if (!EquipIllusion(IllusionKindOf(type), msg.MagicId)) return;
                break;
        }
        SendDataEvent(new EventEquipMagic { Type = type, MagicMainId = msg.MagicId });
    }

    private static RuIllusionType IllusionKindOf(RuMagicType type) =>
        type is RuMagicType.Wing or RuMagicType.IllusionWing ? RuIllusionType.Wing : RuIllusionType.Ride;

    // An id with a row but no record moves nothing: the shown look stays what the records say.
    private bool EquipIllusion(RuIllusionType kind, int illusionId)
    {
        SetUnEquipedIllusionInfo(kind);
        if (illusionId != 0)
        {
            if (Table<RuCfgIllusion>()?.TryGetTab(illusionId) is not { } row)
            {
                KaDebug.LogError("Erro!!!" + illusionId);
                return false;
            }
            if (GetIllusionInfo(illusionId) is not { } info) return false;
            // The table row's type, not the kind from the message, decides whether the wing or the
            // mount id is set.
            if (row.IllusionType == RuIllusionType.Wing) EquipWingId = illusionId;
            else EquipMountId = illusionId;
            info.IsEquiped = true;
        }
        else if (kind == RuIllusionType.Wing) EquipWingId = 0;
        else EquipMountId = 0;
        Sort(kind);
        SendDataEvent(new EventIllusionRedTips());
        return true;
    }

    private void OnUseDan(PK_SC_UseDan msg)
    {
        if (IsMainKind(msg.MagicType) && msg.DanType is >= 1 and <= 3)
        {
            int kind = msg.MagicType;
            var info = _infos[kind];
            var limits = PelletLimits(kind, info.StarId);
            // A kind without limits, or with fewer pill kinds than DanType, gains no attributes,
            // yet its count is still stored below.
            if (limits is not null && msg.DanType <= limits.Count)
            {
                var dic = _dicAttrs[kind];
                // The message carries the new total, so only the difference is added: with 4 fed
                // before and a total of 7, attributes for 3 pills are added. SetDanCount must come
                // after this, or the difference would be 0.
                AddPill(kind, limits[msg.DanType - 1], msg.DanCnt - info.DanCount(msg.DanType), ref dic);
                _dicAttrs[kind] = dic;
            }
            info.SetDanCount(msg.DanType, msg.DanCnt);
        }
        SendDataEvent(new EventUseDan { Type = (RuMagicType)msg.MagicType, danType = msg.DanType, danCnt = msg.DanCnt });
        SendFightPowerChange();
    }

    private void OnActivePassive(PK_SC_ActivePassive msg)
    {
        if (IsMainKind(msg.MagicType)
            && _infos[msg.MagicType].MagicPassiveList.Find(p => p.PassiveId == msg.PassiveId) is { } passive)
        {
            passive.IsActive = true;
            // Power grows by this passive's share alone; a passive without a table row adds 0. An
            // unknown passive changes nothing, though the event is still sent.
            _fightPowers[msg.MagicType] += passive.MagicPassiveTab?.PowerUp ?? 0;
        }
        SendDataEvent(new EventActivePassive { Type = (RuMagicType)msg.MagicType, PassiveId = msg.PassiveId });
        SendFightPowerChange();
    }

    private void OnUpMagic(PK_SC_UpMagic msg)
    {
        var up = new EventUpMagic { Type = (RuMagicType)msg.MagicType, StarId = msg.MagicId, MasteryVal = msg.MasteryVal };
        if (IsMainKind(msg.MagicType)) ApplyUpgrade(msg, up);
        SendDataEvent(up);
        SendFightPowerChange();
    }

    private void ApplyUpgrade(PK_SC_UpMagic msg, EventUpMagic up)
    {
        int kind = msg.MagicType;
        var info = _infos[kind];
        int old = info.StarId;
        up.OldStarId = old;
        // The cases are tried in order: leaving the initial star counts as new magic, an unchanged
        // star as mastery only, arriving at star 1 as the next magic object, and anything else as
        // one more star.
        up.UpMagicType = old == GetInitStar() ? RuUpMagic.AddMagic
            : old == msg.MagicId ? RuUpMagic.AddExp
            : GetStar(msg.MagicId) == 1 ? RuUpMagic.AddMagic
            : RuUpMagic.AddStar;
        info.StarId = msg.MagicId;
        info.MagicType = (RuMagicType)msg.MagicType;
        info.MasteryVal = msg.MasteryVal;
        // The last star has no next one to move to, so its id stays the same and the step looks
        // like mere mastery. Reaching its LevelLimit turns it into a star step, so its own
        // attributes and power are added too.
        if (MagicKindTables.Star(kind, msg.MagicId) is { NextStarId: 0 } last && msg.MasteryVal >= last.LevelLimit)
            up.UpMagicType = RuUpMagic.AddStar;
        if (up.UpMagicType == RuUpMagic.AddExp) return;
        // Passes the star just left, since a star pays out when it is passed and not when it is
        // reached.
        AddStep(kind, old);
    }

    // Star power runs as a total along the row order, so a step adds the difference to the row before it.
    private void AddStep(int kind, int oldStarId)
    {
        if (MagicKindTables.StarTable(kind) is not { } table || MagicKindTables.Row(table, oldStarId) is not { } old) return;
        var dic = _dicAttrs[kind];
        foreach (var (attr, value) in MagicKindTables.OpenAttributes(old)) AddDicAttr(attr, value, ref dic);
        _dicAttrs[kind] = dic;
        var keys = table.GetTabKeys();
        int at = IndexOf(keys, oldStarId);
        // With totals of 100 and 250 in the first two rows, passing the second adds 150. The first
        // row has nothing before it and adds its full 100.
        int before = at > 0 && MagicKindTables.Row(table, keys[at - 1]) is { } previous ? previous.PowerUp : 0;
        _fightPowers[kind] += old.PowerUp - before;
    }

    private static void SendFightPowerChange() =>
        Data<RuDataPlayer>()?.RecountFightPower();
}
