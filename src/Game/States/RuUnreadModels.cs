using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// A model the package cannot give leaves its hero, monster, weapon or prop without a body wherever it is drawn, and a
/// picture (a portrait, a notice's, a banner) leaves the screen that asked for it blank where it belongs; the
/// packaged table names only files it ships, so the file is damaged and the player is told on the damaged-files
/// screen. A sound or an effect lost is only logged where it was read: nobody sees a body missing.
/// </summary>
public static class RuUnreadModels
{
    /// <summary>Ends the road on the damaged-files screen at the first model or picture <paramref name="resources"/> cannot give.</summary>
    public static void Watch(KaResManager resources) => resources.OnPackagedFileUnread = (path, kind) =>
    {
        if (kind is not (KaResType.Model or KaResType.AvatarItem or KaResType.Texture)) return;
        // On the next frame: what asked for it finishes its own failure first.
        World.Current.MainThread.Post(() => RuFsmStateDamaged.Show(PackagedAssets.FileOf(path, kind)));
    };
}
