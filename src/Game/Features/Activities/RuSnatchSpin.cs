namespace Game.Features.Activities;

/// <summary>
/// The roulette highlight counted in frames: it speeds up a frame per step, and once past its turns on the won cell
/// slows down and stops there; the reward follows half a second later.
/// </summary>
public sealed class RuSnatchSpin
{
    public const float RewardDelay = 0.5f;
    private const int StartDelayFrame = 6, StartSpeedcut = 2, SlowEvery = 4;

    public int ResultNumber { get; private set; }
    /// <summary>Steps taken; the lit cell is this modulo the ring's size, and it is never reset.</summary>
    public int CurListIndex { get; private set; }
    public int DelayFrame { get; private set; } = StartDelayFrame;
    public bool SpeedAdd { get; private set; } = true;
    public bool StartSnatch { get; private set; }
    public bool FinishSnatch { get; private set; } = true;
    public int CurFrame { get; private set; }
    public int LoopNum { get; private set; }
    public int Speedcut { get; private set; } = StartSpeedcut;
    public int StopLoop { get; } = 3;
    public int CutDownAdd { get; } = 3;
    public KaOnceTimer? DelayTimer { get; private set; }

    public void Start(int resultNumber)
    {
        ResultNumber = resultNumber;
        StartSnatch = true;
        FinishSnatch = false;
    }

    /// <summary>One frame of the run over <paramref name="cells"/> cells: the cells to unlight and light when the highlight moved.</summary>
    public (int Off, int On)? Step(int cells)
    {
        if (!StartSnatch || cells < 1 || ++CurFrame < DelayFrame) return null;
        CurFrame = 0;
        if (SpeedAdd) DelayFrame = Math.Max(0, DelayFrame - 1);
        else if (CurListIndex % SlowEvery == 0) DelayFrame += CutDownAdd;
        CurListIndex++;
        int lit = CurListIndex % cells;
        int off = lit != 0 ? lit - 1 : cells - 1;
        if (lit == 0) LoopNum++;
        if (LoopNum > Speedcut && lit == ResultNumber) SpeedAdd = false;
        if (LoopNum > StopLoop && !SpeedAdd && lit == ResultNumber)
        {
            DelayTimer = new KaOnceTimer(RewardDelay);
            StartSnatch = false;
        }
        return (off, lit);
    }

    /// <summary>Jumps to the won cell; the step count lands on it.</summary>
    public void Skip() => CurListIndex = ResultNumber;

    /// <summary>Back to idle once the reward shows.</summary>
    public void Finish()
    {
        FinishSnatch = true;
        StartSnatch = false;
        DelayTimer = null;
        LoopNum = 0;
        DelayFrame = StartDelayFrame;
        SpeedAdd = true;
        CurFrame = 0;
        Speedcut = StartSpeedcut;
    }
}
