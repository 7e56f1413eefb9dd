using System.Collections;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Ui.Demos;
using MailVo = Game.Features.Mail.PK_SC_MailList.MailInfoVo;

namespace Game.Features.Mail;

/// <summary>
/// The mailbox of a level-30 hero with personal mail open: system mails written as templates (the newest with three
/// attachments, read and selected), a family notice, and two personal mails, one unread.
/// </summary>
[RuUIDemo("Mail", 590)]
public sealed class RuUIDemoMail : RuUIDemo
{
    public const long Newest = 9004;
    // The game's clock, which a demonstration fixes, not the machine's.
    private static long Now => KaTime.ConvertToServerTimeStamp();

    public override string Description => "the mailbox of a level-30 hero: system mails from templates, the newest selected with three attachments, a family notice and two personal mails";
    public override string Keys => "Escape closes it; the wheel scrolls its lists";

    public override IEnumerator Run(Action shown)
    {
        FillMailbox();
        yield return ItemAtlasLoaded();
        yield return ShowPanel(RuUIPanelType.UIPanelMail, null);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }

    /// <summary>The attachment cells draw their icons from the item atlas, which the game loads before any panel.</summary>
    internal static IEnumerator ItemAtlasLoaded()
    {
        var ui = UIManager;
        ui.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        while (ui.GetUIAtlas(RuUIDemoItemCells.ItemAtlas) is null) yield return null;
    }

    /// <summary>A hero who may read and write personal mail, and a mailbox as the server lists it.</summary>
    internal static RuDataEmail FillMailbox()
    {
        var player = Data<RuDataPlayer>();
        (player.Name, player.Level, player.Prof) = ("Hero", 30, RuCharJob.Monk);
        (player.Gold, player.Diamond, player.BindDiamond) = (125_000, 880, 45);
        player.SetGameModuleState(RuGameModule.Email, RuDataPlayer.GameModuleOpenState.Open);
        player.SetGameModuleState(RuGameModule.PlayerMail, RuDataPlayer.GameModuleOpenState.Open);
        var mail = Data<RuDataEmail>();
        mail.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_MailList
        {
            MailInfoList =
            [
                new MailVo(Newest, RuMailType.System, "#UIMail_ArenaTitle#", 1, 0, 1, Now - 3600),
                new MailVo(9003, RuMailType.Family, "Family gathering tonight", 0, 0, 1, Now - 2 * 86400),
                new MailVo(9002, RuMailType.System, "#UIMail_ArenaTitle#", 1, 0, 0, Now - 5 * 86400),
                new MailVo(9101, RuMailType.Personal, "Dungeon run?", 0, 0, 0, Now - 600),
                new MailVo(9102, RuMailType.Personal, "Thanks for the help", 0, 0, 1, Now - 86400),
            ],
        }));
        mail.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReadMail
        {
            MailID = Newest, Sender = "#UIMail_SystemSender#", Content = "#UIMail_ArenaContent#$3-0_35-1$", SendTime = Now - 3600,
            AppendixInfoList = [new(0, 35, 5, 1, 0, 0, 0, 0), new(0, 36, 2, 1, 0, 0, 0, 0), new(0, 37, 1, 1, 0, 0, 0, 0)],
        }));
        return mail;
    }

    /// <summary>Three friends to write to.</summary>
    internal static void AddFriends()
    {
        var friends = Data<RuDataFriend>();
        friends.FriendInfos.Reset(
        [
            new PK_SC_FriendInfo.FriendInfoVo { Guid = 501, Name = "Lin", Level = 34, Power = 18200, VipLevel = 3, Prof = RuCharJob.Monk },
            new PK_SC_FriendInfo.FriendInfoVo { Guid = 502, Name = "Oda", Level = 29, Power = 12950, VipLevel = 0, Prof = RuCharJob.Soldier },
            new PK_SC_FriendInfo.FriendInfoVo { Guid = 503, Name = "Mira", Level = 41, Power = 26400, VipLevel = 1, Prof = RuCharJob.Mage },
        ]);
    }
}
