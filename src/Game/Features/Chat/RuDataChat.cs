using Game.Config;
using Game.Framework;

namespace Game.Features.Chat;

/// <summary>The chat data module (data type 0).</summary>
public class RuDataChat() : KaDataModule(RuDataType.Chat)
{
    /// <summary>One chat line; a voice line's content is parts joined by "&amp;_&amp;", the fourth the recognised text.</summary>
    public sealed class ChatItemInfo
    {
        public RuChatChannelType ChatType;
        public string Sender = "";
        public string Content = "";
        public bool IsSelfSender;
        public bool IsSystem;
        public bool IsAudio;
    }

    /// <summary>Shows the announcement panel; the module keeps how it was opened.</summary>
    public sealed class OpOpenAnnoucement : KaDataOperate
    {
        public int OpenType;
    }

    /// <summary>How the announcement panel was opened last.</summary>
    public int AnnouncementOpenType { get; private set; }

    /// <summary>Opens (true) or hides (false) the scrolling announcement.</summary>
    public sealed class OpChangeAnnouncementState : KaDataOperate
    {
        public bool AnnouncementState;
    }

    public override void OnOperate(KaDataOperate operate)
    {
        switch (operate)
        {
            case OpOpenAnnoucement open:
                AnnouncementOpenType = open.OpenType;
                KaGame.Instance.UIManager.Show(RuStaticData.AnnouncementPanelId, null);
                break;
            case OpChangeAnnouncementState { AnnouncementState: true }:
                KaGame.Instance.UIManager.Show(RuStaticData.AnnouncementPanelId, null);
                break;
            case OpChangeAnnouncementState:
                KaGame.Instance.UIManager.Hide(RuStaticData.AnnouncementPanelId);
                break;
        }
    }

    /// <summary>Opens the private chat with that player.</summary>
    public sealed class OpSelectPrivateChat : KaDataOperate
    {
        public long PlayerGUID;
        public string PlayerName = "";
    }

    /// <summary>Signs the hero in to the voice service; the voice feature does the signing in.</summary>
    public virtual void VoiceLogin(string name, long playerGuid) => KaDebug.Log("Voice login of {0}", name);
}
