using Game.Framework;

namespace Game.Ui;

/// <summary>The loading screen. Scene opening writes its progress here; the panel shows it.</summary>
public sealed class RuUIPanelLoading
{
    private sealed class State
    {
        public float Progress;
    }

    private static readonly KaWorldLocal<State> Current = new(static () => new State());

    /// <summary>The progress shown, 0 to 1 (scene opening ends at 1.02; the slider clamps).</summary>
    public static float Progress
    {
        get => Current.Value.Progress;
        set => Current.Value.Progress = value;
    }
}
