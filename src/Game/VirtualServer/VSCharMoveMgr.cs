using System.Numerics;

namespace Game.VirtualServer;

/// <summary>The server side of a character's movement. Paths and step moves come with server movement.</summary>
public class VSCharMoveMgr(VSEntityCharacter owner)
{
    public VSEntityCharacter Owner { get; } = owner;

    public virtual void Update(float deltaTime) { }
    public virtual void ClearMove() { }
    public virtual void StopAllStepMove() { }
    public virtual void StopFearAndCharge() { }

    /// <summary>Resends the current path move to one player.</summary>
    public virtual void SyncPathMove(long playerGUID) { }

    public virtual void ForceSetRotate(Vector3 direction) { }
    public virtual void KnockFly(Vector3 direction, float distance, float time) { }
    public virtual void KnockBack(Vector3 direction, float distance, float time) { }
    public virtual void Fear(Vector3 direction, float spaceTime, float time) { }
    public virtual void StopKnockFly() { }
    public virtual void StopKnockBack() { }
    public virtual void StopFear() { }
}
