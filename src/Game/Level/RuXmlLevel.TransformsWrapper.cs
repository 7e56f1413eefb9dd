/*
 * Reads two parallel texts, positions and directions, into the points of one kind, splitting each
 * text into points and each point into numbers. RuXmlLevel.AddPointList runs ParseData on a new
 * wrapper and then keys it by Type, so the first list of a type stays and a repeated one becomes a
 * fault.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>The level's points of one kind (relive, item, boss and elite places, chests).</summary>
    public sealed class TransformsWrapper : BaseDataWrapper
    {
        public const string StrType = "type";
        public const string StrPoss = "poss";
        public const string StrDirs = "dirs";

        private const char PointSeparator = '|';
        private const char NumberSeparator = '_';

        public readonly List<PointWrapper> Points = new();

        public TransformType Type { get; private set; }

        /// <summary>
        /// Numbers within a family have a gap: Boss0 is 3 but Boss1 is 6, and 3 + 1 is Elite0, so
        /// no index can be added to the first value.
        /// </summary>
        public enum TransformType
        {
            Relive = 1,
            Buff = 2,
            Boss0 = 3,
            Elite0 = 4,
            Chest = 5,
            Boss1 = 6,
            Boss2 = 7,
            Boss3 = 8,
            Boss4 = 9,
            Elite1 = 10,
            Elite2 = 11,
            Elite3 = 12,
            Elite4 = 13,
        }

        /// <summary>Positions pair with directions by index; positions without a direction are logged and left out.</summary>
        public override void ParseData(XmlElement element)
        {
            Type = Enum<TransformType>(element, StrType);
            var possText = Text(element, StrPoss);
            var dirsText = Text(element, StrDirs);
            if (string.IsNullOrEmpty(possText) || string.IsNullOrEmpty(dirsText)) return;
            // Empty pieces are skipped rather than kept as blanks, so the entries after one move
            // down an index.
            var poss = ConvertPiece(element, StrPoss, possText, t => ParseVector3List(t, PointSeparator, NumberSeparator));
            var dirs = ConvertPiece(element, StrDirs, dirsText, t => ParseVector3List(t, PointSeparator, NumberSeparator));
            if (dirs.Count < poss.Count)
                KaDebug.LogError("Point list {0} has {1} positions but {2} directions; the positions without one are left out",
                    Type, poss.Count, dirs.Count);
            // Surplus directions drop out silently: 2 positions with 3 directions give 2 points
            // and no log line.
            int count = Math.Min(poss.Count, dirs.Count);
            for (int i = 0; i < count; i++) Points.Add(new PointWrapper(poss[i], dirs[i]));
        }

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) =>
            RuEditorValues.ByKey(rows, (StrType, v => Type = (TransformType)(int)v));
    }
}
