using System.Numerics;
using Game.Scene.Entities;

namespace Game.VirtualServer;

/// <summary>What a character's AI knows: its target, the character it follows and the events that make it react.</summary>
public class VSCharBrain
{
    public VSEntityCharacter? FollowTarget { get; set; }
    public VSEntityCharacter? Target { get; private set; }

    /// <summary>The point auto fight keeps to.</summary>
    public Vector3 AutoFightOriginPos { get; set; }

    public virtual void SetTarget(VSEntityCharacter? target) => Target = target;

    public virtual void OnHit(int targetEntityId) { }
    public virtual void OnBeHurt(int sourceEntityId) { }
    public virtual void OnAbnormalState(int sourceEntityId, RuCharState state) { }
}
