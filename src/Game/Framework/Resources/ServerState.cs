namespace Game.Framework.Resources;

/// <summary>Whether a patch server answered: not tested, unreachable, or reachable.</summary>
public enum ServerState
{
    None = 0,
    Outline = 1,
    Normal = 2,
}
