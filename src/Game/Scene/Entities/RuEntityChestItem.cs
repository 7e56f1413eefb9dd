/*
 * Looks up the chest's table row by its configuration id and plays the clip named there when the
 * open message arrives.
 */
using Engine.Animation;
using Game.Framework.Net.Messages.Battle;

namespace Game.Scene.Entities;

/// <summary>A chest that plays its opening animation when the battle opens it.</summary>
public sealed class RuEntityChestItem(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
    public RuCfgChestTab? Data { get; private set; }

    protected override bool OnPrepareData()
    {
        Data = KaGameServices.Table<RuCfgChest>()?.GetTab(ConfigId);
        // Without a row there is no clip name, so preparation reports failure.
        return Data is not null;
    }

    protected override void OnOpenChestItem(PK_BC_OpenChestItem msg) => CurAvatar?.PlayAnimation(Data?.Anim ?? "", WrapMode.Default);
}
