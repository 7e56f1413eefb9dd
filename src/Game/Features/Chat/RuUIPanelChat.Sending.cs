/*
 * Takes a message from input to the chat data. Typed text goes from OnInputSubmit through
 * SendChatText, which checks, cuts and filters it before sending and showing it. Voice starts in
 * OnPressBtnAudio and stops in RecordEnd; OnRecordOver then shows the local line and starts the
 * upload, and OnRecordUploaded sends the stored voice through SendChatText. _isPressAudio guards
 * the recording, and _audioChannelType carries its channel across the later events.
 */
using System.Globalization;
using Engine.Text;
using Engine.Ui;
using Game.Ui.Words;

namespace Game.Features.Chat;

// Sending: the input bar's text and voice modes, the checks before a send, hold-to-talk and the send cool-down.
public sealed partial class RuUIPanelChat
{
    public const int ChatCharLimit = 74;
    public const int ChatCharLimitAudio = 114;
    public const float PressTimeMax = 15f;
    /// <summary>Private partners with a smaller id are robots.</summary>
    public const long RobotIdLimit = 20_000;

    /// <summary>
    /// A null channel means the page shown when the recording ends; the mini buttons name their
    /// own.
    /// </summary>
    private static readonly (string Name, RuChatChannelType? Channel)[] HoldAreas =
    [
        ("HoldEl", null), ("HoldElPrivate", null), ("HoldAudioEl", null),
        ("BtnWorld", RuChatChannelType.World), ("BtnGuild", RuChatChannelType.Guild), ("BtnTeam", RuChatChannelType.Team),
    ];

    [KaWidget("BtnInvite")] private KaUIButton? _btnInvite;
    private bool _isPressAudio;
    private float _pressAudioTimer;
    /// <summary>
    /// Fixed when a recording ends, so the later record and upload events keep its channel even if
    /// the player changes page meanwhile.
    /// </summary>
    private RuChatChannelType _audioChannelType = RuChatChannelType.World;
    private RuChatChannelType? _heldChannel;

    public bool IsRecording => _isPressAudio;
    public bool IsTextMode => _isInput;

    private void WireInput()
    {
        foreach (var (name, channel) in HoldAreas)
        {
            if (Node(name) is not { } area) continue;
            var listener = UiEventListener.Get(area);
            // Dragging out has already ended the recording by the time the finger lifts, and the
            // _isPressAudio test keeps that release from ending it again as valid.
            listener.Press = (_, pressed) =>
            {
                if (pressed) OnPressBtnAudio(channel);
                else if (_isPressAudio) RecordEnd(true);
            };
            listener.DragOut = (_, _) => OnDragOutBtnAudio();
        }
        _btnSend?.AddListener(_ => OnInputSubmit());
        _btnAudio?.AddListener(_ => OnBtnAudio());
        _btnInput?.AddListener(_ => SetInputMode(true));
        _btnInvite?.AddListener(_ => DataManager.Operate<RuDataChat>(new RuDataChat.OpBigWorldInvite()));
    }

    private void RefreshAudioState()
    {
        _panelAudio?.SetActive(!_isInput);
        if (!_isInput) _panelAudioBg?.SetActive(false);
        var isPrivate = _curChatType == RuChatChannelType.Private;
        _btnContent?.Transform.LocalPosition = isPrivate ? Btn_Content_Private_Pos : Btn_Content_Pos;
        _inputPrivate?.Visible = isPrivate;
        _btnFriend?.Visible = isPrivate;
        _holdElPrivate?.SetActive(isPrivate);
        _holdEl?.SetActive(!isPrivate);
        // Exactly one of the three text inputs is visible; CurrentInput repeats these conditions,
        // so the two must change together.
        var battleGuild = _curChatType == RuChatChannelType.Guild && _isFightWorld;
        _inputChat?.Visible = !isPrivate && !battleGuild;
        _inputBattleGuild?.Visible = battleGuild;
        if (isPrivate) _labelPrivateName?.Text = PartnerName();
    }

    private static RuCfgChatTab? ChannelRow(RuChatChannelType channel) =>
        Table<RuCfgChat>()?.TryGetTab((int)channel);

    // The hint that names the channel stands on a light ground: the name in the toolbox's dark accent, not yellow.
    private static string GetChatChannelDesc(RuChatChannelType channel) => ChannelRow(channel)?.Desc is { } desc ? "[9e541d]" + desc + "[-]" : "";

