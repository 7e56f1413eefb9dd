namespace Game.Framework.Ui;

/// <summary>
/// How far the scene or content being loaded has come, 0 to 1 (a scene's opening ends at 1.02); written by the loaders,
/// shown by the loading screen's bar.
/// </summary>
public static class KaLoadingProgress
{
    private sealed class Loading
    {
        public float Value;
    }

    private static readonly KaWorldLocal<Loading> Current = new(static () => new Loading());

    public static float Value
    {
        get => Current.Value.Value;
        set => Current.Value.Value = value;
    }
}
