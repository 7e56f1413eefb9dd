namespace Game.Features.Dungeon.Battle.Results;

// One column in a frame that fits it: the rewards and the buttons stand where the section shown marks their start, and
// the frame closes under the buttons, centred in the window, so a short section leaves no empty band above its rewards.
public sealed partial class RuUIPanelFightResultWin
{
    private const string RewardsAt = "RewardsAt";

    [KaWidget("Window")] private Transform? _window;
    [KaWidget("Frame", Under = "Window")] private KaUISprite? _frame;
    [KaWidget("Rewards", Under = "Window")] private Transform? _rewardBlock;
    [KaWidget("FrameBottom")] private Transform? _frameBottom;
    [KaWidget("RewardNone")] private KaUILabel? _rewardNone;
    private float _frameTop;

    /// <summary>The frame's height as the section shown fits it.</summary>
    public int FrameHeight => _frame?.SpriteHeight ?? 0;

    private void InitLayout()
    {
        if (_frame is not null) _frameTop = _frame.LocalPosition.Y + _frame.SpriteHeight / 2f;
    }

    private void FitTo(Transform? section)
    {
        if (KaUIFind.Child(RewardsAt, section) is not { } at || _rewardBlock is null || _frame is null || _frameBottom is null) return;
        var start = section!.LocalPosition.Y + at.LocalPosition.Y;
        _rewardBlock.LocalPosition = _rewardBlock.LocalPosition with { Y = start };
        var bottom = start + _frameBottom.LocalPosition.Y;
        _frame.SpriteHeight = (int)MathF.Round(_frameTop - bottom);
        _frame.LocalPosition = _frame.LocalPosition with { Y = (_frameTop + bottom) / 2f };
        if (_window is not null) _window.LocalPosition = _window.LocalPosition with { Y = -(_frameTop + bottom) / 2f };
    }
}
