namespace Game.Level;

/// <summary>What the node actions reach the game through; the engine sets itself here when it is made.</summary>
public class ActionBridge
{
    public ActionEngine Engine = null!;
}
