using System.Xml;
using Game.Framework.Resources;
using static Game.Level.RuXmlAttributes;

namespace Game.Level;

public sealed partial class RuXmlLevel
{
    /// <summary>A number of monsters of one kind, placed at random in an area, along a way or at custom points.</summary>
    public sealed class MonsterSpeciesWrapper : CustomPointSpeciesWrapper
    {
        public const string StrMonsterID = "mon_id";
        public const string StrAreaType = "area_type";
        public const string StrPosition = "pos";
        public const string StrAreaArguments = "area_args";
        public const string StrInterval = "interval";
        public const string StrNum = "num";
        public const string StrLimitNum = "limitNum";
        public const string StrDelayShowTime = "dst";
        public const string StrBornAnim = "anim";
        public const string StrBornAnimTime = "anim_time";
        public const string StrBornEff = "eff";
        public const string StrBornEffTime = "eff_time";
        public const string StrMonsterSimulateId = "mon_sim_id";
        public const string StrDelayTime = "delay";
        public const string StrType = "type";
        public const string StrProf = "prof";

        /// <summary>The monsters made by <see cref="CreateMonsterWrappers"/>; empty until then.</summary>
        public readonly List<MonsterWrapper> MonsterWrappers = new();

        public int MonsterId { get; private set; }
        public RuMonsterType Type { get; private set; }
        public RuCharJob Prof { get; private set; }

        /// <summary>How many are spawned at a time; below 1, all of them.</summary>
        public int LimitNum { get; private set; }

        /// <summary>The simulate id of the first monster; the others follow one by one.</summary>
        public int MonsterSimulateId { get; private set; }

        public SpeciesAreaType AreaType { get; private set; }

        /// <summary>(a, b, c): by area type a rotation and two sizes, an angle, spread and distance, or three way ids.</summary>
        public Vector3 AreaArguments { get; private set; }

        /// <summary>Born interval and respawn time.</summary>
        public float Interval { get; private set; }

        public float DelayShowTime { get; private set; }
        public string? BornAnim { get; private set; }
        public float BornAnimTime { get; private set; }
        public int BornEff { get; private set; }
        public float BornEffTime { get; private set; }

        /// <summary>Born delay of the first monster, used when the interval is above 0.</summary>
        public float DelayTime { get; private set; }

        public enum SpeciesAreaType
        {
            None = 0,
            Rectangle = 1,
            Sector = 2,
            FollowWay = 3,
            Custom = 4,
        }

        public override void ParseData(XmlElement element)
        {
            MonsterId = Int(element, StrMonsterID, RuXmlRange.Id);
            AreaType = Enum<SpeciesAreaType>(element, StrAreaType);
            Position = Vector(element, StrPosition, Vector3.Zero);
            AreaArguments = Vector(element, StrAreaArguments, Vector3.Zero);
            Interval = Float(element, StrInterval, RuXmlRange.Seconds);
            Num = Int(element, StrNum, RuXmlRange.Count);
            LimitNum = Int(element, StrLimitNum, -1, RuXmlRange.CountOrUnset);
            DelayShowTime = Float(element, StrDelayShowTime, -1f, RuXmlRange.SecondsOrUnset);
            BornAnim = Text(element, StrBornAnim);
            BornAnimTime = Float(element, StrBornAnimTime, 0.6f, RuXmlRange.Seconds);
            BornEff = Int(element, StrBornEff, RuXmlRange.Id);
            BornEffTime = Float(element, StrBornEffTime, RuXmlRange.Seconds);
            MonsterSimulateId = Int(element, StrMonsterSimulateId, RuXmlRange.Id);
            DelayTime = Float(element, StrDelayTime, -1f, RuXmlRange.SecondsOrUnset);
            Type = Enum(element, StrType, RuMonsterType.None);
            Prof = Enum(element, StrProf, RuCharJob.None);
            if (AreaType == SpeciesAreaType.Custom) ReadCustomPoints(element);
        }

        /// <summary>Appends the species' monsters; a monster id of 1 or more replaces the species' own.</summary>
        public void CreateMonsterWrappers(RuXmlLevel? levelConfig, int monsterID)
        {
            // A species makes no more monsters than a document may hold elements of one kind.
            if (Num > KaBoundedXml.MaxElementsPerKind)
            {
                KaDebug.LogError("Level {0} <{1}> \"{2}\" holds {3}; the first {4} monsters are made",
                    levelConfig?.ResId ?? 0, StrMonsterSpeciesTag, StrNum, Num, KaBoundedXml.MaxElementsPerKind);
                Num = KaBoundedXml.MaxElementsPerKind;
            }
            for (int i = 0; i < Num; i++) MonsterWrappers.Add(MonsterWrapper.CreateRandomData(levelConfig, this, i, monsterID));
        }
    }
}
