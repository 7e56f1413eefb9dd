namespace Game.Config;

/// <summary>The buff a family battle ground carries.</summary>
public enum RuGuildMapBuffType
{
    Crit = 0,
    SlowDown = 1,
    DOT = 2,
}
