/*
 * Takes a trap's camp, table id and place either from an XML element or from a list of editor
 * values, with the place left to shared helpers in both paths.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A trap of the level, owned by its camp, by its trap table row.</summary>
    public sealed class TrapWrapper : PlacedDataWrapper
    {
        public const string StrCampType = "camp_type";
        public const string StrId = "id";

        public RuCampType CampType { get; private set; }
        public int TrapId { get; private set; }

        public override void ParseData(XmlElement element)
        {
            CampType = Enum<RuCampType>(element, StrCampType);
            TrapId = Int(element, StrId, RuXmlRange.Id);
            ParsePlace(element);
        }

        /// <summary>
        /// Values match the setters by index: camp, trap id, position, direction. Reordering them
        /// puts values into the wrong property.
        /// </summary>
        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => CampType = (RuCampType)(int)v, v => TrapId = (int)v, EditorWritePos, EditorWriteDir);
    }
}
