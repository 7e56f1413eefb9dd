/*
 * Builds a statue on top of the normal preparation of a player entity. Each override lets the base
 * do its work first and then changes the result: a tap box once the data is ready, then pose,
 * scale and HUD point on the main avatar. OnDestroy takes the tap box away again.
 */
using Engine.Animation;
using Game.VirtualServer;

namespace Game.Scene.Entities;

/// <summary>The statue of a champion player: larger than life, posed, never hidden by the shown-people limit.</summary>
public sealed class RuEntityChampion(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, VSPlayerData playerData)
    : RuEntityUser(entityId, entityType, campType, charJob, playerData)
{
    public const string StatueAnim = "diaoxiang";
    public const float UnknownJobScale = 2f;
    private static readonly Vector3 HudPoint = new(0f, 2.1f, 0f);

    protected override bool OnPrepareData()
    {
        if (!base.OnPrepareData()) return false;
        // Added only after the base succeeded, so a failed preparation adds no box.
        AddTapBox();
        return true;
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        if (CurAvatar is not { } avatar) return;
        if (avatar.AnimMgr is { } anim)
        {
            anim.InitAnimState(StatueAnim, 1, WrapMode.Loop);
            // The idle name is replaced too, so that whatever returns to idle returns to the pose.
            anim.AnimIdle = StatueAnim;
            anim.PlayAnim(StatueAnim, DefaultFadeTime, PlayMode.StopSameLayer);
        }
        avatar.SetCircleShadowVisible(false);
        // One factor for all three axes, so the statue keeps its proportions.
        Trans!.LocalScale = new Vector3(StatueScale(PlayerData));
        if (avatar.GetAnchor(RuCharTransformPointType.HUDPoint) is { } hud) hud.LocalPosition = HudPoint;
    }

    protected override void OnPrepareTempAvatar()
    {
        base.OnPrepareTempAvatar();
        // The temporary avatar has a circle shadow of its own, so hiding the main avatar's would
        // not cover it.
        CurAvatar?.SetCircleShadowVisible(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoveTapBox();
    }

    public static float StatueScale(VSPlayerData player)
    {
        switch (player.Job)
        {
            case RuCharJob.Monk: return 2.2f;
            case RuCharJob.Soldier or RuCharJob.Mage or RuCharJob.Shooter: return 2.5f;
            // An unexpected job is logged, yet the statue still gets a usable size.
            default:
                KaDebug.LogError("Should never get here. {0}", player.PlayerGUID);
                return UnknownJobScale;
        }
    }
}
