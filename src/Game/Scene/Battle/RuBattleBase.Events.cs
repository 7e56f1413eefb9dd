namespace Game.Scene.Battle;

// Events of the battle server's battles, for the battle panels.
public abstract partial class RuBattleBase
{
    /// <summary>A family-battle flag appeared; raised at most once per 3 s of battle time.</summary>
    public sealed class EventFamilyBattleFlagCreate : KaDataEvent;

    public sealed class EventUpdateExpGroundNumState(int fightTime, long totalExp, long teamExp, long equipExp, long cardExp) : KaDataEvent
    {
        public int FightTime = fightTime;
        public long TotalExp = totalExp;
        public long TeamExp = teamExp;
        public long EquipExp = equipExp;
        public long CardExp = cardExp;
    }

    public sealed class EventUpdateExpGroundTimeState(int remainTime, bool isCanGetFreeTime, int hadBuyTime) : KaDataEvent
    {
        public int RemainTime = remainTime;
        public bool IsCanGetFreeTime = isCanGetFreeTime;
        public int HadBuyTime = hadBuyTime;
    }

    public sealed class EventUpdateExpGroundToggleState(bool isOpen) : KaDataEvent
    {
        public bool IsOpen = isOpen;
    }

    public sealed class EventUpdateExpGroundItem(RuNetstItemInfo[] awardItemList) : KaDataEvent
    {
        public RuNetstItemInfo[] AwardItemList = awardItemList;
    }
}
