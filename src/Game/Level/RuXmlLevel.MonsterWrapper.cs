/*
 * Describes how one monster enters a level and works out its start, end and timing from one of two
 * sources. A monster written out in the document goes through ParseClientData and then
 * ParseServerData, in that order, because the second uses the way that the first has read. A
 * species monster comes from CreateRandomData, which places it by area type through PlaceAt,
 * FollowWay or the species' custom points. FillClientData may later change the born way of either
 * kind, but not the other values.
 */
using System.Xml;
using Engine.Mathematics;
using static Game.Level.RuXmlAttributes;
using SpeciesAreaType = Game.Level.RuXmlLevel.MonsterSpeciesWrapper.SpeciesAreaType;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>
    /// One level monster under its simulate id: what it is, where and when it is born, and the way it arrives by.
    /// The client battle completes it from the creation message (<see cref="FillClientData"/>), in place.
    /// </summary>
    public sealed class MonsterWrapper : BaseDataWrapper
    {
        public const string StrSimulateId = "simu_id";
        public const string StrMonsterId = "mon_id";
        public const string StrBornDelayTime = "delay";
        public const string StrBornPos = "pos";
        public const string StrBornDir = "dir";
        public const string StrIsBornFromModel = "bfm";
        public const string StrModelAnim = "ma";
        public const string StrModelAnimLayer = "mal";

        /// <summary>Arrivals along a species' way take this long more than the way's own times.</summary>
        private const float FollowWayExtraTime = 0.2f;

        /// <summary>Arrival time of a species monster whose ways are all missing.</summary>
        private const float MissingWayTime = 0.6f;

        /// <summary>Sector monsters stand at least this share of the distance away from the centre.</summary>
        private const float SectorNearShare = 0.3f;

        public int SimulateId { get; private set; }
        public WayWrapper BornWay { get; private set; } = new();
        public int MonsterId { get; private set; }
        public Vector3 BornPos { get; private set; }
        public Vector3 BornDir { get; private set; }
        public float BornDelayTime { get; private set; }
        public bool IsBornFromModel { get; private set; }
        public string? ModelAnim { get; private set; }
        public int ModelAnimLayer { get; private set; }
        /// <summary>
        /// Same as BornPos unless the monster arrives along a way with points; then it is the place
        /// of the last point.
        /// </summary>
        public Vector3 BornEndPos { get; private set; }
        public Vector3 BornEndDir { get; private set; }

        /// <summary>The level way a follow-way species monster arrives by; 0 otherwise.</summary>
        public int BornWayId { get; private set; }

        /// <summary>
        /// For a written monster the sum of its way's point times; for a species monster the
        /// animation time plus any show delay, or the time of the followed way. It stays 0 for a
        /// species without an area type.
        /// </summary>
        public float BornTotalTime { get; private set; }

        /// <summary>A monster element is read by <see cref="ParseClientData"/> and then <see cref="ParseServerData"/>.</summary>
        public override void ParseData(XmlElement element)
        {
        }

        public void ParseClientData(XmlElement element)
        {
            SimulateId = Int(element, StrSimulateId, RuXmlRange.Id);
            IsBornFromModel = Flag(element, StrIsBornFromModel, false);
            BornWay = ParseBornWay(element);
            ModelAnim = Text(element, StrModelAnim);
            // The layer matters only with an animation: without one it keeps its present value,
            // and with one but no layer attribute it becomes -1.
            if (!string.IsNullOrEmpty(ModelAnim)) ModelAnimLayer = Int(element, StrModelAnimLayer, -1, RuXmlRange.AnimationLayer);
        }

        public void ParseServerData(XmlElement element)
        {
            SimulateId = Int(element, StrSimulateId, RuXmlRange.Id);
            MonsterId = Int(element, StrMonsterId, RuXmlRange.Id);
            IsBornFromModel = Flag(element, StrIsBornFromModel, false);
            // Summed from the way that ParseClientData has already read from this same element,
            // before BornWay is replaced below; on a monster that skipped that step the sum would
            // cover only its initial empty way.
            BornTotalTime = BornWay.SumOfPointsTime;
            BornDelayTime = Float(element, StrBornDelayTime, RuXmlRange.Seconds);
            BornWay = ParseBornWay(element);
            var points = BornWay.Points;
            // The element's own place and rotation are read only when it has no way points. With
            // points, the first gives the start and the last the end, so a way of a single point
            // starts and ends at the same place.
            if (points.Count == 0)
            {
                BornPos = Vector(element, StrBornPos);
                BornDir = Vector(element, StrBornDir);
                BornEndPos = BornPos;
                BornEndDir = BornDir;
            }
            else
            {
                BornPos = points[0].Pos;
                BornDir = points[0].Dir;
                BornEndPos = points[^1].Pos;
                BornEndDir = points[^1].Dir;
            }
        }

        /// <summary>The creation message's way replaces the born way; without one, its place overwrites the way's first point.</summary>
        public void FillClientData(Vector3 pos, Vector3 dir, WayWrapper? way)
        {
            // The given way is kept by reference, not copied. Without one, the first point is
            // changed in place and the later points stay; if the born way has no points either,
            // pos and dir are not used.
            if (way is not null) BornWay = way;
            else if (BornWay.Points.Count > 0) BornWay.Points[0].FillClientData(pos, dir);
        }

        public void SetMonsterID(int monsterID) => MonsterId = monsterID;

        /// <summary>
        /// The clone keeps the same simulate id but has an empty born way of its own, so its points
        /// are not shared with this monster.
        /// </summary>
        public MonsterWrapper EditorClone() => new()
        {
            SimulateId = SimulateId,
            MonsterId = MonsterId,
            BornDelayTime = BornDelayTime,
            BornPos = BornPos,
            BornDir = BornDir,
        };

        /// <summary>
        /// The casts unbox and do not convert: the delay must arrive as a float, and an int in its
        /// place would throw.
        /// </summary>
        public void EditorWrite(IEnumerable<RuEditorRow>? rows) => RuEditorValues.ByKey(rows,
            (StrSimulateId, v => SimulateId = (int)v),
            (StrMonsterId, v => MonsterId = (int)v),
            (StrBornDelayTime, v => BornDelayTime = (float)v),
            (StrBornPos, v => BornPos = (Vector3)v),
            (StrBornDir, v => BornDir = (Vector3)v),
            (StrIsBornFromModel, v => IsBornFromModel = (bool)v),
            (StrModelAnim, v => ModelAnim = (string)v),
            (StrModelAnimLayer, v => ModelAnimLayer = (int)v));

        /// <summary>
        /// The index-th monster of a species. Draws come from the shared stream in a fixed order (a rectangle's
        /// length before its width, a sector's angle before its distance), so a seed reproduces a level.
        /// </summary>
        public static MonsterWrapper CreateRandomData(RuXmlLevel? levelConfig, MonsterSpeciesWrapper speciesData, int index, int monsterID)
        {
            var species = speciesData;
            // Whatever the area type, the start way is built at the species' position. Simulate
            // ids run on from the species' first, so with a first id of 500 the monster at index 2
            // gets 502. A monsterID below 1, such as the -1 that spawners pass, leaves the
            // species' own id in force.
            var monster = new MonsterWrapper
            {
                BornWay = WayWrapper.CreateMonsterStartWay(species.Position, Vector3.Zero, species.DelayShowTime, species.BornAnim,
                    species.BornAnimTime, species.BornEff, species.BornEffTime),
                SimulateId = species.MonsterSimulateId + index,
                MonsterId = monsterID >= 1 ? monsterID : species.MonsterId,
            };
            // Births are spread evenly: with an interval of 2 and a delay of 1, the monster at
            // index 3 is born at 3 * 2 + 1 = 7. Without an interval the delay stays 0 for the
            // whole species.
            if (species.Interval > 0f) monster.BornDelayTime = index * species.Interval + species.DelayTime;
            var args = species.AreaArguments;
            switch (species.AreaType)
            {
                case SpeciesAreaType.Rectangle:
                    // Arguments (90, 10, 4) give a length offset between -5 and 5 and a width
                    // offset between -2 and 2, both then turned by 90 degrees around the centre. A
                    // size of 0 or less makes no draw, which also shifts the later draws of the
                    // shared stream.
                    float along = args.Y > 0f ? SharedRandom.Range(-args.Y / 2f, args.Y / 2f) : 0f;
                    float across = args.Z > 0f ? SharedRandom.Range(-args.Z / 2f, args.Z / 2f) : 0f;
                    monster.PlaceAt(species.Position + Vector3.Transform(new Vector3(across, 0f, along), YawRotation(args.X)), args.X);
                    break;
                case SpeciesAreaType.Sector:
                    // Arguments (90, 60, 10) give a yaw between 60 and 120 and a distance between
                    // 3 and 10, the lower bound being 0.3 * 10. The monster faces away from the
                    // centre, because the yaw that places it is also its rotation.
                    float yaw = args.Y > 0f ? SharedRandom.Range(args.X - args.Y / 2f, args.X + args.Y / 2f) : 0f;
                    float distance = args.Z > 0f ? SharedRandom.Range(SectorNearShare * args.Z, args.Z) : 0f;
                    monster.PlaceAt(species.Position + Vector3.Transform(Vector3.UnitZ, YawRotation(yaw)) * distance, yaw);
                    break;
                case SpeciesAreaType.FollowWay:
                    monster.FollowWay(levelConfig, species);
                    // Returns here because FollowWay sets its own total time and end place, which
                    // the shared lines after the switch would overwrite.
                    return monster;
                case SpeciesAreaType.Custom:
                    monster.BornPos = species.GetPos(index);
                    monster.BornDir = species.GetEulerAngles(index);
                    break;
                default:
                    // A species without an area type gets its ids, delay and start way, but its
                    // born place and rotation stay zero.
                    return monster;
            }
            // An unset show delay is -1 and must not shorten the time: 0.6 with a delay of 1.5
            // gives 2.1, while 0.6 with -1 stays 0.6.
            monster.BornTotalTime = species.BornAnimTime + (species.DelayShowTime > 0f ? species.DelayShowTime : 0f);
            monster.BornEndPos = monster.BornPos;
            monster.BornEndDir = monster.BornDir;
            return monster;
        }

        /// <summary>
        /// Each call builds a new way, so reading the same element twice replaces the points
        /// instead of doubling them.
        /// </summary>
        private static WayWrapper ParseBornWay(XmlElement element)
        {
            var way = new WayWrapper();
            way.Points.AddRange(WayPointWrapper.ParseAll(element));
            return way;
        }

        /// <summary>
        /// The turn is around the vertical axis, so offsets rotated by it stay at the height of the
        /// species' position.
        /// </summary>
        private static Quaternion YawRotation(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * EulerMath.Deg2Rad);

        private void PlaceAt(Vector3 pos, float yaw)
        {
            BornPos = pos;
            BornDir = new Vector3(0f, EulerMath.Wrap360(yaw), 0f);
        }

        private void FollowWay(RuXmlLevel? levelConfig, MonsterSpeciesWrapper species)
        {
            BornPos = species.Position;
            BornDir = Vector3.Zero;
            var candidates = new List<WayWrapper>(3);
            if (levelConfig is not null)
            {
                var args = species.AreaArguments;
                // The three arguments are way ids stored as floats. Ids that the level lacks are
                // skipped, and a repeated id is added again, so (5, 5, 7) puts way 5 in two of the
                // three places to draw from.
                foreach (float id in (ReadOnlySpan<float>)[args.X, args.Y, args.Z])
                {
                    if (levelConfig.GetWayWrapper((int)id) is { } way) candidates.Add(way);
                }
            }
            // Without a level, or with no way found, nothing is drawn and the monster stays at the
            // species' position.
            if (candidates.Count == 0)
            {
                BornTotalTime = MissingWayTime;
                BornEndPos = BornPos;
                BornEndDir = Vector3.Zero;
                return;
            }
            var chosen = candidates[SharedRandom.Range(0, candidates.Count)];
            BornWayId = chosen.WayId;
            BornTotalTime = chosen.SumOfPointsTime + FollowWayExtraTime;
            if (chosen.Points.Count > 0)
            {
                BornPos = chosen.Points[0].Pos;
                BornDir = chosen.Points[0].Dir;
                BornEndPos = chosen.Points[^1].Pos;
                BornEndDir = chosen.Points[^1].Dir;
            }
            else
            {
                // A way without points still gives its id and time, but the monster is born and
                // ends at the species' position.
                BornEndPos = BornPos;
                BornEndDir = BornDir;
            }
        }
    }
}
