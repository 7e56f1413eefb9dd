using Engine;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelLevelMap
{
    /// <summary>One chapter toggle; its user data is the chapter id.</summary>
    public sealed class UIChapterItem(GameObject itemGo, int mapId)
    {
        public readonly GameObject ItemGo = itemGo;
        public readonly KaUILabel? ChapterName = Find<KaUILabel>("Name", itemGo.Transform);
        public readonly KaUIToggle? Toggle = new("ChaToggle", itemGo.Transform);
        public readonly KaUISprite? Star = Find<KaUISprite>("Star", itemGo.Transform);
        public readonly KaUISprite? RedPoint = Find<KaUISprite>("RedPoint", itemGo.Transform);
        public readonly int MapId = mapId;
    }

    /// <summary>One dungeon cell; the first star is "Spark3", the third "Spark1".</summary>
    public sealed class UILevelItem
    {
        public int DungeonId;
        public readonly GameObject ItemGo;
        public readonly KaUIButton? BtnItem;
        public readonly KaUISprite? TextureBg;
        public readonly GameObject? LockObj;
        public readonly KaUISprite? Frame;
        public readonly KaUISprite? SpriteStar1;
        public readonly KaUISprite? SpriteStar2;
        public readonly KaUISprite? SpriteStar3;
        public readonly KaUILabel? LevelName;
        public readonly KaUILabel? LevelIndex;
        public readonly KaUILabel? LabelLock;
        public readonly KaUISprite? SpriteSelected;
        public readonly KaUISprite? Mask;

        public UILevelItem(GameObject itemGo)
        {
            ItemGo = itemGo;
            var t = itemGo.Transform;
            BtnItem = Find<KaUIButton>("ButtonItem", t);
            TextureBg = Find<KaUISprite>("TextureBg", t);
            LockObj = KaTools.FindChild("Lock", t, true)?.GameObject;
            Frame = Find<KaUISprite>("Frame", t);
            SpriteStar1 = Find<KaUISprite>("Spark3", t);
            SpriteStar2 = Find<KaUISprite>("Spark2", t);
            SpriteStar3 = Find<KaUISprite>("Spark1", t);
            LevelName = Find<KaUILabel>("LevelName", t);
            LevelIndex = Find<KaUILabel>("LevelNum", t);
            LabelLock = Find<KaUILabel>("LabelLock", t);
            SpriteSelected = Find<KaUISprite>("SpriteSelected", t);
            Mask = Find<KaUISprite>("Mask", t);
            SpriteSelected?.Visible = false;
            Mask?.Visible = false;
        }

        public KaUISprite?[] Stars => [SpriteStar1, SpriteStar2, SpriteStar3];
    }

    /// <summary>One pass box "Box0".."Box2" under the star bar.</summary>
    public sealed class UIBoxItem
    {
        public readonly Transform? Root;
        public readonly KaUISprite? SpriteClose;
        public readonly KaUISprite? SpriteOpen;
        public readonly KaUILabel? LabelStarNum;
        public readonly KaUIButton? Btn;
        public readonly GameObject? ParticleObj;

        public UIBoxItem(Transform? panel, int index)
        {
            Root = KaTools.FindChild("Box" + index, panel, true);
            SpriteClose = Find<KaUISprite>("Close", Root);
            SpriteOpen = Find<KaUISprite>("Open", Root);
            LabelStarNum = Find<KaUILabel>("LabelStarNum", Root);
            Btn = Find<KaUIButton>("BoxBtn", Root);
            ParticleObj = KaTools.FindChild("ParticlePoint", Root, true)?.GameObject;
            ParticleObj?.SetActive(false);
        }
    }
}
