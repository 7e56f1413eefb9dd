namespace Game.States.Offline;

/// <summary>
/// One battle the client plays offline, as "--battle TYPE" starts it: its local type, the one-word name scripts and
/// tools know it by ("story": tests/Input/story-play.txt plays it), the words the switch's help gives it, the map it is
/// started on, and the game state a refusal of it lands in, where its tip is shown.
/// </summary>
public sealed record RuOfflineRoad(RuDungeonType Type, string Name, string Words, int MapId, KaFsmStateType RefusedTo)
{
    /// <summary>Whether it is a fight, won by killing; the town is the one road that is not.</summary>
    public bool IsFight => Type != RuDungeonType.MainCity;
}
