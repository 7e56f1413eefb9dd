/*
 * Keeps at most one fighting partner beside the player and reports changes of the safe state.
 * UpdatePartner waits out the birth delay, then runs the revival countdown and tries to bring out
 * a partner at intervals while none is out. CreatePartner takes the first usable slot of the
 * player record, and OnPartnerDead empties the place and marks the partner dead. These dead marks
 * live in the player record, and together with the countdown they decide who may come next.
 */
namespace Game.VirtualServer;

public partial class VSEntityPlayer
{
    private const float PartnerCreatePeriod = 0.5f;
    private const float PartnerBornRange = 6f;
    private const float SafeReportGap = 1f;
    private const float DefaultPartnerDelay = 1f;
    private const float TrialPartnerDelay = 3f;

    private readonly KaRepeatTimer _partnerCreateRepeatTimer = new(0f, PartnerCreatePeriod);
    private readonly KaOnceTimer _safeTimer = new(SafeReportGap);
    /// <summary>
    /// The partner now out, or null; null is what lets UpdatePartner create the next one.
    /// </summary>
    private VSEntityPartner? _curFightPartner;
    private float _partnerReliveTime;
    private KaOnceTimer _partnerCD = new(0f);
    private KaOnceTimer _partnerDelayBornTimer = new(DefaultPartnerDelay);
    /// <summary>
    /// The latest word from the triggers. IsSafeState holds what was last reported, and
    /// UpdateSafeArea brings the two together.
    /// </summary>
    private bool _isInSafeZone;

    public VSEntityPartner? CurFightPartner => _curFightPartner;
    public bool IsInSafeZone => _isInSafeZone;

    private void PreparePartner()
    {
        _partnerReliveTime = VSConst.Get(RuConstsType.PartnerReliveTime);
        _partnerCD = new KaOnceTimer(_partnerReliveTime);
        // The wait before the first partner depends on the dungeon type; TuiTu takes it from the
        // room, and no room gives the default.
        float delay = Room?.DungeonType switch
        {
            RuDungeonType.LiLian or RuDungeonType.SanskritTower => TrialPartnerDelay,
            RuDungeonType.TuiTu => Room.GetPartnerDelayBornTime(),
            _ => DefaultPartnerDelay,
        };
        _partnerDelayBornTimer = new KaOnceTimer(delay);
        // The revival countdown starts as finished, so the birth delay alone holds back the first
        // partner.
        _partnerCD.SetOver();
    }

    /// <summary>Set by the level's safe-area triggers as the player enters and leaves.</summary>
    public void OnTriggerSafeZone(bool isInSafeZone) => _isInSafeZone = isInSafeZone;

    // The first change is told at once; later ones at least a second apart, so a quick return tells nothing.
    private void UpdateSafeArea(float deltaTime)
    {
        _safeTimer.Update(deltaTime);
        if (_isInSafeZone == IsSafeState || !_safeTimer.IsOver()) return;
        _safeTimer.Reset();
        IsSafeState = _isInSafeZone;
        Room?.SendPlayerChangeSafeState(PlayerGUID, IsSafeState);
    }

    private void UpdatePartner(float deltaTime)
    {
        // Without a rule row, or under a rule where partners do not fight, none of the partner
        // timers advance.
        if (Room?.CfgBattleRuleTab is not { PartnerCanFight: true }) return;
        _partnerDelayBornTimer.Update(deltaTime);
        // The revival countdown below does not run until the birth delay is over.
        if (!_partnerDelayBornTimer.IsOver()) return;
        if (_partnerCD.Update(deltaTime)) ResetAllPartnerDetailDeadMark();
        // The order matters: the repeat timer advances while the player is live and the countdown
        // is over, even with a partner out, and the empty place is tested last.
        if (_partnerCD.IsOver() && EntityState == VSEntityState.Live && _partnerCreateRepeatTimer.Update(deltaTime)
            && _curFightPartner is null)
            CreatePartner();
    }

