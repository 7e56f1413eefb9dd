namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    private readonly List<VSBuff> _buffs = new();
    private bool _buffsRemovedOutsideUpdate;

    public IReadOnlyList<VSBuff> Buffs => _buffs;

    /// <summary>Lands a buff unless it misses, is resisted, is excluded by a state or loses to its group.</summary>
    public void AddBuff(int buffId, VSEntityCharacter? source, RuBuffReason reason, VSEntityObject? maker)
    {
        if (buffId < 1 || _isDead || source is null || Owner.EntityType is RuEntityType.God or RuEntityType.BreakableItem) return;
        if (KaGameServices.Table<RuCfgBuff>()?.TryGetTab(buffId) is not { } row)
        {
            KaDebug.LogWarning("Not found buff {0}", buffId);
            return;
        }
        var featureType = row.Feature?.Type ?? RuFeatureType.None;
        if (!row.IsGainBuff && reason is not (RuBuffReason.Aura or RuBuffReason.GameLogic))
        {
            if (IsMiss(Owner, source) || IsIgnoreBadState(featureType) || IsIgnoreBadProperty(featureType)) return;
            if (VSFeatureRange.IsStateFeature(featureType))
            {
                StateMgr.SetInFightState();
                source.InfoMgr.StateMgr.SetInFightState();
            }
        }
        ReplaceState(featureType);
        if (row.GroupId > 0 && ReplaceBuffGroup(row.GroupId, Milli(row.Feature?.Value ?? 0f), Milli(row.LifeTime))) return;

        var held = GetBuff(buffId);
        if (held is { IsDead: true })
        {
            // A buff that lost to the new one leaves now, so the new one starts fresh instead of dying with it.
            _buffsRemovedOutsideUpdate |= RemoveBuffs(buffId);
            held = null;
        }
        if (held is null)
        {
            var buff = Room?.BuffPool.Take() ?? new VSBuff();
            if (!buff.Init(buffId, source, Owner, maker))
            {
                Room?.BuffPool.Give(buff);
                return;
            }
            _buffs.Add(buff);
            Room?.SendBuffStartMsg(0, Owner.EntityID, buffId, buff.OverlayCount);
            if (buffId == StateMgr.RideBuffID) StateMgr.OnAddRideState();
        }
        else if (row.IsCanOverlay)
        {
            held.Overlay();
            Room?.SendBuffStartMsg(0, Owner.EntityID, buffId, held.OverlayCount);
        }
    }

    public bool IsContainsBuff(int buffId) => GetBuff(buffId) is not null;

    public VSBuff? GetBuff(int buffId)
    {
        foreach (var buff in _buffs)
            if (buff.BuffID == buffId) return buff;
        return null;
    }

    /// <summary>Only marks; the next update removes the buffs and tells the clients.</summary>
    public void ClearBuff(int buffId)
    {
        foreach (var buff in _buffs)
            if (buff.BuffID == buffId) buff.IsDead = true;
    }

    public void ClearFeatureAllBuff(RuFeatureType featureType)
    {
        foreach (var buff in _buffs)
            if (buff.FeatureType == featureType) buff.IsDead = true;
        var move = Owner.MoveMgr;
        if (featureType == RuFeatureType.KnockFly) move.StopKnockFly();
        else if (featureType == RuFeatureType.KnockBack) move.StopKnockBack();
        else if (featureType == RuFeatureType.Fear) move.StopFear();
    }

    /// <summary>Ends every buff at once; the attributes they gave leave the totals at once too.</summary>
    public void ClearAllBuff()
    {
        foreach (var buff in _buffs)
        {
            Room?.SendBuffEndMsg(Owner.EntityID, buff.BuffID);
            buff.Destroy();
            Room?.BuffPool.Give(buff);
        }
        _buffs.Clear();
        _charState.Reset();
        // The ended buffs' bonuses leave the totals now: a character revived or reset must not keep them.
        BuffProperty.Clear();
        RecalculateProperty(false);
        UpdateSyncState();
    }

    public void SyncBuffState(long playerGUID)
    {
        foreach (var buff in _buffs) Room?.SendBuffStartMsg(playerGUID, Owner.EntityID, buff.BuffID, buff.OverlayCount);
    }

    /// <summary>
    /// True when a member of the group refuses the new buff: one that weighs more, or one of equal weight with at least
    /// as much life left. Members that weigh less, or less life left at equal weight, end. Ending members take no part.
    /// </summary>
    public bool ReplaceBuffGroup(int groupId, int weight, int lifeTime)
    {
        bool refused = false;
        foreach (var buff in _buffs)
        {
            // A buff already on its way out neither blocks the newcomer nor dies twice.
            if (buff.IsDead || buff.Data.GroupId != groupId) continue;
            int held = Milli(buff.Data.Feature?.Value ?? 0f);
            if (held == weight)
            {
                int remaining = (int)(buff.Data.LifeTime * 1000f - buff.GetLifeTimer() * 1000f);
                if (remaining < lifeTime) buff.IsDead = true;
                else refused = true;
            }
            else if (held < weight) buff.IsDead = true;
            else refused = true;
        }
        return refused;
    }

    /// <summary>Runs the buffs, removes the ended ones, then rebuilds the buff attributes and the flags as needed.</summary>
    public void UpdateBuff(float deltaTime)
    {
        bool recalculate = false, statesChanged = false;
        // A tick may kill the owner, whose death empties the list.
        for (var i = 0; i < _buffs.Count; i++)
        {
            var buff = _buffs[i];
            buff.Update(deltaTime);
            if (!buff.IsRecalculateProperty) continue;
            recalculate = true;
            buff.IsRecalculateProperty = false;
        }
        if (RemoveBuffs(null) | _buffsRemovedOutsideUpdate)
        {
            _buffsRemovedOutsideUpdate = false;
            recalculate = true;
            statesChanged = true;
        }
        if (recalculate)
        {
            BuffProperty.Clear();
            foreach (var buff in _buffs)
                if (VSFeatureRange.IsPropertyFeature(buff.FeatureType)) DoPropertyFeatureForBuff(buff.FeatureType, buff.PropertyOutputValue);
            RecalculateProperty(false);
        }
        if (statesChanged)
        {
            _charState.Reset();
            foreach (var buff in _buffs)
                if (VSFeatureRange.IsStateFeature(buff.FeatureType)) _charState.SetState(buff.FeatureType, true);
        }
        UpdateSyncState();
    }

    /// <summary>Removes the dead buffs (of one id, or all), last first, each with its end message.</summary>
    private bool RemoveBuffs(int? buffId)
    {
        bool any = false;
        for (int i = _buffs.Count - 1; i >= 0; i--)
        {
            var buff = _buffs[i];
            if (!buff.IsDead || (buffId is { } id && buff.BuffID != id)) continue;
            Room?.SendBuffEndMsg(Owner.EntityID, buff.BuffID);
            buff.Destroy();
            _buffs.RemoveAt(i);
            Room?.BuffPool.Give(buff);
            any = true;
        }
        return any;
    }

    private static int Milli(float value) => (int)(value * 1000f);
}
