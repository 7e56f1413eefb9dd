namespace Game.Framework;

/// <summary>Calls back once a number of frames after <see cref="Begin"/>; the owner updates it every frame.</summary>
public sealed class KaDelayFrame(int delayFrame, KaDelayFrame.Callback? callBack)
{
    public delegate void Callback();

    private readonly int _delayFrame = delayFrame;
    private readonly Callback? _callBack = callBack;
    private bool _isTiming;
    private int _frame;

    public bool IsTiming => _isTiming;

    public void Begin()
    {
        _isTiming = true;
        _frame = Time.FrameCount;
    }

    public void Forbid()
    {
        _isTiming = false;
        _frame = 0;
    }

    public void Update()
    {
        if (!_isTiming || Time.FrameCount - _frame < _delayFrame) return;
        _isTiming = false;
        _callBack?.Invoke();
    }
}
