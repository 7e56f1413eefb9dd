using System.Runtime.CompilerServices;
using Engine.Assets;
using Engine.Ui;

namespace Game.States;

/// <summary>
/// A picture that a shown widget draws from, refused by the window (missing, damaged, too large), leaves that widget
/// blank: a panel without its frame, its buttons or its way on. The start ends on the damaged-files screen naming
/// every such file of the frame, once the frame is drawn. A picture no screen draws is only logged where it was read.
/// </summary>
public sealed class RuRefusedPictures
{
    private static readonly ConditionalWeakTable<UiSystem, RuRefusedPictures> Watched = new();

    private readonly World _world;
    private readonly List<string> _files = [];

    private RuRefusedPictures(World world) => _world = world;

    /// <summary>Hears the refusals of <paramref name="world"/>'s UI; watching again changes nothing.</summary>
    public static void Watch(World world)
    {
        var ui = UiSystem.Of(world);
        if (Watched.TryGetValue(ui, out _)) return;
        var watcher = new RuRefusedPictures(world);
        Watched.Add(ui, watcher);
        ui.ImageRefused += watcher.OnRefused;
    }

    // Heard while the frame draws: the screen is put up from the next frame's start, with the frame's files together.
    private void OnRefused(UiImage image)
    {
        if (image.SourcePath is not { } path) return;
        if (_files.Count == 0) _world.MainThread.Post(ShowScreen);
        _files.Add(ContentPath.NameOf(path));
    }

    private void ShowScreen()
    {
        RuFsmStateDamaged.Show([.. _files.Distinct(StringComparer.Ordinal)]);
        _files.Clear();
    }
}
