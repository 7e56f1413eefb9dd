namespace Game.VirtualServer;

/// <summary>A character's AI: switched on or off, thinking once per update. The AI kinds bring the thinking.</summary>
public class VSCharAI(VSEntityCharacter owner)
{
    public VSEntityCharacter Owner { get; } = owner;
    public VSCharBrain Brain { get; } = new();
    public virtual bool Enable { get; set; } = true;

    public virtual void Update(float deltaTime) { }
    public virtual void Reset(bool resetTarget) { }
}
