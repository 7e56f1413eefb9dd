using System.Globalization;
using Engine;
using Game.Config;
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

        /// <summary>True only when the block exists and is shown; setting it shows or hides the block.</summary>
        public bool Visible
        {
            get => _materTran is not null && _materTran.GameObject.ActiveInHierarchy;
            set => _materTran?.GameObject.SetActive(value);
        }

        public void Init(Transform? parent)
        {
            _materTran = KaUIFind.Child("MaterailTran", parent);
            _materNameLbl = KaUIFind.Widget<KaUILabel>("Name", _materTran);
            _materNumLbl = KaUIFind.Widget<KaUILabel>("Des", _materTran);
            _getMaterialBtn = KaUIFind.Widget<KaUIButton>("Btn", _materTran);
            _getMaterialBtn?.AddListener(GetWayListener);
        }

        /// <summary>Shows the block for the material; answers whether the bag holds enough, false for an item the tables lack.</summary>
        public bool SetMaterial(int itemId, int needed)
        {
            _materTran?.GameObject.SetActive(true);
            if (KaGame.Instance.CfgManager.GetConfig<RuCfgItem>(RuCfgItem.Id)?.TryGetTab(itemId) is null)
            {
                KaDebug.LogError("MaterialId Erro!!!" + itemId);
                return false;
            }
            int held = KaGame.Instance.DataManager.Get<Bag.RuDataBag>()?.GetBagItem(itemId)?.Num ?? 0;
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

        public bool Shown => Root is { } root && root.GameObject.ActiveSelf;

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

        /// <summary>Shows the description; the confirm button then acts on this kismet.</summary>
        public void Show(int atronachId, int kismetId, string description)
        {
            Show(description);
            SureBtn?.UserData = new ChangeBtnInfo(kismetId, atronachId);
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

        /// <summary>The current passive beside the offered one; taking it acts on this kismet.</summary>
        public void Show(string currDes, string nextDes, int atronachId, int kismetId)
        {
            Show(atronachId, kismetId, currDes);
            AchievePassiveLbl?.Text = nextDes;
        }
    }

    /// <summary>The window naming the passive a kismet now grants.</summary>
    public sealed class ActiveOrChangeKismetTips : PanelPassiveSkill
    {
        public KaUIButton? SureBtn;

        public override void Init(Transform root)
        {
            base.Init(root);
            SureBtn = KaUIFind.Widget<KaUIButton>("ButtonCloseSure", root);
            SureBtn?.AddListener(_ => Hide());
        }
    }

    /// <summary>The kismet a confirm button acts on.</summary>
    public sealed record ChangeBtnInfo(int KismetId, int AtronachId);

    /// <summary>The kismet a description button describes.</summary>
    public readonly record struct KismetPassiveInfo(int AtronachId, int KismetId);

    /// <summary>One row of the kismet list: title, passive and its description button.</summary>
    public sealed class KismetDesItem
    {
        public KaUILabel? TitleDes;
        public KaUILabel? SkillDes;
        public KaUIButton? DesSkillBtn;
        public GameObject? Go;

        internal static KismetDesItem Make(GameObject go, KaUIMsgListener describe)
        {
            var item = new KismetDesItem
            {
                Go = go,
                TitleDes = KaUIFind.Widget<KaUILabel>("OneTalentTitle", go.Transform),
                SkillDes = KaUIFind.Widget<KaUILabel>("TalentOneDes", go.Transform),
                DesSkillBtn = KaUIFind.Widget<KaUIButton>("DesSkillBtn", go.Transform),
            };
            item.DesSkillBtn?.AddListener(describe);
            return item;
        }
    }
}
