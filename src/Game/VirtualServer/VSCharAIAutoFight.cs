namespace Game.VirtualServer;

/// <summary>The AI that fights for a player on auto fight.</summary>
public class VSCharAIAutoFight(VSEntityCharacter owner, float thinkInterval) : VSCharAI(owner, thinkInterval);
