/*
 * Changes HP, MP and SP and passes combat events on to fight state and buffs. Every restore and
 * consume ignores amounts of 0 or less, clamps between 0 and the maximum in FinalData, then
 * messages the room. Percent versions take their share of the maximum, not of the current value.
 */
namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    public void RestoreHP(double hp, bool isInit)
    {
        // Full is judged on rounded values, so 99.6 of 100 is not topped up.
        if (hp <= 0 || IsFullHp) return;
        CurHP = ClampToMax(CurHP + hp, FinalData.MaxHP);
        if (!isInit) Room?.SendCharChangeHpMsg(Owner.EntityID, CurHpPercent);
    }

    public void RestoreMP(double mp, bool isInit)
    {
        if (mp <= 0 || IsFullMp) return;
        CurMP = ClampToMax(CurMP + mp, FinalData.MaxMP);
        if (!isInit) Room?.SendCharChangeMpMsg(Owner.EntityID, CurMP, FinalData.MaxMP);
    }

    /// <summary>
    /// Has no isInit switch, so a refill during initialisation is sent as well.
    /// </summary>
    public void RestoreSP(double sp)
    {
        if (sp <= 0 || IsFullSp) return;
        CurSP = ClampToMax(CurSP + sp, FinalData.MaxSP);
        Room?.SendCharChangeSpMsg(Owner.EntityID, CurSP, FinalData.MaxSP);
    }

    public void RestoreHPPercent(double percent) => RestoreHP(FinalData.MaxHP * percent / 100, false);

    public void RestoreMPPercent(double percent) => RestoreMP(FinalData.MaxMP * percent / 100, false);

    /// <summary>Never kills: a character may stand at 0 HP until a blow decides its death.</summary>
    public void ConsumeHP(double hp)
    {
        if (hp <= 0) return;
        CurHP = ClampToMax(CurHP - hp, FinalData.MaxHP);
        Room?.SendCharChangeHpMsg(Owner.EntityID, CurHpPercent);
        // Reports the amount asked for, not the amount lost: 50 taken from 10 HP still reports 50.
        Owner.OnConsumeHP(hp);
    }

    public void ConsumeMP(double mp)
    {
        // Players pay no MP in a newbie battle, and OnConsumeMP does not fire either.
        if (Owner.IsPlayer && Room is { IsNewbieBattle: true }) return;
        if (mp <= 0) return;
        CurMP = ClampToMax(CurMP - mp, FinalData.MaxMP);
        Room?.SendCharChangeMpMsg(Owner.EntityID, CurMP, FinalData.MaxMP);
        Owner.OnConsumeMP(mp);
    }

    public void ConsumeSP(double sp)
    {
        if (sp <= 0) return;
        CurSP = ClampToMax(CurSP - sp, FinalData.MaxSP);
        Room?.SendCharChangeSpMsg(Owner.EntityID, CurSP, FinalData.MaxSP);
    }

    public void ConsumeHPPercent(double percent) => ConsumeHP(FinalData.MaxHP * percent / 100);

    public void ConsumeMPPercent(double percent) => ConsumeMP(FinalData.MaxMP * percent / 100);

    /// <summary>
    /// Expects full HP, because it subtracts the missing share: 30 takes 70 percent of the maximum,
    /// leaving 60 of 200. Zero goes through KillSelf, since ConsumeHP cannot kill.
    /// </summary>
    public void SetLastHp(int lastPercent)
    {
        int percent = Math.Clamp(lastPercent, 0, 100);
        if (percent == 0) KillSelf();
        else ConsumeHPPercent(100 - percent);
    }

    public void OnHit(int targetId)
    {
        RestoreHP(TotalProperty.LifePerHit, false);
        StateMgr.SetInFightState();
    }

    public void OnKill(int targetId) => RestoreHP(TotalProperty.LifePerKill, false);

    public void OnBeHit(int sourceId) => StateMgr.SetInFightState();

    public void OnCrit(int targetId)
    {
        // Count is read on every pass, so a buff appended by a callback is reached too.
        for (var i = 0; i < _buffs.Count; i++) _buffs[i].OnCrit(targetId);
    }

    public void OnConsumeMP(double value)
    {
        for (var i = 0; i < _buffs.Count; i++) _buffs[i].OnConsumeMP(value);
    }

    // No buff reacts to these yet.
    public void OnMiss(int sourceId) { }
    public void OnBlock(int sourceId) { }
    public void OnBeCrit(int sourceId) { }
    public void OnConsumeHP(double value) { }
}
