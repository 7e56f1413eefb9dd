using Engine.Animation;
using Game.Level;
using Game.Scene.Battle;
using Game.Scene.Camera;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.VirtualServer.Actions;

/// <summary>The client battle's side of the bridge: its characters are found by the ids the room gave them.</summary>
public partial class VSActionBridge
{
    private int _sceneEventGuid;

    /// <summary>The follow camera's values a level's nodes may read back.</summary>
    public enum CameraParameterType
    {
        Target = 0,
        Distance = 1,
        TargetOffset = 2,
        AngleX = 3,
        AngleY = 4,
    }

    protected static RuBattleBase? ClientBattle => KaGameServices.Data<RuDataBattle>()?.Battle;

    protected static RuEntityCharacter? ClientCharacter(VSEntityObject? entity) =>
        entity is null ? null : ClientBattle?.GetEntity(entity.EntityID) as RuEntityCharacter;

    public virtual RuEntityCharacter? GetMainPlayer() => ClientCharacter(Room.GetLocalPlayer());

    public virtual RuEntityCharacter? GetClientTarget(ActionTargetType type, int simulateId)
    {
        switch (type)
        {
            case ActionTargetType.Player: return GetMainPlayer();
            case ActionTargetType.Monster: return ClientCharacter(FindMonster(simulateId));
            case ActionTargetType.NPC or ActionTargetType.Null: return null;
            default:
                KaDebug.LogWarning("wrong target type {0}", type);
                return null;
        }
    }

    public virtual Transform? GetTarget(ActionTargetType type, int simulateId, string name, bool onlyInSceneEvent) => type switch
    {
        ActionTargetType.Player or ActionTargetType.Monster => GetClientTarget(type, simulateId)?.Trans,
        ActionTargetType.SceneObj => KaTools.GetSceneObj(name, onlyInSceneEvent),
        ActionTargetType.Camera => global::Engine.Rendering.Camera.Main?.Transform,
        ActionTargetType.Spawner => Room.GetSpawnerTransform(simulateId),
        _ => null,
    };

    public virtual void HidePlayerPartner()
    {
        var master = Room.GetLocalPlayer();
        foreach (var entity in Room.Entities)
        {
            if (entity is not VSEntityPartner partner || partner.Master != master) continue;
            if (ClientCharacter(partner)?.CurAvatar is not { } avatar) continue;
            avatar.Visible = false;
            avatar.SetCircleShadowVisible(false);
            avatar.SetSimpleShadowVisible(false);
        }
    }

    public virtual void HideShowEntityAvatar(RuEntityType type, bool show)
    {
        foreach (var entity in Room.Entities)
        {
            if (entity.EntityType != type) continue;
            if (ClientCharacter(entity)?.CurAvatar is { } avatar) avatar.Visible = show;
        }
    }

    public virtual void ShowHideEntity(bool show, ActionTargetType type, int simulateId)
    {
        if (type == ActionTargetType.Monster)
        {
            ClientCharacter(FindMonster(simulateId))?.SetCharacterVisible(show, RuEntityCharacter.VisibleReason.VisibleByAction);
        }
        else if (type == ActionTargetType.Player && GetMainPlayer() is { CurAvatar: { } avatar } player)
        {
            avatar.Visible = show;
            avatar.SetCircleShadowVisible(show);
            if (player is RuEntityPlayer hero) hero.SetDynamicShadowVisible(show);
            avatar.SetSimpleShadowVisible(show);
        }
    }

    /// <summary>Plays an animation on the client character of a room character, unless it plays already.</summary>
    public virtual void PlayCtrlAnim(VSEntityCharacter character, string anim, float speed, float fade, PlayMode mode, int layer)
    {
        if (ClientCharacter(character)?.CurAvatar?.GetAnimationComponent() is not { } animation) return;
        if (animation.IsPlaying(anim) || animation[anim] is not { } state) return;
        if (layer >= 0) state.Layer = layer;
        state.Speed = speed;
        animation.CrossFade(anim, fade, mode);
    }

