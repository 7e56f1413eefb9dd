using System.Globalization;

namespace Game.Level;

/// <summary>
/// Whether a level's graph can go on, read from the graph alone: each node under one id, of a type the game runs with
/// the parameters it reads, linking only to nodes the graph holds, and every node on a way that runs it (from the
/// entry, from the finish the room triggers when it decides the battle, or from a trigger of the level), with a finish
/// to end on. A node runs once as many links reach it as its conditions ask, so a way cut short leaves all after the
/// cut unreached: a battle would stand in its opening, or be won with its boss never spawned.
/// </summary>
internal static class ActionGraphCheck
{
    /// <summary>The entry: its links run as the graph starts.</summary>
    public const int EntryId = 0;

    /// <summary>How many unreached nodes a fault names before it only counts the rest.</summary>
    private const int NamedAtMost = 5;

    /// <summary>The faults of <paramref name="graph"/>, one line each; none for a graph without nodes, which the room alone runs.</summary>
    public static IEnumerable<string> Faults(ActionGraph graph, IEnumerable<int> triggeredNodes)
    {
        if (graph.Nodes.Count == 0) yield break;
        var byId = new Dictionary<int, ActionNode>();
        foreach (var node in graph.Nodes)
            if (!byId.TryAdd(node.Id, node)) yield return $"repeats node id {node.Id}; the first node keeps it";
        foreach (var node in byId.Values)
        {
            if (ActionTools.Shortfall(node) is { } shortfall) yield return $"node {node.Id} {shortfall}";
            if (OutOfRange(node) is { } outOfRange) yield return $"node {node.Id} {outOfRange}";
            if (node.Type == ActionNodeType.Group && !MembersRead(node)) yield return $"node {node.Id} names group members that are no node ids";
            foreach (var target in Named(node))
                if (!byId.ContainsKey(target)) yield return $"node {node.Id} links to node {target}, which the graph does not hold";
        }
        if (!byId.TryGetValue(EntryId, out var entry))
        {
            yield return $"has no entry node {EntryId}";
            yield break;
        }
        var triggered = triggeredNodes.ToList();
        foreach (var target in triggered.Where(id => !byId.ContainsKey(id)))
            yield return $"triggers node {target}, which the graph does not hold";
        var reached = Reached(byId, entry, triggered);
        if (byId.Keys.Where(id => !reached.Contains(id)).Order().ToList() is [_, ..] cut)
            yield return $"cannot go on to {Listed(cut)}: no way from the entry, the finish or a trigger runs {(cut.Count == 1 ? "it" : "them")}";
        if (!byId.Values.Any(n => n.Type == ActionNodeType.FinishLevel) && !reached.Any(id => IsFinish(byId[id])))
            yield return "has no way from its entry to a finish";
    }

    /// <summary>
    /// A count of links below zero, which a node counts down past the smallest whole number and never runs, or a wait
    /// before it runs outside what a level plays, which leaves the graph standing: what the node's numbers promise
    /// a battle never does.
    /// </summary>
    private static string? OutOfRange(ActionNode node)
    {
        if (node.Conditions < 0) return $"waits for {node.Conditions} links ({ActionNode.StrConditions}), fewer than none";
        if (node.FloatData is [var delay, ..] && !RuXmlRange.Seconds.Holds(delay))
            return string.Create(CultureInfo.InvariantCulture, $"waits {delay} seconds ({ActionNode.StrFloatData}) before it runs, outside {RuXmlRange.Seconds}");
        return null;
    }

    private static bool IsFinish(ActionNode node) => node.Type is ActionNodeType.SetBattleResult or ActionNodeType.End;

    private static string Listed(IReadOnlyList<int> ids) =>
        (ids.Count == 1 ? "node " : "nodes ") + string.Join(", ", ids.Take(NamedAtMost)) + (ids.Count > NamedAtMost ? $" and {ids.Count - NamedAtMost} more" : "");

    /// <summary>
    /// The nodes that run: the entry's links each trigger once, a node runs once its conditions are met (one trigger at
    /// least) and then triggers what it runs; the finish the room triggers and the nodes a trigger of the level names
    /// run whatever their conditions.
    /// </summary>
    private static HashSet<int> Reached(Dictionary<int, ActionNode> byId, ActionNode entry, IEnumerable<int> triggered)
    {
        var reached = new HashSet<int> { entry.Id };
        var triggers = new Dictionary<int, int>();
        var running = new Queue<ActionNode>();
        void Run(ActionNode node)
        {
            if (reached.Add(node.Id)) running.Enqueue(node);
        }
        foreach (var id in triggered)
            if (byId.TryGetValue(id, out var node)) Run(node);
        foreach (var node in byId.Values.Where(n => n.Type == ActionNodeType.FinishLevel)) Run(node);
        foreach (var target in Runs(entry)) Trigger(target);
        while (running.TryDequeue(out var node))
            foreach (var target in Runs(node)) Trigger(target);
        return reached;

        void Trigger(int id)
        {
            if (!byId.TryGetValue(id, out var target)) return;
            int count = triggers[id] = triggers.GetValueOrDefault(id) + 1;
            if (count >= Math.Max(1, target.Conditions)) Run(target);
        }
    }

    /// <summary>The nodes a node triggers as it runs: its links, a jump's target and the members a group starts with.</summary>
    private static IEnumerable<int> Runs(ActionNode node)
    {
        foreach (var link in node.Outputs) yield return link.TargetNodeID;
        if (node.Type == ActionNodeType.GoTo && node.IntData.Length > 0) yield return node.IntData[0];
        if (node.Type == ActionNodeType.Group)
            foreach (var member in Members(node, 1)) yield return member;
    }

    /// <summary>Every node a node names: those it triggers, and a group's members.</summary>
    private static IEnumerable<int> Named(ActionNode node) =>
        node.Type == ActionNodeType.Group ? Runs(node).Concat(Members(node, 0)) : Runs(node);

    // A member list that does not read names nothing (and is a fault of its own).
    private static List<int> Members(ActionNode group, int index)
    {
        try { return ActionTools.GroupMembers(group, index); }
        catch (FormatException) { return []; }
    }

    private static bool MembersRead(ActionNode group)
    {
        try
        {
            ActionTools.GroupMembers(group, 0);
            ActionTools.GroupMembers(group, 1);
            return true;
        }
        catch (FormatException) { return false; }
    }
}
