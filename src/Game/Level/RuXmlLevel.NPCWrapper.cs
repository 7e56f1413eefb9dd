using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>An NPC of the level, by its NPC table row, with the level way it walks (0 for none).</summary>
    public sealed class NPCWrapper : PlacedDataWrapper
    {
        public const string StrId = "id";
        public const string StrWay = "way";

        public int NpcId { get; private set; }
        public int WayID;

        public override void ParseData(XmlElement element)
        {
            NpcId = Int(element, StrId, RuXmlRange.Id);
            ParsePlace(element);
            WayID = Int(element, StrWay, 0, RuXmlRange.Id);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) =>
            RuEditorValues.ByPosition(values, v => NpcId = (int)v, EditorWritePos, EditorWriteDir);

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows, (StrWay, v => WayID = (int)v));
    }
}
