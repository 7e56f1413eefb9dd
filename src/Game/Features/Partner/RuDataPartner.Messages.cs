/*
 * Applies the server's partner replies to the PartnerInfo objects held in PartnerInfoDic, then
 * tells the panels through data events. Replies to a change request are matched with the oldest
 * entry of that request's queue, because the handlers need the partner, slot or operation it
 * recorded. The two list replies use no queue, as their records lead to the partners themselves. A
 * handler checks first, then writes the new state and sends events; the old fight power has to be
 * compared or kept before it is overwritten.
 */
using Game.Core.Player;
using Game.Core.Town;
using Game.Ui.Player;

namespace Game.Features.Partner;

public partial class RuDataPartner
{
    public const int SoundLevelUp = 503316, SoundSkillUp = 503320;
    public const int SkillSlots = 4;

    private void OnPartnerInfos(PK_SC_GetPartnerInfos msg)
    {
        // Filled before the success check, so a refused reply still leaves the table's partners in
        // the dictionary. Partners absent from the reply keep their state, which matters when it
        // lists just the newly obtained ones.
        if (PartnerInfoDic.Count == 0) MakeAllPartners();
        if (!msg.IsSuccess) return;
        var changed = new List<PartnerInfo>();
        foreach (var record in msg.PartnerInfoList)
        {
            if (!PartnerInfoDic.TryGetValue(record.PartnerId, out var info))
            {
                KaDebug.LogError("Erro PartnerId:" + record.PartnerId);
                continue;
            }
            info.IsGet = true;
            info.BattleOrder = record.BattleOrder;
            // Slot 0 is a real battle slot, so the test is for 0 or more; an order of -1 means not
            // fighting.
            info.IsBattle = record.BattleOrder >= 0;
            info.IsFollow = record.FollowState == 1;
            (info.Level, info.Realm, info.RealmLevel) = (record.Level, record.Realm, record.RealmLevel);
            (info.StarLevel, info.FightPower, info.Exp) = (record.StarLevel, record.FightPower, record.Exp);
            changed.Add(info);
        }
        if (msg.MsgFlag == PK_SC_GetPartnerInfos.NewPartners && changed.Count > 0) AnnounceNewPartners(changed);
        SendDataEvent(new EventRedMask());
        SendDataEvent(new EventRefreshItem { Infos = changed, NeedRefresh = true });
        // Recounted once the records are stored, because the hero's power includes the sum of the
        // fighting partners' powers.
        Data<RuDataPlayer>()?.RecountFightPower();
    }

    /// <summary>
    /// Adds one entry for each partner of the main table, owned or not. Add throws on an id already
    /// present, so callers run this just while the dictionary is empty. Without the table it stays
    /// empty, and each record of a server list is then logged and skipped.
    /// </summary>
    private void MakeAllPartners()
    {
        if (Table<RuCfgPartnerMain>() is not { } table) return;
        foreach (var (id, tab) in table.PartnerInfoDic)
        {
            var info = new PartnerInfo { Id = id, TabInfo = tab };
            FillOpeningSkills(info, tab);
            info.FightPower = GetDeafultFP(info);
            PartnerInfoDic.Add(id, info);
        }
    }

    /// <summary>
    /// Makes the partner of <paramref name="id"/> the hero's own at <paramref name="level"/>, fighting in the first slot and
    /// following him, among the table's partners not yet had, as the server's list gives them; null for an id not in the table.
    /// </summary>
    public PartnerInfo? GiveOwned(int id, int level)
    {
        // Lets a partner be given before any server list has arrived.
        if (PartnerInfoDic.Count == 0) MakeAllPartners();
        if (PartnerInfoDic.GetValueOrDefault(id) is not { } info) return null;
        (info.IsGet, info.Level, info.BattleOrder, info.IsBattle, info.IsFollow) = (true, level, 0, true, true);
        info.FightPower = GetDeafultFP(info);
        // The list is held now: the window shows it instead of asking a server that may not be there.
        _isFirstOp = false;
        return info;
    }

