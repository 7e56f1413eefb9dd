using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>An altar placed in the level, by its altar table row.</summary>
    public sealed class AltarWrapper : BaseDataWrapper
    {
        public const string StrId = "id";
        public const string StrPos = "pos";
        public const string StrDir = "dir";

        public int AltarId { get; set; }
        public Vector3 Pos { get; set; }
        public Vector3 Dir { get; set; }

        public override void ParseData(XmlElement element)
        {
            AltarId = Int(element, StrId, RuXmlRange.Id);
            Pos = Vector(element, StrPos);
            Dir = Vector(element, StrDir);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) =>
            RuEditorValues.ByPosition(values, v => AltarId = (int)v, v => Pos = (Vector3)v, v => Dir = (Vector3)v);
    }
}
