using Game.Config;

namespace Game.VirtualServer;

/// <summary>A character's AI: switched on or off, thinking at its own interval. The AI kinds bring the thinking.</summary>
public class VSCharAI(VSEntityCharacter owner, float thinkInterval = 0f)
{
    public VSEntityCharacter Owner { get; } = owner;
    public float ThinkInterval { get; } = thinkInterval;
    public VSCharBrain Brain { get; } = new();
    public virtual bool Enable { get; set; } = true;
    public virtual VSAINodeType CurNodeType { get; set; } = VSAINodeType.Guard;

    public static VSCharAI CreateAI(VSCharAIType type, VSEntityCharacter owner, float thinkInterval) => type switch
    {
        VSCharAIType.CharAITypeRobot => new VSCharAIRobot(owner, thinkInterval),
        _ => new VSCharAI(owner, thinkInterval),
    };

    public virtual void Update(float deltaTime) { }
    public virtual void Reset(bool resetTarget) { }
}
