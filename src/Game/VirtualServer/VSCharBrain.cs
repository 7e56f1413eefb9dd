using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>What a character's AI knows: the character it follows and the events that make it react.</summary>
public class VSCharBrain
{
    public VSEntityCharacter? FollowTarget { get; set; }

    public virtual void OnHit(int targetEntityId) { }
    public virtual void OnBeHurt(int sourceEntityId) { }
    public virtual void OnAbnormalState(int sourceEntityId, RuCharState state) { }
}
