namespace Game.Config;

/// <summary>The kind of a point on an atronach's chart, as the condition cells name it.</summary>
public enum RuAtronachKismet
{
    Birth = 1,
    Kismet = 2,
}
