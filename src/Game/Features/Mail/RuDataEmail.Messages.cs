/*
 * Applies the server's mail messages to the mailbox and tells the views through data events.
 * Ordinary mails live in AllMailInfos, auction mails in AllAuctMail, and newly arrived ones wait
 * in MailCache. Taking attachments spans two replies: OnGetAppendix notes the ids in
 * MailDeleteList and OnAppendixTaken removes those mails. Server deletions are only queued while
 * the matching view is open, and applied at once otherwise.
 */
using Engine.Text;

namespace Game.Features.Mail;

public partial class RuDataEmail
{
    /// <summary>
    /// The read and attachment handlers are registered with On because they need failed replies
    /// too: a failed read must still clear its pending id, and a full bag still counts as a partial
    /// result.
    /// </summary>
    private void SubscribeReplies()
    {
        On<PK_SC_MailList>(OnMailList);
        On<PK_SC_ReadMail>(OnReadMail);
        On<PK_SC_NewMail>(OnNewMail);
        OnSuccess<PK_SC_DeleteMail>(OnDeleteMail);
        On<PK_SC_GetAppendix>(OnGetAppendix);
        On<PK_SC_MailAppendixItem>(OnAppendixTaken);
        OnSuccess<PK_SC_ServerDeleteMail>(OnServerDeleteMail);
    }

    /// <summary>
    /// A full bag is not a success code, yet the attachment handlers process such a reply like a
    /// success and only report it differently.
    /// </summary>
    private static bool IsBagFull(KaNetReply reply) => reply.ResultCode == (short)RuPKResultCode.ReturnCode_BagFull;

    private void OnMailList(PK_SC_MailList msg)
    {
        // The full list supersedes whatever was waiting, so cached arrivals and queued deletions
        // are dropped before the mails are replaced.
        MailCache.Clear();
        ServerDeleteMails.Clear();
        ResetMails(msg.MailInfoList.Select(vo => new MailInfo
        {
            GUID = vo.MailID, MailType = vo.MailType, Title = DisplayText(vo.Title, vo.MailType), SendTime = KaTime.MakeLocalTime(vo.SendTime, msg.TypeName),
            HaveReward = vo.Appendix == 1, IsRead = vo.Read == 1, IsGotRewards = vo.Accept == 1,
        }));
        SendDataEvent(new EventSetMailList());
    }

    private void OnReadMail(PK_SC_ReadMail msg)
    {
        // Removed before the success check so that a failed read does not stay pending. The result
        // also tells an answer to the player from a mail sent unasked.
        bool asked = _askedReads.Remove(msg.MailID);
        if (!msg.IsSuccess) return;
        if (AllMailInfos.TryGetValue(msg.MailID, out var mail))
        {
            mail.IsRead = true;
            mail.MailDetail = DisplayText(msg.Content, mail.MailType);
            mail.Sender = DisplayText(msg.Sender, mail.MailType);
            mail.SenderGuid = msg.SenderGuid;
            // The header's flag decides: without it the attachment list of the reply is ignored.
            if (mail.HaveReward) mail.appendixInfoList = [.. msg.AppendixInfoList.Select(AppendixInfo.From)];
            SendDataEvent(new EventSetMailInfo());
            return;
        }
        // If mail 7 is deleted while its read is under way, the answer finds no mail; without this
        // check it would be stored as an auction mail.
        if (asked)
        {
            KaDebug.Log("Read reply for mail {0}, which has left the mailbox, is dropped", msg.MailID);
            return;
        }
        // A mail the server sends again replaces the one held.
        int held = AllAuctMail.FindIndex(mail => mail.MailID == msg.MailID);
        // Replacing does not lengthen the list, so only a new mail has to pass the bound; one that
        // is refused raises no event.
        if (held >= 0) AllAuctMail[held] = msg;
        else if (_auctionMailBound.Admits(AllAuctMail.Count, 1, msg.TypeName)) AllAuctMail.Add(msg);
        else return;
        SendDataEvent(new EventAuctMailChanged());
        SortAuctMails();
    }

