/*
 * Covers founding, family mail, renaming, the end of a disbanding and entering the family area.
 * Requests arrive through HandleOperations, and SubscribeNotices ties in the replies. Mail, chat
 * and rename replies can concern other features too, so their handlers first filter out what is
 * not the family's: mail by a pending count, chat by its event numbers, a rename by its name type.
 */
using Game.Core.Player;
using Game.Features.Chat;
using Game.Features.Mail;
using Game.Scene.Battle;
using Game.Ui.Words;

namespace Game.Features.Family;

// Founding a family, its mail, its new name, the system's word that a disbanding ended, and walking into its area.
public partial class RuDataFamily
{
    public const int FamilyAreaMap = 310010;
    /// <summary>
    /// A system chat must carry both numbers to be taken as the end of a disbanding.
    /// </summary>
    private const int DisbandChatEvent = 2, DisbandEventType = 2;

    public sealed class OpCreateFamily : KaDataOperate
    {
        public string FamilyName = "";
    }

    /// <summary>A mail to every member; the server takes only the title and text.</summary>
    public sealed class OpSendFamilyMail : KaDataOperate
    {
        public RuMailType sendMailType = RuMailType.Family;
        public string Target = "";
        public string Title = "";
        public string Content = "";
    }

    public sealed class OpRequestEnterFamilyArea : KaDataOperate;

    public sealed class EventFamilySendMail(bool resultCode) : KaDataEvent
    {
        public bool ResultCode = resultCode;
    }

    public sealed class EventChangeGuildNameSuccess : KaDataEvent;

    // The mail reply names no mail: only as many replies as family mails went out are this module's.
    private int _familyMailsPending;

    private void SubscribeNotices()
    {
        On<PK_SC_SendMail>(OnFamilyMailSent);
        On<PK_SC_ChatSystem>(OnSystemChat);
        OnSuccess<PK_SC_ChangeName>(OnRename);
    }

    /// <summary>
    /// A name with a forbidden word is stopped here with a hint, and no request is sent.
    /// </summary>
    private void CreateFamily(string name)
    {
        if (RuWorldsReplace.Instance.IsHaveBadWorld(name))
        {
            RuUITools.ShowHintTipsByKey("UIFamilyCreateBadWord");
            return;
        }
        Send(new PK_CS_CreateFamily { FamilyName = name });
    }

    private void SendFamilyMail(OpSendFamilyMail mail)
    {
        // Counted before sending, so the reply always finds its mail pending.
        _familyMailsPending++;
        Send(new PK_CS_SendMail { MailType = RuMailType.Family, Target = -1, Title = mail.Title, Content = mail.Content });
    }

    private void OnFamilyMailSent(PK_SC_SendMail msg)
    {
        if (_familyMailsPending == 0) return;
        // Refusals use up a pending mail as well; otherwise the count would stay too high and
        // claim another feature's reply.
        _familyMailsPending--;
        if (msg.IsSuccess)
        {
            RuUITools.ShowHintTipsByKey("UIFamilyMailSuccess");
            // The wait starts only on success, so a refused mail can be sent again at once.
            FamilyInfor.NextSendMailTime = KaTime.ServerTime.AddSeconds(MailCDSeconds);
        }
        SendDataEvent(new EventFamilySendMail(msg.IsSuccess));
    }

    private void OnSystemChat(PK_SC_ChatSystem msg)
    {
        if (msg.ChatEvent != DisbandChatEvent || msg.EventType != DisbandEventType) return;
        FamilyInfor.currentFamilyState = RuFamilyMemberState.FamilyState_Normal;
        SendDataEvent(new EventRefreshFamily());
    }

    private void OnRename(PK_SC_ChangeName msg)
    {
        if (msg.NameType != PK_SC_ChangeName.FamilyName) return;
        FamilyInfor.Name = msg.RoleName;
        SendDataEvent(new EventChangeGuildNameSuccess());
        RuUITools.ShowHintTipsByKey("UIChangeName_GuildSuccess");
    }

    private void EnterFamilyArea()
    {
        // The group panel is hidden only if the transfer was accepted; with no battle or main
        // player nothing happens.
        if (Data<RuDataBattle>()?.Battle?.GetMainPlayer() is { } hero && hero.TransferScene(FamilyAreaMap, 0))
            WantPanelHidden(RuUIPanelType.UIPanelFamilyGroup);
    }
}
