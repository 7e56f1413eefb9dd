using Engine.Ui;

namespace Game.Features.Shop;

public sealed partial class RuUIPanelLottery
{
    /// <summary>One kind's draw block: its two buttons and costs, free draws, countdown and red point.</summary>
    public sealed class BtnBaoShan : KaUIPart
    {
        [KaWidget("LblLastTime")] public KaUILabel? LblLastTime;
        [KaWidget("BtnOne")] public KaUIButton? BtnOneTime;
        [KaWidget("BtnTen")] public KaUIButton? BtnTenTime;
        [KaWidget("Spritecurrency0")] public KaUISprite? OneTimeCurrenty;
        [KaWidget("Spritecurrency1")] public KaUISprite? TenTimeCurrenty;
        [KaWidget("LblFreeTimes")] public KaUILabel? LblFreeTimes;
        [KaWidget("LblOneNum")] public KaUILabel? LblOneNum;
        [KaWidget("LblOneFree")] public KaUILabel? LblOneFree;
        [KaWidget("LblTenNum")] public KaUILabel? LblTenNum;
        [KaWidget("Red")] public KaUISprite? SprRed;
        public GameObject? BaoShan { get; private set; }
        public TweenColor? LblFreeTween { get; private set; }
        /// <summary>The ten-draw note; only the diamond block has one.</summary>
        public GameObject? SprDesc { get; private set; }
        public RuLotteryType LotteryID { get; private set; }

        public void GetWidget(GameObject? root, RuLotteryType kind)
        {
            LotteryID = kind;
            BaoShan = root;
            if (root is not null) Bind(root.Transform);
        }

        protected override void OnBound()
        {
            LblFreeTween = LblLastTime?.CachedTransform.GameObject.GetComponent<TweenColor>();
            SprDesc = KaUIFind.Node("SprDesc", Root);
        }

        /// <summary>The countdown to the next free draw; the colour tween runs only in its last minute.</summary>
        public void ShowCountdown(TimeSpan span)
        {
            var (text, lastMinute) = Countdown(span);
            LblLastTime?.Text = text;
            if (lastMinute) LblFreeTween?.Enabled = true;
        }

        /// <summary>A free one-draw reads "Free" where its price stands; a paid one its price beside its currency.</summary>
        public void ShowFreeCost(bool free)
        {
            LblOneFree?.Visible = free;
            LblOneNum?.Visible = !free;
            OneTimeCurrenty?.Visible = !free;
        }

        public void StopTween()
        {
            if (LblFreeTween is not { } tween) return;
            tween.ResetToBeginning();
            tween.Enabled = false;
        }
    }
}
