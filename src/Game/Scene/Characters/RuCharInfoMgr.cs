using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Scene.Characters;

/// <summary>A character's state flags, as the battle server reports them, and its hit-point percentage.</summary>
public sealed class RuCharInfoMgr(RuEntityCharacter owner)
{
    private readonly VSCharInfoMgr.CharState _charState = new();

    public RuEntityCharacter Owner { get; } = owner;

    /// <summary>Hit points as a percentage, 0 to 100.</summary>
    public float HpPercent { get; set; } = 100f;

    public void ClearAll() => _charState.Reset();

    public void SetInState(RuCharState state) => _charState.SetState(state, true);

    public void SetOutState(RuCharState state) => _charState.SetState(state, false);

    public bool CheckInState(RuCharState state) => _charState.CheckInState(state);

    public bool IsCanMove() => _charState.IsCanMove();

    public bool IsCanRotate() => _charState.IsCanRotate();

    public bool IsInAbnormalState() => _charState.IsInAbnormalState();

    public float GetHpPercent() => HpPercent;
}
