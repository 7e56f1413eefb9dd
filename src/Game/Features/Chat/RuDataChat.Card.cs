using Game.Ui.Tips;

namespace Game.Features.Chat;

// The player card's private chat, carried out as the module's own operation.
public partial class RuDataChat : IRuCardChat
{
    void IRuCardChat.ChatPrivatelyWith(long guid, string name) => OnOperate(new OpSelectPrivateChat { PlayerGUID = guid, PlayerName = name });
}
