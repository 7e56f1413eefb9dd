using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>An ordered path of way points that a monster, an NPC, an object or the camera follows.</summary>
    public sealed class WayWrapper : BaseDataWrapper
    {
        public const string StrId = "id";
        public const string StrTotalTime = "time";
        public const string StrWayTweenType = "wtt";

        public TweenLoopType WayTweenType;
        public readonly List<WayPointWrapper> Points = new();
        private float _sumOfPointsTime = -1f;

        public int WayId { get; private set; }

        /// <summary>0 or more: the whole way takes this many seconds; -1: the points' own times hold.</summary>
        public float TotalTime { get; private set; }

        /// <summary>How a walker repeats the way.</summary>
        public enum TweenLoopType
        {
            None = 0,
            Loop = 1,
            Pingpong = 2,
        }

        /// <summary>
        /// Hidden, waiting and travel times of the points, the last point's travel left out. Computed once: points
        /// added or changed later do not change it.
        /// </summary>
        public float SumOfPointsTime
        {
            get
            {
                if (_sumOfPointsTime >= 0f) return _sumOfPointsTime;
                _sumOfPointsTime = 0f;
                for (int i = 0; i < Points.Count; i++)
                {
                    var point = Points[i];
                    if (point.DelayShowTime > 0f) _sumOfPointsTime += point.DelayShowTime;
                    if (point.DelayTime > 0f) _sumOfPointsTime += point.DelayTime;
                    if (point.UsedTime > 0f && i < Points.Count - 1) _sumOfPointsTime += point.UsedTime;
                }
                return _sumOfPointsTime;
            }
        }

        public override void ParseData(XmlElement element)
        {
            WayId = Int(element, StrId, RuXmlRange.Id);
            TotalTime = Float(element, StrTotalTime, -1f, RuXmlRange.SecondsOrUnset);
            Points.AddRange(WayPointWrapper.ParseAll(element));
            WayTweenType = Enum(element, StrWayTweenType, TweenLoopType.None);
        }

        /// <summary>A way of one point at a species' centre: hidden, then the born animation and effect.</summary>
        public static WayWrapper CreateMonsterStartWay(Vector3 pos, Vector3 dir, float delayShowTime, string? anim, float animTime,
            int eff, float effTime)
        {
            var way = new WayWrapper();
            way.Points.Add(WayPointWrapper.CreateSimplePoint(pos, dir, delayShowTime, anim, animTime, eff, effTime));
            return way;
        }

        public void EditorWrite(IReadOnlyList<object?>? values) =>
            RuEditorValues.ByPosition(values, v => WayId = (int)v, v => TotalTime = (float)v);

        public void EditorWrite(IEnumerable<RuEditorRow>? rows) =>
            RuEditorValues.ByKey(rows, (StrWayTweenType, v => WayTweenType = (TweenLoopType)(int)v));
    }
}
