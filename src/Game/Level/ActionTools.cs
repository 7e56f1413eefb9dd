namespace Game.Level;

/// <summary>The editor's graph operations and the parameter layout of each node type.</summary>
public static class ActionTools
{
    private const char GroupMemberSeparator = '_';

    /// <summary>The lengths of the four parameter arrays of a type and the defaults that are not 0, false or empty.</summary>
    private sealed record Layout(float[] Floats, int[] Ints, bool[] Toggles, string[] Strings);

    private static Layout L(float[]? f = null, int[]? i = null, bool[]? b = null, string[]? s = null) =>
        new(f ?? [0f], i ?? [], b ?? [], s ?? []);

    private static readonly Layout[] s_layouts =
    [
        L(i: [0, 0]),                                                   // Start
        L(i: [0, 0]),                                                   // End
        L(i: [0]),                                                      // Combine
        L(b: [true]),                                                   // FinishLevel
        L(i: [0]),                                                      // SpawnMonster
        L(i: [0, 0]),                                                   // WaitSpawnerMonsterDeath
        L(f: [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0.3f, -1, 0, 0], i: [0, 0], s: [""]), // TransformCamera
        L(f: [0, 0, 0, 0, 0], i: [0, 0, 0, 0, 0], b: [false], s: ["", "", ""]), // PlayObjPath
        L(f: [0, -1, -1, 1, 0], i: [0, 0, 1, -1, 1], s: ["", "", "", ""]), // HandleGameobject
        L(b: [false]),                                                  // SimulatePauseGame
        L(b: [false], s: [""]),                                         // TriggerStoryDialog
        L(i: [0]),                                                      // PlayPlayerCameraMovie
        L(f: [0, 90], i: [0, 0, 0, 0], s: ["", ""]),                    // FaceToObj
        L(i: [0, 0], s: ["", "", ""]),                                  // SendMessage
        L(i: [0], s: [""]),                                             // SkipStory
        L(f: [0, 0, -1]),                                               // SetTimeScale
        L(f: [0, 0, 0, 0, 0.2f, 1], i: [0, 0, -1], s: ["run"]),         // MoveToPos
        L(f: [0, 1], i: [0, 0]),                                        // Play2DAudio
        L(i: [0], b: [true]),                                           // ToggleMonsterAI
        L(i: [0], b: [true]),                                           // ToggleAirwall
        L(i: [1, 0, -1], b: [false], s: [""]),                          // SetCameraTarget
        L(i: [0, 1]),                                                   // ControlTrigger
        L(b: [true]),                                                   // SetAutoFight
        L(f: [0, 0, -1], i: [0, 0, 0], s: ["", ""]),                    // PlayCameraPath
        L(i: [1, 1], b: [false, false, true], s: ["", ""]),             // Group
        L(i: [0, 0, 0], s: [""]),                                       // CosPlayPlayer
        L(f: [0, 0.1f], i: [0, 0]),                                     // WaitTargetHP
        L(i: [0], b: [true]),                                           // SkillGuide
        L(f: [0, 1], i: [0]),                                           // ChangeAudioVolume
        L(f: [0, 1], i: [0], s: [""]),                                  // ShowChatBox
        L(i: [0]),                                                      // PlaySkill
        L(b: [false], s: [""]),                                         // HideShowCharacter
        L(),                                                            // ClearPlayerBuff
        L(i: [0]),                                                      // GoTo
        L(i: [1]),                                                      // SwitchProf
        L(i: [0, 0], b: [false]),                                       // PlaySceneEvent
        L(i: [0]),                                                      // GuideEnd
        L(),                                                            // HideLoadingPanel
        L(i: [1]),                                                      // SetBattleResult
    ];

    /// <summary>Gives the node's arrays its type's lengths, keeping the values they share and filling the rest with defaults.</summary>
    public static void RefreshData(ActionNode node)
    {
        int type = (int)node.Type;
        var layout = s_layouts[type >= 0 && type < s_layouts.Length ? type : 0];
        node.FloatData = Resize(node.FloatData, layout.Floats);
        node.IntData = Resize(node.IntData, layout.Ints);
        node.Toggle = Resize(node.Toggle, layout.Toggles);
        node.StringData = Resize(node.StringData, layout.Strings);
    }

    /// <summary>How many of each parameter a node's action reads with no default: a node written with fewer has no action.</summary>
    private readonly record struct Needs(int Floats = 0, int Ints = 0, int Toggles = 0, int Strings = 0);

