namespace Game.Config;

/// <summary>The kind of an atronach.</summary>
public enum RuAtronachType
{
    Non = 0,
    God = 1,
    Monster = 2,
    Devil = 3,
}
