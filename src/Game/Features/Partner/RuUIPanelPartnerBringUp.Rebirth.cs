using Engine;
using Game.Config;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;
using Game.Ui;
using Game.Ui.Items;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerBringUp
{
    public const string PayPageReason = "宠物";

    /// <summary>A partner may be reborn once it has grown in any way.</summary>
    public static bool CheckCanRebirth(RuDataPartner.PartnerInfo info) =>
        info.IsGet && (info.Level > 1 || info.Exp != 0 || info.Realm > (int)RuPartnerRealm.White || info.RealmLevel != 0
            || info.LearntSkills().Any(skill => skill.Level > 1));

    private void OpenRebirth()
    {
        if (Selected is not { } info) return;
        if (info.IsBattle)
        {
            RuUITools.ShowHintTipsByKey("UIPartner_RebirthBattleTips");
            return;
        }
        _rebirthPartners.Refresh(info);
    }

    private void EventRebirthParnter(object widget)
    {
        if (widget is not KaUIButton { UserData: RebirthPartner.RebirthInfos infos } button) return;
        string cancel = RuUITools.GetLanguage("UI_Cancel"), ok = RuUITools.GetLanguage("UI_OK");
        if (button == _rebirthPartners.FreeRebirthBtn)
        {
            RuUITools.ShowTwoBtnAskTips(null, () => SendRebirth(infos, true), cancel, ok,
                RuUITools.GetLanguage("UIParnter_CheckRebirthFree", RebirthPartner.MaterialRate));
        }
        else if (button == _rebirthPartners.CostRebirthBtn)
        {
            if (Diamonds >= RebirthPartner.CostMoney) _rebirthPartners.OpenTips(() => SendRebirth(infos, false));
            else
                RuUITools.ShowTwoBtnAskTips(null, () =>
                {
                    PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
                    RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
                }, cancel, ok, RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"));
        }
    }

    private long Diamonds => (_dataPlayer?.Diamond ?? 0) + (_dataPlayer?.BindDiamond ?? 0);

    /// <summary>Sends the rebirth, first asking again when a returned material would overflow its bag stack.</summary>
    private void SendRebirth(RebirthPartner.RebirthInfos infos, bool isFree)
    {
        void Send() => KaGame.Instance.DataManager.Operate<RuDataPartner>(new RuDataPartner.OperRebirthPartner { ParnterID = infos.PartnerId, IsFree = isFree });
        if (!CheckBagFull(infos.MaterialInfos, !isFree))
        {
            Send();
            return;
        }
        RuUITools.ShowTwoBtnAskTips(null, Send, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_OK"),
            RuUITools.GetLanguage("UIPartner_MaxMaterialTips"));
    }

    /// <summary>Whether a material given back (its free share, or all of it) would fill its bag stack past the largest stack.</summary>
    public bool CheckBagFull(IReadOnlyList<RuDataPartner.MaterialData> materials, bool fullAmounts)
    {
        int rate = RebirthPartner.MaterialRate;
        var items = Config<RuCfgItem>(RuCfgItem.Id);
        foreach (var material in materials)
        {
            long n = fullAmounts ? material.Num : (long)Math.Ceiling(rate / 100.0 * material.Num);
            if (items?.TryGetTab(material.ItemId) is not { } item)
            {
                KaDebug.LogError("Erro Item Id" + material.ItemId);
                return false;
            }
            if (item.ItemTypeV == RuItemSpecies.Silver) continue;
            bool full = _dataBag?.GetBagItem(material.ItemId) is { } stack ? n + stack.Num >= MaxMaterialNum + 1 : n > MaxMaterialNum;
            if (full) return true;
        }
        return false;
    }

    /// <summary>The rebirth view: the partner, what it gives back, and the free and the paid way.</summary>
    public sealed class RebirthPartner
    {
        public const int MaxGridNum = 12;

        private readonly RebirthDetail _leftRebirth = new();
        private Transform? _parentTran;
        private KaUIList<MaterialRow>? _materials;
        private KaUILabel? _costMoneyDes, _moneyCountLbl;
        private Transform? _tipsTran;
        private KaUISprite? _moneySprite;
        private Action? _rightBtnClicked;

        public KaUIButton? FreeRebirthBtn { get; private set; }
        public KaUIButton? CostRebirthBtn { get; private set; }
        public static int MaterialRate => RuCfgConst.GetConstValue(RuConstsType.RebrithMaterialRate);
        public static int CostMoney => RuCfgConst.GetConstValue(RuConstsType.CostRebirthMoney);
        public bool IsOpend => _parentTran is { } root && root.GameObject.ActiveSelf;
        public bool IsTipsShown => _tipsTran?.GameObject.ActiveSelf ?? false;
        public string MoneyIcon => _moneySprite?.GetSpriteName() ?? "";
        public string CostText => _costMoneyDes?.Text ?? "";
        public IReadOnlyList<RuUIItem> Items => [.. Rows.Select(row => row.Cell)];
        public int ShownRows => Rows.Count(row => row.Parent?.ActiveSelf == true);

        private IReadOnlyList<MaterialRow> Rows => _materials?.Rows ?? [];

        /// <summary>One material of the rebirth: an item cell.</summary>
        public sealed class MaterialRow : KaUIRow
        {
            [KaWidget("ItemParent")] private GameObject? _parent;

            public RuUIItem Cell { get; private set; } = null!;
            public GameObject? Parent => _parent;

            protected override void OnBound() => Cell = new RuUIItem(_parent);
        }

        /// <summary>What the two rebirth buttons carry: the partner and what a full rebirth gives back.</summary>
        public sealed class RebirthInfos
        {
            public int PartnerId;
            public List<RuDataPartner.MaterialData> MaterialInfos = new();
        }

        /// <summary>The view's partner block: the common detail with the partner's icon in its realm frame.</summary>
        public sealed class RebirthDetail : RuUIPanelPartnerMain.PartnerCommonDetail
        {
            public KaUISprite? IconSprite, IconFrame;

            public void InitRebirth(Transform? root)
            {
                Init(root, false);
                IconSprite = KaUIFind.Widget<KaUISprite>("PartnerIcon", root);
                IconFrame = KaUIFind.Widget<KaUISprite>("ItemFrame", root);
            }
        }

        public void Init(Transform? root, RuUIPanelPartnerBringUp panel)
        {
            _parentTran = root;
            _leftRebirth.InitRebirth(KaTools.FindChild("Parent", root, false));
            KaUIFind.Widget<KaUIButton>("CloseRebirthBtn", root)?.AddListener(_ => Close());
            if (KaUIFind.Widget<KaUIScrollList>("MaterialScroll", root) is { } scroll) _materials = new KaUIList<MaterialRow>(scroll, "GetItem");
            AddRows(MaxGridNum, false);
            KaUIFind.Widget<KaUILabel>("FreeDes", root)?.Text = RuUITools.GetLanguage("UIPartner_FreeRebirthDes", MaterialRate);
            FreeRebirthBtn = KaUIFind.Widget<KaUIButton>("FreeRebirthBtn", root);
            CostRebirthBtn = KaUIFind.Widget<KaUIButton>("CostRebirthBtn", root);
            _costMoneyDes = KaUIFind.Widget<KaUILabel>("CostMoenyDes", root);
            FreeRebirthBtn?.AddListener(panel.EventRebirthParnter);
            CostRebirthBtn?.AddListener(panel.EventRebirthParnter);
            _tipsTran = KaTools.FindChild("UIAskTips", root, false);
            _moneySprite = KaUIFind.Widget<KaUISprite>("MoneyIcon", _tipsTran);
            _moneyCountLbl = KaUIFind.Widget<KaUILabel>("MoneyCountDes", _tipsTran);
            KaUIFind.Widget<KaUIButton>("ButtonLeft", _tipsTran)?.AddListener(_ => HideTips());
            KaUIFind.Widget<KaUIButton>("ButtonRight", _tipsTran)?.AddListener(_ =>
            {
                _rightBtnClicked?.Invoke();
                HideTips();
            });
            HideTips();
            root?.GameObject.SetActive(false);
        }

        private void AddRows(int count, bool clickable)
        {
            if (_materials is null) return;
            int first = _materials.Rows.Count;
            _materials.Show(first + count);
            for (int i = first; i < _materials.Rows.Count; i++)
            {
                var cell = _materials[i].Cell;
                if (clickable) cell.RegisterClick(_ => ShowItemDetail(cell));
            }
        }

        public void Close() => _parentTran?.GameObject.SetActive(false);

        private void HideTips() => _tipsTran?.GameObject.SetActive(false);

        public void Refresh(RuDataPartner.PartnerInfo info)
        {
            if (_parentTran is null || RuUITools.Data<RuDataPartner>() is not { } partners) return;
            _parentTran.GameObject.SetActive(true);
            _leftRebirth.RefreshLeftDetail(info, false, false);
            if (info.TabInfo?.MainTab is { } main)
            {
                _leftRebirth.IconSprite?.SetSprite(main.IconName ?? "");
                _leftRebirth.IconFrame?.SetSprite(RuUITools.GetFrameName(main.RealmOrigion));
            }
            var materials = partners.GetRebirthMaterial(info);
            foreach (var button in new[] { FreeRebirthBtn, CostRebirthBtn })
                button?.UserData = new RebirthInfos { PartnerId = info.Id, MaterialInfos = materials };
            if (materials.Count > Rows.Count) AddRows(materials.Count - Rows.Count, true);
            for (int k = 0; k < Rows.Count; k++)
            {
                Rows[k].Cell.SetVisible(true);
                Rows[k].Parent?.SetActive(k < materials.Count);
                if (k < materials.Count) Rows[k].Cell.FillData(materials[k].ItemId, materials[k].Num, 1, 1, false, false, false);
            }
            _materials?.Scroll.Reposition();
            RefreshMoneyShow();
        }

        public void RefreshMoneyShow()
        {
            var player = RuUITools.Data<RuDataPlayer>();
            long diamonds = (player?.Diamond ?? 0) + (player?.BindDiamond ?? 0);
            string text = (diamonds < CostMoney ? Short : Reached) + CostMoney;
            _costMoneyDes?.Text = text;
            _moneyCountLbl?.Text = text;
        }

        public void OpenTips(Action onSure)
        {
            _tipsTran?.GameObject.SetActive(true);
            _rightBtnClicked = onSure;
            long bound = RuUITools.Data<RuDataPlayer>()?.BindDiamond ?? 0;
            _moneySprite?.SetSprite(bound >= CostMoney ? "zui_icon_zuanshi01" : bound != 0 ? "ui_shangcheng_zuanshi" : "zui_icon_zuanshi02");
        }

    }
}
