namespace Game.VirtualServer;

/// <summary>The behaviour node an AI is in; with nothing to fight it guards.</summary>
public enum VSAINodeType
{
    None = 0,
    Guard = 1,
}
