using System.Globalization;
using System.Text;
using System.Xml;

namespace Game.Level;

/// <summary>One node of an action graph: its action type, parameters and output links, read from a "node" element.</summary>
public sealed class ActionNode
{
    public const string StrId = "id";
    public const string StrType = "type";
    public const string StrConditions = "conditions";
    public const string StrNodeLink = "node_link";
    public const string StrIntData = "i_data";
    public const string StrFloatData = "f_data";
    public const string StrBoolData = "b_data";
    public const string StrStringData = "s_data";
    public const string StrComment = "comment";
    public const string StrPosition = "position";

    /// <summary>
    /// The attributes only the editor reads (where it draws the node, the writer's note): the game takes whatever they
    /// hold, so a bad value there costs the node nothing. Every other attribute is refused when it does not convert.
    /// </summary>
    public static readonly IReadOnlyList<string> EditorOnlyAttributes = [StrPosition, StrComment];

    private const char ListSeparator = ';';
    private const char LinkSeparator = '|';
    private const char StringSeparator = '`';

    private const float NodeWidth = 160f;
    private const float EndNodeWidth = 180f;
    private const float NodeHeight = 45f;
    private const float SlotHeight = 20f;
    private const float FirstSlotY = 26f;
    private const float InputY = 8f;

    public static readonly Comparison<NodeLink> ComparerNodeLink = (a, b) => a.OutSlot.CompareTo(b.OutSlot);

    public ActionNodeType Type;
    public int Id;
    public string? Comment = "";
    public readonly List<NodeLink> Outputs = new(4);
    public int Conditions;
    public string[] StringData = [];
    public bool[] Toggle = [];
    public int[] IntData = [];
    public float[] FloatData = [];
    private Vector2 _position;
    public readonly List<int> ConditionList = new();

    /// <summary>The items of "b_data" that are neither a number nor a truth word, each read as true.</summary>
    public IReadOnlyList<string> NonFlagItems { get; private set; } = [];

    /// <summary>
    /// Fills the node from the element. A number that does not convert, or a missing "s_data", throws a format error
    /// that names the node and the attribute, so the level reader can leave the node out with a clear line.
    /// </summary>
    public void ParseData(XmlElement element)
    {
        Id = Read(element, StrId, KaStringConvert.ToInt);
        Type = (ActionNodeType)Read(element, StrType, KaStringConvert.ToInt);
        Conditions = Read(element, StrConditions, KaStringConvert.ToInt);
        Read(element, StrNodeLink, ParseNodeLink);
        IntData = Read(element, StrIntData, Numbers<int>);
        FloatData = Read(element, StrFloatData, Numbers<float>);
        Toggle = StringToBoolList(Attribute(element, StrBoolData));
        var strings = Attribute(element, StrStringData)
            ?? throw new FormatException($"node {Id} has no \"{StrStringData}\"");
        StringData = strings.Split(StringSeparator);
        _position = ParsePosition(Attribute(element, StrPosition));
        Comment = Attribute(element, StrComment);
    }

    private T Read<T>(XmlElement element, string name, Func<string?, T> convert)
    {
        try
        {
            return convert(Attribute(element, name));
        }
        catch (FormatException ex)
        {
            throw new FormatException($"node {(name == StrId ? "?" : Id.ToString())} \"{name}\": {ex.Message}", ex);
        }
    }

    private static string? Attribute(XmlElement element, string name) => element.GetAttributeNode(name)?.Value;

    // Missing is none; written empty is a number its writer left out, refused as any other that does not convert.
    private static T[] Numbers<T>(string? text) =>
        text is { Length: 0 } ? [KaStringConvert.StringToValue<T>(text)] : KaStringConvert.StringToList<T>(text, ListSeparator).ToArray();

    private bool ParseNodeLink(string? text)
    {
        Outputs.Clear();
        if (string.IsNullOrEmpty(text)) return true;
        bool ordered = true;
        int lastSlot = -1;
        foreach (var piece in text.Split(LinkSeparator))
        {
            var items = piece.Split(ListSeparator);
            if (items.Length < 2) continue;
            var link = new NodeLink(KaStringConvert.ToInt(items[0]), KaStringConvert.ToInt(items[1]));
            if (link.OutSlot <= lastSlot) ordered = false;
            lastSlot = Math.Max(lastSlot, link.OutSlot);
            Outputs.Add(link);
        }
        if (!ordered) SortOutputs();
        return true;
    }

    private void SortOutputs() => Outputs.Sort(ComparerNodeLink);

