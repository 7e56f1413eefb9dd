
/*
 * Applies the server's replies to the stored atronachs and tells the rest of the game.
 * SubscribeReplies ties each reply to its method, which finds the record through Held or
 * HeldKismet, changes it, and then raises events, the red mark and the power recount. That order
 * matters, because the mark and the recount are worked out from the stored state. An id not held
 * is logged and its reply or record dropped.
 */
namespace Game.Features.Atronach;

// The logic server's replies: a failed one changes nothing and raises nothing.
public partial class RuDataAtronach
{
    private void SubscribeReplies()
    {
        OnSuccess<PK_SC_GetAtronachInfo>(OnAtronachInfo);
        OnSuccess<PK_SC_ActiveAtronach>(OnActiveAtronach);
        OnSuccess<PK_SC_levelUpBirth>(OnLevelUpBirth);
        OnSuccess<PK_SC_ActiveOrChangeKismet>(OnActiveOrChangeKismet);
        OnSuccess<PK_SC_SureChangeKismet>(OnSureChangeKismet);
    }

    private void OnAtronachInfo(PK_SC_GetAtronachInfo msg)
    {
        // This must run before the loop: until it has filled AtronachInfoDic, Held finds no
        // record. On later replies it returns at once and keeps the stored state.
        DefaultValue();
        ResetDefaultPassivesOnceJobKnown();
        foreach (var record in msg.AtronachInfoList)
        {
            if (Held(record.AtronachId) is not { } info) continue;
            info.IsActive = true;
            // An empty slot, or one whose id the tables lack, is passed over without a log, and
            // the other slots still count.
            foreach (var slot in record.GotKismetInfoList)
                if (slot is { KismetId: not 0 } && info.KismetDataDic.TryGetValue(slot.KismetId, out var kismet))
                {
                    kismet.IsActive = true;
                    kismet.CurrPassiveId = slot.PassiveSkillID;
                }
            foreach (var slot in record.GotBirthInfoList)
                if (slot is { BirthId: not 0 } && info.BirthDataDic.TryGetValue(slot.BirthId, out var birth))
                    birth.CurrLevel = slot.BirthLevel;
        }
        // Active atronachs sort first, so the keys are sorted once the loop has set the flags.
        SortAtronachKeys();
        SendRedTips();
        // The owned births and kismets just arrived carry the atronachs' power, so the hero's total follows them.
        SendFightPowerChange();
    }

    private void OnActiveAtronach(PK_SC_ActiveAtronach msg)
    {
        if (Held(msg.AtronachId) is not { } info) return;
        info.IsActive = true;
        SortAtronachKeys();
        SendDataEvent(new EvnetActiveAtronach { AtronachId = msg.AtronachId });
        SendRedTips();
    }

    private void OnLevelUpBirth(PK_SC_levelUpBirth msg)
    {
        if (Held(msg.AtronachId) is not { } info) return;
        if (!info.BirthDataDic.TryGetValue(msg.BirthId, out var birth))
        {
            KaDebug.LogError("Erro BirthId:{0} AtronachId:{1}", msg.BirthId, msg.AtronachId);
            return;
        }
        // The level is stored before the event goes out, so listeners already read the new one; a
        // first achievement turns 0 into 1.
        birth.CurrLevel = msg.BirthLevel;
        SendDataEvent(new EventLevelUpBirth { AtronachId = msg.AtronachId, BirthId = msg.BirthId });
        SendFightPowerChange();
        SendRedTips();
    }

    private void OnActiveOrChangeKismet(PK_SC_ActiveOrChangeKismet msg)
    {
        if (HeldKismet(msg.AtronachId, msg.KismetId) is not { } kismet) return;
        // One message has two meanings, told apart by the state before it: for an active kismet
        // the passive is only an offer, so CurrPassiveId stays until OnSureChangeKismet. Setting
        // IsActive before this test would turn each activation into an offer.
        if (kismet.IsActive)
        {
            SendDataEvent(Passive<EventAtlerPassive>(msg));
            return;
        }
        kismet.IsActive = true;
        kismet.CurrPassiveId = msg.PassiveSkillID;
        SendDataEvent(Passive<EventActiveKismet>(msg));
        SendFightPowerChange();
        SendRedTips();
    }

    private void OnSureChangeKismet(PK_SC_SureChangeKismet msg)
    {
        if (HeldKismet(msg.AtronachId, msg.KismetId) is not { } kismet) return;
        kismet.CurrPassiveId = msg.PassiveSkillID;
        SendDataEvent(Passive<EventChangeKismet>(msg));
        // The power follows the new passive; the red mark is not sent, since CanOperAtronach does
        // not look at passive ids.
        SendFightPowerChange();
    }

    private static T Passive<T>(KismetPassiveReply msg) where T : KismetPassiveEvent, new() =>
        new() { AtronachId = msg.AtronachId, KismetId = msg.KismetId, PassiveSkillId = msg.PassiveSkillID };

    private AtronachInfo? Held(int atronachId)
    {
        if (AtronachInfoDic.TryGetValue(atronachId, out var info)) return info;
        KaDebug.LogError("Erro AtronachId:" + atronachId);
        return null;
    }

    private KismetData? HeldKismet(int atronachId, int kismetId)
    {
        if (Held(atronachId) is not { } info) return null;
        if (info.KismetDataDic.TryGetValue(kismetId, out var kismet)) return kismet;
        KaDebug.LogError("Erro  KismetId:" + kismetId + "AtronachId" + atronachId);
        return null;
    }

    /// <summary>
    /// Goes through the atronachs again on each call, so call it only after the state has changed.
    /// </summary>
    private void SendRedTips() => SendDataEvent(new EventRefreshRedTips { Visible = CanOperAtronach() });

    private static void SendFightPowerChange() => Player()?.RecountFightPower();
}
