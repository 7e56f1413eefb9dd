using Game.Core.Town;
using Game.Framework.Audio;
using Game.Level;
using Game.Story;

namespace Game.VirtualServer.Actions;

/// <summary>The data modules' and the audio's side of the bridge: story dialogs, battle guides, the HUD and sounds.</summary>
public partial class VSActionBridge
{
    public virtual void ShowStoryDialog(int dialogId) => Operate<RuDataDrama>(new RuDataDrama.OpShowDialog(dialogId));

    public virtual void CloseStoryDialog() => Operate<RuDataDrama>(new RuDataDrama.OpCloseDialog());

    public virtual void SetStory(bool canSkip, int skipParam) => Operate<RuDataDrama>(new RuDataDrama.OpSetStory(canSkip, skipParam));

    public virtual bool IsEventStoryFinish(KaDataEvent dataEvent, int dialogId) =>
        dataEvent is RuDataDrama.EventDialogEnd end && end.DialogId == dialogId;

    public virtual bool IsPressSkipButton(KaDataEvent dataEvent, int nodeId) =>
        dataEvent is RuDataDrama.EventStorySkip skip && skip.Arg0 == nodeId;

    public virtual bool IsSkillGuideFinish(KaDataEvent dataEvent, RuDataPanel.BattleGuideType guideType) =>
        dataEvent is RuDataPanel.EventBattleGuideTriggered triggered && triggered.GuideType == guideType;

    public virtual void ShowHideHUD(bool show) => SendDataEvent<RuDataPanel>(new RuDataPanel.EventShowHideHUD { IsShow = show });

    public virtual void EndGuide(int guide) => SendDataEvent<RuDataPanel>(new RuDataPanel.EventBattleGuideEnd { GuideType = (RuDataPanel.BattleGuideType)guide });

    public virtual void SendTriggerLevelFinishNodeOP() => Operate<RuDataPanel>(new RuDataPanel.OpOnTriggerLinishFinishNode());

    public virtual void TriggerGuideStart(RuDataPanel.BattleGuideType guideType)
    {
        if (guideType == RuDataPanel.BattleGuideType.BigSkill) Room.ChargePlayerUltraPower();
        Operate<RuDataPanel>(new RuDataPanel.OpShowBattleGuide { GuideType = guideType });
    }

    /// <summary>A bubble over a monster (simulate id 1 or more) or the hero (−1); any other speaker shows nothing.</summary>
    public virtual void ShowChatBox(float seconds, string text, int speakerId)
    {
        var speaker = speakerId >= 1 ? GetClientTarget(ActionTargetType.Monster, speakerId)
            : speakerId == -1 ? GetMainPlayer() : null;
        if (speaker is null || speaker.EntityID <= 0) return;
        Operate<RuDataPanel>(new RuDataPanel.OpShowChatBox { EntityID = speaker.EntityID, Text = text, LifeTime = seconds });
    }

    public virtual void HideLoadingPanel() => ActionEngine.HideLoadingPanel();

    public virtual bool IsFinishActionTriggered() => ActionEngine.IsFinishNodeTriggered;

    public virtual void TryPlay2DAudio(int soundId)
    {
        if (soundId > 0) Audio?.PlaySound(soundId);
    }

    public virtual void StopAudio() => Audio?.StopSound();

    public virtual void ChangeAudioVolume(KaAudioLayer layer, float volume) => Audio?.Volume(layer, volume);

    private static KaAudioManager? Audio => KaGame.Instance.AudioManager;
}
