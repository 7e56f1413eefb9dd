namespace Game.VirtualServer;

/// <summary>A character's skill damage promotions; none until promotions are built.</summary>
public class VSCharPromoteMgr(VSEntityCharacter owner)
{
    public VSEntityCharacter Owner { get; } = owner;

    public virtual void Update(float deltaTime) { }
}
