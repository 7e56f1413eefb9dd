using Engine;
using Game.Config;
using Game.Features.Magic;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Appearance;

// A row of the look list and the attribute block of the selected look.
public sealed partial class RuUIPanelIllusion
{
    private const string AttrNameColor = "[43596b]", AttrValueColor = "[9e541d]";

    /// <summary>One row of the look list.</summary>
    public sealed class IllusionItem
    {
        public GameObject? Go;
        public int IllusionId;
        public KaUIButton? Button;
        public KaUILabel? ClipNumLbl;
        public int CurrentNum;
        public int NeedNum;
        public KaUILabel? FashionNameLbl;
        private KaUISprite? _canChangeSprite;
        private KaUISprite? _equipedSprite;
        private KaUISprite? _lockSprite;
        private KaUISprite? _fashionInco;
        private KaUISprite? _redTips;

        public bool IsLockShown => _lockSprite?.Visible == true;

        public bool IsGreyed => _fashionInco?.GetColor() == Engine.Ui.UiWidget.GreySignal;

        public void Init(KaUIScrollList scroll, int index, KaUIMsgListener onClick)
        {
            Go = scroll.GetItem(index);
            Button = scroll.FindScrollListWidget<KaUIButton>(index, RowTemplate + index);
            Button?.AddListener(onClick);
            ClipNumLbl = scroll.FindScrollListWidget<KaUILabel>(index, "ClipNumLbl");
            FashionNameLbl = scroll.FindScrollListWidget<KaUILabel>(index, "FashionNameLbl");
            _canChangeSprite = scroll.FindScrollListWidget<KaUISprite>(index, "CanChange");
            _equipedSprite = scroll.FindScrollListWidget<KaUISprite>(index, "EquippedState");
            _lockSprite = scroll.FindScrollListWidget<KaUISprite>(index, "LockSpr");
            _fashionInco = scroll.FindScrollListWidget<KaUISprite>(index, "FashionIcon");
            _redTips = scroll.FindScrollListWidget<KaUISprite>(index, "RedMarkSprite");
        }

        public void RefreshFashion(RuDataMagic.IllusionInfo info, int held)
        {
            IllusionId = info.IllusionId;
            Button?.UserData = info.IllusionId;
            _fashionInco?.SetSprite(info.IllusionTab?.IconName ?? "");
            CurrentNum = held;
            NeedNum = info.IllusionTab?.NeedMaterial?.Num ?? 0;
            ClipNumLbl?.Text = held < NeedNum ? $"[db0d0d]{held}[1c2832]/{NeedNum}" : $"[1c2832]{held}/{NeedNum}";
            FashionNameLbl?.Text = info.IllusionTab?.Name ?? "";
            _canChangeSprite?.Visible = info.CanAcitve;
            _redTips?.Visible = info.CanAcitve;
            _equipedSprite?.Visible = info.IsEquiped;
            ClipNumLbl?.Visible = !info.IsActive;
            _lockSprite?.Visible = !info.IsActive;
            if (info.IsActive || info.CanAcitve) _fashionInco?.DisGrayed();
            else _fashionInco?.Grayed();
        }
    }

    /// <summary>The selected look's fight power and its first two attribute lines.</summary>
    public sealed class AttrTemplate
    {
        private Transform? _tran;
        public KaUILabel? OneAttrLbl;
        public KaUILabel? TwoAttrLbl;
        public KaUILabel? ThreeAttrLbl;

        public void Init(Transform? tran)
        {
            _tran = tran;
            OneAttrLbl = KaUIFind.Widget<KaUILabel>("OneAttrDes", tran);
            TwoAttrLbl = KaUIFind.Widget<KaUILabel>("TwoAttrDes", tran);
            ThreeAttrLbl = KaUIFind.Widget<KaUILabel>("ThreeAttrDes", tran);
        }

        public void SetAttrDes(RuCfgIllusionTab? row)
        {
            if (row is null)
            {
                OneAttrLbl?.Visible = false;
                TwoAttrLbl?.Text = "";
                ThreeAttrLbl?.Text = "";
                _tran?.GameObject.SetActive(false);
                return;
            }
            OneAttrLbl?.Visible = true;
            OneAttrLbl?.Text = row.PowerUp.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var pieces = GetAttrDes(row).Split('\n');
            TwoAttrLbl?.Text = pieces.Length > 1 ? pieces[0] : "";
            ThreeAttrLbl?.Text = pieces.Length > 2 ? pieces[1] : "";
            _tran?.GameObject.SetActive(true);
        }

        /// <summary>One line per attribute kind of the row, the second pair winning on a repeated kind.</summary>
        public static string GetAttrDes(RuCfgIllusionTab row)
        {
            var attrs = new List<(RuAddAttrType Attr, int Value)>();
            foreach (var (attr, value) in new[] { (row.Attr1Name, row.Attr1Value), (row.Attr2Name, row.Attr2Value) })
            {
                if (attr == RuAddAttrType.AAT_None) continue;
                int at = attrs.FindIndex(a => a.Attr == attr);
                if (at >= 0) attrs[at] = (attr, value);
                else attrs.Add((attr, value));
            }
            return string.Concat(attrs.Select(a => AttrText(a.Attr, a.Value) + "\n"));
        }
    }

    private static string AttrText(RuAddAttrType attr, int value) => RuUITools.GetAttrStr(AttrNameColor, attr, AttrValueColor, value);
}
