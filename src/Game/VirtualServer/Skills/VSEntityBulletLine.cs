/*
 * Moves the bullet forward at the row's speed, but only after the base update, and only if that
 * update left it Live.
 */
namespace Game.VirtualServer;

/// <summary>A bullet that flies straight along its nose.</summary>
public sealed class VSEntityBulletLine(int entityID, VSEntityCharacter owner, int configId, int fromSkillId)
    : VSEntityBullet(entityID, owner, configId, fromSkillId)
{
    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        if (EntityState == VSEntityState.Live && Trans is { } trans) VSBulletMoveLogic.MoveForward(trans, Data!.MoveSpeed, deltaTime);
    }
}
