using Engine;
using Engine.Text;
using Game.Framework.Ui;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyFightMain
{
    /// <summary>One ground's box: who holds its flag, the members on it, the shares and the shares last shown.</summary>
    public sealed class GroundBox(int id, Transform? box)
    {
        public int Id { get; } = id;
        public KaUISprite? FlagBlue { get; } = KaUIFind.Widget<KaUISprite>("BlueFlagSprite", box);
        public KaUISprite? FlagRed { get; } = KaUIFind.Widget<KaUISprite>("RedFlagSprite", box);
        public KaUIButton? Flag { get; } = KaUIFind.Widget<KaUIButton>("BtnFlag", box);
        public KaUILabel? BuffDesc { get; } = KaUIFind.Widget<KaUILabel>("lblBuffDesc", box);
        private readonly KaUILabel? _vsNum = KaUIFind.Widget<KaUILabel>("lblVsNum", box);
        private readonly KaUILabel? _selfRatio = KaUIFind.Widget<KaUILabel>("lblSelfOccupyRatio", box);
        private readonly KaUILabel? _vsRatio = KaUIFind.Widget<KaUILabel>("lblVsOccupyRatio", box);
        private readonly KaUISlider? _barSelf = KaUIFind.Widget<KaUISlider>("ProgressExpSelf", box);
        private readonly KaUISlider? _barVs = KaUIFind.Widget<KaUISlider>("ProgressExpVs", box);

        /// <summary>The shares of the last ground refresh, 0 before the first.</summary>
        public int SelfRate { get; private set; }

        public int VsRate { get; private set; }

        public void Reset()
        {
            ShowFlags(blue: true, red: false, coloured: false);
            ShowCounts(0, 0, 0, 0);
        }

        public void Fill(PK_SC_ReqFamilyFightGroundInfo.groundInfoList info)
        {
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
            _barSelf?.Value = selfRatio / 100f;
            _barVs?.Value = vsRatio / 100f;
        }
    }

    /// <summary>One tab of the right column: its toggle, its plain and chosen looks and the content it shows.</summary>
    private sealed class Tab(Transform? right, string name)
    {
        public KaUIToggle? Toggle { get; } = KaUIFind.Widget<KaUIToggle>("Tab" + name, right);
        private readonly KaUISprite? _normal = KaUIFind.Widget<KaUISprite>("Sprite" + name, right);
        private readonly KaUISprite? _mark = KaUIFind.Widget<KaUISprite>("Sprite" + name + "Mark", right);
        private readonly GameObject? _content = KaUIFind.Node(name, right);

        public void Select(bool chosen)
        {
            _normal?.Visible = !chosen;
            _mark?.Visible = chosen;
            _content?.SetActive(chosen);
        }
    }

    /// <summary>One ranking row: its place as a medal or a number, the name, the own row marked, and the count.</summary>
    public sealed class GetUIItem
    {
        private const string OwnMark = "[106fc7]", OtherMark = "[1c2832]";
        private static readonly string[] RankIconName = ["ui_paihangbang_jl_di1", "ui_paihangbang_jl_di2", "ui_paihangbang_JLdi3"];

        public GetUIItem(GameObject go)
        {
            Go = go;
            ItemBgSprite = KaUIFind.Widget<KaUISprite>("ItemBg", go.Transform);
            RankIconSprite = KaUIFind.Widget<KaUISprite>("RankIcon", go.Transform);
            LblRank = KaUIFind.Widget<KaUILabel>("RankLabel", go.Transform);
            LblName = KaUIFind.Widget<KaUILabel>("lblName", go.Transform);
            LblNum = KaUIFind.Widget<KaUILabel>("lblNum", go.Transform);
        }

        public GameObject Go { get; }
        public KaUISprite? ItemBgSprite { get; }
        public KaUISprite? RankIconSprite { get; }
        public KaUILabel? LblRank { get; }
        public KaUILabel? LblName { get; }
        public KaUILabel? LblNum { get; }

        public void FillData(int ranking, bool isSelf, string name, int num)
        {
            ItemBgSprite?.Visible = ranking % 2 == 1;
            bool medal = ranking is >= 1 and <= 3;
            RankIconSprite?.Visible = medal;
            LblRank?.Visible = !medal;
            if (medal) RankIconSprite?.SetSprite(RankIconName[ranking - 1]);
            else LblRank?.Text = ranking.ToString();
            LblName?.Text = (isSelf ? OwnMark : OtherMark) + Markup.Escape(name) + "：[-]";
            LblNum?.Text = num.ToString();
        }
    }
}