    // Partners obtained while an earlier pop-up waits are shown together with its partners.
    private static void AnnounceNewPartners(List<PartnerInfo> changed)
    {
        if (Data<RuDataTown>() is not { } town) return;
        changed.Sort((a, b) => a.Id.CompareTo(b.Id));
        if (town.GetPanelParams((int)RuUIPanelType.UIPanelGetPartner) is List<PartnerInfo> pending)
            foreach (var info in pending)
                if (!changed.Contains(info)) changed.Add(info);
        // The panel gets its own copy, because the caller goes on to send changed itself in its
        // refresh event, by now sorted and with the waiting partners added.
        town.AddDynamicPanel((int)RuUIPanelType.UIPanelGetPartner, new List<PartnerInfo>(changed));
    }

    /// <summary>
    /// Works from the queued request, which holds the partner and the operation. An operation
    /// outside the four cases changes no partner, but EventOperPartner still goes out.
    /// </summary>
    private void OnOperaPartner(PK_SC_OperaPartner msg)
    {
        if (!TakePending(_opers, msg, out var oper) || !msg.IsSuccess || !TryPartner(oper.PartnerId, msg, out var info)) return;
        var changed = new List<PartnerInfo>();
        switch (oper.OperType)
        {
            case RuOpPartnerType.GoIntoBattle:
                // The slot is chosen before IsBattle is set, so the newcomer is not counted among
                // the fighters. Set earlier, with one partner fighting and two allowed, the count
                // would already be 2 and the partner in slot 0 would be sent out although a slot
                // was free.
                PlaceInSlot(info, changed);
                RuUITools.ShowHintTipsByKey("UIPartner_GoIntoBattle");
                info.IsBattle = true;
                changed.Add(info);
                Data<RuDataPlayer>()?.RecountFightPower();
                break;
            case RuOpPartnerType.HaveRest:
                RuUITools.ShowHintTipsByKey("UIPartner_HaveARest");
                info.IsBattle = false;
                info.BattleOrder = -1;
                changed.Add(info);
                Data<RuDataPlayer>()?.RecountFightPower();
                break;
            case RuOpPartnerType.Follow:
                // The earlier follower is looked up before the new one is marked, so the search
                // cannot return the new mark in its place.
                if (FollowPartner() is { } previous && previous != info) previous.IsFollow = false;
                info.IsFollow = true;
                break;
            case RuOpPartnerType.CallBack:
                info.IsFollow = false;
                break;
        }
        // Follow and CallBack leave changed empty, so they raise EventOperPartner without an item
        // refresh.
        if (changed.Count > 0) SendDataEvent(new EventRefreshItem { Infos = changed, NeedRefresh = true });
        SendDataEvent(new RuPartnerEvents.EventOperPartner(oper.PartnerId, oper.OperType));
        // Reached just for slot changes, after the new slots are stored and announced.
        if (oper.OperType is RuOpPartnerType.GoIntoBattle or RuOpPartnerType.HaveRest) FollowOrBackPartner();
    }

    /// <summary>
    /// The lowest free slot; with every open slot taken, or every slot number taken while fewer are open, the partner
    /// in slot 0 makes way.
    /// </summary>
    private void PlaceInSlot(PartnerInfo info, List<PartnerInfo> changed)
    {
        var fighting = PartnerInfoDic.Values.Where(p => p.IsBattle && p.BattleOrder < BattleSlots).ToList();
        // Gives -1 when no slot is free. With slot 0 held and slot 1 free it gives 1.
        int free = Enumerable.Range(0, BattleSlots).Where(slot => fighting.All(p => p.BattleOrder != slot)).DefaultIfEmpty(-1).First();
        if (fighting.Count != GetMaxBattles() && free >= 0)
        {
            info.BattleOrder = free;
            return;
        }
        if (fighting.FirstOrDefault(p => p.BattleOrder == 0) is { } first)
        {
            first.IsBattle = false;
            first.BattleOrder = -1;
            // The partner sent out goes into changed too, so the caller's refresh covers both it
            // and the newcomer.
            changed.Add(first);
        }
        info.BattleOrder = 0;
    }

    private void OnStarUp(PK_SC_StarUp msg)
    {
        if (!TakePending(_starUps, msg, out var partnerId) || !msg.IsSuccess || !TryPartner(partnerId, msg, out var info)) return;
        // Has to come before the assignment below, since it compares the stored power with the new
        // one. The old value is also kept in last, for the success event.
        RaiseFightPowerChange(info, msg.FightPower);
        int last = info.FightPower;
        (info.StarLevel, info.FightPower) = (msg.StarLevel, msg.FightPower);
        RaiseGrown(info, true);
        SendDataEvent(new RuPartnerEvents.EventStarUpSucc(info.Id, last));
    }

