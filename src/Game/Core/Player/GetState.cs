namespace Game.Core.Player;

/// <summary>The state of a gift: still to be earned, ready to take, taken.</summary>
public enum GetState
{
    Doing = 0,
    CanGet = 1,
    Geted = 2,
}
