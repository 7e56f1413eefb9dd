using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A placed object that the room creates under a simulate id: a table row, a place and a rotation.</summary>
    public abstract class SimulatedObjectWrapper : BaseDataWrapper
    {
        public const string StrId = "id";
        public const string StrSimulateId = "sid";
        public const string StrPos = "pos";
        public const string StrDir = "dir";

        protected int TableId { get; set; }
        public int SimulateId { get; set; }
        public Vector3 Pos { get; set; }
        public Vector3 Dir { get; set; }

        public override void ParseData(XmlElement element)
        {
            TableId = Int(element, StrId, RuXmlRange.Id);
            SimulateId = Int(element, StrSimulateId, RuXmlRange.Id);
            Pos = Vector(element, StrPos);
            Dir = Vector(element, StrDir);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => TableId = (int)v, v => Pos = (Vector3)v, v => Dir = (Vector3)v, v => SimulateId = (int)v);
    }
}
