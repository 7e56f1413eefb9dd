using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// A model the package cannot give leaves its hero, monster, weapon or prop without a body wherever it is drawn, one
/// whose prefab names a clip that cannot be read leaves him standing without his moves, and a picture (a portrait, a
/// notice's, a banner) leaves the screen that asked for it blank where it belongs; the packaged table names only files
/// it ships, so a file is damaged and the player is told on the damaged-files screen, which names every file that
/// failed in the frame. A sound or an effect lost is only logged where it was read: nobody sees it missing.
/// </summary>
public sealed class RuUnreadModels
{
    private readonly List<string> _files = [];

    /// <summary>Ends the road on the damaged-files screen once a model, avatar part or picture <paramref name="resources"/> gives is not whole.</summary>
    public static void Watch(KaResManager resources) => resources.OnPackagedFileUnread = new RuUnreadModels().Heard;

    private void Heard(string path, KaResType kind, IReadOnlyList<string> files)
    {
        if (kind is not (KaResType.Model or KaResType.AvatarItem or KaResType.Texture)) return;
        // On the next frame: what asked for it finishes its own failure first, and the others failing in this frame are named with it.
        if (_files.Count == 0) World.Current.MainThread.Post(Show);
        foreach (var file in files)
            if (!_files.Contains(file)) _files.Add(file);
    }

    private void Show()
    {
        RuFsmStateDamaged.Show([.. _files]);
        _files.Clear();
    }
}
