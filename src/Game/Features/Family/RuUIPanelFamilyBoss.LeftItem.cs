/*
 * Defines the row types that fill the boss page's lists: boss rows, damage ranking rows and reward
 * cells. A boss row is filled by RefreshContent from the family module's boss info, and the page
 * calls RaiseBar on the rows once the selection has changed. The ranking row only exposes its
 * widgets, which the page fills itself.
 */
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyBoss
{
    /// <summary>One boss row of the list: its name, state marks and health bar.</summary>
    public sealed class LeftItem : KaUIRow
    {
        private const int CheckedBarDepth = 11, UncheckedBarDepth = 8;

        [field: KaWidget("Toggle")] public KaUIToggle? Toggle { get; }
        [field: KaWidget("RedMark")] public KaUISprite? RedMark { get; }
        [field: KaWidget("NameLbl")] public KaUILabel? NameLblOne { get; }
        [field: KaWidget("NameLbl2")] public KaUILabel? NameLblTwo { get; }
        [field: KaWidget("PassSprite")] public KaUISprite? PassSprite { get; }
        [field: KaWidget("InBattleSprite")] public KaUISprite? InBattleSprite { get; }
        [field: KaWidget("SliderBar")] public KaUISlider? BloodSlider { get; }
        [KaWidget("Foreground")] private KaUISprite? _barForeground;

        /// <summary>
        /// Stays 0 until the first RefreshContent with an info; the page finds its rows by this id.
        /// </summary>
        public int TableId { get; private set; }

        protected override KaUIEventWidget? ClickTarget => Toggle;

        /// <summary>
        /// Without an info the row keeps what it showed, its id included. The id goes both to
        /// TableId and to the toggle's UserData, which the page's click handler reads.
        /// </summary>
        public void RefreshContent(int bossId, RuDataFamily.FamilyBossInfo? info)
        {
            if (info is null) return;
            RedMark?.Visible = info.CanGotReward;
            TableId = bossId;
            var name = string.Format("{0} {1}", info.IndexOrder, info.BossTab?.Name);
            NameLblOne?.Text = name;
            NameLblTwo?.Text = name;
            Toggle?.UserData = bossId;
            PassSprite?.Visible = info.BossState == RuFamilyBossState.Killd;
            bool fighting = info.BossState == RuFamilyBossState.Killing;
            BloodSlider?.Visible = fighting;
            InBattleSprite?.Visible = fighting;
            // Health comes in thousandths: 250 fills a quarter of the bar. The clamp keeps odd
            // values inside the slider's range.
            if (fighting) BloodSlider?.Value = Math.Clamp(info.HpValuePercent / 1000f, 0f, 1f);
        }

        /// <summary>A shown bar's foreground rises above the selection marker on the checked row.</summary>
        public void RaiseBar()
        {
            // Reads the toggle's present state, so call it after the check has moved; rows without
            // a shown bar are left alone.
            if (BloodSlider?.Visible == true) _barForeground?.SetDepth(Toggle?.IsCheck == true ? CheckedBarDepth : UncheckedBarDepth);
        }
    }

    /// <summary>One row of the damage ranking.</summary>
    public sealed class RankItem : KaUIRow
    {
        [KaWidget("Bg")] private KaUISprite? _bg;
        [KaWidget("Rank")] private KaUILabel? _rank;
        [KaWidget("Name")] private KaUILabel? _name;
        [field: KaWidget("Percent")] public KaUILabel? Percent { get; }

        public KaUISprite? BgSp => _bg;
        public KaUILabel? Rank => _rank;
        public KaUILabel? Name => _name;
    }

    /// <summary>A reward cell of the boss's rewards.</summary>
    public sealed class RewardCell() : RuUICellRow<RuUIItem>(go => new RuUIItem(go, false, false, true));
}
