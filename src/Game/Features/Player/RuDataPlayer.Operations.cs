/*
 * Defines the records a caller fills in and passes to the player module, where OnOperate tells
 * them apart by type and reads their fields. A record without fields is a plain signal: its type
 * is the whole request. The records check nothing themselves, so limits and null texts are dealt
 * with when the request is handled.
 */
using Game.Config;
using Game.Features.Shop;
using Game.Framework;

namespace Game.Features.Player;

// What panels ask of the module through the data manager; records carry data only and are not kept.
public sealed partial class RuDataPlayer
{
    public sealed class OpBuyFund : KaDataOperate
    {
        public RuGiftBagType Type;
    }

    public sealed class OpBuySankPotent : KaDataOperate
    {
        public int SankPotentId;
    }

    /// <summary>
    /// Both numbers are narrowed when sent, WelfareId to a short and MoneyType to an sbyte.
    /// </summary>
    public sealed class OpBuyWelfare : KaDataOperate
    {
        public int WelfareId;
        public int MoneyType;
    }

    /// <summary>
    /// OnOperate takes this record without acting on it, so neither field is read there.
    /// </summary>
    public sealed class OpCancelOrder : KaDataOperate
    {
        public short Channel;
        public long OrderGuid;
    }

    public sealed class OpChangeName : KaDataOperate
    {
        public RuUIPanelChangeName.ChangeNameType ChangeType;
        /// <summary>
        /// Null is sent as an empty name.
        /// </summary>
        public string? ChangeName;
    }

    public sealed class OpChangeSkill : KaDataOperate
    {
        public int PresetIndex;
        public int SkillType;
        public int SkillIndex;
        /// <summary>
        /// Holds the passive skill's id when SkillType is 1, and is then checked against the hero's
        /// level.
        /// </summary>
        public int MainSkillId;
    }

    public sealed class OpChargeMoney : KaDataOperate
    {
        public int ChargeId;
    }

    public sealed class OpClearNewSkill : KaDataOperate;

    public sealed class OpDpsTougthnessSync : KaDataOperate;

    public sealed class OpGetFundReward : KaDataOperate
    {
        public RuGiftBagType Type;
    }

    public sealed class OpGetGiftBag : KaDataOperate
    {
        public int GiftId;
    }

    public sealed class OpGetGroupPurchase : KaDataOperate
    {
        public int GroupId;
        public int GiftId;
    }

    public sealed class OpGoldExchange : KaDataOperate
    {
        public int ExType;
        public int SrcNum;
    }

    public sealed class OpInquiireOrder : KaDataOperate
    {
        public short Channel;
        public long OrderGuid;
        /// <summary>
        /// Null counts as empty. Data too long for the packet's field stops the inquiry: an error
        /// is logged and nothing is sent.
        /// </summary>
        public string? ExtraData;
    }

    /// <summary>
    /// Takes its id through the constructor, so it cannot be created without one, unlike the
    /// records filled in field by field.
    /// </summary>
    public sealed class OpReceiveSingleSecretBox(int secretId) : KaDataOperate
    {
        public int SecretID = secretId;
    }

    public sealed class OpReqFirstChargeNum : KaDataOperate;

    public sealed class OpReqOrder : KaDataOperate
    {
        public int ChannelId;
        public int ChargeId;
        public string? ExtraData;
    }

    public sealed class OpReviewFund : KaDataOperate
    {
        /// <summary>
        /// Decides which daily mark is set; tabs other than DiamondCard, Welfare and Fund set none.
        /// </summary>
        public RuUIPanelGiftBag.GiftTab type;
    }

    public sealed class OpStartLuckyDaimond : KaDataOperate
    {
        public int LuckdiamondId;
    }

    /// <summary>
    /// Goes out as PK_CS_OpenSanskrit and carries no target level or id.
    /// </summary>
    public sealed class OpUpgradeSanskrit : KaDataOperate;

    public sealed class OpUseActiveCode : KaDataOperate
    {
        public string? ActiveCode;
    }
}
