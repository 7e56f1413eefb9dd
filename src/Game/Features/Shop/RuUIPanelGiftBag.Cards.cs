/*
 * Draws the month and forever cards and handles their buttons. BuildDiamondCards wraps each card's
 * widgets in a DiamondCardView and must run before RefreshPanel, which turns the award data into
 * one GetState per card and hands it to Draw. The view keeps that state, and OnClickCard later
 * acts on it, so a click always matches what was last drawn.
 */
using Game.Features.Activities;
using Game.Core.Player;
using Game.Platform;

namespace Game.Features.Shop;

// The diamond card tab: the month and the forever card's daily diamonds, or the way to the charge panel.
public sealed partial class RuUIPanelGiftBag
{
    /// <summary>
    /// Shared with the fund and group purchase tabs of this class, which pass the same reason when
    /// they open the pay page.
    /// </summary>
    private const string PayPageReason = "礼包";
    /// <summary>
    /// Sent as AwardType in the take request to tell which card's reward is wanted.
    /// </summary>
    private const int MonthAward = 1, ForeverAward = 2;

    /// <summary>The widgets of one card, and its state drawn last.</summary>
    private sealed class DiamondCardView(KaUILabel? label, KaUISprite? stateSprite, KaUILabel? stateLabel, KaUISprite? canGetMark, KaUIButton? button)
    {
        private const string NotBought = "Not bought", Bought = "Bought";

        public GetState State;

        public void Draw(GetState state)
        {
            // Kept because OnClickCard decides by the drawn state and does not read the award data
            // again.
            State = state;
            label?.Text = RuUITools.GetLanguage(state switch
            {
                GetState.Geted => "UICharge_Geted",
                GetState.CanGet => "UICharge_GetCardAward",
                _ => "UICharge_GoToCharge",
            });
            // Only Doing counts as not bought; CanGet and Geted both belong to a card the hero
            // holds.
            stateSprite?.SetSprite(state == GetState.Doing ? "ui_weigoumai" : "ui_yigoumai");
            stateLabel?.Text = RuUITools.Shown(state == GetState.Doing ? NotBought : Bought);
            canGetMark?.Visible = state == GetState.CanGet;
            if (state == GetState.Geted) button?.DisableButton("You have taken today's reward of this card");
            else button?.EnableButton();
        }
    }

    [KaWidget("LblMonthCardLastDay")] private KaUILabel? _lblMonthCardEndTime;
    [KaWidget("MonthCardRed")] private KaUISprite? _sptMonthCardRed;
    [KaWidget("ForeverCardRed")] private KaUISprite? _sptForeverCardRed;
    [KaWidget("LblBtnMonth")] private KaUILabel? _lblBtnMonth;
    [KaWidget("IsGetMonthCard")] private KaUISprite? _monthTaken;
    [KaWidget("IsGetMonthCardLabel")] private KaUILabel? _monthStateLabel;
    [KaWidget("IsCanGetMonthCard")] private KaUISprite? _monthTakeable;
    [KaWidget("BtnGetMonthAward")] private KaUIButton? _btnMonth;
    [KaWidget("LblBtnForever")] private KaUILabel? _lblBtnForever;
    [KaWidget("IsGetForeverCard")] private KaUISprite? _foreverTaken;
    [KaWidget("IsGetForeverCardLabel")] private KaUILabel? _foreverStateLabel;
    [KaWidget("IsCanGetForeverCard")] private KaUISprite? _foreverTakeable;
    [KaWidget("BtnGetForeverCardAward")] private KaUIButton? _btnForever;
    private DiamondCardView? _monthCard, _foreverCard;

    /// <summary>The month and the forever card's states as drawn.</summary>
    public (GetState Month, GetState Forever) CardStates => (_monthCard?.State ?? GetState.Doing, _foreverCard?.State ?? GetState.Doing);

    private void BuildDiamondCards()
    {
        _monthCard = new DiamondCardView(_lblBtnMonth, _monthTaken, _monthStateLabel, _monthTakeable, _btnMonth);
        _foreverCard = new DiamondCardView(_lblBtnForever, _foreverTaken, _foreverStateLabel, _foreverTakeable, _btnForever);
        // The lambdas read the view fields when clicked, so they act on the view's current state.
        _btnMonth?.AddListener(_ => OnClickCard(_monthCard, MonthAward));
        _btnForever?.AddListener(_ => OnClickCard(_foreverCard, ForeverAward));
    }

    /// <summary>Whole days left of a time given in seconds since 1970; any part of a day counts as a day.</summary>
    public static int DaysLeftRoundedUp(long endSeconds) =>
        (int)Math.Ceiling((KaTime.MakeLocalTime(endSeconds, nameof(PK_SC_DiamondChard)) - KaTime.ServerTime - TimeSpan.FromTicks(200)).TotalDays);

    private void RefreshPanel()
    {
        var card = _dataAward?.CardAward;
        long expire = card?.MonthCardExpire ?? 0;
        // An expiry of 0 means no month card. Any other value counts as held, and a reward flag of
        // 1 then means taken. A non-zero expiry can only come from an existing card, which is why
        // card! holds.
        _monthCard?.Draw(expire == 0 ? GetState.Doing : card!.MonthCardRewardStat == 1 ? GetState.Geted : GetState.CanGet);
        int year = card?.YearCardStat ?? 0;
        _foreverCard?.Draw(year == 0 ? GetState.Doing : card!.YearCardRewardStat == 1 ? GetState.Geted : GetState.CanGet);
        _lblMonthCardEndTime?.Visible = expire != 0;
        // Days are rounded up: 36 hours left shows 2, and exactly 48 hours also shows 2. The 200
        // ticks (20 microseconds) taken off keep a tiny excess over a whole day from adding
        // another.
        if (expire != 0) _lblMonthCardEndTime?.Text = RuUITools.GetLanguage("UIGiftBag_MonthCardLessTime", DaysLeftRoundedUp(expire));
        _cardCanGet?.Visible = _dataAward?.DiamondCardCanGet == true || _dataPlayer?.CardFirstEnter == true;
        // Lit for a forever card whose reward is waiting, and also for a hero who holds a month
        // card but no forever card.
        _sptForeverCardRed?.Visible = card is { YearCardStat: 1, YearCardRewardStat: 0 } || (expire > 0 && year == 0);
        // Depends on the reward flag alone, not on the expiry; it is also lit while there is no
        // card data.
        _sptMonthCardRed?.Visible = card?.MonthCardRewardStat is null or 0;
    }

    private static void OnClickCard(DiamondCardView? card, int awardType)
    {
        var game = KaGame.Instance;
        // Only CanGet sends a request; every other state goes to the charge panel. Geted would go
        // there too, but Draw disables the button in that state.
        if (card?.State == GetState.CanGet)
        {
            game.AudioManager.PlayUI((int)RuUISoundType.GetSuccess);
            game.DataManager.Operate<RuDataAward>(new RuDataAward.OpGetDiamondAward { AwardType = awardType });
            return;
        }
        PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
        game.AudioManager.PlayUI((int)RuUISoundType.BigWindowOpen);
    }
}
