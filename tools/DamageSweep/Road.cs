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
    public static readonly Road Town = new("town", 40, "Login", 300);
    public static readonly Road Story = new("story", 1, "Town", 420);
    public static readonly Road Trial = new("trial", 2, "Town", 420);
    public static readonly Road Tower = new("tower", 3, "Town", 420);
    public static readonly Road Newbie = new("newbie", 9998, "Notice", 420, "newbie-play.txt");

    public static IReadOnlyList<Road> All { get; } = [Start, Town, Story, Trial, Tower, Newbie];

    public bool IsBattle => Battle is { } type && type != Town.Battle;

    public static Road? Named(string name) => All.FirstOrDefault(r => r.Name == name);

    /// <summary>The switches that put the desktop program on this road.</summary>
    public IEnumerable<string> DesktopSwitches => Battle is { } type ? ["--battle", type.ToString()] : [];
}
