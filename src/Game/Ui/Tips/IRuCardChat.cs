namespace Game.Ui.Tips;

/// <summary>What the player card asks the chat (the chat module): a private chat with that player.</summary>
public interface IRuCardChat
{
    void ChatPrivatelyWith(long guid, string name);
}
