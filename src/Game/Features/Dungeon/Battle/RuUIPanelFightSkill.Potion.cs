/*
 * Shows the state of the potion button and submits its use, while the battle itself keeps the
 * number of potions used. PrepareLocalPotion reads price, recharge time and free count from the
 * config tables, hands them to the nested PotionWrapper and hooks up the click. A click and the
 * automatic use both end in UsePotion, which submits an operation and changes no state of its own.
 * The recharge starts when OnUsePotion is called on the wrapper, and Update then draws it.
 * FillData has to run first, since the checks and the drawing rest on its figures.
 */
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon.Battle;

// The potion button: free potions of the battle, then paid ones, each followed by a recharge; and the automatic use.
public sealed partial class RuUIPanelFightSkill
{
    public const int PotionSound = 503306;
    /// <summary>
    /// Sits just under 100 so that a float percentage a hair short of full still counts as full: at
    /// 99.995 UsePotion declines, at 99.9 it goes on.
    /// </summary>
    public const float FullHpPercent = 99.99f;

    public sealed class PotionWrapper(RuUIPanelFightSkill panel)
    {
        private readonly KaRepeatTimer _repeateTimer = new(1f, 0.5f);
        private float _recoverTime;
        private float _showEffectPercent;
        /// <summary>
        /// Time left of the recharge. It runs down to just below zero and rests there, so a
        /// negative value means ready and nothing left to draw.
        /// </summary>
        private float _cdTimer;

        [field: KaWidget("Gold")] public GameObject? ObjGold { get; private set; }
        [field: KaWidget("SpriteGold", Under = "Gold")] public KaUISprite? UIGoldIcon { get; private set; }
        [field: KaWidget("LabelGoldNum")] public KaUILabel? UIGoldNum { get; private set; }
        [field: KaWidget("LessHint")] public KaUILabel? UIHint { get; private set; }
        public GameObject? ObjPotionGroup { get; private set; }
        [field: KaWidget("ParticleEffect")] public GameObject? ObjEffect { get; private set; }
        [field: KaWidget("BtnPotion")] public GameObject? ObjPotion { get; private set; }
        [field: KaWidget("PotionCover")] public KaUISprite? UIPotionCover { get; private set; }
        [field: KaWidget("LabelPotionNum")] public KaUILabel? UIPotionCount { get; private set; }
        [field: KaWidget("LabelPotionCD")] public KaUILabel? UIPotionCD { get; private set; }
        [field: KaWidget("BtnPotion")] public KaUIButton? UIPotionBtn { get; private set; }
        public int PayGold { get; private set; }
        public int FreeCount { get; private set; }

        private RuBattleBase? Battle => panel.Battle;

        public void Init(Transform? group)
        {
            ObjPotionGroup = group?.GameObject;
            KaWidgetBinder.Bind(this, group);
        }

        public void FillData(int payGold, float recoverTime, int freeCount, bool unlimited, float showEffectPercent)
        {
            PayGold = payGold;
            _recoverTime = recoverTime;
            FreeCount = freeCount;
            _showEffectPercent = showEffectPercent;
            if (UIGoldNum is not null) UIGoldNum.Text = payGold.ToString();
            if (UIPotionCount is not null)
            {
                UIPotionCount.Text = freeCount.ToString();
                if (unlimited) UIPotionCount.Visible = false;
            }
            // Until the battle state is synced the label keeps the whole free count; the used
            // potions are subtracted once they are known.
            if (Battle is { IsBattleStateSynced: true }) RefreshUsedTimes();
        }

        public void RefreshUsedTimes()
        {
            if (Battle is not { } battle) return;
            if (CheckNeedPay())
            {
                // The price takes the place of the count here. With 3 free potions and 1 used the
                // label below shows 2; the third use makes CheckNeedPay true and leads into this
                // branch.
                ObjGold?.SetActive(true);
                if (UIPotionCount is not null) UIPotionCount.Visible = false;
            }
            else if (UIPotionCount is not null) UIPotionCount.Text = (FreeCount - battle.UsedPotionTimes).ToString();
        }

        /// <summary>
        /// Without a battle nothing counts as used, so payment is then due only if the free count
        /// is zero or less.
        /// </summary>
        public bool CheckNeedPay() => (Battle?.UsedPotionTimes ?? 0) >= FreeCount;

        public bool CanBuy() => panel.PlayerDiamond >= PayGold;

        /// <summary>
        /// Refuses without a word, so a caller that wants to explain a refusal must test for it
        /// beforehand.
        /// </summary>
        public bool CheckCanUse()
        {
            if (panel.MyHpPercent <= 0f || Battle is not { } battle || battle.GetMainPlayer() is not { } hero
                || hero.EntityState != RuEntityObject.RuEntityState.Life || !battle.IsBattleStateSynced || _cdTimer > 0f)
                return false;
            return !CheckNeedPay() || CanBuy();
        }

        public void OnUsePotion()
        {
            // A recover time of zero leaves the timer at zero, which CheckCanUse accepts at once.
            _cdTimer = _recoverTime;
            KaGame.Instance.AudioManager.PlayUI(PotionSound);
            RefreshUsedTimes();
        }

