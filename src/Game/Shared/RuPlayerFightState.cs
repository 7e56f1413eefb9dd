namespace Game.Shared;

/// <summary>Whether a player is in a fight; the client counts only <see cref="Fighting"/> as fighting.</summary>
public enum RuPlayerFightState : sbyte
{
    Idle = 2,
    Fighting = 3,
}
