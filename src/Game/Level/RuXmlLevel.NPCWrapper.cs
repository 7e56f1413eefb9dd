using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>An NPC of the level, by its NPC table row, with the level way it walks (0 for none).</summary>
    public sealed class NPCWrapper : BaseDataWrapper
    {
        public const string StrId = "id";
        public const string StrPos = "pos";
        public const string StrDir = "dir";
        public const string StrWay = "way";

        public int NpcId { get; private set; }
        public Vector3 Pos { get; private set; }
        public Vector3 Dir { get; private set; }
        public int WayID;

        public override void ParseData(XmlElement element)
        {
            NpcId = Int(element, StrId, RuXmlRange.Id);
            Pos = Vector(element, StrPos);
            Dir = Vector(element, StrDir);
            WayID = Int(element, StrWay, 0, RuXmlRange.Id);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) =>
            RuEditorValues.ByPosition(values, v => NpcId = (int)v, v => Pos = (Vector3)v, v => Dir = (Vector3)v);

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows, (StrWay, v => WayID = (int)v));
    }
}
