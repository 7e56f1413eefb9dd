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
}
