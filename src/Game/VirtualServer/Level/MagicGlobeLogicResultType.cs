namespace Game.VirtualServer;

/// <summary>The outcome a globe's logic reports to the client.</summary>
public enum MagicGlobeLogicResultType
{
    CommonSucc = 0,
    OpenBoxFailed = 1,
}
