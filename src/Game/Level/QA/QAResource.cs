using Engine.Assets;
using Game.Framework.Resources;

namespace Game.Level.QA;

/// <summary>Every id of the resource table must have its file in the content folder, with a suffix of its kind.</summary>
public sealed class QAResource : QAInterface
{
    public bool Test()
    {
        var table = KaGame.Instance.CfgManager.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId);
        if (table is null) return true;
        foreach (int id in table.GetTabKeys())
        {
            var row = table.TryGetTab(id);
            if (row is null) continue;
            var path = Path.Combine(Content.Root, row.ResName);
            if (!QATest.CheckFileExists(path, GetResAllSuffix(row.ResType)))
                KaDebug.LogError("没有找到相关的资源文件。{0} {1}", id, path);
        }
        return true;
    }

    /// <summary>The suffixes the content folder keeps for a kind, in the order they are tried.</summary>
    public static List<string> GetResAllSuffix(int resType)
    {
        switch ((KaResType)resType)
        {
            case KaResType.Config:
                return [".txt", ".xml"];
            case KaResType.Scene:
                return [".json"];
            case KaResType.Model or KaResType.Effect or KaResType.UIPanel or KaResType.UIAtlas or KaResType.AvatarItem:
                return [".json", AssetPack.Extension];
            case KaResType.Audio:
                return [".mp3", ".ogg", ".wav"];
            case KaResType.Texture:
                return [".png", ".jpg"];
            default:
                KaDebug.LogError("Should never get here. {0}", (KaResType)resType);
                return [];
        }
    }
}
