namespace Engine.Rendering;

/// <summary>
/// Which shader names the backends draw and with which effect. Names outside "Hidden/" are surface shaders and
/// always draw. Hidden names draw when registered (the game names its effects at start) or when they carry the
/// word of a built-in family ("Grey"/"Gray", "Blur", "Distortion"); registered names are matched first.
/// </summary>
public static class ShaderLibrary
{
    public const string HiddenPrefix = "Hidden/";

    private static readonly Dictionary<string, ShaderEffect> Registered = new(StringComparer.Ordinal);
    private static readonly (string Word, ShaderEffect Effect)[] Families =
        [("Grey", ShaderEffect.Greyscale), ("Gray", ShaderEffect.Greyscale), ("Blur", ShaderEffect.RadialBlur), ("Distortion", ShaderEffect.Distortion)];

    public static void Register(string name, ShaderEffect effect)
    {
        lock (Registered) Registered[name] = effect;
    }

    /// <summary>The effect a shader name draws with; <see cref="ShaderEffect.None"/> for surfaces and plain copies.</summary>
    public static ShaderEffect EffectOf(string? name)
    {
        if (string.IsNullOrEmpty(name)) return ShaderEffect.None;
        lock (Registered)
            if (Registered.TryGetValue(name, out var effect)) return effect;
        foreach (var (word, effect) in Families)
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase)) return effect;
        return ShaderEffect.None;
    }

    /// <summary>Whether any backend draws the name: every surface shader, and hidden ones with an effect.</summary>
    public static bool Draws(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        return !name.StartsWith(HiddenPrefix, StringComparison.Ordinal) || EffectOf(name) != ShaderEffect.None;
    }
}
