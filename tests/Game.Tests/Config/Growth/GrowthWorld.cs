using Game.Tests.Config.CombatA;

namespace Game.Tests.Config.Growth;

/// <summary>Tables written as tab-joined lines, the first line the titles, loaded into a game of their own.</summary>
internal static class GrowthWorld
{
    public static TableWorld Load(params (int Id, string[] Lines)[] tables) =>
        TableWorld.Load(tables.Select(t => (t.Id, t.Lines.Select(line => line.Split('\t')).ToArray())).ToArray());
}
