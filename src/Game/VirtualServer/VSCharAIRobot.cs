namespace Game.VirtualServer;

/// <summary>The AI of a character that follows another, as pets and partners follow their master.</summary>
public class VSCharAIRobot(VSEntityCharacter owner, float thinkInterval) : VSCharAI(owner, thinkInterval);
