/*
 * Describes an altar read from a level element, its required id checked against the id range
 * before the place is read, or set from an editor's list by position.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>An altar placed in the level, by its altar table row.</summary>
    public sealed class AltarWrapper : PlacedDataWrapper
    {
        public const string StrId = "id";

        public int AltarId { get; set; }

        public override void ParseData(XmlElement element)
        {
            AltarId = Int(element, StrId, RuXmlRange.Id);
            ParsePlace(element);
        }

        /// <summary>
        /// Entry 0 must be a boxed int; a null entry keeps the current value.
        /// </summary>
        public void EditorWrite(IReadOnlyList<object?>? values) =>
            RuEditorValues.ByPosition(values, v => AltarId = (int)v, EditorWritePos, EditorWriteDir);
    }
}
