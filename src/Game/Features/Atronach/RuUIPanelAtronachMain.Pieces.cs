using System.Globalization;

namespace Game.Features.Atronach;

public sealed partial class RuUIPanelAtronachMain
{
    /// <summary>The block naming a material with the count held and needed, and its get-way button.</summary>
    public sealed class MaterialTemplate : KaUIPart
    {
        private const string Short = "[db0d0d]", Enough = "[17800a]";
        private static readonly KaUIMsgListener GetWayListener = OnGetWay;

        [KaWidget("Name")] private KaUILabel? _materNameLbl;
        [KaWidget("Des")] private KaUILabel? _materNumLbl;
        [field: KaWidget("Btn")] public KaUIButton? GetMaterialBtn { get; }

        public string NumText => _materNumLbl?.Text ?? "";

        /// <summary>True only when the block is bound and shown on the screen, its area too.</summary>
        public bool Shown => Visible && Node.ActiveInHierarchy;

        protected override void OnBound() => GetMaterialBtn?.AddListener(GetWayListener);

        /// <summary>Shows the block for the material; answers whether the bag holds enough, false for an item the tables lack.</summary>
        public bool SetMaterial(int itemId, int needed)
        {
            Visible = true;
            if (Table<RuCfgItem>()?.TryGetTab(itemId) is null)
            {
                KaDebug.LogError("MaterialId Erro!!!" + itemId);
                return false;
            }
            int held = Data<Core.Bag.RuDataBag>()?.GetBagItem(itemId)?.Num ?? 0;
            string mark = held < needed ? Short : Enough;
            _materNumLbl?.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}/{0}{2}", mark, held, needed);
            _materNameLbl?.Text = RuUITools.GetItemColorName(itemId, false);
            GetMaterialBtn?.UserData = itemId;
            return held >= needed;
        }

        private static void OnGetWay(object widget)
        {
            if (widget is KaUIWidget { UserData: int itemId }) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, itemId);
        }
    }

    /// <summary>A kismet's passive dialog: its description and close button.</summary>
    public class PanelPassiveSkill : KaUIPart
    {
        [KaWidget("DesLbl")] public KaUILabel? DesLbl;
        [KaWidget("ButtonClose")] public KaUIButton? CloseBtn;

        protected override void OnBound() => CloseBtn?.AddListener(_ => Hide());

        public bool Shown => Visible;

        public void Show(string description)
        {
            Visible = true;
            DesLbl?.Text = description;
        }

        public void Hide() => Visible = false;
    }

    /// <summary>The dialog asking for a new passive; the main panel wires its confirm button.</summary>
    public class PanelChangePassiveTips : PanelPassiveSkill
    {
        [KaWidget("KismetChangeBtn")] public KaUIButton? SureBtn;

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
        [KaWidget("CancelChangeBtn")] public KaUIButton? CancelBtn;
        [KaWidget("AchievePassiveDes")] public KaUILabel? AchievePassiveLbl;

        protected override void OnBound()
        {
            base.OnBound();
            CancelBtn?.AddListener(_ => Hide());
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
        [KaWidget("ButtonCloseSure")] public KaUIButton? SureBtn;

        protected override void OnBound()
        {
            base.OnBound();
            SureBtn?.AddListener(_ => Hide());
        }
    }

    /// <summary>The kismet a confirm button acts on.</summary>
    public sealed record ChangeBtnInfo(int KismetId, int AtronachId);

    /// <summary>The kismet a description button describes.</summary>
    public readonly record struct KismetPassiveInfo(int AtronachId, int KismetId);

    /// <summary>One row of the kismet list: title, passive and its description button.</summary>
    public sealed class KismetDesItem : KaUIPart
    {
        [KaWidget("OneTalentTitle")] public KaUILabel? TitleDes;
        [KaWidget("TalentOneDes")] public KaUILabel? SkillDes;
        [KaWidget("DesSkillBtn")] public KaUIButton? DesSkillBtn;

        internal static KismetDesItem Make(GameObject go, KaUIMsgListener describe)
        {
            var item = new KismetDesItem();
            item.Bind(go.Transform);
            item.DesSkillBtn?.AddListener(describe);
            return item;
        }
    }
}
