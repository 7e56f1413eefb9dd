/*
 * Plays the draw show and then fills the result view. StartTween starts the figure's draw clip and
 * raises the mask; UpdateShow polls each frame until that clip ends, OnTexturePositionEnd then
 * turns on the effect and a timer, and when the timer runs out the request in msg is sent and the
 * figures are put away. The reply comes back through the events bound in ListenToLottery and ends
 * in ShowResult or, on failure, in the first view. InitShow has to run before a draw, since it
 * attaches the model views and loads the effects.
 */
using Engine.Animation;
using Engine.Ui;
using Game.Framework.Resources;
using Game.Scene.Preview;
using Game.Ui.Items;

namespace Game.Features.Shop;

public sealed partial class RuUIPanelLottery
{
    /// <summary>
    /// Seconds between the end of the draw clip and the sending of the request, for a one-draw and
    /// a ten-draw.
    /// </summary>
    public const float OneDelay = 1.2f, TenDelay = 1.85f;
    public const int CellSpacingX = 140, CellSpacingY = 160;
    private const float GuardianFill = 0.7f;
    // The figures are built facing away from a camera that looks at them: turned round, each faces the player.
    private static readonly Vector3 FacingViewer = new(0f, 180f, 0f);
    /// <summary>
    /// Drawing polls the first two names, so a clip started under another name does not hold the
    /// show in its first phase.
    /// </summary>
    private const string OneClip = "chouyici", TenClip = "choushici", IdleClip = "idle";
    private static readonly Vector3 EpicPosition = new(-1.01f, -4.51f, 54f), LegendPosition = new(0f, -4.51f, 54f);

    private IRuModelClipView? _epicTexture, _legendTexture;
    [KaWidget("EpicModelTextrue")] private GameObject? _epicNode;
    [KaWidget("LegendModelTextrue")] private GameObject? _legendNode;
    /// <summary>
    /// Set only from the end of the draw clip until its delay has run out; null means no effect is
    /// being waited for.
    /// </summary>
    private KaOnceTimer? _lotteryTimer;
    /// <summary>
    /// True from StartTween until neither figure plays a draw clip any more.
    /// </summary>
    private bool _startLottery;

    public bool Masked => _uiMask?.IsShow == true;
    /// <summary>
    /// Covers both phases, the clip and the wait after it; UpdateShow moves from one to the other
    /// within a single call.
    /// </summary>
    public bool ShowPlaying => _startLottery || _lotteryTimer is not null;

    /// <summary>Puts other model views in place of the panel's own, as a test's double does.</summary>
    public void UseModelViews(IRuModelClipView epic, IRuModelClipView legend) => (_epicTexture, _legendTexture) = (epic, legend);

    /// <summary>
    /// The second view is prepared only once the first one is ready, and OnClickDraw ignores a
    /// press until both are.
    /// </summary>
    private bool ViewsReady => _epicTexture?.Prepare() == true && _legendTexture?.Prepare() == true;

    /// <summary>
    /// Needs _uiMask to exist already, because the mask covers the panel until the effect has
    /// loaded.
    /// </summary>
    private void InitShow()
    {
        _epic = _epicNode?.GetComponent<TweenPosition>();
        _legend = _legendNode?.GetComponent<TweenPosition>();
        var epic = RuBhvUIRenderTexture.AttachTo<RuBhvModelAvatarTexture>(_epicNode?.Transform, RuBhvUIRenderTexture.UIRenderTexType.Model, EpicCamera);
        var legend = RuBhvUIRenderTexture.AttachTo<RuBhvModelAvatarTexture>(_legendNode?.Transform, RuBhvUIRenderTexture.UIRenderTexType.Model, LegendCamera);
        // The figures are placed for other art: each is fitted to its view, so the draw area shows its guardian whole.
        epic?.FitFill = GuardianFill;
        legend?.FitFill = GuardianFill;
        epic?.SetChangePositionModelAvatar(EpicModelId, EpicPosition, FacingViewer, Vector3.One);
        legend?.SetChangePositionModelAvatar(LegendModelId, LegendPosition, FacingViewer, Vector3.One);
        (_epicTexture, _legendTexture) = (epic, legend);
        _uiMask?.ShowMask();
        _loadSpt?.SetActive(true);
        // The callback uses the local, so it handles the very asset it was started for, whatever
        // the field holds by then.
        var particle = _lotteryParticle = new KaAssetModel();
        particle.Load(EffectId, (_, result) => OnParticleLoad(particle, result));
    }

