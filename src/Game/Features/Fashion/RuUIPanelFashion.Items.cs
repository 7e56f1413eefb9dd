using static Game.Features.Fashion.RuDataFashion;

namespace Game.Features.Fashion;

// A cell of the fashion lists, and the attribute lines and material row that the panel and its windows share.
public sealed partial class RuUIPanelFashion
{
    /// <summary>One cell of a fashion list; its button carries the cell itself.</summary>
    public sealed class FashionItem : RuUILookCell
    {
        public const string Template = "FashionTemplate";

        [KaWidget("Selected")] private KaUISprite? _selected;
        [KaWidget("StarGrid")] private Transform? _starGrid;
        private readonly RuUIStarRow _starManager = new();

        public FashionInfo? FashionInfo { get; private set; }

        protected override void OnBound()
        {
            base.OnBound();
            _starManager.Init(_starGrid);
        }

        public bool IsSelected => _selected?.Visible == true;
        public RuUIStarRow Stars => _starManager;

        public void ShowSelected(bool shown) => _selected?.Visible = shown;

        public void RefreshFashion(FashionInfo info, RuCharJob job, RuDataFashion module)
        {
            FashionInfo = info;
            Button?.UserData = this;
            ShowLook(RuCfgFashion.GetFashionIcon(info.FashionID, job), info.FashionTab?.FashionName ?? "", info.CurrMaterialNum, info.FashionTab?.NeedMateNum ?? 0);
            ShowSelected(false);
            ShowRedTip(module.CanStarUpFashion(info) && info.BeforeViewNum != module.OwnStarUpMaterialNum(info));
            var state = info.FashState;
            bool locked = state is RuFashionState.UnOpen or RuFashionState.MaterNotFull;
            ShowState(canChange: state == RuFashionState.CanExchange, equipped: state == RuFashionState.Equiped,
                countShown: state is RuFashionState.MaterNotFull or RuFashionState.CanExchange, locked: state == RuFashionState.UnOpen, greyed: locked);
            if (_starManager.StarGrid is { GameObject.ActiveSelf: true })
                _starManager.Refresh(info.FashionTab?.MaxStarLevel ?? 0, info.StarLevel, locked);
        }
    }

    /// <summary>Four lines of one fashion's attribute text: its fight power first, then up to three attributes.</summary>
    public sealed class AttrTemplate : RuUIAttrLines
    {
        [KaWidget("FourAttrDes")] public KaUILabel? FourAttrLbl;

        protected override KaUILabel?[] Labels => [OneAttrLbl, TwoAttrLbl, ThreeAttrLbl, FourAttrLbl];

        /// <summary>Binds the box below <paramref name="tran"/>; a window not found yet leaves it empty.</summary>
        public void Init(Transform? tran)
        {
            if (tran is not null) Bind(tran);
        }

        public void SetAttrDes(FashionInfo? info, RuDataFashion? module)
        {
            if (info is null || module is null) Clear();
            else Show(module.GetAttr(info).Split('\n'));
        }

        /// <summary>The widest printed line.</summary>
        public float Width() => Labels.Max(l => l?.TextWidth ?? 0f);

        /// <summary>Lines two to four, joined for the new-fashion pop-up.</summary>
        public string Attributes() => string.Join("    ", Labels[1..].Select(l => l?.Text ?? "")).TrimEnd();
    }

    /// <summary>A row of the drawer: a newly gained attribute shows its value in green beside an arrow.</summary>
    public sealed class GainedAttrRow : RuUIAttrRow
    {
        [KaWidget("Arrow")] private KaUISprite? _arrow;
        [KaWidget("LabelAttrValue1")] public KaUILabel? GainedValueLbl;

        public bool IsGained => _arrow?.IsActive == true;

        public void Show(string name, string value, bool gained)
        {
            Show(name, value);
            _arrow?.Visible = gained;
            ValueLbl?.Visible = !gained;
            GainedValueLbl?.Text = value;
        }
    }

    /// <summary>The star-up material row: the material and counts, the get button and the upgrade button.</summary>
    public sealed class MaterialTemplate : KaUIPart
    {
        // Under the count and its "+", never over them.
        private static readonly Vector3 UpgradeAt = new(0f, -44f, 0f);
        [KaWidget("Name")] private KaUILabel? _materNameLbl;
        [KaWidget("Des")] private KaUILabel? _materNumLbl;
        [KaWidget("ButtonUpgrade")] public KaUIButton? LevelFashionBtn;
        [KaWidget("Btn")] private KaUIButton? _getMaterialBtn;
        [KaWidget("StarUpRedTips")] private KaUISprite? _canStarUpTips;

        protected override void OnBound() => _getMaterialBtn?.AddListener(OpenGetWay);

        public bool IsShown => Visible;
        public string Count => _materNumLbl?.Text ?? "";
        public bool IsTipShown => _canStarUpTips?.Visible == true;

        public void SetMaterial(FashionInfo? info, RuDataFashion? module)
        {
            _canStarUpTips?.Visible = false;
            if (info?.FashionTab is not { } row || module is null)
            {
                Visible = false;
                return;
            }
            bool active = info.IsOwned && info.StarLevel != row.MaxStarLevel;
            Visible = active;
            if (!active) return;
            int materialId = row.UpdateMaterId?[info.StarLevel] ?? 0;
            int need = row.UpdateMaterNum?[info.StarLevel] ?? 0;
            if (Table<RuCfgItem>()?.TryGetTab(materialId) is null)
            {
                KaDebug.LogError("MaterialId Erro!!!" + materialId);
                return;
            }
            int owned = Data<Core.Bag.RuDataBag>()?.GetBagItem(materialId)?.Num ?? 0;
            string colour = owned < need ? "[db0d0d]" : "[17800a]";
            _materNumLbl?.Text = $"{colour}{owned}/{colour}{need}";
            _materNameLbl?.Text = RuUITools.GetItemColorName(materialId, false);
            LevelFashionBtn?.UserData = info;
            _getMaterialBtn?.UserData = materialId;
            _canStarUpTips?.Visible = owned >= need;
        }

        /// <summary>The upgrade button sits at x 80 on the narrowest box and moves right by half of every extra unit.</summary>
        public void PlaceUpgrade(int boxWidth) =>
            LevelFashionBtn?.CachedTransform.LocalPosition = boxWidth - 205 < 1 ? UpgradeAt : UpgradeAt with { X = (boxWidth - 205) * 0.5f };
    }

    private static void OpenGetWay(object widget)
    {
        if (widget is KaUIWidget { UserData: int itemId }) UIManager.Show((int)RuUIPanelType.UIPanelItemGetWay, itemId);
    }
}
