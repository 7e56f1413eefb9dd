using Engine.Ui;
using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// What the screens and the field draw that could not be read leaves them blank where it belongs: a picture a shown
/// widget draws from that the window refused (missing, damaged, too large, of another size than its atlas says), and
/// a model, avatar part, picture, panel or atlas the package could not give whole (a hero, monster, weapon or prop
/// without a body or with a part left out, one standing without the clip his prefab names, a portrait or a notice's
/// picture, a panel with a widget left out). The packaged table names only files it ships, so each is a damaged file.
/// A sound or an effect lost is only logged where it was read: nobody sees it missing.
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
            if (kind is KaResType.Model or KaResType.AvatarItem or KaResType.Texture or KaResType.UIPanel or KaResType.UIAtlas) damaged.Tell(files);
        };
    }
}
