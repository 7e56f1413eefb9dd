/*
 * Turns one XML element of an action graph into typed fields, which the engine and the node
 * actions read, the data arrays by position. ParseData is the entry: it reads each attribute by
 * name, converts the numbers and hands the lists to small parsers with their own separators. An
 * absent attribute arrives as null, for which links, toggles, strings and position each have a
 * fallback. ParseData can run again on the same node, since it overwrites each field and clears
 * the links first.
 */
using System.Numerics;
using System.Xml;
using Game.Framework.Config;

namespace Game.Story;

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

    private const char ListSeparator = ';';
    private const char LinkSeparator = '|';
    /// <summary>
    /// A string entry may itself hold semicolons, as the equipment list of CosplayPlayerAction
    /// does, so strings are split on the backtick alone.
    /// </summary>
    private const char StringSeparator = '`';

    public ActionNodeType Type;
    public int Id;
    public string? Comment = "";
    /// <summary>
    /// In ascending order of OutSlot once parsed.
    /// </summary>
    public readonly List<NodeLink> Outputs = new(4);
    public int Conditions;
    public string[] StringData = [];
    public bool[] Toggle = [];
    public int[] IntData = [];
    public float[] FloatData = [];
    private Vector2 _position;

    public Vector2 GetPosition() => _position;

    /// <summary>Fills the node from the element; a required number that does not convert throws a format error.</summary>
    public void ParseData(XmlElement element)
    {
        Id = KaStringConvert.ToInt(Attribute(element, StrId));
        Type = (ActionNodeType)KaStringConvert.ToInt(Attribute(element, StrType));
        Conditions = KaStringConvert.ToInt(Attribute(element, StrConditions));
        ParseNodeLink(Attribute(element, StrNodeLink));
        IntData = KaStringConvert.StringToList<int>(Attribute(element, StrIntData), ListSeparator).ToArray();
        FloatData = KaStringConvert.StringToList<float>(Attribute(element, StrFloatData), ListSeparator).ToArray();
        Toggle = StringToBoolList(Attribute(element, StrBoolData));
        // Splitting an empty text yields one empty string, so index 0 exists after parsing even
        // without the attribute, whereas Toggle can come out empty.
        StringData = (Attribute(element, StrStringData) ?? "").Split(StringSeparator);
        _position = ParsePosition(Attribute(element, StrPosition));
        Comment = Attribute(element, StrComment);
    }

    private static string? Attribute(XmlElement element, string name) => element.GetAttributeNode(name)?.Value;

    private void ParseNodeLink(string? text)
    {
        Outputs.Clear();
        if (string.IsNullOrEmpty(text)) return;
        bool ordered = true;
        int lastSlot = -1;
        foreach (var piece in text.Split(LinkSeparator))
        {
            var items = piece.Split(ListSeparator);
            // A piece without two items, such as the empty one after a trailing bar, is no link
            // and is passed over.
            if (items.Length < 2) continue;
            var link = new NodeLink(KaStringConvert.ToInt(items[0]), KaStringConvert.ToInt(items[1]));
            // The text "0;5|2;7|1;9" gives slots 0, 2 and 1; the third is not above the highest so
            // far, 2, so the list is sorted to 0, 1, 2 at the end.
            if (link.OutSlot <= lastSlot) ordered = false;
            lastSlot = Math.Max(lastSlot, link.OutSlot);
            Outputs.Add(link);
        }
        if (!ordered) Outputs.Sort((a, b) => a.OutSlot.CompareTo(b.OutSlot));
    }

    private static bool[] StringToBoolList(string? text)
    {
        if (string.IsNullOrEmpty(text)) return [];
        // Only the exact text "0" is false: "1;0;2" gives true, false, true.
        return text.Split(ListSeparator).Select(item => item != "0").ToArray();
    }

    private static Vector2 ParsePosition(string? text)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.Zero;
        var items = text.Split(ListSeparator);
        return items.Length < 2 ? Vector2.Zero : new Vector2(KaStringConvert.ToFloat(items[0]), KaStringConvert.ToFloat(items[1]));
    }

    /// <summary>One output link: the slot it leaves by and the node it triggers.</summary>
    public readonly record struct NodeLink(int OutSlot, int TargetNodeID);
}
