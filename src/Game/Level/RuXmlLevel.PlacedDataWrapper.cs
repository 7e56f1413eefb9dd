using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A definition that stands at a place of the level, turned by a rotation; both are required.</summary>
    public abstract class PlacedDataWrapper : BaseDataWrapper
    {
        public const string StrPos = "pos";
        public const string StrDir = "dir";

        public Vector3 Pos { get; set; }
        public Vector3 Dir { get; set; }

        protected void ParsePlace(XmlElement element)
        {
            Pos = Vector(element, StrPos);
            Dir = Vector(element, StrDir);
        }

        protected void EditorWritePos(object value) => Pos = (Vector3)value;

        protected void EditorWriteDir(object value) => Dir = (Vector3)value;
    }
}
