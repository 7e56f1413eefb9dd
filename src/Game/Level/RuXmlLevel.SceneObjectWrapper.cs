using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A plain model placed in the scene.</summary>
    public sealed class SceneObjectWrapper : BaseDataWrapper
    {
        public const string StrResId = "res_id";
        public const string StrPos = "pos";
        public const string StrDir = "dir";

        public int ModelResId { get; private set; }
        public Vector3 Pos { get; private set; }
        public Vector3 Dir { get; private set; }

        public override void ParseData(XmlElement element)
        {
            ModelResId = Int(element, StrResId, RuXmlRange.Id);
            Pos = Vector(element, StrPos);
            Dir = Vector(element, StrDir);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) =>
            RuEditorValues.ByPosition(values, v => ModelResId = (int)v, v => Pos = (Vector3)v, v => Dir = (Vector3)v);
    }
}
