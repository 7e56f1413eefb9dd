/*
 * Carries the place, animation, effect, chat text and timings of one stop on a way.
 * WayWrapper.ParseData gets its points through ParseAll, while CreateMonsterStartWay builds a
 * single one with CreateSimplePoint. WayWrapper.SumOfPointsTime then adds up the timings and
 * caches the sum, so times edited after its first read no longer count there.
 */
using System.Xml;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>One point of a way: where to be, what to show there, how long to wait and to travel on.</summary>
    public sealed class WayPointWrapper
    {
        public const string StrWayPointTag = "way_point";
        public const string StrWayPointPos = "pos";
        public const string StrWayPointDir = "dir";
        public const string StrWayPointDelayShowTime = "dst";
        public const string StrWayPointAnim = "anim";
        public const string StrWayPointAnimLayer = "anim_layer";
        public const string StrWayPointAnimSpeed = "anim_speed";
        public const string StrWayPointAnimCrossFadeTime = "acft";
        public const string StrWayPointEffect = "effect";
        public const string StrWayPointEffectTime = "eff_time";
        public const string StrWayPointLanuageKey = "lk";
        public const string StrWayPointShowChatBoxTime = "sct";
        public const string StrWayPointTime = "delay_time";
        /// <summary>
        /// Despite the constant's name this attribute holds a duration: it fills UsedTime, the
        /// travel time, while "delay_time" fills DelayTime, the wait at the point.
        /// </summary>
        public const string StrWayPointSpeed = "time";

        public Vector3 Pos { get; private set; }
        public Vector3 Dir { get; private set; }
        public float DelayShowTime { get; private set; }
        public string? AnimName { get; private set; }
        public int AnimLayer { get; private set; }
        public float AnimSpeed { get; private set; }
        public float AnimCrossFadeTime { get; private set; }
        public int EffectId { get; private set; }
        public float EffectTime { get; private set; }
        public string? LanuageKey { get; private set; }
        public float ShowChatBoxTime { get; private set; }
        public float DelayTime { get; private set; }

        /// <summary>Travel time to the next point; 0 or less is a jump.</summary>
        public float UsedTime { get; private set; }

        public void ParseData(XmlElement element)
        {
            Pos = Vector(element, StrWayPointPos);
            Dir = Vector(element, StrWayPointDir);
            // Here -1 stands for unset; SumOfPointsTime adds only values above 0, so an unset
            // delay costs no time.
            DelayShowTime = Float(element, StrWayPointDelayShowTime, -1f, RuXmlRange.SecondsOrUnset);
            AnimName = Text(element, StrWayPointAnim);
            AnimLayer = Int(element, StrWayPointAnimLayer, RuXmlRange.AnimationLayer);
            AnimSpeed = Float(element, StrWayPointAnimSpeed, RuXmlRange.Speed);
            AnimCrossFadeTime = Float(element, StrWayPointAnimCrossFadeTime, -1f, RuXmlRange.SecondsOrUnset);
            EffectId = Int(element, StrWayPointEffect, RuXmlRange.Id);
            EffectTime = Float(element, StrWayPointEffectTime, RuXmlRange.Seconds);
            // A parsed point has a non-null key, whereas one from CreateSimplePoint leaves it
            // null, so readers must accept both.
            LanuageKey = Text(element, StrWayPointLanuageKey) ?? "";
            ShowChatBoxTime = Float(element, StrWayPointShowChatBoxTime, 0f, RuXmlRange.Seconds);
            DelayTime = Float(element, StrWayPointTime, RuXmlRange.Seconds);
            // With a show delay of 1, a wait of 2 and a travel time of 3, a point adds 6 seconds
            // to the way's sum, or 3 when it is the last, whose travel is not counted.
            UsedTime = Float(element, StrWayPointSpeed, RuXmlRange.Seconds);
        }

        /// <summary>The points of the element's "way_point" children, in document order.</summary>
        public static List<WayPointWrapper> ParseAll(XmlElement element)
        {
            var points = new List<WayPointWrapper>();
            foreach (var child in ChildElements(element, StrWayPointTag))
            {
                var point = new WayPointWrapper();
                // A format failure is not caught per point: it passes through WayWrapper.ParseData
                // to RuXmlLevel.TryRead, which leaves out the whole way instead of keeping it with
                // a stop missing.
                point.ParseData(child);
                points.Add(point);
            }
            return points;
        }

        /// <summary>A point that waits while the born animation plays and then ends the way.</summary>
        public static WayPointWrapper CreateSimplePoint(Vector3 pos, Vector3 dir, float delayShowTime, string? anim, float animTime,
            int eff, float effTime) => new()
        {
            Pos = pos,
            Dir = dir,
            DelayShowTime = delayShowTime,
            AnimName = anim,
            AnimSpeed = 1f,
            AnimCrossFadeTime = -1f,
            DelayTime = animTime,
            UsedTime = -1f,
            EffectId = eff,
            EffectTime = effTime,
        };

        /// <summary>
        /// Moves the point only; its animation, effect and timings stay.
        /// </summary>
        public void FillClientData(Vector3 pos, Vector3 dir)
        {
            Pos = pos;
            Dir = dir;
        }

        /// <summary>
        /// Index decides which property a value reaches, and this order differs from the one in
        /// ParseData: the wait and travel times come before the animation speed and layer, and the
        /// show delay comes last.
        /// </summary>
        public void EditorWrite(IReadOnlyList<object?>? values) => RuEditorValues.ByPosition(values,
            v => Pos = (Vector3)v, v => Dir = (Vector3)v, v => AnimName = (string)v, v => EffectId = (int)v,
            v => DelayTime = (float)v, v => UsedTime = (float)v, v => AnimSpeed = (float)v, v => AnimLayer = (int)v,
            v => EffectTime = (float)v, v => DelayShowTime = (float)v);

        /// <summary>
        /// Covers the three properties that the positional overload does not set, matched by
        /// attribute name instead of index, so a full edit needs both overloads.
        /// </summary>
        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows,
            (StrWayPointLanuageKey, v => LanuageKey = (string)v),
            (StrWayPointShowChatBoxTime, v => ShowChatBoxTime = (float)v),
            (StrWayPointAnimCrossFadeTime, v => AnimCrossFadeTime = (float)v));
    }
}
