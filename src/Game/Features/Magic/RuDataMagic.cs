using Game.Config;
using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Magic;

/// <summary>The magic data module (data type 38): the hero's treasure, mount, super weapon and wing, and their illusions.</summary>
public class RuDataMagic() : KaDataModule(RuDataType.Magic)
{
    /// <summary>One passive of a magic object, and whether it works.</summary>
    public sealed class MagicPassive
    {
        public int PassiveId;
        public bool IsActive;
    }

    /// <summary>The state of one kind of magic object.</summary>
    public sealed class MagicInfo(RuMagicType magicType)
    {
        public readonly RuMagicType MagicType = magicType;
        /// <summary>The star row reached; 0 while the kind is not gained.</summary>
        public int StarId;
        public int MasteryVal;
        public int Dan1Cnt;
        public int Dan2Cnt;
        public int Dan3Cnt;
        public readonly List<MagicPassive> MagicPassiveList = new();

        /// <summary>The kind as the virtual server keeps it; one passive id 0 stands for none active.</summary>
        public RuNetstMagicInfo ConvertToVSData(int equipId)
        {
            var passives = new List<int>();
            foreach (var passive in MagicPassiveList)
                if (passive.IsActive) passives.Add(passive.PassiveId);
            if (passives.Count == 0) passives.Add(0);
            return new RuNetstMagicInfo((sbyte)MagicType, equipId, StarId, MasteryVal, Dan1Cnt, Dan2Cnt, Dan3Cnt, passives.ToArray());
        }
    }

    public MagicInfo TreasureInfo { get; } = new(RuMagicType.Treasure);
    public MagicInfo MountInfo { get; } = new(RuMagicType.Mount);
    public MagicInfo WeaponInfo { get; } = new(RuMagicType.Weapon);
    public MagicInfo WingInfo { get; } = new(RuMagicType.Wing);

    public int FightPowerTreasure { get; set; }
    public int FightPowerMount { get; set; }
    public int FightPowerWeapon { get; set; }
    public int FightPowerWing { get; set; }

    public int EquipTreasureId { get; set; }
    public int EquipMountId { get; set; }
    public int EquipWeaponId { get; set; }
    public int EquipWingId { get; set; }

    /// <summary>Illusion ids that are active.</summary>
    public List<int> ActiveIllusionIds { get; } = new();

    /// <summary>What the active wing and ride illusions add to fight power.</summary>
    public virtual int GetTotalIlluFightPower() => 0;

    public List<int> GetActiveIllusionIds() => new(ActiveIllusionIds);

    /// <summary>The mount, treasure, wing and weapon, each without an equipped id.</summary>
    public List<RuNetstMagicInfo> GetMagicInfoList() =>
        [MountInfo.ConvertToVSData(0), TreasureInfo.ConvertToVSData(0), WingInfo.ConvertToVSData(0), WeaponInfo.ConvertToVSData(0)];

    /// <summary>A mount, treasure, weapon or wing has a mark, or something can be operated.</summary>
    public bool GetRedTips() => HasRedTips;

    public bool HasRedTips { get; set; }

    /// <summary>Shows or hides the town ride button.</summary>
    public sealed class OpShowOrHideTownRide : KaDataOperate
    {
        public bool Show;
    }

    public sealed class EventUpMagic : KaDataEvent;
    public sealed class EventActivePassive : KaDataEvent;
    public sealed class EventUseDan : KaDataEvent;
    public sealed class EventIllusionRedTips : KaDataEvent;
}
