/*
 * Turns the records raised by the interface into action: DeclareOperations ties each record type
 * to a handler, which sends a request, changes local data or shows a refusal. Checks made here use
 * the hero's own data and the tables, before anything is sent. Sending a purchase or a claim does
 * not mark it done; the reply handlers, such as OnBuyFund and OnGetGift, do that when the server
 * answers.
 */
using Game.Platform;
using Game.Scene.Battle;

namespace Game.Core.Player;

// What the panels and the channel bridge ask of the module: each record is one request to the logic server, a
// local change, or a refusal shown as a hint; the records carry data only and are not kept.
public sealed partial class RuDataPlayer
{
    private const int PassiveSkillType = 1;

    /// <summary>
    /// Records that need no check are sent straight from a lambda, the others go to a named method.
    /// A new record type needs its own Handle line to have an effect.
    /// </summary>
    private void DeclareOperations()
    {
        Handle<OpChangeSkill>(ChangeSkill);
        Handle<OpUpgradeSanskrit>(_ => Send(new PK_CS_OpenSanskrit()));
        Handle<OpGetGiftBag>(gift => Send(new PK_CS_GetGiftBag { GiftId = gift.GiftId }));
        Handle<OpChargeMoney>(SendVipCharge);
        Handle<OpDpsTougthnessSync>(_ => SendDpcToughness());
        Handle<OpReceiveSingleSecretBox>(box => Send(new PK_CS_OpenSingleSecretBox { SecretID = box.SecretID }));
        // The unchecked cast keeps the low eight bits instead of throwing: 127 stays 127, but 200
        // would go out as -56. The other narrowing casts below behave alike.
        Handle<OpGoldExchange>(exchange => Send(new PK_CS_GoldExchange { ExType = unchecked((sbyte)exchange.ExType), SrcNum = exchange.SrcNum }));
        Handle<OpClearNewSkill>(_ => ClearNewSkill());
        Handle<OpUseActiveCode>(code => SendActiveCode(code.ActiveCode ?? ""));
        Handle<OpBuyFund>(fund => Send(new PK_CS_BuyFund { FundType = (int)fund.Type }));
        Handle<OpGetFundReward>(fund => Send(new PK_CS_OneKeyGetFundReward { FundType = (int)fund.Type }));
        Handle<OpBuyWelfare>(BuyWelfare);
        Handle<OpReviewFund>(review => ReviewFund(review.type));
        Handle<OpReqOrder>(SendReqOrder);
        Handle<OpInquiireOrder>(SendInquireOrder);
        Handle<OpCancelOrder>(static _ => { }); // taken, and nothing goes to the server
        Handle<OpStartLuckyDaimond>(spin => Send(new PK_CS_LuckyDiamond { Id = spin.LuckdiamondId }));
        Handle<OpGetGroupPurchase>(group => Send(new PK_CS_GetGroupPurchaseGift { GiftId = group.GiftId, GroupId = group.GroupId }));
        Handle<OpReqFirstChargeNum>(_ => Send(new PK_CS_FirstChargePeopleNum()));
        Handle<OpBuySankPotent>(potent => Send(new PK_CS_BuySankPotent { SankPotentId = potent.SankPotentId }));
        Handle<OpChangeName>(ChangeName);
    }

    // Without a current battle there is no fight to refuse in, so the change goes out.
    private void ChangeSkill(OpChangeSkill change)
    {
        if (Data<RuDataBattle>()?.Battle?.IsInFightState == true)
        {
            RuUITools.ShowHintTipsByKey("InFight_NoSkill");
            return;
        }
        // Only passive skills are tested against the hero's level here; other skill types go
        // straight to the request.
        if (change.SkillType == PassiveSkillType && !IsPassiveOpen(change.MainSkillId))
        {
            RuUITools.ShowHintTipsByKey("UISkill_SkillNotOpen");
            return;
        }
        Send(new PK_CS_ChangedSkillInfo
        {
            CurIndex = unchecked((sbyte)change.PresetIndex), SkillType = unchecked((sbyte)change.SkillType),
            Skillindex = unchecked((sbyte)change.SkillIndex), Skillid = change.MainSkillId,
        });
    }

    /// <summary>
    /// A passive without a row counts as not open. The level is inclusive: OpenCharLevel 30 opens
    /// at level 30.
    /// </summary>
    private bool IsPassiveOpen(int passiveId) =>
        Table<RuCfgPassiveSkill>()?.TryGetTab(passiveId) is { } row && row.OpenCharLevel <= Level;

    private void ClearNewSkill()
    {
        // A local change with no request: both lists are emptied before the event, so that labels
        // reading them on it find no marks left.
        NewActiveSkillIds.Clear();
        NewPassiveSkillIds.Clear();
        SendDataEvent(new EventRefreshSkillMark());
    }