    private void OnParticleLoad(KaAssetModel asset, KaResult result)
    {
        // Lowered before the result is checked, so a failed load still leaves the panel usable;
        // the effect fields then stay null and are skipped wherever they are used.
        _uiMask?.HideMask();
        _loadSpt?.SetActive(false);
        if (result != KaResult.OK || asset.GameObj is not { } effect)
        {
            KaDebug.LogError("Lottery effect {0} did not load; draws show without it", EffectId);
            return;
        }
        effect.Transform.SetParent(CachedTransform, false);
        effect.Transform.LocalScale = Vector3.One;
        effect.Transform.LocalPosition = Vector3.Zero;
        _epicOne = Child("Effect_choujiang_zi_one");
        _epicTen = Child("Effect_choujiang_zi_ten");
        _legendOne = Child("Effect_choujiang_huang_one");
        _legendTen = Child("Effect_choujiang_huang_ten");
        CloseParticle();
    }

    /// <summary>The four draw effects; each is on only while its show runs.</summary>
    public Transform?[] Effects => [_epicOne, _epicTen, _legendOne, _legendTen];

    private void CloseParticle()
    {
        foreach (var effect in Effects) effect?.GameObject.SetActive(false);
    }

    private void SetViewsActive(bool epic, bool legend)
    {
        _epicNode?.SetActive(epic);
        _legendNode?.SetActive(legend);
    }

    /// <summary>
    /// Starts the show for one draw; the caller has already settled the payment.
    /// </summary>
    private void StartTween(RuLotteryType kind, int count)
    {
        // After an earlier draw both nodes are off, so they are turned on before the tween starts;
        // the figure not drawn is hidden again just below.
        SetViewsActive(true, true);
        var diamond = kind == RuLotteryType.LotteryType_Diamond;
        (diamond ? _legend : _epic)?.PlayForward();
        SetViewsActive(!diamond, diamond);
        (diamond ? _legendTexture : _epicTexture)?.PlayAnim(count == 10 ? TenClip : OneClip, 1f, 0.1f, PlayMode.StopSameLayer, true);
        _uiContainMain?.SetActive(false);
        // Stays up through both phases and is lowered in OnFirstTweenFinish, so the buttons cannot
        // be pressed during the show.
        _uiMask?.ShowMask();
        _uiContainFirst?.SetActive(false);
        // Set after the clip was requested, because UpdateShow takes "no draw clip playing" as the
        // end of the first phase.
        _startLottery = true;
    }

    private static bool Drawing(IRuModelClipView? view) => view is not null && (view.IsPlaying(OneClip) || view.IsPlaying(TenClip));

    /// <summary>
    /// Called from OnUpdate. A timer created by the first step already takes its first tick in the
    /// same call.
    /// </summary>
    private void UpdateShow()
    {
        if (_startLottery && !Drawing(_epicTexture) && !Drawing(_legendTexture))
        {
            _startLottery = false;
            OnTexturePositionEnd();
        }
        if (_lotteryTimer?.Update(Time.DeltaTime) != true) return;
        // Cleared before the request goes out, so one show sends one request and ShowPlaying is
        // already false by then.
        _lotteryTimer = null;
        OnTweenListFinish();
        OnFirstTweenFinish();
        _epicTexture?.PlayAnim(IdleClip, 1f, 0.1f, PlayMode.StopSameLayer, false);
        _legendTexture?.PlayAnim(IdleClip, 1f, 0.1f, PlayMode.StopSameLayer, false);
    }

    /// <summary>
    /// Takes kind and count from msg, which OnClickDraw fills right after StartTween, before the
    /// next update can read it.
    /// </summary>
    private void OnTexturePositionEnd()
    {
        var ten = msg.Num == 10;
        if (!ten && msg.Num != 1) return;
        var (view, effect) = msg.LotteryType switch
        {
            RuLotteryType.LotteryType_Gold => (_epicTexture, ten ? _epicTen : _epicOne),
            RuLotteryType.LotteryType_Diamond => (_legendTexture, ten ? _legendTen : _legendOne),
            _ => (null, null),
        };
        if (view is null) return;
        view.PlayAnim(ten ? "choushici_xunhuan" : "chouyici_xunhuan", 1f, 0.1f, PlayMode.StopSameLayer, true);
        // Left on when the timer ends; CloseParticle turns it off on the confirm button, on a
        // failed draw or at the next draw.
        effect?.GameObject.SetActive(true);
        _lotteryTimer = new KaOnceTimer(ten ? TenDelay : OneDelay);
    }

