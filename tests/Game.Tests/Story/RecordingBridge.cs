/*
 * Stands in for the room's action bridge in story tests, so that a node's operations can be read
 * as text and its surroundings set by hand. Overrides write to Calls in the order they are called;
 * some then go on to the base class, others stop at the record. Listen and Unlisten keep a second
 * list beside the base class's own, and Raise delivers a test's event through it. Answers about
 * monsters, targets, the passed dungeon, the clock and the time scale come from the properties, so
 * a test sets them before the node asks.
 */
using Game.Config;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Audio;
using Game.Level;
using Game.Scene.Entities;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Tests.Story;

/// <summary>
/// A bridge that records the operations the nodes call, keeps its own clock and time scale, and hands the events
/// a test raises to the listeners the actions registered.
/// </summary>
internal class RecordingBridge(VSRoomBase room) : VSActionBridge(room)
{
    /// <summary>
    /// Pairs the delegate as registered, needed to find it again on removal, with a wrapper that
    /// takes any event and passes on only those of the listener's type.
    /// </summary>
    private readonly List<(Delegate Listener, Action<KaDataEvent> Hear)> _heard = new();

    public List<string> Calls { get; } = new();
    public Dictionary<int, int> LiveMonsters { get; } = new();
    public bool PassedDungeon { get; set; }
    public bool Paused { get; private set; }
    public float RealTime { get; set; }
    public float Scale { get; set; } = 1f;
    public RuCharJob HeroJob { get; set; } = RuCharJob.None;
    public Dictionary<(ActionTargetType, int), VSEntityCharacter> VSTargets { get; } = new();

    /// <summary>Answers each story dialog with its end, as the drama module would once the player read it.</summary>
    public bool AnswerDialogs { get; set; }

    /// <summary>
    /// Registers with the base class too, so its bookkeeping stays in step with this list.
    /// </summary>
    public override void Listen<TEvent>(Action<TEvent> listener)
    {
        base.Listen(listener);
        _heard.Add((listener, e => { if (e is TEvent heard) listener(heard); }));
    }

    public override void Unlisten<TEvent>(Action<TEvent> listener)
    {
        base.Unlisten(listener);
        // Delegates are equal when target and method are, so a method group converted anew still
        // matches. A listener registered twice loses both entries here.
        _heard.RemoveAll(l => l.Listener.Equals(listener));
    }

    public void Raise(KaDataEvent dataEvent)
    {
        // Runs over a copy because a listener may unlisten while it is being called, and changing
        // the list during its own enumeration would throw. A listener removed in the middle of a
        // raise therefore still hears that event.
        foreach (var (_, hear) in _heard.ToArray()) hear(dataEvent);
    }

    public override float TimeScale { get => Scale; set => Scale = value; }
    public override float RealtimeSinceStartup => RealTime;

    public override void ActiveSpawner(int spawnerId, bool repeat)
    {
        Calls.Add($"ActiveSpawner({spawnerId})");
        base.ActiveSpawner(spawnerId, repeat);
    }

    public override int GetSpawnerLiveMonsterCount(int spawnerId)
    {
        Calls.Add($"GetSpawnerLiveMonsterCount({spawnerId})");
        // An entry wins even when it is 0, which means no monster is left; without one the base
        // class answers.
        return LiveMonsters.TryGetValue(spawnerId, out int live) ? live : base.GetSpawnerLiveMonsterCount(spawnerId);
    }

    public override void SetBattleResult(RuBattleResult result)
    {
        Calls.Add($"SetBattleResult({(int)result})");
        base.SetBattleResult(result);
    }

    public override void OnAllActionEnd() => Calls.Add("OnAllActionEnd");
    public override bool IsGamePaused() => Paused;

    /// <summary>
    /// Stores the state that IsGamePaused reports, so a node reads back what it set. The flag is
    /// written as True or False, as in StartAndPauseGame(True).
    /// </summary>
    public override void StartAndPauseGame(bool pause)
    {
        Paused = pause;
        Calls.Add($"StartAndPauseGame({pause})");
    }

