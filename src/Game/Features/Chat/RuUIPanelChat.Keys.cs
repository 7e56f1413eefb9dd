using Engine.Input;
using Engine.Ui;

namespace Game.Features.Chat;

// The desktop's keys: Enter opens the full chat or sends from its input, Escape goes back to the mini chat, and
// V held records for the shown page as its talk area does; Escape pressed while V is held drops the recording instead.
public sealed partial class RuUIPanelChat
{
    public const KeyCode OpenKey = KeyCode.Return, CloseKey = KeyCode.Escape, TalkKey = KeyCode.V;

    private bool _talkKeyHeld;

    private void WireKeys()
    {
        foreach (var input in new[] { _inputChat, _inputPrivate, _inputBattleGuild })
            input?.CachedTransform.GameObject.GetComponent<UiInput>()?.OnSubmit.Add(OnInputSubmit);
    }

    private void UpdateKeys()
    {
        if (_talkKeyHeld)
        {
            if (KeyDown(CloseKey)) EndTalkKey(false);
            else if (KeyUp(TalkKey)) EndTalkKey(true);
            return;
        }
        if (KaStarter.TextInputHasFocus()) return;
        if (KeyDown(OpenKey)) ChatScroll();
        else if (RuHotKeys.MayAct() && KeyDown(TalkKey))
        {
            OnPressBtnAudio(null);
            _talkKeyHeld = _isPressAudio;
        }
    }

    protected override bool TakesEscape => _curChatState == ChatState.OpenChat && !_talkKeyHeld;

    protected override void OnEscape() => MiniScroll();

    private void EndTalkKey(bool send)
    {
        _talkKeyHeld = false;
        if (_isPressAudio) RecordEnd(send);
    }
}
