/*
 * Holds the data of one trial map and draws it onto the entry of its kind. MapInfo.From copies a
 * table row, and LevelItem.On binds an entry's widgets and reward cells to an existing object.
 * Fill then draws a map in its open or closed look, and ShowRemain can update the counts alone.
 */
using System.Globalization;
using Game.Ui.Items;

namespace Game.Features.Activities;

// One trial map of a kind and the entry that shows it.
public sealed partial class RuUIPanelLiLianSelect
{
    /// <summary>A trial map with its level band and daily entries.</summary>
    public sealed class MapInfo
    {
        public int MapId;
        public string BgTitle = "", BgInfo = "";
        public int OpenLevel, TopLevel, EnterMax;
        /// <summary>
        /// From leaves this false. It has to be set before Fill, which picks the locked or open
        /// look from it.
        /// </summary>
        public bool Closed;
        public RuActiveMapType Type;
        public IReadOnlyList<RuItemWrapper> ShowItems = [];

        /// <summary>
        /// The daily entry limit comes from the caller, not the table row. Missing texts become
        /// empty and missing rewards an empty list, so Fill needs no null checks for them.
        /// </summary>
        public static MapInfo From(RuCfgActiveMapTab row, int enterMax) => new()
        {
            MapId = row.Id, BgTitle = row.BackgroundTitle ?? "", BgInfo = row.BackgroundInfo ?? "", OpenLevel = row.OpenLevel,
            TopLevel = row.TopLevel, EnterMax = enterMax, Type = row.Type, ShowItems = row.ShowItems ?? [],
        };
    }

    /// <summary>The widgets of one kind's entry.</summary>
    public sealed class LevelItem : KaUIPart
    {
        [KaWidget("ButtonItem")] public KaUIButton? BtnItem;
        [KaWidget("ButtonType")] public KaUISprite? BtnTypeBg;
        [KaWidget("FightName")] public KaUISprite? FightName;
        [KaWidget("AddTimesSprite")] public KaUISprite? AddTimesSprite;
        [KaWidget("Lock")] public GameObject? LockTrans;
        [KaWidget("Rewards")] public GameObject? RewardTrans;
        [KaWidget("Mask")] public GameObject? Mask;
        [KaWidget("LabelOpenLevel")] public KaUILabel? LabelOpenLevel;
        [KaWidget("RemainNum")] public KaUILabel? LabelRemainNum;
        [KaWidget("AddTimesLabel")] public KaUILabel? AddTimesLabel;
        public readonly List<RuUIItem> SpriteReward = new();

        public GameObject ItemGo => Node;

        public static LevelItem On(GameObject go, KaUIMsgListener onRewardClick)
        {
            var item = new LevelItem();
            // Bound before the loop, which searches for the reward cells under the item's root.
            item.Bind(go.Transform);
            // The reward cells are numbered, so they are looked up by the number.
            for (int i = 1; i <= RewardCells; i++)
            {
                var cell = new RuUIItem(KaUIFind.Node("Reward" + i, item.Root), false);
                cell.RegisterClick(onRewardClick);
                // Added in number order, so position 0 holds Reward1 and Fill can match cells to
                // rewards by index.
                item.SpriteReward.Add(cell);
            }
            return item;
        }

        public bool IsLocked => LockTrans?.ActiveSelf == true;
        public string RemainText => LabelRemainNum?.Text ?? "";
        public bool ShowsAddTimes => AddTimesSprite?.Visible == true;

        public void Fill(MapInfo map, int entered, int addTimes)
        {
            LabelOpenLevel?.Text = RuUITools.GetLanguage("UILilian_OpenLevel", map.OpenLevel);
            FightName?.SetSprite(map.BgTitle);
            BtnTypeBg?.SetSprite(map.BgInfo);
            BtnTypeBg?.MakePixelPerfect();
            // Entries left are the daily limit less those used: a limit of 3 with 1 used shows 2.
            ShowRemain(map.EnterMax - entered, addTimes);
            // Carries the map id on the button, so a click can tell which map is meant.
            BtnItem?.UserData = map.MapId;
            LabelOpenLevel?.Visible = map.Closed;
            LockTrans?.SetActive(map.Closed);
            RewardTrans?.SetActive(!map.Closed);
            Mask?.SetActive(map.Closed);
            // Both looks are set in full, so filling the same entry again after a map opens
            // removes the grey.
            if (map.Closed)
            {
                BtnTypeBg?.Grayed();
                FightName?.Grayed();
            }
            else
            {
                BtnTypeBg?.DisGrayed();
                FightName?.DisGrayed();
            }
            var items = Table<RuCfgItem>();
            for (int i = 0; i < SpriteReward.Count; i++)
            {
                var cell = SpriteReward[i];
                // Cells past the end of the reward list are hidden: with 2 rewards, the third cell
                // and those after it disappear.
                if (i >= map.ShowItems.Count) cell.SetVisible(false);
                else if (items?.TryGetTab(map.ShowItems[i].ItemId) is not null) cell.FillData(map.ShowItems[i].ItemId, map.ShowItems[i].Num, 1, 1, true, false, false);
            }
            // Comes after the loop, once the cells have been filled or hidden.
            RewardTrans?.GetComponent<Engine.Ui.UiGrid>()?.Reposition();
        }

        public void ShowRemain(int remain, int addTimes)
        {
            LabelRemainNum?.Text = remain.ToString(CultureInfo.InvariantCulture);
            // With no added entries the sprite is hidden and the label's text is left alone; from
            // 1 upwards both are set.
            AddTimesSprite?.Visible = addTimes >= 1;
            if (addTimes >= 1) AddTimesLabel?.Text = RuUITools.GetLanguage("UILilian_AddTimes", addTimes);
        }
    }
}
