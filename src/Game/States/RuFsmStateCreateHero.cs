/*
 * Ties the hero creation panel to the state's lifetime, shown on Enter and hidden on Exit; without
 * a UI manager both do nothing.
 */
namespace Game.States;

/// <summary>Shows the hero creation panel while current.</summary>
[KaFsmStatePortal(KaFsmStateType.CreateHero)]
public sealed class RuFsmStateCreateHero() : KaFsmState(KaFsmStateType.CreateHero)
{
    public override void Enter() => KaGame.Instance.UIManager?.Show((int)RuUIPanelType.UIPanelCreateHero, null);

    public override void Exit() => KaGame.Instance.UIManager?.Hide((int)RuUIPanelType.UIPanelCreateHero);
}
