namespace Engine;

public static class EngineObjectExtensions
{
    /// <summary>The engine's "is this reference still usable" test: not null and not destroyed.</summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this EngineObject? obj) =>
        obj is not null && !obj.IsDestroyed;
}
