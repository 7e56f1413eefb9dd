using Engine.Animation;
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>A partner fighting beside its master or following it in town.</summary>
public sealed class RuEntityPartner(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob,
    int partnerId, RuPartnerRealm realm, long masterGuid, int star, int level)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
    public const float TownMoveSpeed = 10f;
    public const float DeadEffectLifeTime = 5f;
    public const string AnimDead = "dead1";

    public RuCfgPartnerMainTab? Data { get; set; }
    public int PartnerId { get; set; } = partnerId;
    public RuPartnerRealm Realm { get; set; } = realm;
    public long MasterGUID { get; set; } = masterGuid;
    public int Star { get; set; } = star;
    public int Level { get; set; } = level;
    public RuEntityUser? TownFollowMaster { get; set; }

    public void SetTownFollowMaster(RuEntityUser master)
    {
        TownFollowMaster = master;
        SetCharacterMoveSpeed(TownMoveSpeed);
    }

    protected override bool OnPrepareData()
    {
        base.OnPrepareData();
        Data = KaGame.Instance.CfgManager?.GetConfig<RuCfgPartnerMain>(RuCfgPartnerMain.Id)?.TryGetTab(PartnerId);
        if (Data is null) return false;
        PrepareBody(Data.ModelScaleRate, Data.AnimRunSpeed, Data.BuffScaleRate, Data.BodyMaterial, Data.BodyCollider);
        return true;
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        RuBornEffects.Show(this, Data!);
    }

    protected override void OnCharDead(PK_BC_CharDead msg)
    {
        base.OnCharDead(msg);
        if (Data!.DeadSound is { SoundId: > 0 } deadSound && KaRandom.Chance(deadSound.Chance))
            KaGame.Instance.AudioManager?.PlaySound(deadSound.SoundId);
        if (Data.DeadEffect > 0 && Trans is { } trans)
            RuSceneEffectMgr.AddPublicEffect(Data.DeadEffect, trans.Position, trans.EulerAngles, DeadEffectLifeTime);
        CurAvatar?.AnimMgr?.PlayAnim(AnimDead, DefaultFadeTime, PlayMode.StopSameLayer);
    }

    protected override void OnBattlePause(PK_BC_BattlePause msg)
    {
        base.OnBattlePause(msg);
        SetCharacterVisible(!msg.IsPause, VisibleReason.VisibleByPause);
        CurAvatar?.SetSimpleShadowVisible(!msg.IsPause);
    }
}
