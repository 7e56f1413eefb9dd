using System.Globalization;
using Engine;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;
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
        public bool Closed;
        public RuActiveMapType Type;
        public IReadOnlyList<RuItemWrapper> ShowItems = [];

        public static MapInfo From(RuCfgActiveMapTab row, int enterMax) => new()
        {
            MapId = row.Id, BgTitle = row.BackgroundTitle ?? "", BgInfo = row.BackgroundInfo ?? "", OpenLevel = row.OpenLevel,
            TopLevel = row.TopLevel, EnterMax = enterMax, Type = row.Type, ShowItems = row.ShowItems ?? [],
        };
    }

    /// <summary>The widgets of one kind's entry.</summary>
    public sealed class LevelItem
    {
        public KaUIButton? BtnItem;
        public KaUISprite? BtnTypeBg, FightName, AddTimesSprite;
        public GameObject? LockTrans, RewardTrans, Mask, ItemGo;
        public KaUILabel? LabelOpenLevel, LabelRemainNum, AddTimesLabel;
        public readonly List<RuUIItem> SpriteReward = new();

        public static LevelItem On(GameObject go, KaUIMsgListener onRewardClick)
        {
            var t = go.Transform;
            var item = new LevelItem
            {
                ItemGo = go, BtnItem = KaUIFind.Widget<KaUIButton>("ButtonItem", t), BtnTypeBg = KaUIFind.Widget<KaUISprite>("ButtonType", t),
                FightName = KaUIFind.Widget<KaUISprite>("FightName", t), AddTimesSprite = KaUIFind.Widget<KaUISprite>("AddTimesSprite", t),
                LockTrans = KaUIFind.Node("Lock", t), RewardTrans = KaUIFind.Node("Rewards", t), Mask = KaUIFind.Node("Mask", t),
                LabelOpenLevel = KaUIFind.Widget<KaUILabel>("LabelOpenLevel", t), LabelRemainNum = KaUIFind.Widget<KaUILabel>("RemainNum", t),
                AddTimesLabel = KaUIFind.Widget<KaUILabel>("AddTimesLabel", t),
            };
            for (int i = 1; i <= RewardCells; i++)
            {
                var cell = new RuUIItem(KaUIFind.Node("Reward" + i, t), false);
                cell.RegisterClick(onRewardClick);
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
            ShowRemain(map.EnterMax - entered, addTimes);
            BtnItem?.UserData = map.MapId;
            LabelOpenLevel?.Visible = map.Closed;
            LockTrans?.SetActive(map.Closed);
            RewardTrans?.SetActive(!map.Closed);
            Mask?.SetActive(map.Closed);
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
            var items = RuUITools.Config<RuCfgItem>(RuCfgItem.Id);
            for (int i = 0; i < SpriteReward.Count; i++)
            {
                var cell = SpriteReward[i];
                if (i >= map.ShowItems.Count) cell.SetVisible(false);
                else if (items?.TryGetTab(map.ShowItems[i].ItemId) is not null) cell.FillData(map.ShowItems[i].ItemId, map.ShowItems[i].Num, 1, 1, true, false, false);
            }
        }

        public void ShowRemain(int remain, int addTimes)
        {
            LabelRemainNum?.Text = remain.ToString(CultureInfo.InvariantCulture);
            AddTimesSprite?.Visible = addTimes >= 1;
            if (addTimes >= 1) AddTimesLabel?.Text = RuUITools.GetLanguage("UILilian_AddTimes", addTimes);
        }
    }
}