    /// <summary>
    /// msg carries the kind, the count and the payment that Pay chose before the show began.
    /// </summary>
    private void OnTweenListFinish() => DataManager.Operate<RuDataLottery>(msg);

    private void OnFirstTweenFinish()
    {
        _epic?.ResetToBeginning();
        _legend?.ResetToBeginning();
        SetViewsActive(false, false);
        _uiMask?.HideMask();
    }

    /// <summary>
    /// Rewinds the scale tweens for the next PlayForward. It also lowers the mask, so in
    /// OnClickDraw it must come before StartTween, which raises it.
    /// </summary>
    private void EndTween()
    {
        _oneItemScale?.ResetToBeginning();
        _tenItemScale?.ResetToBeginning();
        _uiMask?.HideMask();
    }

    private void ListenToLottery()
    {
        Listen<RuDataLottery.EventLotterySuccess>(success =>
        {
            if (success.Lottery is { } reply) ShowResult(reply);
        });
        Listen<RuDataLottery.EventLotteryFailed>(_ =>
        {
            // StartTween hid both containers, so a failed draw has to bring the first view back or
            // neither would be showing.
            CloseParticle();
            BackToFirstView();
        });
        Listen<RuDataLottery.EventBuyDiamondTicketSuccess>(_ => OnTicketsBought());
    }

    /// <summary>
    /// Only one or ten awards have a layout; the counts are updated for any length.
    /// </summary>
    private void ShowResult(PK_SC_Lottery reply)
    {
        _uiContainMain?.SetActive(true);
        _uiContainFirst?.SetActive(false);
        var awards = reply.AwardItemList;
        if (awards.Length == 1)
        {
            // RefreshBlock shows it again on its next run if the repeated one-draw is still free.
            _lblFree?.Visible = false;
            Fill(_oneItem, awards[0]);
        }
        else if (awards.Length == 10)
            for (var k = 0; k < 10; k++) Fill(_tenItem[k], awards[k]);
        ChangeCounts(reply);
        _spriteLotteryAgain?.Visible = true;
        var gold = reply.LotteryType == RuLotteryType.LotteryType_Gold;
        if (awards.Length == 1) ShowOneResult(gold);
        else if (awards.Length == 10) ShowTenResult(gold);
    }

    private static void Fill(RuUINameItem? cell, PK_SC_Lottery.AwardItemVo award)
    {
        // An award is given by its place in the bag and its bag type, together with the number
        // won.
        cell?.FillData(award.BagIndex, (RuItemBagType)award.BagType, award.ItemNum, true);
        cell?.Go?.SetActive(false);
    }

    /// <summary>
    /// Brings the local totals up to date from the reply: 30 gold draws and ten awards give 40. The
    /// free count is not added up but taken over from the reply, and only when the draw was a free
    /// one.
    /// </summary>
    private void ChangeCounts(PK_SC_Lottery reply)
    {
        if (_lottery is null) return;
        var free = reply.OperateType == RuLotteryOperateType.LotteryOperateType_Free;
        var change = new RuDataLottery.OpChangeValue();
        if (reply.LotteryType == RuLotteryType.LotteryType_Gold)
        {
            change._goldAllNums = _lottery.GoldAllNums + reply.AwardItemListLen;
            if (free) change._goldFreeTimes = reply.LotteryTimes;
        }
        else if (reply.LotteryType == RuLotteryType.LotteryType_Diamond)
        {
            change._diamondAllNums = _lottery.DiamondAllNums + reply.AwardItemListLen;
            if (free) change._diamondFreeTimes = reply.LotteryTimes;
        }
        else return;
        DataManager.Operate<RuDataLottery>(change);
    }