        public void Update(float dt)
        {
            if (Battle is null) return;
            if (_recoverTime > 0f)
            {
                // Zero still enters, so the step that carries the timer below zero is drawn too
                // and hides the label. With a recharge of 10 and 4 left, the cover is 0.4 full.
                if (_cdTimer >= 0f)
                {
                    _cdTimer -= dt;
                    if (UIPotionCover is not null) UIPotionCover.FillAmount = _cdTimer / _recoverTime;
                    if (UIPotionCD is not null)
                    {
                        UIPotionCD.Visible = _cdTimer >= 0f;
                        // Rounded as the fixed-point format rounds, into the label's own characters while the count runs.
                        if (_cdTimer >= 0f) RuNumberText.Show(UIPotionCD, (long)MathF.Round(_cdTimer, MidpointRounding.AwayFromZero));
                        else UIPotionCD.Text = _cdTimer.ToString("f0", System.Globalization.CultureInfo.InvariantCulture);
                    }
                }
                else if (UIPotionCD is not null) UIPotionCD.Visible = false;
            }
            // Asked again on every update because the diamonds can change during the battle: the
            // price shows while they suffice, the hint takes its place when they do not.
            if (CheckNeedPay())
            {
                var canBuy = CanBuy();
                if (UIGoldIcon is not null) UIGoldIcon.Visible = canBuy;
                if (UIGoldNum is not null) UIGoldNum.Visible = canBuy;
                if (UIHint is not null) UIHint.Visible = !canBuy;
            }
            // The effect is switched only when the timer fires, not on each update. With a limit
            // of 30 it is on at 29 percent HP and off at 30.
            if (FreeCount >= 1 && _repeateTimer.Update(dt)) ObjEffect?.SetActive(panel.MyHpPercent < _showEffectPercent);
        }
    }

    private void PrepareLocalPotion()
    {
        var consts = Table<RuCfgConst>();
        if (consts is null)
        {
            LogMissing("table", RuCfgConst.Id);
            // Without the constants there is neither price nor recharge time, so the group is
            // hidden and the method ends before FillData and the click listener.
            _potionMissing = true;
            _potionGroup?.GameObject.SetActive(false);
            return;
        }
        var freeCount = consts.TryGetValue(RuConstsType.FreePotionBaseNum);
        int price;
        float cd;
        var unlimited = DungeonType == RuDungeonType.BottingGround;
        if (unlimited)
        {
            // A count this large keeps CheckNeedPay false, so the price of zero is not asked for.
            // FillData hides the label, where the number would mean nothing to the player.
            freeCount = int.MaxValue;
            price = 0;
            cd = consts.TryGetValue(RuConstsType.BottingGroundPotionRechargeCD);
        }
        else
        {
            cd = consts.TryGetValue(RuConstsType.PotionRechargeCD);
            price = consts.TryGetValue(RuConstsType.PotionRechargePrice);
            // The welfare row replaces the base number and does not add to it: a base of 3 and a
            // welfare of 5 give 5 free potions, not 8.
            if (_dataPlayer is { CurWelfareType: not RuGiftBagType.None } player
                && Table<RuCfgWelfare>()?.TryGetTab((int)player.CurWelfareType) is { } welfare)
                freeCount = welfare.FreePotionNum;
        }
        Potion.FillData(price, cd, freeCount, unlimited, consts.TryGetValue(RuConstsType.ShowPotionEffectHPPercent));
        Potion.UIPotionBtn?.AddListener(_ => OnClickPotionBtn());
    }

    public void OnClickPotionBtn()
    {
        if (SaysWhyNot(Potion.ObjPotion)) return;
        // Tested before UsePotion because CheckCanUse turns the same case away silently, and the
        // player would not learn that the diamonds are short.
        if (Potion.CheckNeedPay() && !Potion.CanBuy())
        {
            RuUITools.ShowHintTipsByKey("UIFight_LessGold");
            return;
        }
        UsePotion();
    }

    // The automatic use asks nothing of the player, so it tells nothing either.
    private void UsePotion()
    {
        if (!Potion.CheckCanUse()) return;
        if (MyHpPercent >= FullHpPercent)
        {
            RuUITools.ShowHintTipsByKey("UIFightFullBlood");
            return;
        }
        // Neither the recharge nor the used count moves here; both follow from what the battle
        // makes of the operation.
        Operate(new RuBattleBase.OpUsePotion());
        KaDebug.Log("Click potion button");
    }

    // Never buys: it acts only while free potions remain.
    private void UpdateAutoUsePotion(float dt)
    {
        if (Battle is not { } battle || !_autoUsePotion || Potion.CheckNeedPay()) return;
        // The timer is asked first, so it keeps running outside the automatic fight and at high
        // HP. The other two conditions count only at the moment it fires.
        if (_repeatTimer.Update(dt) && battle.IsInAutoFight && MyHpPercent <= _autoUsePercent) UsePotion();
    }
}
