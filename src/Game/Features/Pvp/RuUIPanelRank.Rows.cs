/*
 * Draws a single row of a ranking board. ShowRankItem decides whether the row is the hero's own
 * and, if so, whether IsOffBoard finds the hero unranked; in that case only the matching picture
 * is shown. Otherwise ShowEntry fills in rank, name, frame and the value columns, with the texts
 * coming from ValuesOf. What differs per board arrives in RankRowContext. RankOther runs the same
 * path and then adds a description.
 */
using System.Globalization;
using Engine.Text;

namespace Game.Features.Pvp;

// One row of a board, and the kind whose second text is the entry's description.
public sealed partial class RuUIPanelRank
{
    /// <summary>What every row of one filling shares: the board, how many values it fills, the hero's ranking and the board's size.</summary>
    public readonly record struct RankRowContext(RuRankType Type, int ValueCount, int OwnRanking, int Total, bool HasFamily);

    /// <summary>
    /// Rows are written over on refilling, so each path sets again what an earlier entry may have
    /// changed, such as the plus label and the not-on-board picture.
    /// </summary>
    public class RankItemBase : KaUIRow
    {
        /// <summary>A row button's user data: whose details (or which family) it opens.</summary>
        public sealed record PlayerInfo(long RoleIDInfo, string RoleNameInfo);

        public const string OwnBg = "ui_wobj", OtherBg = "ui_phbbj", NotOnBoard = "ui_paihangbang_weishangbang", NoFamily = "ui_paihangbang_wujiazu";
        /// <summary>The rank shown with the plus label for a hero ranked beyond the board.</summary>
        public const string BeyondRank = "3000";
        /// <summary>
        /// This array and the two below are indexed by ranking minus 1 and cover ranks 1 to 3 only.
        /// </summary>
        private static readonly string[] _rankIconName = ["ui_paihangbang_di1", "ui_paihangbang_di2", "ui_paihangbang_di3"];
        private static readonly string[] _rankFrameName = ["ui_phb_cheng", "ui_phb_zi", "ui_phb_lan"];
        private static readonly string[] RankColours = ["[cd520e]", "[b21a99]", "[106fc7]"];
        /// <summary>The third value column, which only the family board's rows have.</summary>
        private const string ThirdValue = "FloatValueFour";

        [KaWidget("RankLabel")] public KaUILabel? RankLabel;
        [KaWidget("StringValOne")] public KaUILabel? StirngDes;
        [KaWidget("PlusLabel")] public KaUILabel? PlusLabel;
        [KaWidget("BgFrame")] public KaUISprite? BgFrame;
        [KaWidget("RankIcon")] public KaUISprite? RankIcon;
        [KaWidget("Bg")] public KaUISprite? RankBg;
        [KaWidget("NotAchieve")] public KaUISprite? nonScore;
        [KaWidget("BtnRank")] public KaUIButton? button;
        [KaWidget("HasAchieve")] public GameObject? HasAcheive;
        [KaWidget("FloatValueTwo")] private KaUILabel? _firstValue;
        [KaWidget("FloatValueThree")] private KaUILabel? _secondValue;
        /// <summary>
        /// Value labels by column. Empty until OnBound, and an element is null where the row's
        /// layout lacks that column.
        /// </summary>
        private KaUILabel?[] _values = [];

        public GameObject? Go => Node;
        public IReadOnlyList<KaUILabel?> ValueLabels => _values;

        /// <summary>
        /// The third column is searched for by hand rather than declared as a widget, since most
        /// rows do not have it.
        /// </summary>
        protected override void OnBound() => _values = [_firstValue, _secondValue, KaUIFind.Widget<KaUILabel>(ThirdValue, Root)];

        /// <summary>The colour mark of ranks 1 to 3; null for the others.</summary>
        protected static string? RankColour(int ranking) => ranking is >= 1 and <= 3 ? RankColours[ranking - 1] : null;

        public virtual void ShowRankItem(RankRowContext row, RuDataRank.RankInfo info)
        {
            // The hero's row is recognised by ranking alone. With OwnRanking 0 or -1 it is the
            // entry carrying that same number.
            bool own = info.Ranking == row.OwnRanking;
            if (own) button?.DisableButton("This is you");
            else button?.EnableButton();
            // Reset on each filling, because IsOffBoard may have switched it to the no-family
            // picture for an earlier entry.
            nonScore?.SetSprite(NotOnBoard);
            PlusLabel?.Visible = false;
            if (own)
            {
                RankBg?.SetSprite(OwnBg);
                // Only the hero's own row can be off the board; other entries go straight to
                // ShowEntry.
                if (IsOffBoard(row, info))
                {
                    nonScore?.Visible = true;
                    HasAcheive?.SetActive(false);
                    return;
                }
            }
            else
            {
                RankBg?.SetSprite(OtherBg);
                // Set only for other players, whose button stays enabled; on the own row the
                // button is disabled.
                button?.UserData = new PlayerInfo(info.roleID, info.PlayerName ?? "");
            }
            ShowEntry(row, info);
        }

