using Engine.Input;
using Game.Config;
using Game.States.Offline;

namespace Game.Headless;

/// <summary>
/// How a <see cref="HeadlessGame"/> starts: on which content, into which offline battle at which hero level or which
/// demonstration, with which input in place of the devices, and whether it stands as the desktop program does (the
/// first scene, the window's fonts, a desktop's memory, the pointer at the window's centre) or on a bare starter.
/// </summary>
public sealed record HeadlessStart
{
    /// <summary>The packaged content folder; the repository's when null.</summary>
    public string? Content { get; init; }

    /// <summary>The offline battle "--battle TYPE" starts; none for the first scene's own way on.</summary>
    public RuDungeonType? Battle { get; init; }

    /// <summary>The offline hero's level, as "--hero-level N" sets it.</summary>
    public int HeroLevel { get; init; } = RuOfflineHero.Level;

    /// <summary>The demonstration "--ui-demo NAME" shows; none for the game itself.</summary>
    public string? Demo { get; init; }

    /// <summary>Input played in place of the devices, as "--input FILE" plays it; none for the host's own input.</summary>
    public IReadOnlyList<InputScript.Event>? Script { get; init; }

    /// <summary>
    /// As the desktop program stands: the first scene, the window's fonts, a desktop's memory and the pointer at the
    /// centre. Otherwise a bare starter without a scene, on the engine's own font measures.
    /// </summary>
    public bool AsDesktop { get; init; } = true;

    /// <summary>As the desktop, whether text is laid out with the window's fonts rather than the engine's own measures.</summary>
    public bool WindowFonts { get; init; } = true;
}
