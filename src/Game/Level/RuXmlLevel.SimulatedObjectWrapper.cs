using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A placed object that the room creates under a simulate id: a table row, a place and a rotation.</summary>
    public abstract class SimulatedObjectWrapper : PlacedDataWrapper
    {
        public const string StrId = "id";
        public const string StrSimulateId = "sid";

        protected int TableId { get; set; }
        public int SimulateId { get; set; }

        public override void ParseData(XmlElement element)
        {
            TableId = Int(element, StrId, RuXmlRange.Id);
            SimulateId = Int(element, StrSimulateId, RuXmlRange.Id);
            ParsePlace(element);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => TableId = (int)v, EditorWritePos, EditorWriteDir, v => SimulateId = (int)v);
    }
}
