using Engine;
using Game.Config;
using Game.Features.Friend;
using Game.Features.Player;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Friend.RuFriendRow;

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

    public sealed class LastTitleItemInfo
    {
        public GameObject? Go;
        public KaUIToggle? ToggleTitle;
        public KaUILabel? LastTitle;
    }

    public class FriendItemInfo
    {
        public GameObject? Go;
        public KaUIToggle? ToggleFriend;
        public KaUISprite? IconProf, SpriteVip;
        public KaUILabel? LabelName, LabelLevel, LabelPeakLevel, LabelVip, LabelFightPower, Close;
        public KaUIButton? ItemBtn;
        public long PlayerGuid;
        public RuCharJob CharJob;

        public static T Bind<T>(GameObject go) where T : FriendItemInfo, new()
        {
            var t = go.Transform;
            var row = new T
            {
                Go = go, ToggleFriend = KaUIFind.Widget<KaUIToggle>("ItemToggle", t), IconProf = KaUIFind.Widget<KaUISprite>("IconTouXiang", t),
                SpriteVip = KaUIFind.Widget<KaUISprite>("SpriteVIP", t), LabelName = KaUIFind.Widget<KaUILabel>("LabelName", t),
                LabelLevel = KaUIFind.Widget<KaUILabel>("LabelLevel", t), LabelPeakLevel = KaUIFind.Widget<KaUILabel>("LabelPeakLevel", t),
                LabelVip = KaUIFind.Widget<KaUILabel>("LabelVIP", t), LabelFightPower = KaUIFind.Widget<KaUILabel>("LabelFightPower", t),
            };
            row.BindMore(t);
            return row;
        }

        protected virtual void BindMore(Transform t)
        {
            Close = KaUIFind.Widget<KaUILabel>("LabelHaoYouDu", t);
            ItemBtn = KaUIFind.Widget<KaUIButton>("ItemBtn", t);
        }

        /// <summary>Another player's look, as plain numbers; his VIP badge shown or not.</summary>
        public void ShowPlayer(long guid, RuCharJob prof, string name, int level, int peakLevel, int vipLevel, int power, bool vipShown)
        {
            PlayerGuid = guid;
            CharJob = prof;
            IconProf?.SetSprite(RuUITools.GetProfIconSpriteName(prof));
            LabelName?.Text = Engine.Text.Markup.Escape(name);
            LabelLevel?.Text = Number(level);
            LabelPeakLevel?.Text = Number(peakLevel);
            LabelVip?.Text = Number(vipLevel);
            SpriteVip?.Visible = vipShown;
            LabelFightPower?.Text = Number(power);
        }

        public void ShowFriend(PK_SC_FriendInfo.FriendInfoVo friend, bool vipShown) =>
            ShowPlayer(friend.Guid, friend.Prof, friend.Name, friend.Level, friend.PeakLevel, friend.VipLevel, friend.Power, vipShown);

        public void ShowSelf(RuDataPlayer player) =>
            ShowPlayer(player.PlayerGUID, player.Prof, player.Name ?? "", player.Level, player.PeakLevel, player.VipLevel, player.FightPower, true);

        /// <summary>What a row shows of its player, and who he is.</summary>
        public sealed record Look(string Icon, string Name, string Level, string Peak, string Vip, string VipText, string Power, long Guid, RuCharJob Job);

        public Look TakeLook() => new(IconProf?.GetSpriteName() ?? "", LabelName?.Text ?? "", LabelLevel?.Text ?? "", LabelPeakLevel?.Text ?? "",
            SpriteVip?.GetSpriteName() ?? "", LabelVip?.Text ?? "", LabelFightPower?.Text ?? "", PlayerGuid, CharJob);

        public void ApplyLook(Look look)
        {
            IconProf?.SetSprite(look.Icon);
            LabelName?.Text = look.Name;
            LabelLevel?.Text = look.Level;
            LabelPeakLevel?.Text = look.Peak;
            SpriteVip?.SetSprite(look.Vip);
            LabelVip?.Text = look.VipText;
            LabelFightPower?.Text = look.Power;
            PlayerGuid = look.Guid;
            CharJob = look.Job;
        }

        /// <summary>Takes over another row's look and player.</summary>
        public void CopyLook(FriendItemInfo from) => ApplyLook(from.TakeLook());
    }

    /// <summary>An invitation or rank slot.</summary>
    public sealed class LeftFriendItemInfo : FriendItemInfo
    {
        public int index;
        public KaUISprite? EmptyBg, SpriteOK, Lock, Reason;
        public KaUIButton? SpriteNo, BtnDel, BtnDelMask, BtnToggle;

        protected override void BindMore(Transform t)
        {
            EmptyBg = KaUIFind.Widget<KaUISprite>("EmptyBg", t);
            SpriteOK = KaUIFind.Widget<KaUISprite>("OKMask", t);
            SpriteNo = KaUIFind.Widget<KaUIButton>("NoMask", t);
            BtnDel = KaUIFind.Widget<KaUIButton>("BtnDel", t);
            BtnDelMask = KaUIFind.Widget<KaUIButton>("BtnDelMask", t);
            Lock = KaUIFind.Widget<KaUISprite>("Lock", t);
            BtnToggle = KaUIFind.Widget<KaUIButton>("ItemToggle", t);
            Reason = KaUIFind.Widget<KaUISprite>("Reason", t);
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
