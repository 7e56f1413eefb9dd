/*
 * Shows a family's level beside the next one and lets the chief ask for the level-up.
 * OpenLevelMain opens the window and passes the family's info to ShowLevel, which has Refresh fill
 * both columns from the level table and then picks one of two layouts. Below MaxLevel both columns
 * stand side by side with an arrow for each fact line. At MaxLevel only the left column is left,
 * moved, with its facts split into labels and values. Refresh has to come before that split,
 * because the split reads its lines back from the left column's label.
 */
using System.Globalization;
using System.Text;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The family level beside the next one, the funds the next costs, and the chief's level-up.</summary>
    public sealed class FamilyLevelInfo : KaUIPart
    {
        public const int MaxLevel = 8;
        /// <summary>
        /// Replaces the cost Refresh has written once the top level is reached, where no further
        /// level is left to pay for.
        /// </summary>
        public const string TopCost = "[1c2832]0";
        private const int ArrowCount = 7;
        /// <summary>
        /// Both the ASCII and the full-width colon part a label from its value, so fact texts
        /// written with either one split alike.
        /// </summary>
        private static readonly char[] LabelSeparators = [':', '：'];
        private static readonly Vector3 OrgionPos = new(-167.9f, 168.1f, 0), MovePos = new(-10f, 168.1f, 0);
        private static readonly Vector3 DesPos = new(-75.9f, -109.9f, 0), TopDesPos = new(-98.6f, -109.9f, 0);

        /// <summary>One column: a level's emblem, number and facts.</summary>
        public sealed class ItemInfo : KaUIPart
        {
            [KaWidget("FamilyIcon")] public KaUISprite? IconSpr;
            [KaWidget("CurrentLevel")] public KaUILabel? LevelLbl;
            [KaWidget("LblFamilyDesOne")] public KaUILabel? CurrentDes;
        }

        [KaWidget("MainLevelCon")] private GameObject? _mainLevelCon;
        [KaWidget("BtnLevelUp")] private KaUIButton? _btnLevelUp;
        [KaWidget("AddFamilyMoneyBtn")] private KaUIButton? _addFamilyMoneyBtn;
        [KaWidget("BtnCloseOper")] private KaUIButton? _btnClose;
        [KaWidget("CostFamilyMoney")] private KaUILabel? _needFamilyMoney;
        [KaWidget("Left")] private ItemInfo? _left;
        [field: KaWidget("Right")] public ItemInfo? RightItem { get; }
        [KaWidget("RightValueDes", Under = "Left")] private KaUILabel? _currentValue;
        [KaWidget("ArrowParent")] private Transform? _arrows;
        /// <summary>
        /// Slot i holds the widget named "Sprite" + i, so Sprite0 to Sprite6; a slot stays null
        /// when its widget is not found.
        /// </summary>
        private readonly KaUISprite?[] _arrowSprites = new KaUISprite?[ArrowCount];

        public ItemInfo? LeftItem => _left;
        public bool IsOpenLevelUp { get; set; }

        /// <summary>What the add-funds button does.</summary>
        public Action? AddFunds { get; set; }

        /// <summary>
        /// With false this does nothing at all: it neither closes the window nor refreshes it.
        /// </summary>
        public void OpenLevelMain(bool isOpenLevelUp)
        {
            if (!isOpenLevelUp) return;
            Visible = true;
            _mainLevelCon?.SetActive(true);
            var family = FamilyData;
            var player = PlayerData;
            // The post comes from the player's own entry in the member dictionary. A missing
            // family, player or entry counts as not being chief, which hides the level-up button.
            bool chief = family is not null && player is not null && family.FamilyMemberInfoDic.TryGetValue(player.PlayerGUID, out var own)
                && own.Post == RuFamilyPos.FamilyPos_Chief;
            if (family is not null) ShowLevel(family.FamilyInfor, chief);
        }

        protected override void OnBound()
        {
            // The arrows are numbered.
            for (int i = 0; i < ArrowCount; i++) _arrowSprites[i] = KaUIFind.Widget<KaUISprite>("Sprite" + i, _arrows);
            _btnLevelUp?.AddListener(_ => RuUIPanelFamilyMain.Operate(new OpLevelUpFamily()));
            _addFamilyMoneyBtn?.AddListener(_ => AddFunds?.Invoke());
            _btnClose?.AddListener(_ => Visible = false);
        }

        private void ShowLevel(FamilyInfo info, bool chief)
        {
            // Runs first because its line count drives the arrows and its text feeds the top-level
            // split below.
            int lines = Refresh(info.Level, info.TotalMoney);
            // Four fact lines light arrows 0 to 3 and put out 4 to 6; lines past ArrowCount get no
            // arrow.
            for (int i = 0; i < ArrowCount; i++) _arrowSprites[i]?.Visible = i < lines;
            bool top = info.Level >= MaxLevel;
            _btnLevelUp?.Visible = chief && !top;
            RightItem?.Visible = !top;
            _currentValue?.Visible = top;
            if (_left is { } left)
            {
                // Both layouts are set on each call, so the positions left by an earlier call for
                // another level do not linger.
                left.Root.LocalPosition = top ? MovePos : OrgionPos;
                left.CurrentDes?.LocalPosition = top ? TopDesPos : DesPos;
            }
            if (top)
            {
                // Replaces the label text Refresh has just written. The return below skips the
                // funds check, which is about a next level only.
                SplitLabelsAndValues();
                _needFamilyMoney?.Text = TopCost;
                return;
            }
            // The price of a level stands in that level's own row: at level 3 the funds are held
            // against row 4. A missing row costs 0. The else branch is needed to undo a disabling
            // from an earlier call.
            if (info.TotalMoney < (FamilyRow(info.Level + 1)?.LevelUpCostFamilyMoney ?? 0)) _btnLevelUp?.DisableButton("The family has too few family funds to rise a level");
            else _btnLevelUp?.EnableButton();
        }

        /// <summary>Fills both columns from the level's row; the number of fact lines written.</summary>
        public int Refresh(int level, long funds)
        {
            var current = FamilyRow(level);
            var next = FamilyRow(level + 1);
            // Without a next row the right column repeats the current level instead of going
            // blank: at level 8 with no row 9, both columns show the number 8.
            var shownNext = next ?? current;
            _left?.IconSpr?.SetSprite(current?.Icon ?? "");
            RightItem?.IconSpr?.SetSprite(shownNext?.Icon ?? "");
            _left?.IconSpr?.MakePixelPerfect();
            RightItem?.IconSpr?.MakePixelPerfect();
            _left?.LevelLbl?.Text = level.ToString(CultureInfo.InvariantCulture);
            RightItem?.LevelLbl?.Text = (next is null ? level : level + 1).ToString(CultureInfo.InvariantCulture);
            int cost = shownNext?.LevelUpCostFamilyMoney ?? 0;
            // Funds equal to the cost are enough: 500 held against 500 takes the second colour,
            // 499 the first.
            _needFamilyMoney?.Text = (funds < cost ? "[db0d0d]" : "[0e8e08]") + cost.ToString(CultureInfo.InvariantCulture);
            // A level without a row gives no pairs, so both fact texts become empty and the
            // returned 0 hides the arrows.
            var pairs = current?.BenefitPairs() ?? [];
            // Both columns are built from the same pairs in the same order, so line n on the left
            // faces line n on the right.
            _left?.CurrentDes?.Text = string.Concat(pairs.Select(p => p.Current + "\n"));
            RightItem?.CurrentDes?.Text = string.Concat(pairs.Select(p => p.Next + "\n"));
            return pairs.Count;
        }

        /// <summary>
        /// Turns "Members: 30" into the label line "Members" and the value line " 30". Even parts
        /// go to the labels and odd ones to the values, so the two columns stay level only while
        /// each fact line holds exactly one separator.
        /// </summary>
        private void SplitLabelsAndValues()
        {
            var labels = new StringBuilder();
            var values = new StringBuilder();
            foreach (string line in (_left?.CurrentDes?.Text ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = line.Trim().Split(LabelSeparators);
                for (int i = 0; i < parts.Length; i++) (i % 2 == 0 ? labels : values).Append(parts[i]).Append('\n');
            }
            // The source text is overwritten here, so a second run without a Refresh in between
            // would find labels only and leave the values empty.
            _left?.CurrentDes?.Text = labels.ToString();
            _currentValue?.Text = values.ToString();
        }
    }
}