    /// <summary>
    /// Unlike the other growth replies, a refused one still looks up its partner, because the
    /// failure event carries the partner's id.
    /// </summary>
    private void OnLevelUp(PK_SC_LevelUpPartner msg)
    {
        if (!TakePending(_levelUps, msg, out var pending) || !TryPartner(pending.LevelUpPartnerId, msg, out var info)) return;
        // A refusal carries no level worth keeping: taking its values would wipe the partner's level and experience.
        if (!msg.IsSuccess)
        {
            SendDataEvent(new EventLevelUpFailed(info.Id));
            return;
        }
        // Sent just when the request asked for it and the power rose; the other growth handlers
        // report a fall as well.
        if (pending.IsSendFPChange && msg.FightPower > info.FightPower)
            SendDataEvent(new EventParnterFPChange(info.FightPower, msg.FightPower, info.IsBattle));
        (info.Level, info.Exp, info.FightPower) = (msg.Level, msg.Exp, msg.FightPower);
        SendDataEvent(new EventRedMask());
        AudioManager?.PlayUI(SoundLevelUp);
        SendDataEvent(new EventLevelUpSucc(info.Id));
        SendDataEvent(new EventRefreshItem { Infos = [info], NeedRefresh = true });
    }

    /// <summary>
    /// The slot comes from the queued request, but the partner comes from the skill row the reply
    /// names. Both lookups pass before anything is changed.
    /// </summary>
    private void OnSkillLevelUp(PK_SC_LevelUpPartnerSkill msg)
    {
        if (!TakePending(_skillUps, msg, out var pending) || !msg.IsSuccess) return;
        if (!TrySkill(msg.PartnerSkillLevelId, msg, out var skill) || !TryPartner(skill.PartnerId, msg, out var info)) return;
        AudioManager?.PlayUI(SoundSkillUp);
        RaiseFightPowerChange(info, msg.FightPower);
        info.SetSkill(pending.Index, new PartnerSkillInfo { SkillTab = skill, IsGot = true });
        info.FightPower = msg.FightPower;
        SendDataEvent(new EventRedMask());
        SendDataEvent(new EventRefreshItem { Infos = [info], NeedRefresh = false });
        SendDataEvent(new EventRefreshSkillInfos());
        SendDataEvent(new EventSkillUp(pending.Index));
    }

    private void OnSkillInfos(PK_SC_PartnerSkillInfos msg)
    {
        // Checked whole first, so a list naming a row or partner the tables lack changes nothing.
        var learnt = new List<(PartnerInfo Info, RuCfgPartnerSkillTab Skill)>();
        foreach (var record in msg.SkillInfoList)
        {
            if (!TrySkill(record.PartnerSkillLevelId, msg, out var skill) || !TryPartner(skill.PartnerId, msg, out var info)) return;
            learnt.Add((info, skill));
        }
        var changed = new List<PartnerInfo>();
        int slot = 0;
        for (int i = 0; i < learnt.Count; i++)
        {
            // The slot restarts at 0 when the partner differs from that of the row before: rows
            // for partners A, A, B go to slots 0, 1, 0. Rows of one partner therefore have to
            // stand together and in slot order.
            slot = i == 0 || learnt[i - 1].Info != learnt[i].Info ? 0 : slot + 1;
            if (i >= SkillSlots) return;
            learnt[i].Info.SetSkill(slot, new PartnerSkillInfo { SkillTab = learnt[i].Skill, IsGot = true });
            changed.Add(learnt[i].Info);
        }
        // An empty reply changes no skill and leaves the red points alone, yet the two refresh
        // events below still go out.
        if (learnt.Count > 0) SendDataEvent(new EventRedMask());
        SendDataEvent(new EventRefreshItem { Infos = changed, NeedRefresh = false });
        SendDataEvent(new EventRefreshSkillInfos());
    }