    /// <summary>
    /// Brings out the first partner not marked dead. When every partner is down the countdown starts again and the
    /// player hears how long it lasts.
    /// </summary>
    public void CreatePartner()
    {
        if (Room is not { } room || Trans is not { } trans) return;
        var partners = PlayerData.Partners;
        for (var slot = 0; slot < partners.Length; slot++)
        {
            // Empty slots and slots without a partner id are passed over like dead ones. With slot
            // 0 dead and slots 1 and 2 ready, slot 1 is chosen.
            if (partners[slot] is not { PartnerId: > 0, IsDead: false } detail) continue;
            var bornPos = room.FindRandomNavPos(trans.Position, PartnerBornRange);
            _curFightPartner = room.CreatePartner(detail.PartnerId, CampType, bornPos, trans.EulerAngles, this, detail);
            if (_curFightPartner is null)
            {
                // A partner that cannot take part gives its turn to the next one.
                SetPartnerDetailDeadMark(detail.PartnerId);
                continue;
            }
            // Remembers the slot, which RetirePartner compares with the index it is given.
            _curFightPartner.SlotIndex = slot;
            return;
        }
        // Reached when no slot produced a partner. A player who owns none gets neither a countdown
        // nor a message.
        if (GetRelivePartnerDetail() is not { } first) return;
        _partnerCD.Reset();
        room.SendPartnerCDMsg(PlayerGUID, first.PartnerId, _partnerReliveTime, first.Star, first.Level);
    }

    /// <summary>
    /// Ignores the dead marks on purpose of the message: it yields the first filled slot, whose id,
    /// star and level accompany the countdown, or null when no slot is filled.
    /// </summary>
    public PartnerDetail? GetRelivePartnerDetail()
    {
        foreach (var detail in PlayerData.Partners)
            if (detail is { PartnerId: > 0 }) return detail;
        return null;
    }

    public void ResetAllPartnerDetailDeadMark()
    {
        // Marks are lifted on this path in the botting ground alone; elsewhere they outlast the
        // countdown until ReliveAllPartner clears them.
        if (Room?.DungeonType != RuDungeonType.BottingGround) return;
        ClearPartnerDeadMarks();
    }

    private void ClearPartnerDeadMarks()
    {
        foreach (var detail in PlayerData.Partners)
            if (detail is not null) detail.IsDead = false;
    }

    public void SetPartnerDetailDeadMark(int partnerID)
    {
        foreach (var detail in PlayerData.Partners)
            if (detail is not null && detail.PartnerId == partnerID) detail.IsDead = true;
    }

    public override void OnPartnerDead(int partnerEntityId, int partnerID)
    {
        // Frees the place first, and the dead mark then makes CreatePartner pass this partner
        // over.
        _curFightPartner = null;
        SetPartnerDetailDeadMark(partnerID);
    }

    /// <summary>Under a rule that revives partners, a relive brings the first one back at the next attempt.</summary>
    public void ReliveAllPartner()
    {
        if (Room?.CfgBattleRuleTab is not { PartnerCanRelive: true }) return;
        _partnerCD.SetOver();
        // Clears the marks directly, because ResetAllPartnerDetailDeadMark would do so in the
        // botting ground alone.
        ClearPartnerDeadMarks();
    }

    public void OnOutFightState()
    {
        // Leaving a fight ends the countdown in any dungeon, while the marks below are lifted in
        // the botting ground alone.
        _partnerCD.SetOver();
        ResetAllPartnerDetailDeadMark();
    }

    public void SetPartnerInFight(int partnerIndex) => RetirePartner(partnerIndex);

    public void SetPartnerOutFight(int partnerIndex) => RetirePartner(partnerIndex);

    // Either way the slot's partner leaves; the next attempt brings out whoever fights now.
    private void RetirePartner(int partnerIndex)
    {
        // An index other than that of the partner now out changes nothing. The one that leaves
        // gets no dead mark, so its slot can be chosen again.
        if (_curFightPartner is not { } partner || partner.SlotIndex != partnerIndex) return;
        partner.SetEntityState(VSEntityState.Destroy);
        _curFightPartner = null;
    }

    /// <summary>
    /// With no partner out the comparison is with null and gives false, for any id.
    /// </summary>
    public bool HasFightPartner(int entityID) => _curFightPartner?.EntityID == entityID;

    public void KillCurrentPartner(bool setDestroy)
    {
        // The partner is held in a local, so it can still be destroyed below even if its death
        // empties the field through OnPartnerDead.
        if (_curFightPartner is not { } partner) return;
        partner.InfoMgr.KillSelf();
        if (setDestroy) partner.SetEntityState(VSEntityState.Destroy);
    }
}
