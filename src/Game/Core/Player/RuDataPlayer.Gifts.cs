/*
 * Works out whether a gift is taken, can be taken or must still be worked for, and counts the
 * takeable ones by kind. The server's replies enter through the private handlers, which store the
 * new fact first; those that can change a count then run CanGetGiftNum, which walks the gift table
 * and tells the labels. GetedGiftList is the shared record of taken gifts behind these answers.
 * Beside this, one string in the device settings holds a date and the TodayLook marks:
 * SetTodayLogin writes it, and TodayLogin turns it into the first-enter fields.
 */
using System.Globalization;

namespace Game.Core.Player;

// Gift bags: level, VIP, first-charge, fund, welfare and group-purchase gifts; what can be taken, and the day's
// marks of the gift-bag pages kept on the device.
public sealed partial class RuDataPlayer
{
    private const string LastLoginKey = "LastLogin";
    /// <summary>
    /// The malformed text last warned about. The page getters read the setting at each access, so
    /// without this one bad value would fill the log.
    /// </summary>
    private static string? _badLastLoginLogged;

    /// <summary>Whether the page has not been looked at today.</summary>
    public bool FundFistEnter
    {
        // Reads the stored marks again at each access, so a new mark or a new server day shows at
        // the next read.
        get
        {
            TodayLogin();
            return _fundFristEnter;
        }
    }

    public bool WelfCardFistEnter
    {
        get
        {
            TodayLogin();
            return _welfCardFirstEnter;
        }
    }

    public bool CardFirstEnter
    {
        get
        {
            TodayLogin();
            return _cardFirstEnter;
        }
    }

    /// <summary>The state of one gift for the registered hero; a gift without a row is worked for.</summary>
    public static GetState GetItemState(int giftId)
    {
        if (Data<RuDataPlayer>() is not { } player || GiftTable()?.TryGetTab(giftId) is not { } row) return GetState.Doing;
        return player.StateOf(row);
    }

    /// <summary>The state of the first level gift of that level.</summary>
    public static GetState GetItemStateInLevel(int level)
    {
        if (Data<RuDataPlayer>() is not { } player || GiftTable() is not { } table) return GetState.Doing;
        // The first matching row decides, even when it is already taken. The threshold is
        // inclusive: for level 30 a hero at 29 gets Doing, at 30 CanGet.
        foreach (int id in table.GetTabKeys())
        {
            if (table.TryGetTab(id) is not { GiftType: RuGiftBagType.Level } row || row.RoleLevel != level) continue;
            if (player.ContainsGift(id)) return GetState.Geted;
            return player.Level >= row.RoleLevel ? GetState.CanGet : GetState.Doing;
        }
        return GetState.Doing;
    }

    public bool ContainsGift(int giftId) => GetedGiftList.Contains(giftId);

    /// <summary>Recounts what can be taken, by kind, and the first-charge gifts' states.</summary>
    public void CanGetGiftNum()
    {
        // The loop only adds, so the counts must start from 0; without a table they stay 0 and the
        // event still goes out.
        CangetLevelNum = CangetVipNum = CangetFundNum = CangetGroupPurchaseNum = 0;
        if (GiftTable() is { } table)
            foreach (int id in table.GetTabKeys())
            {
                if (table.TryGetTab(id) is not { } row) continue;
                bool untaken = !ContainsGift(id);
                // RoleLevel is the threshold for each counted kind but is measured against a
                // different value: hero level, peak level, VIP level or FirstChargePeopleNum. A
                // row whose guard fails matches no case and is not counted.
                switch (row.GiftType)
                {
                    case RuGiftBagType.Level when untaken && Level >= row.RoleLevel:
                    case RuGiftBagType.PeakLevel when untaken && PeakLevel >= row.RoleLevel:
                        CangetLevelNum++;
                        break;
                    case RuGiftBagType.Vip when untaken && VipLevel >= row.RoleLevel:
                        CangetVipNum++;
                        break;
                    // No untaken guard on the first-charge kinds: a taken gift must still report
                    // Geted through StateOf.
                    case RuGiftBagType.FirstSixCharge:
                        FirstSixGiftID = id;
                        FirstChargeSixState = StateOf(row);
                        break;
                    case RuGiftBagType.FirstOneCharge:
                        FirstOneGiftID = id;
                        FirstChargeOneState = StateOf(row);
                        break;
                    case RuGiftBagType.FundExpensive when HighFundState && untaken && Level >= row.RoleLevel:
                        CangetFundNum++;
                        break;
                    // Both thresholds must be met: with RoleLevel 50 and NeedMoney 100, 50 people
                    // and a charge count of 100 pass, while 50 and 99 do not.
                    case RuGiftBagType.GroupPurchase when untaken && FirstChargePeopleNum >= row.RoleLevel && ChargeCount >= row.NeedMoney:
                        CangetGroupPurchaseNum++;
                        break;
                }
            }
        // A bought fund with nothing to take shows no red point today.
        if (CangetFundNum == 0 && HighFundState) SetTodayLogin(TodayLook.Fund);
        SendDataEvent(new EventGiftBagChange());
    }

    public bool IsHaveWelfCard() => CurWelfareType != RuGiftBagType.None;

    /// <summary>A gift of the held welfare card is still untaken.</summary>
    public bool TodayWelfareCanGet()
    {
        if (!IsHaveWelfCard() || GiftTable() is not { } table) return false;
        foreach (int id in table.GetTabKeys())
            if (table.TryGetTab(id)?.GiftType == CurWelfareType && !ContainsGift(id)) return true;
        return false;
    }

