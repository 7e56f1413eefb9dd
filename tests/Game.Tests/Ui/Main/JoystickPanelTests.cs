/*
 * Shows the joystick panel in a fixture and drives it with key presses, reading its alpha and
 * counting releases. The release event is static and so outlives a test, which is why it is reset
 * both before the constructor subscribes and again in Dispose.
 */
using Engine.Input;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Behaviours;
using Game.Ui;

namespace Game.Tests.Ui.Main;

/// <summary>The packaged joystick frame over the stick it carries, driven by the movement keys.</summary>
public sealed class JoystickPanelTests : IDisposable
{
    private readonly MainFixture _m = new();
    private readonly RuUIPanelJoystick _panel;
    private int _releases;

    public JoystickPanelTests()
    {
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuBhvJoystick).Assembly);
        _m.F.Add(new RuDataBattle());
        RuBhvJoystick.ResetEvents();
        RuBhvJoystick.OnJoysitckRelease += () => _releases++;
        _panel = _m.Show<RuUIPanelJoystick>(RuUIPanelType.UIPanelJoystick);
    }

    public void Dispose()
    {
        RuBhvJoystick.ResetEvents();
        _m.Dispose();
    }

    [Theory]
    [InlineData(KeyCode.W)]
    [InlineData(KeyCode.LeftArrow)]
    public void The_stick_is_half_seen_until_held_and_half_again_once_let_go(KeyCode key)
    {
        Assert.NotNull(_panel.Joystick);
        Assert.Equal(RuUIPanelJoystick.IdleAlpha, _panel.Alpha);
        _m.F.Host.Input.Press(key);
        // Input is taken up on a frame step, so the alpha is read only after the host has moved
        // on.
        _m.F.Host.Step(2);
        Assert.Equal(RuUIPanelJoystick.HeldAlpha, _panel.Alpha);
        _m.F.Host.Input.Release(key);
        _m.F.Host.Step(2);
        Assert.Equal(RuUIPanelJoystick.IdleAlpha, _panel.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_or_resuming_the_battle_lets_the_stick_go_with_its_release(bool isPause)
    {
        // Drops releases counted while the panel was set up, so exactly one must come from the
        // pause event.
        _releases = 0;
        RuDataBattle.SendEvent(new RuBattleBase.EventBattlePause(isPause));
        Assert.Equal(1, _releases);
    }
}
