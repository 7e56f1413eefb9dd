namespace Game.VirtualServer;

/// <summary>A character's fight and ride bookkeeping; players fill it in.</summary>
public class VSPlayerStateMgr
{
    public virtual void Update(float deltaTime) { }
    public virtual void Reset() { }
    public virtual void SetInFightState() { }
}
