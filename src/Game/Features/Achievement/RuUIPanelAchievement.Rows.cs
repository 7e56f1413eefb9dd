using Engine;
using Game.Framework.Ui;
using static Game.Features.Achievement.RuDataAchievement;

namespace Game.Features.Achievement;

/// <summary>The pieces the achievement panel's lists are made of: toggles, their marks and the rows.</summary>
public sealed partial class RuUIPanelAchievement
{
    public enum ToggleType
    {
        Achievement = 0,
        Title = 1,
    }

    public enum AchievementType
    {
        All = -1,
        Growup = 0,
        Challenge = 1,
        Secret = 2,
    }

    public enum TitleType
    {
        GrowUp = 0,
        RankList = 1,
        Battle = 2,
        Faction = 3,
        Designation = 4,
    }

    public sealed class ToggleAndName
    {
        public ToggleAndName(KaUIToggle? toggle)
        {
            Toggle = toggle;
            toggle?.ReserveUserData = this;
        }

        public KaUIToggle? Toggle { get; }
    }

    /// <summary>A group toggle's red mark: it shows while its count is above 0.</summary>
    public sealed class AchievementCanGetNum(KaUISprite? mark)
    {
        public KaUISprite? AchievementCanGet { get; } = mark;
        public int Num { get; set; }

        public void Show() => AchievementCanGet?.Visible = Num > 0;
    }

    /// <summary>One achievement row of the overview or a group page.</summary>
    public sealed class AchievementItem(Transform row)
    {
        public GameObject Item { get; } = row.GameObject;
        public KaUISprite? ItemBg { get; } = KaUIFind.Widget<KaUISprite>("ItemBg", row);
        public KaUISprite? ItemState { get; } = KaUIFind.Widget<KaUISprite>("AchievementState", row);
        public KaUISprite? AchievementPoints { get; } = KaUIFind.Widget<KaUISprite>("AchievementPoints", row);
        public KaUILabel? AchievementName { get; } = KaUIFind.Widget<KaUILabel>("LblAchievementName", row);
        public KaUILabel? PointsNum { get; } = KaUIFind.Widget<KaUILabel>("LblItemPointsNum", row);
        public KaUISprite? ItemShow { get; } = KaUIFind.Widget<KaUISprite>("ItemIcon", row);
        public KaUIButton? BtnItem { get; } = KaUIFind.Widget<KaUIButton>("BtnItem", row);
        public KaUISprite? ItemCheck { get; } = KaUIFind.Widget<KaUISprite>("ItemCheck", row);
        public KaUISprite? AlphaBg { get; } = KaUIFind.Widget<KaUISprite>("AlphaBg", row);
        public KaUISprite? SptTitle { get; } = KaUIFind.Widget<KaUISprite>("SptTitle", row);

        public void Fill(AchievementInfo info, KaUIMsgListener onClick)
        {
            if (BtnItem is { } button)
            {
                button.ClearAllListener();
                button.UserData = info;
                button.AddListener(onClick);
            }
            bool reached = info.State != AchievementState.Todo;
            foreach (var sprite in new[] { ItemBg, AchievementPoints, ItemShow, SptTitle })
                if (reached) sprite?.DisGrayed();
                else sprite?.Grayed();
            ItemState?.Visible = reached;
            if (reached) ItemState?.SetSprite(info.State == AchievementState.CanGet ? "ui_kelingqu" : "ui_yiwancheng");
            AlphaBg?.Visible = info.State == AchievementState.CanGet;
            var row = info.AchievementTab;
            AchievementPoints?.Visible = row.RewardPoint >= 1;
            if (row.RewardPoint >= 1) PointsNum?.Text = row.RewardPoint.ToString();
            AchievementName?.Text = row.AchievementName ?? "";
            ItemShow?.SetSprite(row.IconName ?? "");
        }
    }

    /// <summary>One title row of the titles page.</summary>
    public sealed class TitleItem(Transform row)
    {
        public GameObject Item { get; } = row.GameObject;
        public KaUISprite? ItemBg { get; } = KaUIFind.Widget<KaUISprite>("ItemBg", row);
        public KaUISprite? TitleShow { get; } = KaUIFind.Widget<KaUISprite>("IsShow", row);
        public KaUIButton? BtnItem { get; } = KaUIFind.Widget<KaUIButton>("BtnItem", row);
        public KaUISprite? TitleIcon { get; } = KaUIFind.Widget<KaUISprite>("TitleShow", row);
        public KaUISprite? IsCheck { get; } = KaUIFind.Widget<KaUISprite>("IsCheck", row);

        public void Fill(TitleInfo title, KaUIMsgListener onClick)
        {
            if (BtnItem is { } button)
            {
                button.ClearAllListener();
                button.UserData = title;
                button.AddListener(onClick);
            }
            TitleShow?.Visible = title.IsShow;
            ShowTitleImage(TitleIcon, title);
            if (title.TitleState)
            {
                ItemBg?.DisGrayed();
                TitleIcon?.DisGrayed();
            }
            else
            {
                ItemBg?.Grayed();
                TitleIcon?.Grayed();
            }
        }
    }

    private static void ShowTitleImage(KaUISprite? sprite, TitleInfo title)
    {
        if (sprite is null) return;
        sprite.SetAtlas(title.TitleTab.ResId);
        sprite.SetSprite(title.TitleTab.TitleShow ?? "");
        sprite.MakePixelPerfect();
    }
}
