using Engine;
using Engine.Ui;
using Game.Framework.Ui;

namespace Game.Features.Shop;

public sealed partial class RuUIPanelLottery
{
    /// <summary>One kind's draw block: its two buttons and costs, free draws, countdown and red point.</summary>
    public sealed class BtnBaoShan
    {
        public GameObject? BaoShan { get; private set; }
        public KaUILabel? LblLastTime { get; private set; }
        public TweenColor? LblFreeTween { get; private set; }
        public KaUIButton? BtnOneTime { get; private set; }
        public KaUIButton? BtnTenTime { get; private set; }
        public KaUISprite? OneTimeCurrenty { get; private set; }
        public KaUISprite? TenTimeCurrenty { get; private set; }
        public KaUILabel? LblFreeTimes { get; private set; }
        public KaUILabel? LblOneNum { get; private set; }
        public KaUILabel? LblTenNum { get; private set; }
        public KaUISprite? SprRed { get; private set; }
        public GameObject? SprDesc { get; private set; }
        public RuLotteryType LotteryID { get; private set; }

        public void GetWidget(GameObject? root, RuLotteryType kind)
        {
            LotteryID = kind;
            BaoShan = root;
            var under = root?.Transform;
            LblLastTime = KaUIFind.Widget<KaUILabel>("LblLastTime", under);
            LblFreeTween = LblLastTime?.CachedTransform.GameObject.GetComponent<TweenColor>();
            BtnOneTime = KaUIFind.Widget<KaUIButton>("BtnOne", under);
            BtnTenTime = KaUIFind.Widget<KaUIButton>("BtnTen", under);
            OneTimeCurrenty = KaUIFind.Widget<KaUISprite>("Spritecurrency0", under);
            TenTimeCurrenty = KaUIFind.Widget<KaUISprite>("Spritecurrency1", under);
            LblFreeTimes = KaUIFind.Widget<KaUILabel>("LblFreeTimes", under);
            LblOneNum = KaUIFind.Widget<KaUILabel>("LblOneNum", under);
            LblTenNum = KaUIFind.Widget<KaUILabel>("LblTenNum", under);
            SprRed = KaUIFind.Widget<KaUISprite>("Red", under);
            SprDesc = KaUIFind.Node("SprDesc", under);
        }

        /// <summary>The countdown to the next free draw; the colour tween runs only in its last minute.</summary>
        public void ShowCountdown(TimeSpan span)
        {
            var (text, lastMinute) = Countdown(span);
            LblLastTime?.Text = text;
            if (lastMinute) LblFreeTween?.Enabled = true;
        }

        public void StopTween()
        {
            if (LblFreeTween is not { } tween) return;
            tween.ResetToBeginning();
            tween.Enabled = false;
        }
    }
}
