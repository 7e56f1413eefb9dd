/*
 * Keeps a globe's id, place and rotation, which come by one of three routes: ParseData from a
 * spawner's child element, the constructor for a globe at a species' custom point, or EditorWrite
 * from editor rows.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>One magic globe that a spawner places.</summary>
    public sealed class MagicGlobeWrapper : BaseDataWrapper
    {
        public const string StrID = "d_id";
        public const string StrBornPos = "pos";
        public const string StrBornDir = "dir";

        /// <summary>
        /// The spawner starts from an empty globe, fills it through ParseData and adds it to its
        /// list only when that read succeeds.
        /// </summary>
        public MagicGlobeWrapper()
        {
        }

        public MagicGlobeWrapper(int id, Vector3 pos, Vector3 dir)
        {
            ID = id;
            Pos = pos;
            Dir = dir;
        }

        public int ID { get; set; }
        public Vector3 Pos { get; set; }
        public Vector3 Dir { get; set; }

        public override void ParseData(XmlElement element)
        {
            ID = Int(element, StrID, RuXmlRange.Id);
            Pos = Vector(element, StrBornPos);
            Dir = Vector(element, StrBornDir);
        }

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows,
            (StrID, v => ID = (int)v), (StrBornPos, v => Pos = (Vector3)v), (StrBornDir, v => Dir = (Vector3)v));
    }
}
