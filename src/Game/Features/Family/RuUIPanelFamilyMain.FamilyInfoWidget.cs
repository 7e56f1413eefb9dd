/*
 * Fills the family page with its facts, buttons and member list, and owns the sub-windows opened
 * from it. OnBound wires the buttons and binds each sub-window whose container exists; ShowPage
 * then brings the page back to its starting state for every showing. Family data comes in through
 * RefreshFamilyInfo, ResetFamilyBtn and FollowMembers, while clicks go the other way, through
 * ClickFamilyInfoBtn, which opens a sub-window or sends an operation. CloseTopmost closes one
 * sub-window per call. ShowPage also creates or resets the request timer, and Tick only reports
 * that it is due, leaving the request to its caller.
 */
using System.Globalization;
using Engine.Text;
using Game.Core.Player;
using Game.Core.Town;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>The page: the family's facts, the post's buttons and the sub-windows they open.</summary>
    public sealed class FamilyInfoWidget : KaUIPart
    {
        private const string Facts = "LabelGuildDesCon", Buttons = "BtnContaion";
        /// <summary>
        /// Unranked and RankedBeyond are the texts for the rankings -1 and 0 in RefreshFamilyInfo.
        /// MemberRowTemplate names the row template of the member list and of the application list
        /// alike.
        /// </summary>
        public const string Unranked = "未上榜", RankedBeyond = "3000+", MemberRowTemplate = "ContainerMasterPlate";
        /// <summary>
        /// The total against which votes are shown, as in "2/4".
        /// </summary>
        private const int VoteSeats = 4;

        [KaWidget("LabelGuildName", Under = Facts)] private KaUILabel? _familyName;
        [KaWidget("LabelGuildId", Under = Facts)] private KaUILabel? _familyID;
        [KaWidget("LabelGuildLevel", Under = Facts)] private KaUILabel? _familyLevel;
        [KaWidget("LabelGuildMemberCount", Under = Facts)] private KaUILabel? _familyMemberCount;
        [KaWidget("LabelGuildAttackPower", Under = Facts)] private KaUILabel? _familyFightPow;
        [KaWidget("LabelGuildTotalMoney", Under = Facts)] private KaUILabel? _familyTotalMoney;
        [KaWidget("LabelGuildPost", Under = Facts)] private KaUILabel? _familyPost;
        [KaWidget("LabelGuildGoldMoney", Under = Facts)] private KaUILabel? _familyGoldMoney;
        [KaWidget("LabelGuildContribute", Under = Facts)] private KaUILabel? _familyContribute;
        [KaWidget("LabelRanking", Under = Facts)] private KaUILabel? _familyRanking;
        [KaWidget("LabelRankDes", Under = Facts)] private KaUILabel? _familyRankDes;
        [KaWidget("LabelVectoryRate", Under = Facts)] private KaUILabel? _familyVectoryRate;
        [KaWidget("VectoryRateDes", Under = Facts)] private KaUILabel? _familyRateDes;
        [KaWidget("BtnChangeName", Under = Facts)] private KaUIButton? _btnChangeName;
        [KaWidget("BtnCloseRule")] private KaUIButton? _closeRuleBtn;
        [KaWidget("BtnManor", Under = Buttons)] private KaUIButton? _manorBtn;
        [KaWidget("BtnDonate", Under = Buttons)] private KaUIButton? _donateBtn;
        [KaWidget("BtnApplyList", Under = Buttons)] private KaUIButton? _applyListBtn;
        [KaWidget("BtnGuildLevel", Under = Buttons)] private KaUIButton? _familyLevelBtn;
        [KaWidget("BtnMail", Under = Buttons)] private KaUIButton? _mailBtn;
        [KaWidget("BtnDissolve", Under = Buttons)] private KaUIButton? _dissBtn;
        [KaWidget("BtnRecall", Under = Buttons)] private KaUIButton? _recallBtn;
        [KaWidget("BtnQuitFamily", Under = Buttons)] private KaUIButton? _quitFamilyBtn;
        [KaWidget("LblDissBtn", Under = Buttons)] private KaUILabel? _dissBtnLabel;
        [KaWidget("LblRecallBtn", Under = Buttons)] private KaUILabel? _recallBtnLabel;
        [KaWidget("AdTimeLbl", Under = Buttons)] private KaUILabel? _adMaskLbl;
        [KaWidget("ApplyTips", Under = Buttons)] private KaUISprite? _applyTips;
        [KaWidget("jiazu_effect_loop")] private GameObject? _manorCommonGo;
        [KaWidget("jiazu_effect_fight")] private GameObject? _manorFightGo;
        [KaWidget("FamilyLevelUpPanel")] private Transform? _familyLevelUpParent;
        [KaWidget("SubWindow")] private Transform? _familySubParent;
        [KaWidget("FamilyMail")] private Transform? _familyMailParent;
        [KaWidget("FamilyDonate")] private Transform? _familyDonateParent;
        [KaWidget("ApplyLstInfo")] private Transform? _applyParent;
        [KaWidget("AnnouncementCon")] private Transform? _announceParent;
        [KaWidget("MemberManage", Under = "MemberInfo")] private Transform? _manageParent;
        [KaWidget("SVMemberLst", Under = "MemberInfo", Template = MemberRowTemplate, Virtualised = true)] private KaUIList<MemberInfoWidget>? _memberScrollView;
        /// <summary>
        /// The list hands ShowMember only an id, so the family whose table resolves that id is kept
        /// here.
        /// </summary>
        private RuDataFamily? _shownFamily;
        /// <summary>
        /// Read once when the page is bound, and 0 if there is no player data then. It serves to
        /// recognise the hero as the one who started a vote.
        /// </summary>
        private long _playerId;

        /// <summary>
        /// Null until the first ShowPage and again after DropTimer; Tick then returns false and
        /// RestartTimer does nothing.
        /// </summary>
        public KaTimer? FamilyInfoTimer { get; private set; }
        public Announcement Accounce { get; } = new(30, 26);
        public FamilyMail FamilySendMail { get; } = new(60, 56);
        public SubWindowInfo SubWindow { get; } = new();
        public FamilyDonate FamilyDonateInfo { get; } = new();
        public ApplyMemberWidget ApplyWindget { get; } = new();
        public FamilyLevelInfo FamilyLevelUpInfo { get; } = new();
        public MemberManageWidget MemberWidget { get; } = new();
        public IReadOnlyList<MemberInfoWidget> MemberRows => _memberList;

        // The member rows made so far, each bound again to the member it shows as the list scrolls.
        private IReadOnlyList<MemberInfoWidget> _memberList => _memberScrollView?.Rows ?? [];

        protected override void OnBound()
        {
            _playerId = PlayerData?.PlayerGUID ?? 0;
            _btnChangeName?.AddListener(OnBtnChangeName);
            _closeRuleBtn?.AddListener(OnBtnCloseRule);
            // These buttons share one handler, which finds out by reference which of them was
            // clicked, so a button added here also needs a branch in ClickFamilyInfoBtn.
            foreach (var button in (ReadOnlySpan<KaUIButton?>)[_manorBtn, _donateBtn, _applyListBtn, _familyLevelBtn, _mailBtn, _dissBtn, _recallBtn, _quitFamilyBtn])
                button?.AddListener(ClickFamilyInfoBtn);
            // Null hides both effects until ShowPage knows whether a fight is on.
            ShowManorEffects(null);
            _dissBtnLabel?.Text = RuUITools.GetLanguage("UIFamilyDIss");
            if (_announceParent is { } announcement) Accounce.Bind(announcement);
            if (_familyMailParent is { } mail) FamilySendMail.Bind(mail);
            if (_familyDonateParent is { } donate) FamilyDonateInfo.Bind(donate);
            if (_familySubParent is { } sub) SubWindow.Bind(sub);
            if (_familyLevelUpParent is { } level) FamilyLevelUpInfo.Bind(level);
            if (_manageParent is { } manage) MemberWidget.Bind(manage);
            // The level window closes before the donation window opens, so the two do not overlap.
            FamilyLevelUpInfo.AddFunds = () =>
            {
                FamilyLevelUpInfo.Visible = false;
                OpenDonate();
            };
            // The sprite lies among the page's buttons, outside the application window's own
            // container, so the page has to pass it on.
            ApplyWindget.ShowTipsOn(_applyTips);
            if (_applyParent is { } applications) ApplyWindget.Bind(applications);
        }

        /// <summary>What every showing of the page starts from.</summary>
        public void ShowPage(bool inFamilyArea)
        {
            if (inFamilyArea) _manorBtn?.DisableButton("You are in the family manor");
            else _manorBtn?.EnableButton();
            // A timer kept from an earlier showing is reset rather than replaced; a new one is
            // made only on the first showing or after DropTimer.
            if (FamilyInfoTimer is { } timer) timer.Reset();
            else FamilyInfoTimer = new KaRepeatTimer(0f, FamilyInfoPeriod);
            var family = FamilyData;
            ApplyWindget.Refresh();
            Accounce.HideEdit();
            // Must read the count before anything clears it: ShowTips sets it to 0 as soon as the
            // red point has been decided.
            ApplyWindget.ShowTips(family?.ApplyAddCount ?? 0);
            SetDefault();
            // SetDefault only switches the donation container off. This also hides the portion
            // lists inside it and clears the window's own visibility.
            FamilyDonateInfo.CloseAll();
            // Missing family data counts as no fight, which shows the common effect.
            ShowManorEffects(family?.IsMonsterWaveFighting ?? false);
        }

        /// <summary>True when the periodic family request is due.</summary>
        public bool Tick(float delta) => FamilyInfoTimer?.Update(delta) == true;

        public void RestartTimer() => FamilyInfoTimer?.Reset();

        public void DropTimer() => FamilyInfoTimer = null;

        /// <summary>
        /// Switches off these four containers only. The application list, the member management
        /// window and the announcement editor have their own ways to close.
        /// </summary>
        public void SetDefault()
        {
            foreach (var root in (ReadOnlySpan<Transform?>)[_familyLevelUpParent, _familySubParent, _familyMailParent, _familyDonateParent])
                root?.GameObject.SetActive(false);
        }

        /// <summary>Closes the topmost open sub-window; false when none is open.</summary>
        public bool CloseTopmost()
        {
            // The order of the tests decides what closes first. With member management and the
            // donation window open, the first call closes management, the second the donation
            // window, and a third returns false if nothing else is open. Windows with a closing
            // method are closed through it, so that its side effects happen, such as the reset of
            // the application count.
            if (MemberWidget.IsOpen) MemberWidget.CloseManage();
            else if (IsOpen(_familySubParent)) SubWindow.Close();
            else if (IsOpen(_familyDonateParent)) FamilyDonateInfo.CloseAll();
            else if (IsOpen(_familyMailParent)) _familyMailParent!.GameObject.SetActive(false);
            else if (IsOpen(_familyLevelUpParent)) _familyLevelUpParent!.GameObject.SetActive(false);
            else if (ApplyWindget.IsOpen) ApplyWindget.Close();
            else if (Accounce.IsEditing) Accounce.HideEdit();
            else return false;
            return true;
        }

        /// <summary>
        /// A container that was not found compares as null == true and so counts as closed.
        /// </summary>
        private static bool IsOpen(Transform? root) => root?.GameObject.ActiveSelf == true;

        /// <summary>
        /// Takes three states: true shows the fight effect, false the common one, and null neither,
        /// because null equals neither value.
        /// </summary>
        public void ShowManorEffects(bool? fighting)
        {
            _manorCommonGo?.SetActive(fighting == false);
            _manorFightGo?.SetActive(fighting == true);
        }

        /// <summary>
        /// True means the mail still has to wait: the mail button is disabled and the label shows
        /// the time left. False hides the label and enables the button again.
        /// </summary>
        public void SetAdTime(bool adMaskVisible)
        {
            _adMaskLbl?.Visible = adMaskVisible;
            if (!adMaskVisible)
            {
                _mailBtn?.EnableButton();
                return;
            }
            _mailBtn?.DisableButton("The family mail can be sent again once the count ends");
            // A count-down in whole seconds rounds up, so it never reads 0:00 while the mail still waits.
            var left = (FamilyData?.FamilyInfor.NextSendMailTime ?? KaTime.ServerTime) - KaTime.ServerTime;
            // For example, 59.2 seconds left are counted as 60.
            int seconds = (int)Math.Ceiling(left.TotalSeconds);
            _adMaskLbl?.Text = RuUITools.GetLanguage("UIFamilyMailCD")
                + "(" + RuNumberText.ShortClock(seconds) + ")";
        }

        public void RefreshFamilyInfo(FamilyInfo info)
        {
            // The family name is free text, so it is escaped to keep any markup in it from taking
            // effect.
            _familyName?.Text = Markup.Escape(info.Name);
            _familyID?.Text = Number(info.Id);
            _familyLevel?.Text = Number(info.Level);
            _familyMemberCount?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", info.MemberCount, info.MaxMemberCount);
            _familyFightPow?.Text = Number(info.FightPower);
            _familyTotalMoney?.Text = Number(info.TotalMoney);
            _familyPost?.Text = RuUITools.GetLanguage(RuFamilyPosts.GetFamilyPostName(info.Pos), []);
            _familyGoldMoney?.Text = Number(info.GoldDragonMoney);
            _familyContribute?.Text = Number(info.Contribution);
            _familyRankDes?.Visible = RuUITools.IsCanOpenGameModule((int)RuGameModule.FamilyFight);
            // The caption of the rate follows the ranking label: if that label is inactive or
            // missing, the caption is hidden too.
            _familyRateDes?.Visible = _familyRanking?.IsActive == true;
            // A ranking of 12 is shown as "12", 0 as "3000+" and -1 as the unranked text. Any
            // other negative value gives null, and the label then keeps its previous text.
            string? ranking = info.Ranking switch
            {
                0 => RankedBeyond,
                -1 => RuUITools.Shown(Unranked),
                > 0 => Number(info.Ranking),
                _ => null,
            };
            if (ranking is not null) _familyRanking?.Text = ranking;
            _familyVectoryRate?.Text = Number(info.RatePercent) + "%";
            // Only the chief is offered the change of name.
            _btnChangeName?.Visible = info.Pos == RuFamilyPos.FamilyPos_Chief;
        }

        /// <summary>
        /// Read from the label's text and not from the family's state, so whatever writes that
        /// label also decides whether the next click asks to dissolve or to cancel. Comparing
        /// through GetLanguage keeps this independent of the language in use.
        /// </summary>
        public bool IsDissolveOffered => _dissBtnLabel?.Text == RuUITools.GetLanguage("UIFamilyDIss");

        public void SetRecallText(string key) => _recallBtnLabel?.Text = RuUITools.GetLanguage(key);

        /// <summary>
        /// The chief and everyone else get different sets of buttons. Both paths set the visibility
        /// of all five shared buttons, so a change of post leaves none behind from the former role.
        /// </summary>
        public void ResetFamilyBtn(RuDataFamily dataFamily, GameObject? dissTips)
        {
            var info = dataFamily.FamilyInfor;
            if (info.Pos == RuFamilyPos.FamilyPos_Chief) ResetChiefButtons(info.currentFamilyState, dissTips);
            else ResetMemberButtons(dataFamily, info, dissTips);
        }

        /// <summary>
        /// Maps the family's state to whether the dissolve button works, which text it carries and
        /// whether the dissolve tips show. Disbanding, for instance, gives an enabled button that
        /// reads as cancel, with the tips on. A state outside the table leaves these three as they
        /// were, but the buttons' visibility is still set.
        /// </summary>
        private void ResetChiefButtons(RuFamilyMemberState state, GameObject? dissTips)
        {
            (bool Enabled, string? Key, bool Tips)? look = state switch
            {
                RuFamilyMemberState.FamilyState_Normal => (false, "UIFamilyDIss", false),
                RuFamilyMemberState.FamilyState_Disbanded => (true, "UIFamilyDIss", false),
                RuFamilyMemberState.FamilyState_Disbanding => (true, "UIFamilyCancelDiss", true),
                RuFamilyMemberState.FamilyState_Disable => (false, null, true),
                _ => null,
            };
            if (look is { } l)
            {
                SetEnabled(_dissBtn, l.Enabled, "The family cannot be disbanded in its present state");
                // The disabled state has no text of its own, so the label keeps the one it had,
                // and with it the answer of IsDissolveOffered.
                if (l.Key is not null) _dissBtnLabel?.Text = RuUITools.GetLanguage(l.Key);
                dissTips?.SetActive(l.Tips);
            }
            Show(true, _applyListBtn, _mailBtn, _dissBtn);
            Show(false, _recallBtn, _quitFamilyBtn);
        }

        /// <summary>
        /// Does for elders and ordinary members what ResetChiefButtons does for the chief, with the
        /// recall button in place of the dissolve button. Recalling is blocked only in the normal
        /// state; an unexpected state is logged and leaves the button's look unchanged.
        /// </summary>
        private void ResetMemberButtons(RuDataFamily dataFamily, FamilyInfo info, GameObject? dissTips)
        {
            (bool Enabled, string Key)? look = info.currentFamilyState switch
            {
                RuFamilyMemberState.FamilyState_Normal => (false, "UIFamilyRecallChief"),
                RuFamilyMemberState.FamilyState_Recall => (true, "UIFamilyRecallChief"),
                RuFamilyMemberState.FamilyState_Vote => (true, "UIFamilyFollowRecall"),
                RuFamilyMemberState.FamilyState_ViewVote => (true, "UIFamilyViewFollowVote"),
                _ => null,
            };
            if (look is { } l)
            {
                SetEnabled(_recallBtn, l.Enabled, "The chief is active, so he cannot be recalled");
                _recallBtnLabel?.Text = RuUITools.GetLanguage(l.Key);
                // The tips need both a state other than normal and a chief whose absence is still
                // below the threshold for the hero's post.
                dissTips?.SetActive(info.currentFamilyState != RuFamilyMemberState.FamilyState_Normal && IsDissFamilyWhenRcall(dataFamily, info.Pos));
            }
            else KaDebug.LogError("Wrong FamilyState" + info.currentFamilyState);
            bool elder = info.Pos == RuFamilyPos.FamilyPos_Elder;
            _applyListBtn?.Visible = elder;
            // The recall button moves into a gap. An elder sees the application list but not the
            // mail button, so it takes the mail button's place; an ordinary member sees neither,
            // so it takes the place of the application list. If either button is missing, it stays
            // where it is.
            if (_recallBtn is { } recall && (elder ? _mailBtn : _applyListBtn) is { } place) recall.LocalPosition = place.LocalPosition;
            Show(false, _mailBtn, _dissBtn);
            Show(true, _recallBtn, _quitFamilyBtn);
        }

        /// <summary>Whether the chief has been away for less than the recall threshold of the hero's post.</summary>
        public static bool IsDissFamilyWhenRcall(RuDataFamily dataFamily, RuFamilyPos pos)
        {
            // Searches the whole member table for the chief; a table without one gives false.
            var chief = dataFamily.FamilyMemberInfoDic.Values.FirstOrDefault(m => m.Post == RuFamilyPos.FamilyPos_Chief);
            if (chief is null) return false;
            // Elders have their own threshold, and every other post uses the second one.
            var constType = pos == RuFamilyPos.FamilyPos_Elder ? RuConstsType.FamilyElderRecallTime : RuConstsType.FamilyEthnicRecallTime;
            // The comparison is strict: with a threshold of 100, an absence of 99 gives true and
            // one of 100 gives false.
            return chief.OfflineTime < RuCfgConst.GetConstValue(constType);
        }

        /// <summary>Shows the family's members and follows each change of them.</summary>
        public void FollowMembers(RuDataFamily familyData)
        {
            // Set before Follow, because ShowMember reads it as soon as the list fills a row.
            _shownFamily = familyData;
            _memberScrollView?.Follow(familyData.MemberIdsLst, ShowMember);
        }

        /// <summary>Shows the members the scrolled view has reached on its rows.</summary>
        public void FollowMemberScroll() => _memberScrollView?.FollowScroll();

        /// <summary>The member shown on the first row.</summary>
        public int FirstShownMember => _memberScrollView?.FirstShown ?? 0;

        // A member the family's table has lost keeps its place in the list, its row hidden.
        private void ShowMember(MemberInfoWidget row, long memberId)
        {
            // The member is looked up again each time a row is filled, so the row shows what the
            // table holds at that moment.
            if (_shownFamily?.FamilyMemberInfoDic.GetValueOrDefault(memberId) is not { } member) row.Visible = false;
            else row.RefreshContent(member, MemberWidget);
        }

        /// <summary>
        /// Opens the vote window that fits the family's state, from the vote data already stored.
        /// In a state without a vote it opens nothing.
        /// </summary>
        public void RefreshAndOpenSubWindow(RuDataFamily family)
        {
            var vote = family.VoteInfor;
            string count = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", vote.VoteCount, VoteSeats);
            string starter = RuUITools.GetLanguage("UIFamilyVotePeaple", Markup.Escape(vote.VoteLeaderName));
            switch (family.FamilyInfor.currentFamilyState)
            {
                case RuFamilyMemberState.FamilyState_Vote:
                    OpenSub(SubWindowType.RecallLeader, RuUITools.GetLanguage("UIFamilyVoteTips"), starter, count);
                    break;
                // This case has to stand before the plain one below, which would otherwise match
                // first. Other voters get the follower's view here, and the member who started the
                // vote falls through to the sender's view.
                case RuFamilyMemberState.FamilyState_ViewVote when vote.VoteLeaderId != _playerId:
                    OpenSub(SubWindowType.FollowView, RuUITools.GetLanguage("UIFamilyViewVoteTips"), starter, count);
                    break;
                case RuFamilyMemberState.FamilyState_ViewVote:
                    // Started hours count as whole ones, so 1.2 hours left are shown as 2.
                    int hours = (int)Math.Ceiling((vote.EndTimer - KaTime.ServerTime).TotalHours);
                    OpenSub(SubWindowType.SenderView, RuUITools.GetLanguage("UIFamilyViewVote", vote.VoteCount, VoteSeats),
                        RuUITools.GetLanguage("UIFamilyCanVoteTimer", hours));
                    break;
            }
        }

        private void OpenSub(SubWindowType type, params string[] texts) => SubWindow.Open(type, texts);

        /// <summary>
        /// Runs for each button wired in OnBound. The branches compare references, so exactly one
        /// of them acts on a click. The family data may be missing, which is why the recall and
        /// quit branches read it with null checks.
        /// </summary>
        private void ClickFamilyInfoBtn(object button)
        {
            var family = FamilyData;
            if (button == _applyListBtn) ApplyWindget.Open();
            else if (button == _familyLevelBtn) OpenLevel();
            else if (button == _dissBtn)
            {
                // The button's present text decides between the question to dissolve and the
                // question to cancel. Only the confirmation window opens here; no request is sent
                // by this click.
                bool start = IsDissolveOffered;
                OpenSub(SubWindowType.DissmissFamily, RuUITools.GetLanguage(start ? "UIFamilyDissTips" : "UIFamilyCancelTips"),
                    RuUITools.GetLanguage(start ? "UIFamilySureSend" : "UIFamilyCancelDiss"));
            }
            else if (button == _recallBtn)
            {
                // During a vote the click only asks for the vote's details, which
                // RefreshAndOpenSubWindow can then show. In the recall state it sends the recall
                // at once, without a confirmation. In any other state, or without family data,
                // nothing happens.
                switch (family?.FamilyInfor.currentFamilyState)
                {
                    case RuFamilyMemberState.FamilyState_Vote or RuFamilyMemberState.FamilyState_ViewVote: Operate(new OpGetVoteInfo()); break;
                    case RuFamilyMemberState.FamilyState_Recall: Operate(new OpRecallFamily()); break;
                }
            }
            else if (button == _quitFamilyBtn)
            {
                // While a monster wave is being fought, the question is a different one and does
                // not name the family.
                string text = family?.IsMonsterWaveFighting == true
                    ? RuUITools.GetLanguage("UIFamilySureQuitInDefend")
                    : RuUITools.GetLanguage("UIFamilySureQuitTips", Markup.Escape(family?.FamilyInfor.Name));
                OpenSub(SubWindowType.QuitFamily, text);
            }
            else if (button == _mailBtn) FamilySendMail.Open();
            else if (button == _donateBtn) OpenDonate();
            else if (button == _manorBtn) Operate(new OpRequestEnterFamilyArea());
        }

        /// <summary>
        /// Shared by the donate button and the add-funds action set in OnBound.
        /// </summary>
        private void OpenDonate() => FamilyDonateInfo.Open();

        /// <summary>The level window, whose add-funds button leads to the donation window.</summary>
        private void OpenLevel() => FamilyLevelUpInfo.OpenLevelMain(true);

        public void OpenLevelAfterLevelUp()
        {
            // The flag is set first, so it is already true when OpenLevelMain runs; the ordinary
            // level button opens the window without touching it.
            FamilyLevelUpInfo.IsOpenLevelUp = true;
            OpenLevel();
        }

        /// <summary>
        /// Opens the panel that explains the member rules, whatever the button's name suggests, and
        /// passes it the keys of the title and the text.
        /// </summary>
        private static void OnBtnCloseRule(object button) =>
            DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
            {
                Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UIFamily_MemberRuleTitle", ContentsKey = "UIFamily_MemberRuleContent" },
            });

        private static void OnBtnChangeName(object button) =>
            UIManager.Show((int)RuUIPanelType.UIPanelChangeName, RuUIPanelChangeName.ChangeNameType.Guild);

        /// <summary>
        /// The reason is used only when the button is disabled, so callers may pass it whatever the
        /// state.
        /// </summary>
        private static void SetEnabled(KaUIButton? button, bool enabled, string reason)
        {
            if (enabled) button?.EnableButton();
            else button?.DisableButton(reason);
        }

        /// <summary>
        /// Buttons that were not found are null in the span and are skipped.
        /// </summary>
        private static void Show(bool visible, params ReadOnlySpan<KaUIButton?> buttons)
        {
            foreach (var button in buttons) button?.Visible = visible;
        }

        /// <summary>
        /// The invariant culture keeps numbers in one form whatever the system's regional settings
        /// are.
        /// </summary>
        private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
