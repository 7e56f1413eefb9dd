using Game.Features.Friend;
using Game.Core.Player;

namespace Game.Features.Alliance;

// The rows and slots of the wizard: a friend row of the invitation list, and the invitation and rank slots built on it.
public sealed partial class RuUIPanelAlliance
{
    /// <summary>Why an invitation failed; each name is also the sprite the failed slot shows.</summary>
    public enum InviteFailReason
    {
        ui_haoyou_jujue = 0,
        ui_haoyou_weixiangying = 1,
        ui_haoyou_buzaixian = 2,
        ui_haoyou_dengjibuzu = 3,
    }

    /// <summary>One name suffix of the list.</summary>
    public sealed class LastTitleItemInfo : KaUIPart
    {
        [KaWidget("ItemToggle")] private KaUIToggle? _toggle;
        [field: KaWidget("LastTitle")] public KaUILabel? LastTitle { get; }

        public GameObject Go => Node;
        public KaUIToggle? ToggleTitle => _toggle;
    }

    /// <summary>The player parts every row and slot of the wizard shares.</summary>
    public abstract class FriendItemInfo : RuFriendRow
    {
        [KaWidget("ItemToggle")] private KaUIToggle? _toggle;

        public KaUIToggle? ToggleFriend => _toggle;
        public long PlayerGuid { get; set; }
        public RuCharJob CharJob { get; set; }

        /// <summary>A player's look as the invitation list shows it (the level captioned, a peak level only when he has one); his VIP badge shown or not.</summary>
        public void ShowPlayer(long guid, RuCharJob prof, string name, int level, int peakLevel, int vipLevel, int power, bool vipShown)
        {
            PlayerGuid = guid;
            CharJob = prof;
            Fill(prof, name, RuUITools.GetLanguage("UIFriend_Level", level), peakLevel, power);
            LabelVipLevel?.Text = Number(vipLevel);
            SpriteVip?.Visible = vipShown;
        }

        public void ShowFriend(PK_SC_FriendInfo.FriendInfoVo friend, bool vipShown) =>
            ShowPlayer(friend.Guid, friend.Prof, friend.Name, friend.Level, friend.PeakLevel, friend.VipLevel, friend.Power, vipShown);

        public void ShowSelf(RuDataPlayer player) =>
            ShowPlayer(player.PlayerGUID, player.Prof, player.Name ?? "", player.Level, player.PeakLevel, player.VipLevel, player.FightPower, true);

        /// <summary>What a row shows of its player, and who he is.</summary>
        public sealed record Look(string Icon, string Name, string Level, string Peak, string Vip, string VipText, string Power, long Guid, RuCharJob Job);

        public Look TakeLook() => new(Icon?.GetSpriteName() ?? "", LabelName?.Text ?? "", LabelLevel?.Text ?? "", LabelPeakLevel is { Visible: true } peak ? peak.Text : "",
            SpriteVip?.GetSpriteName() ?? "", LabelVipLevel?.Text ?? "", LabelFightPower?.Text ?? "", PlayerGuid, CharJob);

        public void ApplyLook(Look look)
        {
            Icon?.SetSprite(look.Icon);
            LabelName?.Text = look.Name;
            LabelLevel?.Text = look.Level;
            LabelPeakLevel?.Text = look.Peak;
            LabelPeakLevel?.Visible = look.Peak.Length > 0;
            SpriteVip?.SetSprite(look.Vip);
            LabelVipLevel?.Text = look.VipText;
            LabelFightPower?.Text = look.Power;
            PlayerGuid = look.Guid;
            CharJob = look.Job;
        }

        /// <summary>Takes over another row's look and player.</summary>
        public void CopyLook(FriendItemInfo from) => ApplyLook(from.TakeLook());
    }

    /// <summary>A friend of the invitation list: his close-friend degree and the button that invites him.</summary>
    public sealed class InviteFriendRow : FriendItemInfo
    {
        [field: KaWidget("LabelHaoYouDu")] public KaUILabel? Close { get; }
        [field: KaWidget("ItemBtn")] public KaUIButton? ItemBtn { get; }

        protected override KaUIEventWidget? ClickTarget => ItemBtn;
    }

    /// <summary>An invitation or rank slot.</summary>
    public sealed class LeftFriendItemInfo : FriendItemInfo
    {
        [field: KaWidget("EmptyBg")] public KaUISprite? EmptyBg { get; }
        [field: KaWidget("OKMask")] public KaUISprite? SpriteOK { get; }
        [field: KaWidget("Lock")] public KaUISprite? Lock { get; }
        [field: KaWidget("Reason")] public KaUISprite? Reason { get; }
        [field: KaWidget("NoMask")] public KaUIButton? SpriteNo { get; }
        [field: KaWidget("BtnDel")] public KaUIButton? BtnDel { get; }
        [field: KaWidget("BtnDelMask")] public KaUIButton? BtnDelMask { get; }
        [field: KaWidget("ItemToggle")] public KaUIButton? BtnToggle { get; }

        public int index;

        /// <summary>The slot bound below its own node.</summary>
        public static LeftFriendItemInfo On(Transform slot)
        {
            var bound = new LeftFriendItemInfo();
            bound.Bind(slot);
            return bound;
        }

        /// <summary>One empty slot a child of the slots' node, numbered in order.</summary>
        public static IEnumerable<LeftFriendItemInfo> AllUnder(Transform? slots)
        {
            for (int i = 0; i < (slots?.ChildCount ?? 0); i++)
            {
                var slot = On(slots!.GetChild(i));
                slot.index = i;
                slot.EmptyBg?.Visible = true;
                yield return slot;
            }
        }

        public bool IsEmpty => EmptyBg?.Visible != false;
        public bool IsAccepted => SpriteOK?.Visible == true;

        /// <summary>Back to an empty slot: no marks, the background shown, no player.</summary>
        public void Empty()
        {
            BtnDel?.Visible = false;
            SpriteNo?.Visible = false;
            SpriteOK?.Visible = false;
            EmptyBg?.Visible = true;
            PlayerGuid = 0;
        }
    }
}
