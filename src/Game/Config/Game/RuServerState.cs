namespace Game.Config;

/// <summary>A game server's state.</summary>
public enum RuServerState
{
    None = 0,
    Well = 1,
    Busy = 2,
    Full = 3,
    Outline = 4,
}