    /// <summary>Refuses with the channel's level tip when the player is below its open level.</summary>
    private static bool BelowOpenLevel(RuChatChannelType channel)
    {
        // A channel without a row is open from level 0, and a missing player counts as level 0.
        var open = ChannelRow(channel)?.OpenLevel ?? 0;
        if ((Player?.Level ?? 0) >= open) return false;
        RuUITools.ShowHintTipsByKey("UIChat_ChannelLevelLimit", open, GetChatChannelDesc(channel));
        return true;
    }

    private void OnBtnAudio()
    {
        if (BelowOpenLevel(_curChatType)) return;
        if (Chat?.VoiceIsLogin != true)
        {
            RuUITools.ShowHintTipsByKey("UIChat_VoiceLoginFailed");
            return;
        }
        SetInputMode(false);
    }

    private void SetInputMode(bool text)
    {
        _isInput = text;
        _btnInput?.Visible = !text;
        _btnAudio?.Visible = text;
        RefreshAudioState();
    }

    private KaUIInput? CurrentInput => _curChatType == RuChatChannelType.Private ? _inputPrivate
        : _curChatType == RuChatChannelType.Guild && _isFightWorld ? _inputBattleGuild : _inputChat;

    /// <summary>The send button, or Enter in the chat input: the shown page's input, in text mode only.</summary>
    public void OnInputSubmit()
    {
        if (!_isInput) return;
        if (Player?.IsShutup == true)
        {
            RuUITools.ShowHintTipsByKey("UIChat_Shutup");
            return;
        }
        SendChatText(CurrentInput?.Text ?? "", false);
    }

    /// <summary>Checks and sends a typed text or a voice content; every refusal is a tip and the input keeps its text.</summary>
    public void SendChatText(string text, bool isAudio)
    {
        // Stripping before the length checks means that text made only of markup ends up empty and
        // is refused below.
        var content = isAudio ? text : Markup.Strip(text);
        var channel = isAudio ? _audioChannelType : _curChatType;
        if (BelowOpenLevel(channel)) return;
        var chat = Chat;
        if (channel == RuChatChannelType.Private)
        {
            var partner = chat?.PrivateChatPlayerGUID ?? 0;
            if (partner <= 0)
            {
                RuUITools.ShowHintTips(RuUITools.GetLanguage("UIChatNotSelectTarget"));
                return;
            }
            // Ids 1 to 19,999 are refused here, and 20,000 is the first accepted.
            if (partner < RobotIdLimit)
            {
                RuUITools.ShowHintTips(RuUITools.GetLanguage("UIChat_TalkToRobot"));
                return;
            }
        }
        if (channel == RuChatChannelType.Team && TeamId < 1)
        {
            RuUITools.ShowHintTipsByKey("UIChat_NoneTeam");
            return;
        }
        if (channel == RuChatChannelType.Guild && Player?.IsHaveFamily() != true)
        {
            RuUITools.ShowHintTipsByKey("UIChat_NoneFamily");
            return;
        }
        var limit = isAudio ? ChatCharLimitAudio : ChatCharLimit;
        // An 80-character text is cut to its first 74 without a tip. For voice the limit covers
        // the whole joined content, so a longer path leaves less room for the words.
        if (content.Length > limit) content = content[..limit];
        if (content.Length == 0)
        {
            RuUITools.ShowHintTipsByKey("UIChatNoInput");
            return;
        }
        // Voice content skips this because OnRecordUploaded has already filtered its words;
        // filtering here would also run over the path.
        if (!isAudio)
        {
            RuWordsFilter.FilterWords(content, out var filtered, 0, false, true, "*");
            content = filtered;
        }
        // The command replaces the entire message: "hi -roll" goes out as "-Roll " and a number
        // from 1 to 100, since the upper bound is exclusive.
        if (content.Contains("-Roll", StringComparison.Ordinal) || content.Contains("-roll", StringComparison.Ordinal))
            content = "-Roll " + Random.Shared.Next(1, 101).ToString(CultureInfo.InvariantCulture);
        DataManager.Operate<RuDataChat>(new RuDataChat.OpChatRequest { ChatType = channel, Content = content, IsAudio = isAudio });
        // Only typed text is shown here, as OnRecordOver has already put up the voice's own line.
        if (!isAudio) DataManager.Operate<RuDataChat>(new RuDataChat.OpChatShowSendText { ChatType = _curChatType, Content = content });
    }

    // Hold-to-talk