    // Every item but "0" is true; one that is neither 0, 1 nor a truth word is kept so and noted, since a writer
    // meant something else by it (a count, a limit, an id): the level counts it among its faults.
    private bool[] StringToBoolList(string? text)
    {
        NonFlagItems = [];
        if (string.IsNullOrEmpty(text)) return [];
        var items = text.Split(ListSeparator);
        NonFlagItems = [.. items.Where(item => item is not ("0" or "1" or "true" or "false"))];
        return items.Select(item => item != "0").ToArray();
    }

    // One of the editor-only attributes: a position the game cannot read stands at the origin.
    private static Vector2 ParsePosition(string? text)
    {
        var items = (text ?? "").Split(ListSeparator);
        return items.Length >= 2 && Coordinate(items[0]) is { } x && Coordinate(items[1]) is { } y ? new Vector2(x, y) : Vector2.Zero;
    }

    private static float? Coordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    /// <summary>The "node_link" text of the outputs, sorted by slot.</summary>
    public string BuildNodeLinkStr()
    {
        if (Outputs.Count == 0) return "";
        SortOutputs();
        var text = new StringBuilder();
        foreach (var link in Outputs)
        {
            if (text.Length > 0) text.Append(LinkSeparator);
            text.Append(link.OutSlot).Append(ListSeparator).Append(link.TargetNodeID);
        }
        return text.ToString();
    }

    /// <summary>The node that the first output on the slot links to, or none.</summary>
    public ActionNode? GetLinkedNode(ActionGraph graph, int outSlot)
    {
        foreach (var link in Outputs)
            if (link.OutSlot == outSlot) return graph.GetNode(link.TargetNodeID);
        return null;
    }

    // Editor operations: a tool builds and repairs graphs with these; the game only reads.

    public void LinkWith(ActionGraph graph, ActionNode target, int outSlot, bool removePrevLink)
    {
        if (target == this || Outputs.Exists(l => l.TargetNodeID == target.Id)) return;
        int first = Outputs.FindIndex(l => l.OutSlot == outSlot);
        if (first >= 0)
        {
            if (!removePrevLink) return;
            graph.GetNode(Outputs[first].TargetNodeID)?.RemoveCondition(Id);
            Outputs.RemoveAll(l => l.OutSlot == outSlot);
        }
        Outputs.Add(new NodeLink(outSlot, target.Id));
        SortOutputs();
        target.AddCondition(Id);
    }

    public void AddCondition(int id)
    {
        if (ConditionList.Contains(id))
        {
            KaDebug.LogError("node {0} have bad data with repeat condition Node id {1}", Id, id);
            return;
        }
        ConditionList.Add(id);
    }

    public void RemoveCondition(int id)
    {
        if (!ConditionList.Remove(id)) KaDebug.LogWarning("node {0} have bad outputs", id);
    }

    public int GetConditionCount() => ConditionList.Count;

    /// <summary>Drops the incoming entries whose node is gone or no longer links here.</summary>
    public void CheckConditions(ActionGraph graph)
    {
        for (int i = ConditionList.Count - 1; i >= 0; i--)
        {
            var source = graph.GetNode(ConditionList[i]);
            if (source is not null && source.Outputs.Exists(l => l.TargetNodeID == Id)) continue;
            ConditionList.RemoveAt(i);
            KaDebug.LogWarning("node {0} have bad data", Id);
        }
    }

    public void DefaultInit(int id, ActionNodeType type)
    {
        Id = id;
        Type = type;
        Outputs.Clear();
        ActionTools.RefreshData(this);
    }

    // View geometry of the editor.

    public Vector2 GetNodeSize()
    {
        if (Type is ActionNodeType.Start or ActionNodeType.End) return new Vector2(EndNodeWidth, NodeHeight);
        float height = NodeHeight + (Outputs.Count == 0 ? 0f : SlotHeight * (Outputs[^1].OutSlot + 1));
        return new Vector2(NodeWidth, height);
    }

    public Vector2 GetPosition() => _position;

    public void SetPosition(Vector2 delta) => _position += delta;

    public Vector2 GetPositionInGraph(Vector2 offset) => _position + offset;

    public void SetPositionInGraph(Vector2 offset, Vector2 position) => _position = position - offset;

    public (Vector2 Position, Vector2 Size) GetRectInGraph(Vector2 offset) => (_position + offset, GetNodeSize());

    public Vector2 OutputPosition(int slot) => new(GetNodeSize().X, FirstSlotY + SlotHeight * slot);

    public Vector2 OutputPositionInGraph(Vector2 offset, int slot) => OutputPosition(slot) + _position + offset;

    public Vector2 InputPositionInGraph(Vector2 offset) => GetPositionInGraph(offset) + new Vector2(0f, InputY);

    /// <summary>One output link: the slot it leaves by and the node it triggers.</summary>
    public readonly record struct NodeLink(int OutSlot, int TargetNodeID);
}
