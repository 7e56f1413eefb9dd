using Engine;

namespace Game.States;

/// <summary>The update screen shown during start-up; the version check puts its texts here.</summary>
public sealed class RuBhvUpdate : Script
{
    public enum TipsType
    {
        None = 0,
        ShowSpecialText = 8,
    }

    private sealed class Slot
    {
        public RuBhvUpdate? Screen;
    }

    private static readonly Framework.KaWorldLocal<Slot> Current = new(static () => new Slot());

    public bool ShowTipsNow;
    public TipsType ShowTipsType;
    public string SpecialText = "";

    /// <summary>The screen, or none before it exists.</summary>
    public static RuBhvUpdate? Instance() => Current.Value.Screen is { } screen && screen.IsAlive() ? screen : null;

    protected override void Awake() => Current.Value.Screen = this;

    protected override void OnDestroy()
    {
        if (Current.Value.Screen == this) Current.Value.Screen = null;
    }
}
