/*
 * Carries a look from locked to worn. The panel's activate button leads through SendActiveOp to
 * OpenMaterial, which checks the fragments, and the window's own button then sends the activation
 * or turns to the shop. Nothing is marked active here: the panel waits for the magic module's
 * event and then calls OpenGetFashion to present the look. Equipping goes straight from
 * SendEquipOp to the magic module. Buttons carry the look id in UserData, so it must be set before
 * a click can do anything.
 */
using Game.Features.Atronach;
using Game.Features.Fashion;
using Game.Features.Magic;

namespace Game.Features.Appearance;

// Activation with fragments, equipping, and the pop-up of a gained look.
public sealed partial class RuUIPanelIllusion
{
    /// <summary>The activation window of one look: its fragments held against the need, and the activate button.</summary>
    public sealed class MaterialTemplate : KaUIPart
    {
        [KaWidget("MaterailTran")] private RuUIPanelAtronachMain.MaterialTemplate? _material;
        [KaWidget("LabelTitle")] private KaUILabel? _titleDes;
        [KaWidget("canStarUpTips")] private KaUISprite? _canStarUpTips;
        [KaWidget("BtnCloseOper")] private KaUIButton? _closeBtn;
        [KaWidget("ActiveBtn")] public KaUIButton? ActiveIllusionBtn;
        private RuDataMagic? _dataMagic => Data<RuDataMagic>();

        public bool IsShown => Visible;

        /// <summary>
        /// The mark's visibility doubles as the stored answer to whether the fragments suffice;
        /// ActiveBtn decides by it too.
        /// </summary>
        public bool CanStarUp => _canStarUpTips?.Visible == true;

        protected override void OnBound()
        {
            _closeBtn?.AddListener(_ => Visible = false);
            ActiveIllusionBtn?.AddListener(w => ActiveBtn((KaUIButton)w));
        }

        public void OpenMaterial(int illusionId)
        {
            // Cleared before the checks, so an early return can't leave the previous look's
            // "enough" standing.
            _canStarUpTips?.Visible = false;
            if (_dataMagic?.GetIllusionInfo(illusionId) is not { IllusionTab: { } row }) return;
            bool wing = row.IllusionType == RuIllusionType.Wing;
            _titleDes?.Text = RuUITools.GetLanguage("UIIllusActiveTips", RuUITools.GetLanguage(wing ? "UIIllusWing" : "UIIllusRide"));
            int itemId = row.NeedMaterial?.ItemId ?? 0;
            // A look without a material need arrives with item id 0. An id missing from the item
            // table is logged and the window is not opened.
            if (Table<RuCfgItem>()?.TryGetTab(itemId) is null)
            {
                KaDebug.LogError("MaterialId Erro!!!" + itemId);
                return;
            }
            bool enough = _material?.SetMaterial(itemId, row.NeedMaterial!.Num) ?? false;
            ActiveIllusionBtn?.UserData = illusionId;
            _canStarUpTips?.Visible = enough;
            Visible = true;
        }

        /// <summary>Activates with the fragments held, or buys the missing ones.</summary>
        public void ActiveBtn(KaUIButton button)
        {
            if (button.UserData is not int id || _dataMagic?.GetIllusionInfo(id) is not { IllusionTab: { } row }) return;
            // Relies on the count made when the window opened; the fragments are not counted again
            // here.
            if (_canStarUpTips?.Visible == true)
            {
                var type = row.IllusionType == RuIllusionType.Wing ? RuMagicType.IllusionWing : RuMagicType.IllusionMount;
                DataManager.Operate<RuDataMagic>(new RuDataMagic.OperActiveMagic { Type = type, MagicMainId = id });
                Visible = false;
                return;
            }
            // Passes the full need, not the shortfall: with 4 held of 10, the amount given is 10.
            // The window stays open.
            if (row.NeedMaterial is { } need)
                Data<Shop.RuDataShop>()?.AutoBuy(need.ItemId, need.Num);
        }
    }

    /// <summary>
    /// The attribute targets the backing field because the property has no setter.
    /// </summary>
    [field: KaWidget("SubWindow")] public MaterialTemplate? ActivationWindow { get; }
    [KaWidget("GetFashionTran")] private RuUIGainedLook? _gainedLook;

    private void SendActiveOp(KaUIButton button)
    {
        if (button.UserData is int id) ActivationWindow?.OpenMaterial(id);
    }

    private void SendEquipOp(KaUIButton button)
    {
        if (button.UserData is not int id || _dataMagic?.GetIllusionInfo(id) is not { IllusionTab: { } row } info) return;
        bool wing = row.IllusionType == RuIllusionType.Wing;
        // Sending 0 means take off, which only wings allow. Wing look 21 sends 21 when not worn
        // and 0 when worn; a ridden look such as 11 shows a hint and sends nothing.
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
        DataManager.Operate<RuDataMagic>(new RuDataMagic.OperEquipMagic { Type = wing ? RuMagicType.IllusionWing : RuMagicType.IllusionMount, MagicMainId = sent });
    }

    /// <summary>Presents a newly gained look.</summary>
    private void OpenGetFashion(RuCfgIllusionTab row)
    {
        // Both attributes share one line, parted by two tabs; an AAT_None slot adds no text.
        string attrs = "";
        if (row.Attr1Name != RuAddAttrType.AAT_None) attrs = AttrText(row.Attr1Name, row.Attr1Value) + "\t\t";
        if (row.Attr2Name != RuAddAttrType.AAT_None) attrs += AttrText(row.Attr2Name, row.Attr2Value);
        int itemId = row.NeedMaterial?.ItemId ?? 0;
        var item = Table<RuCfgItem>()?.TryGetTab(itemId);
        _gainedLook?.Open(row.IllusionType == RuIllusionType.Wing ? "ui_huodeyuyi" : "ui_huodezuoqi", row.Name ?? "", attrs, icon =>
        {
            // Without an item row the pop-up still opens, and its icon is left untouched.
            if (item is null) return;
            icon.SetAtlas(item.IconAtlas);
            icon.SetSprite(RuUITools.GetIconSpriteName(itemId, _dataPlayer?.Prof ?? RuCharJob.None));
        });
    }
}