    private void OnNewMail(PK_SC_NewMail msg)
    {
        if (msg.MailType == RuMailType.Personal && !IsPersonalMailOpen)
        {
            KaDebug.LogWarning("should not receive personl mail");
            return;
        }
        var mail = new MailInfo
        {
            GUID = msg.MailID, MailType = msg.MailType, Title = DisplayText(msg.Title, msg.MailType),
            SendTime = KaTime.MakeLocalTime(msg.SendTime, msg.TypeName), HaveReward = msg.Appendix == 1,
        };
        // The same id arriving twice replaces the waiting mail instead of listing it twice.
        int held = MailCache.FindIndex(waiting => waiting.GUID == msg.MailID);
        if (held >= 0) MailCache[held] = mail;
        else if (_newMailBound.Admits(MailCache.Count, 1, msg.TypeName)) MailCache.Add(mail);
        else return;
        SendDataEvent(new EventGotNewMail());
    }

    private void OnDeleteMail(PK_SC_DeleteMail msg)
    {
        // The ids may belong to either store, so both are purged with the same list, and the event
        // carrying it goes out last, when neither holds the mails any more.
        var deleted = new EventDeleteMail();
        foreach (var vo in msg.MailInfoList)
        {
            RemoveMail(vo.MailID);
            deleted.GuidList.Add(vo.MailID);
        }
        AllAuctMail.RemoveAll(mail => deleted.GuidList.Contains(mail.MailID));
        SendDataEvent(new EventAuctMailChanged());
        SortAuctMails();
        SendDataEvent(deleted);
    }

    private void OnGetAppendix(PK_SC_GetAppendix msg)
    {
        // Cleared even when the reply failed, so that the end message cannot remove mails noted by
        // an earlier taking.
        MailDeleteList.Clear();
        if (!msg.IsSuccess && !IsBagFull(msg)) return;
        foreach (var vo in msg.MailInfoList) MailDeleteList.Add(vo.MailID);
        if (IsBagFull(msg)) SendDataEvent(new EventBagIsFull());
    }

    private void OnAppendixTaken(PK_SC_MailAppendixItem msg)
    {
        if (!msg.IsSuccess && !IsBagFull(msg)) return;
        // Relies on OnGetAppendix having run first: ids 4 and 9 noted there leave both stores
        // here. With a full bag the noted mails still go, but the event reports the bag instead of
        // the reward.
        foreach (long id in MailDeleteList) RemoveMail(id);
        AllAuctMail.RemoveAll(mail => MailDeleteList.Contains(mail.MailID));
        SendDataEvent(new EventAuctMailChanged());
        SortAuctMails();
        SendDataEvent(IsBagFull(msg) ? new EventBagIsFull() : new EventGotReward());
    }

    private void OnServerDeleteMail(PK_SC_ServerDeleteMail msg)
    {
        foreach (var vo in msg.MailInfoList)
        {
            long id = vo.MailID;
            // An open view keeps its mails and the id is queued. Otherwise the mailbox is tried
            // first, and the waiting mails are searched only if it did not hold the id.
            if (MailsInView) ServerDeleteMails.Add(id);
            else if (RemoveMail(id) || MailCache.RemoveAll(mail => mail.GUID == id) > 0) SendDataEvent(new EventServerDelete());

            // Checked separately from the mailbox, since the message does not say which store an
            // id belongs to.
            if (AuctMailsInView) ServerDeleteAucts.Add(id);
            else if (AllAuctMail.FindIndex(mail => mail.MailID == id) is >= 0 and var at)
            {
                AllAuctMail.RemoveAt(at);
                SendDataEvent(new EventServerDelete());
                SendDataEvent(new EventAuctMailChanged());
            }
        }
        SortAuctMails();
    }

    // Only the system's own mails carry templates; a player's words are shown as he wrote them, never as marks.
    // Only the server's own mails name language templates; a chief's family mail or a player's mail shows as written.
    private static string DisplayText(string text, RuMailType type) =>
        type is RuMailType.System or RuMailType.Auction ? ParseMailDetailInfo(text) : Markup.Escape(text);
}
