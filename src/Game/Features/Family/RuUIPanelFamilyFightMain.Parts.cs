/*
 * Supplies the three building blocks that RuUIPanelFamilyFightMain repeats: a box per ground, a
 * tab of the right column and a row of a ranking. GroundBox and GetUIItem are created first and
 * then attached to their node with Bind, whereas Tab looks up its widgets while being constructed.
 * None of them asks for data: the panel passes values in, and they only turn these into texts,
 * sprites and bars. GroundBox also remembers the last shares, which the panel reads before it lets
 * the hero enter.
 */
using Engine;
using Engine.Text;
using Game.Framework.Ui;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyFightMain
{
    /// <summary>One ground's box: who holds its flag, the members on it, the shares and the shares last shown.</summary>
    public sealed class GroundBox(int id) : KaUIPart
    {
        /// <summary>
        /// The field: target puts the attribute on the property's backing field, so these are
        /// marked in the same way as the plain private fields below.
        /// </summary>
        [field: KaWidget("BlueFlagSprite")] public KaUISprite? FlagBlue { get; }
        [field: KaWidget("RedFlagSprite")] public KaUISprite? FlagRed { get; }
        [field: KaWidget("BtnFlag")] public KaUIButton? Flag { get; }
        [field: KaWidget("lblBuffDesc")] public KaUILabel? BuffDesc { get; }
        [KaWidget("lblVsNum")] private KaUILabel? _vsNum;
        [KaWidget("lblSelfOccupyRatio")] private KaUILabel? _selfRatio;
        [KaWidget("lblVsOccupyRatio")] private KaUILabel? _vsRatio;
        [KaWidget("ProgressExpSelf")] private KaUISlider? _barSelf;
        [KaWidget("ProgressExpVs")] private KaUISlider? _barVs;

        /// <summary>
        /// One of the panel's GroundIds; entering the battle sends this number.
        /// </summary>
        public int Id { get; } = id;

        /// <summary>The shares of the last ground refresh, 0 before the first.</summary>
        public int SelfRate { get; private set; }

        /// <summary>
        /// Written by Fill alone. EnterGround refuses a ground once this share or SelfRate reaches
        /// FullyHeld.
        /// </summary>
        public int VsRate { get; private set; }

        /// <summary>
        /// Changes the display only and leaves SelfRate and VsRate alone. The panel calls it at
        /// each opening, so no old figures stand while the new ones are on their way.
        /// </summary>
        public void Reset()
        {
            ShowFlags(blue: true, red: false, coloured: false);
            ShowCounts(0, 0, 0, 0);
        }

        public void Fill(PK_SC_ReqFamilyFightGroundInfo.groundInfoList info)
        {
            // A flag gets colour only when one side holds the whole ground. Shares of 100 and 0
            // give a coloured blue flag, 0 and 100 a coloured red one, and 60 and 40 the blue flag
            // in grey.
            if (info.SelfFamilyOccupyRatio == FullyHeld) ShowFlags(blue: true, red: false, coloured: true);
            else if (info.VsFamilyOccupyRatio == FullyHeld) ShowFlags(blue: false, red: true, coloured: true);
            else ShowFlags(blue: true, red: false, coloured: false);
            ShowCounts(info.SelfFamilyMemberNum, info.VsFamilyMemberNum, info.SelfFamilyOccupyRatio, info.VsFamilyOccupyRatio);
            (SelfRate, VsRate) = (info.SelfFamilyOccupyRatio, info.VsFamilyOccupyRatio);
        }

        private void ShowFlags(bool blue, bool red, bool coloured)
        {
            FlagBlue?.Visible = blue;
            FlagRed?.Visible = red;
            // Both flags get the same treatment, the hidden one too, so no grey or colour is left
            // over when it is shown later.
            foreach (var flag in new[] { FlagBlue, FlagRed })
            {
                if (coloured) flag?.DisGrayed();
                else flag?.Grayed();
            }
        }

        private void ShowCounts(int selfMembers, int vsMembers, int selfRatio, int vsRatio)
        {
            _vsNum?.Text = "(" + selfMembers + "vs" + vsMembers + ")";
            _selfRatio?.Text = selfRatio + "%";
            _vsRatio?.Text = vsRatio + "%";
            // The bars take a fraction where the labels take a percentage: 45 becomes 0.45. The
            // divisor must stay a float, since 45 / 100 in whole numbers is 0.
            _barSelf?.Value = selfRatio / 100f;
            _barVs?.Value = vsRatio / 100f;
        }
    }

    /// <summary>One tab of the right column: its toggle, its plain and chosen looks and the content it shows.</summary>
    private sealed class Tab(Transform? right, string name)
    {
        /// <summary>
        /// All four nodes derive from one name: for "KillNum" they are TabKillNum, SpriteKillNum,
        /// SpriteKillNumMark and the content node KillNum.
        /// </summary>
        public KaUIToggle? Toggle { get; } = KaUIFind.Widget<KaUIToggle>("Tab" + name, right);
        private readonly KaUISprite? _normal = KaUIFind.Widget<KaUISprite>("Sprite" + name, right);
        private readonly KaUISprite? _mark = KaUIFind.Widget<KaUISprite>("Sprite" + name + "Mark", right);
        private readonly GameObject? _content = KaUIFind.Node(name, right);

        /// <summary>
        /// Changes the looks and the content but not the toggle itself, so calling it from a toggle
        /// listener does not set off another change.
        /// </summary>
        public void Select(bool chosen)
        {
            _normal?.Visible = !chosen;
            _mark?.Visible = chosen;
            _content?.SetActive(chosen);
        }
    }

    /// <summary>One ranking row: its place as a medal or a number, the name, the own row marked, and the count.</summary>
    public sealed class GetUIItem : KaUIPart
    {
        /// <summary>
        /// Opening colour tags for the hero's own row and for other rows; FillData closes them with
        /// [-].
        /// </summary>
        private const string OwnMark = "[106fc7]", OtherMark = "[1c2832]";
        /// <summary>
        /// Indexed by place minus one, so it needs an entry for each place that FillData treats as
        /// a medal.
        /// </summary>
        private static readonly string[] RankIconName = ["ui_paihangbang_jl_di1", "ui_paihangbang_jl_di2", "ui_paihangbang_JLdi3"];

        [field: KaWidget("ItemBg")] public KaUISprite? ItemBgSprite { get; }
        [field: KaWidget("RankIcon")] public KaUISprite? RankIconSprite { get; }
        [KaWidget("RankLabel")] private KaUILabel? _rank;
        [KaWidget("lblName")] private KaUILabel? _name;
        [KaWidget("lblNum")] private KaUILabel? _num;

        public GameObject Go => Node;
        public KaUILabel? LblRank => _rank;
        public KaUILabel? LblName => _name;
        public KaUILabel? LblNum => _num;

        /// <summary>
        /// Rows are reused for other entries, so each call sets both the medal and the number
        /// visibility instead of relying on what the row showed before.
        /// </summary>
        public void FillData(int ranking, bool isSelf, string name, int num)
        {
            // The background shows on places 1, 3, 5 and so on, which stripes the list.
            ItemBgSprite?.Visible = ranking % 2 == 1;
            // Place 3 takes the icon at index 2, and place 4 is the first written as a number.
            bool medal = ranking is >= 1 and <= 3;
            RankIconSprite?.Visible = medal;
            LblRank?.Visible = !medal;
            if (medal) RankIconSprite?.SetSprite(RankIconName[ranking - 1]);
            else LblRank?.Text = ranking.ToString();
            // Only the name is escaped, because the colour tags around it must still work as
            // markup. A bracket in a name thus cannot end or change the row's colour.
            LblName?.Text = (isSelf ? OwnMark : OtherMark) + Markup.Escape(name) + "：[-]";
            LblNum?.Text = num.ToString();
        }
    }
}