        /// <summary>
        /// Tells whether the hero has no place at all. It also changes the picture when the reason
        /// is a missing family, so it is more than a plain test.
        /// </summary>
        private bool IsOffBoard(RankRowContext row, RuDataRank.RankInfo info)
        {
            // -1 is always off the board and any other non-zero rank is on it. Only 0 is open: it
            // can mean no score or a rank beyond the list, which the board's own score value
            // decides below.
            if (info.Ranking == -1) return true;
            if (info.Ranking != 0) return false;
            bool empty = row.Total < 1;
            // On the Fight board, ranking 0 with ValueThree 500 is a hero beyond the list and is
            // shown as an entry; with ValueThree 0 the hero counts as off the board.
            switch (row.Type)
            {
                case RuRankType.Fight or RuRankType.SingleMiJing or RuRankType.Achieve: return empty || info.ValueThree == 0;
                case RuRankType.Level or RuRankType.Pvp: return empty || info.ValueOne == 0;
                case RuRankType.Arana or RuRankType.FamilyKillBoss: return empty;
                case RuRankType.PartnerFight: return info.ValueTwo == 0 || empty;
                case RuRankType.Family or RuRankType.FamilyBattle or RuRankType.FamilyBoss:
                    if (!row.HasFamily)
                    {
                        // Without a family the hero cannot have a rank here, so a different
                        // picture explains why.
                        nonScore?.SetSprite(NoFamily);
                        return true;
                    }
                    return empty || info.ValueOne == 0;
                default: return false;
            }
        }

        /// <summary>
        /// Expects an entry that has passed the off-board check. Ranks 1 to 3 get icon, frame and
        /// colour, the others a number.
        /// </summary>
        private void ShowEntry(RankRowContext row, RuDataRank.RankInfo info)
        {
            nonScore?.Visible = false;
            HasAcheive?.SetActive(true);
            bool medal = info.Ranking is >= 1 and <= 3;
            RankIcon?.Visible = medal;
            RankLabel?.Visible = !medal;
            if (medal) RankIcon?.SetSprite(_rankIconName[info.Ranking - 1]);
            else if (info.Ranking == 0)
            {
                // A ranking of 0 that reaches this point is a hero with a score beyond the list,
                // so a fixed number with the plus label replaces the unknown rank.
                RankLabel?.Text = BeyondRank;
                PlusLabel?.Visible = true;
            }
            else if (info.Ranking != -1) RankLabel?.Text = info.Ranking.ToString(CultureInfo.InvariantCulture);
            // Colour marks are written into the text in square brackets, so the name is escaped to
            // keep brackets in it from being read as marks.
            var name = Markup.Escape(info.PlayerName);
            StirngDes?.Text = RankColour(info.Ranking) is { } colour ? colour + name : RuUITools.AddFontColor(name, RuUIFontColor.BBlue);
            BgFrame?.Visible = medal;
            if (medal) BgFrame?.SetSprite(_rankFrameName[info.Ranking - 1]);
            var values = ValuesOf(row.Type, info);
            // ValueCount comes from the board, the labels from the row's layout. If the layout has
            // fewer, the error is logged and the columns already written stay.
            for (var i = 0; i < row.ValueCount; i++)
            {
                if (i >= _values.Length || _values[i] is not { } label)
                {
                    KaDebug.LogError("RankType And Value Count are not fit");
                    return;
                }
                // A column without a value is emptied, so no text of an earlier entry remains.
                label.Text = i < values.Length ? values[i] : "";
            }
        }

        /// <summary>The value texts a board shows, in column order.</summary>
        public static string[] ValuesOf(RuRankType type, RuDataRank.RankInfo info)
        {
            // Invariant culture keeps the digits the same on every system.
            static string N(long value) => value.ToString(CultureInfo.InvariantCulture);
            // Fight with 1200 and 35 gives "1200(35)", or just "1200" when the second value is 0.
            // FamilyBoss divides its second value by ten and cuts the rest: 456 becomes "45%", and
            // anything below 10 becomes "0" without a percent sign. Boards not named here show
            // their first two values unchanged.
            return type switch
            {
                RuRankType.Fight or RuRankType.Level or RuRankType.Arana or RuRankType.SingleMiJing or RuRankType.Achieve =>
                    [info.ValueTwo != 0 ? $"{N(info.ValueOne)}({N(info.ValueTwo)})" : N(info.ValueOne), N(info.ValueThree)],
                RuRankType.Family => [N(info.ValueThree), N(info.ValueOne), N(info.ValueTwo)],
                RuRankType.FamilyBattle => [N(info.ValueOne), info.ValueTwo > 0 ? N(info.ValueTwo) + "%" : N(info.ValueTwo)],
                RuRankType.FamilyBoss => [N(info.ValueOne), info.ValueTwo < 10 ? "0" : N(info.ValueTwo / 10) + "%"],
                _ => [N(info.ValueOne), N(info.ValueTwo)],
            };
        }
    }

    /// <summary>A row that also shows the entry's description in its rank's colour.</summary>
    public sealed class RankOther : RankItemBase
    {
        /// <summary>
        /// Used for ranks outside 1 to 3, where RankColour gives null.
        /// </summary>
        private const string PlainColour = "[1c2832]";

        [KaWidget("StringValTwo")] public KaUILabel? StringTwoLbl;

        public override void ShowRankItem(RankRowContext row, RuDataRank.RankInfo info)
        {
            base.ShowRankItem(row, info);
            // Written after the base call whatever that did, so the description is also set when
            // the hero is off the board and the base returned early.
            StringTwoLbl?.Text = (RankColour(info.Ranking) ?? PlainColour) + Markup.Escape(info.Des);
        }
    }
}