    private void OnRealmUp(PK_SC_PartnerRealmInfos msg)
    {
        if (!TakePending(_realmUps, msg, out var pending) || !msg.IsSuccess || !TryPartner(pending.LevelUpPartnerId, msg, out var info)) return;
        RaiseFightPowerChange(info, msg.FightPower);
        // Looks up the floor just reached, by realm and then by floor. If the row is missing or
        // opens no skill, the success event goes out with its default values.
        var row = info.TabInfo?.RealmTabDic.GetValueOrDefault((RuPartnerRealm)msg.Realm)?.GetValueOrDefault(msg.RealmLevel);
        var succ = row is { OpendSkillID: not 0 }
            ? new EventRealmLevelUpSucc { IsUpNewRealm = true, PartnerId = info.Id, OpendSkillId = row.OpendSkillID }
            : new EventRealmLevelUpSucc();
        (info.Realm, info.RealmLevel, info.FightPower) = (msg.Realm, msg.RealmLevel, msg.FightPower);
        // Realms from 1 up map to skill slots one lower: realm 1 opens slot 0, realm 4 slot 3.
        // Realm 0 is kept out because it would give slot -1.
        if (succ.IsUpNewRealm && msg.Realm >= 1 && info.Skill(msg.Realm - 1) is { } opened) opened.IsGot = true;
        RaiseGrown(info, true);
        SendDataEvent(succ);
    }

    /// <summary>
    /// The reply carries no values, so the reborn state is worked out here. Star level, battle slot
    /// and following are left as they were.
    /// </summary>
    private void OnRebirth(PK_SC_RebirthPartner msg)
    {
        if (!TakePending(_rebirths, msg, out var partnerId) || !msg.IsSuccess || !TryPartner(partnerId, msg, out var info)) return;
        (info.Level, info.Exp, info.Realm, info.RealmLevel) = (1, 0, (int)RuPartnerRealm.White, 0);
        // Clears the marks before FillOpeningSkills runs, so that the loop cannot undo what that
        // call sets.
        foreach (var slot in info.SkillInfoList) slot.IsGot = false;
        if (info.TabInfo is { } tab) FillOpeningSkills(info, tab);
        info.FightPower = GetDeafultFP(info);
        SendDataEvent(new EventRedMask());
        SendDataEvent(new EventRebirth());
        SendDataEvent(new EventRefreshItem { Infos = [info], NeedRefresh = true });
        SendDataEvent(new EventGetPartnerExp(info.Id));
    }

    /// <summary>
    /// Call it before storing newPower; afterwards both values would be equal and no event would be
    /// sent.
    /// </summary>
    private void RaiseFightPowerChange(PartnerInfo info, int newPower)
    {
        if (info.FightPower != newPower) SendDataEvent(new EventParnterFPChange(info.FightPower, newPower, info.IsBattle));
    }

    private void RaiseGrown(PartnerInfo info, bool needRefresh)
    {
        SendDataEvent(new EventRedMask());
        SendDataEvent(new EventRefreshItem { Infos = [info], NeedRefresh = needRefresh });
    }

    /// <summary>
    /// Takes the oldest request, which pairs correctly as long as replies come in the order the
    /// requests were queued. Callers run it before testing IsSuccess, so a refused reply also uses
    /// up its request; left in the queue, that request would be matched with the next reply. On
    /// false, item is only a default value and must not be used.
    /// </summary>
    private static bool TakePending<T>(Queue<T> pending, KaNetPacket msg, out T item)
    {
        if (pending.TryDequeue(out item!)) return true;
        KaDebug.LogWarning("{0} arrived with no request waiting for it; it is left alone.", (RuNetMsgType)msg.MsgType);
        return false;
    }

    /// <summary>
    /// On false, info is null despite its non-null type, so callers have to return at once.
    /// </summary>
    private bool TryPartner(int partnerId, KaNetPacket msg, out PartnerInfo info)
    {
        if (PartnerInfoDic.TryGetValue(partnerId, out info!)) return true;
        KaDebug.LogError("{0} names partner {1}, which the module does not hold; nothing changes.", (RuNetMsgType)msg.MsgType, partnerId);
        return false;
    }

    /// <summary>
    /// A missing skill table counts the same as a missing row: it is logged, skill is null and the
    /// result is false.
    /// </summary>
    private static bool TrySkill(int skillRowId, KaNetPacket msg, out RuCfgPartnerSkillTab skill)
    {
        skill = Table<RuCfgPartnerSkill>()?.TryGetTab(skillRowId)!;
        if (skill is not null) return true;
        KaDebug.LogError("{0} names partner skill row {1}, which the skill table lacks; nothing changes.", (RuNetMsgType)msg.MsgType, skillRowId);
        return false;
    }
}
