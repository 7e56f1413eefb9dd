/*
 * Ties the mail and auction buttons of the main panel to the mail data. The marks are predicates
 * that read RuDataEmail anew when asked, and the events registered here are what make the hub ask
 * again.
 */
using Engine.Input;

namespace Game.Features.Mail;

/// <summary>The mail button, its key and its point, and the auction's point for the auction mails waiting.</summary>
internal sealed class RuMailHubEntries : RuHubEntries
{
    public RuMailHubEntries()
    {
        Button("BtnMail", RuUIPanelMain.MainMenuBtn.MBH_Mail, RuGameModule.Email, RuUIPanelType.UIPanelMail, points: RuHubPoint.Menu);
        Key(KeyCode.M, "BtnMail");
        Mark("BtnMail", () => Data<RuDataEmail>()?.IsShowRedPoint() == true);
        Mark("BtnAuction", () => Data<RuDataEmail>()?.AllAuctMail.Count > 0);
        On<RuDataEmail.EventGotNewMail>(Refresh);
        On<RuDataEmail.EventSetMailList>(Refresh);
        On<RuDataEmail.EventSetMailInfo>(Refresh);
        On<RuDataEmail.EventDeleteMail>(Refresh);
        On<RuDataEmail.EventGotReward>(Refresh);
        On<RuDataEmail.EventServerDelete>(Refresh);
        // AllAuctMail is no part of IsShowRedPoint, so a change to it concerns the auction mark
        // and leaves BtnMail alone.
        On<RuDataEmail.EventAuctMailChanged>(hub => hub.Marks("BtnAuction").RefreshTopBarMarks());
    }

    private static void Refresh(RuUIPanelMain hub) => hub.Marks("BtnMail").RefreshMenuMarks();
}
