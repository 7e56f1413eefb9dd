using Engine;
using Game.Framework.Ui;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyBoss
{
    /// <summary>One boss row of the list: its name, state marks and health bar.</summary>
    public sealed class LeftItem(GameObject go)
    {
        private const int CheckedBarDepth = 11, UncheckedBarDepth = 8;

        public GameObject Go { get; } = go;
        public KaUIToggle? Toggle { get; } = KaUIFind.Widget<KaUIToggle>("Toggle", go.Transform);
        public KaUISprite? RedMark { get; } = KaUIFind.Widget<KaUISprite>("RedMark", go.Transform);
        public KaUILabel? NameLblOne { get; } = KaUIFind.Widget<KaUILabel>("NameLbl", go.Transform);
        public KaUILabel? NameLblTwo { get; } = KaUIFind.Widget<KaUILabel>("NameLbl2", go.Transform);
        public KaUISprite? PassSprite { get; } = KaUIFind.Widget<KaUISprite>("PassSprite", go.Transform);
        public KaUISprite? InBattleSprite { get; } = KaUIFind.Widget<KaUISprite>("InBattleSprite", go.Transform);
        public KaUISlider? BloodSlider { get; } = KaUIFind.Widget<KaUISlider>("SliderBar", go.Transform);
        private readonly KaUISprite? _barForeground = KaUIFind.Widget<KaUISprite>("Foreground", go.Transform);
        public int TableId { get; private set; }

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
            if (fighting) BloodSlider?.Value = Math.Clamp(info.HpValuePercent / 1000f, 0f, 1f);
        }

        /// <summary>A shown bar's foreground rises above the selection marker on the checked row.</summary>
        public void RaiseBar()
        {
            if (BloodSlider?.Visible == true) _barForeground?.SetDepth(Toggle?.IsCheck == true ? CheckedBarDepth : UncheckedBarDepth);
        }
    }

    /// <summary>One row of the damage ranking.</summary>
    public sealed class RankItem(GameObject go)
    {
        public GameObject Go { get; } = go;
        public KaUISprite? BgSp { get; } = KaUIFind.Widget<KaUISprite>("Bg", go.Transform);
        public KaUILabel? Rank { get; } = KaUIFind.Widget<KaUILabel>("Rank", go.Transform);
        public KaUILabel? Name { get; } = KaUIFind.Widget<KaUILabel>("Name", go.Transform);
        public KaUILabel? Percent { get; } = KaUIFind.Widget<KaUILabel>("Percent", go.Transform);
    }
}