    private void SendActiveCode(string code)
    {
        var sdk = PlatformSDK.Instance;
        var msg = new PK_CS_UseActiveCode { Code = code };
        msg.IDFA = sdk.GetIDFA();
        msg.MAC = sdk.GetMacAddress();
        msg.Platform = sdk.GetDeviceString();
        msg.Channel = (int)sdk.GetChannel();
        Send(msg);
    }

    // The held card's untaken gifts are claimed just before the purchase; their replies mark them taken.
    private void BuyWelfare(OpBuyWelfare welfare)
    {
        // The claims must go out first: the purchase's reply replaces CurWelfareType, and the old
        // card's gifts are then no longer found by it. GetedGiftList changes only with the
        // replies, so a second purchase raised before them sends the same claims again.
        if (IsHaveWelfCard() && GiftTable() is { } table)
            foreach (int id in table.GetTabKeys())
                if (table.TryGetTab(id)?.GiftType == CurWelfareType && !ContainsGift(id)) Send(new PK_CS_GetGiftBag { GiftId = id });
        Send(new PK_CS_BuyWelfare { WelFareID = unchecked((short)welfare.WelfareId), MoneyType = unchecked((sbyte)welfare.MoneyType) });
    }

    private void ReviewFund(GiftTab tab)
    {
        var mark = tab switch
        {
            GiftTab.DiamondCard => TodayLook.Card,
            GiftTab.Welfare => TodayLook.Welfare,
            GiftTab.Fund => TodayLook.Fund,
            _ => (TodayLook?)null,
        };
        // Stored before the event, so a listener that reads FundFistEnter or its siblings already
        // finds the page looked at. Tabs without a mark write nothing, yet the event still goes
        // out.
        if (mark is { } flag) SetTodayLogin(flag);
        SendDataEvent(new EventReviewFund());
    }

    private void ChangeName(OpChangeName rename)
    {
        // Modules that implement IRuRenameGuard can each veto the rename by returning a hint key;
        // null lets it pass. The first refusal ends the search, so the player sees one hint and
        // nothing is sent.
        foreach (var guard in KaGame.Instance.DataManager.Modules.OfType<IRuRenameGuard>())
            if (guard.RenameRefusalKey() is { } refusal)
            {
                RuUITools.ShowHintTipsByKey(refusal);
                return;
            }
        Send(new PK_CS_ChangeName { RoleName = rename.ChangeName ?? "", NameType = unchecked((sbyte)rename.ChangeType) });
    }


    public sealed class OpBuyFund : KaDataOperate
    {
        public RuGiftBagType Type;
    }

    public sealed class OpBuySankPotent : KaDataOperate
    {
        public int SankPotentId;
    }

    /// <summary>
    /// WelfareId is narrowed to a short and MoneyType to an sbyte when sent, so their values must
    /// fit those ranges.
    /// </summary>
    public sealed class OpBuyWelfare : KaDataOperate
    {
        public int WelfareId;
        public int MoneyType;
    }

    public sealed class OpChangeName : KaDataOperate
    {
        public RuUIPanelChangeName.ChangeNameType ChangeType;
        public string? ChangeName;
    }

    /// <summary>
    /// The first three fields travel as sbytes and must lie within -128 to 127; MainSkillId goes
    /// out whole, and for a passive it is also the row id looked up in the passive skill table.
    /// </summary>
    public sealed class OpChangeSkill : KaDataOperate
    {
        public int PresetIndex;
        public int SkillType;
        public int SkillIndex;
        public int MainSkillId;
    }

    /// <summary>
    /// ChargeId names a recharge row; SendVipCharge passes it on in the request's ChargeCount
    /// field, so it is not a number of charges.
    /// </summary>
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

    /// <summary>
    /// The id is required at construction, unlike the other records, whose fields the caller fills
    /// in afterwards.
    /// </summary>
    public sealed class OpReceiveSingleSecretBox(int secretId) : KaDataOperate
    {
        public int SecretID = secretId;
    }

    public sealed class OpReqFirstChargeNum : KaDataOperate;

    /// <summary>
    /// Leads to SendReqOrder, which also marks the channel bridge as charging; a null ExtraData is
    /// sent as an empty string.
    /// </summary>
    public sealed class OpReqOrder : KaDataOperate
    {
        public int ChannelId;
        public int ChargeId;
        public string? ExtraData;
    }

    public sealed class OpReviewFund : KaDataOperate
    {
        public GiftTab type;
    }

    /// <summary>
    /// IsLuckyDiamondEnable takes LuckyDiamondId + 1 as the next spin: after spin 2, the id to pass
    /// is 3.
    /// </summary>
    public sealed class OpStartLuckyDaimond : KaDataOperate
    {
        public int LuckdiamondId;
    }

    public sealed class OpUpgradeSanskrit : KaDataOperate;

    /// <summary>
    /// A null code is sent as an empty string, together with the device and channel values
    /// SendActiveCode reads from the platform.
    /// </summary>
    public sealed class OpUseActiveCode : KaDataOperate
    {
        public string? ActiveCode;
    }
}
