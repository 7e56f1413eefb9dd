using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>The path a hero of one camp walks when it fights on its own.</summary>
    public sealed class AutoFightWayWrapper : BaseDataWrapper
    {
        public const string StrCampType = "campType";

        private const char PointSeparator = '|';

        private bool _isServerPos;

        public RuCampType CampType { get; set; } = RuCampType.Bright;
        public List<AutoFightPointWrapper> AutoFightPoint { get; set; } = new();

        /// <summary>Empty pieces of the point list (a trailing "|") are passed over.</summary>
        public override void ParseData(XmlElement element)
        {
            CampType = Enum<RuCampType>(element, StrCampType);
            var text = Text(element, StrAutoToFightPoints);
            if (string.IsNullOrEmpty(text)) return;
            foreach (var piece in text.Split(PointSeparator))
            {
                if (piece.Length > 0) AutoFightPoint.Add(ConvertPiece(element, StrAutoToFightPoints, piece, AutoFightPointWrapper.Parse));
            }
        }

        /// <summary>Moves the points into server space once; a way shared by several heroes is not moved again.</summary>
        public void ChangeToServerPos(Vector3 offset)
        {
            if (_isServerPos) return;
            foreach (var point in AutoFightPoint) point.AddOffset(offset);
            _isServerPos = true;
        }

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) =>
            RuEditorValues.ByKey(rows, (StrCampType, v => CampType = (RuCampType)(int)v));
    }
}
