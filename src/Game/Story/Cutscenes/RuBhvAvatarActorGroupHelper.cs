/*
 * Update runs each frame until the battle, the group and any hero data it needs are there, then
 * picks a resource and calls Load once. When loading is done, OnAvatarQuery gives the model the
 * placeholder's pose and puts it into the group as its actor. Fail leaves the clean-up to the next
 * Update, and the component destroys itself on success and on failure alike.
 */
using Game.Scene.Avatar;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Story.Cutscenes;

/// <summary>Loads the model of an avatar actor group once the battle and, where needed, the hero are there.</summary>
public sealed class RuBhvAvatarActorGroupHelper : Script
{
    private bool _isErr;
    /// <summary>
    /// An empty message ends the component without an error, as when the group is meant for another
    /// profession.
    /// </summary>
    private string _errMsg = "";
    private bool _started;

    public RuBhvAvatarActorGroup? Group;

    private static RuDataBattle? Data => KaGameServices.Data<RuDataBattle>();

    protected override void Update()
    {
        if (_isErr)
        {
            if (_errMsg.Length > 0) KaDebug.LogError(_errMsg);
            Destroy(this);
            return;
        }
        if (_started || Data is not { Battle: { } battle } data || Group is null) return;
        var hero = battle.Entities.OfType<RuEntityPlayer>().FirstOrDefault();
        if (Group.IsResMode)
        {
            if (Group.ResIDList is not { Length: RuBhvAvatarActorGroup.ResIdCount } ids)
            {
                Fail($"Group is res mode, but resIDList length error. len {Group.ResIDList?.Length ?? -1}");
                return;
            }
            // The hero matters only when entry 0 is unset, since a set entry 0 serves every
            // profession.
            if (ids[0] < 1 && hero is null) return;
            // With ids 0, 11, 12, 13, 14, a hero of job 2 gets 12; with 7 as entry 0, every job
            // gets 7.
            int resId = RuBhvAvatarActorGroup.ResIdFor(ids, hero?.CharJob ?? RuCharJob.None);
            if (resId < 1)
            {
                // The hero cannot be null here: a result below 1 means entry 0 is below 1, and
                // that case without a hero has already returned.
                Fail($"Group is res mode, but char job {(int)hero!.CharJob} res id is {resId}");
                return;
            }
            Load(new RuAvatar(data.DungeonType, RuEntityType.Npc, RuCharJob.None), resId, false);
            return;
        }
        if (hero?.CurAvatar is not { ResId: > 0 } heroModel) return;
        if (Group.TargetJob != RuCharJob.None && Group.TargetJob != hero.CharJob)
        {
            KaDebug.Log("group is player. player job is {0}, skip group job {1}", hero.CharJob, Group.TargetJob);
            Fail("");
            return;
        }
        Load(new RuAvatar(data.DungeonType, RuEntityType.Player, hero.CharJob), heroModel.ResId, true);
    }

    private void Fail(string message)
    {
        _isErr = true;
        _errMsg = message;
    }

    private void Load(RuAvatar avatar, int resId, bool heroMode)
    {
        _started = true;
        // Stored before loading starts, so the group can unload the avatar in OnDestroyed even if
        // the model has not arrived.
        Group!.TempAvatar = avatar;
        avatar.LoadRes(resId, () => OnAvatarQuery(avatar, heroMode));
    }

    private void OnAvatarQuery(RuAvatar avatar, bool heroMode)
    {
        if (avatar.GetTransform() is not { } model || Group is null)
        {
            KaDebug.LogError("load avatar error");
            Destroy(this);
            return;
        }
        var battle = Data?.Battle;
        var heroModel = battle?.Entities.OfType<RuEntityPlayer>().FirstOrDefault()?.CurAvatar?.GetTransform();
        if (heroMode && heroModel is not null)
        {
            model.SetParent(null);
            model.LocalScale = heroModel.Root.LocalScale;
        }
        // Read before Group.Actor is set below, as the getter would then return the new model
        // instead of the placeholder.
        var placeholder = Group.Actor;
        if (placeholder is not null)
        {
            model.Position = placeholder.Transform.Position;
            model.Rotation = placeholder.Transform.Rotation;
            // Multiplies rather than replaces, keeping the hero's scale set above: 1.2 with a
            // placeholder scale of 2 gives 2.4.
            model.LocalScale = Vector3.Multiply(model.LocalScale, placeholder.Transform.LocalScale);
            model.GameObject.SetActive(placeholder.ActiveSelf);
        }
        Group.Actor = model.GameObject;
        if (heroMode && battle?.UserDatas.FirstOrDefault() is { } data) RuBhvAvatarActorGroup.Dress(avatar, data);
        // Comes last because the pose and active state are copied from the placeholder, and the
        // group must already point at the model.
        if (placeholder.IsAlive()) EngineObject.DestroyImmediate(placeholder);
        Destroy(this);
    }
}