    /// <param name="channel">the channel of a mini talk button, or none for the input bar's hold areas</param>
    public void OnPressBtnAudio(RuChatChannelType? channel)
    {
        if (Player?.IsShutup == true)
        {
            RuUITools.ShowHintTipsByKey("UIChat_Shutup");
            return;
        }
        if (_curChatType == RuChatChannelType.World
            && (Player?.Level ?? 0) < RuCfgConst.GetConstValue(RuConstsType.WorldChatLevelLimit))
        {
            RuUITools.ShowHintTipsByKey("UIChat_WorldLevelLimit");
            return;
        }
        if (Chat?.VoiceIsLogin != true)
        {
            RuUITools.ShowHintTipsByKey("UIChat_VoiceLoginFailed");
            return;
        }
        // A second press during a recording leaves the first one and its channel untouched.
        if (_isPressAudio) return;
        _isPressAudio = true;
        _heldChannel = channel;
        _panelAudioBg?.SetActive(true);
        Chat?.StartRequest();
    }

    public void OnDragOutBtnAudio()
    {
        if (_isPressAudio) RecordEnd(false);
    }

    /// <summary>Ends a recording: kept on release or at the longest hold, void when the finger left the button.</summary>
    public void RecordEnd(bool isValid)
    {
        // Must come before StopRequest and before _heldChannel is cleared, because the record
        // handlers read this channel to show and send the voice.
        _audioChannelType = _heldChannel ?? _curChatType;
        Chat?.StopRequest(isValid);
        _isPressAudio = false;
        _pressAudioTimer = 0f;
        _heldChannel = null;
        _panelAudioBg?.SetActive(false);
    }

    private void UpdateRecording()
    {
        if (!_isPressAudio) return;
        _pressAudioTimer += Engine.Time.DeltaTime;
        // The longest hold counts as a normal release, so the voice is kept. The release that
        // follows finds _isPressAudio false and does nothing.
        if (_pressAudioTimer >= PressTimeMax) RecordEnd(true);
    }

    /// <summary>
    /// Joins four fields in fixed order: local flag, path, time and text. The invariant culture
    /// keeps the decimal mark the same on every device.
    /// </summary>
    private static string VoiceContent(bool local, string path, float ms, string text) =>
        string.Join(RuChatLineText.VoiceSeparator, local ? "true" : "false", path, ms.ToString(CultureInfo.InvariantCulture), text);

    private void OnRecordOver(RuDataChat.EventRecordOver over)
    {
        RuWordsFilter.FilterWords(over.Content, out var filtered, 0, false, true, "*");
        if (!over.IsSuccess) return;
        // The voice's own local line starts the channel's cool-down, so the cool-down is checked here, once.
        if (Chat?.ChatIsCD(_audioChannelType, Chat.PrivateChatPlayerGUID) == false)
        {
            // Returning here leaves the recording neither shown nor uploaded.
            RuUITools.ShowHintTipsByKey("UIChatInCD");
            return;
        }
        DataManager.Operate<RuDataChat>(new RuDataChat.OpChatShowSendText
        {
            ChatType = _audioChannelType, Content = VoiceContent(true, over.LocalPath, over.RecordTime, filtered), IsAudio = true,
        });
        // The upload follows the local line; the message itself is sent only when OnRecordUploaded
        // gets a successful result.
        Chat?.UploadFileVoice(over.LocalPath);
    }

    /// <summary>The stored voice goes out with the filtered text the player's own line shows, never the raw recognition.</summary>
    private void OnRecordUploaded(RuDataChat.EventRecordDataRes uploaded)
    {
        if (!uploaded.IsSuccess) return;
        RuWordsFilter.FilterWords(uploaded.Content, out var filtered, 0, false, true, "*");
        // Passes through the level, partner and membership checks again, since the player may have
        // left the team or family during the upload.
        SendChatText(VoiceContent(false, uploaded.URLPath, uploaded.RecordTime, filtered), true);
    }

    private void RefreshChatCD()
    {
        // A missing chat counts as no wait, which enables the button.
        var left = Chat?.GetChatCD(_curChatType, Chat.PrivateChatPlayerGUID) ?? 0f;
        if (left <= 0f)
        {
            _labelSend?.Text = RuUITools.GetLanguage("UIChat_Send");
            _btnSend?.EnableButton();
        }
        else
        {
            // Rounded to the nearest whole number: 2.6 shows 3, and 0.4 shows 0 while the button
            // stays disabled until the wait really ends.
            _labelSend?.Text = RuUITools.GetLanguage("UIChat_SendCD", (int)MathF.Round(left));
            _btnSend?.DisableButton("You can send again once the count on the button ends");
        }
    }
}
