using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Appearance;

// Activation with fragments, equipping, and the pop-up of a gained look.
public sealed partial class RuUIPanelIllusion
{
    /// <summary>The activation window of one look: its fragments held against the need, and the activate button.</summary>
    public sealed class MaterialTemplate : KaUIPart
    {
        private readonly RuUIPanelAtronachMain.MaterialTemplate _material = new();
        [KaWidget("LabelTitle")] private KaUILabel? _titleDes;
        [KaWidget("canStarUpTips")] private KaUISprite? _canStarUpTips;
        [KaWidget("BtnCloseOper")] private KaUIButton? _closeBtn;
        [KaWidget("ActiveBtn")] public KaUIButton? ActiveIllusionBtn;
        private RuDataMagic? _dataMagic;
        private Transform? _materTran;

        public bool IsShown => _materTran?.GameObject.ActiveSelf == true;

        public bool CanStarUp => _canStarUpTips?.Visible == true;

        /// <summary>Finds the window once per panel.</summary>
        public void Init(Transform panel)
        {
            if (_materTran is not null) return;
            _dataMagic = KaGame.Instance.DataManager.Get<RuDataMagic>();
            _materTran = KaUIFind.Child("SubWindow", panel);
            if (_materTran is not null) Bind(_materTran);
        }

        protected override void OnBound()
        {
            _material.Init(Root);
            _closeBtn?.AddListener(_ => _materTran?.GameObject.SetActive(false));
            ActiveIllusionBtn?.AddListener(w => ActiveBtn((KaUIButton)w));
        }

        public void OpenMaterial(int illusionId)
        {
            _canStarUpTips?.Visible = false;
            if (_dataMagic?.GetIllusionInfo(illusionId) is not { IllusionTab: { } row }) return;
            bool wing = row.IllusionType == RuIllusionType.Wing;
            _titleDes?.Text = RuUITools.GetLanguage("UIIllusActiveTips", RuUITools.GetLanguage(wing ? "UIIllusWing" : "UIIllusRide"));
            int itemId = row.NeedMaterial?.ItemId ?? 0;
            if (KaGame.Instance.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(itemId) is null)
            {
                KaDebug.LogError("MaterialId Erro!!!" + itemId);
                return;
            }
            bool enough = _material.SetMaterial(itemId, row.NeedMaterial!.Num);
            ActiveIllusionBtn?.UserData = illusionId;
            _canStarUpTips?.Visible = enough;
            _materTran?.GameObject.SetActive(true);
        }

        /// <summary>Activates with the fragments held, or buys the missing ones.</summary>
        public void ActiveBtn(KaUIButton button)
        {
            if (button.UserData is not int id || _dataMagic?.GetIllusionInfo(id) is not { IllusionTab: { } row }) return;
            if (_canStarUpTips?.Visible == true)
            {
                var type = row.IllusionType == RuIllusionType.Wing ? RuMagicType.IllusionWing : RuMagicType.IllusionMount;
                KaGame.Instance.DataManager.Operate<RuDataMagic>(new RuDataMagic.OperActiveMagic { Type = type, MagicMainId = id });
                _materTran?.GameObject.SetActive(false);
                return;
            }
            if (row.NeedMaterial is { } need)
                KaGame.Instance.DataManager.Get<Shop.RuDataShop>()?.AutoBuy(need.ItemId, need.Num);
        }
    }

    private Transform? _getFashionTran;

    public MaterialTemplate ActivationWindow => _materialTemp;

    private void SendActiveOp(KaUIButton button)
    {
        if (button.UserData is not int id) return;
        _materialTemp.Init(CachedTransform);
        _materialTemp.OpenMaterial(id);
    }

    private void SendEquipOp(KaUIButton button)
    {
        if (button.UserData is not int id || _dataMagic?.GetIllusionInfo(id) is not { IllusionTab: { } row } info) return;
        bool wing = row.IllusionType == RuIllusionType.Wing;
        int sent = id;
        if (info.IsEquiped)
        {
            if (!wing)
            {
                RuUITools.ShowHintTipsByKey("UIIlusUnCancleTips");
                return;
            }
            sent = 0;
        }
        KaGame.Instance.DataManager.Operate<RuDataMagic>(new RuDataMagic.OperEquipMagic { Type = wing ? RuMagicType.IllusionWing : RuMagicType.IllusionMount, MagicMainId = sent });
    }

    private void InitGetFashion()
    {
        _getFashionTran = Child("GetFashionTran");
        Find<KaUIButton>("GetFashionBgBtn")?.AddListener(_ => _getFashionTran?.GameObject.SetActive(false));
        if (Node("GetFashionMask") is { } mask) UiEventListener.Get(mask).Click = _ => _getFashionTran?.GameObject.SetActive(false);
    }

    /// <summary>Presents a newly gained look.</summary>
    private void OpenGetFashion(RuCfgIllusionTab row)
    {
        string attrs = "";
        if (row.Attr1Name != RuAddAttrType.AAT_None) attrs = AttrText(row.Attr1Name, row.Attr1Value) + "\t\t";
        if (row.Attr2Name != RuAddAttrType.AAT_None) attrs += AttrText(row.Attr2Name, row.Attr2Value);
        _getFashionTran?.GameObject.SetActive(true);
        Find<KaUISprite>("Tips", _getFashionTran)?.SetSprite(row.IllusionType == RuIllusionType.Wing ? "ui_huodeyuyi" : "ui_huodezuoqi");
        int itemId = row.NeedMaterial?.ItemId ?? 0;
        if (KaGame.Instance.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(itemId) is { } item && Find<KaUISprite>("FashionIcon", _getFashionTran) is { } icon)
        {
            icon.SetAtlas(item.IconAtlas);
            icon.SetSprite(RuUITools.GetIconSpriteName(itemId, _dataPlayer?.Prof ?? RuCharJob.None));
        }
        Find<KaUILabel>("FashionDes", _getFashionTran)?.Text = row.Name ?? "";
        Find<KaUILabel>("GetAttrDes", _getFashionTran)?.Text = attrs;
    }
}
