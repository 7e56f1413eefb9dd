namespace Game.VirtualServer;

/// <summary>A character's fight and ride bookkeeping; players fill it in.</summary>
public class VSPlayerStateMgr
{
    public virtual void Update(float deltaTime) { }
    public virtual void Reset() { }
    public virtual void SetInFightState() { }

    /// <summary>The buff that stands for riding; 0 while the character has no mount.</summary>
    public int RideBuffID { get; set; }

    public virtual void OnAddRideState() { }
}
