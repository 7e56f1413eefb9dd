using Game.Scene.Battle;

namespace Game.Features.Chat;

/// <summary>Opens the announcement banner when a battle asks for it as it prepares.</summary>
public sealed class RuChatAnnouncementHearer : KaDataHearer
{
    public RuChatAnnouncementHearer() => Hears<RuSceneRequests.EventOpenAnnouncement>(open =>
        KaGame.Instance.DataManager.Operate<RuDataChat>(new RuDataChat.OpOpenAnnoucement
        {
            OpenType = open.InTown ? RuDataChat.OpenAnnouncement.Town : RuDataChat.OpenAnnouncement.Battle,
        }));
}
