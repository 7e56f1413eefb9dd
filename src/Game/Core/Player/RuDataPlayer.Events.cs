
namespace Game.Core.Player;

// What the module tells its listeners (data type 1); panels test the class of each event they hear.
public sealed partial class RuDataPlayer
{
    public sealed class EventBuyFundSuccess : KaDataEvent;

    public sealed class EventBuySankPotent : KaDataEvent
    {
        public int SankPotentId;
    }

    public sealed class EventBuyWelfareSuccess : KaDataEvent;

    public sealed class EventChangeNameSuccess : KaDataEvent;

    public sealed class EventChangeSkillSuccess : KaDataEvent
    {
        public bool IsSuccess;
        public int SkillIndex;
    }

    public sealed class EventChargeSuccess : KaDataEvent;

    /// <summary>Diamonds arrived, by a charge or from the charge return; the shop shows them.</summary>
    public sealed class EventDiamondsArrived : KaDataEvent
    {
        public long Diamond;
        public long BindDiamond;
        /// <summary>By a charge, not from the charge return.</summary>
        public bool Charged;
    }

    public sealed class EventCloseWaitingEnterGame : KaDataEvent;

    /// <summary>The hero joined or left a family; the family module raises it as its replies set <see cref="FamilyId"/>.</summary>
    public sealed class FamilyIdChanged(bool hasFamily) : KaDataEvent
    {
        public bool HasFamily = hasFamily;
    }

    /// <summary>The role information names a family: the family module asks for it afresh.</summary>
    /// <summary>The entry into the game succeeded and its own requests are sent: the features start their entry's work.</summary>
    public sealed class EventEnteredGame : KaDataEvent;

    public sealed class EventFamilyToLoad : KaDataEvent;

    /// <summary>The family gold the logic server reports, kept whole.</summary>
    public sealed class EventFamilyGold : KaDataEvent
    {
        public long Num;
    }

    /// <summary>
    /// The hero's fight power was summed again: the main interface's total before and now; none before for the first sum
    /// and for a sum of another preset than the last one's.
    /// </summary>
    public sealed class EventFightPowerChange : KaDataEvent
    {
        public int Old { get; init; }
        public int New { get; init; }
    }

    public sealed class EventGetChargeReturnSuccess : KaDataEvent;

    public sealed class EventGetGiftBagSuccess : KaDataEvent
    {
        public int GiftId;
    }

    public sealed class EventGetSevenDayRewardSuccess : KaDataEvent;

    public sealed class EventGiftBagChange : KaDataEvent;

    public sealed class EventGoldExchangeSuccess : KaDataEvent
    {
        public RuShowCurrencyType MoneyType;
        public long MoneyNum;
    }

    public sealed class EventLevelChange : KaDataEvent;

    public sealed class EventLevelChangeLevelGiftUse : KaDataEvent;

    public sealed class EventLuckyDiamond : KaDataEvent
    {
        public int DiamondNum;
    }

    public sealed class EventOneKeyGetFundAll : KaDataEvent;

    public sealed class EventOpenSingleSecretSuccess : KaDataEvent;

    public sealed class EventOpenTask : KaDataEvent
    {
        public TaskType OpenType;
    }

    public sealed class EventRefreshChargeReturn : KaDataEvent;

    public sealed class EventRefreshGroupPeople : KaDataEvent;

    public sealed class EventRefreshMainPanelGift : KaDataEvent;

    public sealed class EventRefreshSevenDayReward : KaDataEvent;

    public sealed class EventRefreshSkillMark : KaDataEvent;

    public sealed class EventReviewFund : KaDataEvent;

    public sealed class EventShowNewSkillTips : KaDataEvent
    {
        public bool IsActiveSkill;
        public int SkillId;
    }

    public sealed class EventSpecialValueChange : KaDataEvent;

    public sealed class EventUpgradeSanskrit : KaDataEvent;

    public sealed class EventUseActiveCodeSuccess : KaDataEvent;

    public sealed class EventVipChange : KaDataEvent;
}
