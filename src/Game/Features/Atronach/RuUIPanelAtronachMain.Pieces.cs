using System.Globalization;
using Engine;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Atronach;

public sealed partial class RuUIPanelAtronachMain
{
    /// <summary>The block naming a material with the count held and needed, and its get-way button.</summary>
    public sealed class MaterialTemplate
    {
        private const string Short = "[db0d0d]", Enough = "[17800a]";
        private static readonly KaUIMsgListener GetWayListener = OnGetWay;

        private Transform? _materTran;
        private KaUILabel? _materNameLbl;
        private KaUILabel? _materNumLbl;
        private KaUIButton? _getMaterialBtn;

        public KaUIButton? GetMaterialBtn => _getMaterialBtn;
        public string NumText => _materNumLbl?.Text ?? "";

        /// <summary>True only when the block exists and is shown.</summary>
        public bool Visible => _materTran is not null && _materTran.GameObject.ActiveInHierarchy;

        public void Init(Transform? parent)
        {
            _materTran = KaUIFind.Child("MaterailTran", parent);
            _materNameLbl = KaUIFind.Widget<KaUILabel>("Name", _materTran);
            _materNumLbl = KaUIFind.Widget<KaUILabel>("Des", _materTran);
            _getMaterialBtn = KaUIFind.Widget<KaUIButton>("Btn", _materTran);
            _getMaterialBtn?.AddListener(GetWayListener);
        }

        /// <summary>Shows the block for the material; answers whether the bag holds enough.</summary>
        public bool SetMaterial(int itemId, int needed)
        {
            _materTran?.GameObject.SetActive(true);
            int held = KaGame.Instance.DataManager.TryGetData<Bag.RuDataBag>((int)RuDataType.Bag)?.GetBagItem(itemId)?.Num ?? 0;
            string mark = held < needed ? Short : Enough;
            _materNumLbl?.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}/{0}{2}", mark, held, needed);
            _materNameLbl?.Text = RuUITools.GetItemColorName(itemId, false);
            _getMaterialBtn?.UserData = itemId;
            return held >= needed;
        }

        private static void OnGetWay(object widget)
        {
            if (widget is KaUIWidget { UserData: int itemId }) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, itemId);
        }
    }

    /// <summary>A kismet's passive dialog: its description and close button.</summary>
    public class PanelPassiveSkill
    {
        public Transform? Root;
        public KaUILabel? DesLbl;
        public KaUIButton? CloseBtn;

        public virtual void Init(Transform root)
        {
            Root = root;
            DesLbl = KaUIFind.Widget<KaUILabel>("DesLbl", root);
            CloseBtn = KaUIFind.Widget<KaUIButton>("ButtonClose", root);
            CloseBtn?.AddListener(_ => Hide());
        }

        public void Show(string description)
        {
            Root?.GameObject.SetActive(true);
            DesLbl?.Text = description;
        }

        public void Hide() => Root?.GameObject.SetActive(false);
    }

    /// <summary>The dialog asking for a new passive; the main panel wires its confirm button.</summary>
    public class PanelChangePassiveTips : PanelPassiveSkill
    {
        public KaUIButton? SureBtn;

        public override void Init(Transform root)
        {
            base.Init(root);
            SureBtn = KaUIFind.Widget<KaUIButton>("KismetChangeBtn", root);
        }
    }

    /// <summary>The dialog offering a new passive, to take or to cancel.</summary>
    public sealed class PanelAlterPassiveTips : PanelChangePassiveTips
    {
        public KaUIButton? CancelBtn;
        public KaUILabel? AchievePassiveLbl;

        public override void Init(Transform root)
        {
            base.Init(root);
            CancelBtn = KaUIFind.Widget<KaUIButton>("CancelChangeBtn", root);
            CancelBtn?.AddListener(_ => Hide());
            AchievePassiveLbl = KaUIFind.Widget<KaUILabel>("AchievePassiveDes", root);
        }
    }
}
