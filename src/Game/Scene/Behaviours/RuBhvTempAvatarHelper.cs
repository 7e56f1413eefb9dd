/*
 * Loads a second avatar from an entity's resource id, hangs it under this object and starts a
 * stored clip part-way through. LoadAvatar starts the load and OnAvatarPrepared finishes the job,
 * reading what PlayAnim stored, so PlayAnim has to come before the load completes. Update
 * separately waits for the destroy time and then tears everything down.
 */
using Engine.Animation;
using Game.Scene.Avatar;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Scene.Behaviours;

/// <summary>
/// A short-lived copy of an entity's body that plays one clip on from a given time after the entity itself is
/// gone, then removes its scene object.
/// </summary>
public sealed class RuBhvTempAvatarHelper : Script
{
    private RuAvatar? _avatar;
    /// <summary>
    /// So far ahead that the object stays until SetDestroyTime is called.
    /// </summary>
    private float _destroyTime = 2147483648f;
    private string _saveAnimName = "";
    private float _startTime;

    public RuAvatar? Avatar => _avatar;

    public void LoadAvatar(RuEntityObject? sourceEntity)
    {
        // Without a source avatar nothing is loaded, but the destroy time still applies.
        if (sourceEntity?.CurAvatar is not { } source) return;
        var dungeon = KaGameServices.Data<RuDataBattle>()?.DungeonType ?? RuDungeonType.None;
        var job = sourceEntity is RuEntityUser user ? user.CharJob : RuCharJob.None;
        _avatar = new RuAvatar(dungeon, sourceEntity.EntityType, job);
        _avatar.LoadRes(source.ResId, OnAvatarPrepared);
    }

    public void PlayAnim(string animName, float startTime)
    {
        _saveAnimName = animName;
        _startTime = MathF.Max(0f, startTime);
    }

    public void SetDestroyTime(float seconds) => _destroyTime = Time.TimeSinceStart + seconds;

    protected override void Update()
    {
        if (Time.TimeSinceStart <= _destroyTime) return;
        _avatar?.UnLoadRes();
        // With the field empty, a load callback that arrives late returns at its first check.
        _avatar = null;
        EngineObject.DestroyImmediate(GameObject);
    }

    private void OnAvatarPrepared()
    {
        if (_avatar?.GetTransform() is not { } body) return;
        body.SetParent(Transform, false);
        body.LocalPosition = System.Numerics.Vector3.Zero;
        body.LocalRotation = System.Numerics.Quaternion.Identity;
        if (_saveAnimName.Length == 0 || _avatar.GetAnimationComponent() is not { } animation) return;
        animation.Stop();
        if (animation[_saveAnimName] is not { } state) return;
        state.WrapMode = WrapMode.Default;
        animation.Play(_saveAnimName);
        // Turns seconds into a fraction of the clip: a start at 0.5 s in a 2 s clip gives 0.25. A
        // clip of no length starts at 0 instead of dividing by zero.
        state.NormalizedTime = state.Length > 0f ? _startTime / state.Length : 0f;
    }
}
