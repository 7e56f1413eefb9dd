namespace Game.Features.Magic;

/// <summary>The magic data module (data type 38): the hero's mount, treasure, wing and weapon, and their illusions.</summary>
[KaDataType(RuDataType.Magic)]
[KaDataModulePortal(38)]
public partial class RuDataMagic : KaDataModule
{
    private const int KindCount = 4;

    /// <summary>One passive of a kind, and whether it works; a flag once set stays set.</summary>
    public sealed class MagicPassiveInfo
    {
        public int PassiveId;
        public RuCfgMagicPassiveTab? MagicPassiveTab;
        public bool IsActive;
    }

    /// <summary>The state of one kind; other modules keep and read these records, so they are never replaced.</summary>
    public sealed class MagicInfo(RuMagicType magicType)
    {
        /// <summary>The current star row; <see cref="GetInitStar"/> while the kind was never activated.</summary>
        public int StarId;
        public RuMagicType MagicType = magicType;
        public int MasteryVal;
        public int Dan1Cnt;
        public int Dan2Cnt;
        public int Dan3Cnt;
        public readonly List<MagicPassiveInfo> MagicPassiveList = new();

        /// <summary>The kind as the virtual server keeps it; one passive id 0 stands for none active.</summary>
        public RuNetstMagicInfo ConvertToVSData(int equipId)
        {
            var passives = new List<int>();
            foreach (var passive in MagicPassiveList)
                if (passive.IsActive) passives.Add(passive.PassiveId);
            if (passives.Count == 0) passives.Add(0);
            return new RuNetstMagicInfo((sbyte)MagicType, equipId, StarId, MasteryVal, Dan1Cnt, Dan2Cnt, Dan3Cnt, passives.ToArray());
        }

        internal int DanCount(int danType) => danType switch { 1 => Dan1Cnt, 2 => Dan2Cnt, 3 => Dan3Cnt, _ => 0 };

        internal void SetDanCount(int danType, int count)
        {
            switch (danType)
            {
                case 1: Dan1Cnt = count; break;
                case 2: Dan2Cnt = count; break;
                case 3: Dan3Cnt = count; break;
            }
        }
    }

    /// <summary>A pill button's record, built by the kinds' panels.</summary>
    public sealed class DanInfo
    {
        public int MagicType;
        public int DanType;
        public int DanCnt;
        public int ItemId;
        public int PelletNum;
    }

    // Indexed by the kind's number: Mount, Treasure, Wing, Weapon.
    private readonly MagicInfo[] _infos = [new(RuMagicType.Mount), new(RuMagicType.Treasure), new(RuMagicType.Wing), new(RuMagicType.Weapon)];
    private readonly Dictionary<RuAddAttrType, float>[] _dicAttrs = [new(), new(), new(), new()];
    private readonly int[] _fightPowers = new int[KindCount];
    private readonly int[] _equipIds = new int[KindCount];

    public RuDataMagic()
    {
        SubscribeReplies();
        HandleOperations();
    }

    public MagicInfo MountInfo => _infos[(int)RuMagicType.Mount];
    public MagicInfo TreasureInfo => _infos[(int)RuMagicType.Treasure];
    public MagicInfo WingInfo => _infos[(int)RuMagicType.Wing];
    public MagicInfo WeaponInfo => _infos[(int)RuMagicType.Weapon];

    /// <summary>Replaced on every rebuild: readers take them from the module each time.</summary>
    public Dictionary<RuAddAttrType, float> DicAttrMount => _dicAttrs[(int)RuMagicType.Mount];
    public Dictionary<RuAddAttrType, float> DicAttrTreasure => _dicAttrs[(int)RuMagicType.Treasure];
    public Dictionary<RuAddAttrType, float> DicAttrWing => _dicAttrs[(int)RuMagicType.Wing];
    public Dictionary<RuAddAttrType, float> DicAttrWeapon => _dicAttrs[(int)RuMagicType.Weapon];

    /// <summary>A mount's main id or a ride illusion's id; 0 for none.</summary>
    public int EquipMountId { get => _equipIds[0]; set => _equipIds[0] = value; }
    public int EquipTreasureId { get => _equipIds[1]; set => _equipIds[1] = value; }
    /// <summary>A wing's main id or a wing illusion's id; 0 for none.</summary>
    public int EquipWingId { get => _equipIds[2]; set => _equipIds[2] = value; }
    public int EquipWeaponId { get => _equipIds[3]; set => _equipIds[3] = value; }

    public int FightPowerMount { get => _fightPowers[0]; set => _fightPowers[0] = value; }
    public int FightPowerTreasure { get => _fightPowers[1]; set => _fightPowers[1] = value; }
    public int FightPowerWing { get => _fightPowers[2]; set => _fightPowers[2] = value; }
    public int FightPowerWeapon { get => _fightPowers[3]; set => _fightPowers[3] = value; }

    /// <summary>One of the four kinds' state, attribute sums, fight power and equipped id, by kind.</summary>
    public MagicInfo InfoOf(RuMagicType kind) => _infos[(int)kind];
    public Dictionary<RuAddAttrType, float> AttrsOf(RuMagicType kind) => _dicAttrs[(int)kind];
    public int FightPowerOf(RuMagicType kind) => _fightPowers[(int)kind];
    public int EquipIdOf(RuMagicType kind) => _equipIds[(int)kind];

    private static bool IsMainKind(int magicType) => magicType is >= 0 and < KindCount;

    public static int GetInitStar() => RuCfgConst.GetConstValue(RuConstsType.DevelopInitStarId);

    /// <summary>The star number within its object.</summary>
    public static int GetStar(int starId) => starId % 1000;

    /// <summary>Adds to the attribute's entry, creating it; "none" never keeps an entry.</summary>
    public static void AddDicAttr(RuAddAttrType attr, int value, ref Dictionary<RuAddAttrType, float> dic)
    {
        dic[attr] = dic.GetValueOrDefault(attr) + value;
        dic.Remove(RuAddAttrType.AAT_None);
    }

    /// <summary>The mount, treasure, wing and weapon, each without an equipped id.</summary>
    public List<RuNetstMagicInfo> GetMagicInfoList() =>
        [MountInfo.ConvertToVSData(0), TreasureInfo.ConvertToVSData(0), WingInfo.ConvertToVSData(0), WeaponInfo.ConvertToVSData(0)];

    public sealed class EventActiveMagic : KaDataEvent
    {
        public RuMagicType Type;
        public int MagicMainId;
    }

    public sealed class EventEquipMagic : KaDataEvent
    {
        public RuMagicType Type;
        public int MagicMainId;
    }

    public sealed class EventIllusionRedTips : KaDataEvent;

    public sealed class EventUpMagic : KaDataEvent
    {
        public RuMagicType Type;
        public int StarId;
        public int MasteryVal;
        public int OldStarId;
        public RuUpMagic UpMagicType;
    }

    public sealed class EventActivePassive : KaDataEvent
    {
        public RuMagicType Type;
        public int PassiveId;
    }

    public sealed class EventUseDan : KaDataEvent
    {
        public RuMagicType Type;
        public int danType;
        public int danCnt;
    }

    /// <summary>What an upgrade reply did.</summary>
    public enum RuUpMagic
    {
        AddExp = 0,
        AddStar = 1,
        AddMagic = 2,
    }
}
