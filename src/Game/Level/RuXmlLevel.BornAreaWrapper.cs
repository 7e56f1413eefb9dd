using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>Where one camp is born: positions with their directions, index for index.</summary>
    public sealed class BornAreaWrapper : BaseDataWrapper
    {
        public const string StrCampType = "campType";
        public const string StrPointLists = "ps";

        private const char PointSeparator = ';';
        private const char NumberSeparator = '_';

        public RuCampType CampType { get; set; } = RuCampType.Bright;
        public List<Vector3> BornPoss { get; } = new();
        public List<Vector3> BornDirs { get; } = new();

        /// <summary>"ps" holds points of x, y, z and a yaw in degrees.</summary>
        public override void ParseData(XmlElement element)
        {
            CampType = Enum<RuCampType>(element, StrCampType);
            var text = Text(element, StrPointLists);
            if (text is null) return;
            // "ps" written but empty is a spoiled list, not a camp without born places: a writer leaves it out for that.
            if (text.Length == 0) throw new RuXmlFormatException(element.Name, StrPointLists, text, "which is no number");
            foreach (var piece in text.Split(PointSeparator))
            {
                if (piece.Length == 0) continue;
                var point = ConvertPiece(element, StrPointLists, piece, p => KaStringConvert.StringToVector4(p, NumberSeparator));
                BornPoss.Add(new Vector3(point.X, point.Y, point.Z));
                BornDirs.Add(new Vector3(0f, point.W, 0f));
            }
        }

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) =>
            RuEditorValues.ByKey(rows, (StrCampType, v => CampType = (RuCampType)(int)v));
    }
}
