/*
 * Draws a partner's face in its two forms, the list cell and the battle slot, with the star row
 * both share. PartnerItem does the common work and asks its subclasses, through virtual
 * properties, for the widgets only some faces have. A face is bound once and then refreshed many
 * times; each refresh stores the partner in PartnerId and in the button's UserData, which the
 * panel uses to match faces and to learn what was clicked. A slot also weighs the player's level
 * and can be empty, so it has its own refresh.
 */
using System.Globalization;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerMain
{
    /// <summary>A row of stars as long as the partner's highest star level, the first ones lit.</summary>
    public sealed class StarManager : RuUIStarRow
    {
        /// <summary>
        /// The length comes from the partner module and not from the caller. Without the module it
        /// is 0.
        /// </summary>
        public void InitAndRefreshStar(int partnerId, int lit, bool grey) =>
            Refresh(Data<RuDataPartner>()?.GetMaxStar(partnerId) ?? 0, lit, grey);
    }

    /// <summary>A partner's face: icon, frame, battle order, stars and red mark, as the list, the slots and the tips show it.</summary>
    public class PartnerItem : KaUIRow
    {
        /// <summary>
        /// -1 means no partner is bound. It equals the panel's NoneSelected, so comparing the two
        /// needs care: an empty face would match an empty selection.
        /// </summary>
        public int PartnerId = -1;
        [KaWidget("RedMark")] public KaUISprite? RedMark;
        /// <summary>
        /// Has no widget attribute because its node has no fixed name; BindOwnButton looks it up.
        /// </summary>
        public KaUIButton? ItemBtn;
        public readonly StarManager StarManager = new();
        [KaWidget("BattleOrderSprite")] protected KaUISprite? BattleOrderSprite;
        [KaWidget("PartnerIcon")] protected KaUISprite? PartnerIcon;
        [KaWidget("ItemFrame")] protected KaUISprite? ItemFrame;
        [KaWidget("ContentParent")] protected GameObject? ContentParent;
        [KaWidget("StarGrid")] private Transform? _starGrid;

        /// <summary>The mark of the selected partner; a face that is never selected has none.</summary>
        protected virtual KaUISprite? SelectedSprite => null;

        protected virtual GameObject? StarShadow => null;

        /// <summary>The words a face of a partner not yet had shows where an owned one shows its stars.</summary>
        protected virtual GameObject? NotOwnedCaption => null;

        public GameObject ItemParentGo => Node;
        public bool IsSelected => SelectedSprite?.IsActive ?? false;
        public bool IsRedShown => RedMark?.IsActive ?? false;
        public bool IsIconGrey => PartnerIcon?.GetColor() == Engine.Ui.UiWidget.GreySignal;
        public bool IsStarShadowShown => StarShadow?.ActiveSelf ?? false;
        public bool IsNotOwnedShown => NotOwnedCaption?.ActiveSelf ?? false;
        public bool IsOrderShown => BattleOrderSprite?.IsActive ?? false;
        public RuDataPartner.PartnerInfo? Partner => ItemBtn?.UserData as RuDataPartner.PartnerInfo;

        protected override KaUIEventWidget? ClickTarget => ItemBtn;

        /// <summary>
        /// Runs when the widgets are bound and clears the selection mark, so a copied face does not
        /// start out marked.
        /// </summary>
        protected override void OnBound()
        {
            StarManager.Init(_starGrid);
            SetSelectedEffect(false);
        }

        /// <summary>The face's own node is its button, named by its place when it is copied.</summary>
        protected void BindOwnButton() => ItemBtn = KaUIFind.Widget<KaUIButton>(Root.Name, Root);

        /// <summary>
        /// For the list. Null leaves the face exactly as it was, with its old PartnerId and
        /// UserData, so a face cannot be emptied this way.
        /// </summary>
        public void RefreshItem(RuDataPartner.PartnerInfo? info)
        {
            if (info is null) return;
            ContentParent?.SetActive(true);
            PartnerId = info.Id;
            if (BattleOrderSprite is not null)
            {
                // An order below 0 means the partner is not in battle and hides the badge. The
                // sprite is set only from 0 up, since -1 would ask for a picture numbered 0.
                BattleOrderSprite.Visible = info.BattleOrder >= 0;
                if (info.BattleOrder >= 0) BattleOrderSprite.SetSprite(OrderSprite(info.BattleOrder));
            }
            // Icon and frame need the attached table row; without it they keep their last
            // pictures.
            if (info.TabInfo?.MainTab is { } row)
            {
                PartnerIcon?.SetSprite(row.IconName);
                ItemFrame?.SetSprite(RuUITools.GetFrameName(row.RealmOrigion));
            }
            // Ownership decides the whole look: an owned partner has a coloured icon, stars and
            // their shadow, one not owned has a grey icon and the caption in their place. Both
            // sides are set each time, because the same face may turn from one to the other when
            // the partner is obtained.
            if (info.IsGet) PartnerIcon?.DisGrayed();
            else PartnerIcon?.Grayed();
            StarManager.StarGrid?.GameObject.SetActive(info.IsGet);
            StarManager.InitAndRefreshStar(info.Id, info.StarLevel, !info.IsGet);
            StarShadow?.SetActive(info.IsGet);
            NotOwnedCaption?.SetActive(!info.IsGet);
            if (ItemBtn is not null) ItemBtn.UserData = info;
        }

        public void SetSelectedEffect(bool on)
        {
            if (SelectedSprite is not null) SelectedSprite.Visible = on;
        }

        public void SetRed(bool on)
        {
            if (RedMark is not null) RedMark.Visible = on;
        }
    }

    /// <summary>A cell of the partner list: a face with its selection mark and the shadow under its stars.</summary>
    public sealed class PartnerCell : PartnerItem
    {
        [KaWidget("Selected")] private KaUISprite? _selected;
        [KaWidget("starShadow")] private GameObject? _starShadow;
        [KaWidget("NotOwned")] private GameObject? _notOwned;

        protected override KaUISprite? SelectedSprite => _selected;

        protected override GameObject? StarShadow => _starShadow;

        protected override GameObject? NotOwnedCaption => _notOwned;

        /// <summary>
        /// The button is looked up in here, since a list cell has no later step of its own such as
        /// InitBattle.
        /// </summary>
        protected override void OnBound()
        {
            BindOwnButton();
            base.OnBound();
        }
    }

    /// <summary>One battle slot: order badge, partner icon, stars and frame, or a locked or empty slot.</summary>
    public sealed class BattleItem : PartnerItem
    {
        [KaWidget("SelectSprite")] private KaUISprite? _selectSprite;
        [KaWidget("LockLbl")] private KaUILabel? _lockLabel;
        [KaWidget("CanBattleSprite")] private KaUISprite? _canBattleSprite;
        /// <summary>
        /// The player level from which this slot can be used, read once in InitBattle; the refresh
        /// compares against it.
        /// </summary>
        private int _opendLevel;

        protected override KaUISprite? SelectedSprite => _selectSprite;

        public bool IsLocked => _lockLabel?.IsActive ?? false;
        public string LockText => _lockLabel?.Text ?? "";
        public bool IsCanBattleShown => _canBattleSprite?.IsActive ?? false;

        /// <summary>Binds the slot, a node named "Battle" and its place; a slot not found stays empty and locked at the table's level.</summary>
        public void InitBattle(Transform? slot, int index)
        {
            if (slot is not null)
            {
                // Bind comes first because BindOwnButton searches from Root by Root's name.
                Bind(slot);
                BindOwnButton();
            }
            _opendLevel = RuCfgOpenLevel.GetPartnerOpenLevel(index);
            if (_lockLabel is not null) _lockLabel.Text = _opendLevel.ToString(CultureInfo.InvariantCulture);
        }

        /// <summary>
        /// Fills the slot for both outcomes. The badge shows the slot's own place, so it is visible
        /// even when the slot is empty, unlike a list cell's badge, which follows the partner.
        /// </summary>
        public void RefreshItem(int playerLevel, RuDataPartner.PartnerInfo? info, int order, bool isViewOther)
        {
            ContentParent?.SetActive(true);
            if (BattleOrderSprite is not null)
            {
                BattleOrderSprite.Visible = true;
                BattleOrderSprite.SetSprite(OrderSprite(order));
            }
            // Reaching the level is enough: with an opening level of 30, a player at 29 gets a
            // disabled button with the message and a visible lock label, a player at 30 gets
            // neither.
            bool open = playerLevel >= _opendLevel;
            if (open) ItemBtn?.EnableButton();
            else ItemBtn?.DisableButton(string.Format(CultureInfo.InvariantCulture, "This place opens at level {0}", _opendLevel));
            if (_lockLabel is not null) _lockLabel.Visible = !open;
            if (info is not null)
            {
                if (_canBattleSprite is not null) _canBattleSprite.Visible = false;
                PartnerId = info.Id;
                if (PartnerIcon is not null) PartnerIcon.Visible = true;
                if (ItemFrame is not null) ItemFrame.Visible = true;
                // Unlike the list cell, a slot falls back to the table and then to a head sprite
                // named from the id, so a partner without an attached row still gets an icon.
                var row = info.TabInfo?.MainTab ?? Table<RuCfgPartnerMain>()?.TryGetTab(info.Id);
                PartnerIcon?.SetSprite(row?.IconName ?? RuUITools.GetParnterHeadSpriteName(info.Id));
                // A slot's icon is shown in colour without asking IsGet.
                PartnerIcon?.DisGrayed();
                StarManager.StarGrid?.GameObject.SetActive(true);
                StarManager.InitAndRefreshStar(info.Id, info.StarLevel, false);
                if (row is not null) ItemFrame?.SetSprite(RuUITools.GetFrameName(row.RealmOrigion));
                if (!isViewOther) SetRed(info.RedState != RuPartnerFlag.UnAble);
                if (ItemBtn is not null) ItemBtn.UserData = info;
                return;
            }
            // The invitation to place a partner needs an open slot of the player's own; someone
            // else's empty slot does not show it.
            if (_canBattleSprite is not null) _canBattleSprite.Visible = open && !isViewOther;
            // PartnerId and UserData are cleared along with the pictures. Otherwise the slot would
            // still be marked for the partner that left, and a click would open that partner's
            // detail.
            PartnerId = -1;
            if (PartnerIcon is not null) PartnerIcon.Visible = false;
            if (ItemFrame is not null) ItemFrame.Visible = false;
            if (ItemBtn is not null) ItemBtn.UserData = null;
            // When another player is viewed the level compared above must not lock an empty slot,
            // so both effects of the lock are undone here.
            if (isViewOther)
            {
                ItemBtn?.EnableButton();
                if (_lockLabel is not null) _lockLabel.Visible = false;
            }
            else SetRed(false);
            StarManager.StarGrid?.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Orders count from 0 and pictures from 1: order 0 gives ui_huoban_chuzhan1 and order 2 gives
    /// ui_huoban_chuzhan3.
    /// </summary>
    private static string OrderSprite(int order) => "ui_huoban_chuzhan" + (order + 1).ToString(CultureInfo.InvariantCulture);

}
