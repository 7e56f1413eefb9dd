using System.Globalization;
using System.Numerics;
using System.Text;
using Engine;
using Game.Framework.Ui;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The family level beside the next one, the funds the next costs, and the chief's level-up.</summary>
    public sealed class FamilyLevelInfo
    {
        public const int MaxLevel = 8;
        public const string TopCost = "[1c2832]0";
        private const int ArrowCount = 7;
        private static readonly char[] LabelSeparators = [':', '：'];
        private static readonly Vector3 OrgionPos = new(-167.9f, 168.1f, 0), MovePos = new(-10f, 168.1f, 0);
        private static readonly Vector3 DesPos = new(-75.9f, -109.9f, 0), TopDesPos = new(-98.6f, -109.9f, 0);

        /// <summary>One column: a level's emblem, number and facts.</summary>
        public sealed class ItemInfo
        {
            public Transform? Tran;
            public KaUISprite? IconSpr;
            public KaUILabel? LevelLbl, CurrentDes;

            public static ItemInfo Of(Transform? column) => new()
            {
                Tran = column, IconSpr = KaUIFind.Widget<KaUISprite>("FamilyIcon", column), LevelLbl = KaUIFind.Widget<KaUILabel>("CurrentLevel", column),
                CurrentDes = KaUIFind.Widget<KaUILabel>("LblFamilyDesOne", column),
            };
        }

        private Transform? _levelUpParent, _mainLevelCon;
        private KaUIButton? _btnLevelUp, _addFamilyMoneyBtn, _btnClose;
        private KaUILabel? _needFamilyMoney, _currentValue;
        private readonly KaUISprite?[] _arrowSprites = new KaUISprite?[ArrowCount];

        public ItemInfo LeftItem { get; private set; } = new();
        public ItemInfo RightItem { get; private set; } = new();
        public bool IsOpenLevelUp { get; set; }

        public void OpenLevelMain(Transform parent, bool isOpenLevelUp, KaUIMsgListener listener)
        {
            if (!isOpenLevelUp) return;
            Init(parent, listener);
            parent.GameObject.SetActive(true);
            _mainLevelCon?.GameObject.SetActive(true);
            var family = FamilyData;
            var player = PlayerData;
            bool chief = family is not null && player is not null && family.FamilyMemberInfoDic.TryGetValue(player.PlayerGUID, out var own)
                && own.Post == RuFamilyPos.FamilyPos_Chief;
            if (family is not null) ShowLevel(family.FamilyInfor, chief);
        }

        private void Init(Transform parent, KaUIMsgListener listener)
        {
            if (_levelUpParent is not null) return;
            _levelUpParent = parent;
            _mainLevelCon = KaUIFind.Child("MainLevelCon", parent);
            _needFamilyMoney = KaUIFind.Widget<KaUILabel>("CostFamilyMoney", parent);
            _btnClose = KaUIFind.Widget<KaUIButton>("BtnCloseOper", parent);
            _btnLevelUp = KaUIFind.Widget<KaUIButton>("BtnLevelUp", parent);
            _addFamilyMoneyBtn = KaUIFind.Widget<KaUIButton>("AddFamilyMoneyBtn", parent);
            LeftItem = ItemInfo.Of(KaUIFind.Child("Left", parent));
            RightItem = ItemInfo.Of(KaUIFind.Child("Right", parent));
            _currentValue = KaUIFind.Widget<KaUILabel>("RightValueDes", LeftItem.Tran);
            var arrows = KaUIFind.Child("ArrowParent", parent);
            for (int i = 0; i < ArrowCount; i++) _arrowSprites[i] = KaUIFind.Widget<KaUISprite>("Sprite" + i, arrows);
            _btnLevelUp?.AddListener(_ => RuUIPanelFamilyMain.Operate(new OpLevelUpFamily()));
            _addFamilyMoneyBtn?.AddListener(listener);
            _btnClose?.AddListener(_ => parent.GameObject.SetActive(false));
        }

        private void ShowLevel(FamilyInfo info, bool chief)
        {
            int lines = Refresh(info.Level, info.TotalMoney);
            for (int i = 0; i < ArrowCount; i++) _arrowSprites[i]?.Visible = i < lines;
            bool top = info.Level >= MaxLevel;
            _btnLevelUp?.Visible = chief && !top;
            RightItem.Tran?.GameObject.SetActive(!top);
            _currentValue?.Visible = top;
            LeftItem.Tran?.LocalPosition = top ? MovePos : OrgionPos;
            LeftItem.CurrentDes?.LocalPosition = top ? TopDesPos : DesPos;
            if (top)
            {
                SplitLabelsAndValues();
                _needFamilyMoney?.Text = TopCost;
                return;
            }
            if (info.TotalMoney < (FamilyRow(info.Level + 1)?.LevelUpCostFamilyMoney ?? 0)) _btnLevelUp?.DisableButton();
            else _btnLevelUp?.EnableButton();
        }

        /// <summary>Fills both columns from the level's row; the number of fact lines written.</summary>
        public int Refresh(int level, long funds)
        {
            var current = FamilyRow(level);
            var next = FamilyRow(level + 1);
            var shownNext = next ?? current;
            LeftItem.IconSpr?.SetSprite(current?.Icon ?? "");
            RightItem.IconSpr?.SetSprite(shownNext?.Icon ?? "");
            LeftItem.IconSpr?.MakePixelPerfect();
            RightItem.IconSpr?.MakePixelPerfect();
            LeftItem.LevelLbl?.Text = level.ToString(CultureInfo.InvariantCulture);
            RightItem.LevelLbl?.Text = (next is null ? level : level + 1).ToString(CultureInfo.InvariantCulture);
            int cost = shownNext?.LevelUpCostFamilyMoney ?? 0;
            _needFamilyMoney?.Text = (funds < cost ? "[db0d0d]" : "[0e8e08]") + cost.ToString(CultureInfo.InvariantCulture);
            var pairs = current?.BenefitPairs() ?? [];
            LeftItem.CurrentDes?.Text = string.Concat(pairs.Select(p => p.Current + "\n"));
            RightItem.CurrentDes?.Text = string.Concat(pairs.Select(p => p.Next + "\n"));
            return pairs.Count;
        }

        private void SplitLabelsAndValues()
        {
            var labels = new StringBuilder();
            var values = new StringBuilder();
            foreach (string line in (LeftItem.CurrentDes?.Text ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = line.Trim().Split(LabelSeparators);
                for (int i = 0; i < parts.Length; i++) (i % 2 == 0 ? labels : values).Append(parts[i]).Append('\n');
            }
            LeftItem.CurrentDes?.Text = labels.ToString();
            _currentValue?.Text = values.ToString();
        }
    }
}