    private void ShowOneResult(bool gold)
    {
        _oneItem?.Go?.SetActive(true);
        _containerItems?.SetActive(false);
        _lblLotteryAgain?.Visible = true;
        _btnLotteryAgain?.Visible = true;
        _btnLotteryAgainTen?.Visible = false;
        // OnClickOneBtn reads the block from here, so the button repeats the kind just drawn.
        _btnLotteryAgain?.UserData = gold ? _baoShanQ : _baoShanS;
        // The same numbers RefreshPanel passes as againType, which lets the refresh switch this
        // button between its price and the free text.
        _curMoneyType = gold ? 0 : 2;
        // The draw may have used tickets, so they are counted anew before the costs are written.
        ReadTickets();
        // Diamond draws are priced in tickets only. A gold draw shows tickets while any are held,
        // such as "3/1", and otherwise its coin price.
        if (!gold) SetCost(_lblLotteryAgain, _spriteLotteryAgain, Ratio(_diamondTicket, _diamondRow?.NeedTicketNum ?? 0), RuShowCurrencyType.DiamondFreeTicket);
        else if (_goldTicket > 0) SetCost(_lblLotteryAgain, _spriteLotteryAgain, Ratio(_goldTicket, _goldRow?.NeedTicketNum ?? 0), RuShowCurrencyType.GoldFreeTicket);
        else SetCost(_lblLotteryAgain, _spriteLotteryAgain, Number(_goldRow?.OneCostNum ?? 0), RuShowCurrencyType.Gold);
    }

    private void ShowTenResult(bool gold)
    {
        _oneItem?.Go?.SetActive(false);
        _containerItems?.SetActive(true);
        for (var k = 0; k < _tenItem.Length; k++)
        {
            if (_tenItem[k]?.Go is not { } cell) continue;
            cell.SetActive(true);
            // For k = 7 the column is 2 and the row 1, which gives x = 2 * 140 - 280 = 0 and y =
            // 118 - 160 = -42.
            cell.Transform.LocalPosition = CellPosition(k);
        }
        _btnLotteryAgain?.Visible = false;
        _btnLotteryAgainTen?.Visible = true;
        _btnLotteryAgainTen?.UserData = gold ? _baoShanQ : _baoShanS;
        ReadTickets();
        if (gold)
        {
            // Pay asks for the same ten tickets: 12 read "12/10", while 9 fall back to the coin
            // price.
            if (_goldTicket > 9) SetCost(_lblLotteryTenAgain, _spriteLotteryTenAgain, Ratio(_goldTicket, 10), RuShowCurrencyType.GoldFreeTicket);
            else SetCost(_lblLotteryTenAgain, _spriteLotteryTenAgain, Number(_goldRow?.TenCostNum ?? 0), RuShowCurrencyType.Gold);
            return;
        }
        var tens = _lottery?.DiamondTenTimes ?? 0;
        // The two notes take turns: with no ten-draw counted yet the first-time note shows,
        // afterwards the one on the diamond block.
        _firstTenLottery?.Visible = tens < 1;
        _baoShanS.SprDesc?.SetActive(tens > 0);
        // Matches neither againType of RefreshPanel, so the refresh leaves the again labels alone
        // after a ten-draw.
        _curMoneyType = 1;
        SetCost(_lblLotteryTenAgain, _spriteLotteryTenAgain, Ratio(_diamondTicket, _diamondRow?.TenCostNum ?? 0), RuShowCurrencyType.DiamondFreeTicket);
    }

    /// <summary>Ten awards stand in two rows of five.</summary>
    public static Vector3 CellPosition(int k) => new(k % 5 * CellSpacingX - 280, 118 - k / 5 * CellSpacingY, 0);

    /// <summary>
    /// Goes straight on to a draw once tickets arrive: two or more start a ten-draw, one a
    /// one-draw, none nothing. Pay still checks the cost, using the counts read here.
    /// </summary>
    private void OnTicketsBought()
    {
        ReadTickets();
        RefreshPanel();
        if (_diamondTicket >= 2) OnClickDraw(_baoShanS, 10);
        else if (_diamondTicket == 1) OnClickDraw(_baoShanS, 1);
        // The again labels are rewritten only when the last result was a diamond one; after a gold
        // result they keep their gold costs.
        if (_curMoneyType is not (1 or 2)) return;
        SetCost(_lblLotteryAgain, _spriteLotteryAgain, Ratio(_diamondTicket, _diamondRow?.NeedTicketNum ?? 0), RuShowCurrencyType.DiamondFreeTicket);
        SetCost(_lblLotteryTenAgain, _spriteLotteryTenAgain, Ratio(_diamondTicket, _diamondRow?.TenCostNum ?? 0), RuShowCurrencyType.DiamondFreeTicket);
    }
}
