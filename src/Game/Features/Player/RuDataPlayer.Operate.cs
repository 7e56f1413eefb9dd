/*
 * Turns the operation records that panels and the channel bridge raise into packets for the logic
 * server or into changes of local state. OnOperate picks the branch by the record's type; plain
 * requests are built on the spot, while those that need a check or several steps go to a helper. A
 * helper that refuses shows a hint and returns before anything is sent. Nothing here waits for a
 * reply.
 */
using Game.Config;
using Game.Features.Family;
using Game.Framework;
using Game.Framework.Net;
using Game.Platform;
using Game.Scene.Battle;
using Game.Ui;

namespace Game.Features.Player;

// What the panels and the channel bridge ask of the module: each record is one request to the logic server, a
// local change, or a refusal shown as a hint.
public sealed partial class RuDataPlayer
{
    private const int PassiveSkillType = 1;

    public override void OnOperate(KaDataOperate operate)
    {
        // A record of a type not listed here is ignored without a message.
        switch (operate)
        {
            case OpChangeSkill change: ChangeSkill(change); break;
            case OpUpgradeSanskrit: Send(new PK_CS_OpenSanskrit()); break;
            case OpGetGiftBag gift: Send(new PK_CS_GetGiftBag { GiftId = gift.GiftId }); break;
            case OpChargeMoney charge: SendVipCharge(charge); break;
            case OpDpsTougthnessSync: SendDpcToughness(); break;
            case OpReceiveSingleSecretBox box: Send(new PK_CS_OpenSingleSecretBox { SecretID = box.SecretID }); break;
            // The unchecked cast keeps the low eight bits instead of throwing, so an ExType of 200
            // would go out as -56. The other narrowing casts here work the same way, and callers
            // must stay within the packet's range.
            case OpGoldExchange exchange: Send(new PK_CS_GoldExchange { ExType = unchecked((sbyte)exchange.ExType), SrcNum = exchange.SrcNum }); break;
            case OpClearNewSkill: ClearNewSkill(); break;
            case OpUseActiveCode code: SendActiveCode(code.ActiveCode ?? ""); break;
            case OpBuyFund fund: Send(new PK_CS_BuyFund { FundType = (int)fund.Type }); break;
            case OpGetFundReward fund: Send(new PK_CS_OneKeyGetFundReward { FundType = (int)fund.Type }); break;
            case OpBuyWelfare welfare: BuyWelfare(welfare); break;
            case OpReviewFund review: ReviewFund(review.type); break;
            case OpReqOrder req: SendReqOrder(req); break;
            case OpInquiireOrder inquire: SendInquireOrder(inquire); break;
            // Cancelling is accepted but has no effect: nothing is sent and no state changes.
            case OpCancelOrder: break;
            case OpStartLuckyDaimond spin: Send(new PK_CS_LuckyDiamond { Id = spin.LuckdiamondId }); break;
            case OpGetGroupPurchase group: Send(new PK_CS_GetGroupPurchaseGift { GiftId = group.GiftId, GroupId = group.GroupId }); break;
            case OpReqFirstChargeNum: Send(new PK_CS_FirstChargePeopleNum()); break;
            case OpBuySankPotent potent: Send(new PK_CS_BuySankPotent { SankPotentId = potent.SankPotentId }); break;
            case OpChangeName rename: ChangeName(rename); break;
        }
    }

    // Without a current battle there is no fight to refuse in, so the change goes out.
    private void ChangeSkill(OpChangeSkill change)
    {
        // The fight check comes first, so during a fight the player sees that hint even for a
        // skill that is not open.
        if (Data<RuDataBattle>(RuDataType.Battle)?.Battle?.IsInFightState == true)
        {
            RuUITools.ShowHintTipsByKey("InFight_NoSkill");
            return;
        }
        // For a passive skill MainSkillId carries the passive's id. Other skill types go out
        // without a check of their opening level here.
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
    /// A missing table or row counts as not open. The limit is inclusive: a passive with
    /// OpenCharLevel 30 is open at level 30 and not at 29.
    /// </summary>
    private bool IsPassiveOpen(int passiveId) =>
        Config<RuCfgPassiveSkill>(RuCfgPassiveSkill.Id)?.TryGetTab(passiveId) is { } row && row.OpenCharLevel <= Level;

    private void ClearNewSkill()
    {
        NewActiveSkillIds.Clear();
        NewPassiveSkillIds.Clear();
        // Raised after both lists are emptied, so a listener that reads them again finds no new
        // skills.
        SendDataEvent(new EventRefreshSkillMark());
    }

    /// <summary>
    /// The code goes out together with the device's identifiers and channel, read from the platform
    /// SDK at the moment of sending.
    /// </summary>
    private static void SendActiveCode(string code)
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
        // Gifts are matched against the card held now, so this must run before a purchase can
        // change CurWelfareType. Each match is a packet of its own: two untaken gifts make three
        // packets with the purchase. Without a card or gift table, the purchase alone is sent.
        if (IsHaveWelfCard() && GiftTable() is { } table)
            foreach (int id in table.GetTabKeys())
                if (table.TryGetTab(id)?.GiftType == CurWelfareType && !ContainsGift(id)) Send(new PK_CS_GetGiftBag { GiftId = id });
        Send(new PK_CS_BuyWelfare { WelFareID = unchecked((short)welfare.WelfareId), MoneyType = unchecked((sbyte)welfare.MoneyType) });
    }

    private void ReviewFund(Shop.RuUIPanelGiftBag.GiftTab tab)
    {
        // The cast in the last arm makes the whole switch nullable, so a tab without a daily mark
        // sets none; the event below is raised for it all the same.
        var mark = tab switch
        {
            Shop.RuUIPanelGiftBag.GiftTab.DiamondCard => TodayLook.Card,
            Shop.RuUIPanelGiftBag.GiftTab.Welfare => TodayLook.Welfare,
            Shop.RuUIPanelGiftBag.GiftTab.Fund => TodayLook.Fund,
            _ => (TodayLook?)null,
        };
        if (mark is { } flag) SetTodayLogin(flag);
        SendDataEvent(new EventReviewFund());
    }

    private static void ChangeName(OpChangeName rename)
    {
        // The refusal covers every ChangeType, not just family names. Without the family fight
        // module the rename goes out.
        if (Data<RuDataFamilyFight>(RuDataType.FamilyFight)?.IsInFamilyBattlePeriod() == true)
        {
            RuUITools.ShowHintTipsByKey("UIFamily_BattleDissTips");
            return;
        }
        Send(new PK_CS_ChangeName { RoleName = rename.ChangeName ?? "", NameType = unchecked((sbyte)rename.ChangeType) });
    }

    private static void Send(KaNetPacket msg) => KaGame.Instance.NetManager.SendMsg(msg);
}
