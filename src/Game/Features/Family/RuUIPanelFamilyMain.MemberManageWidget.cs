/*
 * Takes a chief or an elder through an action on one member, in a window of three pages: the
 * member card, the typed check before a transfer, and the final confirmation. Buttons carry their
 * meaning in UserData: a ManageWindowInfo names the pages to swap, a ManageInfo the request and
 * its target. A chief enters through OpenMemberManage followed by RefreshMangeMember, while an
 * elder goes straight to the final page through OpenKickOutSubTips. Requests leave through
 * OperManageBtn, which checks the elder and removal limits before sending.
 */
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>
    /// The chief's management of one member (appoint or depose an elder, hand over the chief post, remove) and an
    /// elder's removal of a member, each through its confirmation pages.
    /// </summary>
    public sealed class MemberManageWidget : KaUIPart
    {
        /// <summary>
        /// GreyFace is more than a look: OpenSubCheck reads the sprite's name back to learn that an
        /// action is blocked. ConfirmWord is compared with upper-cased input, so it has to stay in
        /// capitals.
        /// </summary>
        public const string GreyFace = "ui_aniu_hui01", Face = "ui_anniu01", ConfirmWord = "YES";
        private static readonly Vector3 RemovePosition = new(147f, -134.6f, 0f);

        /// <summary>The request a button stands for.</summary>
        public sealed record ManageInfo(RuFamilyOperMember OperType, long TargetId);

        /// <summary>The page switch a button stands for.</summary>
        public sealed record ManageWindowInfo(GameObject? WantedClose, GameObject? WantedOpen);

        /// <summary>
        /// Node names of the three pages. They also limit the widget lookups below, since
        /// BtnCloseOper occurs under each of them.
        /// </summary>
        private const string Card = "MemberParent", Check = "TransfroCheck", End = "EndCheck";

        [field: KaWidget(Card)] public GameObject? CardPage { get; }
        [KaWidget(Card)] private MemberCard? _card;
        [field: KaWidget(Check)] public GameObject? TransferCheckPage { get; }
        [field: KaWidget(End)] public GameObject? FinalPage { get; }
        [KaWidget("BtnTransfor", Under = Card)] private KaUIButton? _transChiefBtn;
        [KaWidget("TransforSprite", Under = Card)] private KaUISprite? _transChiefSprite;
        [KaWidget("BtnAppintOrRecall", Under = Card)] private KaUIButton? _assinElderBtn;
        [KaWidget("LblAppintOrRecall", Under = Card)] private KaUILabel? _elderLable;
        [KaWidget("RemoveSprite", Under = Card)] private KaUISprite? _removeEthnicSprite;
        [KaWidget("BtnRemove", Under = Card)] private KaUIButton? _removeEthnicBtn;
        [KaWidget("BtnCloseOper", Under = Card)] private KaUIButton? _closeCard;
        [KaWidget("LabelYES", Under = Check)] private KaUIInput? _checkYESLabel;
        [KaWidget("LblErroTips", Under = Check)] private KaUILabel? _yESTipsLabel;
        [KaWidget("BtnSureOne", Under = Check)] private KaUIButton? _checkTransChiefBtn;
        [KaWidget("BtnCloseOper", Under = Check)] private KaUIButton? _closeCheck;
        [KaWidget("LblTips", Under = End)] private KaUILabel? _sureTips;
        [KaWidget("LblKickOutDes", Under = End)] private KaUILabel? _lblKickOutCount;
        [KaWidget("SureRemoveBtn", Under = End)] private KaUIButton? _sureRemoveBtn;
        [KaWidget("SureTransChiefBtn", Under = End)] private KaUIButton? _sureTransChiefBtn;
        [KaWidget("BtnCloseOper", Under = End)] private KaUIButton? _closeEnd;
        /// <summary>
        /// Kept as the raw name for the confirmation texts and escaped at the point of use.
        /// RefreshMangeMember sets it; the elder's path does not use it.
        /// </summary>
        private string _targetName = "";

        public bool IsOpen => Visible;

        protected override void OnBound()
        {
            ShowPage(CardPage);
            _yESTipsLabel?.Visible = false;
            _transChiefBtn?.AddListener(OpenSubCheck);
            // The page routes are fixed at binding and do not depend on the member: a transfer
            // goes through the typed check first, a removal directly to the final page.
            _transChiefBtn?.UserData = new ManageWindowInfo(CardPage, TransferCheckPage);
            _removeEthnicBtn?.AddListener(OpenSubCheck);
            _removeEthnicBtn?.UserData = new ManageWindowInfo(CardPage, FinalPage);
            _checkTransChiefBtn?.AddListener(CheckYES);
            _checkYESLabel?.SubmitsWith(_checkTransChiefBtn);
            // One handler serves the three buttons and tells them apart by their ManageInfo. Until
            // a member has been set there is none, and a click does nothing.
            foreach (var button in (ReadOnlySpan<KaUIButton?>)[_assinElderBtn, _sureRemoveBtn, _sureTransChiefBtn]) button?.AddListener(OperManageBtn);
            foreach (var close in (ReadOnlySpan<KaUIButton?>)[_closeCard, _closeCheck, _closeEnd]) close?.AddListener(Close);
        }

        /// <summary>
        /// Resets the window for a chief but does not choose the member; RefreshMangeMember has to
        /// follow, or the buttons keep their former target.
        /// </summary>
        public void OpenMemberManage()
        {
            // A blocked state only changes the faces. The buttons still take clicks, so that
            // OpenSubCheck can answer with a hint.
            string face = IsBlocked ? GreyFace : Face;
            _removeEthnicSprite?.SetSprite(face);
            _transChiefSprite?.SetSprite(face);
            Visible = true;
            ShowPage(CardPage);
            _removeEthnicBtn?.LocalPosition = RemovePosition;
            _transChiefBtn?.Visible = true;
            _assinElderBtn?.Visible = true;
            _removeEthnicBtn?.EnableButton();
        }

        public void RefreshMangeMember(MemberInfo member)
        {
            _targetName = member.Name;
            _card?.RefreshContent(member);
            // One button serves both ways: for an elder it offers the recall and carries Depose,
            // for anyone else the appointment and Assigh.
            bool elder = member.Post == RuFamilyPos.FamilyPos_Elder;
            _elderLable?.Text = RuUITools.GetLanguage(elder ? "UIFamilyRecallElder" : "UIFamilyAssionElder");
            _assinElderBtn?.UserData = new ManageInfo(elder ? RuFamilyOperMember.Depose : RuFamilyOperMember.Assigh, member.ID);
            _sureTransChiefBtn?.UserData = new ManageInfo(RuFamilyOperMember.Transfer, member.ID);
            _sureRemoveBtn?.UserData = new ManageInfo(RuFamilyOperMember.Dismiss, member.ID);
        }

        /// <summary>
        /// The elder's entry skips the card and OpenSubCheck, so it fills the final page itself:
        /// target, text, removals left and which of the two confirm buttons shows.
        /// </summary>
        public void OpenKickOutSubTips(MemberInfo member)
        {
            if (IsBlocked)
            {
                RuUITools.ShowHintTipsByKey("UIFamilyDisableOpTips");
                return;
            }
            _sureRemoveBtn?.UserData = new ManageInfo(RuFamilyOperMember.Dismiss, member.ID);
            _sureTips?.Text = RuUITools.GetLanguage("UIFamilyDissMemberTips", Engine.Text.Markup.Escape(member.Name));
            ShowKicksLeft();
            _sureTransChiefBtn?.Visible = false;
            _sureRemoveBtn?.Visible = true;
            ShowPage(FinalPage);
            Visible = true;
        }

        public void CloseManage()
        {
            // Null equals none of the existing pages, so they are all switched off.
            ShowPage(null);
            Visible = false;
        }

        /// <summary>Transfer and removal wait while the family is disabled or a recall vote runs.</summary>
        private static bool IsBlocked => FamilyData?.FamilyInfor.currentFamilyState
            is RuFamilyMemberState.FamilyState_Disable or RuFamilyMemberState.FamilyState_Vote or RuFamilyMemberState.FamilyState_ViewVote;

        /// <summary>The Family row of the family's level now: the removal limit follows a level-up at once.</summary>
        private static RuCfgFamilyTab? Tab => FamilyData is { } family ? FamilyRow(family.FamilyInfor.Level) : null;

        private void ShowKicksLeft()
        {
            // With a limit of 5 and 2 already removed the text gets 3 and 5. Without a row for the
            // family's level the limit is 0.
            int max = Tab?.MaxKickCount ?? 0;
            _lblKickOutCount?.Text = RuUITools.GetLanguage("UIFamilyDissMemberCount", max - (FamilyData?.FamilyInfor.KickedCount ?? 0), max);
            _lblKickOutCount?.Visible = true;
        }

        private void OpenSubCheck(object widget)
        {
            if (widget is not KaUIButton { UserData: ManageWindowInfo pages } button) return;
            var face = button == _transChiefBtn ? _transChiefSprite : _removeEthnicSprite;
            // Tests the face that OpenMemberManage put on when the window opened, instead of
            // reading the family state here.
            if (face?.GetSpriteName() == GreyFace)
            {
                RuUITools.ShowHintTipsByKey("UIFamilyDisableOpTips");
                return;
            }
            string name = Engine.Text.Markup.Escape(_targetName);
            if (button == _transChiefBtn)
            {
                // The final page is made ready already here, although the typed check comes first,
                // because CheckYES only switches pages.
                _sureTips?.Text = RuUITools.GetLanguage("UIFamilyTransformChiefTips", name);
                _lblKickOutCount?.Visible = false;
                _sureTransChiefBtn?.Visible = true;
                _sureRemoveBtn?.Visible = false;
            }
            else
            {
                _sureTips?.Text = RuUITools.GetLanguage("UIFamilyDissMemberTips", name);
                ShowKicksLeft();
                _sureTransChiefBtn?.Visible = false;
                _sureRemoveBtn?.Visible = true;
            }
            pages.WantedClose?.SetActive(false);
            pages.WantedOpen?.SetActive(true);
            // Only the typed check needs the reset that follows. It empties the input so that a
            // word left from an earlier attempt cannot confirm a new transfer.
            if (pages.WantedOpen != TransferCheckPage) return;
            _checkYESLabel?.Text = "";
            _checkYESLabel?.SetFocus();
            _yESTipsLabel?.Visible = false;
        }

        private void CheckYES(object widget)
        {
            // Case does not matter, so "yes" and "Yes" pass; the text is not trimmed, so a
            // surrounding space makes it fail.
            if ((_checkYESLabel?.Text ?? "").ToUpperInvariant() == ConfirmWord)
            {
                ShowPage(FinalPage);
                _yESTipsLabel?.Visible = false;
                return;
            }
            _yESTipsLabel?.Visible = true;
            _checkYESLabel?.Text = "";
        }

        private void OperManageBtn(object widget)
        {
            if (widget is not KaUIButton { UserData: ManageInfo info } || FamilyData is not { } family) return;
            var level = family.FamilyInfor.Level;
            // Reaching the limit is enough to refuse: with 2 elders of at most 2, another
            // appointment is stopped. Deposing and transferring meet no limit in this method.
            if (info.OperType == RuFamilyOperMember.Assigh && family.GetElderCount() >= family.GetMaxMemberByFamilyLevel(level, MaxMemberType.MaxElder))
            {
                RuUITools.ShowHintTipsByKey("UIFamilyElderFull");
                return;
            }
            // The limit follows the family's level at the moment of the click. Without a level row
            // it is 0, and each removal is refused.
            if (info.OperType == RuFamilyOperMember.Dismiss && family.FamilyInfor.KickedCount >= (Tab?.MaxKickCount ?? 0))
            {
                RuUITools.ShowHintTipsByKey("UIFamilyNonKickTips");
                CloseManage();
                return;
            }
            // Sending does not close the window; the page stays up until something else closes or
            // changes it.
            RuUIPanelFamilyMain.Operate(new OpFamilyMember { TargetGuid = info.TargetId, operType = info.OperType });
        }

        private void Close(object widget)
        {
            // A chief steps back from the check or the final page to the card, and leaves from the
            // card. Anyone else leaves at once, because an elder came in without a card to return
            // to.
            if (FamilyData?.GetOwnMemberPost() != RuFamilyPos.FamilyPos_Chief || CardPage?.ActiveSelf == true) CloseManage();
            else ShowPage(CardPage);
        }

        /// <summary>
        /// Keeps at most one page active: the given one is switched on and the others off.
        /// </summary>
        private void ShowPage(GameObject? page)
        {
            foreach (var each in (ReadOnlySpan<GameObject?>)[CardPage, TransferCheckPage, FinalPage]) each?.SetActive(each == page);
        }
    }
}
