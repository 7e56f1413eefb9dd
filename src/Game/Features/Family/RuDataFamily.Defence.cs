/*
 * Tracks the defence of the family area against monster waves from what the server reports.
 * SubscribeDefenceReplies, called by the constructor, ties the award, wave and state replies to
 * handlers that store the news and then raise a data event for the panels. Between replies Update
 * calls CountDownDefence, so the time shown is a local estimate that the next Start reply
 * overwrites.
 */
namespace Game.Features.Family;

// The monster waves that attack the family area: whether they run, the time left, the wave and the award.
public partial class RuDataFamily
{
    public const string DefenceWonTip = "全部怪物被杀死，家族保卫战胜利";

    public enum MonsterWaveState
    {
        None = 0,
        Start = 1,
        TimeOut = 2,
        End = 3,
    }

    public sealed class EventMonsterWaveState(int state) : KaDataEvent
    {
        public int State = state;
    }

    public sealed class EventMonsterWaveNumUpdate(int waveNum) : KaDataEvent
    {
        public int WaveNum = waveNum;
    }

    public sealed class EventMonsterWaveAward(PK_SC_FamilyDefendAward awardData) : KaDataEvent
    {
        public PK_SC_FamilyDefendAward AwardData = awardData;
    }

    public bool IsMonsterWaveFighting { get; set; }
    public int MonsterWaveNum { get; set; }
    /// <summary>Seconds left in the running defence, counted down each frame.</summary>
    public float MonsterWaveLeftTime { get; set; }

    private void SubscribeDefenceReplies()
    {
        OnSuccess<PK_SC_FamilyDefendAward>(msg => SendDataEvent(new EventMonsterWaveAward(msg)));
        OnSuccess<PK_SC_FamilyDefendWave>(msg =>
        {
            MonsterWaveNum = msg.WaveNum;
            SendDataEvent(new EventMonsterWaveNumUpdate(msg.WaveNum));
        });
        OnSuccess<PK_SC_FamilyDefendState>(OnDefendState);
    }

    /// <summary>
    /// Properties are changed before the event goes out, so a listener that reads them sees the new
    /// state. A state with no case here, such as None, changes nothing but is still announced.
    /// </summary>
    private void OnDefendState(PK_SC_FamilyDefendState msg)
    {
        switch ((MonsterWaveState)msg.State)
        {
            case MonsterWaveState.Start:
                IsMonsterWaveFighting = true;
                MonsterWaveLeftTime = msg.Lefttime;
                KaDebug.Log("MonsterWaveLeftTime:" + MonsterWaveLeftTime);
                break;
            case MonsterWaveState.TimeOut:
                StopDefence();
                break;
            case MonsterWaveState.End:
                RuUITools.ShowHintTips(DefenceWonTip);
                StopDefence();
                break;
        }
        SendDataEvent(new EventMonsterWaveState(msg.State));
    }

    private void StopDefence()
    {
        IsMonsterWaveFighting = false;
        MonsterWaveLeftTime = 0;
    }

    private void CountDownDefence(float delta)
    {
        // The clamp keeps the time from going negative: 0.01 left and a frame of 0.02 gives 0.
        // Reaching 0 does not end the fight; only a TimeOut or End reply does.
        if (IsMonsterWaveFighting) MonsterWaveLeftTime = Math.Max(0, MonsterWaveLeftTime - delta);
    }
}