    public override bool IsHadPassedCurrentDuplicate() => PassedDungeon;
    /// <summary>
    /// A pair of type and id not entered in VSTargets gives null, which is how a test gets a target
    /// that does not exist.
    /// </summary>
    public override VSEntityCharacter? GetVSTarget(ActionTargetType type, int simulateId) => VSTargets.GetValueOrDefault((type, simulateId));
    public override IReadOnlyList<VSEntityCharacter> GetAllPlayers() => [];
    public override RuEntityCharacter? GetMainPlayer() => null;

    public override void ShowStoryDialog(int dialogId)
    {
        Calls.Add($"ShowStoryDialog({dialogId})");
        // The answer is raised inside this call, so only a listener registered before the dialog
        // is shown hears it. The base class is then left out.
        if (AnswerDialogs) Raise(new Game.Story.RuDataDrama.EventDialogEnd(dialogId));
        else base.ShowStoryDialog(dialogId);
    }

    public override void CloseStoryDialog()
    {
        Calls.Add("CloseStoryDialog");
        base.CloseStoryDialog();
    }
    public override void SetStory(bool canSkip, int skipParam) => Calls.Add($"SetStory({canSkip}, {skipParam})");
    public override void ShowHideHUD(bool show) => Calls.Add($"ShowHideHUD({show})");
    public override void HidePlayerPartner() => Calls.Add("HidePlayerPartner");
    public override void SendTriggerLevelFinishNodeOP() => Calls.Add("SendTriggerLevelFinishNodeOP");
    /// <summary>
    /// Writes the guide by name and adds a mark when it charges: TriggerGuideStart(BigSkill,
    /// charged), or TriggerGuideStart(BigSkill) without it.
    /// </summary>
    public override void TriggerGuideStart(int guideType, bool chargesUltraPower) =>
        Calls.Add($"TriggerGuideStart({(RuDataPanel.BattleGuideType)guideType}{(chargesUltraPower ? ", charged" : "")})");
    public override void PlayerPlayUltraSkill() => Calls.Add("PlayerPlayUltraSkill");
    public override void ClearPlayerBuff() => Calls.Add("ClearPlayerBuff");
    public override void PlayMovieCameraClip(int clipId) => Calls.Add($"PlayMovieCameraClip({clipId})");
    /// <summary>
    /// The sound id whose playing fails, for tests of a node that throws. The failing call leaves
    /// no record because the exception comes first.
    /// </summary>
    public int ThrowOnSound { get; set; } = -1;

    public override void TryPlay2DAudio(int soundId)
    {
        if (soundId == ThrowOnSound) throw new InvalidOperationException("no device");
        Calls.Add($"TryPlay2DAudio({soundId})");
    }
    public override void ShakeCamera(float strength, float seconds) => Calls.Add($"ShakeCamera({strength}, {seconds})");
    public override void SetMonsterBronFromModel(int simulateId) => Calls.Add($"SetMonsterBronFromModel({simulateId})");
    public override void ShowHideEntity(bool show, ActionTargetType type, int simulateId) => Calls.Add($"ShowHideEntity({show}, {type}, {simulateId})");
    public override void HideShowEntityAvatar(RuEntityType type, bool show) => Calls.Add($"HideShowEntityAvatar({type}, {show})");
    /// <summary>
    /// The record leaves out which character plays, so a test can tell calls apart only by clip and
    /// settings.
    /// </summary>
    public override void PlayCtrlAnim(VSEntityCharacter character, string anim, float speed, float fade, Engine.Animation.PlayMode mode, int layer) =>
        Calls.Add($"PlayCtrlAnim({anim}, {speed}, {fade}, {mode}, {layer})");
    public override void ChangeAudioVolume(KaAudioLayer layer, float volume) => Calls.Add($"ChangeAudioVolume({layer}, {volume})");
}
