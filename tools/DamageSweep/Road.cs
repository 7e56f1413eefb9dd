using Game.Config;
using Game.States.Offline;

namespace Tools.DamageSweep;

/// <summary>
/// One way into the game a player takes offline: the start alone, or a "--battle" type. A road that is refused goes
/// back to the state it was entered from, where its tip is shown.
/// </summary>
/// <param name="Name">The name the table and the switches use.</param>
/// <param name="Battle">The "--battle" type, or null for the start.</param>
/// <param name="EntryState">The game state a refusal lands in, or null where only the damaged-files screen can refuse.</param>
/// <param name="Frames">The frame bound of a run: the goal or a refusal stands by then, or the run stands nowhere.</param>
/// <param name="Script">The committed input script (tests/Input) that answers the road's guides on the way to its goal, or null.</param>
internal sealed record Road(string Name, int? Battle, string? EntryState, int Frames, string? Script = null)
{
    public static readonly Road Start = new("start", null, null, 240);

    /// <summary>The frame bound of a fight run to its end: every offline battle is won well before it on its shipped content.</summary>
    public const int FightEndFrames = 3600;

    /// <summary>The start, then the game's offline battles in the order of its list (RuOfflineRoads).</summary>
    public static IReadOnlyList<Road> All { get; } = [Start, .. RuOfflineRoads.All.Select(Of)];

    public static Road Town { get; } = All.Single(r => r.Battle == (int)RuDungeonType.MainCity);

    public bool IsBattle => Battle is { } type && type != Town.Battle;

    public static Road? Named(string name) => All.FirstOrDefault(r => r.Name == name);

    /// <summary>The switches that put the desktop program on this road.</summary>
    public IEnumerable<string> DesktopSwitches => Battle is { } type ? ["--battle", type.ToString()] : [];

    // A fight has its scene and its fighters to load beside the town's tables; the newbie battle's guide waits on the
    // player, whom its committed play script stands in for.
    private static Road Of(RuOfflineRoad road) =>
        new(road.Name, (int)road.Type, road.RefusedTo.ToString(), road.IsFight ? 420 : 300, road.Type == RuDungeonType.Newbie ? "newbie-play.txt" : null);
}
