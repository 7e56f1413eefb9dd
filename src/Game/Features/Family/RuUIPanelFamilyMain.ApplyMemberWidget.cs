/*
 * Shows the people who applied to join the family and sends the answers to them, for one applicant
 * or for the whole list. Refresh ties the rows to the family's applicants, and each row's
 * RefreshInfo stores on its buttons the request they will send. A row's BtnEvent reads that stored
 * data back, while the window's own BtnEvent tells its buttons apart by reference. Both hand their
 * requests to the page's Operate. Opening and closing change what is visible, and closing also
 * clears the red point and the count of new applications.
 */
using System.Globalization;
using Engine.Text;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The applications to join, newest first, with accept and refuse, one by one or all, and automatic acceptance.</summary>
    public sealed class ApplyMemberWidget : KaUIPart
    {
        /// <summary>The request a row button stands for.</summary>
        public sealed record ApplyOerType(RuFamilyOperApply ApplyType, long RoleID);

        /// <summary>One applicant's row.</summary>
        public sealed class MemberWidget : KaUIRow
        {
            [KaWidget("SpriteHeadIcon")] public KaUISprite? HeadIcon;
            [KaWidget("LblName")] public KaUILabel? Name;
            [KaWidget("LblLevel")] public KaUILabel? Level;
            [KaWidget("LabelPeakLevel")] public KaUILabel? PeakLevel;
            [KaWidget("LblAttack")] public KaUILabel? FightPower;
            [KaWidget("VIPLabel")] public KaUILabel? VipLbl;
            [KaWidget("BtnPass")] public KaUIButton? Apply;
            [KaWidget("BtnRefuse")] public KaUIButton? Refuse;
            [KaWidget("SpriteHeadBtn")] public KaUIButton? HeadBtn;

            public GameObject ItemGO => Node;

            protected override void OnBound()
            {
                // All three buttons share one static handler that knows nothing of the row, so
                // what a click does depends wholly on the UserData that RefreshInfo puts on the
                // button.
                Apply?.AddListener(BtnEvent);
                Refuse?.AddListener(BtnEvent);
                HeadBtn?.AddListener(BtnEvent);
            }

            public void RefreshInfo(MemberInfo info)
            {
                HeadIcon?.SetSprite(RuUITools.GetProfIconSpriteName((Game.Config.RuCharJob)info.Job));
                // Escaped so that markup characters in a player's name appear as text instead of
                // being read by the label as formatting.
                Name?.Text = Markup.Escape(info.Name);
                Level?.Text = info.Level.ToString(CultureInfo.InvariantCulture);
                PeakLevel?.Text = info.PeakLevel.ToString(CultureInfo.InvariantCulture);
                // A peak level of 0 hides the label; 1 or more shows it.
                PeakLevel?.Visible = info.PeakLevel > 0;
                FightPower?.Text = info.FightPower.ToString(CultureInfo.InvariantCulture);
                VipLbl?.Text = info.VipLevel.ToString(CultureInfo.InvariantCulture);
                VipLbl?.Visible = false;
                // The applicant's id travels with the button, so filling the row for another
                // applicant must replace the UserData of all three buttons, or a click would still
                // answer for the previous one.
                Apply?.UserData = new ApplyOerType(RuFamilyOperApply.SinglePass, info.ID);
                Refuse?.UserData = new ApplyOerType(RuFamilyOperApply.SingleRefrese, info.ID);
                HeadBtn?.UserData = new MemberInfoWidget.PlayerInfo(info.ID, info.Name, info.Level);
            }

            /// <summary>
            /// The type of the stored data picks the action: an ApplyOerType sends one answer, a
            /// PlayerInfo opens the player view. A button with no data, or with data of another
            /// type, does nothing.
            /// </summary>
            private static void BtnEvent(object widget)
            {
                switch ((widget as KaUIButton)?.UserData)
                {
                    case ApplyOerType apply:
                        RuUIPanelFamilyMain.Operate(new OpApplyFamilyMemberLst { TargetGuid = apply.RoleID, operType = apply.ApplyType });
                        break;
                    case MemberInfoWidget.PlayerInfo player:
                        RuUITools.ShowViewPlayer(player.RoleIDInfo, player.RoleNameInfo, ((KaUIButton)widget).Position, MemberInfoWidget.NoTeam, false, 0);
                        break;
                }
            }
        }

        [KaWidget("BtnCloseOper")] private KaUIButton? _btnClose;
        [KaWidget("BtnPassAll")] private KaUIButton? _btnPassAll;
        [KaWidget("BtnRefuseAll")] private KaUIButton? _btnRefuseAll;
        [KaWidget("AutoAgreeApplyBtn")] private KaUIButton? _autoAgreeBtn;
        [KaWidget("SelectSprite")] private KaUISprite? _autoSeleSpr;
        [KaWidget("ApplyScrollView", Template = FamilyInfoWidget.MemberRowTemplate)] private KaUIList<MemberWidget>? _applyRows;
        /// <summary>
        /// Not bound by attribute but handed in through ShowTipsOn. While it is null, ShowTips
        /// skips the sprite and still resets the count.
        /// </summary>
        private KaUISprite? _tips;

        public IReadOnlyList<MemberWidget> Rows => _applyRows?.Rows ?? [];
        public bool IsOpen => Visible;

        /// <summary>The red point for new applications, which sits on the page's button outside the window.</summary>
        public void ShowTipsOn(KaUISprite? tips) => _tips = tips;

        protected override void OnBound()
        {
            _applyRows?.Clear();
            foreach (var button in (ReadOnlySpan<KaUIButton?>)[_autoAgreeBtn, _btnPassAll, _btnRefuseAll, _btnClose]) button?.AddListener(BtnEvent);
        }

        public void Open()
        {
            // Without family data the comparison is null == true, which is false, so the mark is
            // shown as off.
            SetAutoAgree(FamilyData?.FamilyInfor.IsAutoApply == true);
            Visible = true;
            _applyRows?.Relayout();
            // A closed list cannot measure its rows, so a reset while it was closed leaves it part-way down; it starts
            // from its newest applicant here, once its rows are laid out.
            _applyRows?.ScrollToStart();
        }

        /// <summary>Shows the family's applicants, and follows them from then on.</summary>
        public void Refresh()
        {
            if (FamilyData is not { } family || _applyRows is not { } rows) return;
            rows.Follow(family.Applicants, (row, info) => row.RefreshInfo(info));
            BackToTop();
        }

        /// <summary>After the applicants changed, the list starts from its top again.</summary>
        public void BackToTop()
        {
            if (_applyRows is not { } rows) return;
            rows.ScrollToStart();
            // A closed window skips the layout, because Open lays the rows out itself once they
            // are visible.
            if (IsOpen) rows.Relayout();
        }

        /// <summary>Shows the red point for new applications and consumes their count.</summary>
        public void ShowTips(int count)
        {
            // When ShowPage passes a count of 3, the point appears and the stored count drops to
            // 0. If no one applies in between, the next ShowPage passes 0 and the point goes away.
            _tips?.Visible = count > 0;
            if (FamilyData is not { } family) return;
            family.ApplyAddCount = 0;
            family.SendMemberChange();
        }

        public void SetAutoAgree(bool isAuto) => _autoSeleSpr?.Visible = isAuto;

        public void Close()
        {
            Visible = false;
            ShowTips(0);
        }

        private void BtnEvent(object button)
        {
            // Automatic acceptance and closing are handled before the check for applicants, so
            // they work on an empty list too.
            if (FamilyData is not { } family) return;
            if (button == _autoAgreeBtn)
            {
                // Asks for the opposite of the stored setting and leaves the mark alone; the mark
                // changes only through SetAutoAgree.
                RuUIPanelFamilyMain.Operate(new OpAutoFamilyApply { IsAuto = !family.FamilyInfor.IsAutoApply });
                return;
            }
            if (button == _btnClose)
            {
                Close();
                return;
            }
            if (family.Applicants.Count == 0) return;
            // The other two buttons have already returned, so whatever is not the pass-all button
            // is refuse-all. The target is 0 because the request names no single applicant.
            var kind = button == _btnPassAll ? RuFamilyOperApply.MultiplePass : RuFamilyOperApply.MultipleRefuse;
            RuUIPanelFamilyMain.Operate(new OpApplyFamilyMemberLst { TargetGuid = 0, operType = kind });
        }
    }
}
