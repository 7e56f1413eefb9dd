using Engine.Ui;
using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// What the screens and the field draw that could not be read leaves them blank where it belongs: a picture a shown
/// widget draws from that the window refused (missing, damaged, too large), and a model, avatar part or picture the
/// package could not give whole (a hero, monster, weapon or prop without a body, one standing without the clip his
/// prefab names, a portrait or a notice's picture). The packaged table names only files it ships, so each is a damaged
/// file. A sound or an effect lost is only logged where it was read: nobody sees it missing.
/// </summary>
public sealed class RuUnreadDrawnFiles : IRuFileCheck
{
    public void Watch(RuDamagedFiles damaged)
    {
        UiSystem.Of(World.Current).ImageRefused += image =>
        {
            if (image.SourcePath is { } path) damaged.Tell(path);
        };
        KaGame.Instance.ResManager.PackagedFileUnread += (_, kind, files) =>
        {
            if (kind is KaResType.Model or KaResType.AvatarItem or KaResType.Texture) damaged.Tell(files);
        };
    }
}
