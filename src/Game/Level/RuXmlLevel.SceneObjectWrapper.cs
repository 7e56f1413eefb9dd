/*
 * Adds a model resource id to a placed definition; ParseData reads the id and then the shared
 * place, while EditorWrite goes by position, so its values must come as id, place, rotation.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A plain model placed in the scene.</summary>
    public sealed class SceneObjectWrapper : PlacedDataWrapper
    {
        public const string StrResId = "res_id";

        public int ModelResId { get; private set; }

        public override void ParseData(XmlElement element)
        {
            ModelResId = Int(element, StrResId, RuXmlRange.Id);
            ParsePlace(element);
        }

        public void EditorWrite(IReadOnlyList<object?>? values) =>
            RuEditorValues.ByPosition(values, v => ModelResId = (int)v, EditorWritePos, EditorWriteDir);
    }
}