    public bool CanGetSevenDayReward()
    {
        // The array counts days from 0: on LoginDay 3 the entries 0, 1 and 2 are open. The loop's
        // bound keeps a LoginDay beyond the array in range.
        for (int day = 0; day < SevenDayRewardGetedArray.Length; day++)
            if (day < LoginDay && !SevenDayRewardGetedArray[day]) return true;
        return false;
    }

    /// <summary>Reads the day's marks; from an earlier day every page counts as not looked at.</summary>
    public void TodayLogin()
    {
        var (date, flags) = ReadLastLogin();
        RedFlag = flags;
        // The same day gives 0 and yesterday gives 1, which is no longer today. A stored date
        // ahead of the server's gives a negative number and counts as today.
        bool today = (KaTime.ServerToday - date).TotalDays < 1;
        _fundFristEnter = !today || !flags.HasFlag(TodayLook.Fund);
        _welfCardFirstEnter = !today || !flags.HasFlag(TodayLook.Welfare);
        _cardFirstEnter = !today || !flags.HasFlag(TodayLook.Card);
    }

    /// <summary>Marks a page as looked at today.</summary>
    public static void SetTodayLogin(TodayLook flag)
    {
        var today = KaTime.ServerToday;
        var (date, flags) = ReadLastLogin();
        // Marks of the same day are combined, so looking at Fund and then Card keeps both; marks
        // of another day are dropped, or they would pass for today's under the new date.
        var marks = (date == today ? flags : TodayLook.None) | flag;
        // ReadLastLogin accepts just these four numbers in this order, so the two must change
        // together. The marks are stored as an integer, which ties saved values to the numbers
        // behind TodayLook.
        KaPlayerSetting.SetString(LastLoginKey, string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}_{3}",
            today.Year, today.Month, today.Day, (int)marks));
    }

    // A value not written in the stored format reads as missing; it is logged once and the next mark replaces it.
    private static (DateTime Date, TodayLook Flags) ReadLastLogin()
    {
        // A date in year 1 lies far more than a day back, so TodayLogin reports each page as not
        // looked at.
        var missing = (new DateTime(1, 1, 1), TodayLook.None);
        if (!KaPlayerSetting.HasKey(LastLoginKey)) return missing;
        string text = KaPlayerSetting.GetString(LastLoginKey, "");
        var parts = text.Split('_', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new int[4];
        bool valid = parts.Length == 4;
        for (int i = 0; valid && i < 4; i++) valid = int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]);
        // The year and month are checked before DaysInMonth, which throws when either is out of
        // range; the DateTime constructor would throw on a bad day.
        if (valid && numbers[0] is >= 1 and <= 9999 && numbers[1] is >= 1 and <= 12 && numbers[2] >= 1
            && numbers[2] <= DateTime.DaysInMonth(numbers[0], numbers[1]))
            return (new DateTime(numbers[0], numbers[1], numbers[2]), (TodayLook)numbers[3]);
        if (_badLastLoginLogged != text)
        {
            _badLastLoginLogged = text;
            KaDebug.LogWarning("The stored gift-page marks are not in their format; they count as none: {0}", text);
        }
        return missing;
    }

    private GetState StateOf(RuCfgGiftBagTab row)
    {
        if (ContainsGift(row.Id)) return GetState.Geted;
        // The progress has room for one fund flag, so the row's kind picks which fund it speaks
        // for; kinds other than FundExpensive get the normal fund's.
        bool fundBought = row.GiftType == RuGiftBagType.FundExpensive ? HighFundState : NormalFundState;
        var progress = new RuGiftBagProgress(Level, VipLevel, PeakLevel, ChargeCount, FirstChargePeopleNum, fundBought);
        return row.IsConditionMet(progress) ? GetState.CanGet : GetState.Doing;
    }

    private void OnGetGift(int giftId)
    {
        // Added before the recount, or the gift just taken would still be counted as takeable.
        GetedGiftList.Add(giftId);
        CanGetGiftNum();
        SendDataEvent(new EventGetGiftBagSuccess { GiftId = giftId });
    }

    private void OnBuyFund(PK_SC_BuyFund reply)
    {
        // The flag must be set before the recount, which counts FundExpensive gifts only while
        // HighFundState is true.
        if ((RuGiftBagType)reply.FundType == RuGiftBagType.FundExpensive) HighFundState = true;
        else if ((RuGiftBagType)reply.FundType == RuGiftBagType.FundNormal) NormalFundState = true;
        RuUITools.ShowHintTipsByKey("UIShop_BuySuccess");
        CanGetGiftNum();
        SendDataEvent(new EventBuyFundSuccess());
    }

    private void OnBuyWelfare(PK_SC_BuyWelfare reply)
    {
        RuUITools.ShowHintTipsByKey("UIShop_BuySuccess");
        // TodayWelfareCanGet compares gifts with this kind, so from here on it looks at the new
        // card's gifts alone. No recount follows, as CanGetGiftNum counts no welfare gifts.
        CurWelfareType = (RuGiftBagType)reply.WelFareID;
        WelfareEndTime = reply.WelfareEndTime;
        SendDataEvent(new EventBuyWelfareSuccess());
    }

    private void OnFirstChargePeopleNum(PK_SC_FirstChargePeopleNum reply)
    {
        // Stored before the recount, which weighs group-purchase gifts against it.
        FirstChargePeopleNum = reply.FirstChargePeopleNum;
        SendDataEvent(new EventRefreshGroupPeople());
        CanGetGiftNum();
    }

    private static RuCfgGiftBag? GiftTable() => Table<RuCfgGiftBag>();
}
