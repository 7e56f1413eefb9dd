/*
 * Gives the skill panel one typed object for each own slot and list row: attributes name the child
 * nodes, binding fills the widget fields, and plain fields beside them hold the ids and flags of
 * what is shown. Binding a part reaches OnBound, which records the node and finds what attributes
 * do not cover. An active row binds its rune rows there too, so binding the row covers its drawer.
 * Passive rows come from the panel's KaUIList instead and derive from KaUIRow.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Ui;

namespace Game.Ui.Skills;

// The own slots and the list rows, each bound once below its node.
public sealed partial class RuUIPanelSkill
{
    /// <summary>A slot or row that keeps the node it was bound on, or none until it is bound.</summary>
    public abstract class SkillPart : KaUIPart
    {
        public GameObject? ItemGo { get; private set; }

        /// <summary>
        /// An override has to call this base version, or ItemGo stays null and the panel attaches
        /// no click listener to the slot.
        /// </summary>
        protected override void OnBound() => ItemGo = Node;
    }

    /// <summary>
    /// An active slot, rewritten by RefreshOwnActive. MainSkillId 0 means empty; RuneIndex then
    /// keeps its last value, so read it only when MainSkillId is above 0.
    /// </summary>
    public sealed class OwnActiveSkillItemInfo(int index) : SkillPart
    {
        [KaWidget("SpriteSel")] public KaUISprite? IconSel;
        [KaWidget("SkillIcon")] public KaUISprite? IconSkill;
        [KaWidget("RuneIcon")] public KaUISprite? IconRune;
        [KaWidget("Lock")] public KaUISprite? IconLock;
        [KaWidget("Mark")] public KaUISprite? IconMark;
        [KaWidget("PassiveEffect")] public KaUISprite? IconPassiveEffect;
        [KaWidget("LabelLevel")] public KaUILabel? LabelLevel;
        /// <summary>
        /// True only for an empty slot whose opening level is above the hero's; a filled slot sets
        /// it to false.
        /// </summary>
        public bool IsLock;
        public int MainSkillId;
        public int RuneIndex;
        /// <summary>
        /// Counted from 0 while the nodes are numbered from 1, so index 0 belongs to ActiveItem01.
        /// </summary>
        public readonly int Index = index;
    }

    public sealed class OwnPassiveSkillItemInfo(int index) : SkillPart
    {
        // The slot's frame is the slot node's own sprite.
        public KaUISprite? IconBg;
        [KaWidget("SkillIcon")] public KaUISprite? IconSkill;
        [KaWidget("Lock")] public KaUISprite? IconLock;
        [KaWidget("Mark")] public KaUISprite? IconMark;
        [KaWidget("LabelLevel")] public KaUILabel? LabelLevel;
        /// <summary>
        /// The passive skill in the slot, or 0 when it is empty.
        /// </summary>
        public int PassiveId;
        public bool IsLock;
        public readonly int Index = index;

        protected override void OnBound()
        {
            base.OnBound();
            // Built from the node's own name, because the attributes describe children below the
            // node.
            IconBg = new KaUISprite(Node.Name, Root);
        }
    }

    /// <summary>An active row; the rune rows reuse the row's child names, so its own widgets are below its content only.</summary>
    public sealed class SelActiveSkillItemInfo : SkillPart
    {
        /// <summary>
        /// Must be a compile-time constant, as attribute arguments use it; the Under lookups here
        /// depend on it naming the content child.
        /// </summary>
        private const string Content = "SkillInfo";
        [KaWidget(Content)] public GameObject? GoSkillContent;
        [KaWidget("PanelRune")] public GameObject? PanelRune;
        [KaWidget("GridRune")] public GameObject? GridRune;
        /// <summary>
        /// BtnBg, Lock, EquipNew, LabelLevel, LabelName and LabelDesc also occur in a rune row, so
        /// dropping Under here makes the name ambiguous.
        /// </summary>
        [KaWidget("BtnBg", Under = Content)] public KaUIButton? BtnBg;
        [KaWidget("BtnEquip", Under = Content)] public KaUIButton? BtnEquip;
        [KaWidget("Icon", Under = Content)] public KaUISprite? IconSkill;
        [KaWidget("Lock", Under = Content)] public KaUISprite? IconLock;
        [KaWidget("RuneIcon", Under = Content)] public KaUISprite? IconRune;
        [KaWidget("Equip", Under = Content)] public KaUISprite? IconEquipFlag;
        [KaWidget("IconSel", Under = Content)] public KaUISprite? IconSel;
        [KaWidget("EquipNew", Under = Content)] public KaUISprite? IconNew;
        [KaWidget("PassiveEffect", Under = Content)] public KaUISprite? IconPassiveEffect;
        [KaWidget("IconVip", Under = Content)] public KaUISprite? IconVip;
        [KaWidget("LabelLevel", Under = Content)] public KaUILabel? LabelLevel;
        [KaWidget("LabelKind", Under = Content)] public KaUILabel? LabelKind;
        [KaWidget("LabelName", Under = Content)] public KaUILabel? LabelName;
        [KaWidget("LabelCost", Under = Content)] public KaUILabel? LabelCost;
        [KaWidget("LabelCD", Under = Content)] public KaUILabel? LabelCd;
        [KaWidget("LabelDesc", Under = Content)] public KaUILabel? LabelDesc;
        [KaWidget("LabelVipLock", Under = Content)] public KaUILabel? LabelVip;
        [KaWidget("VipLockGroup", Under = Content)] public GameObject? VipGroup;
        public Animator? AnimRune;
        /// <summary>
        /// Created up front, so an entry exists even before its node is bound. RuneRowCount must
        /// not exceed this length, or OnBound would index past the end.
        /// </summary>
        public readonly SelRuneItemInfo[] SkillRunes = [new(), new(), new(), new()];
        public int ActiveSkillType;
        public int MainSkillId;
        public bool IsShow;
        public int SkillIndex;

        /// <summary>
        /// Needs PanelRune and GridRune filled already. Entry r takes child RuneItem0(r+1), so r =
        /// 0 takes RuneItem01; if no child is found, that entry stays unbound and its ItemGo null.
        /// </summary>
        protected override void OnBound()
        {
            base.OnBound();
            AnimRune = PanelRune?.GetComponent<Animator>();
            // The rune rows are numbered from 1.
            for (int r = 0; r < RuneRowCount; r++)
                if (KaUIFind.Child("RuneItem0" + (r + 1).ToString(CultureInfo.InvariantCulture), GridRune?.Transform) is { } rune) SkillRunes[r].Bind(rune);
        }

        /// <summary>
        /// A sprite view of the same node as BtnBg, needed because greying works on sprites;
        /// _equipFace does the same for BtnEquip.
        /// </summary>
        [KaWidget("BtnBg", Under = Content)] private KaUISprite? _bgFace;
        [KaWidget("BtnEquip", Under = Content)] private KaUISprite? _equipFace;

        /// <summary>
        /// Greys a row that does not fit the slot being filled. Its buttons still take presses and answer them with
        /// why (<see cref="NotForThisSlot"/>): a row the list has scrolled out of sight is then no control a press
        /// meets, where a disabled one would still stand there unreachable.
        /// </summary>
        public void SetGray(bool isGray)
        {
            IsGray = isGray;
            // Enabling paints the faces their own colour again, and undoes the cover's disabling.
            BtnBg?.EnableButton();
            BtnEquip?.EnableButton();
            // These icons are set in both directions, since enabling the buttons repaints only the
            // button faces.
            foreach (var icon in new[] { IconSkill, IconEquipFlag, IconLock, IconNew })
                if (isGray) icon?.Grayed();
                else icon?.DisGrayed();
            // The faces are greyed last: enabling restores their colour, so greying them earlier
            // would be undone. When the row is not grey, that restored colour is already the
            // wanted result.
            if (!isGray) return;
            _bgFace?.Grayed();
            _equipFace?.Grayed();
        }

        public bool IsGray { get; private set; }

        /// <summary>
        /// Sets the drawer's panel to this absolute depth, not an offset; a row whose drawer has no
        /// UiPanel is left alone.
        /// </summary>
        public void LiftDrawer(int depth)
        {
            if (PanelRune?.GetComponent<UiPanel>() is { } drawer) drawer.Depth = depth;
        }
    }

    public sealed class SelRuneItemInfo : SkillPart
    {
        [KaWidget("IconRune")] public KaUISprite? IconRune;
        [KaWidget("EquipFlag")] public KaUISprite? IconEquip;
        [KaWidget("RuneBg")] public KaUISprite? IconBg;
        [KaWidget("Lock")] public KaUISprite? LockIcon;
        [KaWidget("EquipNew")] public KaUISprite? IconNew;
        [KaWidget("LabelName")] public KaUILabel? LabelName;
        [KaWidget("LabelDesc")] public KaUILabel? LabelDesc;
        [KaWidget("LabelLevel")] public KaUILabel? LabelLock;
        [KaWidget("BtnView")] public KaUIButton? BtnView;
        [KaWidget("BtnBg")] public KaUIButton? BtnBg;
        /// <summary>
        /// Binding does not fill this link to the owning row or the RuneIndex below; they keep null
        /// and 0 until assigned.
        /// </summary>
        public SelActiveSkillItemInfo? ItemInfo;
        public int RuneIndex;
    }

    public sealed class SelPassiveSkillItenInfo : KaUIRow
    {
        [KaWidget("SkillInfo")] public GameObject? GoSkillContent;
        [KaWidget("BtnBg")] public KaUIButton? BtnBg;
        [KaWidget("Icon")] public KaUISprite? IconSkill;
        [KaWidget("Lock")] public KaUISprite? IconLock;
        [KaWidget("Equip")] public KaUISprite? IconEquipFlg;
        [KaWidget("IconBg")] public KaUISprite? IconBg;
        [KaWidget("EquipNew")] public KaUISprite? IconNew;
        [KaWidget("LabelLevel")] public KaUILabel? LabelLevel;
        [KaWidget("LabelName")] public KaUILabel? LabelName;
        [KaWidget("LabelDesc")] public KaUILabel? LabelDesc;
        public int PassiveSkillId;
        public int PassiveSkillIndex;

        /// <summary>
        /// Not nullable, unlike in SkillPart, as it reads the row's node directly.
        /// </summary>
        public GameObject ItemGo => Node;

        /// <summary>
        /// Makes the background button the row's click source, which the panel listens to through
        /// the list's OnClick.
        /// </summary>
        protected override KaUIEventWidget? ClickTarget => BtnBg;
    }

    /// <summary>
    /// Accepts null, so refresh code can pass lookup fields directly without checking whether the
    /// widget was found.
    /// </summary>
    private static void SetVisible(KaUIWidget? widget, bool visible)
    {
        if (widget is not null) widget.Visible = visible;
    }
}