    /// <summary>Turns the client's hero; the room's character turns through its own move manager.</summary>
    public virtual void LookAtClient(RuEntityCharacter character, Vector3 direction) => character.MoveMgr.SetRotate(direction, true);

    public virtual RuBhvHeroCamera? GetFollowCamera() => RuBhvHeroCamera.GetHeroCameraScript();

    /// <summary>The follow camera's transform; none without a camera.</summary>
    public virtual Transform? GetCamera() => GetFollowCamera()?.Transform;

    /// <summary>One of the follow camera's values, boxed; none without a camera or for a kind it does not have.</summary>
    public virtual object? GetCameraParameter(CameraParameterType type)
    {
        if (GetFollowCamera() is not { } camera) return null;
        return type switch
        {
            CameraParameterType.Target => camera.camTarget,
            CameraParameterType.Distance => camera.camDistance,
            CameraParameterType.TargetOffset => camera.targetOffset,
            CameraParameterType.AngleX => camera.angleX,
            CameraParameterType.AngleY => camera.angleY,
            _ => null,
        };
    }

    /// <summary>The follow camera's smoothing, −1 without a camera.</summary>
    public virtual float GetCameraLerpScale() => GetFollowCamera()?.CamSmoothRatio ?? -1f;

    public virtual void SetCameraLerpScale(float lerpScale) => GetFollowCamera()?.SetLerpScale(lerpScale);

    public virtual void SetCameraParameter(float angleX, float angleY, float distance, Vector3 offset, float yMin, float yMax,
        float lerpScale, float resetTime, Transform? target, float xSpeed, float ySpeed) =>
        GetFollowCamera()?.SetCameraParameter(angleX, angleY, distance, offset, yMin, yMax, lerpScale, resetTime, target, xSpeed, ySpeed);

    public virtual void ApplyCameraParameter() => GetFollowCamera()?.ApplySettingImmediately();

    /// <summary>Sets the camera's first or second target, also to none.</summary>
    public virtual void SetCameraTarget(Transform? target, bool isSecond)
    {
        if (GetFollowCamera() is not { } camera) return;
        if (isSecond) camera.secondTarget = target;
        else camera.camTarget = target;
    }

    /// <summary>Plays a prepared close-up clip; nothing without the movie camera in the scene.</summary>
    public virtual void PlayMovieCameraClip(int clipId) => RuBhvPlayerMovieCamera.Instance?.Do(clipId);

    public virtual void ShakeCamera(float strength, float seconds) => RuBhvHeroCamera.GetHeroCameraScript()?.ShakeCamera(strength, seconds);

    /// <summary>A public scene effect for a while; no id or no time plays nothing.</summary>
    public virtual void TryPlayEffect(int effectId, Vector3 position, Vector3 direction, float seconds)
    {
        if (effectId > 0 && seconds > 0) RuSceneEffectMgr.AddPublicEffect(effectId, position, direction, seconds);
    }

    /// <summary>Has the battle play one scene event under a new id, counted down from −1.</summary>
    public virtual int PlaySceneEvent(int eventSetId, int eventId)
    {
        int guid = --_sceneEventGuid;
        Operate<RuDataBattle>(new RuBattleBase.OpPlaySceneEvent { EventSetID = eventSetId, EventWrapperID = eventId, EventGUID = guid });
        return guid;
    }

    /// <summary>Stops the scene event the battle plays under that id.</summary>
    public virtual void StopSceneEvent(int eventGuid) => Operate<RuDataBattle>(new RuBattleBase.OpStopSceneEvent { EventGUID = eventGuid });

    public virtual bool IsSceneEventFinish(KaDataEvent dataEvent, int eventGuid) =>
        dataEvent is RuBattleBase.EventOnSceneEventFinish finish && finish.EventGUID == eventGuid;
}