    private static readonly Dictionary<ActionNodeType, Needs> s_needs = new()
    {
        [ActionNodeType.FaceToObj] = new(Ints: 2),
        [ActionNodeType.HandleGameobject] = new(Floats: 2, Ints: 3, Strings: 2),
        [ActionNodeType.SendMessage] = new(Ints: 2, Strings: 3),
        [ActionNodeType.SkipStory] = new(Ints: 1, Strings: 1),
        [ActionNodeType.SetTimeScale] = new(Floats: 3),
        [ActionNodeType.MoveToPos] = new(Floats: 4, Ints: 2),
        [ActionNodeType.Play2DAudio] = new(Ints: 1),
        [ActionNodeType.ToggleMonsterAI] = new(Ints: 1, Toggles: 1),
        [ActionNodeType.ToggleAirwall] = new(Ints: 1, Toggles: 1),
        [ActionNodeType.ControlTrigger] = new(Ints: 1),
        [ActionNodeType.SetAutoFight] = new(Toggles: 1),
        [ActionNodeType.SpawnMonster] = new(Ints: 1),
        [ActionNodeType.WaitSpawnerMonsterDeath] = new(Ints: 1),
        [ActionNodeType.WaitTargetHP] = new(Floats: 2, Ints: 2),
        [ActionNodeType.ChangeAudioVolume] = new(Floats: 2, Ints: 1),
        [ActionNodeType.ShowChatBox] = new(Floats: 2, Ints: 1, Strings: 1),
        [ActionNodeType.PlaySkill] = new(Ints: 1),
        [ActionNodeType.HideShowCharacter] = new(Toggles: 1, Strings: 1),
        [ActionNodeType.GoTo] = new(Ints: 1),
        [ActionNodeType.SwitchProf] = new(Ints: 1),
        [ActionNodeType.PlaySceneEvent] = new(Ints: 2, Toggles: 1),
        [ActionNodeType.SetBattleResult] = new(Ints: 1),
    };

    /// <summary>
    /// What the node lacks of the parameters its type reads with no default, as "holds 0 of the 1 whole numbers
    /// (i_data) its type reads", or none; a type the game does not know has no action at all.
    /// </summary>
    public static string? Shortfall(ActionNode node)
    {
        if (!Enum.IsDefined(node.Type)) return $"is of type {(int)node.Type}, which no node is";
        if (!s_needs.TryGetValue(node.Type, out var needs)) return null;
        return Short(node.FloatData.Length, needs.Floats, "numbers", ActionNode.StrFloatData)
            ?? Short(node.IntData.Length, needs.Ints, "whole numbers", ActionNode.StrIntData)
            ?? Short(node.Toggle.Length, needs.Toggles, "flags", ActionNode.StrBoolData)
            ?? Short(node.StringData.Length, needs.Strings, "texts", ActionNode.StrStringData);
    }

    private static string? Short(int held, int read, string what, string attribute) =>
        held < read ? $"holds {held} of the {read} {what} ({attribute}) its type reads" : null;

    private static T[] Resize<T>(T[] current, T[] defaults)
    {
        var result = (T[])defaults.Clone();
        Array.Copy(current, result, Math.Min(current.Length, result.Length));
        return result;
    }

    /// <summary>Start, FinishLevel and End, the finish linked to the end.</summary>
    public static ActionGraph CreateNewGraph()
    {
        var graph = new ActionGraph();
        graph.Nodes.Add(NewNode(0, ActionNodeType.Start, new Vector2(100, 70)));
        graph.Nodes.Add(NewNode(1, ActionNodeType.FinishLevel, new Vector2(100, 120)));
        graph.Nodes.Add(NewNode(2, ActionNodeType.End, new Vector2(500, 120)));
        graph.Nodes[1].LinkWith(graph, graph.Nodes[2], 0, removePrevLink: true);
        return graph;
    }

    private static ActionNode NewNode(int id, ActionNodeType type, Vector2 position)
    {
        var node = new ActionNode();
        node.DefaultInit(id, type);
        node.SetPosition(position);
        return node;
    }

    /// <summary>Fills every node's incoming list from the outputs; an output to a missing node is logged and removed.</summary>
    public static void CreateNodeConditionList(ActionGraph graph)
    {
        foreach (var node in graph.Nodes)
        {
            for (int i = node.Outputs.Count - 1; i >= 0; i--)
            {
                int targetId = node.Outputs[i].TargetNodeID;
                if (graph.GetNode(targetId) is { } target)
                {
                    target.AddCondition(node.Id);
                    continue;
                }
                KaDebug.LogError("create node conditions error l node {0} t node {1}", node.Id, targetId);
                node.Outputs.RemoveAt(i);
            }
        }
    }

    public static bool IsCanShowAsGraph(ActionNode node) => node.Type == ActionNodeType.Group;

    /// <summary>A group's members in its order, or, without a group, every node that no group holds.</summary>
    public static void GetShowNodes(ActionGraph graph, List<ActionNode> list, ActionNode? group)
    {
        list.Clear();
        if (group is not null)
        {
            if (!IsCanShowAsGraph(group)) return;
            foreach (int id in GroupMembers(group))
                if (graph.GetNode(id) is { } member) list.Add(member);
            return;
        }
        var grouped = new HashSet<int>();
        foreach (var node in graph.Nodes)
            if (IsCanShowAsGraph(node)) grouped.UnionWith(GroupMembers(node));
        foreach (var node in graph.Nodes)
            if (!grouped.Contains(node.Id)) list.Add(node);
    }

    private static IEnumerable<int> GroupMembers(ActionNode group) => GroupMembers(group, 0);

    /// <summary>The node ids a group names in its text at <paramref name="index"/>: 0 all its members, 1 those it starts with.</summary>
    public static List<int> GroupMembers(ActionNode group, int index)
    {
        var text = group.StringData.Length > index ? group.StringData[index] : "";
        return Framework.Config.KaStringConvert.StringToList<int>(text, GroupMemberSeparator);
    }
}
