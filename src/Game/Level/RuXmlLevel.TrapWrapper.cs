using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A trap of the level, owned by its camp, by its trap table row.</summary>
    public sealed class TrapWrapper : BaseDataWrapper
    {
        public const string StrCampType = "camp_type";
        public const string StrId = "id";
        public const string StrPos = "pos";
        public const string StrDir = "dir";

        public RuCampType CampType { get; private set; }
        public int TrapId { get; private set; }
        public Vector3 Pos { get; private set; }
        public Vector3 Dir { get; private set; }

        public override void ParseData(XmlElement element)
        {
            CampType = Enum<RuCampType>(element, StrCampType);
            TrapId = Int(element, StrId, RuXmlRange.Id);
            Pos = Vector(element, StrPos);
            Dir = Vector(element, StrDir);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => CampType = (RuCampType)(int)v, v => TrapId = (int)v, v => Pos = (Vector3)v, v => Dir = (Vector3)v);
    }
}
