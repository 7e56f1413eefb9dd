/*
 * Draws one family member, either as a row of the member list or as the card of the management
 * window. A row's RefreshContent also stores a MemberMangeInfo on the row's button, and
 * ShowMemberDetail takes all it needs from there when the row is clicked. The click opens the
 * player popup and, for a chief or an elder, registers what its family action does: the chief
 * reaches the management window, the elder the removal confirmation. Both actions look up the
 * viewer's post again when they run, because it may have changed since the click.
 */
using System.Globalization;
using Engine.Text;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyMain
{
    /// <summary>One member's row of the member list.</summary>
    public sealed class MemberInfoWidget : KaUIRow
    {
        public const string OwnRowBg = "ui_wojineng_bj02", RowBg = "ui_jineng_bj02";
        /// <summary>The team id with which the player popup offers no team and no family buttons.</summary>
        public const int NoTeam = -999;
        private const string OnlineMark = "[ffe400]", OfflineMark = "[767576]";

        /// <summary>Who a row's player popup is about.</summary>
        public sealed record PlayerInfo(long RoleIDInfo, string RoleNameInfo, int RoleLevelInfo);

        /// <summary>What a row click needs.</summary>
        public sealed record MemberMangeInfo(MemberInfo MemberInfo, MemberManageWidget MemberMangeWid, PlayerInfo playerInfo, int TeamId, bool IsOnLine);

        /// <summary>
        /// Upper bounds in seconds, exclusive and rising; the first one above the value wins, so
        /// the order of the entries matters. For example, 7200 is not below 1 or 3600 but is below
        /// 86400, which gives "UIFriend_Offline1h".
        /// </summary>
        private static readonly (int Below, string Key)[] LastSeen =
        [
            (1, "UIFriend_Online"), (3600, "UIFriend_Offline5m"), (86400, "UIFriend_Offline1h"), (259200, "UIFriend_Offline1d"),
            (604800, "UIFriend_Offline3d"), (int.MaxValue, "UIFriend_Offline7d"),
        ];

        [KaWidget("SpriteHeadIcon")] private KaUISprite? _headIcon;
        [KaWidget("SpriteItemBg")] private KaUISprite? _bg;
        [KaWidget("SpriteAttack")] private KaUISprite? _fightPowerSprite;
        [KaWidget("SpriteFrameBg")] private KaUISprite? _memberHeadFrame;
        [KaWidget("LevelBg")] private KaUISprite? _levelBg;
        [KaWidget("PeakLevelBg")] private KaUISprite? _peakLevelBg;
        [KaWidget("VipLeftSprite")] private KaUISprite? _memberVipSprite;
        [KaWidget("LblJob")] private KaUISprite? _memberPost;
        [field: KaWidget("ItemBgBtn")] public KaUIButton? RowButton { get; }
        [KaWidget("FamilyAttriDes")] private KaUILabel? _attrDesLbl;
        [KaWidget("LblName")] private KaUILabel? _memberName;
        [KaWidget("LblLevel")] private KaUILabel? _memberLevel;
        [KaWidget("LabelPeakLevel")] private KaUILabel? _memberPeakLevel;
        [KaWidget("VIPLabel")] private KaUILabel? _memberVipLevel;
        [KaWidget("VIPGrayLabel")] private KaUILabel? _memberVipGrayLevel;
        [KaWidget("OnLineDes")] private KaUILabel? _offLineDes;
        [KaWidget("LblAttack")] private KaUILabel? _memberFightPower;
        [KaWidget("LblAttackGray")] private KaUILabel? _memberFightGray;
        [KaWidget("LblDonate")] private KaUILabel? _memberContri;
        private long _playerGUID;

        public string Background => _bg?.GetSpriteName() ?? "";
        public string LastSeenText => _offLineDes?.Text ?? "";
        public string NameText => _memberName?.Text ?? "";

        protected override void OnBound()
        {
            // Read once at binding and compared with each member shown later; it is 0 while there
            // is no player data.
            _playerGUID = PlayerData?.PlayerGUID ?? 0;
            RowButton?.AddListener(ShowMemberDetail);
        }

        public void RefreshContent(MemberInfo info, MemberManageWidget manage)
        {
            // An OfflineTime of 0 is what marks a member as online, and it decides the colours,
            // labels and greying below.
            bool own = info.ID == _playerGUID, online = info.OfflineTime == 0;
            // The player cannot open the popup on their own row. The else branch matters because
            // the same row can be refilled for another member.
            if (own) RowButton?.DisableButton("This is you");
            else RowButton?.EnableButton();
            _bg?.SetSprite(own ? OwnRowBg : RowBg);
            // Replaced on each refresh, so a click acts on the member the row shows now and not on
            // an earlier one.
            RowButton?.UserData = new MemberMangeInfo(info, manage, new PlayerInfo(info.ID, info.Name, info.Level), info.TeamId, online);
            string mark = online ? OnlineMark : OfflineMark;
            // Labels read bracketed colour marks such as OnlineMark, so a name chosen by a player
            // is escaped to show as plain text.
            _memberName?.Text = Markup.Escape(info.Name);
            _memberLevel?.Text = mark + info.Level.ToString(CultureInfo.InvariantCulture);
            string vip = info.VipLevel.ToString(CultureInfo.InvariantCulture);
            _memberVipLevel?.Text = vip;
            _memberVipGrayLevel?.Text = vip;
            // The numbers written above stay out of sight: the three VIP widgets are hidden
            // whatever the member's VIP level is.
            foreach (var hidden in (ReadOnlySpan<KaUIWidget?>)[_memberVipLevel, _memberVipGrayLevel, _memberVipSprite]) hidden?.Visible = false;
            _offLineDes?.Text = SecondToHourMin(info.OfflineTime);
            _memberPeakLevel?.Text = mark + info.PeakLevel.ToString(CultureInfo.InvariantCulture);
            // A peak level of 0 means there is none to show; the text is set anyway, so only the
            // visibility depends on it.
            _memberPeakLevel?.Visible = info.PeakLevel > 0;
            string power = info.FightPower.ToString(CultureInfo.InvariantCulture);
            _memberFightPower?.Text = power;
            _memberFightGray?.Text = power;
            // Exactly one of the two labels shows, and both hold the same number, so going online
            // or offline only swaps which one is seen.
            _memberFightPower?.Visible = online;
            _memberFightGray?.Visible = !online;
            _memberPost?.SetSprite(RuFamilyPosts.GetFamilyPostSprName(info.Post));
            _memberContri?.Text = info.Contribution.ToString(CultureInfo.InvariantCulture);
            _headIcon?.SetSprite(RuUITools.GetProfIconSpriteName((Game.Config.RuCharJob)info.Job));
            // Dark enough to read on the pale row and on the grey of an offline one, without an outline to smear it.
            _attrDesLbl?.TextColor = online ? Engine.Rendering.Color.FromBytes(107, 74, 0) : Engine.Rendering.Color.FromBytes(50, 50, 50);
            // The online branch has to undo the greying, or a row that last showed an offline
            // member would stay grey. The text labels are not in this list because their look is
            // set above.
            foreach (var sprite in (ReadOnlySpan<KaUISprite?>)[_headIcon, _bg, _fightPowerSprite, _memberHeadFrame, _peakLevelBg, _levelBg, _memberPost])
            {
                if (online) sprite?.DisGrayed();
                else sprite?.Grayed();
            }
        }

        /// <summary>
        /// Scans LastSeen from the smallest bound up. Zero and negative values fall under the first
        /// bound and read as online.
        /// </summary>
        public static string SecondToHourMin(int seconds)
        {
            foreach (var (below, key) in LastSeen)
                if (seconds < below) return RuUITools.GetLanguage(key);
            // Reached only by int.MaxValue itself, which is not below the last bound, and it gives
            // that same last text.
            return RuUITools.GetLanguage(LastSeen[^1].Key);
        }

        private void ShowMemberDetail(object widget)
        {
            // The member comes from the button's UserData; a click before the first RefreshContent
            // finds none and is ignored.
            if (widget is not KaUIButton { UserData: MemberMangeInfo info } button) return;
            RuUITools.ShowViewPlayer(info.playerInfo.RoleIDInfo, info.playerInfo.RoleNameInfo, button.Position, info.TeamId, info.IsOnLine, 0);
            // The post looked at is the viewer's, not the clicked member's. Other posts, or having
            // no family, register no action here.
            switch (FamilyData?.GetOwnMemberPost())
            {
                case RuFamilyPos.FamilyPos_Chief: RuUITools.SetOperFamilyAction(() => ManageMember(info)); break;
                case RuFamilyPos.FamilyPos_Elder: RuUITools.SetOperFamilyAction(() => OpenKickOutSubPanel(info)); break;
            }
        }

        private void ManageMember(MemberMangeInfo info)
        {
            // Runs when the popup's button is used, possibly well after the row click, so the post
            // is checked once more.
            if (FamilyData?.GetOwnMemberPost() != RuFamilyPos.FamilyPos_Chief) return;
            // Opening resets the pages and buttons, and the refresh then gives them their member.
            // Without the second call they would keep the ids of the member managed before.
            info.MemberMangeWid.OpenMemberManage();
            info.MemberMangeWid.RefreshMangeMember(info.MemberInfo);
        }

        private void OpenKickOutSubPanel(MemberMangeInfo info)
        {
            if (FamilyData is not { } family) return;
            // An elder is stopped during a recall vote before the window is touched;
            // OpenKickOutSubTips makes its own check, which also covers a disabled family.
            if (family.FamilyInfor.currentFamilyState is RuFamilyMemberState.FamilyState_Vote or RuFamilyMemberState.FamilyState_ViewVote)
            {
                RuUITools.ShowHintTipsByKey("UIFamilyDisableOpTips");
                return;
            }
            if (family.GetOwnMemberPost() == RuFamilyPos.FamilyPos_Elder) info.MemberMangeWid.OpenKickOutSubTips(info.MemberInfo);
        }
    }

    /// <summary>The member card of the management window.</summary>
    public sealed class MemberCard : KaUIPart
    {
        [KaWidget("SpriteMemIcon")] private KaUISprite? _headIcon;
        [KaWidget("LblName")] private KaUILabel? _memberName;
        [KaWidget("LblLevel")] private KaUILabel? _memberLevel;
        [KaWidget("VIPLabel")] private KaUILabel? _memberVipLevel;
        [KaWidget("LabelPeakLevel")] private KaUILabel? _memberPeakLevel;
        [KaWidget("LblJob")] private KaUISprite? _memberPost;
        [KaWidget("LblDonate")] private KaUILabel? _memberContri;
        [KaWidget("LblAttack")] private KaUILabel? _memberFightPower;

        /// <summary>
        /// Writes the same facts as a list row but ignores whether the member is online, so there
        /// are no colour marks and no greying. It holds no member of its own; MemberManageWidget
        /// calls it for each new target.
        /// </summary>
        public void RefreshContent(MemberInfo info)
        {
            _headIcon?.SetSprite(RuUITools.GetProfIconSpriteName((Game.Config.RuCharJob)info.Job));
            _memberName?.Text = Markup.Escape(info.Name);
            _memberLevel?.Text = info.Level.ToString(CultureInfo.InvariantCulture);
            _memberVipLevel?.Text = info.VipLevel.ToString(CultureInfo.InvariantCulture);
            _memberVipLevel?.Visible = false;
            _memberPeakLevel?.Text = info.PeakLevel.ToString(CultureInfo.InvariantCulture);
            _memberPeakLevel?.Visible = info.PeakLevel > 0;
            _memberFightPower?.Text = info.FightPower.ToString(CultureInfo.InvariantCulture);
            _memberPost?.SetSprite(RuFamilyPosts.GetFamilyPostSprName(info.Post));
            _memberContri?.Text = info.Contribution.ToString(CultureInfo.InvariantCulture);
        }
    }
}
