/*
 * Moves the highlight round the ring during a spin and swaps in the reward view at its end.
 * OnUpdate calls StepRun while the spin runs and ShowReward once its delay timer elapses; a press
 * during the spin takes SkipToReward instead.
 */
namespace Game.Features.Activities;

// The highlight's run around the ring and the reward at its end.
public sealed partial class RuUIPanelSnatch
{
    private readonly RuSnatchSpin _spin = new();

    public RuSnatchSpin Spin => _spin;

    private void StartSpin(int cell) => _spin.Start(cell);

    private void StepRun()
    {
        if (_spin.Step(_rewardList.Count) is not var (off, on)) return;
        _rewardList[off].IsSelect?.Visible = false;
        _rewardList[on].IsSelect?.Visible = true;
        AudioManager.PlayUI(SoundStep);
    }

    private void SkipToReward()
    {
        if (_rewardList.Count == 0) return;
        // The modulo folds an index past the ring's end: 13 on ten cells is cell 3.
        _rewardList[_spin.CurListIndex % _rewardList.Count].IsSelect?.Visible = false;
        _rewardList[_spin.ResultNumber].IsSelect?.Visible = true;
        _spin.Skip();
        AudioManager.StopUI();
        ShowReward();
    }

    private void ShowReward()
    {
        _lblStart?.Visible = true;
        _lblGetLimitly?.Visible = false;
        AudioManager.PlayUI(SoundReward);
        _spin.Finish();
        _getItem?.SetVisible(true);
    }
}
