/*
 * Holds the building blocks of the achievement panel: the tab and group values, small wrappers
 * around toggles and their marks, and the two row types. A row gets its data through Fill, which
 * keeps the module's own info object and copies its present state into the widgets. Nothing here
 * listens for changes, so a row must be filled again after the module changes that object. Widgets
 * are nullable and a missing one is skipped, not reported.
 */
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
        /// <summary>
        /// Lies below the group values, which start at 0, so it cannot collide with one of them.
        /// </summary>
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
            // Stores the wrapper on the toggle itself, so code handed only the toggle can get back
            // to it; a null toggle is accepted and stores nothing.
            toggle?.ReserveUserData = this;
        }

        public KaUIToggle? Toggle { get; }
    }

    /// <summary>A group toggle's red mark: it shows while its count is above 0.</summary>
    public sealed class AchievementCanGetNum(KaUISprite? mark)
    {
        public KaUISprite? AchievementCanGet { get; } = mark;
        public int Num { get; set; }

        /// <summary>
        /// Setting Num alone changes nothing on screen; call this after the count is final.
        /// </summary>
        public void Show() => AchievementCanGet?.Visible = Num > 0;
    }

    /// <summary>One achievement row of the overview or a group page.</summary>
    public sealed class AchievementItem : KaUIRow
    {
        public GameObject Item => Node;
        [field: KaWidget("ItemBg")] public KaUISprite? ItemBg { get; }
        [field: KaWidget("AchievementState")] public KaUISprite? ItemState { get; }
        [field: KaWidget("AchievementPoints")] public KaUISprite? AchievementPoints { get; }
        [field: KaWidget("LblAchievementName")] public KaUILabel? AchievementName { get; }
        [field: KaWidget("LblItemPointsNum")] public KaUILabel? PointsNum { get; }
        [field: KaWidget("ItemIcon")] public KaUISprite? ItemShow { get; }
        [field: KaWidget("BtnItem")] public KaUIButton? BtnItem { get; }
        [field: KaWidget("ItemCheck")] public KaUISprite? ItemCheck { get; }
        [field: KaWidget("AlphaBg")] public KaUISprite? AlphaBg { get; }
        [field: KaWidget("SptTitle")] public KaUISprite? SptTitle { get; }

        /// <summary>The achievement the row shows.</summary>
        public AchievementInfo? Info { get; private set; }

        protected override KaUIEventWidget? ClickTarget => BtnItem;

        public void Fill(AchievementInfo info)
        {
            Info = info;
            // Waiting and taken rewards both count as reached and show in colour; only the state
            // sprite and the AlphaBg overlay tell them apart.
            bool reached = info.State != AchievementState.Todo;
            // Both branches act, so a row filled again with another achievement does not keep the
            // previous one's greying.
            foreach (var sprite in new[] { ItemBg, AchievementPoints, ItemShow, SptTitle })
                if (reached) sprite?.DisGrayed();
                else sprite?.Grayed();
            ItemState?.Visible = reached;
            if (reached) ItemState?.SetSprite(info.State == AchievementState.CanGet ? "ui_kelingqu" : "ui_yiwancheng");
            AlphaBg?.Visible = info.State == AchievementState.CanGet;
            var row = info.AchievementTab;
            // An achievement worth 0 points hides the badge, and its number is then not written.
            AchievementPoints?.Visible = row.RewardPoint >= 1;
            if (row.RewardPoint >= 1) PointsNum?.Text = row.RewardPoint.ToString();
            AchievementName?.Text = row.AchievementName ?? "";
            ItemShow?.SetSprite(row.IconName ?? "");
        }
    }

    /// <summary>One title row of the titles page.</summary>
    public sealed class TitleItem : KaUIRow
    {
        public GameObject Item => Node;
        [field: KaWidget("ItemBg")] public KaUISprite? ItemBg { get; }
        /// <summary>
        /// Widget and property names cross here: the widget "IsShow" is the worn mark held in
        /// TitleShow, while the widget "TitleShow" is the picture held in TitleIcon.
        /// </summary>
        [field: KaWidget("IsShow")] public KaUISprite? TitleShow { get; }
        [field: KaWidget("BtnItem")] public KaUIButton? BtnItem { get; }
        [field: KaWidget("TitleShow")] public KaUISprite? TitleIcon { get; }
        [field: KaWidget("IsCheck")] public KaUISprite? IsCheck { get; }

        /// <summary>The title the row shows.</summary>
        public TitleInfo? Title { get; private set; }

        protected override KaUIEventWidget? ClickTarget => BtnItem;

        public void Fill(TitleInfo title)
        {
            Title = title;
            // Follows the choice made in the open panel, which the module marks before the server
            // confirms it, so the mark can be ahead of CurTitleId.
            TitleShow?.Visible = title.IsShow;
            ShowTitleImage(TitleIcon, title);
            // Owned titles show in colour, the others grey; ownership comes from progress and is
            // independent of the worn mark.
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

    /// <summary>
    /// Shows a title's picture from its table row. The atlas is set before the sprite name that
    /// belongs to it, and the pixel-perfect sizing comes last so that it applies to the new
    /// picture.
    /// </summary>
    private static void ShowTitleImage(KaUISprite? sprite, TitleInfo title)
    {
        if (sprite is null) return;
        sprite.SetAtlas(title.TitleTab.ResId);
        sprite.SetSprite(title.TitleTab.TitleShow ?? "");
        sprite.MakePixelPerfect();
    }
}
