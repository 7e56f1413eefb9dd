using Game.Framework.Audio;
using Game.Level;

namespace Game.VirtualServer.Actions;

/// <summary>
/// The client modules' and the audio's side of the bridge: story dialogs, battle guides, the HUD and sounds. The
/// modules are reached through the interfaces they serve.
/// </summary>
public partial class VSActionBridge
{
    public virtual void ShowStoryDialog(int dialogId) => Client<IVSStoryDialogs>()?.ShowDialog(dialogId);

    public virtual void CloseStoryDialog() => Client<IVSStoryDialogs>()?.CloseDialog();

    public virtual void SetStory(bool canSkip, int skipParam) => Client<IVSStoryDialogs>()?.SetStory(canSkip, skipParam);

    // What the story nodes wait for, told by the client events that declare themselves as it.
    public virtual bool IsEventStoryFinish(KaDataEvent dataEvent, int dialogId) => dataEvent is IVSDialogEnd end && end.DialogId == dialogId;

    public virtual bool IsPressSkipButton(KaDataEvent dataEvent, int nodeId) => dataEvent is IVSStorySkip skip && skip.SkipParam == nodeId;

    public virtual bool IsSkillGuideFinish(KaDataEvent dataEvent, int type) => dataEvent is IVSGuideTriggered guide && guide.GuideType == type;

    public virtual void ShowHideHUD(bool show) => Client<IVSBattleHud>()?.ShowHideHud(show);

    public virtual void EndGuide(int guide) => Client<IVSBattleHud>()?.EndGuide(guide);

    public virtual void SendTriggerLevelFinishNodeOP() => Client<IVSBattleHud>()?.FinishNodeTriggered();

    /// <summary>Shows a battle guide; the big skill's guide first fills the hero's ultra power so it can be cast.</summary>
    public virtual void TriggerGuideStart(int guideType, bool chargesUltraPower)
    {
        if (chargesUltraPower) Room.ChargePlayerUltraPower();
        Client<IVSBattleHud>()?.ShowGuide(guideType);
    }

    /// <summary>A bubble over a monster (simulate id 1 or more) or the hero (−1); any other speaker shows nothing.</summary>
    public virtual void ShowChatBox(float seconds, string text, int speakerId)
    {
        var speaker = speakerId >= 1 ? GetClientTarget(ActionTargetType.Monster, speakerId)
            : speakerId == -1 ? GetMainPlayer() : null;
        if (speaker is null || speaker.EntityID <= 0) return;
        Client<IVSBattleHud>()?.ShowChatBox(speaker.EntityID, text, seconds);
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
